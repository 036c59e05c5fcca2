namespace Vellrun;

/// <summary>A screen that fills the display.</summary>
public abstract class GUIMenu : GUILayer
{
    public override bool IsTopLayer() => !Popups.HasOpenedPopup();
}
