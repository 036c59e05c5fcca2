namespace Vellrun.Tests;

// What the players of the hangar, the mission map and the result screens do alike.
internal static partial class Player
{
    /// <summary>As a player who has played the tutorial and reached the level, presses start in the main menu.</summary>
    public static void OpenMap(this Playthrough game, int reachedLevel)
    {
        (User.ActLevel, User.LastLevelPlayed, Tutorial.WasPlayed) = (reachedLevel, reachedLevel, true);
        game.Click("start");
    }

    /// <summary>With every star of the missions before it, taps the mission on the map.</summary>
    public static void Brief(this Playthrough game, int mission, int reachedLevel)
    {
        for (int level = 1; level <= mission; level++)
            User.Missionrewards[level] = 7;
        game.OpenMap(reachedLevel);
        game.Click($"mission {mission}");
    }

    /// <summary>Comes to the hangar of the level with the helicopter flown last, from the map or by a restart.</summary>
    public static void ComeToHangar(this Playthrough game, int level, HelicopterInfo.eType flownLast, bool isRestart)
    {
        (User.ActLevel, User.ActHelicopterType, User.isRestart) = (level, flownLast, isRestart);
        CGame.Instance.ChangeApplicationLevel((CGame.eApplicationLevel)level);
        game.WaitUntil(() => CGame.menuLayer.StartGameGUI is not null, "the hangar");
    }

    /// <summary>
    /// Clicks the hangar's next or previous helicopter, whichever is the shorter way, until the one asked for is on show.
    /// </summary>
    public static void BrowseTo(this Playthrough game, HelicopterInfo.eType type)
    {
        List<HelicopterInfo.eType> order = GameSettings.HelicopterOrder!;
        int ahead = (order.IndexOf(type) - order.IndexOf(Manager.helicopter.Type) + order.Count) % order.Count;
        string button = ahead <= order.Count / 2 ? "next" : "previous";
        for (int clicks = 0; Manager.helicopter.Type != type; clicks++)
        {
            Assert.True(clicks < order.Count, $"Browsing never showed the {type}.");
            game.Click(button);
        }
    }

    /// <summary>
    /// The ways to get the helicopter on show that the hangar offers, as the player reads them: "coins", "store",
    /// "dog tags", "locked" and "video", or none for one that can fly.
    /// </summary>
    public static string OffersOnShow() => string.Join(' ', new[]
    {
        (Hangar.Buy, "coins"), (Hangar.BuyIAP, "store"), (Hangar.BuyDogtag, "dog tags"), (Hangar.Locked, "locked"),
        (Hangar.lookVideoBtn, "video"),
    }.Where(offer => offer.Item1.IsActive).Select(offer => offer.Item2));

    /// <summary>
    /// Wins the mission flown, or the numbered one, as the game manager reports it: its result screen opens, with the
    /// reward still to be counted up.
    /// </summary>
    public static MissionCompletedGUI Win(int? mission = null, float coins = 0f, float seconds = 10f, float best = 0f,
        bool isReplay = false)
    {
        Popups.ShowMissionCompletedGUI(new Result
        {
            mission = mission is { } number ? GameSettings.GetMission(number + 1)! : Manager.mission,
            coins = coins,
            ElapsedTime = seconds,
            BestTime = best,
            completedBefore = isReplay,
        });
        return Completed;
    }

    /// <summary>Loses the mission flown to the cause and waits for its failed screen.</summary>
    public static MissionFailedGUI LoseTo(this Playthrough game, GameManager.eDeathType cause)
    {
        Manager.Fail(cause);
        game.WaitUntil(() => Popups.missionFailedGUI is not null, "the failed screen");
        return Popups.missionFailedGUI!;
    }

    /// <summary>Loses the mission flown to the cause, the helicopter whole, and takes up again at the last checkpoint.</summary>
    public static void LoseAndTakeUpAtTheCheckpoint(this Playthrough game, GameManager.eDeathType cause)
    {
        game.LoseTo(cause);
        game.TakeUpAtTheCheckpoint();
    }
}
