namespace Vellrun;

/// <summary>A message with an OK button, for the end of a purchase.</summary>
public sealed class InfoPopupGUI : GUIPopup
{
    public required Button btn_ok { get; init; }
    public required Label lbl_title { get; init; }
    public required Label lbl_text { get; init; }

    public void Init(string text)
    {
        lbl_text.Text = text;
        InitOkButtons([btn_ok], OnOk);
    }

    public void OnOk()
    {
        Sounds.PlayGUITap();
        Popups.CloseInfoPopupGUI();
    }
}
