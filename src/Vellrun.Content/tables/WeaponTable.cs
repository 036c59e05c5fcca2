/*
 * Builds the list of weapons that the game settings take in, in the order of the missions that
 * unlock them. Row turns the short figures of a line into a WeaponInfo, so that the rows hold
 * plain numbers and the rules for names and unlock levels stand in one place.
 */
using static Vellrun.WeaponInfo.eType;

namespace Vellrun.Content;

/// <summary>
/// Each weapon's ammunition, price and ratings. The hangar's bars are full at damage 150, fire rate 15 and 200 rounds.
/// </summary>
public static class WeaponTable
{
    /// <summary>
    /// The name numbers do not follow the order of the rows, so a weapon that moves to another row
    /// must keep its own number.
    /// </summary>
    public static List<WeaponInfo> Rows =>
    [
        Row(MinimiDoorMounted, name: 1, damage: 20, fireRate: 6f, ammo: 150, afterMission: 2, price: 800),
        Row(M60, name: 4, damage: 30, fireRate: 8f, ammo: 160, afterMission: 3, price: 1_200),
        Row(Gunpod, name: 9, damage: 30, fireRate: 8f, ammo: 140, afterMission: 6, price: 0),
        Row(WeaponInfo.eType.Rocket, name: 7, damage: 115, fireRate: 2f, ammo: 24, afterMission: 8, price: 3_500),
        Row(M60DoorMounted, name: 2, damage: 35, fireRate: 7f, ammo: 170, afterMission: 11, price: 4_000),
        Row(Minigun, name: 5, damage: 45, fireRate: 15f, ammo: 200, afterMission: 13, price: 6_000),
        Row(GrenadeLauncherDoorMounted, name: 11, damage: 85, fireRate: 2f, ammo: 45, afterMission: 17, price: 7_500),
        Row(TOW, name: 8, damage: 150, fireRate: 1f, ammo: 10, afterMission: 21, price: 8_000),
        Row(MinigunDoorMounted, name: 3, damage: 45, fireRate: 14f, ammo: 200, afterMission: 24, price: 10_000),
        Row(GrenadeLauncherNose, name: 6, damage: 95, fireRate: 2.5f, ammo: 50, afterMission: 27, price: 12_000),
        Row(GunpodGatling, name: 10, damage: 55, fireRate: 14f, ammo: 200, afterMission: 31, price: 14_000),
    ];

    /// <summary>
    /// The weapon unlocks one level after the mission given: afterMission 2 becomes UnlockLevel 3.
    /// The name is put together from its number, so 4 gives WEAPON_name_4.
    /// </summary>
    private static WeaponInfo Row(
        WeaponInfo.eType type, int name, float damage, float fireRate, int ammo, int afterMission, int price) =>
        new(type, $"WEAPON_name_{name}", damage, fireRate, UnlockLevel: afterMission + 1) { Ammo = ammo, UnlockPrice = price };
}
