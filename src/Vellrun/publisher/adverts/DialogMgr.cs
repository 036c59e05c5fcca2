namespace Vellrun;

/// <summary>The toast: a short notice that goes away by itself, even while the game is paused.</summary>
public sealed class DialogMgr : Script
{
    private const float ShowSeconds = 3f;

    private float waiteTime;

    static DialogMgr() => ClassState.AtLaunch(() => _Instance = null);

    public static DialogMgr? _Instance { get; private set; }

    public required Node dialog { get; init; }
    public required Label info { get; init; }
    public bool isShow => dialog.IsActive;

    /// <summary>A second notice replaces the first, and gets only the time that the first had left.</summary>
    public static void ShowDialog(string text)
    {
        if (_Instance.OrNull() is { } toast)
            (toast.dialog.IsActive, toast.info.Text, toast.info.Font) = (true, text, Localization.GetFont());
    }

    protected override void Created()
    {
        if (Lasting.KeepFirst(this, _Instance))
            _Instance = this;
    }

    protected override void Frame()
    {
        if (!isShow)
            return;
        waiteTime += Time.RealDelta;
        if (waiteTime >= ShowSeconds)
            (waiteTime, dialog.IsActive) = (0f, false);
    }
}
