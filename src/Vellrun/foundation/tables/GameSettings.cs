/*
 * Holds one scene's tables and answers static queries from the object that was created last.
 * Created stores that object in a static field. The static properties read it through Current and
 * give null or a default constant when there is none, while the lookup methods go through Tables
 * and throw. Helicopter selection also reads the player's profile for ownership, dog tags and
 * purchases.
 */
namespace Vellrun;

/// <summary>The scene's tables of helicopters, weapons, missions and store items. The newest scene's object answers.</summary>
public sealed class GameSettings : Script
{
    public const string NodeName = "GameSettings";

    private const float DefaultWaterDamage = 20f;
    private const float DefaultAmmoMultiplier = 2f;
    private const float DefaultAmmoPrice = 0.25f;

    private static GameSettings? _instance;

    /// <summary>
    /// Registers the reset of the static field, which would otherwise keep an object from before
    /// the launch.
    /// </summary>
    static GameSettings() => ClassState.AtLaunch(() => _instance = null);

    public static List<HelicopterInfo>? Helicopters => Current?.helicopters;
    public static List<WeaponInfo>? Weapons => Current?.weapons;
    public static List<Mission>? Missions => Current?.missions;
    public static List<IAPItem>? IAPItems => Current?.iapItems;
    public static List<HelicopterInfo.eType>? HelicopterOrder => Current?.helicopterOrder;
    public static float WaterDamagePerSecond => Current?.waterDamagePerSecond ?? DefaultWaterDamage;
    public static float ExtraAmmoMultiplier => Current?.extraAmmoMultiplier ?? DefaultAmmoMultiplier;

    /// <summary>The price of extra ammunition, as a share of the mission's reward.</summary>
    public static float ExtraAmmoPrice => Current?.extraAmmoPrice ?? DefaultAmmoPrice;

    /// <summary>The length of a list that is indexed by mission level: levels count from 1.</summary>
    public static int LevelCount => (_instance?.missions.Count ?? 0) + 1;

    /// <summary>Ordered by type, without gaps.</summary>
    public List<HelicopterInfo> helicopters { get; init; } = DefaultTables.Helicopters;

    /// <summary>
    /// The default lists are built anew for each object, so editing a row here leaves other
    /// objects' tables alone.
    /// </summary>
    public List<WeaponInfo> weapons { get; init; } = DefaultTables.Weapons;
    public List<Mission> missions { get; init; } = DefaultTables.Missions;
    public List<IAPItem> iapItems { get; init; } = [];
    /// <summary>
    /// While this is empty, SelectLastUnlockedHeliOfType has only the current helicopter to
    /// consider before it falls back to Sokol.
    /// </summary>
    public List<HelicopterInfo.eType> helicopterOrder { get; init; } = [];
    public float waterDamagePerSecond { get; init; } = DefaultWaterDamage;
    public float extraAmmoMultiplier { get; init; } = DefaultAmmoMultiplier;
    public float extraAmmoPrice { get; init; } = DefaultAmmoPrice;

    private static GameSettings? Current => _instance.OrNull();
    /// <summary>
    /// Use this where an answer without tables would be meaningless; callers of Current must handle
    /// null instead.
    /// </summary>
    private static GameSettings Tables => _instance ?? throw new InvalidOperationException("The scene has no settings object.");

    public static IAPItem? GetIAPItem(string id) => Tables.iapItems.Find(item => item.id == id);

    public static IAPItem? GetIAPItem(eIAP eid) => Tables.iapItems.Find(item => item.eid == eid);

    /// <summary>The mission of a level, or else the first test mission.</summary>
    public static Mission? GetMission(int level) =>
        Tables.missions.Find(mission => mission.Level == level)
        ?? Tables.missions.Find(mission => mission.Mode == Mission.eMissionMode.Test);

    /// <summary>
    /// Does not give null: an application level without a row gets a newly built debug mission.
    /// </summary>
    public static Mission GetMissionByApplevel(int applevel) =>
        Tables.missions.Find(mission => (int)mission.AppLevel == applevel) ?? DefaultTables.DebugMission;

    public static WeaponInfo? GetWeaponInfo(WeaponInfo.eType type) => Tables.weapons.Find(weapon => weapon.Type == type);

    /// <summary>
    /// The first row wins when several weapons share the level, and null means that the level
    /// unlocks none.
    /// </summary>
    public static WeaponInfo? GetWeaponInfoByUnlockLevel(int level) => Tables.weapons.Find(weapon => weapon.UnlockLevel == level);

    /// <summary>
    /// Gives null for a type without a row, as for Ufo in the default tables.
    /// </summary>
    public static HelicopterInfo? GetHelicopterInfo(HelicopterInfo.eType type)
    {
        // None has no row, so Sokol stands in for it. SelectLastUnlockedHeliOfType filters None
        // out beforehand and does not get here with it.
        if (type == HelicopterInfo.eType.None)
        {
            Logger.LogWarning("WHAT!");
            type = HelicopterInfo.eType.Sokol;
        }
        return Tables.helicopters.Find(helicopter => helicopter.Type == type);
    }

    /// <summary>
    /// The first match wins: in the default tables level 4 gives NH90, though five more rows share
    /// that level. Level 0 matches the rows that no mission unlocks, Sokol first.
    /// </summary>
    public static HelicopterInfo? GetHelicopterInfoByUnlockLevel(int level) =>
        Tables.helicopters.Find(helicopter => helicopter.UnlockLevel == level);

    /// <summary>
    /// The current helicopter if it suits the purpose, else the last one in the hangar that does, else the first.
    /// </summary>
    public static HelicopterInfo SelectLastUnlockedHeliOfType(HelicopterInfo.ePurpose purpose) =>
        Tables.helicopterOrder.Append(User.ActHelicopterType)
            .Where(type => type != HelicopterInfo.eType.None)
            .Select(GetHelicopterInfo)
            .LastOrDefault(helicopter => helicopter is not null && IsUsable(helicopter, purpose))
        ?? Tables.helicopters.First(helicopter => helicopter.Type == HelicopterInfo.eType.Sokol);

    public static void writeWeaponNames() => Tables.weapons.ForEach(weapon => Logger.Log(weapon.Name));

    protected override void Created() => _instance = this;

    /// <summary>
    /// Decides whether the player may fly the helicopter and whether it suits the purpose.
    /// </summary>
    private static bool IsUsable(HelicopterInfo helicopter, HelicopterInfo.ePurpose purpose)
    {
        bool isOwned = User.isHelicopterOwned(helicopter.Type);
        // An owned store helicopter passes for any purpose once either purchase flag is set.
        // Without a flag it must match the purpose like the rest.
        if (isOwned && HelicopterInfo.IsFromStore(helicopter.Type) && (User.hasIAP_PremiumHelicopter || User.hasIAP_HindCPFuel))
            return true;
        // A dog-tag helicopter need not be in the owned list: with a price of 50, finding 50 tags
        // is enough.
        bool isEarned = HelicopterInfo.IsForDogtags(helicopter.Type) && User.GetAllFoundDogtags() >= helicopter.Price;
        return (isOwned || isEarned) && (helicopter.Purpose == purpose || helicopter.Purpose == HelicopterInfo.ePurpose.Multi);
    }
}
