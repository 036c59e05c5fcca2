namespace Vellrun;

/// <summary>
/// Tells the player that progress is not being kept: when a save first fails, and again in every scene while it lasts.
/// </summary>
public sealed class SaveWarning : Script
{
    public const string TextKey = "CANNOT_SAVE";

    private bool wasShown;

    protected override void Created()
    {
        Node.KeepAcrossScenes();
        Scenes.Unloaded += () => wasShown = false;
    }

    protected override void Frame()
    {
        wasShown &= StoredSettings.CannotSave;
        if (wasShown || !StoredSettings.CannotSave || DialogMgr._Instance is not { isShow: false })
            return;
        DialogMgr.ShowDialog(Localization.Localize(TextKey));
        wasShown = true;
    }
}
