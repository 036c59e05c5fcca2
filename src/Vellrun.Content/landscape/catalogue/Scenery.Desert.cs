/*
 * Builds the desert models: mud-brick houses, a market and well, oil and mining gear, ruins and
 * rock forms. As with the other models, a delegate draws on a Sketch with y up and fronts towards
 * -z. MudStorey supplies the body of the houses, and Wheel relies on Around to place its rim and
 * spokes. Finished models are reused inside larger ones, such as the mine cart beside the mine
 * head and two houses on top of the fort, so resizing a small model also changes the larger one
 * that holds it.
 */
namespace Vellrun.Content;

public static partial class Scenery
{
    private const int Mud = 0xD2A070;
    private const int PaleMud = 0xE8CDA0;
    private const int Sandstone = 0xDDB884;
    private const int Turquoise = 0x3F9E9C;

    public static SceneryModel Palm { get; } = Plants.Palm(6.5f, 1.3f);

    public static SceneryModel MudHouse { get; } = new(s =>
    {
        MudStorey(s, Vector3.Zero, new(4.6f, 2.3f, 4f), Mud);
        // The awning leaves the wall at 1.75 and drops to 1.45 at its outer edge, which is the
        // height of the two posts. They stand 0.75 either side of the door's centre at -0.9.
        s.Panel(new(-0.9f, 0f, -2f), 0.8f, 1.45f, Turquoise).Window(new(1.1f, 0.9f, -2f), 0.55f, 0.6f, PaleMud)
            .Sheet(Red, new(-1.7f, 1.75f, -2f), new(-0.1f, 1.75f, -2f), new(-0.1f, 1.45f, -2.9f), new(-1.7f, 1.45f, -2.9f))
            .Pair(x => s.Post(new(-0.9f + x * 0.75f, 0f, -2.85f), 1.45f, 0.04f, DarkWood))
            .Lathe(new(1.7f, 0f, -2.4f), Rust, 6, (0.15f, 0f), (0.3f, 0.35f), (0.12f, 0.65f));
    });

    public static SceneryModel TallMudHouse { get; } = new(s =>
    {
        MudStorey(s, Vector3.Zero, new(5.4f, 2.3f, 4.4f), PaleMud);
        // Starts at 2.3, the height of the storey below. Its front wall lands at 0.4 - 1.7 = -1.3
        // and its left wall at 1.1 - 1.5 = -0.4; the upper windows and the awning use those
        // figures and must move with it.
        MudStorey(s, new(1.1f, 2.3f, 0.4f), new(3f, 2f, 3.4f), PaleMud);
        // The awning hangs from the upper storey's left wall at 3.9 and falls to 3.6, where posts
        // 1.3 tall standing on the lower roof at 2.3 meet it.
        s.Panel(new(0.2f, 0f, -2.2f), 0.8f, 1.45f, DarkWood).Pair(x => s.Window(new(x * 1.7f, 0.9f, -2.2f), 0.5f, 0.6f, Turquoise)
                .Window(new(1.1f + x * 0.65f, 3f, -1.3f), 0.45f, 0.65f))
            .Sheet(Blue, new(-2.4f, 3.6f, -1.4f), new(-0.4f, 3.9f, -1.3f), new(-0.4f, 3.9f, 1.4f), new(-2.4f, 3.6f, 1.4f))
            .Pair(z => s.Post(new(-2.4f, 2.3f, z * 1.4f), 1.3f, 0.04f, DarkWood));
    });

    public static SceneryModel DomedHouse { get; } = new(s =>
    {
        MudStorey(s, Vector3.Zero, new(4f, 2.2f, 4f), 0xDDB080);
        // The dome starts at 2.2, on the flat roof, and its radius of 1.55 keeps it inside the
        // parapet.
        s.Lathe(new(0f, 2.2f, 0f), White, 8, (1.55f, 0f), (1.45f, 0.7f), (0.9f, 1.35f), (0f, 1.7f))
            .Panel(new(0f, 0f, -2f), 0.85f, 1.5f, Opening).Pair(x => s.Window(new(x * 1.25f, 1f, -2f), 0.35f, 0.55f));
    });

    /// <summary>
    /// Front posts are 1.6 tall and back posts 2, to follow the sloping awning. For the stripes, x
    /// runs from -1.25 to 1.25 in steps of 0.5, so x * 2 + 2.6 gives 0.1, 1.1 and so on up to 5.1.
    /// The spare 0.1 keeps rounding from dropping a stripe to the number below, which would put two
    /// of one colour side by side.
    /// </summary>
    public static SceneryModel MarketStall { get; } = new(s => s
        .Pair(x => s.Pair(z => s.Post(new(x * 1.4f, 0f, z), 1.8f + z * 0.2f, 0.05f, DarkWood)))
        .Row(-1.25f, 1.25f, 6, x => s.Sheet((int)(x * 2f + 2.6f) % 2 == 0 ? Red : White,
            new(x - 0.25f, 1.55f, -1.3f), new(x - 0.25f, 2.05f, 1.1f), new(x + 0.25f, 2.05f, 1.1f), new(x + 0.25f, 1.55f, -1.3f)))
        .Block(new(0f, 0f, -0.6f), new(2.6f, 0.6f, 0.8f), Wood)
        .Row(-0.8f, 0.8f, 3, x => s.Ball(new(x, 0.7f, -0.6f), new(0.3f, 0.2f, 0.3f), x == 0f ? 0x7BA349 : Yellow)));

    /// <summary>A slender village tower, 12 high.</summary>
    public static SceneryModel MudTower { get; } = new(s => s
        .Solid(Vector3.Zero, new(2.8f, 8f, 2.8f), PaleMud, 0.8f).Block(new(0f, 8f, 0f), new(3f, 0.6f, 3f), Mud)
        .Lathe(new(0f, 8.6f, 0f), PaleMud, 8, (0.9f, 0f), (0.9f, 1.6f))
        .Lathe(new(0f, 10.2f, 0f), Turquoise, 8, (1f, 0f), (1.1f, 0.5f), (0.6f, 1.2f), (0f, 1.9f))
        .Row(2.8f, 6.4f, 3, y => s.Window(new(0f, y, -1.39f + y * 0.032f), 0.35f, 0.8f))
        .Panel(new(0f, 0f, -1.4f), 0.8f, 1.5f, DarkWood));

    /// <summary>
    /// The water is a disc 0.02 thick laid on the stone ring's top at 0.6, and its smaller radius
    /// leaves a stone rim showing.
    /// </summary>
    public static SceneryModel Well { get; } = new(s => s
        .Lathe(Vector3.Zero, Sandstone, 8, (0.85f, -0.3f), (0.8f, 0.6f))
        .Lathe(new(0f, 0.6f, 0f), 0x1F6A86, 8, (0.6f, 0f), (0.6f, 0.02f))
        .Pair(x => s.Post(new(x * 0.8f, 0f, 0f), 1.9f, 0.07f, Wood)).Beam(new(-1f, 1.8f, 0f), new(1f, 1.8f, 0f), 0.08f, DarkWood));

    /// <summary>
    /// Heights build on one another: the truss ends at -0.3 + 5.3 = 5, where the tank begins, and
    /// the tank ends at 7.4, where the roof begins. The blue band has the tank's 10 sides and a
    /// radius 0.03 larger, so it stays just outside the wall.
    /// </summary>
    public static SceneryModel WaterTower { get; } = new(s => s
        .Truss(Vector3.Down * 0.3f, 5.3f, 1.6f, 1.2f, 2, Iron, 0.11f).Lathe(new(0f, 5f, 0f), 0xC9D2D0, 10, (1.9f, 0f), (1.9f, 2.4f))
        .Beam(new(0f, 5.9f, 0f), new(0f, 6.5f, 0f), 1.93f, Blue, 10).Lathe(new(0f, 7.4f, 0f), Rust, 10, (2.1f, 0f), (0f, 0.9f))
        .Post(Vector3.Zero, 5f, 0.16f, Steel));

    /// <summary>6 long.</summary>
    public static SceneryModel Pipeline { get; } = new(s => s
        .Beam(new(-3f, 1.1f, 0f), new(3f, 1.1f, 0f), 0.42f, 0xC4C6BE, 8)
        .Drum(new(-0.12f, 1.1f, 0f), new(0.12f, 1.1f, 0f), 0.52f, Rust)
        .Block(new(0f, -0.5f, 0f), new(0.5f, 1.25f, 1.2f), Concrete, 0.75f));

    /// <summary>
    /// The truss runs from the base top at 0.8 to 11.8, where the crown block sits, and the lamp
    /// clears that block's top at 12.5.
    /// </summary>
    public static SceneryModel Derrick { get; } = new(s => s
        .Block(Vector3.Zero, new(4.6f, 0.8f, 4.6f), Iron).Truss(new(0f, 0.8f, 0f), 11f, 1.8f, 0.45f, 6, Rust, 0.13f)
        .Block(new(0f, 11.8f, 0f), new(1.5f, 0.7f, 1.5f), Yellow).Block(new(0f, 6.3f, 0f), new(2.9f, 0.16f, 2.9f), Iron)
        .Post(new(0f, 0.8f, 0f), 11f, 0.07f, Iron)
        .Block(new(3.4f, 0f, 0f), new(2.2f, 1.8f, 2.4f), Blue).Window(new(3.4f, 0.8f, -1.2f), 1f, 0.5f)
        .Lamp(new(0f, 12.7f, 0f), 0.18f, WarningLight));

    /// <summary>
    /// The yellow beam passes x = 0 at about 3.1, so it rests on the truss top at 3. The rod rises
    /// to 2.8 to meet the low corner of the red head, and the crank link ends on the beam at x =
    /// 1.9.
    /// </summary>
    public static SceneryModel PumpJack { get; } = new(s => s
        .Block(Vector3.Zero, new(5f, 0.3f, 1.6f), Concrete).Truss(new(0f, 0.3f, 0f), 2.7f, 0.65f, 0.12f, 1, Iron)
        .Beam(new(-2.1f, 3.5f, 0f), new(2f, 2.7f, 0f), 0.2f, Yellow)
        .Slab(-0.2f, 0.2f, Red, new(-2.7f, 2.7f), new(-2.75f, 3.7f), new(-2.2f, 4.3f), new(-1.9f, 3.4f))
        .Post(new(-2.6f, 0f, 0f), 2.8f, 0.04f, Iron).Drum(new(1.7f, 1f, -0.4f), new(1.7f, 1f, 0.4f), 0.7f, Red)
        .Beam(new(1.5f, 1.2f, -0.45f), new(1.9f, 2.7f, -0.2f), 0.07f, Iron));

    /// <summary>
    /// The square barrier reaches 2.8 from the centre against a tank radius of 3.2, so the round
    /// wall stands slightly outside its flat sides.
    /// </summary>
    public static SceneryModel OilTank { get; } = new(s => s
        .Lathe(Vector3.Zero, 0xDDD8C8, 12, (3.2f, -0.6f), (3.2f, 4f), (0f, 4.6f))
        .Beam(new(0f, 2.7f, 0f), new(0f, 3.3f, 0f), 3.24f, Red, 12)
        .Beam(new(-2.6f, 0f, -2.4f), new(0.8f, 4f, -3.25f), 0.14f, Iron).Barrier(Vector3.Zero, new(5.6f, 4.2f, 5.6f)));

    /// <summary>
    /// A factor of 1.25 makes the tub wider at the top than at the bottom. The load is centred on
    /// the rim at 0.3 + 0.65 = 0.95, so its upper half shows.
    /// </summary>
    public static SceneryModel MineCart { get; } = new(s => s
        .Pair(z => s.Beam(new(-2.5f, 0.06f, z * 0.35f), new(2.5f, 0.06f, z * 0.35f), 0.05f, Steel))
        .Row(-2.1f, 2.1f, 6, x => s.Block(new(x, 0f, 0f), new(0.25f, 0.05f, 1.1f), DarkWood))
        .Block(new(0f, 0.3f, 0f), new(1.1f, 0.65f, 0.65f), Rust, 1.25f).Ball(new(0f, 0.95f, 0f), new(0.55f, 0.28f, 0.33f), Iron)
        .Pair(x => s.Drum(new(x * 0.35f, 0.27f, -0.42f), new(x * 0.35f, 0.27f, 0.42f), 0.18f, Iron, 6)));

    /// <summary>A winding tower with its engine house, 11 high.</summary>
    public static SceneryModel MineHead { get; } = new(s => s
        .Truss(Vector3.Down * 0.3f, 8.8f, 1.6f, 1.1f, 4, Rust, 0.16f).Block(new(0f, 8.5f, 0f), new(3.2f, 0.25f, 2.8f), DarkWood)
        .Pair(z => s.Beam(new(1f, 8.3f, z), new(5.4f, 0f, z * 1.4f), 0.17f, Rust)
            .At(new(0f, 9.9f, z * 0.5f), default, _ => Wheel(s, 1.3f, 10, 0.1f, Iron)))
        .Beam(new(0.9f, 10.8f, 0f), new(7f, 2.8f, 0f), 0.04f, Iron, 3).Block(new(7.6f, 0f, 0f), new(4.4f, 2.6f, 3.8f), 0x9C7A50)
        .Ridge(new(7.6f, 2.6f, 0f), new(4.4f, 1.2f, 3.8f), 0x9C7A50, Steel)
        .Pair(x => s.Window(new(7.6f + x, 1.1f, -1.9f), 0.8f, 0.8f, DarkWood))
        .Lathe(new(9.2f, 2f, 1f), Iron, 6, (0.35f, 0f), (0.28f, 4.5f))
        .Lathe(new(-4.4f, 0f, 0.5f), 0x6E5648, 7, (2.6f, -0.3f), (0.3f, 1.9f)).Add(MineCart, new(-1.5f, 0f, -2.4f)));

    /// <summary>A broken colonnade, 13 wide.</summary>
    public static SceneryModel Ruins { get; } = new(s =>
    {
        // The two steps end at 0.4 and 0.75, and the columns stand on that second height.
        s.Block(Vector3.Down * 0.5f, new(13f, 0.9f, 5.4f), Mud).Block(new(0f, 0.4f, 0f), new(12f, 0.35f, 4.4f), Sandstone);
        // The first three must stay equal, because the lintel lies flat across those columns at
        // 0.75 + 5 = 5.75.
        float[] heights = [5f, 5f, 5f, 2.2f, 3.6f, 1f];
        for (int i = 0; i < heights.Length; i++)
        {
            float x = -5f + i * 2f;
            // The back row takes the same heights in another order: i = 0 to 5 picks indexes 1, 0,
            // 5, 4, 3, 2. The 6 has to match the array's length, or an index could overrun it or
            // leave heights out.
            s.Lathe(new(x, 0.75f, -1.3f), PaleMud, 7, (0.62f, 0f), (0.45f, 0.3f), (0.4f, heights[i]))
                .Lathe(new(x, 0.75f, 1.4f), Sandstone, 7, (0.5f, 0f), (0.4f, heights[(i * 5 + 1) % 6]));
        }
        // The broken pediment starts at 6.45, the top of a lintel 0.7 thick.
        s.Block(new(-3f, 5.75f, -1.3f), new(5.4f, 0.7f, 1.2f), Sandstone)
            .Slab(-1.8f, -0.8f, PaleMud, new(-5.8f, 6.45f), new(-1.8f, 7.7f), new(-1f, 6.45f))
            .Drum(new(2.5f, 0.4f, -3.6f), new(5.2f, 0.4f, -3.1f), 0.42f, PaleMud, 7);
    });

    /// <summary>
    /// The shaft narrows to 1.4 * 0.65 = 0.91, which is the width given to the tip; change the two
    /// together.
    /// </summary>
    public static SceneryModel Obelisk { get; } = new(s => s
        .Block(Vector3.Zero, new(2.4f, 0.9f, 2.4f), Mud).Solid(new(0f, 0.9f, 0f), new(1.4f, 7.5f, 1.4f), Sandstone, 0.65f)
        .Block(new(0f, 8.4f, 0f), new(0.91f, 0.9f, 0.91f), Yellow, 0f));

    /// <summary>A stepped pyramid for the middle distance, 30 wide.</summary>
    public static SceneryModel StepPyramid { get; } = new(s => s
        .Row(0f, 4f, 5, step => s.Block(new(0f, step * 2.8f, 0f), new(30f - step * 5.6f, 2.8f, 30f - step * 5.6f),
            step % 2f == 0f ? Sandstone : Mud, 0.92f))
        .Beam(new(0f, -0.6f, -16f), new(0f, 13f, -3.2f), 1.6f, PaleMud).Block(new(0f, 14f, 0f), new(3.6f, 2.2f, 3.6f), PaleMud)
        .Panel(new(0f, 14f, -1.8f), 1.2f, 1.6f, Opening));

    /// <summary>A natural arch, 20 wide and 12 high.</summary>
    public static SceneryModel RockArch { get; } = new(s =>
    {
        var noise = new Noise(8);
        int[] beds = [0xB5673E, 0xC47A4A, 0xAE623C, 0xC88452, 0xBC7246, 0xD2945E];
        // Thirteen sections make twelve bands, 0 to 11. Taking the smaller of band and 11 - band
        // mirrors the colours, so bands 0 and 11 share the first bed and 5 and 6 the last, and the
        // strata match on both legs. A new section count needs a new 11 and enough beds.
        s.Body.Loft((band, _) => Color.Hex(beds[Math.Min(band, 11 - band)]), [.. Enumerable.Range(0, 13).Select(Section)]);

        Vector3[] Section(int i)
        {
            // The angle runs from 0 to 180 degrees in steps of 15. Girth is 4.4 at the left foot,
            // 1.5 at the crown and 3.8 at the right foot, as the first six sections get an extra
            // 0.6.
            float angle = i * 15f, girth = 3.8f - Maths.Sin(angle) * 2.3f + (i < 6 ? 0.6f : 0f);
            // Feet lie at x = -8 and 8, sunk to y = -1, and the crown's centre is at 10.5. The
            // power of 0.8 makes the legs rise more steeply. Abs matters at 180 degrees, where
            // rounding can leave the sine just below zero and a fractional power of a negative
            // number is NaN.
            var centre = new Vector3(-Maths.Cos(angle) * 8f, MathF.Pow(MathF.Abs(Maths.Sin(angle)), 0.8f) * 11.5f - 1f, 0f);
            // The ring turns with the angle to stay square to the arch's path, and the hash of
            // section and corner roughens each corner's distance separately.
            return [.. MeshBuilder.Circle(Vector3.Zero, Quaternion.FromEuler(angle - 90f, 90f, 0f), girth, 6)
                .Select((corner, side) => centre + corner * (0.8f + noise.Hash(i, side) * 0.35f))];
        }
    });

    /// <summary>The ribs of some great beast, 10 long.</summary>
    public static SceneryModel Bones { get; } = new(s => s
        .Row(-3f, 3f, 7, x => s.Pair(z => s.Beam(new(x, -0.2f, z * 1.5f), new(x, 1.7f - x * x * 0.08f, z * 1.3f), 0.12f, White)
            .Beam(new(x, 1.7f - x * x * 0.08f, z * 1.3f), new(x, 2.7f - x * x * 0.13f, 0f), 0.14f, White))
            .Ball(new(x, 2.7f - x * x * 0.13f, 0f), new(0.6f, 0.25f, 0.25f), White, 4, 2))
        .Drum(new(-4f, 0.7f, 0f), new(-6.2f, 0.2f, -0.5f), 0.85f, White, 5, 0.35f)
        .Ball(new(-4.7f, 0.8f, -0.7f), new(0.22f), Opening));

    /// <summary>A walled fort of mud brick, 22 wide.</summary>
    public static SceneryModel DesertFort { get; } = new(s => s
        .Solid(Vector3.Zero, new(18f, 3.8f, 9f), Mud).Add(TallMudHouse, new(-2f, 3.8f, 1.6f)).Add(DomedHouse, new(3.5f, 3.8f, 1.6f))
        .Row(-7f, 7f, 11, x => s.Block(new(x, 3.8f, -4.3f), new(0.7f, 0.6f, 0.4f), Mud, 0.6f))
        .Block(new(0f, 0f, -4.6f), new(4f, 5f, 1.2f), PaleMud)
        .Slab(-5.26f, -5.2f, Turquoise, new(-1.1f, 0f), new(-1.1f, 2.2f), new(0f, 3.3f), new(1.1f, 2.2f), new(1.1f, 0f))
        .Pair(x => s.Pair(z => s.Block(new(x * 9f, 0f, z * 4f), new(3.8f, 6.6f, 3.8f), PaleMud, 0.72f)
            .Block(new(x * 9f, 6.6f, z * 4f), new(3.1f, 0.7f, 3.1f), Mud).Window(new(x * 9f, 4.6f, z * 4f - 1.52f), 0.35f, 0.8f))));

    /// <summary>
    /// Draws a box with a parapet 0.25 high and four roof beams that poke 0.35 out of the front.
    /// The parapet's outer faces are flush with the walls, and the side pieces are 0.48 shorter so
    /// that they fit between the front and back ones: 3.52 long for a depth of 4. Positions are
    /// added to foot, which lets storeys stack.
    /// </summary>
    private static void MudStorey(Sketch s, Vector3 foot, Vector3 size, int color) => s
        .Solid(foot, size, color)
        .Pair(side => s.Block(foot + new Vector3(0f, size.Y, side * (size.Z * 0.5f - 0.12f)), new(size.X, 0.25f, 0.24f), color)
            .Block(foot + new Vector3(side * (size.X * 0.5f - 0.12f), size.Y, 0f), new(0.24f, 0.25f, size.Z - 0.48f), color))
        .Row(-0.38f, 0.38f, 4, x => s.Drum(foot + new Vector3(x * size.X, size.Y - 0.3f, -size.Z * 0.5f - 0.35f),
            foot + new Vector3(x * size.X, size.Y - 0.3f, 0f), 0.08f, DarkWood, 3));

    /// <summary>A spoked wheel about the origin that faces the camera.</summary>
    private static void Wheel(Sketch s, float radius, int spokes, float bar, int color) =>
        s.Row(0f, 360f - 360f / spokes, spokes, angle => s
        .Beam(Around(angle, radius), Around(angle + 360f / spokes, radius), bar, color)
        .Beam(Vector3.Zero, Around(angle, radius), bar * 0.5f, color, 3));

    /// <summary>
    /// Angles are in degrees and start at the top: 0 gives (0, radius, 0) and 90 gives (radius, 0,
    /// 0).
    /// </summary>
    private static Vector3 Around(float angle, float radius) => new Vector3(Maths.Sin(angle), Maths.Cos(angle), 0f) * radius;
}
