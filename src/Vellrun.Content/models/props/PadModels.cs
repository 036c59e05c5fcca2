/*
 * Builds three landing pads, each made on the first read of its property and then kept for later
 * readers. Two of them chain Apron, which lays the sloped slab and its painted ring, into LetterH,
 * and pass Beacons as a second mesh so that the lamps can glow apart from the body. The drop zone
 * has no lamps and is laid from separate panels and cones instead.
 */
using static Vellrun.Content.Paints;

namespace Vellrun.Content;

/// <summary>Places to land. Each has its deck just above y = 0 and a skirt that reaches into uneven ground.</summary>
public static class PadModels
{
    public const float BaseRadius = 4f, CheckpointRadius = 3.4f, DropZoneRadius = 3f;
    /// <summary>
    /// Paint lies 0.015 above Deck, so the flat markings do not share a plane with the deck and
    /// flicker against it.
    /// </summary>
    private const float Deck = 0.04f, Paint = 0.055f;

    public static PropModel Base => field ??= PropModel.Of(
        mesh => LetterH(Apron(mesh, BaseRadius, Color.Hex(0x5C6166), FriendBlue)), lights => Beacons(lights, BaseRadius, Plasma));

    public static PropModel Checkpoint => field ??= PropModel.Of(
        mesh => LetterH(Apron(
            mesh, CheckpointRadius, Color.Hex(0x59634C), Warning)), lights => Beacons(lights, CheckpointRadius, Lamp));

    /// <summary>
    /// The crossing panels are 0.22 and 0.21 high about the same centre, so their tops end at 0.06
    /// and 0.055 and do not coincide where they overlap.
    /// </summary>
    public static PropModel DropZone => field ??= PropModel.Of(
        mesh => mesh
            .Radially(12, dash => dash.Box(new(0f, -0.05f, DropZoneRadius - 0.3f), new(0.9f, 0.22f, 0.26f), Chalk))
            .Radially(2, panel => panel.Box(new(0f, -0.05f, 0f), new(0.5f, 0.22f, 3f), Orange), 45f)
            .Radially(2, panel => panel.Box(new(0f, -0.05f, 0f), new(0.5f, 0.21f, 3f), Orange), 135f)
            .Radially(4, cone => cone
                .Column(
                    new(0f, 0f, DropZoneRadius), 6, (0f, 0.17f, Orange), (0.16f, 0.12f, Chalk), (0.28f, 0.08f, Orange),
                    (0.44f, 0.03f, Orange)), 45f));

    /// <summary>
    /// The dashes start at -0.24 of the radius and step by 0.16, which centres the four on their
    /// edge: for radius 4 they lie at x = -0.96, -0.32, 0.32 and 0.96.
    /// </summary>
    private static MeshBuilder Apron(MeshBuilder mesh, float radius, Color deck, Color ring) => mesh
        .Column(
            Vector3.Zero, 8, (-0.6f, radius + 0.6f, Concrete * 0.85f), (Deck, radius, Concrete), (Deck, radius - 0.4f, deck),
            (Deck, 0f, deck))
        .Hoop(Vector3.Zero, radius * 0.6f, radius * 0.69f, Paint, ring, 24)
        .Radially(8, edge => edge
            .Repeated(4, Vector3.Right * radius * 0.16f, dash => dash
                .Plate(new(-radius * 0.24f, Paint, radius * 0.875f), Vector3.Up, radius * 0.08f, 0.26f, Warning)));

    private static void LetterH(MeshBuilder mesh) => mesh
        .Plate(Vector3.Up * Paint, Vector3.Up, 1.1f, 0.42f, Chalk)
        .BothSides(side => side.Plate(new(0.75f, Paint, 0f), Vector3.Up, 0.4f, 2.4f, Chalk));

    /// <summary>
    /// The start angle of 22.5 degrees is half the 45 degree step between the eight lamps.
    /// </summary>
    private static void Beacons(MeshBuilder mesh, float radius, Color light) =>
        mesh.Radially(8, lamp => lamp
            .Column(new(0f, Deck, radius - 0.18f), 5, (0f, 0.11f, Gunmetal), (0.06f, 0.09f, light), (0.18f, 0.06f, light)), 22.5f);
}
