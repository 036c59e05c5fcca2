/*
 * Runs the shop, where videos bring coins and fuel, coins buy fuel, and the store sells its items.
 * Init must come before the first Frame, because it creates the supplies display that Frame
 * refreshes. OnBuy hands an item to Purchase, after a dialog for those that are also part of a
 * bundle, and refresh redraws the ownership marks from the flags in User after each store result.
 * OnClose leads back to the out-of-fuel popup if the player came from there.
 */
namespace Vellrun;

/// <summary>The shop: coins and fuel for videos, fuel for coins, and the store's items.</summary>
public sealed class ShopPopupGUI : FuelSellerGUI
{
    private const int CoinsForVideo = 500;
    private const int UnitsInFuelPack = 5;
    private const int LongPriceLength = 6;

    /// <summary>
    /// Null until Init has run, although the type does not show it.
    /// </summary>
    private Supplies supplies = null!;

    public required Label actLifes { get; init; }
    public required Label Money { get; init; }
    public required Label Timeleft { get; init; }
    public required Node restoreFeature { get; init; }

    /// <summary>A mark beside the Hind's price, shown when the price leaves room for it.</summary>
    public required Node only { get; init; }

    public required Label IAP_label_pack1 { get; init; }
    public required Label IAP_label_pack2 { get; init; }
    public required Label IAP_label_pack3 { get; init; }
    public required Label IAP_label_pack4 { get; init; }
    public required Label IAP_label_checkpoints { get; init; }
    public required Label IAP_label_hind { get; init; }
    public required Label IAP_label_hind_cp_fuel { get; init; }
    public required Label IAP_label_blockhawk { get; init; }
    public required Label IAP_label_hawkpack { get; init; }
    public required Label IAP_label_superpack { get; init; }

    // Prices, and the marks that take their place once an item is owned.
    public required Node hindPrice { get; init; }
    public required Node hindPipa { get; init; }
    public required Node freedomPrice { get; init; }
    public required Node freedomPipa { get; init; }
    public required Node iapFuelMoney { get; init; }
    public required Node fuelPipa { get; init; }

    public required Node offerwall_button { get; init; }
    public required Label offerwall_label { get; init; }

    /// <summary>The store side grants the items; the shop only shows them as owned.</summary>
    protected override StorePurchase Purchase => field ??= new StorePurchase(_ => { }) { Ended = refresh };

    /// <summary>What a screen's shop button does.</summary>
    public static void Visit()
    {
        Sounds.PlayGUITap();
        UserAnalytics.ShopVisitedEvent();
        Popups.ShowShopPopupGUI();
    }

    public void Init()
    {
        InitOkButtons(null, OnClose);
        supplies = new Supplies(Money, actLifes, Timeleft);
        supplies.Refresh();
        restoreFeature.IsActive = Device.Current.Platform != DevicePlatform.Android;
        WritePrices();
        offerwall_label.Text = Localization.Localize("Free_coins");
        refresh();
    }

    /// <summary>
    /// Price and mark are not strict opposites for the Hind. With neither flag set only the price
    /// shows, with one of them both show, and with both only the mark remains. The fuel mark
    /// appears for either of the two flags behind OwnsUnlimitedFuel.
    /// </summary>
    public void refresh()
    {
        (bool premium, bool freedom) = (User.hasIAP_PremiumHelicopter, User.hasIAP_HindCPFuel);
        (hindPrice.IsActive, hindPipa.IsActive) = (!(premium && freedom), premium || freedom);
        (freedomPrice.IsActive, freedomPipa.IsActive) = (!freedom, freedom);
        (iapFuelMoney.IsActive, fuelPipa.IsActive) = (!OwnsUnlimitedFuel, OwnsUnlimitedFuel);
        LifeBuyEndless.IsEnabled = !OwnsUnlimitedFuel;
        // Read only when refresh runs, not in each frame, so the button can lag behind the
        // adverts. Video.Show tests availability again.
        offerwall_button.IsActive = RewardedVideo.IsAvailable;
    }

    public void OnClose()
    {
        User.watchingvideo = false;
        Sounds.PlayGUIBack();
        // The flag is read first and cleared afterwards. If it stayed set, the next visit from
        // elsewhere would also end in the out-of-fuel popup.
        if (User.openfromoof)
            Popups.ShowOutOfFuelGUI();
        User.openfromoof = false;
        Popups.CloseShopPopupGUI();
    }

    /// <summary>
    /// The coins are granted inside the callback, not by the tap. This route does not use the
    /// inherited Video.
    /// </summary>
    public void OnBuyCoinCount(int count) => MyOrrinAdsManager.Instance.ShowAVideo(MyAdID.Video_50, () =>
    {
        Sounds.PlayGUITap();
        GrantCoins(count);
        Popups.ShowDialogGUI(
            "购买成功！", "恭喜获得30000金币！", Dialogs.JustClose, OnClose, "继续", Localization.Localize("back"), DialogGUI.eDialogType.coins);
    });

    public void OnBuyCoinPack(string id)
    {
        Sounds.PlayGUITap();
        // The amount comes from the game settings. An unknown id is logged and grants nothing.
        if (GameSettings.GetIAPItem(id) is { } item)
            GrantCoins(item.ammount);
        else
            Logger.Log($"NO IAP ITEM: {id}");
    }

    public void OnBuyFuelCount(int count)
    {
        Sounds.PlayGUITap();
        IncreaseLifes(UnitsInFuelPack);
        refresh();
    }

    public void OnBuyLifeVideo()
    {
        Sounds.PlayGUITap();
        IncreaseLifes(1);
    }

    /// <summary>
    /// Show does nothing when no video is ready or one is already being watched, and a cancelled
    /// video pays no coins.
    /// </summary>
    public void OnOfferWall() => Video.Show(() => GrantCoins(CoinsForVideo));

    public void OnBuy(int item)
    {
        if (IsOwned((eIAP)item))
            return;
        Sounds.PlayGUITap();
        // These two are also contained in a bigger bundle, so the dialog comes first. The purchase
        // starts only if the dialog calls BuySmaller.
        if ((eIAP)item is eIAP.Hind or eIAP.Fuel)
        {
            Dialogs.MentionBundle("Item_in_bigger_pack_freedom", () => BuySmaller(item));
            return;
        }
        Log.Info($"item----{item}-----PluginManager.iap----{PluginManager.iap}");
        Purchase.Buy((eIAP)item);
    }

    /// <summary>
    /// Does not test ownership again, since OnBuy did so before it opened the dialog.
    /// </summary>
    public void BuySmaller(int item)
    {
        Popups.CloseDialogGUI();
        Purchase.Buy((eIAP)item);
    }

    public void OnBuyNoAds()
    {
        Sounds.PlayGUITap();
        Purchase.Buy(eIAP.NoAds);
    }

    public void OnRestore()
    {
        Sounds.PlayGUITap();
        // Attaches to the store's events before asking, so a result reported there ends in refresh
        // like that of a purchase.
        Purchase.Restore();
    }

    /// <summary>
    /// Leaves only a log line, where OutOfFuelGUI opens a dialog.
    /// </summary>
    protected override void RefuseForLackOfCoins() => Logger.Log("Insufficient funds");

    protected override void Frame()
    {
        base.Frame();
        // Redrawn in each frame, so changes to coins, fuel or the time left need no call to
        // refresh.
        supplies.Refresh();
    }

    /// <summary>
    /// Coin packs fall to the default and can be bought again and again. The two bundles share one
    /// flag, so once it is set neither can be bought here.
    /// </summary>
    private static bool IsOwned(eIAP item) => item switch
    {
        eIAP.Hind => User.isHelicopterOwned(HelicopterInfo.eType.Hind),
        eIAP.Blockhawk => User.isHelicopterOwned(HelicopterInfo.eType.BlockHawk),
        eIAP.HindFullCPFuel or eIAP.HawkPack => User.hasIAP_HindCPFuel,
        _ => false,
    };

    private void GrantCoins(int count)
    {
        User.RegisterCoin(count);
        // Not needed for the coin figure, which Frame redraws, but it hides the offerwall button
        // when no further video is ready.
        refresh();
    }

    private void WritePrices()
    {
        StorePurchase.WritePrices(
            (IAP_label_pack1, eIAP.CoinPack1), (IAP_label_pack2, eIAP.CoinPack2), (IAP_label_pack3, eIAP.CoinPack3),
            (IAP_label_pack4, eIAP.CoinPack4), (IAP_label_fuel, eIAP.Fuel), (IAP_label_checkpoints, eIAP.Checkpoint),
            (IAP_label_hind_cp_fuel, eIAP.HindFullCPFuel), (IAP_label_blockhawk, eIAP.Blockhawk),
            (IAP_label_hawkpack, eIAP.HawkPack), (IAP_label_superpack, eIAP.SuperPack), (IAP_label_hind, eIAP.Hind));
        // The Hind's price always contains a blank, so "$ 999" has 5 characters and keeps the
        // mark, while "$ 4.99" has 6 and hides it. Without a store the label holds an error text,
        // hence the first test.
        only.IsActive = PluginManager.iap is not null && IAP_label_hind.Text.Length < LongPriceLength;
    }
}
