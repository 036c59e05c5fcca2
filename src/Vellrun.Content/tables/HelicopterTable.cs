/*
 * Builds the list of helicopters with their seats, handling, armour, price and unlock level, and
 * the order in which the hangar shows them. Row turns each line of the table into a
 * HelicopterInfo, taking the name from the type itself. Both lists are made anew on each read, so
 * a change to a returned list does not reach the next reader.
 */
using static Vellrun.HelicopterInfo.ePurpose;
using static Vellrun.HelicopterInfo.eType;

namespace Vellrun.Content;

/// <summary>What the hangar says and asks for each helicopter. Its bars are full at handling 1.2 and armour 5.</summary>
public static class HelicopterTable
{
    /// <summary>In the order of the types. The prices of the Moonpod, the Platform and the Ufo are dog tags.</summary>
    public static List<HelicopterInfo> Rows =>
    [
        Row(Sokol, Transport, seats: 4, handling: 0.8f, armour: 2f, price: 0),
        Row(Ninja, Attack, seats: 2, handling: 1f, armour: 1.8f, price: 0),
        Row(Cobra, Attack, seats: 2, handling: 1.05f, armour: 2.5f, price: 6_000, afterMission: 6),
        Row(NH90, Transport, seats: 8, handling: 0.9f, armour: 2.7f, price: 9_000, afterMission: 9),
        Row(WZ10, Attack, seats: 2, handling: 1.1f, armour: 3.2f, price: 12_000, afterMission: 14),
        Row(Stallion, Transport, seats: 12, handling: 0.8f, armour: 3.5f, price: 14_000, afterMission: 18),
        Row(Apache, Attack, seats: 2, handling: 1.15f, armour: 4.2f, price: 18_000, afterMission: 22),
        Row(Halo, Transport, seats: 16, handling: 0.7f, armour: 4.4f, price: 24_000, afterMission: 26),
        Row(Hind, Multi, seats: 7, handling: 1f, armour: 4.6f, price: HelicopterInfo.StorePrice),
        Row(Moonpod, Multi, seats: 4, handling: 1.1f, armour: 1.5f, price: 50),
        Row(Platform, Transport, seats: 2, handling: 1.2f, armour: 1f, price: 100),
        Row(Ufo, Multi, seats: 4, handling: 1.2f, armour: 4f, price: 150),
        Row(BlockHawk, Attack2, seats: 8, handling: 1.1f, armour: 4f, price: HelicopterInfo.StorePrice),
        Row(Hog, Attack2, seats: 6, handling: 0.95f, armour: 5f, price: 30_000, afterMission: 30),
        Row(WarmWind, Transport, seats: 14, handling: 1.05f, armour: 4.6f, price: 34_000, afterMission: 34),
    ];

    /// <summary>
    /// Holds the same fifteen types as Rows in another order, so a new helicopter has to be entered
    /// in both.
    /// </summary>
    public static List<HelicopterInfo.eType> HangarOrder =>
        [Sokol, Ninja, Cobra, NH90, WZ10, Stallion, Apache, Halo, Hog, WarmWind, Hind, BlockHawk, Moonpod, Platform, Ufo];

    /// <summary>
    /// Gives the purpose Cargo the name the table uses; the other purposes come straight from the
    /// static using.
    /// </summary>
    private static HelicopterInfo.ePurpose Transport => HelicopterInfo.ePurpose.Cargo;

    /// <summary>
    /// The sum is worked out before the ??, and null plus one stays null. So afterMission 6 gives
    /// unlock level 7, which is the Level MissionTable gives mission 6, and leaving it out gives 0.
    /// </summary>
    private static HelicopterInfo Row(
        HelicopterInfo.eType type, HelicopterInfo.ePurpose purpose, int seats, float handling, float armour, int price,
        int? afterMission = null) =>
        new(type, type.ToString(), seats, handling, armour, UnlockLevel: afterMission + 1 ?? 0, price) { Purpose = purpose };
}
