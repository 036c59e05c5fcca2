namespace Vellrun;

/// <summary>The test advert network: a fake video and an offerwall that pays at once.</summary>
public sealed class AdAdapterEditor : IADAdapter
{
    private const float VideoSeconds = 4f;
    private const int OfferwallPay = 10;

    public override void Init() => adNetwork = eAdNetwork.Test;

    public override bool IsVideoAdAvailable() => PluginManager.IsOnline;
    public override bool IsOfferwallAvailable() => PluginManager.IsOnline;
    public override bool CacheFullscreenAd() => Serve("Fullscreen Ad is cached!");
    public override bool ShowFullscreenAd() => Serve("Fullscreen Ad is shown!");
    public override bool CacheMoregames() => Serve("MoreGames is cached!");
    public override bool ShowMoregames() => Serve("MoreGames is shown!");

    public override void ShowVideoAd()
    {
        if (!PluginManager.IsOnline)
            return;
        OnVideoAdStart();
        Logger.Log("VideoAd is started!");
        PluginManager.Instance.OrNull()?.Run(PlayToTheEnd());
    }

    public override void ShowOfferwall()
    {
        if (PluginManager.IsOnline)
            OnVirtualCurrencyEarned(OfferwallPay);
    }

    private static bool Serve(string trace)
    {
        Logger.Log(trace);
        return true;
    }

    // In real time, since the checkpoint screen offers videos while game time stands still.
    private Routine PlayToTheEnd()
    {
        yield return Wait.RealSeconds(VideoSeconds);
        OnVideoAdFinished();
        Logger.Log("VideoAd is ended!");
    }
}
