/*
 * Counts the mission's coins up on the results screen and books them a second time when the player
 * has earned the doubling. OfferReward sets the starting state and subscribes to the ads, and
 * CountUp then moves the shown figure towards targetCoins each frame. Owning or buying the double
 * reward, or finishing the ads' video, leads to BookSecondReward, while OnRewardDouble books its
 * coins itself. StopListeningToServices has to undo the subscriptions when the screen goes.
 */
namespace Vellrun;

// The reward's count-up, and the ways to double it.
public sealed partial class MissionCompletedGUI
{
    /// <summary>
    /// Set by OfferReward, which must run before the first CountUp.
    /// </summary>
    private Readout counter = null!;
    /// <summary>
    /// Only the figure on show. What the player owns is changed through User.RegisterCoin.
    /// </summary>
    private float coins;
    private float targetCoins;

    public required Label reward { get; init; }

    /// <summary>The offer of a video. It goes once the store's double reward is owned.</summary>
    public required Button btn_double { get; init; }

    /// <summary>The button of the publisher's video, which may be the same one. It goes once that video is rewarded.</summary>
    public required Button btn_double1 { get; init; }

    public required Button btn_iapdouble { get; init; }
    public required Label iap_double_price { get; init; }
    public required Label iap_double_text { get; init; }
    public required Node x2Obj { get; init; }

    private StorePurchase Purchase => field ??= new StorePurchase(OnPurchaseSuccess);

    public void OnRewardDouble()
    {
        Sounds.PlayGUITap();
        MyOrrinAdsManager.Instance.ShowAVideo(MyAdID.Video_52, () =>
        {
            // The count-up's target is left alone here, and x2Obj marks the doubling instead.
            User.RegisterCoin((int)targetCoins);
            (btn_double1.Node.IsActive, x2Obj.IsActive) = (false, true);
            Popups.ShowDialogGUI(
                "双倍奖励领取成功！", "恭喜获得双倍金币奖励！", OnMenu, Dialogs.JustClose,
                "继续", Localization.Localize("back"), DialogGUI.eDialogType.coins);
        });
    }

    public void OnBuyIAPDoubleReward()
    {
        Sounds.PlayGUITap();
        Purchase.Buy(eIAP.DoubleReward);
    }

    private static void OnVirtualCurrencyEarned(int ammount) => Log.Info("results virtual currency earned");

    private void OfferReward()
    {
        counter = Readout.OfNumber(reward);
        counter.Show(0);
        // Set before the doubling below, which overwrites it for owners of the double reward.
        targetCoins = _result.coins;
        x2Obj.IsActive = false;
        iap_double_text.Text = Localization.Localize("buyDoubleReward");
        iap_double_price.Text = StorePurchase.PriceOf(eIAP.DoubleReward);
        btn_double.Node.IsActive = btn_iapdouble.Node.IsActive = !User.HasIAP_doublereward;
        if (User.HasIAP_doublereward)
            BookSecondReward();
        if (PluginManager.ads is not { } ads)
            return;
        ads.OnVideoFinished += OnVideoFinished;
        ads.OnVideoCancelled += OnVideoCancelled;
        ads.OnVirtualCurrencyEarned += OnVirtualCurrencyEarned;
    }

    private void StopListeningToServices()
    {
        Purchase.Detach();
        if (PluginManager.ads is not { } ads)
            return;
        ads.OnVideoFinished -= OnVideoFinished;
        ads.OnVideoCancelled -= OnVideoCancelled;
        ads.OnVirtualCurrencyEarned -= OnVirtualCurrencyEarned;
    }

    private void CountUp()
    {
        // The speed follows the target, not the distance left: 900 coins at 400 a second and 9000
        // at 4000 both take 2.25 seconds. If a doubling lifts the target from 600 to 1200, the
        // count goes on from where it is, at the faster rate.
        float coinsPerSecond = targetCoins switch
        {
            < 1000f => 400f,
            < 10000f => 4000f,
            _ => 20000f,
        };
        coins = Maths.MoveTowards(coins, targetCoins, coinsPerSecond * Time.RealDelta);
        counter.Show((int)coins);
        btn_iapdouble.Node.IsActive = !User.HasIAP_doublereward;
    }

    private void BookSecondReward()
    {
        // Reckoned from the result and not from the old target. Only one more share is registered,
        // since the first was booked before this screen opened: 300 coins give a target of 600 and
        // book 300.
        targetCoins = 2f * _result.coins;
        User.RegisterCoin((int)_result.coins);
        btn_double.Node.IsActive = false;
    }

    private void OnPurchaseSuccess(eIAP id)
    {
        // Other purchases can report here too, and they must not double the reward.
        if (id != eIAP.DoubleReward)
            return;
        User.HasIAP_doublereward = true;
        BookSecondReward();
    }

    private void OnVideoFinished()
    {
        Log.Info("results reward callback");
        User.watchingvideo = false;
        BookSecondReward();
    }

    private void OnVideoCancelled()
    {
        Log.Info("results cancelled callback");
        // A cancelled video also withdraws the offer on this screen.
        User.watchingvideo = btn_double.Node.IsActive = false;
    }
}
