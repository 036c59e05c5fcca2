/*
 * Offers coins, a video, the store's unlimited fuel or the shop to a player without fuel, and
 * closes once one of them has worked. Init fills the texts and the price, and Refresh switches off
 * the unlimited offer once it is owned. Going to the shop sets User.openfromoof, which makes
 * ShopPopupGUI reopen this popup when it closes.
 */
namespace Vellrun;

/// <summary>Meets a player who wants to fly with an empty tank, and offers the ways to fill it.</summary>
public sealed class OutOfFuelGUI : FuelSellerGUI
{
    public required Label windowtitle { get; init; }
    public required Label buyfueltext { get; init; }
    public required Label shoptext { get; init; }
    public required Label backtext { get; init; }

    /// <summary>
    /// A failed or cancelled purchase shows no dialog here. Refresh runs after every result,
    /// following the success handler.
    /// </summary>
    protected override StorePurchase Purchase => field ??= new StorePurchase(OnPurchaseSuccess) { IsQuiet = true, Ended = Refresh };

    public void Init()
    {
        ApplyLanguage(new("NO_LIFES_TITLE", windowtitle), new("BUY_FUEL", buyfueltext), new("SHOP", shoptext),
            new("back", backtext));
        IAP_label_fuel.Text = StorePurchase.PriceOf(eIAP.Fuel);
        Refresh();
    }

    public void Refresh() => LifeBuyEndless.IsEnabled = IAP_label_fuel.IsEnabled = !OwnsUnlimitedFuel;

    public void OnBuy()
    {
        Sounds.PlayGUITap();
        Purchase.Buy(eIAP.Fuel);
    }

    public void OnShop()
    {
        Sounds.PlayGUIBack();
        Popups.ShowShopPopupGUI();
        Popups.CloseOutOfFuelGUI();
        User.openfromoof = true;
    }

    public void OnClose()
    {
        User.watchingvideo = false;
        Sounds.PlayGUIBack();
        Popups.CloseOutOfFuelGUI();
    }

    protected override void RefuseForLackOfCoins() => Dialogs.InsufficientFunds();

    protected override void Refuelled()
    {
        base.Refuelled();
        Popups.CloseOutOfFuelGUI();
    }

    protected override void Frame()
    {
        base.Frame();
        // A video needs room for one unit and the coin pack room for three, so with 3 of 5 units
        // only the video can be chosen.
        LifeBuy1?.IsInteractable = PluginManager.ads is not null && User.rewardvideoavailable && User.Lifes < User.MaxLifes;
        LifeBuy5.IsInteractable = NeedsFuel;
    }

    private static void OnPurchaseSuccess(eIAP id)
    {
        // The |= keeps a flag that is already set when another item's id arrives.
        User.HasIAP_fuel |= id == eIAP.Fuel;
        Popups.CloseOutOfFuelGUI();
    }
}
