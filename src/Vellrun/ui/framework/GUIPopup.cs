namespace Vellrun;

/// <summary>A screen of the popup layer.</summary>
public abstract class GUIPopup : GUILayer
{
    private const float InterstitialDelaySeconds = 2f;

    public override bool IsTopLayer() => Node.LocalPosition.Z == Popups.GetActualPopupZ(Node);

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
