/*
 * Builds military and industrial strongholds: fortress parts, a sea rig, and an airfield's hangar,
 * control tower and parked aircraft. The delegates stack pieces by foot height, so a part's y
 * usually equals the height reached by the part below, and changing one height means moving what
 * stands on it. Solid and Barrier calls give the shapes that can be stood on or bumped into, while
 * Block, Panel and Window add detail around them. The keep and the rig are assembled partly from
 * finished models, among them FortressTower, Derrick and Containers, so edits to those show up
 * here too.
 */
namespace Vellrun.Content;

public static partial class Scenery
{
    /// <summary>
    /// Shared by the wall, bastion, tower and keep, so a change of shade keeps them matching.
    /// </summary>
    private const int Masonry = 0x9A9184;
    /// <summary>
    /// Also colours the ring gate's steps and the boulder under the swords, not just the fortress
    /// parts.
    /// </summary>
    private const int DarkMasonry = 0x7E766C;

    /// <summary>6 long, with a solid walk 4.5 high.</summary>
    public static SceneryModel FortressWall { get; } = new(s => s
        .Solid(Vector3.Zero, new(6f, 4.5f, 2.4f), Masonry)
        .Row(-2.25f, 2.25f, 4, x => s.Block(new(x, 4.5f, -1f), new(0.85f, 0.7f, 0.4f), Masonry))
        .Block(new(0f, 0f, -1.4f), new(1f, 3.4f, 1f), DarkMasonry, 0.6f).Panel(new(0f, 3.9f, -1.2f), 6f, 0.2f, DarkMasonry)
        .Pair(x => s.Panel(new(x * 1.8f, 2.3f, -1.2f), 0.2f, 0.9f, Opening)
            .Panel(new(x * 1.7f + 0.4f, 1.1f + x * 0.4f, -1.2f), 0.9f, 0.4f, DarkMasonry)));

    /// <summary>A bastion to stand on the lane: 9 wide and deep, with a solid top 6 high that is open towards the camera.</summary>
    public static SceneryModel Bastion { get; } = new(s => s
        .Block(Vector3.Zero, new(10f, 2f, 10f), DarkMasonry, 0.9f).Solid(Vector3.Zero, new(9f, 6f, 9f), Masonry)
        .Block(new(0f, 5.4f, 0f), new(9.5f, 0.61f, 9.5f), 0xAAA294)
        .Row(-4.2f, 4.2f, 6, x => s.Block(new(x, 6f, 4.4f), new(1f, 0.9f, 0.6f), Masonry)
            .Block(new(x, 4.9f, -4.6f), new(0.5f, 0.5f, 0.3f), DarkMasonry))
        .Pair(x => s.Window(new(x * 2.8f, 2.9f, -4.5f), 0.3f, 1.1f)).Panel(new(0f, 2.4f, -4.5f), 1.4f, 2.4f, Red)
        .Panel(new(0f, 3.3f, -4.52f), 0.7f, 0.7f, Iron));

    /// <summary>
    /// The profile pairs are radius and height: the shaft narrows to 2.1 at height 7, then flares
    /// to 2.6 for the parapet. The roof starts at 8.6 with a radius of 2.95, so it overhangs by
    /// 0.35 and ends at 12; the flagpole starts at 11.8 to hide its foot in the tip. The barrier is
    /// 4.2 wide, twice the shaft's narrowest radius, so the flared base and parapet reach beyond
    /// it. Keep places two of these at x = -7.2 and 7.2, which makes its width of about 20.
    /// </summary>
    public static SceneryModel FortressTower { get; } = new(s => s
        .Lathe(Vector3.Zero, Masonry, 10, (2.7f, -0.6f), (2.2f, 2f), (2.1f, 7f), (2.6f, 7.6f), (2.6f, 8.6f))
        .Lathe(new(0f, 8.6f, 0f), 0x8A4034, 10, (2.95f, 0f), (0f, 3.4f))
        .Row(2.8f, 5.4f, 2, y => s.Window(new(0f, y, -2.08f), 0.35f, 0.9f)).Post(new(0f, 11.8f, 0f), 1.5f, 0.04f, Iron)
        .Sheet(Red, new(0f, 12.6f, 0f), new(0f, 13.3f, 0f), new(1.5f, 12.9f, 0.2f)).Barrier(Vector3.Zero, new(4.2f, 10f, 4.2f)));

    /// <summary>A keep with a gate between two towers, 20 wide.</summary>
    public static SceneryModel Keep { get; } = new(s => s
        .Solid(new(0f, 0f, 1f), new(13f, 7f, 6f), Masonry).Block(new(0f, 7f, 2f), new(6.5f, 4.5f, 4f), 0xAAA294)
        .Ridge(new(0f, 11.5f, 2f), new(6.5f, 2.2f, 4f), 0xAAA294, 0x8A4034)
        .Row(-4.5f, 4.5f, 7, x => s.Block(new(x, 7f, -1.8f), new(0.85f, 0.7f, 0.4f), Masonry))
        .Row(-2f, 2f, 3, x => s.Window(new(x, 9f, 0f), 0.55f, 1.2f))
        .Slab(-2.08f, -2f, Opening, new(-1.4f, 0f), new(-1.4f, 2.6f), new(-0.7f, 3.5f), new(0.7f, 3.5f), new(1.4f, 2.6f),
            new(1.4f, 0f))
        .Pair(x => s.Add(FortressTower, new(x * 7.2f, 0f, -1f)).Panel(new(x * 3.2f, 3f, -2f), 1.1f, 3f, Red)
            .Lamp(new(x * 2f, 2.4f, -2.2f), 0.17f, 0xFFB040)));

    /// <summary>24 wide; its solid deck is 6 above the water and clear from x = -12 to 3.</summary>
    public static SceneryModel SeaRig { get; } = new(s => s
        .Pair(x => s.Pair(z => s.Drum(new(x * 8.5f, -3f, z * 3.4f + 1.5f), new(x * 8.5f, 5.2f, z * 3.4f + 1.5f), 1.1f, Yellow)
                .Beam(new(x * 8.5f, 0.4f, z * 3.4f + 1.5f), new(0f, 5f, z * 3.4f + 1.5f), 0.25f, Rust))
                .Barrier(new(x * 8.5f, -3f, 1.5f), new(2f, 8f, 9f)))
        .Solid(new(0f, 5f, 2.5f), new(24f, 1f, 13f), 0x6A7076)
        .Row(-11f, 11f, 12, x => s.Panel(new(x, 5.25f, -4f), 1f, 0.5f, Yellow))
        .Railing(new(-12f, 6f, 8.9f), new(12f, 6f, 8.9f), Yellow).Solid(new(8f, 6f, 1f), new(6f, 2.6f, 6f), White)
        .Panel(new(8f, 8.1f, -2f), 6f, 0.4f, Red)
        .Row(6f, 10f, 4, x => s.Window(new(x, 7f, -2f), 0.8f, 0.6f)).Add(Derrick, new(2f, 6f, 6.6f))
        .Add(Containers, new(-7f, 6f, 7.4f))
        .Beam(new(11f, 6f, 7f), new(16f, 12f, 7f), 0.2f, Iron).Lamp(new(16.2f, 12.5f, 7f), 0.55f, 0xFF9A30)
        .Add(Floodlight, new(-11.4f, 6f, 5f)));

    /// <summary>
    /// One outline of eight points is drawn out from z = -5 to 5 to make the curved shell, with its
    /// feet at -0.5 to sit below the ground. The dark opening is 7 wide and so reaches x = 3.5,
    /// while the open door leaves begin at 3.3 and cover its edges. The leaves stand just in front
    /// of the wall and their yellow stripes lie on the leaves' front faces. A single barrier 12
    /// wide fills the inside, doorway included.
    /// </summary>
    public static SceneryModel Hangar { get; } = new(s => s
        .Slab(-5f, 5f, 0x7C8672, new(-7f, -0.5f), new(-7f, 2.2f), new(-5.2f, 4.4f), new(-2f, 5.6f), new(2f, 5.6f),
            new(5.2f, 4.4f), new(7f, 2.2f), new(7f, -0.5f))
        .Panel(new(0f, 0f, -5f), 7f, 3.7f, Opening).Pair(x => s.Block(new(x * 4.4f, 0f, -5.15f), new(2.2f, 3.7f, 0.2f), 0xA9AE9C)
            .Panel(new(x * 4.4f, 0.5f, -5.25f), 2.2f, 0.3f, Yellow))
        .Window(new(0f, 4.3f, -5f), 3.6f, 0.6f, White).Barrier(Vector3.Zero, new(12f, 5.2f, 10f)));

    /// <summary>
    /// Four blocks of 1.7 reach 6.8, coloured by i % 2 so that white and red alternate from white
    /// at the bottom. The concrete floor ends at 7.3 and the roof starts at 8.6, which leaves 1.3
    /// for the glass. That box is placed by its centre, unlike Block, so its y is 7.3 + 0.65 =
    /// 7.95. The barrier's 8.9 matches the top of the roof, where the antenna stands at 0.4 of its
    /// normal size.
    /// </summary>
    public static SceneryModel ControlTower { get; } = new(s => s
        .Solid(new(2.5f, 0f, 0f), new(6f, 2.4f, 4f), White).Row(2.4f, 4.6f, 3, x => s.Window(new(x, 1f, -2f), 0.7f, 0.7f))
        .Row(0f, 3f, 4, i => s.Block(new(0f, i * 1.7f, 0f), new(2.8f, 1.7f, 4.1f), i % 2f == 0f ? White : Red))
        .Block(new(0f, 6.8f, 0f), new(4.6f, 0.5f, 4.8f), Concrete)
        .Block(new(0f, 8.6f, 0f), new(4.6f, 0.3f, 4.8f), Slate).Add(Antenna, new(1f, 8.9f, 0.5f), scale: 0.4f)
        .Barrier(Vector3.Zero, new(3f, 8.9f, 4f))
        .Windows.Box(new(0f, 7.95f, 0f), new(3.6f, 1.3f, 3.8f), Color.White, new Vector2(1.15f)));

    /// <summary>A parked transport aircraft, 13 long, with its nose towards -x.</summary>
    public static SceneryModel Aircraft { get; } = new(s => s
        .Drum(new(-4f, 1.6f, 0f), new(2f, 1.6f, 0f), 1.05f, 0x8A9470)
        .Drum(new(-4f, 1.6f, 0f), new(-5.8f, 1.3f, 0f), 1.05f, 0x8A9470, 8, 0.3f)
        .Drum(new(2f, 1.6f, 0f), new(7f, 2.3f, 0f), 1.05f, 0x8A9470, 8, 0.25f)
        .Block(new(-4.3f, 1.95f, 0f), new(1f, 0.5f, 1.3f), 0x33414F, 0.7f)
        .Block(new(-1f, 2.5f, 0f), new(2f, 0.22f, 13f), Olive).Block(new(6f, 2.3f, 0f), new(1.2f, 0.14f, 4.8f), Olive)
        .Slab(-0.1f, 0.1f, Olive, new(4.4f, 2.4f), new(6.2f, 5f), new(7f, 5f), new(7f, 2.4f))
        .Panel(new(6.3f, 3.4f, -0.1f), 0.8f, 0.8f, Blue)
        .Row(-3f, 1.4f, 5, x => s.Window(new(x, 1.6f, -0.95f), 0.3f, 0.3f))
        .Drum(new(-4.2f, 0.3f, -0.15f), new(-4.2f, 0.3f, 0.15f), 0.32f, Opening)
        .Pair(z => s.Drum(new(-2.8f, 2.3f, z * 2.8f), new(0f, 2.3f, z * 2.8f), 0.45f, Steel, 6)
            .Drum(new(-0.4f, 0.4f, z * 0.7f), new(-0.4f, 0.4f, z * 1.2f), 0.42f, Opening)
            .Pair(tilt =>
                s.Beam(new(-2.9f, 1.4f, z * 2.8f - tilt * 0.9f), new(-2.9f, 3.2f, z * 2.8f + tilt * 0.9f), 0.07f, Iron, 3))));
}
