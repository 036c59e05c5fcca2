namespace Vellrun.Workbench;

public sealed partial class Playthrough
{
    /// <summary>Clicks Play in the hangar, and confirms a start without weapons or in a transport.</summary>
    public void ClickPlay()
    {
        Click(CGame.menuLayer.StartGameGUI!.btn_start);
        if (CGame.popupLayer.dialogGUI.Exists())
            Click(Localization.Localize("START"));
        WaitUntil(() => CGame.gameManager.State == GameManager.eState.inprogress, "the mission to start");
    }
}
