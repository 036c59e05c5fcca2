/*
 * Sets out what a store backend has to implement and gives it the way back to the screens. An
 * implementation calls the virtual methods, which invoke the callbacks of the same name on
 * PluginManager.iap; without a manager or a listener the event is dropped.
 */
namespace Vellrun;

/// <summary>One store. It reports through the manager that the hub holds.</summary>
public abstract class IIAPAdapter
{
    public abstract void Init();
    public abstract void Purchase(eIAP product);
    public abstract bool IsAvailable();
    public abstract void RestorePurchase();
    public abstract Dictionary<eIAP, IAPProduct>? GetIAPs();

    public virtual void OnPurchaseSuccess(eIAP product) => PluginManager.iap?.OnPurchaseSuccess?.Invoke(product);
    public virtual void OnPurchaseFailed(eIAP product, string error) => PluginManager.iap?.OnPurchaseFailed?.Invoke(product, error);
    public virtual void OnPurchaseCancelled(eIAP product) => PluginManager.iap?.OnPurchaseCancelled?.Invoke(product);
    /// <summary>
    /// The manager listens to this callback too, and keeps the dictionary as its product list.
    /// </summary>
    public virtual void OnProductsArrived(Dictionary<eIAP, IAPProduct> iaps) => PluginManager.iap?.OnProductsArrived?.Invoke(iaps);
}
