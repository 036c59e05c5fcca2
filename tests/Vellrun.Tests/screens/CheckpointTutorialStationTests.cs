using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class CheckpointTutorialStationTests
{
    [Fact]
    public void A_save_paid_for_in_the_tutorial_takes_no_snapshot_at_take_off()
    {
        Playthrough game = InTheTutorial();
        User.coins = 100;
        CheckpointGUI station = game.OpenTheStation(new StationPrices(Repair: 100, Rearming: 100, Save: 100));
        game.Click("SavePanel/Money.Button");
        Assert.True(station.cp_ok.IsActive, "the save paid for in the tutorial was not marked done");

        foreach (Node hint in station.TakeOFFButtons)
            hint.IsActive = true;
        game.TakeOffFromTheStation();
        Assert.Null(Popups.checkpointGUI);
        Assert.False(SaveableObject.Saved || Manager.HasSavedOnCheckpoint, "the tutorial kept a checkpoint to return to");
    }

    [Fact]
    public void The_tutorial_station_offers_nothing_from_the_store()
    {
        Playthrough game = InTheTutorial();
        WaitingStore.Open();
        game.OpenTheStation();
        foreach (string offer in new[] { "offer_checkpoints/buy", "offer_free_saves/buy" })
            Assert.True(game.FindButton(offer) is null, $"The tutorial's station offered {offer} from the store.");
    }
}
