namespace Vellrun;

/// <summary>A screen of the popup layer.</summary>
public abstract class GUIPopup : GUILayer
{
    private const float InterstitialDelaySeconds = 2f;

    public override bool IsTopLayer() => Node.LocalPosition.Z == Popups.GetActualPopupZ(Node);

    /// <summary>
    /// Leaves at once; while a checkpoint saved in this mission is held, only once the player has confirmed giving it up.
    /// </summary>
    protected static void LeaveAfterAsking(Action leave)
    {
        if (!Game.HasSavedOnCheckpoint)
        {
            leave();
            return;
        }
        Sounds.PlayGUITap();
        Dialogs.Confirm("WARNING", "RESTART_DESC_CP", "menu", leave, DialogGUI.eDialogType.none);
    }

    /// <summary>
    /// Restarts once the player has confirmed it. While a checkpoint saved in this mission is held the question says it
    /// is lost; otherwise it is the one given, and with none the restart comes at once.
    /// </summary>
    protected static void RestartAfterAsking(Action restart, string? textKeyWithoutCheckpoint)
    {
        string? textKey = Game.HasSavedOnCheckpoint ? "RESTART_DESC_CP" : textKeyWithoutCheckpoint;
        if (textKey is null)
            restart();
        else
            Dialogs.ConfirmRestart(textKey, restart);
    }

    /// <summary>Gives up the mission for the map, or for the main menu from a tutorial that was never finished.</summary>
    protected static void AbandonMission()
    {
        User.ShowMissionSelect = !CGame.Instance.IsTutorial || Tutorial.WasPlayed;
        SaveableObject.Init();
        Sounds.PlayGUIBack();
        User.Save();
        ChangeLevel(CGame.eApplicationLevel.menu);
        MyOrrinAdsManager.Instance.ShowInsertAd(MyAdID.InsertAd_161, InterstitialDelaySeconds, null);
    }
}
