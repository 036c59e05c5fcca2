namespace Vellrun;

// The four popups that the back button closes: the dialog, the two asks and the out-of-fuel popup.
public sealed partial class PopupLayer
{
    public required Template<DialogGUI> p_dialogGUI { get; init; }
    public required Template<OutOfFuelGUI> p_OutOfFuelGUI { get; init; }

    public DialogGUI? dialogGUI { get; private set; }
    public DialogGUI? NotificationGUI { get; private set; }
    public DialogGUI? RateGUI { get; private set; }
    public OutOfFuelGUI? outOfFuelGUI { get; private set; }

    public int BlockingPopupCount =>
        new GUIPopup?[] { dialogGUI, outOfFuelGUI, NotificationGUI, RateGUI }.Count(popup => popup is not null);

    /// <summary>Opens the ordinary dialog, unless one is open. A button shows only when it has an action.</summary>
    public void ShowDialogGUI(
        string title, string description, Action? yescallback, Action? nocallback,
        string? yesButtonString, string? noButtonString, DialogGUI.eDialogType dialogType)
    {
        Log.Info($"显示的标题为-------------------------------{title}");
        if (dialogGUI is null)
        {
            dialogGUI = p_dialogGUI.Spawn(Node);
            dialogGUI.Init(title, description, yescallback, nocallback, yesButtonString, noButtonString, dialogType);
        }
        if (HideDialogPopupCanvas.Hides(title))
        {
            CloseDialogGUI();
            Log.Info($"----------自动关闭---{title}---提示面板！");
        }
    }

    public void CloseDialogGUI() => dialogGUI = Discard(dialogGUI);

    public void ShowStoreNotAvaliablePopup() =>
        Dialogs.Notice(Localization.Localize("error"), Localization.Localize("Store_not_available"));

    /// <summary>
    /// Asks whether the player wants notifications; <paramref name="whenHidden"/> runs if the language has no such ask.
    /// </summary>
    public void ShowNotificationGUI(Action? whenHidden = null)
    {
        if (NotificationGUI is not null)
            return;
        NotificationGUI = p_dialogGUI.Spawn(Node);
        NotificationGUI.InitNotificationAsk(whenHidden);
    }

    public void CloseNotificationGUI() => NotificationGUI = Discard(NotificationGUI);

    /// <summary>Asks for a rating. With "menu" or "restart" the result screen then takes that route.</summary>
    public void ShowRateGUI(string button)
    {
        if (RateGUI is not null)
            return;
        RateGUI = p_dialogGUI.Spawn(Node);
        RateGUI.InitRateAsk(button);
    }

    public void CloseRateGUI() => RateGUI = Discard(RateGUI);

    public void ShowOutOfFuelGUI()
    {
        CloseOutOfFuelGUI();
        outOfFuelGUI = p_OutOfFuelGUI.Spawn(Node);
        outOfFuelGUI.Init();
    }

    public void CloseOutOfFuelGUI()
    {
        outOfFuelGUI = Discard(outOfFuelGUI);
        CloseWaitGUI();
    }

    internal void CloseBlockingPopup()
    {
        if (dialogGUI is not null)
            CloseDialogGUI();
        else if (outOfFuelGUI is not null)
            CloseOutOfFuelGUI();
        else if (NotificationGUI is not null)
            CloseNotificationGUI();
        else
            CloseRateGUI();
    }
}
