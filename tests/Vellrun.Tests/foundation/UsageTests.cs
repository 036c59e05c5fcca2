/*
 * Checks which usage events UserAnalytics reports and with what figures, as sessions, missions,
 * visits and purchases follow one another. Start launches the game on the shared store and clock,
 * so a second Start in a test is the same player coming back. Pass moves the clock, and the
 * listener records the events, which Expect compares with the given lines. Starting reports events
 * too, so tests that look at later ones clear Heard first.
 */
using System.Text.Json;
using static Vellrun.CGame.eApplicationLevel;

namespace Vellrun.Tests;

public sealed class UsageTests
{
    private readonly MemoryStore store = new();
    private readonly SimulatedClock clock = new();
    private readonly UsageListener listener = new();

    [Fact]
    public void Sessions_are_reported_across_pauses_days_and_long_absences()
    {
        Start();
        listener.Expect(
            "FirstTimeStarted FirstStartedDate=06/01/2030 12:00:00 DeviceModel=Unknown OperatingSystem=Unknown SystemLanguage=English",
            "SessionStartedEvent 1");
        // Gaining focus without an earlier pause reports nothing.
        Runtime.ReportFocus(true);
        Pass(minutes: 10);
        // The pause closes a stretch of 10 minutes, the return reports the 6 minutes away, and
        // quitting closes another 20.
        Runtime.ReportPause(true);
        Pass(minutes: 6);
        Runtime.ReportFocus(true);
        Pass(minutes: 20);
        Runtime.ReportQuit();
        listener.Expect("SessionPlayTime SessionPlayTime=10", "FocusBack Inactive_Time=6", "SessionPlayTime SessionPlayTime=20");

        // One day and one minute later, the start sums up the earlier day: 10 + 20 = 30 minutes of
        // play, without the 6 in the background.
        Pass(minutes: 24 * 60 + 1);
        Start();
        listener.Expect(
            "SessionStartedEvent 1",
            "SessionOnOneDay SessionsPlayedOnOneDay=0",
            "SessionTotalTimeOnOneDay SessionTotalPlayTimeOnOneDay=30",
            "SinceLastPlayed TimeSinceLastPlayed=01 days, 00 hrs, 01 mins");

        // Exactly seven days is already enough for the long absence event. Nothing was played
        // since the last start, so no daily summary comes.
        Pass(minutes: 7 * 24 * 60);
        Start();
        listener.Expect(
            "SessionStartedEvent 1", "SinceLastPlayed TimeSinceLastPlayed=07 days, 00 hrs, 00 mins",
                "LastStartedSince MoreThan7Days=7");
    }

    [Fact]
    public void Attempts_are_reported_up_to_and_beyond_the_first_success()
    {
        Start();
        listener.Heard.Clear();

        // One failure comes before the success and the clock stands still, hence 1 failed time and
        // a play time of 0.
        UserAnalytics.MissionFailedEvent(tutorial, GameManager.eDeathType.crash);
        UserAnalytics.MissionSuccessEvent(tutorial);
        listener.Expect(
            "TutorialFailed TutorialFailedReason=crash",
                "TutorialSuccess TutorialFailedTimesBeforeSuccess=1 TutorialTotalPlayTime=0");

        UserAnalytics.MissionPlayCounter();
        // Types 1 to 4 are ammo, health, checkpoint and fuel, each giving two events. Type 5 is
        // unknown and must report nothing. mission30 appears as level 31 in the events.
        foreach (int type in new[] { 1, 2, 3, 4, 5 })
            UserAnalytics.MissionVideoAds(mission30, type);
        listener.Expect(
            "MissionStarted 1",
            "VideoAdSeen MissionLevel=31 Type=ammo", "VideoAdAmmo 1",
            "VideoAdSeen MissionLevel=31 Type=health", "VideoAdHealth 1",
            "VideoAdSeen MissionLevel=31 Type=checkpoint", "VideoAdCheckpoint 1",
            "VideoAdSeen MissionLevel=31 Type=fuel", "VideoAdFuel 1");

        UserAnalytics.MissionFailedEvent(mission30, GameManager.eDeathType.tree);
        // These two minutes show up as 2 in the mission event but as ticks in the summary: 2 x 60
        // x 10,000,000 = 1,200,000,000.
        Pass(minutes: 2);
        UserAnalytics.MissionSuccessEvent(mission30);
        listener.Expect(
            "MissionFailed MissionLevel=31 DeathType=tree MissionPlayedTotalTimes=1",
            "MissionSuccess MissionLevel=31 MissionFailedTimesBeforeSuccess=1 MissionTotalPlayTime=2 Coin=1000 "
            + "VideoAdSeenAmmo=1 VideoAdSeenHealth=1 VideoAdSeenCheckpoint=1 VideoAdSeenFuel=1",
            "FinishedInitialGame TotalSessionStarts=1 TotalMissionStarts=1 TotalMissionPlayTime=1200000000 "
            + "VideoAdSeenAmmo=1 VideoAdSeenHealth=1 VideoAdSeenCheckpoint=2 Coin=1000");

        // The earlier success was stored, so after a new start the same mission is reported as a
        // repeat. Its attempts go on from 2 to 3 and 4, and the play time stays 2 because the
        // clock does not move.
        Start();
        listener.Heard.Clear();
        UserAnalytics.MissionFailedEvent(mission30, GameManager.eDeathType.water);
        UserAnalytics.MissionSuccessEvent(mission30);
        listener.Expect(
            "MissionFailedRepeat MissionLevel=31 MissionPlayedTotalTimes=3 MissionFailedReason=water",
            "MissionSuccessfullyRepeated MissionLevel=31 MissionPlayedTotalTimes=4 MissionTotalPlayTime=2");
    }

    [Fact]
    public void Visits_and_purchases_tell_how_much_was_played_since_the_last_one()
    {
        Start();
        UserAnalytics.MissionPlayCounter();
        listener.Heard.Clear();
        UserAnalytics.ShopVisitedEvent();
        UserAnalytics.Vellrun1PressedEvent();
        listener.Expect(
            "ShopVisitedFirstTime SessionsStartedBeforeFirstVisit=1 MissionsPlayedBeforeFirstVisit=1",
            "Vellrun1Pressed TimesVellrun1Pressed=1 AfterHowManySession=1 AfterHowManyMission=1");

        // Visits count from the last one, so this start and two missions give 1 and 2. First
        // purchases have no earlier one to count from and take the totals: 2 sessions and 1 + 2 =
        // 3 missions.
        Start();
        UserAnalytics.MissionPlayCounter();
        UserAnalytics.MissionPlayCounter();
        listener.Heard.Clear();
        User.hasIAP_noads = true;
        UserAnalytics.ShopVisitedEvent();
        UserAnalytics.Vellrun1PressedEvent();
        UserAnalytics.BoughtFuelWithCoinsEvent();
        UserAnalytics.ItemPurchasedEvent(eIAP.CoinPack2);

        listener.Expect(
            "ShopVisited NthVisitToShop=2 SessionsSinceLastVisit=1 MissionsPlayedSinceLastVisit=2",
            "Vellrun1Pressed TimesVellrun1Pressed=2 HowManySessionSinceLastPressed=1 HowManyMissionSinceLastPressed=2",
            "FuelBoughtForCoins TotalFuelPurchases=1 SessionsSinceLastPurchase=2 MissionsPlayedSinceLastPurchase=3",
            "ItemPurchase TotalPurchases=1 Purchased=CoinPack2 SessionsSinceLastPurchase=2 MissionsPlayedSinceLastPurchase=3",
            "UserPurchasedItems TotalPurchases=1 UserHasHind=no UserHasNoAds=yes UserHasAllCheckpoints=no UserHasUnlimitedFuel=no "
            + "UserBoughtCoinPack1=0 UserBoughtCoinPack2=1 UserBoughtCoinPack3=0 UserBoughtCoinPack4=0");
    }

    [Fact]
    public void Dog_tags_are_reported_only_at_their_milestones()
    {
        Start();
        listener.Heard.Clear();

        // Two hundred tags pass just four milestones, 50, 100, 150 and 175, and no further event
        // comes up to 200.
        Player.FindDogTags(200);
        User.BuyHelicopter(HelicopterInfo.eType.Ufo);

        listener.Expect(
            "DogTagsCollected50 1", "DogTagsCollected100 1", "DogTagsCollected150 1", "DogTagsCollected175 1",
            "FunUnlocked TypeUnlocked=Ufo");
    }

    [Fact]
    public void Without_a_listener_the_counters_are_stored_all_the_same_and_a_full_video_count_does_not_spill()
    {
        // This start skips Listen, so no analytics manager is put in place by the test.
        BareGame.Start(BareGame.Launch(store));

        UserAnalytics.MissionPlayCounter();
        UserAnalytics.MissionSuccessEvent(mission1);
        for (int i = 0; i < 905; i++)
            UserAnalytics.MissionVideoAds(mission1, 3);

        var stored = JsonSerializer.Deserialize<Dictionary<string, string[]>>((string)store.Values["AnalyticsData"])!;
        // The arrays by level have one entry more than there are missions, as index 0 is included.
        int levels = GameSettings.Missions!.Count + 1;
        Assert.Equal(
            [("UAS", 31), ("MSB", levels), ("MPT", levels), ("MST", levels), ("MVA", levels)],
            stored.Select(array => (array.Key, array.Value.Length)));
        // Skip passes over "UAS", and index 2 is the entry of mission1. Its video text holds four
        // three-digit counters that start at 100. The third would reach 100 + 905 = 1005, so it
        // stops at 999 and its neighbours stay at 100.
        Assert.Equal(["True", "1", "0", "100100999100"], stored.Values.Skip(1).Select(array => array[2]));
        // The range takes entries 3 to 9, as its end is not included.
        Assert.Equal(["English", $"{Clock.Now.Ticks}", "0", "0", "1", "0", "1"], stored["UAS"][3..10]);
    }

    /// <summary>
    /// Listen runs while the launch is being set up, so the listener is in place before the first
    /// session events are reported.
    /// </summary>
    private void Start() => BareGame.Start(BareGame.Launch(store, add: _ => Listen()) with { Clock = clock });

    /// <summary>
    /// Each launch gets a new manager but keeps the same listener. The null adapter shows that an
    /// entry without a service is tolerated.
    /// </summary>
    private void Listen() => PluginManager.analytics = new AnalyticsManager(new()
    {
        [eAnalytics.Test] = new AnalyticsAdapterEditor(),
        [eAnalytics.Facebook] = null,
        [eAnalytics.Flurry] = listener,
    });

    private void Pass(int minutes) => clock.Start = clock.Start.AddMinutes(minutes);
}
