/*
 * Passes advert requests on to the network adapters it was given. With a network key, a call goes
 * through Find, and a missing adapter is logged and leads to no action or to false. Without a key,
 * fullscreen adverts and more games stop at the first adapter that serves them, while videos and
 * offerwalls are shown on every adapter that has one available. The callbacks are only stored
 * here: RewardedVideo adds its handlers to them around a video.
 */
using System.Runtime.CompilerServices;

namespace Vellrun;

/// <summary>Hands advert requests to one network by its key, or to all networks in turn.</summary>
public sealed class AdManager(Dictionary<eAdNetwork, IADAdapter> adapters)
{
    /// <summary>
    /// These are plain delegate properties, not events. Handlers must be added with += and removed
    /// with -=, because an assignment with = would drop those of other listeners.
    /// </summary>
    public Action? OnVideoStart { get; set; }
    public Action? OnVideoCancelled { get; set; }
    public Action? OnVideoFinished { get; set; }
    public Action<int>? OnVirtualCurrencyEarned { get; set; }
    public float maxFrequency { get; private set; }

    public void SetMaxFrequency(float f) => maxFrequency = f;

    /// <summary>
    /// A missing adapter is logged as a warning here, where the other keyed calls log an error.
    /// </summary>
    public void CacheFullscreenAd(eAdNetwork adType) => Ask(adType, Find(adType, Logger.LogWarning)?.CacheFullscreenAd());
    public void CacheFullscreenAd(eAdNetwork adType, string param) => Ask(adType, Find(adType)?.CacheFullscreenAd(param));
    public void ShowFullscreenAd(eAdNetwork adType) => Ask(adType, Find(adType)?.ShowFullscreenAd());
    /// <summary>
    /// The ending tells this overload apart in the log, since both overloads report the same
    /// operation name.
    /// </summary>
    public void ShowFullscreenAd(eAdNetwork adType, string param) => Ask(adType, Find(adType)?.ShowFullscreenAd(param), " 2");
    public void CacheMoreGames(eAdNetwork adType) => Ask(adType, Find(adType)?.CacheMoregames());
    public void ShowMoreGames(eAdNetwork adType) => Ask(adType, Find(adType)?.ShowMoregames());

    public bool IsVideoAdAvailable(eAdNetwork adType) => Find(adType)?.IsVideoAdAvailable() ?? false;
    public bool IsOfferwallAvailable(eAdNetwork adType) => Find(adType)?.IsOfferwallAvailable() ?? false;
    public bool IsFullscreenAdAvailable(eAdNetwork adType) => Find(adType)?.IsFullscreenAdAvailable() ?? false;

    public void CacheFullscreenAd() => AskInTurn(adapter => adapter.CacheFullscreenAd());
    public void CacheFullscreenAd(string param) => AskInTurn(adapter => adapter.CacheFullscreenAd(param));
    public void ShowFullscreenAd() => AskInTurn(adapter => adapter.ShowFullscreenAd());
    public void ShowFullscreenAd(string param) => AskInTurn(adapter => adapter.ShowFullscreenAd(param));
    public void CacheMoreGames() => AskInTurn(adapter => adapter.CacheMoregames());
    public void ShowMoreGames() => AskInTurn(adapter => adapter.ShowMoregames());

    public bool IsVideoAdAvailable() => adapters.Values.Any(adapter => adapter.IsVideoAdAvailable());
    public bool IsOfferwallAvailable() => adapters.Values.Any(adapter => adapter.IsOfferwallAvailable());

    /// <summary>
    /// ShowOn expects a function of a network, which selects the keyed overload of
    /// IsVideoAdAvailable. That one gives false for a missing adapter, so ShowOn never looks up a
    /// key that is not there.
    /// </summary>
    public void ShowVideoAd(eAdNetwork adType) =>
        ShowOn([adType], IsVideoAdAvailable, adapter => adapter.ShowVideoAd(), $"Video ad is not available on adapter {adType}");

    public void ShowOfferwall(eAdNetwork adType) =>
        ShowOn(
            [adType], IsOfferwallAvailable, adapter => adapter.ShowOfferwall(), $"Offerwall is not available on adapter {adType}");

    public void ShowVideoAd() =>
        ShowOn(adapters.Keys, IsVideoAdAvailable, adapter => adapter.ShowVideoAd(), "Video ad is not available!");

    public void ShowOfferwall() =>
        ShowOn(adapters.Keys, IsOfferwallAvailable, adapter => adapter.ShowOfferwall(), "Offerwall is not available!");

    /// <summary>
    /// Null means that no adapter was found, which Find has already logged, so only false is
    /// reported. The compiler fills in operation with the calling method's name, so callers leave
    /// it out.
    /// </summary>
    private static void Ask(eAdNetwork adType, bool? wasServed, string ending = "", [CallerMemberName] string operation = "")
    {
        if (wasServed == false)
            Logger.LogWarning($"Adapter {adType} does not implement '{operation}'!{ending}");
    }

    private void AskInTurn(Func<IADAdapter, bool> serve, [CallerMemberName] string operation = "")
    {
        // Any stops at the first true: if three adapters would answer false, true, true, the third
        // is not asked. With no adapters the warning is logged.
        if (!adapters.Values.Any(serve))
            Logger.LogWarning($"Not found any adapter which implement '{operation}'!");
    }

    private void ShowOn(
        IEnumerable<eAdNetwork> networks, Func<eAdNetwork, bool> isAvailable, Action<IADAdapter> show, string refusal)
    {
        // The list is complete before the first show, so an advert that starts cannot change which
        // networks are chosen. If two are available, both are shown.
        List<eAdNetwork> available = [.. networks.Where(isAvailable)];
        available.ForEach(network => show(adapters[network]));
        if (available.Count == 0)
            Logger.Log(refusal);
    }

    /// <summary>
    /// Returns null for an unknown key after logging it, so callers need only handle the null.
    /// </summary>
    private IADAdapter? Find(eAdNetwork adType, Action<string>? complain = null)
    {
        if (!adapters.TryGetValue(adType, out IADAdapter? adapter))
            (complain ?? Logger.LogError)($"Adapter {adType} is not found!");
        return adapter;
    }
}
