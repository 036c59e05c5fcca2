/*
 * Holds the models of a military camp and of the wreckage around it, each drawn by a chain of
 * calls on a sketch in which y = 0 is the ground and fronts look towards -z. Small models are
 * added to larger ones with a place, a turn in degrees and sometimes a scale, so a change to the
 * stores or the barrels also shows in the net, the outpost and the base camp. Static initialisers
 * run in textual order, so a model stands above those that add it; a drawing that ran earlier
 * would read null. Rows around a circle stop one step short of 360 degrees, or the first part
 * would be drawn twice.
 */
namespace Vellrun.Content;

public static partial class Scenery
{
    /// <summary>
    /// The entrance is layered towards the viewer: wall at z = -2.1, dark opening at -2.14, flaps
    /// at -2.16. Parts at equal depth would compete for the same pixels.
    /// </summary>
    public static SceneryModel Tent { get; } = new(s => s
        .Block(Vector3.Zero, new(3.4f, 1.1f, 4.2f), Khaki).Gable(new(0f, 1.1f, 0f), new(3.4f, 1.2f, 4.2f), Khaki, 0xB4AC7C)
        .Slab(-2.14f, -2.1f, Opening, new(-0.6f, 0f), new(0f, 1.8f), new(0.6f, 0f))
        .Pair(x => s.Sheet(0xD9D2B8, new(0f, 1.8f, -2.16f), new(x * 0.6f, 0f, -2.16f), new(x * 0.95f, 0.55f, -2.3f))
            .Window(new(x * 1.2f, 0.65f, -2.1f), 0.4f, 0.35f)
            .Row(-2f, 2f, 3, z => s.Beam(new(x * 1.9f, 1f, z), new(x * 2.6f, 0f, z), 0.025f, 0xD8CCA4, 3))));

    /// <summary>
    /// The two blue bars form a cross because both are centred at height 0.7: 0.3 + 0.8 / 2 and
    /// 0.57 + 0.26 / 2.
    /// </summary>
    public static SceneryModel MedicalTent { get; } = new(s => s
        .Block(Vector3.Zero, new(5.4f, 1.4f, 3.4f), 0xD9D2B8).Ridge(new(0f, 1.4f, 0f), new(5.4f, 1f, 3.4f), 0xD9D2B8, Khaki)
        .Panel(new(-1.4f, 0f, -1.7f), 1f, 1.2f, Opening).Panel(new(0.2f, 0.3f, -1.7f), 0.26f, 0.8f, Blue)
        .Panel(new(0.2f, 0.57f, -1.7f), 0.8f, 0.26f, Blue).Window(new(1.7f, 0.55f, -1.7f), 0.8f, 0.45f, Khaki));

    /// <summary>
    /// The places are tight: the closest two barrels are about 0.598 apart, and with their hoops
    /// each pair needs 0.59.
    /// </summary>
    public static SceneryModel Barrels { get; } = new(s =>
    {
        (float, float, int)[] group = [(0f, 0f, Red), (0.62f, 0.15f, Olive), (0.25f, 0.62f, Olive), (-0.5f, 0.5f, Blue)];
        // The hoop's radius is 0.015 larger than the barrel's, or it would vanish inside.
        foreach ((float x, float z, int color) in group)
            s.Lathe(new(x, 0f, z), color, 8, (0.28f, 0f), (0.28f, 0.8f)).Beam(new(x, 0.36f, z), new(x, 0.44f, z), 0.295f, Iron, 8);
        // The barrel on its side has its axis at the height of its radius, so it just touches the
        // ground.
        s.Drum(new(1.2f, 0.28f, -0.4f), new(1.7f, 0.28f, 0.2f), 0.28f, Rust);
    });

    /// <summary>
    /// The third crate stands at 0.6, the height of a crate, and bridges the gap between the first
    /// two. A new crate height has to be changed there too.
    /// </summary>
    public static SceneryModel Stores { get; } = new(s =>
    {
        (Vector3, float, int)[] stack =
        [
            (new(-0.6f, 0f, 0f), 5f, Olive), (new(0.6f, 0f, 0.1f), -8f, Wood),
            (new(-0.1f, 0.6f, 0.05f), 14f, Khaki), (new(0.2f, 0f, 1f), 0f, Olive),
        ];
        // The tuple's turn is in degrees and keeps the crates from looking lined up.
        foreach ((Vector3 foot, float turn, int color) in stack)
        {
            // Everything drawn inside the call shares the crate's frame, so straps and label turn
            // with it. The straps are 0.02 higher than the crate and stand out 0.02 at front and
            // back.
            s.At(foot, new(0f, turn, 0f), _ => s.Block(Vector3.Zero, new(1.1f, 0.6f, 0.75f), color)
                .Pair(x => s.Block(new(x * 0.36f, 0f, 0f), new(0.09f, 0.62f, 0.79f), DarkWood))
                .Panel(new(0f, 0.24f, -0.36f), 0.3f, 0.14f, White));
        }
    });

    /// <summary>4 long.</summary>
    public static SceneryModel Sandbags { get; } =
        new(s => s.Row(0f, 2f, 3, course => s.Row(-1.6f + course % 2f * 0.4f, 1.6f - course % 2f * 0.4f,
        5 - (int)course % 2, x => s.Block(new(x, course * 0.24f, 0f), new(0.8f, 0.25f, 0.55f),
            (int)(x * 5f + 9f) % 3 == 0 ? 0xB8A578 : 0xA8966A, 0.82f))));

    /// <summary>
    /// The heights form a chain: the truss starts at -0.3 and ends at 4.2, where the cabin begins;
    /// the cabin ends at 5, where the posts begin; and these carry the roof at 6. Changing one
    /// means moving all above it, and the ladder, which leans on the cabin at 4.3.
    /// </summary>
    public static SceneryModel WatchPost { get; } = new(s => s
        .Truss(Vector3.Down * 0.3f, 4.5f, 1.25f, 0.95f, 2, Wood, 0.13f).Block(new(0f, 4.2f, 0f), new(2.6f, 0.8f, 2.6f), 0x9C7A50)
        .Pair(x => s.Pair(z => s.Post(new(x * 1.15f, 5f, z * 1.15f), 1f, 0.07f, DarkWood)))
        .Block(new(0f, 6f, 0f), new(3.2f, 0.7f, 3.2f), Olive, 0.15f).Lamp(new(0f, 5.8f, 0f), 0.13f)
        .Pair(x => s.Beam(new(x * 0.25f, 0f, -1.9f), new(x * 0.25f, 4.3f, -1.32f), 0.05f, DarkWood, 3))
        .Barrier(Vector3.Zero, new(2.4f, 6.4f, 2.4f)));

    /// <summary>
    /// The walls lean inwards, the front going from z = -2.3 to about -2.02 at the top, so the slit
    /// and the door are blocks deep enough to stand out of the slope, where a flat panel would
    /// partly sink in.
    /// </summary>
    public static SceneryModel Bunker { get; } = new(s => s
        .Solid(Vector3.Zero, new(6f, 1.9f, 4.6f), Concrete, 0.88f).Block(new(0f, 1.9f, 0f), new(5.8f, 0.35f, 4.6f), 0x9A958A, 0.94f)
        .Block(new(0.7f, 1.2f, -2.05f), new(2.6f, 0.3f, 0.3f), Opening).Block(new(-1.7f, 0f, -2.1f), new(0.9f, 1.45f, 0.4f), Iron)
        .Post(new(2f, 2.2f, 1f), 2.6f, 0.04f, Iron).Add(Sandbags, new(1f, 0f, -3.1f)));

    /// <summary>
    /// The round hut is a whole drum with its axis at 0.1, so the ground must hide its lower half.
    /// The ribs have the same 12 sides and a radius 0.06 larger, which keeps them parallel to the
    /// skin.
    /// </summary>
    public static SceneryModel Barracks { get; } = new(s => s
        .Drum(new(0f, 0.1f, -3.2f), new(0f, 0.1f, 3.2f), 2.6f, 0x9AA29C, 12).Panel(new(0f, 0f, -3.2f), 1f, 1.5f, Iron)
        .Row(-3.1f, 3.1f, 4, z => s.Beam(new(0f, 0.1f, z - 0.08f), new(0f, 0.1f, z + 0.08f), 2.66f, 0x76807C, 12))
        .Pair(x => s.Window(new(x * 1.35f, 0.75f, -3.2f), 0.7f, 0.6f, Khaki)).Lamp(new(0f, 1.85f, -3.35f), 0.11f)
        .Post(new(0.9f, 2.2f, 1f), 1f, 0.14f, Iron).Barrier(Vector3.Zero, new(4.2f, 2.6f, 6.4f)));

    /// <summary>
    /// The tank's underside is at 1.2 - 0.85 = 0.35, so the 0.7 high feet reach into it and leave
    /// no gap below the curve.
    /// </summary>
    public static SceneryModel FuelTank { get; } = new(s => s
        .Drum(new(-1.6f, 1.2f, 0f), new(1.6f, 1.2f, 0f), 0.85f, 0xD8D2C0, 10)
        .Drum(new(-0.3f, 1.2f, 0f), new(0.3f, 1.2f, 0f), 0.87f, Red, 10)
        .Pair(x => s.Drum(new(x * 1.6f, 1.2f, 0f), new(x * 1.9f, 1.2f, 0f), 0.85f, 0xD8D2C0, 10, 0.45f)
            .Block(new(x, 0f, 0f), new(0.3f, 0.7f, 1.4f), Iron))
        .Lathe(new(0.9f, 2f, 0f), Iron, 6, (0.22f, 0f), (0.22f, 0.2f)));

    /// <summary>
    /// Each lamp sits at the middle of its housing, 3.85 + 0.38 / 2 = 4.04, and 0.01 before its
    /// front, so the housing does not cover it.
    /// </summary>
    public static SceneryModel Floodlight { get; } = new(s => s
        .Post(Vector3.Zero, 4f, 0.07f, Steel).Block(Vector3.Zero, new(0.5f, 0.25f, 0.5f), Concrete)
        .Beam(new(-0.5f, 3.9f, 0f), new(0.5f, 3.9f, 0f), 0.05f, Steel)
        .Pair(x => s.Block(new(x * 0.38f, 3.85f, -0.08f), new(0.5f, 0.38f, 0.22f), Iron)
            .Lamp(new(x * 0.38f, 4.04f, -0.2f), 0.16f)));

    /// <summary>
    /// Each quarter of the net is two triangles from the peak to a corner. The points between
    /// corners depend on only one of x and z, so neighbouring quarters share them and no gap opens.
    /// The front hangs 0.6 lower than the back, like its posts, and the sign of x * z gives
    /// diagonal quarters the same colours.
    /// </summary>
    public static SceneryModel CamouflageNet { get; } = new(s => s
        .Pair(x => s.Pair(z => s.Post(new(x * 2.3f, 0f, z * 1.7f), 2f + z * 0.3f, 0.06f, DarkWood)
            .Sheet(x * z > 0f ? Olive : 0x8A8A54, new(0f, 2.8f, 0f), new(x * 2.6f, 1.95f + z * 0.3f, z * 1.9f),
                new(0f, 1.9f + z * 0.3f, z * 1.7f))
            .Sheet(x * z > 0f ? Khaki : 0x5C663C,
                new(0f, 2.8f, 0f), new(x * 2.6f, 1.95f + z * 0.3f, z * 1.9f), new(x * 2.3f, 1.9f, 0f))))
        .Post(Vector3.Zero, 2.8f, 0.06f, DarkWood).Add(Stores, new(-1f, 0f, -0.4f)).Add(Barrels, new(0.9f, 0f, 0.2f), 40f));

    /// <summary>
    /// The truss ends at 7 - 0.2 = 6.8, where the rod starts, and the lamp marks the rod's tip at
    /// 6.8 + 1.6 = 8.4.
    /// </summary>
    public static SceneryModel Antenna { get; } = new(s => s
        .Truss(Vector3.Down * 0.2f, 7f, 0.45f, 0.12f, 5, Steel, 0.06f).Post(new(0f, 6.8f, 0f), 1.6f, 0.03f, White)
        .Lamp(new(0f, 8.4f, 0f), 0.1f, WarningLight)
        .Drum(new(0.3f, 5.2f, -0.15f), new(0.45f, 5.25f, -0.45f), 0.12f, White, 8, 0.55f));

    /// <summary>Logs that glow from within.</summary>
    public static SceneryModel Embers { get; } = new(s => s
        .Row(0f, 120f, 3, turn =>
            s.At(Vector3.Zero, new(0f, turn, 10f), _ => s.Drum(new(-1.4f, 0.2f, 0f), new(1.4f, 0.2f, 0f), 0.2f, 0x2A2424, 5)))
        .Row(0f, 288f, 5, angle =>
            s.Lamp(new(Maths.Sin(angle) * 0.7f, 0.1f, Maths.Cos(angle) * 0.7f), 0.3f, angle < 150f ? 0xFF7A26 : 0xFFB040)));

    /// <summary>
    /// At this scale the logs reach 1.4 × 0.35 = 0.49 from the middle, which keeps them about
    /// within the ring of stones at 0.6.
    /// </summary>
    public static SceneryModel Campfire { get; } = new(s => s.Add(Embers, Vector3.Zero, scale: 0.35f)
        .Row(0f, 315f, 8, angle =>
            s.Block(new(Maths.Sin(angle) * 0.6f, 0f, Maths.Cos(angle) * 0.6f), new(0.28f, 0.18f, 0.28f), Steel, 0.6f))
        .Drum(new(-0.8f, 0.2f, 1.3f), new(0.9f, 0.2f, 1.2f), 0.2f, Wood, 6));

    /// <summary>A tent, a tower and stores behind sandbags, 16 wide.</summary>
    public static SceneryModel Outpost { get; } = new(s => s
        .Add(Tent, new(-4.5f, 0f, 1f), -14f).Add(WatchPost, new(5.5f, 0f, 1.5f)).Add(CamouflageNet, new(0.8f, 0f, 1.6f))
        .Add(Sandbags, new(4.5f, 0f, -2.4f), -8f).Add(Sandbags, new(-0.4f, 0f, -2.6f), 4f).Add(Barrels, new(-7.2f, 0f, -1.8f)));

    /// <summary>4 long.</summary>
    public static SceneryModel TankTraps { get; } = new(s => s.Pair(x => s.Row(0f, 240f, 3, angle =>
    {
        // The 90 degrees times x turn the two traps opposite ways, so that one foot of each points
        // outwards: 1.4 + 0.6 = 2 on either side makes the length of 4.
        var reach = new Vector3(Maths.Sin(angle + 90f * x), 0f, Maths.Cos(angle + 90f * x)) * 0.6f;
        // Adding the reach at the foot and taking it off at the top makes the three beams cross at
        // height 0.5 over the trap's centre.
        s.Beam(Vector3.UnitX * x * 1.4f + reach, new Vector3(x * 1.4f, 1f, 0f) - reach, 0.08f, Rust);
    })));

    /// <summary>
    /// The frame sinks and tilts the whole truck at once, so the parts are given as if it stood
    /// level. The bare hoops get lower towards the rear: 1.9, 1.7 and 1.5.
    /// </summary>
    public static SceneryModel WreckedTruck { get; } = new(s => s.At(Vector3.Down * 0.15f, new(7f, 0f, 5f), _ => s
        .Block(new(0f, 0.45f, 0f), new(4.4f, 0.25f, 1.6f), Iron).Block(new(-1f, 0.7f, 0f), new(1.1f, 1.1f, 1.6f), Rust, 0.85f)
        .Block(new(-1.9f, 0.7f, 0f), new(0.9f, 0.55f, 1.3f), 0x7A4630).Block(new(-1f, 1.25f, 0f), new(0.7f, 0.38f, 1.54f), Opening)
        .Row(0f, 2f, 3, x =>
            s.Pair(z => s.Beam(new(x, 0.7f, z * 0.75f), new(x + 0.2f * z, 1.9f - x * 0.2f, z * 0.55f), 0.05f, Rust, 3)))
        .Pair(x => s.Drum(new(x * 1.5f, 0.4f, -0.9f), new(x * 1.5f, 0.4f, 0.9f), 0.42f, Opening))));

    /// <summary>A transport aircraft that broke in two, 18 long.</summary>
    public static SceneryModel WreckedPlane { get; } = new(s => s
        .At(new(-3f, 0.8f, 0f), new(12f, 10f, 6f), _ => s
            .Drum(new(-3f, 0f, 0f), new(3.5f, 0f, 0f), 1.35f, 0xB9BDB8)
            .Drum(new(-3f, 0f, 0f), new(-5f, -0.3f, 0f), 1.35f, 0x8E948E, 8, 0.4f)
            .Drum(new(3.5f, 0f, 0f), new(3.55f, 0f, 0f), 1.2f, Opening)
            .Row(-2.2f, 2.6f, 6, x => s.Panel(new(x, 0.05f, -1.25f), 0.35f, 0.35f, Opening))
            .At(new(0f, 1.1f, 0f), new(-22f, 0f, 0f), _ => s.Block(new(0f, 0f, 2.5f), new(2.4f, 0.25f, 9f), 0xA4AAA6)
                .Drum(new(-2f, -0.2f, 3.5f), new(0.6f, -0.2f, 3.5f), 0.5f, Rust)))
        .At(new(3f, 0.6f, 0.5f), new(-14f, -24f, 12f), _ => s
            .Drum(Vector3.Zero, new(6f, 0.4f, 0f), 1.3f, 0xB9BDB8, 8, 0.35f).Drum(new(-0.05f, 0f, 0f), Vector3.Zero, 1.15f, Opening)
            .Slab(-0.1f, 0.1f, Red, new(3.8f, 0.7f), new(5.5f, 3.4f), new(6.3f, 3.4f), new(6f, 0.6f))
            .Block(new(5.2f, 0.6f, 0f), new(1.2f, 0.14f, 4.6f), 0xA4AAA6)));

    /// <summary>12 long.</summary>
    public static SceneryModel PowerLine { get; } = new(s => s
        .Post(Vector3.Zero, 5f, 0.1f, DarkWood).Beam(new(0f, 4.6f, -0.7f), new(0f, 4.6f, 0.7f), 0.06f, DarkWood)
        .Pair(z => s.Pair(x => s.Beam(new(0f, 4.7f, z * 0.6f), new(x * 3f, 4.25f, z * 0.6f), 0.02f, Iron, 3)
            .Beam(new(x * 3f, 4.25f, z * 0.6f), new(x * 6f, 4.1f, z * 0.6f), 0.02f, Iron, 3))));

    /// <summary>
    /// All parts have their origins at z = 6.6 or more, so with the camp at the landscape's origin
    /// they stand behind the lane, which ends at 6. Keep new parts beyond that line, or they come
    /// into the flight path.
    /// </summary>
    public static SceneryModel BaseCamp { get; } = new(s => s
        .Add(Tent, new(-7.4f, 0f, 9.2f), -18f).Add(MedicalTent, new(-1.6f, 0f, 12.5f), 4f).Add(Barracks, new(5.2f, 0f, 14.2f), 12f)
        .Add(CamouflageNet, new(10f, 0f, 9.4f), 14f).Add(WatchPost, new(-10.6f, 0f, 15.5f), 10f).Add(Antenna, new(-5.2f, 0f, 16f))
        .Add(FuelTank, new(4.6f, 0f, 8.2f), -10f).Add(Sandbags, new(-2.4f, 0f, 7.4f), 5f).Add(Sandbags, new(-10.2f, 0f, 6.6f), -16f)
        .Add(Stores, new(1.2f, 0f, 8.6f), 20f).Add(Barrels, new(7.2f, 0f, 6.6f)).Add(Barrels, new(-5.2f, 0f, 12f), 100f)
        .Add(Floodlight, new(-5f, 0f, 6.8f), -20f).Add(Floodlight, new(12.4f, 0f, 6.8f), 25f).Add(Campfire, new(-2.6f, 0f, 9.2f)));
}
