/*
 * Closes the station in the middle of something and checks that nothing carries over: a saved
 * mark, a store purchase still waiting for its answer, or a repair video still running. Each test
 * lands an armed helicopter, closes the station directly or by taking off, and then looks at the
 * next station or at the state of the flight.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

/// <summary>What the checkpoint station leaves behind once it has closed.</summary>
public class CheckpointClosingTests
{
    [Fact]
    public void The_saved_mark_of_one_checkpoint_does_not_show_at_the_next_zone_that_is_no_checkpoint()
    {
        Playthrough game = LandArmedAtTheStation();
        User.HasIAP_UnlockCheckpoints = true;
        Assert.True(game.ComeToTheStation(isCheckpoint: true).AutosaveIcon!.IsActive,
            "Landing at a checkpoint showed no saved mark.");

        Popups.CloseCheckpointGUI();
        game.Frame();
        game.ComeToTheStation(isCheckpoint: false);
        Assert.False(Popups.checkpointGUI!.AutosaveIcon!.IsActive, "a zone that saves nothing showed the saved mark");
    }

    [Fact]
    public void A_save_bought_at_a_station_that_closed_meanwhile_takes_no_snapshot_in_flight()
    {
        Playthrough game = LandArmedAtTheStation();
        // The store holds the request until the test answers it, which lets the station close
        // between the purchase and its answer.
        WaitingStore store = game.AskAtTheStation("offer_free_saves");
        Popups.CloseCheckpointGUI();
        game.Frame();

        // Ownership is set before the answer arrives, so a missing save cannot be put down to a
        // missing item.
        User.HasIAP_FreeSave = true;
        store.OnPurchaseSuccess(Assert.Single(store.Asked));
        Assert.False(SaveableObject.Saved || Manager.HasSavedOnCheckpoint,
            "a store answer after the station closed saved the checkpoint in flight");
    }

    [Fact]
    public void A_repair_video_left_by_taking_off_repairs_nothing()
    {
        Playthrough game = LandArmedAtTheStation();
        game.GoOnline();
        Manager.health = Manager.maxHealth / 2f;
        game.OpenTheStation();
        game.Click("service video");
        game.TakeOffFromTheStation();
        Assert.Null(Popups.checkpointGUI);
        // Halved again after take-off, so that full health at the end could only come from the
        // time in flight.
        Manager.health = Manager.maxHealth / 2f;
        game.Wait(5f);
        Assert.True(Manager.health < Manager.maxHealth, "a video left at take-off still repaired the helicopter in flight");
        Assert.False(User.watchingvideo, "A video still counted as running, so the next one would be refused.");
    }
}
