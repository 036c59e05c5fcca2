/*
 * Checks that leaving the failed screen for the map asks first while a paid checkpoint is saved,
 * and goes there at once when none is. Every test starts armed on the station's pad; those that
 * need a save buy it and take off before losing, because the take-off is what stores it.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public sealed class ResultLeaveCheckpointTests
{
    private const string Question = "Your saved checkpoint will be lost, and another take-off costs one unit of fuel.";

    private readonly Playthrough game = LandArmedAtTheStation();

    [Theory]
    [InlineData("menu")]
    [InlineData(BackKey)]
    public void Leaving_for_the_map_asks_before_it_gives_up_a_paid_checkpoint(string way)
    {
        game.BuyASaveAndTakeOff();
        game.LoseTo(GameManager.eDeathType.crash);

        game.GoBackBy(way);
        Assert.True(Popups.dialogGUI is not null, $"The {way} gave up the paid checkpoint without asking.");
        ExpectDialog("Are you sure?", Question, "Back", "Menu");
        game.Click("Back");
        Assert.True(Popups.missionFailedGUI is not null && game.FindButton("last_checkpoint") is not null,
            $"After the {way} and Back, the failed screen no longer offered the saved checkpoint.");
        Assert.True(SaveableObject.Saved, "Declining lost the saved checkpoint.");

        // Leaves the same way a second time: declining must not use up the question, and only
        // accepting it may drop the save.
        game.GoBackBy(way);
        game.Click("Menu");
        game.WaitUntil(() => CGame.menuLayer.selectMissionGUI is not null, "the map");
        Assert.False(SaveableObject.Saved, "The checkpoint was still held in the menu.");
    }

    [Fact]
    public void The_question_before_leaving_is_heard_as_a_tap()
    {
        game.BuyASaveAndTakeOff();
        game.LoseTo(GameManager.eDeathType.crash);
        Assert.True(game.ClickIsHeard("menu", SoundManager.eSoundType.GUI), "The menu button asked without a tap.");
    }

    [Fact]
    public void Without_a_saved_checkpoint_menu_goes_to_the_map_at_once()
    {
        // Nothing was bought before this loss, so there is no checkpoint to ask about.
        game.LoseTo(GameManager.eDeathType.crash);
        game.Click("menu");
        Assert.Null(DialogTitle);
        game.WaitUntil(() => CGame.menuLayer.selectMissionGUI is not null, "the map");
    }
}
