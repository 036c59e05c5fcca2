/*
 * Serves three kinds of dialog with one set of widgets. One of the Init methods stores the
 * callbacks and then calls Show, directly or through Ask; the callbacks must be in place by then,
 * because Show decides from them which buttons appear. A tap on a button closes the dialog and
 * then runs its callback. The two asks also add a HideDialogPopupCanvas, which carries on without
 * an answer where the ask has to stay hidden.
 */
namespace Vellrun;

/// <summary>
/// The ordinary dialog, the rating ask and the notification ask: an icon, a title, a text and up to three buttons.
/// </summary>
public sealed class DialogGUI : GUIPopup
{
    /// <summary>
    /// In all three, null means that the answer is not offered and its button is hidden. A button
    /// that should only close needs an empty action instead, such as Dialogs.JustClose.
    /// </summary>
    private Action? yesCallback;
    private Action? noCallback;
    private Action? laterCallback;

    /// <summary>
    /// The values are indices into Icons: none is 0 and shows questionImage, fuel is 6 and shows
    /// FuelImage. A new value needs its icon at the same place, ahead of rateImage.
    /// </summary>
    public enum eDialogType { none, coins, badhelicopter, wronghelicopter, noweaponsequipped, Locked, fuel }

    public required Label titleLabel { get; init; }
    public required Label descriptionLabel { get; init; }
    public required Button yesButton { get; init; }
    public required Label yesLabel { get; init; }
    public required Button noButton { get; init; }
    public required Label noLabel { get; init; }
    public required Button laterButton { get; init; }
    public required Label laterLabel { get; init; }
    public required Node questionImage { get; init; }
    public required Node coinsImage { get; init; }
    public required Node badHelicopterImage { get; init; }
    public required Node wrongHelicopterImage { get; init; }
    public required Node noWeaponsImage { get; init; }
    public required Node LockedImage { get; init; }
    public required Node FuelImage { get; init; }
    public required Node rateImage { get; init; }
    public required Node notificationImage { get; init; }

    /// <summary>The icons, beginning with those of <see cref="eDialogType"/> in its order.</summary>
    private Node[] Icons =>
    [
        questionImage, coinsImage, badHelicopterImage, wrongHelicopterImage, noWeaponsImage, LockedImage, FuelImage,
        rateImage, notificationImage,
    ];

    public void Init(
        string title, string description, Action? yescallback, Action? nocallback,
        string? yesButtonString, string? noButtonString, eDialogType dialogType)
    {
        (yesCallback, noCallback) = (yescallback, nocallback);
        // A null or empty string leaves the label with the text it already has.
        if (!string.IsNullOrEmpty(yesButtonString))
            yesLabel.Text = yesButtonString;
        if (!string.IsNullOrEmpty(noButtonString))
            noLabel.Text = noButtonString;
        Show(title, description, Icons[(int)dialogType]);
    }

    public void InitRateAsk(string button)
    {
        // Shared by the three answers and by the hiding of the ask, so the route the player chose
        // on the mission completed screen is taken in each case. If that screen is gone, only the
        // closing happens.
        void GoOn()
        {
            Popups.CloseRateGUI();
            Popups.missionCompletedGUI?.TakeRoute(button);
        }

        void Answer(bool askAgain, bool openStore)
        {
            (User.askForRate, User.nextRateAsk) = (askAgain, -1);
            User.Save();
            if (openStore)
                StorePages.OpenThisGame();
            GoOn();
        }

        yesCallback = () => Answer(askAgain: false, openStore: true);
        noCallback = () => Answer(askAgain: false, openStore: false);
        laterCallback = () => Answer(askAgain: true, openStore: false);
        laterLabel.Text = Localization.Localize("later");
        Ask("rate_title", "rate_desc", rateImage, GoOn);
    }

    public void InitNotificationAsk(Action? whenHidden = null)
    {
        yesCallback = () => AnswerNotificationAsk(wanted: true);
        noCallback = () => AnswerNotificationAsk(wanted: false);
        // The two are joined into one action that closes first and then runs whenHidden; with
        // null, only the closing is left.
        Ask("ASKNOTIF_TITLE", "ASKNOTIF_MESSAGE", notificationImage, Popups.CloseNotificationGUI + whenHidden);
    }

    public void OnYes()
    {
        Sounds.PlayGUITap();
        CloseAndRun(yesCallback);
        // Tested after the callback, so it goes by the popups as the callback left them.
        if (Popups.outOfFuelGUI is not null)
            Popups.CloseOutOfFuelGUI();
    }

    public void OnNo()
    {
        Sounds.PlayGUIBack();
        CloseAndRun(noCallback);
    }

    public void OnLater()
    {
        Sounds.PlayGUIBack();
        CloseAndRun(laterCallback);
    }

    protected override void Created() => ApplyLanguage();

    // Closing comes first, so that the action may open the next dialog.
    private static void CloseAndRun(Action? action)
    {
        Popups.CloseDialogGUI();
        action?.Invoke();
    }

    private static void AnswerNotificationAsk(bool wanted)
    {
        // Despite its name, true means that the question may still be asked:
        // Dialogs.AskForNotificationsIfAllowed opens it only then. Either answer ends the asking.
        User.askedForNotification = false;
        LocalNotification.userwantsnotif = wanted;
        if (wanted)
            LocalNotification.InitNotification();
        else
            User.Save();
        Popups.CloseNotificationGUI();
    }

    private void Ask(string titleKey, string textKey, Node icon, Action? whenHidden)
    {
        (yesLabel.Text, noLabel.Text) = (Localization.Localize("YES"), Localization.Localize("NO"));
        Show(Localization.Localize(titleKey), Localization.Localize(textKey), icon);
        // The hider compares the title as displayed, not the key or the language, so the
        // translations of the title keys must stay equal to the strings it looks for.
        Node.Add(new HideDialogPopupCanvas { titleText = titleLabel, WhenHidden = whenHidden });
    }

    private void Show(string title, string description, Node icon)
    {
        (titleLabel.Text, descriptionLabel.Text) = (title, description);
        yesButton.Node.IsActive = yesCallback is not null;
        noButton.Node.IsActive = noCallback is not null;
        laterButton.Node.IsActive = laterCallback is not null;
        foreach (Node candidate in Icons)
            candidate.IsActive = candidate == icon;
    }
}
