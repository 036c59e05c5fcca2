/*
 * Works out the equipment for a mission from the game's unlock tables. Sortie writes the result
 * into a saved profile, whereas Career buys and fits it through the hangar.
 */
using static Vellrun.WeaponInfo.eType;

namespace Vellrun.Workbench;

/// <summary>A helicopter and its weapons.</summary>
public sealed record Loadout(HelicopterInfo.eType Helicopter, WeaponInfo.eType Door, WeaponInfo.eType Nose,
    WeaponInfo.eType[] Wings)
{
    /// <summary>
    /// The order matters here and in the gunships below: ExpectedFor takes the last type that is
    /// unlocked, so a later entry wins over an earlier one.
    /// </summary>
    private static readonly HelicopterInfo.eType[] Transports =
        [HelicopterInfo.eType.Sokol, HelicopterInfo.eType.NH90, HelicopterInfo.eType.Stallion];

    private static readonly HelicopterInfo.eType[] Gunships =
        [HelicopterInfo.eType.Ninja, HelicopterInfo.eType.Cobra, HelicopterInfo.eType.WZ10, HelicopterInfo.eType.Apache];

    /// <summary>What a player who buys sensibly has on reaching a mission. The game must be running, for its tables.</summary>
    public static Loadout ExpectedFor(Mission mission)
    {
        // Sorts the unlocked weapons by unlock level, latest first. With none unlocked, the door
        // or nose gets the enum's zero value, and the wings may get fewer than three.
        WeaponInfo.eType[] Newest(params WeaponInfo.eType[] weapons) =>
            [.. weapons.Where(weapon => User.IsWeaponUnlockedOnLevel(weapon, mission.Level))
                .OrderByDescending(weapon => GameSettings.GetWeaponInfo(weapon)!.UnlockLevel)];

        // The tutorial has level 1 and is treated as level 2 when the helicopter is picked. Last
        // throws if no type is unlocked.
        return new Loadout(
            (mission.IsAttackMission() ? Gunships : Transports)
                .Last(type => User.IsHelicopterUnlockedOnLevel(type, Math.Max(mission.Level, 2))),
            Newest(M60DoorMounted, MinimiDoorMounted, MinigunDoorMounted).FirstOrDefault(),
            Newest(M60, Minigun).FirstOrDefault(),
            [.. Newest(Rocket, Gunpod, TOW, GunpodGatling).Take(3)]);
    }

    public Loadout Unarmed() => this with { Door = None, Nose = None, Wings = [] };
}
