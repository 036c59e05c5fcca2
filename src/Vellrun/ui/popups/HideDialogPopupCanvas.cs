namespace Vellrun;

/// <summary>Hides the rating ask and the notification ask in Simplified Chinese, where they must not appear.</summary>
public sealed class HideDialogPopupCanvas : Script
{
    public required Label titleText { get; init; }

    /// <summary>What has to happen in place of the answer that will never come.</summary>
    public Action? WhenHidden { get; init; }

    public static bool Hides(string title) => title is "给 Vellrun II 评分" or "激活通知？";

    protected override void Frame()
    {
        if (!Hides(titleText.Text))
            return;
        Node.IsActive = false;
        WhenHidden?.Invoke();
    }
}
