/*
 * Shows one offer panel drawn at random and carries its purchase through to the grant. Created
 * writes the prices and picks the panel, OnBuy hands the item to the store, and OnPurchaseSuccess
 * grants it where needed and closes the popup. Grants change the flags, fuel, coins and
 * helicopters in User, and Grant saves them at the end.
 */
namespace Vellrun;

/// <summary>Offers one of the store's bundles over the failed screen, and grants it when it is bought.</summary>
public sealed class IngameOfferGUI : GUIPopup
{
    private const int BundleCoins = 10000;
    private const int FuelWithHelicopter = 3;

    public required Node[] Offers { get; init; }
    public required Label IAP_label_hind_cp_fuel { get; init; }
    public required Label IAP_label_blockhawk { get; init; }
    public required Label IAP_label_hawkpack { get; init; }
    public required Label IAP_label_superpack { get; init; }
    public required Label IAP_label_hind { get; init; }

    /// <summary>
    /// Created on first use and then kept, because Detach must remove the handlers of the same
    /// instance that Buy attached.
    /// </summary>
    private StorePurchase Purchase => field ??= new StorePurchase(OnPurchaseSuccess);

    /// <summary>
    /// The itemID is the numeric value of an eIAP member. The cast does not check it, and a value
    /// that Grant does not know is only logged there.
    /// </summary>
    public void OnBuy(int itemID)
    {
        Popups.CloseDialogGUI();
        Purchase.Buy((eIAP)itemID);
    }

    public void ClosePopup() => Popups.CloseOfferGUI();

    protected override void Created()
    {
        StorePurchase.WritePrices(
            (IAP_label_hind_cp_fuel, eIAP.HindFullCPFuel), (IAP_label_blockhawk, eIAP.Blockhawk),
            (IAP_label_hawkpack, eIAP.HawkPack), (IAP_label_superpack, eIAP.SuperPack), (IAP_label_hind, eIAP.Hind));
        Node drawn = Chance.Pick(Offers);
        foreach (Node offer in Offers)
            offer.IsActive = offer == drawn;
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        Purchase.Detach();
    }

    private static void GrantHelicopter(HelicopterInfo.eType type)
    {
        User.hasIAP_PremiumHelicopter = true;
        // Adds to the present fuel with no cap in this line, whereas GrantBundle sets the tank to
        // its maximum.
        User.Lifes += FuelWithHelicopter;
        User.BuyHelicopter(type);
    }

    private static void GrantBundle(params HelicopterInfo.eType[] helicopters)
    {
        // Must run before the flags below are set. The coins are paid while at least one of the
        // four flags is missing: a player with only unlimited fuel gets 10000, but a second bundle
        // pays none, since the first set all four.
        if (!(User.HasIAP_FreeSave && User.HasIAP_fuel && User.HasIAP_UnlockCheckpoints && User.hasIAP_PremiumHelicopter))
            User.RegisterCoin(BundleCoins);
        User.HasIAP_fuel = User.HasIAP_UnlockCheckpoints = User.HasIAP_FreeSave = true;
        User.hasIAP_PremiumHelicopter = User.hasIAP_HindCPFuel = true;
        User.Lifes = User.MaxLifes;
        Array.ForEach(helicopters, User.BuyHelicopter);
    }

    /// <summary>
    /// The Android store's side grants and saves what it sells. The test store grants nothing, so the offer grants its item
    /// itself, and saves it at once.
    /// </summary>
    private void OnPurchaseSuccess(eIAP id)
    {
        if (PluginManager.iap?.Adapter is not IAPAdapterGP)
            Grant(id);
        ClosePopup();
    }

    private static void Grant(eIAP id)
    {
        if (id is eIAP.Hind or eIAP.Blockhawk)
            GrantHelicopter(id == eIAP.Hind ? HelicopterInfo.eType.Hind : HelicopterInfo.eType.BlockHawk);
        else if (id is eIAP.HindFullCPFuel or eIAP.HawkPack)
            GrantBundle(id == eIAP.HawkPack ? HelicopterInfo.eType.BlockHawk : HelicopterInfo.eType.Hind);
        else if (id == eIAP.SuperPack)
            GrantBundle(HelicopterInfo.eType.Hind, HelicopterInfo.eType.BlockHawk);
        else
            Logger.LogWarning($"unknown iap item: {id} {GameSettings.GetIAPItem(id)?.id}");
        // Reached from every branch, so the flags, fuel and helicopters of a grant are saved
        // together.
        User.Save();
    }
}
