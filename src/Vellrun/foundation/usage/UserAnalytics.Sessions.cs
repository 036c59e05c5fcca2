/*
 * Follows a play session from launch to quit and reports its length, its place in the day and the
 * absences around it. InitAnalytics loads the stored values, then GameStartEvent opens the
 * session; pauses and quits both end in GameQuitEvent, which closes a period of play. The static
 * fields carry the moments from one call to the next, and the two that must survive a launch are
 * stored under keys of their own.
 */
using static Vellrun.UserAnalyticsNames;

namespace Vellrun;

// Moments and spans are ticks of local time.
public sealed partial class UserAnalytics
{
    private const string FirstRunKey = "FirstTimeRun";
    private const int LongestUnreportedAbsenceMinutes = 5;

    /// <summary>
    /// Also set to the start of each session, so the next absence has a beginning even if no quit
    /// was recorded.
    /// </summary>
    private static long SessionQuitDate;
    private static long TotalSessionTimeOneDay;
    /// <summary>
    /// Zero means that no pause is waiting to be measured.
    /// </summary>
    private static long focusoff;
    private static long focuson;
    private static bool juststarted;

    public static void InitAnalytics()
    {
        // The stored texts must be in place before the loop, because FindValue reads them.
        LoadAnalytics();
        for (UserAnalyticsNames slot = SessionStarted; slot <= MissionsSinceFuelBought; slot++)
        {
            // These two slots are not read back, so they keep what they hold in memory.
            if (slot is not (InActiveTime or MissionPlayTime))
                counters[slot] = FindValue((int)slot);
        }
        // Must come before the first-run check and the start event, since RefreshUserAnalytics
        // writes nothing until it is set.
        initiated = true;
        if (StoredSettings.GetInt(FirstRunKey) == 0)
            CheckFirstTimeRun();
        SessionQuitDate = Invariant.ToLong(StoredSettings.GetText(nameof(SessionQuitDate))) ?? 0;
        TotalSessionTimeOneDay = Invariant.ToLong(StoredSettings.GetText(nameof(TotalSessionTimeOneDay))) ?? 0;
        GameStartEvent();
    }

    public static void CheckFirstTimeRun()
    {
        DateTime now = Clock.Now;
        userAnalytics[(int)firststartedDate] = Invariant.Text(now.Ticks);
        userAnalytics[(int)deviceModel] = Device.Current.Model;
        userAnalytics[(int)operatingSystem] = Device.Current.OperatingSystem;
        userAnalytics[(int)systemLanguage] = Localization.SystemLanguage.ToString();
        Report(eEvent.FirstTimeStarted,
            ("FirstStartedDate", now),
            ("DeviceModel", Device.Current.Model),
            ("OperatingSystem", Device.Current.OperatingSystem),
            ("SystemLanguage", Localization.SystemLanguage));
        StoredSettings.SetInt(FirstRunKey, 1);
        RefreshUserAnalytics();
    }

    public static void GameStartEvent()
    {
        ReportEvent(eEvent.SessionStartedEvent, 1);
        counters[TotalSessionNumber]++;
        // Must run before SessionStarted is overwritten below, because it compares the previous
        // start with the present moment.
        CountSessionOfDay();
        counters[SessionStarted] = Now;
        // The first session has no earlier quit to measure from.
        if (counters[TotalSessionNumber] > 1)
            ReportAbsence(new TimeSpan(counters[SessionStarted] - SessionQuitDate));
        SessionQuitDate = counters[SessionStarted];
        // Only sets the values; the flush inside RefreshUserAnalytics then writes them out, so the
        // order matters.
        StoreSessionTimes();
        RefreshUserAnalytics();
    }

    /// <summary>
    /// Adds only the newest period. A session started at 10:00 and paused at 10:20 adds 20 minutes;
    /// back at 10:30 and quit at 10:45, it adds 15 more.
    /// </summary>
    public static void GameQuitEvent(long quittime)
    {
        // A host need not report focus at launch, so the period never begins before the session does.
        long periodStart = TotalSessionTimeOneDay != 0 ? Math.Max(focuson, counters[SessionStarted]) : counters[SessionStarted];
        SessionQuitDate = quittime;
        TotalSessionTimeOneDay += quittime - periodStart;
        Report(eEvent.SessionPlayTime, ("SessionPlayTime", WholeMinutes(quittime - periodStart)));
        StoreSessionTimes();
    }

    public static void FocusBackOnGame(long focus)
    {
        focuson = focus;

        // A window can lose focus without being paused; only the return from a pause is an absence.
        long minutesAway = focusoff == 0 ? 0 : WholeMinutes(focuson - focusoff);
        // Whole minutes are compared, so 5 minutes 59 seconds goes unreported and 6 minutes is
        // sent. The first focus after launch is skipped.
        if (!juststarted && minutesAway > LongestUnreportedAbsenceMinutes)
            Report(eEvent.FocusBack, ("Inactive_Time", minutesAway));
        (juststarted, focusoff) = (false, 0);
    }

    protected override void FocusChanged(bool hasFocus)
    {
        if (hasFocus)
            FocusBackOnGame(Now);
    }

    protected override void PauseChanged(bool isPaused)
    {
        if (!isPaused)
            return;
        // The return is not handled here: FocusBackOnGame measures from this moment once focus
        // comes back.
        focusoff = Now;
        Quitting();
    }

    protected override void Quitting()
    {
        if (initiated)
            GameQuitEvent(Now);
    }

    private static void CountSessionOfDay()
    {
        // Counts midnights passed, not spans of 24 hours: a start at 23:50 and the next at 00:10
        // are one day apart.
        long daysSinceLastStart = Now / TimeSpan.TicksPerDay - counters[SessionStarted] / TimeSpan.TicksPerDay;
        if (daysSinceLastStart == 0)
            counters[SessionsOneDay]++;
        else if (daysSinceLastStart == 1)
        {
            // Both reports describe the previous day, so they must go out before the count
            // restarts at 1 and the time at 0.
            Report(eEvent.SessionOnOneDay, ("SessionsPlayedOnOneDay", counters[SessionsOneDay]));
            Report(eEvent.SessionTotalTimeOnOneDay, ("SessionTotalPlayTimeOnOneDay", WholeMinutes(TotalSessionTimeOneDay)));
            (counters[SessionsOneDay], TotalSessionTimeOneDay) = (1, 0);
        }
    }

    private static void ReportAbsence(TimeSpan away)
    {
        ReportEvent(
            eEvent.SinceLastPlayed, "TimeSinceLastPlayed", $"{away.Days:D2} days, {away.Hours:D2} hrs, {away.Minutes:D2} mins");
        // The arms run from longest to shortest because the first match wins: 8 days gives
        // MoreThan7Days. The chosen text becomes the parameter's name, with the days as its value.
        string? longAbsence = away.Days switch
        {
            >= 20 => "MoreThan20Days",
            >= 7 => "MoreThan7Days",
            >= 3 => "MoreThan3Days",
            _ => null,
        };
        if (longAbsence is not null)
            Report(eEvent.LastStartedSince, (longAbsence, away.Days));
    }

    private static void StoreSessionTimes()
    {
        // The field names serve as storage keys, so renaming a field loses its stored value.
        StoredSettings.SetText(nameof(SessionQuitDate), Invariant.Text(SessionQuitDate));
        StoredSettings.SetText(nameof(TotalSessionTimeOneDay), Invariant.Text(TotalSessionTimeOneDay));
    }
}
