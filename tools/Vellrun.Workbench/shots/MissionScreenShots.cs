/*
 * Maps each screen's name to the steps that open it, and photographs them through WindowShapes
 * after 1.2 seconds of settling. The helpers first put the player's progress, lives or health into
 * the state that the screen should show, then open it directly or by clicks. LanguageShots uses
 * the same table for names that MenuShots lacks. Missions count from 0 here, while the stored
 * levels are one higher.
 */
namespace Vellrun.Workbench;

/// <summary>The mission and store screens, each in a usual, a narrow and a very wide window.</summary>
public sealed class MissionScreenShots : IShotList
{
    /// <summary>The way from the launch to each screen.</summary>
    public static IReadOnlyDictionary<string, Action<Playthrough>> Screens { get; } = new Dictionary<string, Action<Playthrough>>
    {
        ["map-desert"] = _ => OpenMap(reached: 5),
        ["map-taiga"] = _ => OpenMap(reached: 21),
        ["map-coast"] = _ => OpenMap(reached: 37),
        ["briefing"] = _ => OpenBriefing(1),
        ["hangar-first"] = game => OpenHangar(game),
        ["hangar-locked"] = game => OpenHangar(game).SelectCopter(HelicopterInfo.eType.Halo),
        ["hangar-video"] = game => OpenHangar(game).SelectCopter(HelicopterInfo.eType.Ufo),
        ["hangar-reward"] = WinHelicopter,
        ["hangar-armed"] = game => OpenArmedHangar(game),
        ["hangar-weapons"] = game => OpenArmedHangar(game).OnWeaponSlot((int)WeaponCard.eWeaponSlot.WingInner),
        ["checkpoint"] = OpenService,
        ["tutorial-checkpoint"] = OpenServiceLesson,
        ["completed"] = game => EndFlight(game, (popups, result) => popups.ShowMissionCompletedGUI(result)),
        ["failed"] = game => EndFlight(game, (popups, result) => popups.ShowMissionFailedGUI(result)),
        ["offer"] = game => EndFlight(game, (popups, result) => popups.ShowOfferGUI(result)),
        ["shop"] = _ => CGame.popupLayer.ShowShopPopupGUI(),
        ["out-of-fuel"] = OpenOutOfFuel,
    };

    public IEnumerable<Shot> Shots => WindowShapes.Take("screen", Screens, settlingSeconds: 1.2f);

    private static void OpenMap(int reached)
    {
        (User.ActLevel, User.LastLevelPlayed, Tutorial.WasPlayed) = (reached + 1, reached + 1, true);
        // Gives the levels from 2 up to the one reached varied results: levels 2, 3, 4 and 5 get
        // rewards 5, 7, 1 and 3, and the dogtags run from none at level 6 to five at level 11. The
        // current level, one higher, stays without any.
        for (int level = 2; level <= reached; level++)
        {
            User.Missionrewards[level] = level % 4 * 2 + 1;
            for (int place = 0; place < level % 6; place++)
                User.RegisterDogtag(level, place);
        }
        CGame.menuLayer.CloseMainMenuGUI();
        CGame.menuLayer.ShowSelectMissionGUI();
    }

    private static void OpenBriefing(int mission) => CGame.popupLayer.ShowMissionDetailsGUI(mission + 1);

    /// <summary>
    /// The screen exists only once the sortie has opened the hangar, so callers go through here
    /// before they select or press anything.
    /// </summary>
    private static StartGameGUI OpenHangar(Playthrough game, int mission = 1)
    {
        new Sortie(mission).OpenHangar(game);
        return CGame.menuLayer.StartGameGUI!;
    }

    private static StartGameGUI OpenArmedHangar(Playthrough game) => OpenHangar(game, mission: 14);

    private static void WinHelicopter(Playthrough game)
    {
        OpenHangar(game).SelectCopter(HelicopterInfo.eType.Hind);
        game.Click("video");
        game.Wait(5f);
    }

    private static void OpenOutOfFuel(Playthrough game)
    {
        // With no lives left, pressing play leads to the out-of-fuel screen and not into the
        // mission.
        User.Lifes = 0;
        OpenHangar(game).OnPlay();
    }

    private static void OpenService(Playthrough game)
    {
        new Sortie(1).Begin(game);
        // Leaves 60 percent of the health, so that the service has damage to show.
        CGame.gameManager.health *= 0.6f;
        CGame.popupLayer.ShowCheckpointGUI(Scenes.Find<SafeZone>()!);
        game.Click("service");
    }

    private static void OpenServiceLesson(Playthrough game)
    {
        new Sortie(0).Begin(game);
        Tutorial tutorial = CGame.Instance.p_Tutorial!;
        // Flies for up to 120 seconds, until the tutorial itself opens the checkpoint menu.
        new Pilot(game).Fly(120f, until: () => tutorial.currentState == Tutorial.eTutorialState.CheckpointMenu);
        // The pilot may still hold flight keys when it stops; they are let go before Enter is
        // tapped through the lesson.
        game.Keys.ReleaseAll();
        game.Tap(DesktopKey.Enter);
        game.Tap(DesktopKey.Enter);
        game.Click("service");
    }

    /// <summary>
    /// Flies the start of mission 2, whose stored level is 3, and passes a made-up result to the
    /// given popup. The completed, failed and offer screens share it, so it carries both coins and
    /// a cause of death.
    /// </summary>
    private static void EndFlight(Playthrough game, Action<PopupLayer, Result> show)
    {
        new Sortie(2).Begin(game);
        User.CurrentMissionrewards = 5;
        User.RegisterDogtag(3, 0);
        show(CGame.popupLayer, new Result
        {
            mission = CGame.gameManager.mission,
            ElapsedTime = 215f,
            BestTime = 215f,
            coins = 450f,
            deathType = GameManager.eDeathType.shotDown,
        });
    }
}
