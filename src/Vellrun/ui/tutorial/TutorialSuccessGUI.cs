/*
 * Plays the closing sound, reports the achievement and leads the player on to the menu or back
 * into the level. OnMenu and OnRestart go through Leave before they change or reload the level.
 */
namespace Vellrun;

/// <summary>Ends a tutorial that was won.</summary>
public sealed class TutorialSuccessGUI : GUIPopup
{
    public Label? next { get; init; }

    public void Init(Result result)
    {
        Sounds.PlayGUIMissionCompleted();
        InitOkButtons(null, OnNext);
        // Only the tutorial level earns the achievement, and without a social service the report
        // is skipped.
        if (Game.mission.AppLevel == CGame.eApplicationLevel.tutorial)
            PluginManager.social?.ReportAchievement(eAchievement.CompleteTutorial, 100f);
    }

    public void OnNext()
    {
        Sounds.PlayGUITap();
        Tutorial.goBackToMenu = false;
        User.ShowMissionSelect = true;
        ChangeLevel(CGame.eApplicationLevel.menu);
    }

    public void OnMenu()
    {
        User.ShowMissionSelect = true;
        Sounds.PlayGUIBack();
        Leave();
        ChangeLevel(CGame.eApplicationLevel.menu);
    }

    public void OnRestart()
    {
        Sounds.PlayGUITap();
        Leave();
        ReloadLevel();
    }

    public void InitButtons() { }

    public void PositionThis() { }

    private static void Leave()
    {
        SaveableObject.Init();
        Popups.CloseTutorialSuccessGUI();
        // Restores normal speed, so that the next level does not begin slowed or stopped.
        Time.Scale = 1f;
        User.Save();
    }
}
