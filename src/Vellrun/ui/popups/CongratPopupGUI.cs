namespace Vellrun;

/// <summary>Congratulates on the last mission and leads to the closing credits.</summary>
public sealed class CongratPopupGUI : GUIPopup
{
    /// <summary>The way on is always the closing credits, whatever action is given.</summary>
    public void Init(Action? onOk) => InitOkButtons(null, OnOk);

    public void OnOk()
    {
        Sounds.PlayGUITap();
        Popups.CloseCongratPopupGUI();
        Popups.ShowCreditsGUI(end: true);
    }
}
