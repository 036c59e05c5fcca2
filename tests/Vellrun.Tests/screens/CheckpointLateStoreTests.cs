/*
 * Lets a store answer arrive after the station has closed, and checks that the purchase then saves
 * nothing in flight.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class CheckpointLateStoreTests
{
    [Fact]
    public void A_save_bought_at_a_station_that_closed_meanwhile_takes_no_snapshot_in_flight()
    {
        Playthrough game =
            new Airfield(new Sortie(9) { Refit = loadout => loadout with { Wings = [WeaponInfo.eType.Rocket] } }).Game;
        WaitingStore store = WaitingStore.Open();
        Popups.ShowCheckpointGUI(Scenes.Find<SafeZone>()!);
        game.Click("service");
        game.Click("offer_free_saves/buy");
        // The purchase is now with the waiting store, which answers only when the test calls
        // OnPurchaseSuccess, after the panel has gone.
        game.Click("Buy anyway");
        Popups.CloseCheckpointGUI();
        game.Frame();

        User.HasIAP_FreeSave = true;
        store.OnPurchaseSuccess(Assert.Single(store.Asked));
        Assert.False(SaveableObject.Saved || Manager.HasSavedOnCheckpoint,
            "a store answer after the station closed saved the checkpoint in flight");
    }
}
