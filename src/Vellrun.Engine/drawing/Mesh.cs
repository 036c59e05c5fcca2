namespace Vellrun.Engine;

/// <summary>
/// Flat-shaded triangles with painted corners: three entries a triangle, whose front is the side to which
/// (b - a) x (c - a) points. A mesh never changes, so any number of views can share it.
/// </summary>
public sealed class Mesh(Vector3[] corners, Color[] colors, Vector2[]? textureCoordinates = null)
{
    private Plane[]? planes;

    public ReadOnlySpan<Vector3> Corners => corners;
    public ReadOnlySpan<Color> Colors => colors;
    public ReadOnlySpan<Vector2> TextureCoordinates => textureCoordinates;
    public int TriangleCount => corners.Length / 3;
    public Bounds Bounds { get; } = Bounds.Of(corners);

    /// <summary>The plane of each triangle, worked out when first asked for.</summary>
    public ReadOnlySpan<Plane> Planes => planes ??= [.. Enumerable.Range(0, TriangleCount).Select(PlaneOf)];

    public Vector3 Normal(int triangle)
    {
        Vector3 first = corners[triangle * 3];
        Vector3 across = Vector3.Cross(corners[triangle * 3 + 1] - first, corners[triangle * 3 + 2] - first);
        return across.LengthSquared() > 0f ? Vector3.Normalize(across) : Vector3.Zero;
    }

    private Plane PlaneOf(int triangle)
    {
        Vector3 normal = Normal(triangle);
        return new Plane(normal, -Vector3.Dot(normal, corners[triangle * 3]));
    }
}
