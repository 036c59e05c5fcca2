/*
 * Counts shop visits, purchases and button presses, and reports each with the sessions and
 * missions since the last one of its kind. Each handler raises its counter, lets MoveMarks work
 * out the distances, sends the event and then saves through RefreshUserAnalytics. The handlers
 * belong after InitAnalytics, which fills the shared counters from storage and would replace what
 * was counted before it.
 */
using static Vellrun.UserAnalyticsNames;

namespace Vellrun;

public sealed partial class UserAnalytics
{
    public static void ShopVisitedEvent()
    {
        // Raised before it is read, so the first visit is number 1.
        long visit = ++counters[ShopVisitedTimes];
        (long sessions, long missions) = MoveMarks(SessionsSinceLastVisit, MissionsSinceLastVisit);
        // A first visit has no predecessor, so it reports the totals so far. MoveMarks has run by
        // then in either case, which gives the second visit its starting point.
        if (visit == 1)
        {
            Report(eEvent.ShopVisitedFirstTime,
                ("SessionsStartedBeforeFirstVisit", counters[TotalSessionNumber]),
                ("MissionsPlayedBeforeFirstVisit", counters[TotalMissionsPlayed]));
        }
        else
        {
            Report(eEvent.ShopVisited,
                ("NthVisitToShop", visit), ("SessionsSinceLastVisit", sessions), ("MissionsPlayedSinceLastVisit", missions));
        }
        RefreshUserAnalytics();
    }

    /// <summary>
    /// Saves the new counts first, then sends a second event with everything owned so far, which
    /// therefore includes this purchase.
    /// </summary>
    public static void ItemPurchasedEvent(eIAP item)
    {
        (long sessions, long missions) = MoveMarks(SessionsSinceLastPurchase, MissionsSinceLastPurchase);
        // The pack's distance from CoinPack1 picks the counter: CoinPack3 is 2 on, so it raises
        // the slot two after BoughtCoinPack1. Both enums must keep the four packs consecutive and
        // in the same order.
        if (item is >= eIAP.CoinPack1 and <= eIAP.CoinPack4)
            counters[BoughtCoinPack1 + (item - eIAP.CoinPack1)]++;
        Report(eEvent.ItemPurchase,
            ("TotalPurchases", ++counters[TotalPurchase]),
            ("Purchased", item),
            ("SessionsSinceLastPurchase", sessions),
            ("MissionsPlayedSinceLastPurchase", missions));
        RefreshUserAnalytics();
        UserPurchasedItems();
    }

    /// <summary>
    /// Changes no counter. The ownership flags are read from User at the moment of the call.
    /// </summary>
    public static void UserPurchasedItems() => Report(eEvent.UserPurchasedItems,
        ("TotalPurchases", counters[TotalPurchase]),
        ("UserHasHind", YesOrNo(User.hasIAP_PremiumHelicopter)),
        ("UserHasNoAds", YesOrNo(User.hasIAP_noads)),
        ("UserHasAllCheckpoints", YesOrNo(User.HasIAP_UnlockCheckpoints)),
        ("UserHasUnlimitedFuel", YesOrNo(User.HasIAP_fuel)),
        ("UserBoughtCoinPack1", counters[BoughtCoinPack1]),
        ("UserBoughtCoinPack2", counters[BoughtCoinPack2]),
        ("UserBoughtCoinPack3", counters[BoughtCoinPack3]),
        ("UserBoughtCoinPack4", counters[BoughtCoinPack4]));

    public static void BoughtFuelWithCoinsEvent()
    {
        (long sessions, long missions) = MoveMarks(SessionsSinceFuelBought, MissionsSinceFuelBought);
        Report(eEvent.FuelBoughtForCoins,
            ("TotalFuelPurchases", ++counters[TotalFuelPurchase]),
            ("SessionsSinceLastPurchase", sessions),
            ("MissionsPlayedSinceLastPurchase", missions));
        RefreshUserAnalytics();
    }

    public static void Vellrun1PressedEvent()
    {
        (string, object) presses = ("TimesVellrun1Pressed", ++counters[TimesVellrun1Pressed]);
        (long sessions, long missions) = MoveMarks(AfterHowManySession, AfterHowManyMission);
        // The count was already raised while the presses pair was built, so 1 means this is the
        // first press.
        if (counters[TimesVellrun1Pressed] == 1)
        {
            Report(eEvent.Vellrun1Pressed,
                presses, ("AfterHowManySession", counters[TotalSessionNumber]),
                    ("AfterHowManyMission", counters[TotalMissionsPlayed]));
        }
        else
        {
            Report(eEvent.Vellrun1Pressed,
                presses, ("HowManySessionSinceLastPressed", sessions), ("HowManyMissionSinceLastPressed", missions));
        }
        RefreshUserAnalytics();
    }

    /// <summary>Moves a pair of marks up to the current totals, and tells how far they moved.</summary>
    private static (long Sessions, long Missions) MoveMarks(UserAnalyticsNames sessionMark, UserAnalyticsNames missionMark)
    {
        (long sessions, long missions) = (counters[sessionMark], counters[missionMark]);
        (counters[sessionMark], counters[missionMark]) = (counters[TotalSessionNumber], counters[TotalMissionsPlayed]);
        // The marks hold the new totals by now and the locals the old ones: a session mark of 3
        // with a total of 8 returns 5 and leaves the mark at 8.
        return (counters[sessionMark] - sessions, counters[missionMark] - missions);
    }

    private static string YesOrNo(bool flag) => flag ? "yes" : "no";
}
