namespace Vellrun.Content;

/// <summary>The catalogue of everything that a <see cref="Landscape"/> can be furnished with.</summary>
public static partial class Scenery
{
    private const int Wood = 0x8A6542;
    private const int DarkWood = 0x5A4030;
    private const int Concrete = 0xB4AFA4;
    private const int Steel = 0x7C858C;
    private const int Iron = 0x3E4348;
    private const int Rust = 0x9A5434;
    private const int Olive = 0x6B7444;
    private const int Khaki = 0x9C9664;
    private const int Red = 0xB8402F;
    private const int White = 0xEFEBE0;
    private const int Blue = 0x3F74B0;
    private const int Yellow = 0xE6B23A;
    private const int Opening = 0x2B2622;
    private const int WarningLight = 0xFF4A38;

    internal static SceneryModel CaveLamp { get; } = new(s => s
        .Post(Vector3.Zero, 3.1f, 0.12f, Wood).Beam(new(0f, 3f, 0f), new(0f, 3.1f, -0.8f), 0.07f, Wood)
        .Lathe(new(0f, 2.75f, -0.7f), Iron, 6, (0.32f, 0f), (0.04f, 0.3f)).Lamp(new(0f, 2.65f, -0.7f), 0.22f));

    internal static SceneryModel Spray { get; } = new(s => s.Row(-2f, 2f, 6, x =>
        Stonework.Lump(s.Body, new(x, 0.1f, Maths.Sin(x * 200f) * 0.3f), new(0.7f, 0.45f, 0.6f), Color.Hex(0xDCEFF4), Color.White, (int)(x * 9f))));

    /// <summary>Logs that glow from within.</summary>
    public static SceneryModel Embers { get; } = new(s => s
        .Row(0f, 120f, 3, turn => s.At(Vector3.Zero, new(0f, turn, 10f), _ => s.Drum(new(-1.4f, 0.2f, 0f), new(1.4f, 0.2f, 0f), 0.2f, 0x2A2424, 5)))
        .Row(0f, 288f, 5, angle => s.Lamp(new(Maths.Sin(angle) * 0.7f, 0.1f, Maths.Cos(angle) * 0.7f), 0.3f, angle < 150f ? 0xFF7A26 : 0xFFB040)));

    /// <summary>A concrete frame across the lane, open towards the camera.</summary>
    internal static SceneryModel TunnelPortal(float headroom) => new(s => s
        .Block(new(0f, 0f, 6f), new(2.4f, headroom, 1.6f), Concrete).Block(new(0f, headroom, 1.2f), new(2.4f, 1.3f, 11.6f), Concrete)
        .Row(-0.9f, 0.9f, 4, x => s.Panel(new(x, headroom + 0.3f, -4.6f), 0.3f, 0.7f, Yellow).Panel(new(x, 0.6f, 5.2f), 0.3f, 1.2f, Yellow))
        .Lamp(new(0f, headroom - 1f, 5.1f), 0.25f, WarningLight));

    public static SceneryModel BaseCamp { get; } = new(s => s.Block(new(0f, 0f, 12f), new(4f, 2f, 3f), Olive));

    internal static SceneryModel[] HousesOf(Region region) => [BaseCamp];
}
