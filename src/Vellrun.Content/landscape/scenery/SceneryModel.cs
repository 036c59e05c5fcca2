namespace Vellrun.Content;

/// <summary>
/// A plant, building or landmark, drawn on first use. Its foot is at the origin and its front faces the camera, towards -z.
/// </summary>
public sealed class SceneryModel
{
    internal static readonly Color LitWindows = Color.Hex(0xFFCF78);
    private static readonly Color Snow = Color.Hex(0xF0F5F9);

    private readonly Lazy<(Mesh Body, Mesh Lamps, Mesh Windows, Bounds[] Solids)> parts;
    private Mesh? snowedBody;

    internal SceneryModel(Action<Sketch> draw) => parts = new(() =>
    {
        var sketch = new Sketch();
        draw(sketch);
        return (sketch.Body.Build(), sketch.Lamps.Build(), sketch.Windows.Build(), [.. sketch.Solids]);
    });

    public Mesh Body => parts.Value.Body;

    /// <summary>The boxes that stop a helicopter and bear a soldier.</summary>
    public IReadOnlyList<Bounds> Solids => parts.Value.Solids;

    internal Mesh Lamps => parts.Value.Lamps;
    internal Mesh Windows => parts.Value.Windows;

    /// <summary>The body with snow on every raised face that is flat and broad enough to hold it.</summary>
    internal Mesh SnowedBody => snowedBody ??= SnowOn(Body);

    /// <summary>The model as an object of its own, for what appears, moves or is destroyed during a mission.</summary>
    public Node CreateNode(string name, bool isSolid = false)
    {
        var node = new Node(name);
        node.Add(new MeshView(Body));
        if (Lamps.TriangleCount + Windows.TriangleCount > 0)
        {
            Mesh lights = new MeshBuilder().Add(Lamps).Add(Windows, LitWindows).Build();
            node.AddChild("Lights").Add(new MeshView(lights) { Material = Material.Glowing, CastsShadow = false });
        }
        foreach (Bounds box in isSolid ? Solids : [])
            node.AddChild(CreateSolid(box));
        return node;
    }

    internal static Node CreateSolid(Bounds box)
    {
        var node = new Node("Solid") { Tag = Tags.Ground, Layer = Layers.Ground, LocalPosition = box.Centre };
        node.Add(new BoxCollider(box.Size));
        node.Add(new Obstacle());
        return node;
    }

    private static Mesh SnowOn(Mesh mesh)
    {
        Color[] colors = mesh.Colors.ToArray();
        for (int i = 0; i < mesh.TriangleCount; i++)
        {
            ReadOnlySpan<Vector3> face = mesh.Corners.Slice(i * 3, 3);
            Vector3 normal = Vector3.Cross(face[1] - face[0], face[2] - face[0]);
            if (normal.Y > 0.5f && normal.Normalized.Y > 0.7f && Bounds.Of(face).Max.Y > 0.4f)
                colors.AsSpan(i * 3, 3).Fill(Color.Lerp(colors[i * 3], Snow, 0.93f));
        }
        return new Mesh(mesh.Corners.ToArray(), colors);
    }
}
