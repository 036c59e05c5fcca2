/*
 * Checks what the back button and the Escape key do in the main menu, over blocking popups and in
 * a lost tutorial. xUnit builds the class anew for each case, so each has its own Playthrough,
 * which starts in the main menu. There a back press that nothing else takes brings up the quit
 * dialog, and the tests tell it by its title.
 */
using static Vellrun.ControlManager.eControlButton;
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class BackKeyTests
{
    private readonly Playthrough game = new();

    private static bool AsksToQuit => DialogTitle == Localization.Localize("QUIT");

    [Theory]
    [InlineData(OK, false)]
    [InlineData(FIRE1, false)]
    [InlineData(FIRE2, false)]
    [InlineData(LEFT, false)]
    [InlineData(BACK, true)]
    [InlineData(BACK2, true)]
    public void Only_a_back_button_of_a_controller_goes_back(ControlManager.eControlButton button, bool goesBack)
    {
        (ControlManager.IsControllerConnected, ControlManager.currentProfile) = (true, new PXbox360Android());
        // The key is looked up in the connected profile, so the test presses whatever key that
        // profile gives the button.
        Key key = ControlManager.currentProfile.KeyOf(button);
        InputFeed.SetKey(key, true);
        game.Wait(0.1f);
        InputFeed.SetKey(key, false);
        game.Wait(0.1f);
        Assert.True(AsksToQuit == goesBack, $"After {button} the main menu asked to quit: {AsksToQuit}.");
    }

    [Theory]
    [InlineData("dialog")]
    [InlineData("fuel")]
    [InlineData("notification")]
    [InlineData("rating")]
    [InlineData("dialog fuel")]
    [InlineData("notification rating")]
    [InlineData("rating dialog")]
    public void Back_closes_a_blocking_popup_only_while_it_is_the_only_one(string popups)
    {
        string[] open = popups.Split(' ');
        foreach (string popup in open)
            Open(popup);
        // One frame passes before the press, so that the popups are up when the key arrives.
        game.Frame();
        Back();
        // A lone popup closes and leaves 0. Of two, as in "dialog fuel", neither closes, so 2 are
        // left.
        int left = open.Length == 1 ? 0 : open.Length;
        Assert.True(Popups.BlockingPopupCount == left && !AsksToQuit,
            $"Back over {popups} left {Popups.BlockingPopupCount} of them, and the main menu asked to quit: {AsksToQuit}.");
    }

    [Fact]
    public void A_second_back_press_within_a_tenth_of_a_second_does_nothing_even_in_the_slowed_menu()
    {
        // With the menu at a tenth of normal speed, a limit counted in game time would last ten
        // times as long, and the press after the 0.1 s wait below would still be ignored.
        Assert.Equal(0.1f, Time.Scale);
        game.Tap(DesktopKey.Escape);
        Assert.True(AsksToQuit, "The back key in the main menu did not ask to quit.");
        game.Tap(DesktopKey.Escape);
        Assert.True(AsksToQuit, "The second press closed the dialog at once.");
        game.Wait(0.1f);
        game.Tap(DesktopKey.Escape);
        Assert.Null(DialogTitle);
    }

    [Fact]
    public void In_a_lost_tutorial_back_does_not_pause_and_leads_from_the_failed_screen_to_the_main_menu()
    {
        game.BeginTheTutorial();
        Manager.helicopter.KillHeli(GameManager.eDeathType.crash);
        // Pressed right after the crash, before the failed screen is up; the second press below
        // comes with that screen open.
        game.PressBack();
        Assert.False(Popups.HasPauseGUI(), "Back paused the lost tutorial.");
        game.WaitUntil(() => Popups.missionFailedGUI is not null, "the failed screen");
        game.PressBack();
        game.WaitUntil(() => CGame.menuLayer.mainMenuGUI is not null, "the main menu, as the tutorial was never finished");
    }

    private static void Open(string popup)
    {
        switch (popup)
        {
            case "dialog":
                Popups.ShowDialogGUI("Dialog", "", Dialogs.JustClose, null, "", "", DialogGUI.eDialogType.none);
                break;
            case "fuel":
                Popups.ShowOutOfFuelGUI();
                break;
            case "notification":
                Popups.ShowNotificationGUI();
                break;
            // "rating" lands here, and so would a misspelt name in a data row.
            default:
                Popups.ShowRateGUI("");
                break;
        }
    }

    private void Back()
    {
        game.Tap(DesktopKey.Escape);
        game.Wait(0.2f);
    }
}
