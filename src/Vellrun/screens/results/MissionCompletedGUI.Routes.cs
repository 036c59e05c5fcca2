/*
 * Leads from the results screen to the next mission, the menu or a restart. OnMenu and OnRestart
 * go through AskUser, which may put a popup in between and passes the chosen route along as a text
 * for TakeRoute. The routes end in OpenCompletedGUI, which either runs the given action or shows
 * the congratulation in its place.
 */
namespace Vellrun;

// The ways on. Menu and restart pass through the asks, and the first win of the last mission ends in the congratulation.
public sealed partial class MissionCompletedGUI
{
    private const int LaunchesBetweenRateAsks = 5;
    private const int FirstLevelWithRateAsks = 5;

    public void OnNext()
    {
        User.watchingvideo = false;
        SaveableObject.Init();
        Sounds.PlayGUITap();
        if (GameSettings.GetMission(_result.mission.Level + 1) is not { } next)
            Logger.Log("no more missions");

        // Past the last mission the table answers with the proving ground, which is no mission of the campaign.
        else if (next.Mode == Mission.eMissionMode.Test)
            OpenCompletedGUI(GoToMissionMap);
        else if (!User.IsMissionUnlocked(next.Level))
            Logger.Log("not locked");
        else
            OpenCompletedGUI(() => ChangeLevel(next.AppLevel));
    }

    public void OnMenu()
    {
        Sounds.PlayGUIBack();
        AskUser("menu");
    }

    public void OnRestart()
    {
        Sounds.PlayGUITap();
        AskUser("restart");
    }

    /// <summary>Goes on with "menu" or "restart"; any other text stays.</summary>
    public void TakeRoute(string button)
    {
        if (button == "menu")
            GoMenu();
        else if (button == "restart")
            GoRestart();
    }

    public void GoMenu()
    {
        User.ShowMissionSelect = true;
        SaveableObject.Init();
        OpenCompletedGUI(() => ChangeLevel(CGame.eApplicationLevel.menu));
    }

    /// <summary>
    /// Leaves out the SaveableObject.Init and the congratulation check of GoMenu, because OnNext
    /// has done both by the time this runs.
    /// </summary>
    private void GoToMissionMap()
    {
        User.ShowMissionSelect = true;
        ChangeLevel(CGame.eApplicationLevel.menu);
    }

    public void GoRestart()
    {
        // Owners of the fuel purchase restart at once, and others have to confirm first.
        if (User.HasIAP_fuel)
            restart();
        else
            Dialogs.ConfirmRestart("RESTART_DESC", restart);
    }

    private void AskUser(string button)
    {
        User.watchingvideo = false;
        // The first ask that applies wins, so a press brings up one popup at most. A rate ask that
        // is due goes before the notification ask, and the recurring one comes last: on multiples
        // of five, zero included, from level 5 on.
        if (User.askForRate && User.nextRateAsk == 0)
            Popups.ShowRateGUI(button);
        else if (User.askedForNotification && User.Lifes < 1)
            Popups.ShowNotificationGUI(whenHidden: () => TakeRoute(button));
        else if (User.askForRate && User.rateasktimes % LaunchesBetweenRateAsks == 0 && User.ActLevel >= FirstLevelWithRateAsks)
            Popups.ShowRateGUI(button);
        else
            TakeRoute(button);
    }

    private void restart()
    {
        // The screen is closed and the user saved before the level reloads.
        SaveableObject.Init();
        Popups.CloseMissionCompletedGUI();
        User.Save();
        OpenCompletedGUI(ReloadLevel);
    }

    private void OpenCompletedGUI(Action action)
    {
        // The congratulation needs all three: every mission completed, this result being for
        // mission40, and the popup not shown before. Otherwise the action runs.
        if (!User.IsAllMissionCompleted() || _result.mission.Level != (int)CGame.eApplicationLevel.mission40
            || User.GetCongratPopup)
        {
            action();
            return;
        }
        // Marked before the popup opens, so the next pass runs its action. The action given this
        // time is dropped, even if it was a restart.
        User.GetCongratPopup = true;
        Popups.CloseMissionCompletedGUI();
        Popups.ShowCongratPopupGUI(null);
    }
}
