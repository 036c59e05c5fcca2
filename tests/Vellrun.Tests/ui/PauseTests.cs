/*
 * Plays the pause menu through a running game: what stops, what resumes, and which question the
 * restart and menu buttons ask before they give up a mission. Every test begins landed and armed
 * at the station, one second into the scene. A test that needs a paid checkpoint must gain it
 * before pausing, since that means flying and crashing first. The answers are then read from
 * static game state: the open popup, the time scale, and the hangar or map that appears.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class PauseTests
{
    private const string SaveIsLost = "Your saved checkpoint will be lost, and another take-off costs one unit of fuel.";

    private readonly Playthrough game = LandArmedAtTheStation();

    /// <summary>A new scene ignores the back key for a second.</summary>
    public PauseTests() => game.Wait(1f);

    private static Vector3 Helicopter => CGame.gameManager.helicopter!.Node.Position;

    /// <summary>
    /// Needs both signs, because a menu over a running flight and a frozen flight without its menu
    /// are each a broken pause.
    /// </summary>
    private bool IsStillPaused => game.FindButton("resume") is not null && Time.Scale == 0f;

    [Fact]
    public void The_pause_freezes_the_flight_and_one_back_press_resumes_it()
    {
        // The key stays down through the pause and after it, so the helicopter has lift to climb
        // with once time runs again; the last assertion rests on that.
        game.Keys.Set(DesktopKey.W, true);
        game.Wait(1f);
        game.Click("pause");
        game.Wait(0.2f);
        Vector3 paused = Helicopter;
        game.Wait(1f);
        Assert.Equal(paused, Helicopter);

        Back();
        Assert.Null(game.FindButton("resume"));
        Assert.True(Helicopter.Y > paused.Y, "The helicopter did not climb on.");
    }

    [Fact]
    public void Declining_a_restart_keeps_the_pause_and_accepting_it_opens_the_hangar()
    {
        // The first press opens the pause. The one after the restart click answers the question on
        // top, so the pause beneath must still be there.
        Back();
        game.Click("restart");
        Back();
        Assert.NotNull(game.FindButton("resume"));
        Assert.Equal(0f, Time.Scale);

        game.Click("restart");
        // The button found as "no" accepts here: it leads on to the hangar and sets time running
        // again, while the back key declined.
        game.Click("no");
        game.WaitUntil(() => CGame.menuLayer.StartGameGUI is not null, "the hangar");
        Assert.Equal(1f, Time.Scale);
    }

    /// <summary>
    /// Unlimited fuel without a checkpoint is left out of these cases because then no question is
    /// asked; the next test covers it.
    /// </summary>
    [Theory]
    [InlineData(false, false, "Another take-off costs one unit of fuel.")]
    [InlineData(true, false, SaveIsLost)]
    [InlineData(true, true, SaveIsLost)]
    public void The_restart_question_says_whether_a_paid_checkpoint_is_lost(bool hasSaved, bool unlimitedFuel, string text)
    {
        if (hasSaved)
            HoldAPaidCheckpoint();
        User.HasIAP_fuel = unlimitedFuel;
        Back();
        game.Click("restart");
        Assert.True(Popups.dialogGUI is not null, "Restart gave up the mission without asking.");
        ExpectDialog("Restart the mission?", text, "Back", "Restart");
    }

    [Fact]
    public void With_unlimited_fuel_and_no_paid_checkpoint_restart_opens_the_hangar_without_asking()
    {
        User.HasIAP_fuel = true;
        Back();
        game.Click("restart");
        Assert.True(DialogTitle is null, $"With unlimited fuel and no checkpoint held, restart asked \"{DialogTitle}\".");
        game.WaitUntil(() => CGame.menuLayer.StartGameGUI is not null, "the hangar");
    }

    [Fact]
    public void Without_a_paid_checkpoint_the_menu_button_leads_to_the_map_at_once()
    {
        Back();
        game.Click("menu");
        Assert.True(DialogTitle is null, $"With no checkpoint held, the menu button asked \"{DialogTitle}\".");
        game.WaitUntil(() => Scenes.Find<SelectMissionGUI>() is not null, "the mission map");
    }

    [Theory]
    [InlineData("Back button")]
    [InlineData("back key")]
    public void With_a_paid_checkpoint_the_menu_button_asks_first_and_declining_keeps_the_pause_and_the_save(string decline)
    {
        HoldAPaidCheckpoint();
        Back();
        game.Click("menu");
        Assert.True(Popups.dialogGUI is not null, "The menu button gave up the paid checkpoint without asking.");
        ExpectDialog("Are you sure?", SaveIsLost, "Back", "Menu");

        if (decline == "back key")
            Back();
        else
            game.Click("Back");
        Assert.True(DialogTitle is null && IsStillPaused, $"After the {decline} the mission was no longer paused.");
        Assert.True(SaveableObject.Saved, $"After the {decline} the checkpoint was no longer held.");

        // These two names differ only in case: "menu" is the button of the pause, "Menu" the
        // answer in the dialog that it opens.
        game.Click("menu");
        game.Click("Menu");
        game.WaitUntil(() => Scenes.Find<SelectMissionGUI>() is not null, "the mission map");
        Assert.False(SaveableObject.Saved, "The checkpoint was still held in the menu.");
    }

    /// <summary>Pays for the station's save, takes off, crashes and takes up again at the checkpoint.</summary>
    private void HoldAPaidCheckpoint()
    {
        game.BuyASaveAndTakeOff();
        game.LoseAndTakeUpAtTheCheckpoint(GameManager.eDeathType.crash);
    }

    private void Back()
    {
        game.Tap(DesktopKey.Escape);
        game.Wait(0.2f);
    }
}
