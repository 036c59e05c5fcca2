/*
 * Maps the name of each screen to the steps that lead there from a fresh launch, and lets
 * WindowShapes photograph them all after 0.3 seconds of settling. The steps either click as a
 * player would or open a popup directly. LanguageShots looks up screens here by name too, before
 * it tries the mission screens, so a renamed key must be changed there as well.
 */
namespace Vellrun.Workbench;

/// <summary>The menus, dialogs and flight instruments, each in a common, a narrow and a wide window.</summary>
public sealed class MenuShots : IShotList
{
    /// <summary>The way from the launch to each screen.</summary>
    public static IReadOnlyDictionary<string, Action<Playthrough>> Screens { get; } = new Dictionary<string, Action<Playthrough>>
    {
        ["main-menu"] = _ => { },
        ["quit"] = game => game.Click("quit"),
        ["options"] = game => game.Click("options"),
        ["credits"] = game =>
        {
            game.Click("options");
            game.Click("credits");
            game.Wait(2f);
        },
        ["rating"] = _ => CGame.popupLayer.ShowRateGUI(""),
        ["congratulation"] = _ => CGame.popupLayer.ShowCongratPopupGUI(null),
        ["control-hint"] = _ => CGame.popupLayer.ShowControlHintGUI(),
        ["waiting"] = _ => CGame.popupLayer.ShowWaitGUI("cloudsave"),
        ["loading"] = _ => CGame.popupLayer.ShowLoadingGUI(),
        ["tutorial-success"] = game =>
        {
            new Sortie(0).Begin(game);
            CGame.popupLayer.ShowTutorialSuccessGUI(new Result { mission = CGame.gameManager.mission });
        },
        ["hud"] = TakeOff,
        ["pause"] = game =>
        {
            TakeOff(game);
            game.Tap(DesktopKey.Escape);
        },
        ["lesson"] = game =>
        {
            game.Click("tutorial");
            game.WaitUntil(() => game.Shows(Localization.Localize("TUTORIAL_desc_1")), "the first lesson");
        },
    };

    public IEnumerable<Shot> Shots => WindowShapes.Take("ui", Screens, settlingSeconds: 0.3f);

    /// <summary>
    /// W is still held on return, so the helicopter keeps flying while the picture settles; the
    /// pause screen is opened from the same flight.
    /// </summary>
    private static void TakeOff(Playthrough game)
    {
        new Sortie(1).Begin(game);
        game.Keys.Set(DesktopKey.W, true);
        game.Wait(1.5f);
    }
}
