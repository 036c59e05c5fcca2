/*
 * Builds the ready-made models of a northern coast: houses, farm buildings, harbour gear, boats
 * and a lighthouse. Most are static properties whose SceneryModel receives a delegate that chains
 * drawing calls on a Sketch, while BoardHouse and Hull hold the shapes that several models share
 * and vary by size and colour. Coordinates have y up, with 0 as the ground or the waterline, and
 * fronts face -z, so doors and windows sit on the negative z side. Models also nest: the freighter
 * carries Containers as deck cargo.
 */
namespace Vellrun.Content;

public static partial class Scenery
{
    private const int BarnRed = 0xA23A2C;
    private const int Slate = 0x4E5560;

    public static SceneryModel Birch { get; } = Plants.Birch(7f, 0xE8B233);
    public static SceneryModel RedCottage { get; } = BoardHouse(BarnRed, Slate, 1);
    public static SceneryModel YellowHouse { get; } = BoardHouse(0xE0B048, 0x9A4A34, 2);
    public static SceneryModel WhiteHouse { get; } = BoardHouse(White, Slate, 2);
    public static SceneryModel BlueHouse { get; } = BoardHouse(0x5A86A8, 0x9A4A34, 3);

    /// <summary>
    /// The front wall is at z = -3.5, and the door leaves (-3.53) and their braces (-3.58) step
    /// outwards so that no layer shares a plane with the one behind. The silo's inner edge is at
    /// 4.3 - 1.25 = 3.05, just clear of the side wall at 3.
    /// </summary>
    public static SceneryModel Barn { get; } = new(s => s
        .Solid(Vector3.Zero, new(6f, 2.8f, 7f), BarnRed).Gable(new(0f, 2.8f, 0f), new(6f, 2.3f, 7f), BarnRed, Slate)
        .Panel(new(0f, 0f, -3.5f), 2.7f, 2.35f, White).Window(new(0f, 3.2f, -3.5f), 0.8f, 0.8f, White)
        .Pair(x => s.Panel(new(x * 0.62f, 0f, -3.53f), 1.1f, 2.2f, 0x842E24)
            .Beam(new(x * 1.15f, 0.1f, -3.58f), new(0f, 2.15f, -3.58f), 0.06f, White)
            .Panel(new(x * 2.88f, 0f, -3.5f), 0.24f, 2.8f, White))
        .Lathe(new(4.3f, 0f, 1.2f), Concrete, 8, (1.25f, -0.5f), (1.25f, 5.2f))
        .Lathe(new(4.3f, 5.2f, 1.2f), Steel, 8, (1.35f, 0f), (0.9f, 0.7f), (0f, 1.1f)));

    /// <summary>
    /// The row gives x = -1.6, 0 and 1.6. Squaring x pushes both outer bales back to z = 1.02, and
    /// the turn becomes -20, 20 and 60 degrees. A radius of 0.62 about a centre at 0.55 sinks them
    /// slightly into the ground.
    /// </summary>
    public static SceneryModel HayBales { get; } = new(s => s.Row(-1.6f, 1.6f, 3, x =>
        s.At(new(x, 0.55f, x * x * 0.4f), new(0f, x * 25f + 20f, 0f), _ =>
            s.Drum(new(0f, 0f, -0.5f), new(0f, 0f, 0.5f), 0.62f, 0xDDBE62))));

    /// <summary>3 long.</summary>
    public static SceneryModel RailFence { get; } = new(s => s
        .Pair(x => s.Post(new(x * 0.75f, 0f, 0f), 0.95f, 0.07f, Wood))
        .Row(0.4f, 0.78f, 2, y => s.Beam(new(-1.5f, y, -0.06f), new(1.5f, y, -0.06f), 0.05f, 0xB09A78)));

    /// <summary>
    /// Tower radius shrinks from 2.4 to 1.5, so the door needs z = -2.17 while the window higher up
    /// sits at -1.75. The sails stand at 25, 115, 205 and 295 degrees, turned about the hub at
    /// height 6.9.
    /// </summary>
    public static SceneryModel Windmill { get; } = new(s => s
        .Lathe(Vector3.Zero, White, 8, (2.4f, -0.6f), (1.5f, 6.5f))
        .Lathe(new(0f, 6.5f, 0f), BarnRed, 8, (1.8f, 0f), (1.3f, 1.1f), (0f, 1.8f))
        .Panel(new(0f, 0f, -2.17f), 0.9f, 1.5f, DarkWood).Window(new(0f, 3.4f, -1.75f), 0.5f, 0.7f)
        .Drum(new(0f, 6.9f, -1f), new(0f, 6.9f, -2.4f), 0.22f, DarkWood)
        .Row(25f, 295f, 4, angle => s.At(new(0f, 6.9f, -2.3f), new(0f, 0f, angle), _ => s
            .Beam(Vector3.Zero, new(0f, 5f, 0f), 0.08f, DarkWood)
            .Sheet(0xE6DCC0, new(0f, 1f, 0f), new(0f, 5f, 0f), new(1.1f, 5f, 0.2f), new(1f, 1f, 0.2f)))));

    /// <summary>
    /// The closing 0 on the spire's Block shrinks its top to nothing, which brings it to a point at
    /// 7 + 4.6 = 11.6.
    /// </summary>
    public static SceneryModel Church { get; } = new(s => s
        .Solid(new(1.5f, 0f, 0f), new(7f, 3.2f, 4.4f), White).Ridge(new(1.5f, 3.2f, 0f), new(7f, 2.2f, 4.4f), White, Slate)
        .Solid(new(-3f, 0f, 0f), new(2.8f, 7f, 2.8f), White).Block(new(-3f, 7f, 0f), new(3.2f, 4.6f, 3.2f), 0x5A9484, 0f)
        .Row(-0.5f, 3.8f, 3, x => s.Window(new(x, 1.1f, -2.2f), 0.65f, 1.4f)).Panel(new(-3f, 0f, -1.4f), 1f, 1.8f, BarnRed)
        .Window(new(-3f, 5.2f, -1.4f), 0.7f, 1.1f));

    public static SceneryModel Warehouse { get; } = new(s => s
        .Solid(Vector3.Zero, new(10f, 3.6f, 6f), 0x5F8088).Ridge(new(0f, 3.6f, 0f), new(10f, 1.3f, 6f), 0x5F8088, Rust)
        .Pair(x => s.Panel(new(x * 2.4f, 0f, -3f), 2.8f, 2.4f, 0xC9C4B4).Panel(new(x * 2.4f, 0f, -3.02f), 0.08f, 2.4f, Iron))
        .Row(-4f, 4f, 6, x => s.Window(new(x, 2.75f, -3f), 1f, 0.4f)));

    /// <summary>
    /// Two boxes 4 long stand at x = -2.1 and 2.1, leaving a 0.2 gap. The third starts at 1.7, the
    /// height of a box, and rests across both.
    /// </summary>
    public static SceneryModel Containers { get; } = new(s =>
    {
        (Vector3, int)[] stack = [(new(-2.1f, 0f, 0f), Red), (new(2.1f, 0f, 0.3f), Blue), (new(-0.6f, 1.7f, 0.1f), Yellow)];
        foreach ((Vector3 foot, int color) in stack)
            s.Solid(foot, new(4f, 1.7f, 1.8f), color)
                .Row(-1.7f, 1.7f, 7, x => s.Block(foot + new Vector3(x, 0.12f, -0.9f), new(0.2f, 1.45f, 0.12f), color));
    });

    /// <summary>14 high, with its jib towards +x.</summary>
    public static SceneryModel HarbourCrane { get; } = new(s => s
        .Truss(Vector3.Down * 0.3f, 6.3f, 1.9f, 1.2f, 2, Yellow, 0.22f).Block(new(-0.5f, 6f, 0f), new(4.2f, 2f, 2.6f), Red)
        .Window(new(0.8f, 6.8f, -1.3f), 1.2f, 0.8f)
        .At(new(1f, 7.4f, 0f), new(0f, 0f, -52f), _ => s.Truss(Vector3.Zero, 10.5f, 0.55f, 0.15f, 7, Yellow, 0.11f))
        .Post(new(-1.2f, 8f, 0f), 3.4f, 0.14f, Yellow).Beam(new(-1.2f, 11.4f, 0f), new(9.2f, 13.8f, 0f), 0.04f, Iron, 3)
        .Beam(new(-1.2f, 11.4f, 0f), new(-2.5f, 8f, 0f), 0.04f, Iron, 3)
        .Post(new(9.2f, 8f, 0f), 5.8f, 0.04f, Iron).Block(new(9.2f, 7.4f, 0f), new(0.4f, 0.6f, 0.4f), Red));

    public static SceneryModel FishingBoat { get; } = new(s =>
    {
        Hull(s, 7f, 1.2f, 1f, Blue);
        // The cabin and mast start at 0.9, a little below the deck at 1, so no gap shows under
        // them.
        s.Block(new(-1.3f, 0.9f, 0f), new(1.8f, 1.5f, 1.5f), White).Block(new(-1.3f, 2.4f, 0f), new(2.1f, 0.12f, 1.8f), Red)
            .Window(new(-1.2f, 1.6f, -0.75f), 1.2f, 0.5f)
            .Post(new(0.9f, 0.9f, 0f), 3.6f, 0.07f, Wood).Beam(new(0.9f, 1.6f, 0f), new(3f, 3.2f, 0f), 0.05f, Wood)
            .Lamp(new(0.9f, 4.55f, 0f), 0.1f);
    });

    /// <summary>26 long; its solid deck is 2.4 above the water.</summary>
    public static SceneryModel Freighter { get; } = new(s =>
    {
        Hull(s, 26f, 3.2f, 2.4f, 0x37424E);
        // The barrier runs from -1 up to 2.4 and so makes the deck solid at exactly the height
        // passed to Hull; change both together. It ends at x = 9.5, short of the bow tip at 13,
        // where the hull is already narrower than the box.
        s.Barrier(new(-1.5f, -1f, 0f), new(22f, 3.4f, 6f)).Solid(new(-9f, 2.4f, 0f), new(4f, 4.2f, 5f), White)
            .Block(new(-8.8f, 6.6f, 0f), new(4.4f, 0.2f, 6f), Steel)
            .Row(3.2f, 5.6f, 3, y => s.Row(-10.2f, -7.8f, 3, x => s.Window(new(x, y, -2.5f), 0.7f, 0.5f)))
            .Lathe(new(-10f, 6.8f, 0f), Red, 8, (0.8f, 0f), (0.7f, 2f))
            .Add(Containers, new(-1.5f, 2.4f, 2f)).Post(new(9f, 2.4f, 0f), 4.5f, 0.1f, White);
    });

    /// <summary>
    /// The whole wreck is drawn upright inside At and tilted as one, so the numbers within are
    /// measured from an upright hull whose deck is at 2.6.
    /// </summary>
    public static SceneryModel Shipwreck { get; } = new(s => s.At(Vector3.Down * 0.4f, new(-16f, 12f, 11f), _ =>
    {
        Hull(s, 18f, 2.6f, 2.6f, Rust);
        s.Block(new(-3.5f, 2.6f, 0f), new(4f, 2.2f, 3.2f), 0xB09A84)
            .Row(-4.7f, -2.3f, 3, x => s.Panel(new(x, 3.6f, -1.6f), 0.6f, 0.6f, Opening))
            .Lathe(new(-4f, 4.8f, 0f), Iron, 8, (0.7f, 0f), (0.65f, 1.8f))
            .Beam(new(3.5f, 2.6f, 0f), new(4.5f, 8f, 0f), 0.12f, DarkWood);
    }));

    /// <summary>A wooden landing 10 long, whose solid deck is 1.4 above the water.</summary>
    public static SceneryModel Jetty { get; } = new(s => s
        .Row(-4.6f, 4.6f, 12, x =>
            s.Block(new(x, 1.25f, 0f), new(0.78f, 0.15f, 2.6f), (int)(x * 3f + 20f) % 2 == 0 ? Wood : 0x9C7A50))
        .Row(-4.4f, 4.4f, 4, x => s.Pair(z => s.Drum(new(x, -2f, z * 1.3f), new(x, 1.9f, z * 1.3f), 0.15f, DarkWood, 5)))
        .Barrier(new(0f, 1.1f, 0f), new(10f, 0.3f, 2.6f)));

    public static SceneryModel Buoy { get; } = new(s => s
        .Lathe(Vector3.Zero, Red, 6, (0.6f, -0.2f), (0.6f, 0.3f), (0.25f, 0.45f), (0.1f, 1.6f)).Lamp(new(0f, 1.7f, 0f), 0.14f));

    public static SceneryModel Lighthouse { get; } = new(s =>
    {
        // The foundation and the pieces go in at the same zero offset, because they already share
        // one set of coordinates.
        foreach (SceneryModel part in BuildSite.Lighthouse.Pieces.Prepend(BuildSite.Lighthouse.Foundation))
            s.Add(part, Vector3.Zero);
        s.Barrier(Vector3.Zero, new(3f, 13f, 3f));
    });

    private static SceneryModel BoardHouse(int walls, int roof, int storeys) => new(s =>
    {
        // One storey gives eaves at 2.1, two give 3.9 and three give 5.7. The window row below
        // runs from 0.9 to eaves - 1.2, which keeps the same 1.8 between storeys.
        float eaves = 0.3f + storeys * 1.8f;
        // Side windows are drawn as if on a front wall at z = -2, half the width of 4, then turned
        // 90 degrees either way onto the side walls.
        s.Solid(Vector3.Zero, new(4f, eaves, 4.8f), walls).Gable(new(0f, eaves, 0f), new(4f, 1.8f, 4.8f), walls, roof)
            .Block(Vector3.Zero, new(4.12f, 0.3f, 4.92f), Steel)
            .Block(new(0.8f, eaves + 0.6f, 0.8f), new(0.5f, 1.5f, 0.5f), Rust)
            .Window(new(0f, eaves + 0.3f, -2.4f), 0.5f, 0.55f, White)
            .Panel(new(-0.9f, 0.3f, -2.48f), 0.85f, 1.45f, 0x35564A)
            .Pair(x => s.Panel(new(x * 1.92f, 0.3f, -2.4f), 0.18f, eaves - 0.3f, White)
                .Row(0.9f, eaves - 1.2f, storeys, y => s.Window(new(x * 0.9f, y, -2.4f), 0.7f, 0.8f, White)
                    .At(Vector3.Zero, new(0f, x * 90f, 0f), _ => s.Pair(z => s.Window(new(z * 1.1f, y, -2f), 0.7f, 0.8f, White)))));
    });

    /// <summary>A hull with its bow towards +x and its waterline at 0.</summary>
    private static void Hull(Sketch s, float length, float halfBeam, float deck, int color)
    {
        // Outline seen from above, as fractions of the length and of half the beam. It is widest
        // at -0.2 and closes to one bow point at 0.5. Keep the points in order round the edge,
        // since the loft joins neighbours.
        Vector2[] plan =
        [
            new(-0.5f, -0.75f), new(-0.5f, 0.75f), new(-0.2f, 1f), new(0.28f, 0.95f),
            new(0.5f, 0f), new(0.28f, -0.95f), new(-0.2f, -1f),
        ];
        // Four rings make three bands: red from the keel to just above the water, then the hull
        // colour, then a white strip below the deck. A negative side marks the end faces, which
        // get the deck colour. With deck = 1 the rings lie at -0.8, 0.2, 0.85 and 1.
        s.Body.Loft((band, side) => Color.Hex(side < 0 ? 0xA88C64 : band == 0 ? Red : band == 1 ? color : White),
            Ring(-0.8f, 0.8f), Ring(deck * 0.2f, 0.9f), Ring(deck * 0.85f, 0.99f), Ring(deck, 1f));

        // Scales length and beam together, so the bottom ring at 0.8 is shorter as well as
        // narrower: 20.8 long for a hull of 26. Reusing the plan gives the rings matching corners.
        Vector3[] Ring(float y, float spread) =>
            Array.ConvertAll(plan, point => new Vector3(point.X * length * spread, y, point.Y * halfBeam * spread));
    }
}
