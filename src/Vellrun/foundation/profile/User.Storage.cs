namespace Vellrun;

public static partial class User
{
    /// <summary>Writes the profile and flushes the stored settings, once the profile has been loaded in this launch.</summary>
    public static void Save(bool overwritecloud = false)
    {
        if (!started || JsonCodec.JsonEncode(ToHashtable()) is not { } text)
            return;
        StoredSettings.SetText(StoredKeys.SaveData, text);
        StoredSettings.Flush();
    }

    public static void Load(bool cloud = false)
    {
        LoadFromHashtable(ReadStoredTable());
        initialstars = CollectedStars;
        ActLevel = Math.Max(ActLevel, FirstMissionLevel);
        LastLevelPlayed = Math.Max(LastLevelPlayed, FirstMissionLevel);
        if (ActHelicopterType == HelicopterInfo.eType.None)
            ActHelicopterType = HelicopterInfo.eType.Sokol;
        BuyHelicopter(HelicopterInfo.eType.Sokol);
        BuyHelicopter(HelicopterInfo.eType.Ninja);
        if (ActLevel > FirstMissionLevel && StoredSettings.GetInt(StoredKeys.TutorialPlayed) == 0)
        {
            StoredSettings.SetInt(StoredKeys.TutorialPlayed, 1);
            Save();
        }
    }

    /// <summary>Whether a text, such as a record brought from the cloud, holds a profile that can be read.</summary>
    public static bool IsProfile(string text) => AsProfile(text) is not null;

    public static Dictionary<string, object?> ToHashtable() =>
        members.ToDictionary(member => member.Key, member => (object?)member.Write());

    public static void LoadFromHashtable(Dictionary<string, object?> table)
    {
        foreach (Member member in members)
            member.Read(table);
    }

    /// <summary>
    /// Reads an array member as one of the profile's lists: 1 helicopters, 2 weapons, 3 checkpoints, 4 stars. Gives what it
    /// counts for, or with <paramref name="overwrite"/> replaces that list and gives 0.
    /// </summary>
    public static int CheckIntList(Dictionary<string, object?> table, string name, int index, bool overwrite)
    {
        List<int> numbers = [.. table.Parsed(name, Invariant.ToInt)];
        List<bool> flags = [.. table.Parsed(name, Invariant.ToBool)];
        (int count, Action replace) = index switch
        {
            1 => (numbers.Count, () => OwnedHelicopters = numbers),
            2 => (numbers.Count, () => OwnedWeapons = numbers),
            3 => (flags.Count(flag => flag), () => allcheckpoints = flags),
            4 => (CountStars(numbers), () => Missionrewards = numbers),
            _ => (0, new Action(() => { })),
        };
        if (!overwrite)
            return count;
        replace();
        return 0;
    }

    private static Dictionary<string, object?> ReadStoredTable()
    {
        string text = StoredSettings.GetText(StoredKeys.SaveData, StoredKeys.NoData);
        if (text == StoredKeys.NoData)
            return ToHashtable();
        if (AsProfile(text) is { } table)
            return table;
        KeepDamaged(text);
        return [];
    }

    private static Dictionary<string, object?>? AsProfile(string text) => JsonCodec.JsonDecode(text) as Dictionary<string, object?>;

    /// <summary>The next save replaces the stored text, which may be all that is left of the player's progress.</summary>
    private static void KeepDamaged(string text)
    {
        string key = StoredKeys.DamagedSaveData;
        for (int number = 2; StoredSettings.GetText(key, text) != text; number++)
            key = $"{StoredKeys.DamagedSaveData}{number}";
        StoredSettings.SetText(key, text);
    }
}
