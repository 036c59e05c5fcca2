namespace Vellrun.Content;

/// <summary>Collects painted triangles into a mesh. Solids are added through the current placement.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> corners = [];
    private readonly List<Color> colors = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private bool isMirrored;

    public int TriangleCount => corners.Count / 3;

    public static Mesh Make(Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build();
    }

    public Mesh Build() => new([.. corners], [.. colors]);

    /// <summary>Until the result is disposed, everything added is scaled, turned by Euler angles and moved.</summary>
    public Placement At(Vector3 position, Vector3 euler = default, Vector3? scale = null)
    {
        var outer = new Placement(this, placement);
        Place(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(euler))
            * Matrix4x4.CreateTranslation(position) * placement);
        return outer;
    }

    /// <summary>Adds a part and its mirror image across x = 0.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder> part)
    {
        part(this);
        using (At(Vector3.Zero, scale: new Vector3(-1f, 1f, 1f)))
            part(this);
        return this;
    }

    /// <summary>Seen from the front, the corners run clockwise.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) => Triangle(a, b, c, color, color, color);

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color atA, Color atB, Color atC)
    {
        if (isMirrored)
            (b, c, atB, atC) = (c, b, atC, atB);
        corners.AddRange(Vector3.Transform(a, placement), Vector3.Transform(b, placement), Vector3.Transform(c, placement));
        colors.AddRange(atA, atB, atC);
        return this;
    }

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) =>
        Triangle(a, b, c, color).Triangle(a, c, d, color);

    /// <summary>A convex face whose corners run clockwise.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> outline, Color color)
    {
        for (int i = 2; i < outline.Length; i++)
            Triangle(outline[0], outline[i - 1], outline[i], color);
        return this;
    }

    public MeshBuilder Add(Mesh mesh, Color? tint = null)
    {
        Color by = tint ?? Color.White;
        for (int i = 0; i < mesh.Corners.Length; i += 3)
            Triangle(mesh.Corners[i], mesh.Corners[i + 1], mesh.Corners[i + 2], mesh.Colors[i] * by, mesh.Colors[i + 1] * by,
                mesh.Colors[i + 2] * by);
        return this;
    }

    private void Place(Matrix4x4 matrix) => (placement, isMirrored) = (matrix, matrix.GetDeterminant() < 0f);

    /// <summary>Brings back the placement that held before.</summary>
    public readonly struct Placement(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Place(outer);
    }
}
