namespace Vellrun.Content;

public sealed partial class MeshBuilder
{
    /// <summary>A box whose top may be narrower than its foot, by a factor along x and z.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, Color color, Vector2? taper = null)
    {
        Vector2 top = taper ?? Vector2.One;
        return Loft(color, Ring(-1f, Vector2.One), Ring(1f, top));

        Vector3[] Ring(float y, Vector2 k) =>
            [Corner(-k.X, y, -k.Y), Corner(-k.X, y, k.Y), Corner(k.X, y, k.Y), Corner(k.X, y, -k.Y)];
        Vector3 Corner(float x, float y, float z) => centre + new Vector3(x, y, z) * size * 0.5f;
    }

    /// <summary>A prism, or with another radius at its far end a cone, between two points.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6, float? endRadius = null)
    {
        var along = Quaternion.Looking(to - from);
        return Loft(color, Circle(from, along, radius, sides), Circle(to, along, endRadius ?? radius, sides));
    }

    /// <summary>Turns a profile of (radius, height) points, from the bottom up, about the y axis.</summary>
    public MeshBuilder Lathe(Vector3 foot, Color color, int sides, params (float Radius, float Height)[] profile) =>
        Loft(color, [.. profile.Select(point =>
            Circle(foot + Vector3.Up * point.Height, Quaternion.Looking(Vector3.Up), point.Radius, sides))]);

    public MeshBuilder Ball(Vector3 centre, Vector3 radii, Color color, int sides = 6, int bands = 4)
    {
        using (At(centre, scale: radii))
            return Lathe(Vector3.Zero, color, sides,
                [.. Enumerable.Range(0, bands + 1).Select(i => (Maths.Sin(180f * i / bands), -Maths.Cos(180f * i / bands)))]);
    }

    public MeshBuilder Loft(Color color, params Vector3[][] rings) => Loft((_, _) => color, rings);

    /// <summary>
    /// A closed skin over convex rings of equally many corners, each clockwise when looking back from the next. The paint is
    /// asked for each band and side, with side -1 for the two ends; null leaves that face open.
    /// </summary>
    public MeshBuilder Loft(Func<int, int, Color?> paint, params Vector3[][] rings)
    {
        for (int band = 0; band < rings.Length - 1; band++)
        {
            Vector3[] near = rings[band], far = rings[band + 1];
            for (int side = 0; side < near.Length; side++)
            {
                int next = (side + 1) % near.Length;
                if (paint(band, side) is not { } color)
                    continue;
                AddIfVisible(near[side], near[next], far[next], color);
                AddIfVisible(near[side], far[next], far[side], color);
            }
        }
        Cap([.. Enumerable.Reverse(rings[0])], paint(0, -1));
        Cap(rings[^1], paint(rings.Length - 2, -1));
        return this;
    }

    /// <summary>
    /// A ring about the z axis of a rotation, in the order that <see cref="Loft(Color, Vector3[][])"/> wants along it.
    /// </summary>
    public static Vector3[] Circle(Vector3 centre, Quaternion rotation, float radius, int sides) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => 360f * (i + 0.5f) / sides)
            .Select(angle => centre + rotation.Rotate(new Vector3(-Maths.Sin(angle), Maths.Cos(angle), 0f) * radius)),
    ];

    private void Cap(Vector3[] outline, Color? color)
    {
        for (int i = 2; color is not null && i < outline.Length; i++)
            AddIfVisible(outline[0], outline[i - 1], outline[i], color.Value);
    }

    private void AddIfVisible(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        if (Vector3.Cross(b - a, c - a).LengthSquared() > 1e-12f)
            Triangle(a, b, c, color);
    }
}
