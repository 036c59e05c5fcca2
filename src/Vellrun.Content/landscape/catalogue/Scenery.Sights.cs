/*
 * Builds the showpiece sights: a glowing ring gate, a fairground wheel, a sunken puzzle cube and
 * giant swords in a boulder. Repeated parts are drawn once in local coordinates, then placed or
 * turned through Row and At. The gate and the big wheel rely on Around, where 0 degrees is
 * straight up, and the big wheel also draws its two rims with Wheel.
 */
namespace Vellrun.Content;

public static partial class Scenery
{
    /// <summary>
    /// The big wheel takes its index modulo 5 and so leaves out the closing White, while the puzzle
    /// cube can draw all six. Keep White last if colours are added, and adjust both index sums.
    /// </summary>
    private static readonly int[] Carnival = [0xD8402F, 0xF2C230, 0x2F6EC8, 0x3FA850, 0xF08A28, White];

    /// <summary>A ring of carved stone round a shimmering pool, 8 high.</summary>
    public static SceneryModel RingGate { get; } = new(s => s
        .Row(0f, 2f, 3, step =>
            s.Block(new(0f, step * 0.3f - 0.2f, 0f), new(8f - step * 1.2f, 0.5f, 5f - step * 1.2f), DarkMasonry))
        .At(new(0f, 4.1f, 0f), default, _ => s
            .Row(0f, 340f, 18, angle =>
                s.Beam(Around(angle - 1.5f, 3.2f), Around(angle + 21.5f, 3.2f), 0.6f, angle % 40f == 0f ? 0x6A7280 : 0x7C8492)
                .Lamps.Triangle(Vector3.Zero, Around(angle, 3f), Around(angle + 20f, 3f), Color.Hex(0xE0F8FF),
                    Color.Hex(0x3A8CE0), Color.Hex(angle % 40f == 0f ? 0x58B4F0 : 0x2A6CD0)))
            .Row(0f, 320f, 9, angle => s.Lamp(Around(angle, 3.3f) - Vector3.UnitZ * 0.45f, 0.24f, 0xFF9A30))));

    /// <summary>A fairground wheel, 15 high.</summary>
    public static SceneryModel BigWheel { get; } = new(s => s
        .Block(Vector3.Zero, new(9f, 0.4f, 4f), Concrete).Drum(new(0f, 8.4f, -1.3f), new(0f, 8.4f, 1.3f), 0.45f, Red)
        .Pair(z => s.Pair(x => s.Beam(new(x * 3.6f, 0f, z * 1.7f), new(0f, 8.4f, z * 1.1f), 0.2f, Red))
            .At(new(0f, 8.4f, z * 0.7f), default, _ => Wheel(s, 6.2f, 12, 0.12f, White)))
        .Row(0f, 330f, 12, angle => s.At(Around(angle, 6.2f) + Vector3.Up * 7.1f, default, _ => s
            .Lathe(Vector3.Zero, Carnival[(int)angle / 30 % 5], 6, (0.45f, 0f), (0.65f, 0.55f))
            .Post(new(0f, 0.5f, 0f), 0.7f, 0.05f, Iron)
            .Lathe(Vector3.Up, Carnival[(int)angle / 30 % 5], 6, (0.7f, 0f), (0f, 0.35f)).Lamp(new(0f, 1.3f, -0.85f), 0.12f))));

    /// <summary>A giant's scrambled toy, half sunk in the ground, 6 high.</summary>
    public static SceneryModel PuzzleCube { get; } = new(s => s.At(new(0f, 2.3f, 0f), new(-18f, 32f, 14f), _ =>
    {
        // Starting 2.1 below the origin centres the 4.2 cube on it, so turning about the origin
        // carries the front face exactly onto another side.
        s.Block(Vector3.Down * 2.1f, new(4.2f), 0x1E1E22);
        var noise = new Noise(5);
        Vector3[] faces =
            [new(0f, 0f, 0f), new(0f, 90f, 0f), new(0f, 180f, 0f), new(0f, 270f, 0f), new(90f, 0f, 0f), new(-90f, 0f, 0f)];
        // Counts on across the faces, so the 54 stickers hash separately; restarting it for each
        // face would repeat one pattern six times.
        int sticker = 0;
        foreach (Vector3 face in faces)
        {
            // Stickers 1.2 wide at a spacing of 1.36 leave gaps of 0.16. Heights start at -1.96
            // because a Panel is placed by its bottom edge. A hash from 0 to 1 times 5.99
            // truncates to 0 to 5, within Carnival.
            s.At(Vector3.Zero, face, _ => s.Row(-1.36f, 1.36f, 3, x => s.Row(-1.96f, 0.76f, 3, y =>
                s.Panel(new(x, y, -2.1f), 1.2f, 1.2f, Carnival[(int)(noise.Hash(sticker++, 0) * 5.99f)]))));
        }
    }));

    /// <summary>Three great swords in a boulder, 9 high.</summary>
    public static SceneryModel SwordsInStone { get; } = new(s =>
    {
        Stonework.Lump(s.Body, new(0f, 0.6f, 0f), new(3.6f, 2f, 2.6f), Color.Hex(DarkMasonry), Color.Hex(0x8A9468), 4);
        // The outer swords lean outwards by 16 degrees, stand 0.3 further back and shrink to 0.84
        // of the middle one. The blades start at height 1, inside the boulder.
        s.Row(-1f, 1f, 3, x => s.At(new(x * 1.3f, 1f, x * x * 0.3f), new(0f, x * 15f, -x * 16f), _ => s
            .Slab(-0.06f, 0.06f, 0xD4DCE4, new(-0.22f, 0f), new(-0.38f, 5.6f), new(0.38f, 5.6f), new(0.22f, 0f))
            .Panel(new(0f, 1f, -0.05f), 0.1f, 4.6f, Steel)
            .Block(new(0f, 5.6f, 0f), new(2.1f, 0.3f, 0.35f), Yellow).Post(new(0f, 5.9f, 0f), 1.3f, 0.17f, DarkWood)
            .Ball(new(0f, 7.35f, 0f), new(0.32f), Yellow)
            .Lamp(new(0f, 5.75f, -0.18f), 0.14f, WarningLight), 1f - x * x * 0.16f));
    });
}
