/*
 * The first copy to be created becomes the shared instance, whose bFirstStart MyGameInsertAd reads
 * before it asks for an interstitial. Creation calls InitSDK before InitAPPConfig. The two
 * DigPrefab methods switch the banner's holder in the scene together with the banner itself.
 */
namespace Vellrun;

/// <summary>Starts the publisher's SDK, and switches the in-flight banner.</summary>
public sealed class MyGameAdsManager : Script
{
    private const string HudName = "HUD(Clone)";
    private const string BannerHolderName = "DigPrefab";

    static MyGameAdsManager() => ClassState.AtLaunch(() => instance = null);

    public static MyGameAdsManager? instance { get; private set; }

    public bool bFirstStart { get; set; } = true;
    public bool bInGame { get; set; }

    public void OpenInGameDigPrefab()
    {
        ShowBannerHolder(true);
        MyOrrinAdsManager.Instance.ShowBanner(BannerType.Bottom);
    }

    public void CloseInGameDigPrefab()
    {
        ShowBannerHolder(false);
        MyOrrinAdsManager.Instance.CloseBanner();
    }

    /// <summary>Every copy starts the SDK, even one that is not kept.</summary>
    protected override void Created()
    {
        if (Lasting.KeepFirst(this, instance))
            instance = this;
        MyOrrinCallSDK.Instance.InitSDK();
        MyOrrinAdsManager.Instance.InitAPPConfig("1002", "2002", logoheight: 100, logowidth: 100);
    }

    /// <summary>
    /// Without the HUD or its holder this does nothing, and the caller still goes on to show or
    /// close the banner.
    /// </summary>
    private static void ShowBannerHolder(bool show) => Scenes.Find(HudName)?.Find(BannerHolderName)?.IsActive = show;
}
