/*
 * Checks the general dialog and its relatives: the rating ask, the notification ask, the
 * out-of-fuel popup and the wait popup. Tests open them through Popups, let a frame pass so that
 * they are laid out, answer by clicking a caption, and then look at what is open, which icon shows
 * and what was stored. Where an answer must outlast the session, the profile is reloaded before it
 * is read.
 */
using static Vellrun.DialogGUI.eDialogType;
using static Vellrun.Localization;
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class DialogTests
{
    private readonly Playthrough game = new();

    /// <summary>
    /// Usable only while a dialog is open, since Popups.dialogGUI is null otherwise.
    /// </summary>
    private static DialogGUI Dialog => Popups.dialogGUI!;

    [Fact]
    public void A_dialog_asked_for_while_one_is_open_is_never_shown()
    {
        Ask("First");
        Ask("Second");
        game.Frame();
        Assert.True(game.Shows("First") && !game.Shows("Second"),
            "The first dialog was not the one shown, or the second came over it.");
        game.Click("yes");
        // The wait after closing the first dialog shows that the second was dropped and not
        // queued.
        game.Wait(0.5f);
        Assert.True(Popups.dialogGUI is null && !game.Shows("Second"), "The refused dialog came later.");
    }

    [Theory]
    [InlineData("给 Vellrun II 评分", false)]
    [InlineData("激活通知？", false)]
    [InlineData("激活通知？", true)]
    public void A_dialog_with_the_Chinese_title_of_an_ask_closes_at_once_and_takes_an_open_dialog_with_it(
        string title, bool anotherIsOpen)
    {
        // With "First" already open, the null check at the end proves that this dialog was closed
        // as well.
        if (anotherIsOpen)
            Ask("First");
        Ask(title);
        Assert.Null(Popups.dialogGUI);
    }

    [Theory]
    [InlineData(true, false, "", "Yes", "")]
    [InlineData(false, true, "", "", "No")]
    [InlineData(true, true, "Go on", "Go on", "No")]
    [InlineData(false, false, "Go on", "", "")]
    public void A_dialog_offers_the_answers_that_have_an_action_under_the_captions_given_or_its_own(
        bool hasYes, bool hasNo, string caption, string yes, string no)
    {
        // A null action removes its button even when a caption is given, as the last data row
        // shows: "Go on" appears nowhere.
        Popups.ShowDialogGUI("Title", "Text", hasYes ? Dialogs.JustClose : null, hasNo ? Dialogs.JustClose : null, caption, "",
            none);
        game.Frame();
        Figures.Expect(("the yes button's caption", yes, Caption("yes")), ("the no button's caption", no, Caption("no")),
            ("a Later button is shown", false, game.FindButton("later") is not null));
        // A dialog without buttons can still be closed with the back key.
        if (!hasYes && !hasNo)
        {
            game.Tap(DesktopKey.Escape);
            Assert.Null(Popups.dialogGUI);
        }
    }

    /// <summary>
    /// Pairs each kind with the property that holds its picture. The kind none has a picture too,
    /// the question mark. A new kind is tested only once it has a row here.
    /// </summary>
    public static TheoryData<DialogGUI.eDialogType, string> Icons => new()
    {
        { none, nameof(DialogGUI.questionImage) },
        { coins, nameof(DialogGUI.coinsImage) },
        { badhelicopter, nameof(DialogGUI.badHelicopterImage) },
        { wronghelicopter, nameof(DialogGUI.wrongHelicopterImage) },
        { noweaponsequipped, nameof(DialogGUI.noWeaponsImage) },
        { Locked, nameof(DialogGUI.LockedImage) },
        { fuel, nameof(DialogGUI.FuelImage) },
    };

    [Theory]
    [MemberData(nameof(Icons))]
    public void A_dialog_shows_the_one_icon_of_its_kind(DialogGUI.eDialogType kind, string icon)
    {
        Popups.ShowDialogGUI("Title", "Text", Dialogs.JustClose, null, "", "", kind);
        game.Frame();
        // The whole list is compared, so a second icon left on fails just as a missing one does.
        Assert.Equal([icon], IconsShown());
    }

    [Theory]
    [InlineData("yes", false, 1)]
    [InlineData("no", false, 0)]
    [InlineData("later", true, 0)]
    public void Each_answer_to_the_rating_ask_is_kept_and_only_yes_opens_the_store_page(
        string answer, bool asksAgain, int pagesOpened)
    {
        var opened = new List<Uri>();
        StorePages.ThisGame = "https://store.example/vellrun2";
        // Stands in for the browser: it notes the address and reports success without opening
        // anything.
        Device.Current.Browser = uri =>
        {
            opened.Add(uri);
            return true;
        };
        (User.askForRate, User.nextRateAsk) = (true, 3);
        // A profile with 3 launches to go is stored first, so the -1 expected later can only come
        // from a save made after it.
        User.Save();
        Popups.ShowRateGUI("");
        // Asked twice on purpose. The last check, that no ask is left after one answer, would
        // catch a second one stacked or queued.
        Popups.ShowRateGUI("");
        game.Frame();
        Assert.Equal([nameof(DialogGUI.rateImage)], IconsShown());
        Assert.True(game.Shows(Localize("rate_title")) && game.FindButton(Localize("later")) is not null,
            "The rating ask did not show its title and its Later button.");

        game.Click(answer);
        // Reloading makes the figures below come from the saved profile. "Later" keeps askForRate
        // on, yet it too resets the countdown to -1.
        ReloadProfile();
        Figures.Expect(("the profile would ask again", asksAgain, User.askForRate),
            ("the launches saved to the next ask", -1, User.nextRateAsk), ("store pages opened", pagesOpened, opened.Count));
        Assert.False(game.Shows(Localize("rate_title")), "A rating ask stayed on screen.");
    }

    [Theory]
    [InlineData("yes", 1, true)]
    [InlineData("no", 0, false)]
    public void The_answer_to_the_notification_ask_is_stored_at_once_and_only_no_saves_the_profile(
        string answer, int wish, bool asksAgainAfterARestart)
    {
        User.askedForNotification = true;
        // The stored profile says true here. "Yes" clears the flag in memory only, so the reload
        // brings true back; "no" saves the profile, so false survives the reload.
        User.Save();
        Popups.ShowNotificationGUI();
        Popups.ShowNotificationGUI();
        game.Frame();
        Assert.Equal([nameof(DialogGUI.notificationImage)], IconsShown());

        game.Click(answer);
        Assert.False(User.askedForNotification || game.Shows(Localize("ASKNOTIF_TITLE")), "The ask would come again.");
        // The wish is kept in StoredSettings, apart from the profile, so it is there after either
        // answer: 1 for yes, 0 for no.
        Assert.Equal(wish, StoredSettings.GetInt("UserWantsNotif"));
        ReloadProfile();
        Assert.Equal(asksAgainAfterARestart, User.askedForNotification);
    }

    [Theory]
    [InlineData("yes", false)]
    [InlineData("no", true)]
    public void Yes_in_a_dialog_over_the_out_of_fuel_popup_closes_that_popup_too(string answer, bool fuelPopupStays)
    {
        Popups.ShowOutOfFuelGUI();
        // Opened after the fuel popup, so that it lies over it. "Yes" closes both, "no" only the
        // dialog.
        Popups.ShowDialogGUI("Title", "Text", Dialogs.JustClose, Dialogs.JustClose, "", "", none);
        game.Frame();
        game.Click(answer);
        Figures.Expect(("the dialog is open", false, Popups.dialogGUI is not null),
            ("the out-of-fuel popup is open", fuelPopupStays, Popups.outOfFuelGUI is not null));
    }

    [Fact]
    public void The_wait_popup_goes_a_second_of_real_time_after_the_last_call_to_close_it_even_in_the_slowed_menu()
    {
        Assert.Equal(0.1f, Time.Scale);
        Popups.ShowWaitGUI("coin");
        Popups.CloseWaitGUI();
        game.Wait(0.5f);
        // The second call starts the second anew. After the next wait 1.4 s have passed since the
        // first call but only 0.9 s since this one, so the popup must still be open; 0.2 s more
        // makes 1.1 s and it must be gone.
        Popups.CloseWaitGUI();
        game.Wait(0.9f);
        Assert.True(Popups.IsWaitGUIOpen(), "The wait popup went before a second had passed since the last call.");
        game.Wait(0.2f);
        Assert.False(Popups.IsWaitGUIOpen(), "The wait popup stayed more than a second after the last call to close it.");
    }

    [Theory]
    [InlineData("coin", true, false, false, false)]
    [InlineData("cloudsave", false, true, false, true)]
    [InlineData("cloudload", false, true, true, false)]
    public void The_wait_popup_shows_what_is_waited_for(string type, bool coin, bool cloud, bool load, bool save)
    {
        Popups.ShowWaitGUI(type);
        WaitGUI wait = Popups.waitGUI!;
        // Both cloud waits show the cloud and differ only in the arrow: up for saving, down for
        // loading.
        Figures.Expect(("the coin is shown", coin, wait.coin.IsEnabled), ("the cloud is shown", cloud, wait.cloud.IsActive),
            ("the arrow down is shown", load, wait.load.IsEnabled), ("the arrow up is shown", save, wait.save.IsEnabled));
    }

    /// <summary>
    /// Gives only a yes action, so "yes" is the button to click on these dialogs.
    /// </summary>
    private static void Ask(string title) =>
        Popups.ShowDialogGUI(title, "Text", Dialogs.JustClose, null, "", "", none);

    /// <summary>
    /// A button that isn't there yields an empty caption, which is what the data rows expect for an
    /// answer without an action.
    /// </summary>
    private string Caption(string button) => game.FindButton(button)?.Node.GetAllInChildren<Label>()[0].Text ?? "";

    /// <summary>
    /// Finds the icons by reflection, so a new picture is covered as long as its property is a Node
    /// and its name ends in "Image". It looks at the first popup that is open, in the order dialog,
    /// rating ask, notification ask.
    /// </summary>
    private static List<string> IconsShown() =>
    [
        .. typeof(DialogGUI).GetProperties().Where(property => property.Name.EndsWith("Image", StringComparison.Ordinal))
            .Where(property => ((Node)property.GetValue(Popups.dialogGUI ?? Popups.RateGUI ?? Popups.NotificationGUI)!)
                .IsActiveInWorld)
            .Select(property => property.Name),
    ];
}
