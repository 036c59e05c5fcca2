/*
 * Holds the counters in two forms: numbers that the events change, and an array of texts that goes
 * to storage as JSON. Frame waits for the settings node, then starts InitAnalytics, which fills
 * the numbers from the texts. From then on RefreshUserAnalytics copies the numbers back into the
 * texts, saves and flushes. Reports go through ReportEvent to the manager and are dropped when
 * there is none.
 */
using static Vellrun.UserAnalyticsNames;

namespace Vellrun;

/// <summary>
/// Keeps the game's usage counters across launches, and hands usage events to the analytics manager if there is one.
/// </summary>
public sealed partial class UserAnalytics : Script
{
    private const string DataKey = "AnalyticsData";
    /// <summary>
    /// Slots are stored by position, so giving an existing name another number makes old data land
    /// in the wrong slot.
    /// </summary>
    private const int SlotCount = (int)MAX;
    /// <summary>
    /// Sizes the mission lists until Frame learns the real number of levels.
    /// </summary>
    private const int LevelsBeforeInitialisation = 32;

    private static readonly Counters counters = new();
    private static string[] userAnalytics = [];
    private static List<bool> missionsuccess = [];
    private static List<int> missionplayedtimes = [];
    private static List<long> missionplayminute = [];
    private static List<long> missionvideoads = [];
    private static int numberofmissions;
    /// <summary>
    /// Guards storage: until it is set, RefreshUserAnalytics and Quitting do nothing.
    /// </summary>
    private static bool initiated;

    /// <summary>
    /// The level count is set before LoadFromHashtable runs, because that method sizes the mission
    /// lists by it.
    /// </summary>
    static UserAnalytics() => ClassState.AtLaunch(() =>
    {
        (Instance, initiated, juststarted, numberofmissions) = (null, false, true, LevelsBeforeInitialisation);
        SessionQuitDate = TotalSessionTimeOneDay = focusoff = focuson = missionstarttime = 0;
        counters.Clear();
        LoadFromHashtable([]);
    });

    public static UserAnalytics? Instance { get; private set; }

    private static long Now => Clock.Now.Ticks;

    public static void ReportEvent(eEvent e, Dictionary<string, string> parameters) =>
        PluginManager.analytics?.TrackEvent(e, parameters, timed: false);

    public static void ReportEvent(eEvent e, string name, string description) =>
        ReportEvent(e, new Dictionary<string, string> { [name] = description });

    public static void ReportEvent(eEvent e, double valuetosum) => PluginManager.analytics?.TrackEvent(e, valuetosum);

    /// <summary>
    /// Reads the text form, so it shows the value of the last load or refresh, not a counter raised
    /// since. Text that is no number gives 0.
    /// </summary>
    public static long FindValue(int n) => Invariant.ToLong(userAnalytics[n]) ?? 0;

    public static long GetTotalSessionNumber() => counters[TotalSessionNumber];

    /// <summary>
    /// Data that does not decode to a table is treated as an empty one, which leaves all slots
    /// blank.
    /// </summary>
    public static void LoadAnalytics() => LoadFromHashtable(
        JsonCodec.JsonDecode(StoredSettings.GetText(DataKey, StoredKeys.NoData)) as Dictionary<string, object?> ?? []);

    public static void SaveAnalytics() => StoredSettings.SetText(DataKey, JsonCodec.JsonEncode(ToHashtable()) ?? StoredKeys.NoData);

    public static void LoadFromHashtable(Dictionary<string, object?> map)
    {
        // Pads with blanks and then cuts, so the array has exactly SlotCount entries however many
        // were stored, and every slot can be indexed.
        userAnalytics = [.. map.Texts("UAS").Select(text => text ?? "").Concat(Enumerable.Repeat("", SlotCount)).Take(SlotCount)];
        missionsuccess = map.Padded("MSB", numberofmissions, false, Invariant.ToBool);
        missionplayedtimes = map.Padded("MPT", numberofmissions, 0, Invariant.ToInt);
        missionplayminute = map.Padded("MST", numberofmissions, 0L, Invariant.ToLong);
        missionvideoads = map.Padded("MVA", numberofmissions, PackedVideoCounts.None, Invariant.ToLong);
    }

    /// <summary>
    /// The keys must match those in LoadFromHashtable. Numbers go out as culture-free text, which
    /// Invariant reads back.
    /// </summary>
    public static Dictionary<string, object?> ToHashtable() => new()
    {
        ["UAS"] = StoredTable.ArrayOf(userAnalytics, slot => slot),
        ["MSB"] = StoredTable.ArrayOf(missionsuccess, flag => flag.ToString()),
        ["MPT"] = StoredTable.ArrayOf(missionplayedtimes, count => Invariant.Text(count)),
        ["MST"] = StoredTable.ArrayOf(missionplayminute, Invariant.Text),
        ["MVA"] = StoredTable.ArrayOf(missionvideoads, Invariant.Text),
    };

    /// <summary>Writes the counters to disk, but never over stored ones that have not been read yet.</summary>
    public static void RefreshUserAnalytics()
    {
        if (!initiated)
            return;
        for (UserAnalyticsNames slot = SessionStarted; slot <= MissionsSinceFuelBought; slot++)
            userAnalytics[(int)slot] = Invariant.Text(counters[slot]);
        SaveAnalytics();
        // Also writes out values set earlier by others, such as the session times.
        StoredSettings.Flush();
    }

    public static void ResetAnalytics()
    {
        // Must come first, because it builds a new array for the fill to work on.
        LoadFromHashtable([]);
        Array.Fill(userAnalytics, "0");
        SaveAnalytics();
        LoadAnalytics();
    }

    protected override void Created()
    {
        if (Lasting.KeepFirst(this, Instance))
            Instance = this;
    }

    /// <summary>
    /// Looks for the settings node each frame until it exists, then initialises once.
    /// </summary>
    protected override void Frame()
    {
        if (initiated || Scenes.Find(GameSettings.NodeName) is null)
            return;
        // Must precede InitAnalytics, whose load sizes the mission lists by this number.
        numberofmissions = GameSettings.LevelCount;
        InitAnalytics();
    }

    /// <summary>
    /// Values are formatted without regard to the machine's culture. A key given twice throws.
    /// </summary>
    private static void Report(eEvent e, params (string Key, object Value)[] parameters) => ReportEvent(
        e, parameters.ToDictionary(pair => pair.Key, pair => FormattableString.Invariant($"{pair.Value}")));

    /// <summary>
    /// Drops the remainder: 119 seconds is 1 minute.
    /// </summary>
    private static long WholeMinutes(long ticks) => ticks / TimeSpan.TicksPerMinute;

    private sealed class Counters
    {
        private readonly long[] values = new long[SlotCount];

        /// <summary>
        /// Returns a reference, so that an increment through the indexer changes the array itself.
        /// </summary>
        public ref long this[UserAnalyticsNames slot] => ref values[(int)slot];

        public void Clear() => Array.Clear(values);
    }
}
