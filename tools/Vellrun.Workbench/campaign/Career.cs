namespace Vellrun.Workbench;

/// <summary>
/// A new player's way from the main menu to the closing credits. It reads the game, and acts on it only by pointer and keys and
/// by letting the wall clock run on for fuel. Where the way is barred, it throws and says why.
/// </summary>
public sealed partial class Career
{
    private const int Attempts = 3;
    private const float FlightPatience = 720f, SettlingSeconds = 0.5f;

    private readonly SimulatedClock clock = new();
    private readonly Playthrough game;
    private readonly Action<string> tell;

    /// <summary>Launches the game with a new profile. A line is told for every flight.</summary>
    public Career(int seed, Action<string> tell)
    {
        this.tell = tell;
        game = new Playthrough(Playthrough.CreateLaunch() with { Seed = seed, Clock = clock });
    }

    private static PopupLayer Popups => CGame.popupLayer;

    public void PlayToTheEnd()
    {
        PlayThrough(Sortie.LastMission);
        game.Click("next");
        game.WaitUntil(() => Popups.congratPopupGUI is not null, "the congratulation");
        game.Click("ok");
        game.WaitUntil(() => Popups.creditsGUI is not null, "the closing credits");
        Leave("back", CGame.eApplicationLevel.menu);
        tell("congratulation and closing credits seen");
    }

    /// <summary>Wins the tutorial and the missions up to one, and stays on its result screen.</summary>
    public void PlayThrough(int lastMission)
    {
        PassTutorial();
        game.Click("mission 1");
        Leave("start", CGame.eApplicationLevel.mission1);
        Win(1);
        for (int mission = 2; mission <= lastMission; mission++)
        {
            GoOnTo(GameSettings.GetMission(mission + 1)!);
            Win(mission);
        }
    }

    private void PassTutorial()
    {
        game.Click("start");
        game.WaitUntil(() => Popups.mssionDetailsGUI is not null, "the tutorial's briefing");
        Leave("start", CGame.eApplicationLevel.tutorial);
        if (!Fly())
            throw new InvalidOperationException("The tutorial was not passed.");
        game.WaitUntil(Popups.IsTutorialSuccessOpen, "the certificate");
        Leave("next", CGame.eApplicationLevel.menu);
    }

    /// <summary>The result screen leads straight on, but a player who went by the map would have to pass its star gate.</summary>
    private void GoOnTo(Mission mission)
    {
        if (!SelectMissionGUI.IsUnlocked(mission))
            throw new InvalidOperationException($"Mission {mission.Level - 1} stays shut with {User.CollectedStars} stars.");
        Leave("next", mission.AppLevel);
    }

    private void Win(int mission)
    {
        for (int attempt = 1; ; attempt++)
        {
            Equip(Loadout.ExpectedFor(CGame.gameManager.mission));
            WaitForFuel();
            game.ClickPlay();
            if (Fly())
                break;
            if (attempt == Attempts || CGame.gameManager.State != GameManager.eState.failed)
                throw new InvalidOperationException($"Mission {mission} was not won.");
            game.WaitUntil(() => Popups.missionFailedGUI is not null || Popups.offerGUI is not null, "the failed screen");
            DeclineAsks();
            Leave("restart", CGame.gameManager.mission.AppLevel);
        }
        game.WaitUntil(() => Popups.missionCompletedGUI is not null, "the result screen");
        DeclineAsks();
    }

    private bool Fly()
    {
        var pilot = new Pilot(game);
        game.WaitUntil(() => CGame.gameManager.State == GameManager.eState.inprogress, "the flight to begin");
        pilot.Fly(FlightPatience);
        FlightReport report = Sortie.Report(pilot);
        game.Wait(SettlingSeconds);
        tell(FormattableString.Invariant(
            $"{report}, in the {CGame.gameManager.helicopter.Type}; {User.CollectedStars} stars, {User.coins} coins"));
        return report.IsWon;
    }

    private void WaitForFuel()
    {
        if (User.Lifes == 0)
            clock.Start += TimeSpan.FromSeconds(TimeManager.Instance.Counter + 1f);
        game.Wait(SettlingSeconds);
    }

    /// <summary>Clicks a button that loads a scene, and waits for that scene's first screen.</summary>
    private void Leave(string button, CGame.eApplicationLevel destination)
    {
        PopupLayer left = Popups;
        game.Wait(SettlingSeconds);
        game.Click(button);
        game.WaitUntil(() => Popups != left && Scenes.BuildIndex == (int)destination, $"the scene {destination}");
        DeclineAsks();
    }

    /// <summary>Says no to the offer and to the asks for a rating and for notifications.</summary>
    private void DeclineAsks()
    {
        game.Wait(SettlingSeconds);
        if (Popups.NotificationGUI is not null)
            game.Click(Popups.NotificationGUI.noButton);
        if (Popups.RateGUI is not null)
            game.Click(Popups.RateGUI.noButton);
        if (Popups.offerGUI is not null)
            game.Click("close");
    }
}
