/*
 * Records how missions start, fail and succeed and which videos are watched, and reports each as
 * an analytics event. MissionPlayCounter notes the start time, and the failure and success events
 * later add the time since then to the level's total. The arrays for play time, attempts,
 * successes and videos are indexed by the application level's number. The start, failure, success
 * and video methods end with RefreshUserAnalytics, after their counters have changed.
 */
using static Vellrun.PackedVideoCounts;
using static Vellrun.UserAnalyticsNames;

namespace Vellrun;

public sealed partial class UserAnalytics
{
    /// <summary>The level whose first success finishes the initial game.</summary>
    private const int initialnumberofmissions = 31;

    /// <summary>
    /// Indexed by video type minus 1, so the order must follow the type constants of
    /// PackedVideoCounts.
    /// </summary>
    private static readonly string[] videoTypeNames = ["ammo", "health", "checkpoint", "fuel"];

    public static long missionstarttime { get; set; }

    public static void MissionPlayCounter()
    {
        ReportEvent(eEvent.MissionStarted, 1);
        counters[TotalMissionsPlayed]++;
        missionstarttime = Now;
        RefreshUserAnalytics();
    }

    /// <summary>
    /// The attempt is counted before the report, so the reported total includes this failure. The
    /// tutorial is tested first and reports TutorialFailed even after it has been completed.
    /// </summary>
    public static void MissionFailedEvent(CGame.eApplicationLevel level, GameManager.eDeathType deathtype)
    {
        int index = (int)level;
        AddPlayTime(index);
        (string, object) attempts = ("MissionPlayedTotalTimes", ++missionplayedtimes[index]);
        if (level == CGame.eApplicationLevel.tutorial)
            Report(eEvent.TutorialFailed, ("TutorialFailedReason", deathtype));
        else if (missionsuccess[index])
            Report(eEvent.MissionFailedRepeat, ("MissionLevel", index), attempts, ("MissionFailedReason", deathtype));
        else
            Report(eEvent.MissionFailed, ("MissionLevel", index), ("DeathType", deathtype), attempts);
        RefreshUserAnalytics();
    }

    /// <summary>
    /// An earlier success is tested first here, so completing the tutorial again is reported as a
    /// repeat, not as TutorialSuccess.
    /// </summary>
    public static void MissionSuccessEvent(CGame.eApplicationLevel level)
    {
        int index = (int)level;
        AddPlayTime(index);
        long minutes = WholeMinutes(missionplayminute[index]);
        if (missionsuccess[index])
        {
            Report(eEvent.MissionSuccessfullyRepeated,
                ("MissionLevel", index), ("MissionPlayedTotalTimes", ++missionplayedtimes[index]),
                    ("MissionTotalPlayTime", minutes));
        }
        else if (level == CGame.eApplicationLevel.tutorial)
        {
            Report(eEvent.TutorialSuccess,
                ("TutorialFailedTimesBeforeSuccess", missionplayedtimes[index]), ("TutorialTotalPlayTime", minutes));
        }
        else
            ReportFirstSuccess(index, minutes);
        // Set only after the branches above, which read it to tell a first success from a repeat.
        missionsuccess[index] = true;
        // The counter keeps this to one report, however often the level is won again.
        if (index == initialnumberofmissions && counters[FinishedGame] == 0)
            FinishInitialGame();
        RefreshUserAnalytics();
    }

    /// <summary>Counts a watched video of type 1 ammunition, 2 repair, 3 checkpoint or 4 fuel.</summary>
    public static void MissionVideoAds(CGame.eApplicationLevel level, int videotype)
    {
        if (IsType(videotype))
        {
            // Type 2 turns 100_100_100_100 into 100_101_100_100. A count stops at 899, but the
            // events below are still sent.
            missionvideoads[(int)level] = WithOneMore(missionvideoads[(int)level], videotype);
            Report(eEvent.VideoAdSeen, ("MissionLevel", (int)level), ("Type", videoTypeNames[videotype - Ammunition]));
            // Needs the four video events to stand next to each other in the enum, in the order of
            // the types: type 3 is VideoAdAmmo plus 2.
            ReportEvent(eEvent.VideoAdAmmo + (videotype - Ammunition), 1);
        }
        RefreshUserAnalytics();
    }

    public static long GetMissionVideoAds(int level, int type) => Count(missionvideoads[level], type);

    public static void FunUnlockedEvent(HelicopterInfo.eType type) => Report(eEvent.FunUnlocked, ("TypeUnlocked", type));

    public static void DogTagEvent()
    {
        // Only an exact total counts, so this must be called after each single tag: a jump from 49
        // to 51 would miss the milestone.
        eEvent? milestone = User.GetAllFoundDogtags() switch
        {
            50 => eEvent.DogTagsCollected50,
            100 => eEvent.DogTagsCollected100,
            150 => eEvent.DogTagsCollected150,
            175 => eEvent.DogTagsCollected175,
            _ => null,
        };
        if (milestone is { } reached)
            ReportEvent(reached, 1);
    }

    /// <summary>
    /// The later of the two starts is used. With a session start of 1000, no mission start and a
    /// present time of 1300, 300 is added; a mission start of 1200 makes it 100. The totals stay in
    /// the clock's own unit until WholeMinutes converts them for a report.
    /// </summary>
    private static void AddPlayTime(int level)
    {
        // The tutorial begins without the hangar, so no start may have been counted in this launch.
        long played = Now - Math.Max(missionstarttime, counters[SessionStarted]);
        missionplayminute[level] += played;
        counters[MissionPlayTime] += played;
    }

    private static void ReportFirstSuccess(int level, long minutes)
    {
        Report(eEvent.MissionSuccess,
            ("MissionLevel", level),
            ("MissionFailedTimesBeforeSuccess", missionplayedtimes[level]),
            ("MissionTotalPlayTime", minutes),
            ("Coin", User.coins),
            ("VideoAdSeenAmmo", GetMissionVideoAds(level, Ammunition)),
            ("VideoAdSeenHealth", GetMissionVideoAds(level, Repair)),
            ("VideoAdSeenCheckpoint", GetMissionVideoAds(level, Checkpoint)),
            ("VideoAdSeenFuel", GetMissionVideoAds(level, Fuel)));
        // Raised after the report, because until then the number holds only failures: two failures
        // and a success report 2 and leave 3.
        missionplayedtimes[level]++;
    }

    private static void FinishInitialGame()
    {
        counters[FinishedGame] = 1;
        // Checkpoint and fuel videos are added into one figure here, while ReportFirstSuccess
        // lists them separately.
        Report(eEvent.FinishedInitialGame,
            ("TotalSessionStarts", counters[TotalSessionNumber]),
            ("TotalMissionStarts", counters[TotalMissionsPlayed]),
            ("TotalMissionPlayTime", counters[MissionPlayTime]),
            ("VideoAdSeenAmmo", AllVideos(Ammunition)),
            ("VideoAdSeenHealth", AllVideos(Repair)),
            ("VideoAdSeenCheckpoint", AllVideos(Checkpoint) + AllVideos(Fuel)),
            ("Coin", User.coins));
    }

    /// <summary>
    /// Each level is unpacked before adding, since each packed count carries its own offset of 100.
    /// An entry without videos must therefore hold None; a plain 0 would count as -100.
    /// </summary>
    private static long AllVideos(int type) => missionvideoads.Sum(packed => Count(packed, type));
}
