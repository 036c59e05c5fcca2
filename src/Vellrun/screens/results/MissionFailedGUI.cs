namespace Vellrun;

/// <summary>
/// Names the cause of a lost mission, and offers the last checkpoint, a continue in place, a restart and the menu.
/// </summary>
public sealed class MissionFailedGUI : GUIPopup
{
    public LocalizedData[] LocalizableTexts { get; init; } = [];
    public required Button btn_restart { get; init; }
    public required Button btn_menu { get; init; }
    public required Button btn_checkpoint { get; init; }
    public required Button btn_continue { get; init; }
    public required Label lbl_deathType { get; init; }
    public required Node dogtags { get; init; }

    public void Init(Result result)
    {
        bool isMission = Game.mission.AppLevel != CGame.eApplicationLevel.tutorial;
        btn_checkpoint.Node.IsActive = isMission && SaveableObject.Saved;
        btn_continue.Node.IsActive = isMission && !ObjectiveWasLost(result.deathType);
        ApplyLanguage([.. LocalizableTexts, new(ReasonOf(result), lbl_deathType)]);
        if (Popups.IsTutorialOpen())
            Popups.CloseTutorialGUI();
        InitOkButtons([btn_restart, btn_menu], OnMenu);
        Sounds.PlayGUIMissionFailed();
        Game.ShowInterstitial(false);
        DogtagMarks.ShowFound(dogtags);
    }

    public void OnLastCheckPoint()
    {
        Sounds.PlayGUITap();
        Game.LoadCheckpoint();
        SaveableObject.ResetObjects();
        Popups.CloseMissionFailedGUI();
        Game.helicopter.CheckSoldierCollector();
    }

    public void ContinueGame()
    {
        Sounds.PlayGUITap();
        Game.ContinueGame();
        Popups.CloseMissionFailedGUI();
    }

    public void OnRestart()
    {
        Sounds.PlayGUITap();
        RestartAfterAsking(restart, textKeyWithoutCheckpoint: null);
    }

    /// <summary>Also the back action. A checkpoint that was paid for is not given up without a word.</summary>
    public void OnMenu() => LeaveAfterAsking(leave);

    /// <summary>
    /// The cause as reported, except that a crash is not called a hard landing when a house or trees did it, and an
    /// emplacement that was rammed is not called a jeep or a tank.
    /// </summary>
    private static string ReasonOf(Result result) => result.impact switch
    {
        Helicopter.eImpact.obstacle => "MISSION_FAILED_obstacle",
        Helicopter.eImpact.tree => "MISSION_FAILED_tree",
        Helicopter.eImpact.gunPost => "MISSION_FAILED_gunpost",
        Helicopter.eImpact.launcher => "MISSION_FAILED_launcher",
        Helicopter.eImpact.decoy => "MISSION_FAILED_decoy",
        _ => $"MISSION_FAILED_{result.deathType}",
    };

    private static bool ObjectiveWasLost(GameManager.eDeathType cause) => cause
        is GameManager.eDeathType.hostages or GameManager.eDeathType.convoyleft
        or GameManager.eDeathType.FriendlyConvoyDestroyed or GameManager.eDeathType.FriendlyBuildingsDestroyed;

    private static void leave()
    {
        Popups.CloseMissionFailedGUI();
        AbandonMission();
    }

    private static void restart()
    {
        SaveableObject.Init();
        Popups.CloseMissionFailedGUI();
        User.isRestart = true;
        User.Save();
        ReloadLevel();
    }
}
