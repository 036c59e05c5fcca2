namespace Vellrun;

/// <summary>A row of the helicopter table. Slots, handling and health are what the hangar shows; the flight uses none.</summary>
/// <param name="Name">The text key of the name.</param>
/// <param name="UnlockLevel">Winning the mission of this level unlocks the helicopter.</param>
/// <param name="Price">Coins; dog tags for a dog-tag helicopter; <see cref="StorePrice"/> for a store helicopter.</param>
public sealed record HelicopterInfo(
    HelicopterInfo.eType Type, string Name, int Slots, float Handling, float Health, int UnlockLevel, int Price)
{
    public const int StorePrice = -1;

    public enum eType
    {
        None,
        Sokol,
        Ninja,
        Cobra,
        NH90,
        WZ10,
        Stallion,
        Apache,
        Halo,
        Hind,
        Moonpod,
        Platform,
        Ufo,
        BlockHawk,
        Hog,
        WarmWind,
        HelicopterCount,
    }

    public enum ePurpose { Cargo, Attack, Multi, Attack2 }

    public ePurpose Purpose { get; init; }

    public static bool IsForDogtags(eType type) => type is eType.Moonpod or eType.Platform or eType.Ufo;

    public static bool IsFromStore(eType type) => type is eType.Hind or eType.BlockHawk;
}
