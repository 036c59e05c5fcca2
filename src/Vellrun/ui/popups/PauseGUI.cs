/*
 * Holds the mission by setting Time.Scale to 0 in every frame until resumed is set, which
 * overrules anything that raises the scale meanwhile. Init fills in the mission's texts, the
 * switches and the dog tags. Resuming ends the pause at once, while restart and menu hand their
 * action to an asking method and leave the pause only when that action runs.
 */
namespace Vellrun;

/// <summary>Holds the mission still, and offers resume, restart, the menu and the sound switches.</summary>
public sealed class PauseGUI : SwitchboardGUI
{
    private bool resumed;

    public LocalizedData[] LocalizableTexts { get; init; } = [];
    public required Button btn_resume { get; init; }
    public required Button btn_restart { get; init; }
    public required Button btn_menu { get; init; }
    public required Label MissionTitle { get; init; }
    public required Label MissionDescr { get; init; }
    public Label? MissionType { get; init; }

    /// <summary>Its children "1" to "5" are the dog tags, hidden until found.</summary>
    public required Node dogtags { get; init; }

    public void Init()
    {
        ApplyLanguage(LocalizableTexts);
        InitOkButtons([btn_menu, btn_restart, btn_resume], OnResume);
        DrawSwitches();
        MissionTitle.Text = Wording.TitleOf(Game.mission);
        MissionDescr.Text = Wording.StoryOf(Game.mission);
        MissionType?.Text = "";
        DogtagMarks.ShowFound(dogtags);
    }

    public void OnResume()
    {
        MyGameAdsManager.instance?.OpenInGameDigPrefab();
        // Must be set on the way out, or the next Frame would stop time again.
        resumed = true;
        Sounds.PlayGUITap();
        // A lesson may be holding the world still, so in the tutorial the time scale is left to
        // Tutorial.Resume.
        if (CGame.Instance.IsTutorial)
            Scenes.Find<Tutorial>(includeInactive: true)?.Resume();
        else
            Time.Scale = 1f;
        // Comes after both branches, so that time stays stopped under an open service panel.
        if (Popups.IsServicePanelOpen)
            Time.Scale = 0f;
        Popups.ClosePauseGUI();
    }

    public void OnRestart()
    {
        Sounds.PlayGUIBack();
        Game.ShowInterstitial(false);
        // The fuel warning is passed on only outside the tutorial and without the fuel purchase.
        bool costsNoFuel = CGame.Instance.IsTutorial || User.HasIAP_fuel;
        RestartAfterAsking(restart, costsNoFuel ? null : "RESTART_DESC");
    }

    /// <summary>A checkpoint that was paid for is not given up without a word; declining keeps the pause.</summary>
    public void OnMenu() => LeaveAfterAsking(() =>
    {
        Leave();
        AbandonMission();
    });

    public void OnMusic() => SwitchMusic(Game.InitMusic, Game.DestroyMusic);

    public void OnSound()
    {
        SwitchSound();
        CGame.gameManager?.RefreshMusic();
    }

    public void RefreshSoundButtons() { }

    public void OnC() { }

    protected override void Frame()
    {
        base.Frame();
        if (!resumed)
            Time.Scale = 0f;
    }

    private void restart()
    {
        SaveableObject.Init();
        Leave();
        Game.ironbirdachi = false;
        ReloadLevel();
    }

    private void Leave()
    {
        resumed = true;
        Popups.ClosePauseGUI();
        // The pause left the scale at 0, and the level or menu that follows must not begin with
        // time stopped.
        Time.Scale = 1f;
        User.gamestartend = true;
    }
}
