namespace Vellrun;

/// <summary>Covers the last moments of a scene, and takes the buttons from all its screens.</summary>
public sealed class LoadingGUI : GUIPopup
{
    public required Label lbl_text { get; init; }

    public void Init()
    {
        lbl_text.Text = Localization.Localize("loading");
        SilenceButtons();
    }
}
