using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class CheckpointStoreAnswerTests
{
    private static CheckpointGUI Station => Popups.checkpointGUI!;

    [Fact]
    public void A_store_answer_for_another_item_keeps_the_station_open_and_shows_what_the_store_granted()
    {
        Playthrough game = new Airfield(new Sortie(9)).Game;
        WaitingStore store = WaitingStore.Open();
        Popups.ShowCheckpointGUI(Scenes.Find<SafeZone>()!);
        game.Click("service");
        game.Click("offer_free_saves/buy");
        game.Click("Buy anyway");

        // An earlier purchase of the freedom pack comes through: the store side grants it, then reports it.
        (User.hasIAP_HindCPFuel, User.HasIAP_UnlockCheckpoints, User.HasIAP_FreeSave) = (true, true, true);
        store.OnPurchaseSuccess(eIAP.HindFullCPFuel);
        Assert.True(Popups.checkpointGUI is not null && Station.Panel.IsActiveInWorld, "the station took off by itself");
        Assert.False(SaveableObject.Saved, "the station saved the checkpoint by itself");
        foreach (string offer in new[] { "offer_checkpoints/buy", "offer_free_saves/buy" })
            Assert.True(game.FindButton(offer) is null, $"The station still offered {offer}, which the player now owns.");
        Assert.NotNull(game.FindButton("SavePanel/Free.Button"));
    }
}
