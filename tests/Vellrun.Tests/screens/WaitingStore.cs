namespace Vellrun.Tests;

/// <summary>A store whose products all cost the same, and which keeps every request waiting until the test answers it.</summary>
internal sealed class WaitingStore : IIAPAdapter
{
    private Dictionary<eIAP, IAPProduct>? products;

    /// <summary>The items asked for, in order.</summary>
    public List<eIAP> Asked { get; } = [];

    public int Restores { get; private set; }

    /// <summary>Brings the store in with its products already delivered.</summary>
    public static WaitingStore Open(string currency = "HUF", string price = "990")
    {
        Device.Current.Reachability = Reachability.LocalNetwork;
        var store = new WaitingStore();
        PluginManager.iap = new IAPManager(store);
        store.products = Enum.GetValues<eIAP>().ToDictionary(
            item => item, item => new IAPProduct($"iap{item:D}", "", currency + price) { currency = currency, price = price });
        store.OnProductsArrived(store.products);
        return store;
    }

    /// <summary>
    /// Turns the one waiting request down, as cancelled by the player or as failed, and returns the purchase dialog's title
    /// and text that tell the player so.
    /// </summary>
    public (string Title, string Text) TurnDown(bool isCancelled)
    {
        eIAP item = Assert.Single(Asked);
        if (isCancelled)
            OnPurchaseCancelled(item);
        else
            OnPurchaseFailed(item, "card declined");
        return (Localization.Localize("PURCHASE"),
            isCancelled ? Localization.Localize("PURCHASE_CANCELLED") : Wording.Format("PURCHASE_FAILED", "card declined"));
    }

    public override void Init() { }

    public override void Purchase(eIAP product) => Asked.Add(product);

    public override bool IsAvailable() => products is not null;

    public override void RestorePurchase() => Restores++;

    public override Dictionary<eIAP, IAPProduct>? GetIAPs() => products;
}
