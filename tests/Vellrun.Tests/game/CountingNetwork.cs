namespace Vellrun.Tests;

/// <summary>An advert network, ready or not, that counts the adverts it shows and those it is sent for.</summary>
internal sealed class CountingNetwork : IADAdapter
{
    public bool IsReady { get; init; } = true;
    public int Shown { get; private set; }
    public int SentFor { get; private set; }

    /// <summary>Makes this the network that serves the game's adverts, as it is after every launch.</summary>
    public CountingNetwork Serve()
    {
        PluginManager.ads = new AdManager(new() { [eAdNetwork.SuperSonic] = this });
        return this;
    }

    public override void Init() { }

    public override bool IsFullscreenAdAvailable() => IsReady;

    public override bool CacheFullscreenAd() => ++SentFor > 0;

    public override bool ShowFullscreenAd() => ++Shown > 0;
}
