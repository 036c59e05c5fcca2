namespace Vellrun;

/// <summary>The entry for the publisher's videos, interstitials and banners.</summary>
public partial class MyAdsManager : Script
{
    private const float MockBannerSeconds = 15f;

    /// <summary>With a refresh interval this long, the run's first banner does not wait for it.</summary>
    private const float LongBannerSeconds = 60f;

    private static readonly Dictionary<string, string[]> m_AdState = [];

    private bool bFirstOpen;

    static MyAdsManager() => ClassState.AtLaunch(() =>
    {
        (Instance, m_MyCurrentVideo, m_MyCurrentInsert, boxSide, m_adcfHost) = (null, null, null, 0f, "");
        m_AdState.Clear();
    });

    public static MyAdsManager? Instance { get; protected set; }
    public static MyADBase? m_MyCurrentVideo { get; private set; }
    public static MyADBase? m_MyCurrentInsert { get; private set; }

    /// <summary>The unit of the mock adverts' rectangles, in pixels.</summary>
    public static float boxSide { get; private set; }

    /// <summary>The state of a code and then its interval in seconds. The first answer holds for the whole run.</summary>
    public static string[] GetAdState(string code)
    {
        if (!m_AdState.TryGetValue(code, out string[]? state))
            m_AdState[code] = state = OrrinCallSDK.bOrrinEDITOR ? MockState(code) : OrrinCallSDK.KelmCallSDKReturnString(code);
        return state;
    }

    public static int GetAdInternal(MyAdID id) =>
        GetAdState(id.Code()) is [_, var interval, _, ..] ? Invariant.ToInt(interval) ?? -1 : -1;

    public static MyADBase CreatAnAd(string code, float delay, Action? action, MyADType kind) => new(code, delay, action, kind);

    public virtual void ShowInsertAd(MyAdID id, float delay, Action? close = null) =>
        (m_MyCurrentInsert = CreatAnAd(id.Code(), delay, close, MyADType.InsertAd)).Show();

    /// <summary>The action runs once the video has been watched to its end, and never otherwise.</summary>
    public virtual void ShowAVideo(MyAdID id, Action? action) =>
        (m_MyCurrentVideo = CreatAnAd(id.Code(), 0f, action, MyADType.Video)).Show();

    public virtual void ShowInsertVd(MyAdID id, float delay) => CreatAnAd(id.Code(), delay, null, MyADType.InsertVd).Show();

    public virtual void ShowBanner(BannerType type)
    {
        OrrinCallSDK.m_BannerState = type;
        if (ReadBannerInterval() is not { } interval)
            return;
        (OrrinCallSDK.updateInterval, OrrinCallSDK.m_BannerOpened) = (interval, false);
        string source = OrrinCallSDK.bOrrinEDITOR ? "电脑端首次给默认刷新时间" : "安卓端获取的刷新时间是";
        Log.Info($"my专属测试log-----------{source}-----------{Invariant.Text(interval)}");
        Log.Error("打开banner");
        if (interval < LongBannerSeconds || bFirstOpen)
            return;
        Log.Info("my专属测试log-----------刷新间隔大于1分钟先展示一次");
        bFirstOpen = true;
        MyOrrinCallSDK.Instance.OpenBanner();
    }

    /// <summary>Closes the banner; the next refresh shows it on the other side.</summary>
    public virtual void ChangeBannerState()
    {
        OrrinCallSDK.KelmCallSDK(ADsID.CloseBanner);
        OrrinCallSDK.m_BannerState = OrrinCallSDK.m_BannerState switch
        {
            BannerType.Top => BannerType.Bottom,
            BannerType.Bottom => BannerType.Top,
            var both => both,
        };
    }

    public virtual void CloseBanner()
    {
        OrrinCallSDK.m_BannerOpened = true;
        OrrinCallSDK.KelmCallSDK(ADsID.CloseBanner);
        BaseAdsShown.Instance?.HideBanner();
    }

    public virtual void StartFiftyAdShow() => MyOrrinCallSDK.Instance.m_FiftyAd = false;

    public virtual void OpenPrivacy() => OrrinCallSDK.KelmCallSDK(ADsID.PrivacyPolicy);

    public virtual void CloseNativeAd() => OrrinCallSDK.KelmCallSDK(ADsID.CloseNativeAd);

    public static void InitAdCanvas()
    {
        float boxSideDiv = ((float)Device.Current.ScreenWidth / Device.Current.ScreenHeight) switch
        {
            < 0.5f => 20f,
            < 1.3f => 11f,
            < 1.55f => 10f,
            < 1.61f => 9f,
            _ => 8f,
        };
        boxSide = Device.Current.ScreenHeight / boxSideDiv;
        Log.Error($"-----------{Invariant.Text(boxSide)}");
    }

    protected override void Created()
    {
        Node.KeepAcrossScenes();
        InitAdCanvas();
        CountLaunch();
    }

    private static float? ReadBannerInterval() => OrrinCallSDK.bOrrinEDITOR
        ? MockBannerSeconds
        : Invariant.ToInt(GetAdState(OrrinCallSDK.BannerCode).ElementAtOrDefault(1));

    private static string[] MockState(string code)
    {
        if (MyOrrinAdsManager.Instance.GetAdConfigByID(code) is { } item)
            return [item.AD ?? "", item.TI ?? ""];
        Log.Error("查询的广告ID不存在，返回默认值-----");
        return ["0", "100"];
    }
}

/// <summary>This game's advert manager.</summary>
public sealed class MyOrrinAdsManager : MyAdsManager
{
    /// <summary>The manager, which is made on first use and lasts for the run.</summary>
    public static new MyAdsManager Instance =>
        MyAdsManager.Instance ??= Lasting.Create(nameof(MyAdsManager), new MyOrrinAdsManager());
}
