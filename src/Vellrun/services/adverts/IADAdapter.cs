/*
 * Gives advert networks a common set of operations whose base versions do nothing or answer false,
 * so a subclass overrides just what its network offers. A subclass reports the course of a video,
 * and any currency earned, through the On... methods, which pass it to the callbacks held by
 * PluginManager.ads. A report is dropped while that object or the callback is null.
 */
namespace Vellrun;

public enum eAdNetwork { Test, Playhaven, Chartboost, Vungle, AdColony, Tapjoy, Metaps, AdMob, SuperSonic }

/// <summary>One advert network. An operation that answers false is one that the network does not offer.</summary>
public abstract class IADAdapter
{
    /// <summary>
    /// Runs the subclass's Init before the subclass's constructor body. Field initializers have
    /// already run by then, but anything the body assigns is still unset.
    /// </summary>
    protected IADAdapter() => Init();

    public eAdNetwork adNetwork { get; protected set; }

    public abstract void Init();

    public virtual bool ShowFullscreenAd()
    {
        Logger.Log("ShowFullscreenAd not implemented ");
        return false;
    }

    public virtual bool ShowFullscreenAd(string param)
    {
        Logger.Log("ShowFullscreenAd param not implemented ");
        return false;
    }

    public virtual bool CacheFullscreenAd() => false;
    public virtual bool CacheFullscreenAd(string param) => false;
    public virtual bool ShowMoregames() => false;
    public virtual bool CacheMoregames() => false;
    public virtual void ShowVideoAd() { }
    public virtual void CacheVideoAd() { }
    public virtual void ShowOfferwall() { }
    public virtual bool IsOfferwallAvailable() => false;
    public virtual bool IsVideoAdAvailable() => false;
    public virtual bool IsFullscreenAdAvailable() => false;

    public void OnVideoAdStart() => PluginManager.ads?.OnVideoStart?.Invoke();
    public void OnVideoAdCancelled() => PluginManager.ads?.OnVideoCancelled?.Invoke();
    public void OnVideoAdFinished() => PluginManager.ads?.OnVideoFinished?.Invoke();
    public void OnVirtualCurrencyEarned(int amount) => PluginManager.ads?.OnVirtualCurrencyEarned?.Invoke(amount);
}
