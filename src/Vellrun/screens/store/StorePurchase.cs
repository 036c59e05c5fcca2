namespace Vellrun;

/// <summary>
/// A screen's dealings with the store: it hears the store's events from a request until the result, and tells the player of
/// a failure. Without a store nothing happens.
/// </summary>
/// <param name="succeeded">Grants or shows what was bought.</param>
public sealed class StorePurchase(Action<eIAP> succeeded)
{
    private bool isRunning;

    /// <summary>Runs after every result.</summary>
    public Action? Ended { get; init; }

    /// <summary>No dialog tells of a failure or a cancellation.</summary>
    public bool IsQuiet { get; init; }

    /// <summary>Goes on listening after a result, until <see cref="Detach"/>.</summary>
    public bool StaysAttached { get; init; }

    /// <summary>A product's currency and price, with a blank between them after a long currency or on demand.</summary>
    public static string PriceOf(eIAP item, bool alwaysSpaced = false) => PluginManager.iap?.GetIAPProduct(item) is { } product
        ? $"{product.currency}{(alwaysSpaced || product.currency.Length > 1 ? " " : "")}{product.price}"
        : Localization.Localize("error");

    /// <summary>Writes each item's price into its label; the Hind's always has the blank.</summary>
    public static void WritePrices(params (Label Label, eIAP Item)[] prices)
    {
        foreach ((Label label, eIAP item) in prices)
            label.Text = PriceOf(item, alwaysSpaced: item == eIAP.Hind);
    }

    public void Buy(eIAP item)
    {
        if (PluginManager.iap is not { } store)
            return;
        if (!store.IsAvailable())
        {
            CGame.popupLayer.ShowStoreNotAvaliablePopup();
            return;
        }
        Attach();
        User.watchingvideo = isRunning = true;
        store.PurchaseProduct(item);
    }

    public void Restore()
    {
        Attach();
        PluginManager.iap?.RestorePurchase();
    }

    public void Attach()
    {
        Detach();
        if (PluginManager.iap is not { } store)
            return;
        store.OnPurchaseSuccess += OnPurchaseSuccess;
        store.OnPurchaseFailed += OnPurchaseFailed;
        store.OnPurchaseCancelled += OnPurchaseCancelled;
    }

    public void Detach()
    {
        StopRunning();
        if (PluginManager.iap is not { } store)
            return;
        store.OnPurchaseSuccess -= OnPurchaseSuccess;
        store.OnPurchaseFailed -= OnPurchaseFailed;
        store.OnPurchaseCancelled -= OnPurchaseCancelled;
    }

    private void OnPurchaseSuccess(eIAP id) => End(() => succeeded(id));

    private void OnPurchaseFailed(eIAP id, string text) => End(IsQuiet ? null : () => Dialogs.PurchaseFailed(text));

    private void OnPurchaseCancelled(eIAP id) => End(IsQuiet ? null : Dialogs.PurchaseCancelled);

    private void End(Action? outcome)
    {
        StopRunning();
        if (!StaysAttached)
            Detach();
        CGame.popupLayer.CloseWaitGUI();
        outcome?.Invoke();
        Ended?.Invoke();
    }

    private void StopRunning()
    {
        if (isRunning)
            User.watchingvideo = isRunning = false;
    }
}
