/*
 * Builds models of log houses, radar and prison structures, town blocks, a factory, a mountain
 * station, a pylon and glowing crystals. A model is a recipe: a lambda that draws on a Sketch in
 * chained calls, held in a static property so that callers share one instance. LogWalls draws the
 * walls under LogCabin, Lodge and Chapel, and TownBlock makes the three flat-roofed blocks from a
 * storey count and a colour. Y points up from the ground at 0, and doors sit on the negative z
 * side, so a new model should face that way too.
 */
namespace Vellrun.Content;

public static partial class Scenery
{
    private const int Logs = 0x7E5638;

    public static SceneryModel Fir { get; } = Plants.Fir(9f, 0x2F5D4A, snowy: true, tiers: 5);

    public static SceneryModel LogCabin { get; } = new(s =>
    {
        LogWalls(s, 4f, 4.4f);
        // The gable starts at y = 2 because LogWalls makes walls 2 high. Its front face lies at z
        // = -2.2 and the logs bulge 0.22 beyond it, so the door and windows at -2.4 come out level
        // with the logs instead of being buried in them.
        s.Gable(new(0f, 2f, 0f), new(4.2f, 1.6f, 4.5f), 0x9A7048, DarkWood).Panel(new(-0.8f, 0f, -2.4f), 0.8f, 1.5f, Red)
            .Window(new(0.9f, 0.8f, -2.4f), 0.7f, 0.65f, White).Window(new(0f, 2.35f, -2.25f), 0.45f, 0.45f)
            .Block(new(1.1f, 2.2f, 0.8f), new(0.55f, 1.7f, 0.55f), Steel);
    });

    public static SceneryModel Lodge { get; } = new(s =>
    {
        LogWalls(s, 6.4f, 4f);
        s.Ridge(new(0f, 2f, 0f), new(6.6f, 1.6f, 4.2f), 0x9A7048, DarkWood).Panel(new(0f, 0f, -2.2f), 0.85f, 1.5f, 0x3E6A5A)
            .Gable(new(0f, 1.8f, -2f), new(1.8f, 0.8f, 1.8f), 0x9A7048, DarkWood)
            .Block(new(-2f, 2.4f, 0.3f), new(0.6f, 1.8f, 0.6f), Steel)
            .Pair(x => s.Window(new(x * 2f, 0.8f, -2.2f), 0.9f, 0.65f, White).Post(new(x * 0.8f, 0f, -2.8f), 1.8f, 0.07f, Logs));
    });

    /// <summary>
    /// Rows run evenly from the first value to the second, both included. Course 0 puts four logs
    /// at x = -0.9 to 0.9, course 1 three at -0.6 to 0.6 and course 2 two at -0.3 to 0.3. The
    /// spacing stays 0.6, twice the log radius, so neighbours touch. The pale beams cap the front
    /// ends.
    /// </summary>
    public static SceneryModel Woodpile { get; } =
        new(s => s.Row(0f, 2f, 3, course => s.Row(-0.9f + course * 0.3f, 0.9f - course * 0.3f, 4 - (int)course, x => s
        .Drum(new(x, 0.25f + course * 0.5f, -1.2f), new(x, 0.25f + course * 0.5f, 1.2f), 0.3f, Logs, 6)
        .Beam(new(x, 0.25f + course * 0.5f, -1.21f), new(x, 0.25f + course * 0.5f, -1.24f), 0.24f, 0xD8B680, 6, 0f))));

    /// <summary>A wooden chapel with a bulb on its tower, 10 high.</summary>
    public static SceneryModel Chapel { get; } = new(s =>
    {
        LogWalls(s, 5f, 4.4f);
        // The tower stacks lathe profiles of radius and height: the shaft ends at 5.4 where the
        // roof begins, and the bulb starts at 7.5, 0.1 below the roof's top, so that no gap shows
        // between them.
        s.Ridge(new(0f, 2f, 0f), new(5.2f, 2f, 4.6f), Logs, DarkWood)
            .Lathe(new(0f, 0f, -1.6f), 0x9A7048, 8, (1.35f, -0.5f), (1.25f, 5.4f))
            .Lathe(new(0f, 5.4f, -1.6f), DarkWood, 8, (1.6f, 0f), (0.35f, 2.2f))
            .Lathe(new(0f, 7.5f, -1.6f), Yellow, 8, (0.3f, 0f), (0.8f, 0.6f), (0.6f, 1.2f), (0.08f, 1.9f), (0f, 2.8f))
            .Panel(new(0f, 0f, -2.86f), 0.8f, 1.6f, Red).Window(new(0f, 3.8f, -2.8f), 0.5f, 0.9f, White);
    });

    public static SceneryModel RadarDome { get; } = new(s => s
        .Lathe(Vector3.Zero, Concrete, 8, (2.9f, -0.6f), (2.7f, 2.6f)).Lathe(new(0f, 2.6f, 0f), Red, 8, (3.1f, 0f), (3.1f, 0.3f))
        .Ball(new(0f, 5.2f, 0f), new(3.2f), 0xF4F2EA, 10, 7).Lamp(new(0f, 8.55f, 0f), 0.17f, WarningLight)
        .Panel(new(0f, 0f, -2.68f), 0.9f, 1.5f, Iron).Barrier(Vector3.Zero, new(5f, 8f, 5f)));

    /// <summary>
    /// The callback of At draws on the same s, so its coordinates are relative to the tilted dish.
    /// The profile runs out to radius 3.1 and back to the axis, which gives the bowl an outer and
    /// an inner skin. Three struts, 120 degrees apart, meet at the red ball.
    /// </summary>
    public static SceneryModel RadarDish { get; } = new(s => s
        .Block(Vector3.Zero, new(3f, 1.8f, 3f), Concrete).Truss(new(0f, 1.8f, 0f), 3f, 1f, 0.4f, 2, Steel)
        .Window(new(0f, 0.8f, -1.5f), 1.4f, 0.5f)
        .At(new(0f, 5f, 0f), new(-52f, 35f, 0f), _ =>
            s.Lathe(Vector3.Zero, White, 10, (0.4f, -0.3f), (2f, 0.3f), (3.1f, 1.2f), (1.9f, 0.5f), (0f, 0.15f))
            .Row(0f, 240f, 3, angle => s.Beam(new(Maths.Sin(angle) * 2.6f, 0.9f, Maths.Cos(angle) * 2.6f), new(0f, 3f, 0f), 0.05f,
                Iron, 3)).Ball(new(0f, 3f, 0f), new(0.28f), Red)));

    /// <summary>3 long.</summary>
    public static SceneryModel PrisonFence { get; } = new(s => s
        .Post(Vector3.Zero, 2.3f, 0.08f, Iron).Beam(new(0f, 2.3f, 0f), new(0f, 2.7f, -0.35f), 0.06f, Iron, 3)
        .Row(0.35f, 2.25f, 5, y => s.Beam(new(-1.5f, y, 0f), new(1.5f, y, 0f), 0.022f, Iron, 3))
        .Pair(x => s.Beam(new(x * 1.5f, 0.35f, 0f), new(-x * 1.5f, 2.25f, 0f), 0.018f, Steel, 3))
        .Beam(new(-1.5f, 2.65f, -0.3f), new(1.5f, 2.65f, -0.3f), 0.03f, Steel, 3));

    public static SceneryModel PrisonTower { get; } = new(s => s
        .Truss(Vector3.Down * 0.3f, 6.3f, 1.3f, 0.9f, 3, Iron, 0.12f).Block(new(0f, 6f, 0f), new(2.6f, 1.9f, 2.6f), 0x565C62)
        .Panel(new(0f, 6.2f, -1.3f), 2.6f, 0.3f, Red)
        .Window(new(0f, 6.9f, -1.3f), 2f, 0.65f).Block(new(0f, 7.9f, 0f), new(3.3f, 0.6f, 3.3f), Iron, 0.3f)
        .Drum(new(1.3f, 6.6f, -1.3f), new(1.6f, 6.45f, -1.8f), 0.3f, Iron).Lamp(new(1.62f, 6.44f, -1.84f), 0.27f, 0xFFF6D8)
        .Barrier(Vector3.Zero, new(2.4f, 8.3f, 2.4f)));

    public static SceneryModel CellBlock { get; } = new(s => s
        .Solid(Vector3.Zero, new(10f, 2.6f, 4.4f), 0x8A8C88).Ridge(new(0f, 2.6f, 0f), new(10f, 1.1f, 4.4f), 0x8A8C88, Iron)
        .Panel(new(0f, 0f, -2.2f), 1.1f, 1.7f, Red)
        .Pair(side => s.Row(1.6f, 4f, 3, x => s.Window(new(side * x, 1.3f, -2.2f), 0.6f, 0.55f, Iron)
            .Panel(new(side * x, 1.3f, -2.26f), 0.07f, 0.55f, Iron))));

    /// <summary>Flat-roofed blocks, 7 wide and 9 deep, whose solid roofs are 4.4, 6.6 and 8.8 high.</summary>
    public static SceneryModel LowBlock { get; } = TownBlock(2, 0xC9A070);

    public static SceneryModel MiddleBlock { get; } = TownBlock(3, 0x9FB4B0);
    public static SceneryModel HighBlock { get; } = TownBlock(4, 0xB87860);

    /// <summary>
    /// The three roof wedges are 4 wide at x = -4, 0 and 4, so they cover the 12 of the hall
    /// exactly. Chimney section i narrows from 1 - 0.08i to 0.92 - 0.08i, which is where section i
    /// + 1 starts, so the sides run on without a step.
    /// </summary>
    public static SceneryModel Factory { get; } = new(s => s
        .Solid(Vector3.Zero, new(12f, 4f, 7f), 0x9A5A44)
        .Row(-4f, 4f, 3, x => s.Slab(-3.5f, 3.5f, Steel, new(x - 2f, 4f), new(x + 2f, 5.8f), new(x + 2f, 4f)))
        .Row(-4.8f, 4.8f, 6, x => s.Window(new(x, 1.5f, -3.5f), 1.1f, 1.7f, Concrete))
        .Row(0f, 4f, 5, i => s.Lathe(new(7.5f, i * 2.6f - 0.4f, 1f),
            i % 2f == 0f ? Red : White, 8, (1f - i * 0.08f, 0f), (0.92f - i * 0.08f, 2.6f))));

    public static SceneryModel SummitStation { get; } = new(s => s
        .Pair(x => s.Pair(z => s.Post(new(x * 2.8f, 0f, z * 1.5f), 1f, 0.16f, Iron)))
        .Solid(new(0f, 0.9f, 0f), new(7f, 2.2f, 4f), 0xD9582B)
        .Block(new(0f, 3.1f, 0f), new(7.4f, 0.2f, 4.4f), White)
        .Row(-2.5f, 1f, 4, x => s.Window(new(x, 1.9f, -2f), 0.75f, 0.65f, White))
        .Panel(new(2.5f, 1f, -2f), 0.8f, 1.6f, Iron).Beam(new(2.5f, 0.8f, -2f), new(2.5f, -0.3f, -3.4f), 0.5f, Steel)
        .Lathe(new(-1.8f, 3.3f, 0f), 0xD6DCE0, 10, (1.5f, 0f), (1.5f, 0.8f), (1.1f, 1.7f), (0f, 2.2f))
        .Add(Antenna, new(2f, 3.3f, 0.6f), scale: 0.8f));

    /// <summary>
    /// The truss starts 0.5 below the ground and ends at 12.5, above the braces of the upper arms
    /// at 11.9. The turquoise posts start 0.7 below the arm ends and are 0.7 long, so they hang
    /// from them.
    /// </summary>
    public static SceneryModel Pylon { get; } = new(s => s
        .Truss(Vector3.Down * 0.5f, 13f, 1.6f, 0.2f, 6, Steel, 0.12f)
        .Row(8.5f, 11f, 2, y => s.Pair(x => s.Beam(new(0f, y + 0.9f, 0f), new(x * 3f, y, 0f), 0.09f, Steel, 3)
            .Beam(new(0f, y, 0f), new(x * 3f, y, 0f), 0.09f, Steel, 3)
            .Post(new(x * 3f, y - 0.7f, 0f), 0.7f, 0.08f, Turquoise))));

    /// <summary>They shine by themselves, and are the lamps of a cave in a glacier.</summary>
    public static SceneryModel IceCrystals { get; } = new(s => s
        .Lathe(Vector3.Zero, 0xD5F0F8, 6, (1.1f, -0.2f), (0.5f, 0.35f))
        .Row(0f, 300f, 6, angle => s.At(Vector3.Zero, new(angle == 0f ? 0f : 28f, angle * 1.2f, 0f), _ =>
        {
            Vector3[] Ring(float y, float radius) => MeshBuilder.Circle(Vector3.Up * y, Quaternion.Looking(Vector3.Up), radius, 5);
            // Angles run from 0 to 300 in steps of 60, so heights fall from 2.1 to about 0.95. The
            // first crystal stands upright; the other five lean by 28 degrees and, turned by 1.2
            // times their angle, spread at 72, 144, 216, 288 and 360.
            float height = 2.1f - angle / 260f;
            s.Lamps.Loft((band, side) => Color.Lerp(Color.Hex(0x58B4E8), Color.Hex(0xE0FAFF), band * 0.4f + side * 0.15f),
                Ring(0f, 0.24f), Ring(height, 0.38f), Ring(height + 0.7f, 0f));
        })));

    /// <summary>
    /// Logs lie along the front only, at y = 0.2, 0.6, 1, 1.4 and 1.8. The step of 0.4 is less than
    /// their thickness of 0.44, which leaves no gaps. For the colour, y * 2.5 gives 0.5, 1.5, 2.5
    /// and so on, safely between whole numbers, so the cast alternates reliably.
    /// </summary>
    private static void LogWalls(Sketch s, float width, float depth) => s
        .Solid(Vector3.Zero, new(width, 2f, depth), Logs).Row(0.2f, 1.8f, 5, y => s
            .Drum(new(-width * 0.5f - 0.3f, y, -depth * 0.5f), new(width * 0.5f + 0.3f, y, -depth * 0.5f), 0.22f,
                (int)(y * 2.5f) % 2 == 0 ? Logs : 0x8E6440, 6));

    private static SceneryModel TownBlock(int storeys, int color) => new(s =>
    {
        const float storey = 2.2f;
        float roof = storeys * storey;
        // The roof slab ends 0.01 above the solid box, so the two tops do not coincide, and juts
        // out 0.15 on every side.
        s.Solid(Vector3.Zero, new(7f, roof, 9f), color).Block(new(0f, roof - 0.25f, 0f), new(7.3f, 0.26f, 9.3f), 0x8A8884)
            .Block(new(-2f, roof, 3.2f), new(1.8f, 1.5f, 1.8f), color).Panel(new(-2f, roof, 2.3f), 0.7f, 1.2f, Iron)
            .Post(new(2.6f, roof, 3.6f), 2.2f, 0.04f, Iron)
            .Block(new(1.2f, roof, 3.5f), new(1.2f, 0.6f, 0.8f), Steel).Block(new(0f, 1.65f, -4.8f), new(1.6f, 0.12f, 0.7f), Iron)
            .Panel(new(0f, 0f, -4.54f), 1f, 1.6f, DarkWood);
        // Turns of -90, 0 and 90 degrees put windows on the front and both flanks; the back stays
        // blank. The lambda reads side, which a for loop shares between passes, so At has to run
        // it at once.
        for (int side = -1; side <= 1; side++)
        {
            // Rows of windows end up one storey apart: with three storeys they run from 0.75 to
            // 5.15, a step of 2.2. The front wall is 4.5 from the middle and the flanks are 3.5.
            s.At(Vector3.Zero, new(0f, side * 90f, 0f), _ => s.Row(0.75f, roof - 1.45f, storeys, y =>
                s.Row(-2.55f, 2.55f, 4, x => s.Window(new(x, y, side == 0 ? -4.5f : -3.5f), 0.8f, 0.9f, White))));
        }
    });
}
