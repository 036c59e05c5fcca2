/*
 * Defines how the profile is laid out in its stored JSON object: one Member for each key, with a
 * function that gives the value to store and one that reads it back from the decoded table. The
 * factory methods after the list build the common kinds, and Flag, Setting and Weapon all rest on
 * Number, so they share its handling of missing and damaged values. Order matters when reading:
 * LLP falls back on ActLevel, which AL sets, so AL has to be read first.
 */
using Table = System.Collections.Generic.Dictionary<string, object?>;

namespace Vellrun;

public static partial class User
{
    /// <summary>The members of the stored object, each with the value that it takes when it is missing or damaged.</summary>
    private static readonly Member[] members =
    [
        Flag("asknotif", () => askedForNotification, value => askedForNotification = value, true),
        Flag("askrate", () => askForRate, value => askForRate = value, true),
        Setting("TUTOR", StoredKeys.TutorialPlayed),
        Setting("CONGRAT", StoredKeys.CongratulationShown),
        Number("nextrate", () => nextRateAsk, value => nextRateAsk = value, SuccessesBeforeRateAsk),
        Number("destroyenemy", () => Desrtoy50OfEveryEnemy, value => Desrtoy50OfEveryEnemy = value),
        Number("transportsoldier", () => Transport200Soldiers, value => Transport200Soldiers = value),
        Number("buyallhelis", () => BuyAllHelis, value => BuyAllHelis = value),
        Number("getallweapons", () => GetAllWeapons, value => GetAllWeapons = value),
        Date("TIW", () => NextWeaponUnlocked, value => NextWeaponUnlocked = value),
        Date("TIM", () => NextLifeDate, value => NextLifeDate = value),
        Owned("OWH", () => OwnedHelicopters, value => OwnedHelicopters = value, IsHelicopter),
        Owned("OWW", () => OwnedWeapons, value => OwnedWeapons = value, IsWeapon),
        Number("MON", () => coins, value => coins = value),
        Number("LIV", () => lifes, value => lifes = value, MaxLifes),
        Flag("FSH", () => firstStartHint, value => firstStartHint = value),
        Number("AL", () => ActLevel, value => ActLevel = value, FirstMissionLevel),
        Flag("ISE", () => IsMusicEnabled, value => IsMusicEnabled = value, true),
        Flag("IVE", () => IsSoundEnabled, value => IsSoundEnabled = value, true),
        new("Ver", () => Version, table => Version = table.Text("Ver") ?? CGame.VERSION),
        Number("AHT", () => (int)ActHelicopterType, value => ActHelicopterType = (HelicopterInfo.eType)value, 0, IsHelicopter),
        Weapon("AWT", () => ActMainWeaponType, value => ActMainWeaponType = value),
        Weapon("ADT", () => ActDoorWeaponType, value => ActDoorWeaponType = value),
        Weapon("AWI", () => ActWingInnerWeaponType, value => ActWingInnerWeaponType = value),
        Weapon("AWM", () => ActWingMiddleWeaponType, value => ActWingMiddleWeaponType = value),
        Weapon("AWO", () => ActWingOuterWeaponType, value => ActWingOuterWeaponType = value),
        Flag("IJL", () => IsJustLevelUp, value => IsJustLevelUp = value),
        Flag("HIF", () => hasIAP_noads, value => hasIAP_noads = value),
        Flag("hcpf", () => hasIAP_HindCPFuel, value => hasIAP_HindCPFuel = value),
        Flag("HIR", () => hasIAP_PremiumHelicopter, value => hasIAP_PremiumHelicopter = value),
        Flag("fuel", () => HasIAP_fuel, value => HasIAP_fuel = value),
        Flag("HIC", () => HasIAP_UnlockCheckpoints, value => HasIAP_UnlockCheckpoints = value),
        Flag("HID", () => HasIAP_doublereward, value => HasIAP_doublereward = value),
        Flag("freesave", () => HasIAP_FreeSave, value => HasIAP_FreeSave = value),
        Flag("IFr", () => IsFreeDownloadUser, value => IsFreeDownloadUser = value, CGame.IsFree),
        Number("QTY", () => (int)Quality, value => Quality = (eQuality)value, (int)eQuality.mid, Names<eQuality>),
        Number("CDY",
            () => (int)(StoredControlDifficulty ?? ControlDifficulty),
            value => ControlDifficulty = (eControl)value, 1, Names<eControl>),
        Flag("CHS", () => ControlHintShowed, value => ControlHintShowed = value),
        ByLevel("MT", () => MissionTimes, value => MissionTimes = value, NeverCompleted, Invariant.Text, Invariant.ToFloat),
        ByLevel("MR", () => Missionrewards, value => Missionrewards = value, 0, bits => Invariant.Text(bits), Invariant.ToInt),
        new("DTD",
            () => StoredTable.ArrayOf(dogtagData, found => found.ToString()),
            table => dogtagData = [.. table.Parsed("DTD", DogtagData.FromString)]),
        ByLevel("ACP", () => allcheckpoints, value => allcheckpoints = value, false, flag => flag.ToString(), Invariant.ToBool),
        new("LLP", () => Invariant.Text(LastLevelPlayed), table =>
            LastLevelPlayed = Invariant.ToInt(table.Text("LLP")) ?? ActLevel),
    ];

    /// <summary>
    /// Stores the number as text. Reading falls back on the default when the member is absent, does
    /// not parse or is refused by isValid; a stored quality of 7 parses, but Names refuses it and
    /// mid is set. The default itself is not checked: AHT falls back on 0, which IsHelicopter would
    /// refuse.
    /// </summary>
    private static Member Number(string key, Func<int> get, Action<int> set, int missing = 0, Func<int, bool>? isValid = null) =>
        new(
        key,
        () => Invariant.Text(get()),
        table => set(Invariant.ToInt(table.Text(key)) is { } number && (isValid?.Invoke(number) ?? true) ? number : missing));

    /// <summary>
    /// Stored as 1 or 0. Another number that parses reads as false even where the default is true,
    /// so a 2 under asknotif gives false, while a missing member there gives true.
    /// </summary>
    private static Member Flag(string key, Func<bool> get, Action<bool> set, bool missing = false) =>
        Number(key, () => get() ? 1 : 0, number => set(number == 1), missing ? 1 : 0);

    /// <summary>
    /// The value lives in StoredSettings and not in a field of User, so reading a profile
    /// overwrites the setting, with 0 when the member is missing.
    /// </summary>
    private static Member Setting(string key, string storedKey) =>
        Number(key, () => StoredSettings.GetInt(storedKey), number => StoredSettings.SetInt(storedKey, number));

    private static Member Weapon(string key, Func<WeaponInfo.eType> get, Action<WeaponInfo.eType> set) =>
        Number(key, () => (int)get(), number => set((WeaponInfo.eType)number), 0, IsWeapon);

    private static Member Date(string key, Func<DateTime> get, Action<DateTime> set) =>
        new(key, () => Invariant.Text(get()), table =>
    {
        DateTime? moment = Invariant.ToDate(table.Text(key));
        // An absent or null member quietly becomes the current time. One that is present but
        // yields no date gets the same value and is logged as well.
        if (moment is null && table.GetValueOrDefault(key) is not null)
            Logger.LogWarning("Invalid datetime format on load!");
        set(moment ?? Clock.Now);
    });

    /// <summary>
    /// Entries that do not parse or that isValid refuses are dropped, since position means nothing
    /// here and the list may shrink. A missing member gives an empty list, and repeated numbers are
    /// kept.
    /// </summary>
    private static Member Owned(string key, Func<List<int>> get, Action<List<int>> set, Func<int, bool> isValid) => new(
        key,
        () => StoredTable.ArrayOf(get(), type => Invariant.Text(type)),
        table => set([.. table.Parsed(key, Invariant.ToInt).Where(isValid)]));

    /// <summary>
    /// The position in the array is the level, so a damaged entry must keep its place and cannot be
    /// dropped as in Owned. With a LevelCount of 4 and a default of 0, the stored texts 1, x, 3
    /// read as 1, 0, 3, 0. An array that is too long is cut to LevelCount.
    /// </summary>
    private static Member ByLevel<T>(
        string key, Func<List<T>> get, Action<List<T>> set, T missing, Func<T, string> write, Func<string?, T?> parse)
        where T : struct =>
        new(key, () => StoredTable.ArrayOf(get(), write), table => set(table.Padded(key, GameSettings.LevelCount, missing, parse)));

    /// <summary>
    /// Enum.IsDefined throws when the number's type differs from the enum's underlying type, so T
    /// has to be an enum based on int.
    /// </summary>
    private static bool Names<T>(int number) where T : struct, Enum => Enum.IsDefined(typeof(T), number);

    /// <summary>
    /// Tests the range alone, both ends excluded, and not whether the enum names the number.
    /// </summary>
    private static bool IsHelicopter(int number) => number is > 0 and < (int)HelicopterInfo.eType.HelicopterCount;

    /// <summary>
    /// The three excluded types are defined in the enum, so Names alone would let a stored profile
    /// own or carry them.
    /// </summary>
    private static bool IsWeapon(int number) => Names<WeaponInfo.eType>(number)
        && (WeaponInfo.eType)number is not (WeaponInfo.eType.None or WeaponInfo.eType.Enemy_Shot or WeaponInfo.eType.Enemy_Rocket);

    /// <summary>
    /// Write has to give a text or a list of texts, because JsonCodec refuses an int. Read also has
    /// to cope with an absent key, since it is what sets the default.
    /// </summary>
    private sealed record Member(string Key, Func<object> Write, Action<Table> Read);
}
