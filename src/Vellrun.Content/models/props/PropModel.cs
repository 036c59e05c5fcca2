namespace Vellrun.Content;

/// <summary>A thing without moving parts, and the lamps on it.</summary>
public sealed record PropModel(Mesh Body, Mesh? Lights = null)
{
    public Bounds Hull => Lights is null ? Body.Bounds : Body.Bounds.Including(Lights.Bounds);

    /// <summary>The four quarters that it bursts into.</summary>
    public WreckPiece[] Wreck => field ??= WreckPiece.Torn(Body, point => (point.X < 0f ? 0 : 1) + (point.Z < 0f ? 0 : 2));

    /// <summary>What is left standing after a fire: ragged, charred walls around the fallen roof.</summary>
    public PropModel Ruin => field ??= Of(mesh => Ruins.Add(mesh, Body));

    public static PropModel Of(Action<MeshBuilder> body, Action<MeshBuilder>? lights = null) =>
        new(MeshBuilder.Make(body), lights is null ? null : MeshBuilder.Make(lights));

    public Node AddTo(Node parent)
    {
        Node body = parent.AddPart("model", Body);
        if (Lights is not null)
            body.AddPart("lights", Lights, material: Material.Glowing);
        return body;
    }
}
