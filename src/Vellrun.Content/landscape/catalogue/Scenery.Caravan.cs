/*
 * Holds the models for a desert road, from animals and tents to ruins, each drawn once on a sketch
 * and then shared wherever it is placed. Parts that belong together are drawn in a common frame,
 * so the statue's head leans 9 degrees as one body while its hand has a frame of its own. Many
 * shapes begin below y = 0, which hides their lower edge on uneven ground. The caravan adds the
 * camel and must stay below it, because static initialisers run in textual order.
 */
namespace Vellrun.Content;

// What one meets along the old caravan road.
public static partial class Scenery
{
    /// <summary>
    /// Body, neck, head and legs share this colour, so the overlapping shapes read as one animal.
    /// As a constant it does not depend on the order in which the parts of the class are
    /// initialised.
    /// </summary>
    private const int Fleece = 0xA8743E;
    /// <summary>
    /// Besides the tent's dark strips this also colours the caravan's lead and the statue's eyes,
    /// so a new tone shows on all three.
    /// </summary>
    private const int GoatHair = 0x54423A;

    /// <summary>Faces +x.</summary>
    public static SceneryModel Camel { get; } = new(s => s
        .Ball(new(0f, 1.45f, 0f), new(0.9f, 0.42f, 0.38f), Fleece).Ball(new(-0.05f, 1.85f, 0f), new(0.45f, 0.4f, 0.3f), Red)
        .Panel(new(-0.05f, 1.2f, -0.37f), 0.65f, 0.5f, Turquoise)
        .Beam(new(0.65f, 1.45f, 0f), new(1.25f, 1.4f, 0f), 0.22f, Fleece, 4, 0.15f)
        .Beam(new(1.18f, 1.35f, 0f), new(1.45f, 2.2f, 0f), 0.15f, Fleece, 4, 0.11f)
        .Drum(new(1.3f, 2.22f, 0f), new(1.85f, 2.15f, 0f), 0.16f, Fleece, 4, 0.1f)
        .Pair(x => s.Pair(z =>
            s.Beam(new(x * 0.55f, 1.3f, z * 0.2f), new(x * 0.55f + z * 0.22f, -0.2f, z * 0.2f), 0.13f, Fleece, 3, 0.06f))));

    /// <summary>One camel of a caravan, for <see cref="Landscape.Line"/>: 3 long, with its lead.</summary>
    public static SceneryModel Caravan { get; } = new(s => s
        .Add(Camel, Vector3.Zero).Beam(new(-1.3f, 1.1f, 0f), new(-0.8f, 1.5f, 0f), 0.04f, GoatHair, 3));

    /// <summary>
    /// The roof is five strips, each 1 wide, with dark ones at x = -2, 0 and 2. Neighbours work out
    /// the height of their common edge by the same formula, 2.05 at 0.5 and 1.75 at 1.5, so they
    /// join without a step. Behind, the cloth runs down to -0.15, into the ground; in front it
    /// stays up at 1.25, where the 1.3 high posts hold it and leave the entrance open.
    /// </summary>
    public static SceneryModel NomadTent { get; } = new(s => s
        .Row(-2f, 2f, 5, x => s.Pair(z => s.Sheet(x % 2f == 0f ? GoatHair : PaleMud,
            new(x - 0.5f, 2.2f - MathF.Abs(x - 0.5f) * 0.3f, 0f), new(x + 0.5f, 2.2f - MathF.Abs(x + 0.5f) * 0.3f, 0f),
            new(x + 0.5f, 0.55f - z * 0.7f, z * 1.9f), new(x - 0.5f, 0.55f - z * 0.7f, z * 1.9f))))
        .Pair(x => s.Post(new(x * 2.4f, 0f, -1.85f), 1.3f, 0.05f, DarkWood)).Post(Vector3.Zero, 2.5f, 0.06f, DarkWood)
        .Block(new(0f, -0.2f, -1.6f), new(2.6f, 0.28f, 2f), Red).Block(new(0f, 0.08f, -1.6f), new(1.6f, 0.02f, 1.1f), Yellow));

    /// <summary>A wind wheel over a trough, 8 high.</summary>
    public static SceneryModel WindPump { get; } = new(s => s
        .Truss(Vector3.Down * 0.3f, 6.5f, 1f, 0.2f, 4, Steel).Beam(new(0f, 6.3f, -0.5f), new(2.2f, 6.3f, 0.6f), 0.06f, Iron)
        .Sheet(Red, new(1.4f, 6.3f, 0.2f), new(2.8f, 7f, 0.9f), new(2.8f, 5.6f, 0.9f))
        .Row(0f, 330f, 12, angle => s.At(new(0f, 6.3f, -0.55f), new(0f, 0f, angle), _ =>
            s.Sheet(angle % 90f == 0f ? Red : White, Vector3.Zero, new(-0.3f, 1.6f, 0f), new(0.3f, 1.6f, 0.15f))))
        .Lathe(new(2.4f, 0f, -0.6f), Steel, 8, (1.2f, -0.3f), (1.2f, 0.6f))
        .Lathe(new(2.4f, 0.6f, -0.6f), Turquoise, 8, (1.05f, 0f), (1.05f, 0.02f)));

    /// <summary>A sentry box, a raised barrier and a blue flag.</summary>
    public static SceneryModel BorderGate { get; } = new(s => s
        .Block(Vector3.Zero, new(1.8f, 2.1f, 1.8f), White).Block(new(0f, 2.1f, 0f), new(2.3f, 0.7f, 2.3f), Blue, 0.1f)
        .Window(new(0f, 1f, -0.9f), 1.1f, 0.6f, Blue).Block(new(1.7f, 0f, -0.8f), new(0.45f, 0.9f, 0.45f), Concrete)
        .Row(0f, 5f, 6, i => s.Drum(new(1.7f + i * 0.5f, 0.8f + i * 0.55f, -0.8f), new(2.2f + i * 0.5f, 1.35f + i * 0.55f, -0.8f),
            0.1f, i % 2f == 0f ? Red : White, 4))
        .Post(new(-1.8f, 0f, 0f), 5.5f, 0.06f, White)
        .Sheet(Blue, new(-1.8f, 5.4f, 0f), new(0f, 5.2f, 0.3f), new(0f, 4.2f, 0.3f), new(-1.8f, 4.3f, 0f)));

    /// <summary>The crowned head and one hand of a statue that the sand has buried, 9 high.</summary>
    public static SceneryModel Colossus { get; } = new(s => s
        .At(Vector3.Down * 0.6f, new(0f, 0f, 9f), _ => s
            .Block(Vector3.Zero, new(4.4f, 6.4f, 4.4f), Sandstone, 1.15f).Block(new(0f, 6.4f, 0f), new(5.4f, 0.7f, 5.4f), Turquoise)
            .Block(new(0f, 7.1f, 0f), new(5f, 2f, 5f), Mud, 1.2f).Block(new(0f, 2.8f, -2.45f), new(1.3f, 2.3f, 1.2f), PaleMud, 0.4f)
            .Block(new(0f, 1.8f, -2.3f), new(1.9f, 0.35f, 0.4f), Rust)
            .Pair(x => s.Block(new(x * 1.25f, 5f, -2.45f), new(1.7f, 0.4f, 0.6f), Mud)
                .Block(new(x * 1.25f, 4.3f, -2.35f), new(1.1f, 0.45f, 0.3f), GoatHair)
                .Block(new(x * 2.6f, 2.6f, 0f), new(0.7f, 2.4f, 1.2f), Mud)))
        .At(new(7f, -0.4f, -1.5f), new(0f, 0f, -12f), _ => s
            .Block(Vector3.Zero, new(2.6f, 2.2f, 0.9f), Sandstone)
            .Drum(new(-1.1f, 0.9f, 0f), new(-2.2f, 2.4f, 0f), 0.34f, Sandstone, 5)
            .Row(-1f, 1f, 4, x => s.Drum(new(x, 2.1f, 0f), new(x * 1.2f, 4.3f - x * x * 0.6f, -0.3f), 0.3f, Sandstone, 5))));

    /// <summary>A pillared front to set against a cliff, 11 wide and 10 high.</summary>
    public static SceneryModel RockTomb { get; } = new(s => s
        .Block(new(0f, 0f, 1.6f), new(11f, 7f, 4f), 0xB8714A).Block(new(0f, -0.4f, -1f), new(11.6f, 0.9f, 2.6f), Mud)
        .Row(-4.5f, 4.5f, 4, x =>
        s.Lathe(new(x, 0.5f, -1.2f), 0xE2A67A, 7, (0.65f, 0f), (0.48f, 0.4f), (0.42f, 5.2f), (0.7f, 5.7f)))
        .Block(new(0f, 6.2f, -0.6f), new(11.6f, 0.9f, 2.8f), Mud).Panel(new(0f, 0.5f, -0.4f), 1.8f, 3.8f, Opening)
        .Slab(-1.8f, 3f, 0xE2A67A, new(-5.8f, 7.1f), new(0f, 9.4f), new(5.8f, 7.1f))
        .Drum(new(0f, 8f, -1.95f), new(0f, 8f, -1.7f), 0.55f, Yellow));

    /// <summary>
    /// The heaps shrink from left to right, as the height is 1.7 - 0.15x: 2.09, 1.7 and 1.31. The
    /// outer two stand 1.04 further back than the middle one, and all start at -0.3 so that no rim
    /// shows.
    /// </summary>
    public static SceneryModel SaltHeaps { get; } = new(s => s
        .Row(-2.6f, 2.6f, 3, x => s.Lathe(new(x, 0f, MathF.Abs(x) * 0.4f), 0xFBF8F2, 7, (1.6f, -0.3f), (0f, 1.7f - x * 0.15f)))
        .Beam(new(-1.2f, 0f, -1.2f), new(-0.7f, 1.4f, -0.7f), 0.05f, DarkWood));

    /// <summary>
    /// The boards' backs lie at z = -0.08, the radius of the post, so they rest against its front.
    /// The points are listed around each outline, with the tip at x = 1.15 on the white board and
    /// at -1.1 on the blue one, so they point opposite ways.
    /// </summary>
    public static SceneryModel Signpost { get; } = new(s => s
        .Post(Vector3.Zero, 2.6f, 0.08f, DarkWood)
        .Slab(-0.14f, -0.08f, White, new(-0.5f, 2f), new(-0.5f, 2.45f), new(0.8f, 2.45f), new(1.15f, 2.22f), new(0.8f, 2f))
        .Slab(-0.14f, -0.08f, Blue, new(-1.1f, 1.62f), new(-0.75f, 1.85f), new(0.5f, 1.85f), new(0.5f, 1.4f), new(-0.75f, 1.4f)));
}
