/*
 * Shows how the helicopter on show can be obtained and carries the purchase out. ShowWayToObtain
 * picks one offer from the type, price and unlocking, and OfferVideoInstead may replace it with a
 * video. Coins, dog tags and videos lead to TakeOwnership, which acts on currentHeliType. A store
 * purchase reports back through OnPurchaseSuccess instead, possibly when another helicopter is on
 * show or the flight has begun, so it works from the purchased item.
 */
using static Vellrun.HelicopterInfo;

namespace Vellrun;

// Obtaining the helicopter on show: for coins, early, for dog tags, from the store or for a video.
public sealed partial class StartGameGUI
{
    /// <summary>
    /// A helicopter priced at 200 costs 600 before its unlocking. The label in ShowLock and the
    /// charge in OnBuyHelicpoterEarly share this factor.
    /// </summary>
    private const int EarlyPriceFactor = 3;
    /// <summary>
    /// In characters: a price text of 8 still leaves room for the tap hint, one of 9 hides it.
    /// </summary>
    private const int LongPriceLength = 9;

    public required Node Buy { get; init; }
    public required Label BuyLabel { get; init; }
    public required Node BuyIAP { get; init; }
    public required Label BuyLabelIAP { get; init; }
    public required Node tapToBuy { get; init; }
    public required Node Locked { get; init; }
    public required Label LockedLabel { get; init; }

    /// <summary>Its parent is the button that buys early.</summary>
    public required Label EarlyBuyLabel { get; init; }

    public required Node BuyDogtag { get; init; }
    public required Label BuyDogtagLabel { get; init; }
    public required Node lookVideoBtn { get; init; }

    /// <summary>The hangar also hears of purchases made in the shop, to put the new helicopter on show.</summary>
    private StorePurchase Purchase => field ??= new StorePurchase(OnPurchaseSuccess) { StaysAttached = true };

    public void OnBuyHelicopter() => BuyForCoins(CurrentInfo.Price);

    public void OnBuyHelicpoterEarly() => BuyForCoins(CurrentInfo.Price * EarlyPriceFactor);

    public void OnBuyHelicopterDogtag()
    {
        // Dog tags are only counted against the price. This method does not deduct them.
        if (User.GetAllFoundDogtags() >= CurrentInfo.Price)
            TakeOwnership();
    }

    /// <summary>
    /// The type and the name are read when the callback runs, not when the button is pressed.
    /// TakeOwnership comes first and redraws the name that the dialog then quotes.
    /// </summary>
    public void OnLookVideoGetHelicopter() => MyOrrinAdsManager.Instance.ShowAVideo(MyAdID.Video_51, () =>
    {
        TakeOwnership();
        Popups.ShowDialogGUI(
            "购买成功！", $"恭喜获得{HelicopterName.Text}!", Dialogs.JustClose, OnBack, "继续", "返回主菜单", DialogGUI.eDialogType.badhelicopter);
    });

    public void OnBuyIAP()
    {
        // The check has to come first because StoreItemOf answers Blockhawk for every type other
        // than Hind.
        if (IsFromStore(currentHeliType))
            Purchase.Buy(StoreItemOf(currentHeliType));
    }

    /// <summary>
    /// This and the two handlers below only trace. Attach them to the store's events to follow a purchase in the log.
    /// </summary>
    public void purchaseSuccess(eIAP item)
    {
        Logger.Log($"purchase successful {item}");
        StopRoutines(nameof(RefreshAfterBuy));
        Run(RefreshAfterBuy(), nameof(RefreshAfterBuy));
    }

    public void purchaseFailed(eIAP item, string error) => Logger.Log($"purchase failed: {item} {error}");

    public void purchaseCancel(eIAP item) => Logger.Log($"purchase canceled {item}");

    private static Routine RefreshAfterBuy()
    {
        yield return Wait.NextFrame;
    }

    private static eIAP StoreItemOf(eType type) => type == eType.Hind ? eIAP.Hind : eIAP.Blockhawk;

    private void OnPurchaseSuccess(eIAP item)
    {
        // The shop's other items arrive here too and must not grant a helicopter.
        if (item is not (eIAP.Hind or eIAP.Blockhawk))
            return;
        eType type = item == eIAP.Hind ? eType.Hind : eType.BlockHawk;
        User.hasIAP_PremiumHelicopter = true;
        // Ownership is recorded before SelectCopter, which makes a helicopter current only if it
        // is already owned. SelectCopter also saves the profile, so the other branch has to save
        // for itself.
        User.BuyHelicopter(type);

        // Once the flight has begun, a purchase must not swap the helicopter that is in the air.
        if (Game.State == GameManager.eState.waitToStart)
            SelectCopter(type);
        else
            User.Save();
        Dialogs.Notice(Localization.Localize("PURCHASE"), Localization.Localize("PURCHASE_SUCCESS"));
    }

    private void BuyForCoins(int price)
    {
        if (User.SpendCoins(price))
            TakeOwnership();
        else
            Dialogs.InsufficientFunds();
    }

    /// <summary>
    /// The current type is set here as well because SelectCopter does so only for unlocked
    /// helicopters, and one bought early is still locked.
    /// </summary>
    private void TakeOwnership()
    {
        User.BuyHelicopter(currentHeliType);
        User.ActHelicopterType = currentHeliType;
        SelectCopter(currentHeliType);
    }

    private void HidePrices() => Locked.IsActive = Buy.IsActive = BuyIAP.IsActive = BuyDogtag.IsActive = false;

    /// <summary>
    /// The order of the cases matters. Store and dog tag helicopters are handled before the lock is
    /// looked at, so they show their own price even while locked. An unlocked Ninja is given away
    /// without a price, and only what remains is offered for coins.
    /// </summary>
    private void ShowWayToObtain(HelicopterInfo info)
    {
        HidePrices();
        if (User.isHelicopterOwned(info.Type))
            return;
        if (IsFromStore(info.Type) && info.Price == StorePrice)
            ShowStorePrice(info);
        else if (IsForDogtags(info.Type))
            ShowDogtagPrice(info);
        else if (!User.IsHelicopterUnlocked(info.Type))
            ShowLock(info);
        else if (info.Type == eType.Ninja)
            User.BuyHelicopter(eType.Ninja);
        else
            (Buy.IsActive, BuyLabel.Text) = (true, Wording.Number(info.Price));
    }

    private void ShowStorePrice(HelicopterInfo info)
    {
        BuyIAP.IsActive = true;
        BuyLabelIAP.Text = StorePurchase.PriceOf(StoreItemOf(info.Type), alwaysSpaced: true);
        tapToBuy.IsActive = PluginManager.iap is not null && BuyLabelIAP.Text.Length < LongPriceLength;
    }

    private void ShowDogtagPrice(HelicopterInfo info)
    {
        int found = User.GetAllFoundDogtags();
        BuyDogtag.IsActive = true;
        BuyDogtagLabel.Text = $"{found} / {info.Price}";
        // Black starts at exactly the price, the same limit that OnBuyHelicopterDogtag accepts: 4
        // of 5 is red, 5 of 5 is black.
        BuyDogtagLabel.Color = found < info.Price ? Color.Red : Color.Black;
    }

    private void ShowLock(HelicopterInfo info)
    {
        Locked.IsActive = true;
        LockedLabel.Text = Wording.UnlockHint(info.UnlockLevel);
        // A price of zero or less hides the whole early-buy button, not just its text.
        EarlyBuyLabel.Node.Parent!.IsActive = info.Price > 0;
        EarlyBuyLabel.Text = Wording.Number(info.Price * EarlyPriceFactor);
    }

    /// <summary>
    /// SelectCopter calls this after RefreshHeliInfo, since ShowWayToObtain would otherwise bring
    /// back the prices hidden here.
    /// </summary>
    private void OfferVideoInstead(eType type)
    {
        lookVideoBtn.IsActive = (IsFromStore(type) || IsForDogtags(type)) && !User.isHelicopterOwned(type);
        if (lookVideoBtn.IsActive)
            HidePrices();
    }
}
