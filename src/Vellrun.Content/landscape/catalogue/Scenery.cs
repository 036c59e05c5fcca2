/*
 * Holds the palette that the catalogue's recipes draw with, some internal props and the choice of
 * houses for a region. Colours are packed as 0xRRGGBB and go to Sketch calls as they are, or
 * through Color.Hex where a Color is needed. Models in properties are shared, while TunnelPortal
 * makes a new one per call because its headroom varies.
 */
namespace Vellrun.Content;

/// <summary>
/// The catalogue of everything that a <see cref="Landscape"/> can be furnished with. Models that are meant for
/// <see cref="Landscape.Line"/> are a whole number of units long.
/// </summary>
public static partial class Scenery
{
    internal const int Wood = 0x8A6542;
    internal const int DarkWood = 0x5A4030;
    internal const int Concrete = 0xB4AFA4;
    internal const int Steel = 0x7C858C;
    internal const int Iron = 0x3E4348;
    internal const int Rust = 0x9A5434;
    internal const int Olive = 0x6B7444;
    internal const int Khaki = 0x9C9664;
    internal const int Red = 0xB8402F;
    internal const int White = 0xEFEBE0;
    internal const int Blue = 0x3F74B0;
    internal const int Yellow = 0xE6B23A;
    internal const int Opening = 0x2B2622;
    internal const int WarningLight = 0xFF4A38;

    internal static SceneryModel CaveLamp { get; } = new(s => s
        .Post(Vector3.Zero, 3.1f, 0.12f, Wood).Beam(new(0f, 3f, 0f), new(0f, 3.1f, -0.8f), 0.07f, Wood)
        .Lathe(new(0f, 2.75f, -0.7f), Iron, 6, (0.32f, 0f), (0.04f, 0.3f)).Lamp(new(0f, 2.6f, -0.7f), 0.26f));

    /// <summary>
    /// Lumps stand at x = -2, -1.2, -0.4, 0.4, 1.2 and 2, and the sine moves them off a straight
    /// line. The last argument comes out as -18, -10, -3, 3, 10 and 18, different for all six.
    /// </summary>
    internal static SceneryModel Spray { get; } = new(s => s.Row(-2f, 2f, 6, x =>
        Stonework.Lump(s.Body, new(x, 0.1f, Maths.Sin(x * 200f) * 0.3f), new(0.7f, 0.45f, 0.6f), Color.Hex(0xDCEFF4), Color.White,
            (int)(x * 9f))));

    /// <summary>A concrete frame across the lane, open towards the camera.</summary>
    internal static SceneryModel TunnelPortal(float headroom) => new(s => s
        .Block(new(0f, 0f, 6f), new(2.4f, headroom, 1.6f), Concrete)
        .Block(new(0f, headroom, 1.2f), new(2.4f, 1.3f, 11.6f), Concrete)
        .Row(-0.9f, 0.9f, 4, x => s.Panel(new(x, headroom + 0.3f, -4.6f), 0.3f, 0.7f, Yellow)
            .Panel(new(x, 0.6f, 5.2f), 0.3f, 1.2f, Yellow))
        .Lamp(new(0f, headroom - 1f, 5.1f), 0.25f, WarningLight));

    /// <summary>
    /// Repeated entries give a model more places in the list: MudHouse has two of seven,
    /// MarketStall one. Coast takes the default arm.
    /// </summary>
    internal static SceneryModel[] HousesOf(Region region) => region switch
    {
        Region.Desert => [MudHouse, DomedHouse, TallMudHouse, MarketStall, MudHouse, TallMudHouse, DomedHouse],
        Region.Taiga => [LogCabin, Lodge, Woodpile, LogCabin, Lodge],
        _ => [RedCottage, YellowHouse, WhiteHouse, Barn, YellowHouse],
    };
}
