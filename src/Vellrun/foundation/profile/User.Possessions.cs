/*
 * Answers what the player owns, has unlocked and has paid for, and changes the coins and the lists
 * of owned types. Owning is a lookup of the type's number in a list, while unlocking depends on
 * the level alone, so either can hold without the other. SpendCoins and the Buy methods do not
 * call each other or Save, so a purchase needs both steps and then a save; RegisterCoin saves by
 * itself.
 */
namespace Vellrun;

public static partial class User
{
    public static bool isHelicopterOwned(HelicopterInfo.eType type) => OwnedHelicopters.Contains((int)type);

    public static bool isWeaponOwned(WeaponInfo.eType type) => OwnedWeapons.Contains((int)type);

    public static bool IsHelicopterUnlocked(HelicopterInfo.eType type) => IsHelicopterUnlockedOnLevel(type, ActLevel);

    /// <summary>
    /// The level must be past UnlockLevel: a helicopter with 3 opens at level 4. Without an info
    /// the comparison is with null, which is false, so the type stays locked.
    /// </summary>
    public static bool IsHelicopterUnlockedOnLevel(HelicopterInfo.eType type, int level) =>
        GameSettings.GetHelicopterInfo(type)?.UnlockLevel < level;

    public static bool IsWeaponUnlocked(WeaponInfo.eType type) => IsWeaponUnlockedOnLevel(type, ActLevel);

    public static bool IsWeaponUnlockedOnLevel(WeaponInfo.eType type, int level) =>
        GameSettings.GetWeaponInfo(type)?.UnlockLevel < level;

    public static bool IsPremium() =>
        HasIAP_FreeSave || hasIAP_noads || HasIAP_fuel || hasIAP_HindCPFuel || hasIAP_PremiumHelicopter
        || HasIAP_UnlockCheckpoints || HasIAP_doublereward;

    /// <summary>Takes the coins if there are enough. The caller saves.</summary>
    public static bool SpendCoins(int ammount)
    {
        if (coins < ammount)
            return false;
        coins -= ammount;
        return true;
    }

    public static void RegisterCoin(int add)
    {
        coins += add;
        Save();
    }

    /// <summary>Grants a helicopter. The caller takes the coins and saves.</summary>
    public static void BuyHelicopter(HelicopterInfo.eType type)
    {
        // Keeps a repeated grant from adding a second entry and reporting another achievement
        // step.
        if (isHelicopterOwned(type))
            return;
        OwnedHelicopters.Add((int)type);
        if (HelicopterInfo.IsForDogtags(type))
            UserAnalytics.FunUnlockedEvent(type);
        else if (type == HelicopterInfo.eType.NH90 && askForRate)
            CGame.popupLayer.OrNull()?.ShowRateGUI("");
        PluginManager.social?.ReportAchievement(eAchievement.BuyAllHelis, SocialManager.OneStep);
    }

    /// <summary>Grants a weapon. The caller takes the coins and saves.</summary>
    public static void BuyWeapon(WeaponInfo.eType type)
    {
        if (isWeaponOwned(type))
            return;
        Logger.Log($"Weapon bought: {type}");
        OwnedWeapons.Add((int)type);
        PluginManager.social?.ReportAchievement(eAchievement.GetAllWeapons, SocialManager.OneStep);
    }
}
