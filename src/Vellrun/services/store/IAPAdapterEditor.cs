/*
 * Builds its product list in Init once there is a connection, then announces it after a delay. A
 * non-null list is what counts as initialised, and Purchase and IsAvailable check it along with
 * the connection.
 */
namespace Vellrun;

/// <summary>The test store: it invents its products and lets every purchase succeed at once, granting nothing itself.</summary>
public sealed class IAPAdapterEditor : IIAPAdapter
{
    private const float DeliverySeconds = 1f;

    private Dictionary<eIAP, IAPProduct>? products;

    public bool initied => products is not null;

    public override void Init()
    {
        if (!PluginManager.IsOnlineElseRetry(Init))
            return;
        products = Enum.GetValues<eIAP>().ToDictionary(
            item => item, item => new IAPProduct($"iap{item:D}", $"desc{item:D}", $"huf{Chance.Whole(1, 10)}"));
        // The store is already initialised during this second, so a purchase can succeed before
        // the products are announced.
        PluginManager.AnswerAfter(DeliverySeconds, () => OnProductsArrived(products));
    }

    public override void Purchase(eIAP product)
    {
        if (!PluginManager.IsOnline)
            OnPurchaseFailed(product, "No Connection");
        else if (initied)
            OnPurchaseSuccess(product);
        else
            Logger.LogError("Not initied!");
    }

    public override bool IsAvailable() => initied && PluginManager.IsOnline;

    public override void RestorePurchase() { }

    public override Dictionary<eIAP, IAPProduct>? GetIAPs() => products;
}
