/*
 * Sits between the screens and one store adapter. Purchases and restores go down through
 * CheckedAdapter, which logs what is missing. Results come back because the adapter invokes the
 * callbacks held here, and the screens subscribe to those. The product dictionary arrives through
 * OnProductsArrived; storing it makes IsAvailable true and then raises OnProductsSet.
 */
namespace Vellrun;

/// <summary>Passes purchases to the store's adapter, keeps its product list and carries its events to the screens.</summary>
public sealed class IAPManager
{
    private Dictionary<eIAP, IAPProduct>? iapList;

    public IAPManager(IIAPAdapter? adapter) => Init(adapter);

    public IIAPAdapter? Adapter { get; private set; }
    public Action<Dictionary<eIAP, IAPProduct>>? OnProductsArrived { get; set; }
    public Action? OnProductsSet { get; set; }
    public Action<eIAP>? OnPurchaseSuccess { get; set; }
    public Action<eIAP, string>? OnPurchaseFailed { get; set; }
    public Action<eIAP>? OnPurchaseCancelled { get; set; }

    public void Init(IIAPAdapter? adapter)
    {
        Adapter = adapter;
        adapter?.Init();
        OnProductsArrived += onProductsArrived;
    }

    /// <summary>True once the store has delivered its products.</summary>
    public bool IsAvailable() => iapList is not null;

    /// <summary>
    /// A store without products is only logged and the request still reaches the adapter; only a
    /// missing adapter drops it.
    /// </summary>
    public void PurchaseProduct(eIAP product) => CheckedAdapter()?.Purchase(product);

    public void RestorePurchase() => CheckedAdapter()?.RestorePurchase();

    public Dictionary<eIAP, IAPProduct>? GetIAPProducts()
    {
        // Called for its log entries alone; the list is returned whatever the check finds, and is
        // null before delivery.
        CheckedAdapter();
        return iapList;
    }

    /// <summary>The delivered product, or a placeholder.</summary>
    public IAPProduct GetIAPProduct(eIAP iapId) => iapList?.GetValueOrDefault(iapId)
        ?? new IAPProduct("INVALID PACKAGE NAME", "INVALID PACKAGE DESCRIPTION", "ERROR") { price = "ERROR" };

    private IIAPAdapter? CheckedAdapter()
    {
        if (Adapter is null)
            Logger.LogError("Adapter is not found!");
        else if (!IsAvailable())
            Logger.LogError("IAP is not available!");
        return Adapter;
    }

    private void onProductsArrived(Dictionary<eIAP, IAPProduct> products)
    {
        // Stored before OnProductsSet is raised, so that listeners can already read the products.
        iapList = products;
        OnProductsSet?.Invoke();
    }
}
