/*
 * Shows the mission map, opens at the mission last played, and answers a tap on a marker. Init has
 * InitMissions collect the markers and hand each its mission, then scrolls the map to one of them.
 * OnSelectMission either opens the briefing or explains the lock, by the same two conditions that
 * IsUnlocked gives the markers for their padlocks, so the two must be changed together.
 */
namespace Vellrun;

/// <summary>The mission map: a marker for each mission, which leads to its briefing or tells why it is locked.</summary>
public sealed class SelectMissionGUI : GUIMenu
{
    public required Label ownedStarsLabel { get; init; }
    public required Label dogtags { get; init; }
    public required ScrollView mapScrollRect { get; init; }
    public required Box mapRect { get; init; }

    /// <summary>A marker's picture for each number of dog tags found.</summary>
    public required IReadOnlyList<Sprite> dogTagSprites { get; init; }

    /// <summary>The markers, the tutorial's first.</summary>
    public List<SelectMissionItemGUI> selectMissionItemGUIs { get; private set; } = [];

    public Mission? SelectedMission { get; private set; }

    /// <summary>
    /// Both must hold: the level is reached, the current one included, and enough stars are
    /// collected.
    /// </summary>
    public static bool IsUnlocked(Mission mission) =>
        mission.Level <= User.ActLevel && User.CollectedStars >= mission.unlockCondition.stars;

    public void Init()
    {
        SelectedMission = GameSettings.GetMission(User.LastLevelPlayed) ?? GameSettings.GetMission(1);
        // Fills the marker list, which the centring at the end of this method reads.
        InitMissions();
        ownedStarsLabel.Text = Wording.Number(User.CollectedStars);
        dogtags.Text = Wording.Number(User.GetAllFoundDogtags());
        InitOkButtons(null, OnBack);
        // Levels count from 1 and the list from 0, so level 7 takes entry 6, and level 0 is raised
        // to the first marker. At least one marker must exist, as the clamp throws when its upper
        // bound is below 1.
        CentreOn(selectMissionItemGUIs[Math.Clamp(User.LastLevelPlayed, 1, selectMissionItemGUIs.Count) - 1]);
    }

    public void InitMissions()
    {
        selectMissionItemGUIs = Node.GetAllInChildren<SelectMissionItemGUI>();
        // A marker's place among the children decides its mission: the first gets mission 1.
        foreach ((int index, SelectMissionItemGUI marker) in selectMissionItemGUIs.Index())
        {
            if (GameSettings.GetMission(index + 1) is { } mission)
                marker.Init(mission);
            else
                Logger.Log($"mission null! {index}");
        }
    }

    public void OnSelectMission(int id)
    {
        Sounds.PlayGUITap();
        SelectedMission = GameSettings.GetMission(id);
        int starsMissing = (SelectedMission?.unlockCondition.stars ?? 0) - User.CollectedStars;
        // The level is tested before the stars, so a player who lacks both is told to finish the
        // earlier mission first.
        if (User.ActLevel < id)
            ExplainLock(Localization.Localize("UNLOCK_PREV_LEVEL_TITLE"), "UNLOCK_PREV_LEVEL_DESCRIPTION");
        else if (starsMissing > 0)
            ExplainLock(Wording.Format("NEED_MORE_STAR_TITLE", starsMissing), "NEED_MORE_STARS_DESCRIPTION");
        else
            Popups.ShowMissionDetailsGUI(id);
    }

    public void OnBack()
    {
        Sounds.PlayGUIBack();
        Menus.CloseSelectMissionGUI();
        Menus.ShowMainMenuGUI();
    }

    public void OnAchievements()
    {
        Sounds.PlayGUITap();
        PluginManager.social?.ShowAchievements();
    }

    public void OnLeaderboards()
    {
        Sounds.PlayGUITap();
        PluginManager.social?.ShowLeaderboards();
    }

    private static void ExplainLock(string title, string textKey) =>
        Dialogs.Notice(title, Localization.Localize(textKey), DialogGUI.eDialogType.Locked);

    // The map is at its goal at once, and from then on only the player moves it.
    private void CentreOn(SelectMissionItemGUI marker)
    {
        float viewWidth = mapScrollRect.Box.Extent.X;
        // The share of the scrollable width that puts the marker mid-view. A marker at 900 in a
        // view of 800 on a map of 2400 gives (900 - 400) / 1600, about 0.31. The floor of 1
        // prevents a division by zero when the map is no wider than the view.
        mapScrollRect.Share = (marker.Node.Box.Position.X - viewWidth / 2f) / MathF.Max(mapRect.Size.X - viewWidth, 1f);
    }
}
