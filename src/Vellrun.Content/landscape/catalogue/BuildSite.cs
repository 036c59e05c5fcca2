/*
 * Describes structures that go up in steps: a foundation model, then a list of pieces whose
 * coordinates are all measured from the same origin. Each piece already carries its own offset, so
 * a caller puts every model at one spot and adds them in list order, from the bottom up or, for
 * the bridge, from left to right. The mast and the lighthouse are built once, when the type is
 * initialised, and shared by all callers, while each call for a bridge makes a new site.
 */
using static Vellrun.Content.Scenery;

namespace Vellrun.Content;

/// <summary>A structure that is raised piece by piece on a foundation. All its models share one origin.</summary>
public sealed record BuildSite(SceneryModel Foundation, IReadOnlyList<SceneryModel> Pieces)
{
    /// <summary>
    /// Both the height of a truss and the step to the next, so the stages touch: they start at 0.3,
    /// 4.1 and 7.9, and the cap sits at 11.7. Each stage is 0.42 narrower at its top than at its
    /// foot, which gives 1.6 to 1.18, then 1.18 to 0.76, so the edges run on without a ledge.
    /// </summary>
    private const float MastStage = 3.8f;
    /// <summary>
    /// The stages stand on the 0.8 high base, and the lantern starts at 0.8 + 3 × 3.2 = 10.4. Half
    /// of this height is where white changes to red within a stage.
    /// </summary>
    private const float TowerStage = 3.2f;

    /// <summary>Four pieces, 14 high in all.</summary>
    public static BuildSite RadioMast { get; } = new(
        new SceneryModel(s => s
            .Block(Vector3.Down * 0.4f, new(4.4f, 0.7f, 4.4f), Concrete).Block(new(4f, 0f, 0.5f), new(2.6f, 1.9f, 2.4f), Olive)
            .Block(new(4f, 1.9f, 0.5f), new(2.9f, 0.15f, 2.7f), Steel).Window(new(4.4f, 0.9f, -0.7f), 0.8f, 0.5f)
            .Add(Stores, new(-3.8f, 0f, 0f))),
        [
            .. Enumerable.Range(0, 3).Select(i => new SceneryModel(s => s
                .Truss(new(0f, 0.3f + i * MastStage, 0f), MastStage, 1.6f - i * 0.42f, 1.18f - i * 0.42f, 3,
                    i == 1 ? White : Red, 0.13f))),
            new SceneryModel(s => s.At(Vector3.Up * (0.3f + 3f * MastStage), default, _ => s
                .Block(Vector3.Zero, new(1.6f, 0.15f, 1.6f), Steel).Post(new(0f, 0.1f, 0f), 2.6f, 0.09f, White)
                .Lamp(new(0f, 2.8f, 0f), 0.2f, WarningLight)
                .Pair(x => s.Drum(new(x * 0.2f, 0.9f + x * 0.3f, -0.1f), new(x * 0.6f, 0.95f + x * 0.3f, -0.5f), 0.15f, White, 8,
                    0.75f)))),
        ]);

    /// <summary>Four pieces, 14 high in all.</summary>
    public static BuildSite Lighthouse { get; } = new(
        new SceneryModel(s => s
            .Lathe(Vector3.Zero, 0x8D8278, 10, (3f, -0.6f), (2.7f, 0.8f)).Block(new(4.4f, 0f, 0.6f), new(3.8f, 2.1f, 3.2f), White)
            .Ridge(new(4.4f, 2.1f, 0.6f), new(3.8f, 1.3f, 3.2f), White, Red)
            .Pair(x => s.Window(new(4.6f + x * 0.8f, 0.9f, -1f), 0.6f, 0.7f))),
        [
            .. Enumerable.Range(0, 3).Select(i => new SceneryModel(s => s.At(Vector3.Up * (0.8f + i * TowerStage), default, _ => s
                .Lathe(Vector3.Zero, White, 10, (2.1f - i * 0.28f, 0f), (1.96f - i * 0.28f, TowerStage * 0.5f))
                .Lathe(Vector3.Zero, Red, 10, (1.96f - i * 0.28f, TowerStage * 0.5f), (1.82f - i * 0.28f, TowerStage))
                .Window(new(0f, 0.5f, -1.95f + i * 0.27f), 0.4f, 0.75f)))),
            new SceneryModel(s => s.At(Vector3.Up * (0.8f + 3f * TowerStage), default, _ => s
                .Lathe(Vector3.Zero, Iron, 10, (1.3f, -0.3f), (2f, 0.1f), (2f, 0.3f))
                .Lathe(new(0f, 1.9f, 0f), Red, 10, (1.4f, 0f), (0.2f, 1.1f), (0f, 1.7f))
                .Row(0f, 300f, 6, angle => s.At(new(0f, 0.3f, 0f), new(0f, angle, 0f), _ => s
                    .Post(new(0f, 0.01f, 1.08f), 1.6f, 0.06f, Iron)
                    .Railing(new(-0.95f, 0f, 1.65f), new(0.95f, 0f, 1.65f), Iron, 0.55f)))
                .Lamps.Lathe(new(0f, 0.3f, 0f), Color.Hex(0xFFE9A8), 8, (1f, 0f), (1f, 1.6f)))),
        ]);

    /// <summary>A girder bridge along x, laid from the left in equal pieces. The origin is the middle of its solid deck.</summary>
    public static BuildSite Bridge(float span, int pieces = 4)
    {
        // A span of 24 in 4 pieces gives lengths of 6 with middles at -9, -3, 3 and 9. With 0
        // pieces the length is infinite but goes unused, as the list stays empty; a negative count
        // makes Range throw.
        float length = span / pieces;
        // The abutments reach 0.6 under each end of the deck, and their tops lie at 0.02, just
        // above the deck's 0, so the two surfaces do not coincide.
        return new BuildSite(
            new SceneryModel(s => s.Pair(x => s.Block(new(x * (span * 0.5f + 0.6f), -4f, 0f), new(2.4f, 4.02f, 5.4f), Concrete)
                .Pair(z => s.Block(new(x * (span * 0.5f + 0.6f), 0.02f, z * 2.4f), new(0.8f, 1.4f, 0.6f), Concrete)))),
            [.. Enumerable.Range(0, pieces)
                .Select(i => new SceneryModel(s => Span(s, (i + 0.5f) * length - span * 0.5f, length)))]);
    }

    /// <summary>
    /// Draws one piece between middle - length / 2 and middle + length / 2, so neighbours meet end
    /// to end. The deck hangs below y = 0, which leaves the origin level with the surface one
    /// stands on.
    /// </summary>
    private static void Span(Sketch s, float middle, float length) => s
        .Solid(new(middle, -0.4f, 0f), new(length, 0.4f, 4.6f), DarkWood).Pair(side =>
        {
            // The girders stand on the edges of the 4.6 wide deck. Feet and tips of the bracing
            // fall on multiples of a quarter of the length.
            float z = side * 2.3f, quarter = length * 0.25f;
            // The row gives the lower and upper girder, at -0.3 and 2. Between them each half of
            // the piece gets two leaning beams that share a tip: at length 6 the feet are at -3, 0
            // and 3 from the middle and the tips at -1.5 and 1.5.
            s.Row(-0.3f, 2f, 2, y => s.Beam(new(middle - 2f * quarter, y, z), new(middle + 2f * quarter, y, z), 0.17f, Red))
                .Pair(half => s.Pair(lean =>
                    s.Beam(new(middle + (half + lean) * quarter, -0.3f, z), new(middle + half * quarter, 2f, z), 0.11f, Red)));
        });
}
