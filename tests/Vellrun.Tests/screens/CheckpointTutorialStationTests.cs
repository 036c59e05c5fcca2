/*
 * Checks that the tutorial's station keeps back what would cost the player something there: saves,
 * rearming charges and store offers. One test flies the lesson up to the station and reads the
 * lesson after take-off, while the other goes straight to the open panel.
 */
using static Vellrun.Tests.Player;
using static Vellrun.Tests.TutorialFlight;
using static Vellrun.Tutorial.eTutorialState;

namespace Vellrun.Tests;

public class CheckpointTutorialStationTests
{
    [Fact]
    public void The_tutorial_station_sells_no_save_that_it_cannot_return_to_and_the_coins_stay()
    {
        // The flight goes on until the station's button is really in view, since the service click
        // below needs it.
        Playthrough game =
            FlyTutorialTo(CheckpointMenu, andThen: () => Popups.checkpointGUI is { CPButton.Node.IsActiveInWorld: true });
        game.GoOnline();
        User.coins = 100;
        game.Click("service");
        CheckpointGUI station = Station;
        string[] saves = ["SavePanel/Money.Button", "Free.Button", "save video"];
        string[] offered = [.. saves.Where(save => game.FindButton(save) is not null)];
        Assert.True(offered is [], $"The tutorial's station offered a save: {string.Join(", ", offered)}.");
        Assert.False(game.Shows(Localization.Localize("save_checkpoint")), "The tutorial's station showed its save bay.");

        // The button is not offered, so the click goes to the place where it would stand and must
        // buy nothing.
        game.Click(station.btn_cp_coin.Box.OnScreen.Centre);
        game.Click(station.btn_ammo_coin);
        game.TakeOffFromTheStation();
        // The full 100 coins show that neither the save nor the rearming was charged, and the
        // lesson has moved on.
        Figures.Expect(("the lesson", Radar1, Lesson), ("coins in the profile", 100, User.coins));
    }

    [Fact]
    public void The_tutorial_station_offers_nothing_from_the_store()
    {
        Playthrough game = InTheTutorial();
        // With the store open, missing offers cannot be put down to a missing store.
        WaitingStore.Open();
        game.OpenTheStation();
        foreach (string offer in new[] { "offer_checkpoints/buy", "offer_free_saves/buy" })
            Assert.True(game.FindButton(offer) is null, $"The tutorial's station offered {offer} from the store.");
    }
}
