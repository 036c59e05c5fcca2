/*
 * Runs the banner and the timed interstitial by clocks that Frame advances through TimeManager and
 * StartFifty. When a clock is due, the advert's state is queried with SendQueryStateID; the answer
 * comes later to RefreshBanner or Fifty, which shows the advert if it is available and takes the
 * next interval from the answer. In mock mode OpenBanner draws the banner through BaseAdsShown and
 * sends no query.
 */
namespace Vellrun;

public enum BannerType { Top, Bottom, Both }

// The adverts that come by the clock: banners and the timed interstitial. Times are seconds of real time.
public partial class OrrinCallSDK
{
    private const float BannerRetrySeconds = 30f;
    private const float DefaultInterstitialSeconds = 50f;

    private float bannerTimer;
    private float waiteTime = DefaultInterstitialSeconds;
    private float fiftyTime;

    /// <summary>
    /// At 0, the launch value, the check in TimeManager passes on the next frame, so the first
    /// banner does not wait.
    /// </summary>
    public static float updateInterval { get; set; }
    public static BannerType m_BannerState { get; set; }

    /// <summary>True while no banner is wanted.</summary>
    public static bool m_BannerOpened { get; set; }

    /// <summary>True while the timed interstitial is off.</summary>
    public bool m_FiftyAd { get; set; } = true;

    internal static string BannerCode => m_BannerState == BannerType.Top ? ADsID.OpenBannerTop : ADsID.OpenBannerBottom;

    public virtual void ShowNativeAd(
        MyAdID id, Node icon, Node? btnIcon, string sceneName, bool bShowInfoButton, float alpha, float buttonAlpha,
            bool bScaleInfo)
    {
    }

    /// <summary>The pixels that a widget covers, from the bottom left.</summary>
    public virtual Area UiPosToScreenPos(Node image) => default;

    public virtual float CalculateNativeAdjustor(float targetWidth, float targetHeight) => 1f;

    public void OpenBanner()
    {
        // Restarted before the checks, so that the wait counts from the last attempt even while no
        // banner is wanted.
        bannerTimer = 0f;
        if (m_BannerOpened)
            return;
        if (bOrrinEDITOR)
        {
            OpenMockBanner();
            return;
        }
        // Both differs from Top and from Bottom, so it passes this test and the next and sends two
        // queries, one per code.
        if (m_BannerState != BannerType.Top)
            SendQueryStateID(ADsID.OpenBannerBottom, BannerBottom);
        if (m_BannerState != BannerType.Bottom)
            SendQueryStateID(ADsID.OpenBannerTop, BannerTop);
    }

    private static void OpenMockBanner()
    {
        MyAdsManager adverts = MyOrrinAdsManager.Instance;
        ADItem? item = adverts.GetAdConfigByID(BannerCode);
        BaseAdsShown.Instance?.ShowBanner(m_BannerState, item);
        if (adverts.m_CurAdCfg is not null)
            updateInterval = Invariant.ToFloat(item?.TI) ?? BannerRetrySeconds;
    }

    private static void BannerTop(MySDKWRN.Data data) => RefreshBanner(ADsID.OpenBannerTop, data);

    private static void BannerBottom(MySDKWRN.Data data) => RefreshBanner(ADsID.OpenBannerBottom, data);

    private static void RefreshBanner(string code, MySDKWRN.Data data)
    {
        // The answer comes later than the query, when the banner may have been closed.
        if (m_BannerOpened)
            return;
        if (MySDKWRN.IsAvailable(data.state))
        {
            KelmCallSDK(code);
            // The banner has already been requested here; an interval that is no number leaves the
            // former one in force.
            if (Invariant.ToFloat(data.timeInterval) is not { } interval)
                return;
            updateInterval = interval;
            Log.Error($"My专属测试log---------收到后台配置时间为--{Invariant.Text(interval)}");
        }
        else
            updateInterval = BannerRetrySeconds;
        Log.Error($"My专属测试log---------当前banner刷新时间为--{Invariant.Text(updateInterval)}");
    }

    private void TimeManager()
    {
        bannerTimer += Time.RealDelta;
        if (bannerTimer >= updateInterval)
            OpenBanner();
    }

    private void StartFifty()
    {
        fiftyTime += Time.RealDelta;
        if (fiftyTime < waiteTime)
            return;
        SendQueryStateID(ADsID.InsertAD_01, Fifty);
        // Restarts when the query goes out, not when the advert shows, so an unavailable advert is
        // asked for again after another waiteTime.
        fiftyTime = 0f;
        Log.Info("50s显示一次广告");
    }

    private void Fifty(MySDKWRN.Data data)
    {
        Log.Info($"50秒状态{data.state}");
        if (!MySDKWRN.IsAvailable(data.state))
            return;
        Log.Info("请求掉用50s插屏");
        if (Invariant.ToFloat(data.timeInterval) is not { } interval)
            return;
        // An interval of 0 would send a query on every frame, so the default replaces it: 90 gives
        // 90, 0 gives 50.
        waiteTime = interval > 0f ? interval : DefaultInterstitialSeconds;
        KelmCallSDK(ADsID.InsertAD_01);
    }
}
