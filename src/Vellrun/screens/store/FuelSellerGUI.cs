/*
 * Holds the fuel sale shared by the popups that derive from it. A coin sale runs from
 * OnBuyFuelCoins5 through User.SpendCoins to IncreaseLifes and then the Refuelled hook, and a
 * finished video ends in the same two steps. Derived classes supply the store purchase and the
 * answer to a lack of coins, and call the base Frame and Destroyed from their own overrides.
 */
namespace Vellrun;

/// <summary>A popup that sells fuel: three units for coins, one for a video, and an unlimited supply from the store.</summary>
public abstract class FuelSellerGUI : GUIPopup
{
    public const int UnitsForCoins = 3;

    private Readout? price;

    /// <summary>One unit for a video.</summary>
    public Button? LifeBuy1 { get; init; }

    /// <summary>Three units for coins.</summary>
    public required Button LifeBuy5 { get; init; }

    public required Label LifePriceLabel5 { get; init; }
    public required Button LifeBuyEndless { get; init; }
    public required Label IAP_label_fuel { get; init; }

    protected static bool OwnsUnlimitedFuel => User.HasIAP_fuel || User.hasIAP_HindCPFuel;

    /// <summary>All three units would find room in the tank.</summary>
    protected static bool NeedsFuel => !OwnsUnlimitedFuel && User.Lifes + UnitsForCoins <= User.MaxLifes;

    protected RewardedVideo Video { get; } = new();
    protected abstract StorePurchase Purchase { get; }

    public void IncreaseLifes(int ammount)
    {
        // The sum is capped at MaxLifes, so 4 units plus 3 with a maximum of 5 give 5. A negative
        // amount adds nothing.
        User.Lifes = Math.Min(User.Lifes + Math.Max(ammount, 0), User.MaxLifes);
        User.Save();
    }

    public void OnBuyFuelCoins5()
    {
        Sounds.PlayGUITap();
        // Tested before SpendCoins, so that a full tank or unlimited fuel costs no coins.
        if (OwnsUnlimitedFuel || User.Lifes >= User.MaxLifes)
            return;
        if (!User.SpendCoins(User.LifePrice))
        {
            RefuseForLackOfCoins();
            return;
        }
        IncreaseLifes(UnitsForCoins);
        UserAnalytics.BoughtFuelWithCoinsEvent();
        Refuelled();
    }

    public void OnBuyFuelVideo()
    {
        Sounds.PlayGUITap();
        Video.Show(videofinished);
    }

    protected abstract void RefuseForLackOfCoins();

    protected virtual void Refuelled() => Dialogs.AskForNotificationsIfAllowed();

    protected override void Frame()
    {
        base.Frame();
        (price ??= Readout.OfNumber(LifePriceLabel5)).Show(User.LifePrice);
        // Grey wins over red: with 3 of 5 units the pack does not fit, and the price is grey even
        // when coins are short.
        LifePriceLabel5.Color = !NeedsFuel ? Color.Grey : User.coins < User.LifePrice ? Color.Red : Color.Black;
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        // Leaves the advert events, so that a video finishing later cannot reward a destroyed
        // popup.
        Video.Abandon();
        Purchase.Detach();
    }

    private void videofinished()
    {
        IncreaseLifes(1);
        RewardedVideo.Count(RewardedVideo.Kind.Fuel);
        Refuelled();
    }
}
