namespace Vellrun.Content;

/// <summary>A thing without moving parts, and the lamps on it.</summary>
public sealed record PropModel(Mesh Body, Mesh? Lights = null)
{
    public Bounds Hull => Body.Bounds;

    /// <summary>The four quarters that it bursts into.</summary>
    public WreckPiece[] Wreck => field ??= WreckPiece.Torn(Body, point => (point.X < 0f ? 0 : 1) + (point.Z < 0f ? 0 : 2));

    /// <summary>What is left standing after a fire: the charred walls, slumped to a ragged edge.</summary>
    public PropModel Ruin => field ??= Collapse();

    public static PropModel Of(Action<MeshBuilder> body, Action<MeshBuilder>? lights = null) =>
        new(MeshBuilder.Make(body), lights is null ? null : MeshBuilder.Make(lights));

    public Node AddTo(Node parent)
    {
        Node body = parent.AddPart("model", Body);
        if (Lights is not null)
            body.AddPart("lights", Lights, material: Material.Glowing);
        return body;
    }

    private PropModel Collapse()
    {
        Vector3[] corners = Body.Corners.ToArray();
        var standing = new Mesh([.. corners.Select(Slumped)], [.. corners.Select((corner, i) => WreckPiece.Charred(Body.Colors[i], corner))]);
        float reach = MathF.Min(Hull.Size.X, Hull.Size.Z) * 0.45f;
        return Of(mesh => mesh
            .Add(standing)
            .Radially(7, rubble => rubble.Placed(new(0f, 0.1f, reach), new(25f, 30f, 15f), block => block.Box(Vector3.Zero, new(0.6f, 0.4f, 0.5f), Paints.Charcoal)))
            .Radially(3, beam => beam.Tubing(0.07f, Paints.Soot, new(reach, 0f, 0.3f), new(0.4f, 1.5f, -0.4f)), 20f));

        static Vector3 Slumped(Vector3 corner) =>
            corner with { Y = corner.Y * (0.32f + 0.2f * MathF.Sin(corner.X * 1.7f + corner.Z * 2.3f)) };
    }
}
