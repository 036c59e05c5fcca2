namespace Vellrun;

/// <summary>Shows a banner soon after its node is enabled, and closes it when the node is disabled.</summary>
public sealed class MyGameAdsBanner : Script
{
    private const float DelaySeconds = 1.5f;

    public BannerType bannerType { get; init; }

    /// <summary>Leave the banner up after the node is disabled.</summary>
    public bool bUIShow { get; init; }

    protected override void Enabled() => Run(ShowSoon());

    protected override void Disabled()
    {
        if (!bUIShow)
            MyOrrinAdsManager.Instance.CloseBanner();
    }

    private Routine ShowSoon()
    {
        yield return Wait.Seconds(DelaySeconds);
        MyOrrinAdsManager.Instance.ShowBanner(bannerType);
    }
}

/// <summary>Takes the banner away, or to the other side, while its node is enabled.</summary>
public sealed class MyGameChangeBanner : Script
{
    public bool bOpenIsShowBanner { get; init; } = true;
    public bool bCloseIsShowBanner { get; init; } = true;
    public bool bIsChangeBanner { get; init; }
    public BannerType bannerType { get; init; }

    protected override void Enabled()
    {
        if (bOpenIsShowBanner)
        {
            MyOrrinAdsManager.Instance.CloseBanner();
            Log.Info("关闭banner");
        }
        if (bIsChangeBanner)
            MyOrrinAdsManager.Instance.ChangeBannerState();
    }

    protected override void Disabled()
    {
        if (!bCloseIsShowBanner)
            return;
        MyOrrinAdsManager.Instance.ShowBanner(bannerType);
        Log.Info("开启banner");
    }
}

/// <summary>Asks for an interstitial when its node is enabled.</summary>
public sealed class MyGameInsertAd : Script
{
    public MyAdID myAdID { get; init; } = MyAdID.InsertAd_160;

    /// <summary>Seconds until the interstitial shows.</summary>
    public float timer { get; init; } = 2f;

    public bool bShowFirst { get; init; } = true;

    protected override void Enabled()
    {
        if (bShowFirst || MyGameAdsManager.instance is { bFirstStart: false })
            MyOrrinAdsManager.Instance.ShowInsertAd(myAdID, timer);
    }
}

/// <summary>Deactivates a list of nodes, or the one with a name, when its own node is enabled.</summary>
public sealed class MyHideGameObgect : Script
{
    public List<Node> hidden { get; init; } = [];
    public bool bIsStringName { get; init; }
    public string gameObjectName { get; init; } = "";

    protected override void Enabled()
    {
        if (bIsStringName)
            Scenes.Find(gameObjectName)?.IsActive = false;
        else
            hidden.ForEach(node => node.IsActive = false);
    }
}
