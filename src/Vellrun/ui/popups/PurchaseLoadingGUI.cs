namespace Vellrun;

/// <summary>Shown while a store purchase is pending.</summary>
public sealed class PurchaseLoadingGUI : GUIPopup
{
    public void Init() { }
}
