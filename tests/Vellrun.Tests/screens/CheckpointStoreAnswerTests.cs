/*
 * Checks how the open station takes the store's answers, which the test gives by hand through
 * WaitingStore. Neither a success for another item nor a failure may make the station take off.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class CheckpointStoreAnswerTests
{
    [Fact]
    public void A_store_answer_for_another_item_keeps_the_station_open_and_shows_what_the_store_granted()
    {
        Playthrough game = LandArmedAtTheStation();
        WaitingStore store = game.AskAtTheStation("offer_free_saves");

        // An earlier purchase of the freedom pack comes through: the store side grants it, then reports it.
        (User.hasIAP_HindCPFuel, User.HasIAP_UnlockCheckpoints, User.HasIAP_FreeSave) = (true, true, true);
        // The player asked for the free saves, but the answer names another item, so it must not
        // count as the end of that request.
        store.OnPurchaseSuccess(eIAP.HindFullCPFuel);
        Assert.True(Popups.checkpointGUI is { Panel.IsActiveInWorld: true }, "the station took off by itself");
        Assert.False(SaveableObject.Saved, "the station saved the checkpoint by itself");
        foreach (string offer in new[] { "offer_checkpoints/buy", "offer_free_saves/buy" })
            Assert.True(game.FindButton(offer) is null, $"The station still offered {offer}, which the player now owns.");
        // The ownership granted above shows at once: both offers are gone and the save has become
        // free.
        Assert.NotNull(game.FindButton("SavePanel/Free.Button"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_or_cancelled_purchase_at_the_station_is_told_and_the_panel_stays_open(bool isCancelled)
    {
        Playthrough game = LandArmedAtTheStation();
        // The expected title and text come from the store's own refusal, so both rows share the
        // checks below.
        WaitingStore store = game.AskAtTheStation("offer_checkpoints");
        (string title, string text) = store.TurnDown(isCancelled);
        ExpectDialog(title, text);
        Assert.True(Popups.checkpointGUI is { Panel.IsActiveInWorld: true } && Time.Scale == 0f, "the station took off after a purchase that came to nothing");
        // A video still counted as running would outlast the failed purchase.
        Assert.False(User.HasIAP_UnlockCheckpoints || User.watchingvideo,
            "A purchase that failed unlocked the checkpoints, or left a video counted as running.");
    }
}
