/*
 * Tracks whether the Android store has started and turns a reported purchase into changes to the
 * player's profile. Purchase itself grants nothing: it shows the waiting popup or refuses. The
 * item is granted when a subclass calls OnPurchaseSuccessHere, which runs Grant, records the sale
 * unless it is a restore, and saves. A subclass must set restore before it reports restored items,
 * because Grant reads it to hold back certain bonuses.
 */
using static Vellrun.HelicopterInfo.eType;

namespace Vellrun;

/// <summary>
/// The game's side of the Android store: its start state and the grant table. The billing service itself is not part of
/// this edition; a subclass that has it reports through <see cref="OnPurchaseSuccessHere"/> and the purchase events.
/// </summary>
public class IAPAdapterGP : IIAPAdapter
{
    private const string NotStarted = "GoogleIAB is not initied!";
    private const int HelicopterFuelBonus = 3;
    private const int FuelCoinBonus = 5000;
    private const int BundleCoinBonus = 10000;

    private bool isInitied;
    /// <summary>
    /// RestorePurchase names no product, so its refusal carries the one last requested, or the
    /// enum's zero value if there was none.
    /// </summary>
    private eIAP latest;

    /// <summary>True while purchases that the store restores are being granted.</summary>
    public bool restore { get; set; }

    protected Dictionary<eIAP, IAPProduct> iap_products { get; } = [];

    public override void Init()
    {
        Logger.Log("GoogleIAB Initing");
        // Once true it stays true, and the short circuit then skips the connection check on
        // repeated calls.
        isInitied = isInitied || PluginManager.IsOnlineElseRetry(Init);
    }

    public override bool IsAvailable() => isInitied;

    public override Dictionary<eIAP, IAPProduct> GetIAPs() => iap_products;

    public override void Purchase(eIAP product)
    {
        latest = product;
        if (isInitied)
            CGame.popupLayer.OrNull()?.ShowWaitGUI("coin");
        else
            OnPurchaseFailed(product, NotStarted);
    }

    public override void RestorePurchase()
    {
        Logger.Log("GoogleIAB Restoring purchases...");
        if (!isInitied)
            OnPurchaseFailed(latest, NotStarted);
    }

    /// <summary>Grants an item that the store reports bought or restored, and saves the profile.</summary>
    public void OnPurchaseSuccessHere(eIAP id)
    {
        Grant(id);
        if (!restore)
            UserAnalytics.ItemPurchasedEvent(id);
        // Comes after the grant so that the saved profile contains the new item.
        User.Save(true);
    }

    /// <summary>Lets an item be bought again.</summary>
    public void Consume(eIAP id)
    {
        // An item without a store id is skipped silently.
        if (PluginManager.IAP_Ids.TryGetValue(id, out string? productId))
            ConsumeProduct(productId);
    }

    public virtual void OnBillingSupported() { }

    public virtual void Reset() { }

    protected virtual void ConsumeProduct(string productId) { }

    private static void GrantHelicopter(HelicopterInfo.eType type, int fuelBonus)
    {
        User.hasIAP_PremiumHelicopter = true;
        // Fuel is counted in User.Lifes, so a bonus of 3 raises it by 3 and 0 leaves it alone.
        User.Lifes += fuelBonus;
        User.BuyHelicopter(type);
    }

    private void Grant(eIAP id)
    {
        switch (id)
        {
            case eIAP.Hind:
                // A new purchase adds 3 fuel; a restored one adds none, so repeated restores don't
                // build up fuel.
                GrantHelicopter(Hind, restore ? 0 : HelicopterFuelBonus);
                break;
            case eIAP.Blockhawk:
                GrantHelicopter(BlockHawk, HelicopterFuelBonus);
                break;
            case eIAP.Checkpoint:
                User.HasIAP_UnlockCheckpoints = User.HasIAP_FreeSave = true;
                break;
            // The range relies on the coin packs standing together in eIAP: a member placed
            // between the first and the last would be treated as a coin pack too.
            case >= eIAP.CoinPack1 and <= eIAP.CoinPack4:
                // An item that GameSettings doesn't know adds 0 coins.
                User.coins += GameSettings.GetIAPItem(id)?.ammount ?? 0;
                User.hasIAP_noads = true;
                // Coins get used up, so the pack is released for another purchase; no other case
                // here consumes its item.
                Consume(id);
                break;
            case eIAP.Fuel:
                GrantFuel(FuelCoinBonus);
                break;
            case eIAP.CheckpoinSave:
                User.HasIAP_FreeSave = true;
                break;
            case eIAP.DoubleReward:
                User.HasIAP_doublereward = true;
                break;
            case eIAP.HindFullCPFuel:
                GrantBundle(Hind);
                break;
            case eIAP.HawkPack:
                GrantBundle(BlockHawk);
                break;
            case eIAP.SuperPack:
                GrantBundle(Hind, BlockHawk);
                break;
            default:
                Logger.LogWarning($"GoogleIAB unknown iap item: {id} {GameSettings.GetIAPItem(id)?.id}");
                break;
        }
    }

    private void GrantFuel(int coinBonus)
    {
        (User.HasIAP_fuel, User.Lifes) = (true, User.MaxLifes);
        // A restore still fills the fuel and sets its flag, but the coins are given once: 5000
        // with Fuel, 10000 with a bundle.
        if (!restore)
            User.RegisterCoin(coinBonus);
    }

    private void GrantBundle(params HelicopterInfo.eType[] helicopters)
    {
        // Fills User.Lifes to its maximum, which is why the helicopters below are granted with a
        // fuel bonus of 0. SuperPack, for example, gives 10000 coins once, full fuel, the
        // checkpoint and save flags, and then Hind and BlockHawk.
        GrantFuel(BundleCoinBonus);
        User.HasIAP_UnlockCheckpoints = User.HasIAP_FreeSave = User.hasIAP_HindCPFuel = true;
        foreach (HelicopterInfo.eType type in helicopters)
            GrantHelicopter(type, fuelBonus: 0);
    }
}
