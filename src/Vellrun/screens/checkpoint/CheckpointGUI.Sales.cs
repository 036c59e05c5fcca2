/*
 * Button handlers take one of three paths. Sell charges coins and serves at once, SellForVideo
 * serves from the video's callback, and Offer leads through a dialog to a store purchase that ends
 * in OnPurchaseSuccess. Saving here only sets savedOnThisCheckpoint; the snapshot is taken later
 * by CheckCheckpointSave, on take-off.
 */
namespace Vellrun;

// Repair, rearming and saving: for coins, for a video or from the store.
public sealed partial class CheckpointGUI
{
    private readonly RewardedVideo video = new();

    /// <summary>
    /// Created on first use, because a field initializer could not refer to this object's own
    /// methods.
    /// </summary>
    private StorePurchase Purchase => field ??= new StorePurchase(OnPurchaseSuccess) { Ended = RefreshButtons };

    public void OnGetHealth() => Sell(repair.Price, safeZone.AddHealth);

    public void OnGetAmmo() => Sell(InTutorial ? 0f : rearming.Price, safeZone.AddAmmo);

    public void OnCheckpoint() => Sell(SavesForFree ? 0f : checkpointPrice, () =>
    {
        // Runs after Charge, so the total is what remains after the price. It has to be banked
        // before the mission's count is cleared, or those coins would be lost.
        User.coins = Supplies.CoinTotal;
        Game.CollectedCoins = 0;
        MarkSaved();
    });

    public void OnCheckpointFree() => Sell(0f, MarkSaved);

    public void OnGetAmmoVideo() => SellForVideo(RewardedVideo.Kind.Ammunition, RearmAndRepair);

    public void OnVideoHPAmmo() => OnGetAmmoVideo();

    public void OnGetHealthVideo() => SellForVideo(RewardedVideo.Kind.Repair, RearmAndRepair);

    public void OnVideoCheckpoint() => SellForVideo(RewardedVideo.Kind.Checkpoint, MarkSaved);

    public void OnBuyFreeSave() => Offer(eIAP.CheckpoinSave, "Item_in_bigger_pack_freesave");

    public void OnBuyCheckpointsUnlock() => Offer(eIAP.Checkpoint, "Item_in_bigger_pack_freedom");

    /// <summary>Takes a price from the mission's coins first, and the rest from the profile's.</summary>
    private static void Charge(int price)
    {
        // With a price of 100 and 30 coins collected, 30 come from the mission and 70 from the
        // profile.
        int fromMission = Math.Min(price, Game.CollectedCoins);
        Game.CollectedCoins -= fromMission;
        User.coins -= price - fromMission;
    }

    private void Sell(float price, Action serve)
    {
        Sounds.PlayGUITap();
        if (price <= Supplies.CoinTotal)
        {
            Charge((int)price);
            serve();
        }
        else
        {
            Dialogs.InsufficientFunds();
        }
        // Also needed after a sale, since the service has made the stored quote out of date.
        RefreshButtons();
    }

    private void SellForVideo(RewardedVideo.Kind kind, Action serve)
    {
        Sounds.PlayGUITap();
        video.Show(() =>
        {
            serve();
            RewardedVideo.Count(kind);
            RefreshButtons();
        });
    }

    private void Offer(eIAP item, string textKey)
    {
        Sounds.PlayGUITap();
        Dialogs.MentionBundle(textKey, () => BuyAnyway(item));
    }

    private void BuyAnyway(eIAP item) => Purchase.Buy(item);

    private void OnPurchaseSuccess(eIAP id)
    {
        if (id is not (eIAP.Checkpoint or eIAP.CheckpoinSave))
            return;
        // Both purchases include free saving; only the larger one also unlocks service and gives
        // it right away.
        User.HasIAP_FreeSave = true;
        if (id == eIAP.Checkpoint)
        {
            User.HasIAP_UnlockCheckpoints = true;
            RearmAndRepair();
        }
        // The flag has to be set before CheckCheckpointSave, which takes no snapshot without it.
        // The service above comes earlier still, so the snapshot includes it.
        MarkSaved();
        takeOff();
        CheckCheckpointSave();
    }

    private void MarkSaved() => savedOnThisCheckpoint = true;

    private void Rearm()
    {
        // A null percentage compares as false, so an unarmed helicopter is skipped just like a
        // fully armed one. The figure is the one from the last refresh.
        if (rearming.Percent < 100)
            safeZone.AddAmmo();
    }

    private void RearmAndRepair()
    {
        Rearm();
        safeZone.AddHealth();
    }
}
