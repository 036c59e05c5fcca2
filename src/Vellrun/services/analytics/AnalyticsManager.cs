/*
 * Routes an analytics call either to the one adapter stored under a key, through Find, or to all
 * the adapters present, through TellAll. The dictionary is held by reference, so entries changed
 * later take effect on the next call.
 */
namespace Vellrun;

/// <summary>Carries events to one analytics service by its key, or to all of them.</summary>
public sealed class AnalyticsManager(Dictionary<eAnalytics, IAnalyticsAdapter?> adapters)
{
    public void TrackEvent(eAnalytics anType, eEvent e, bool timed) => Find(anType)?.TrackEvent(e, timed);

    public void TrackEvent(eAnalytics anType, eEvent e, Dictionary<string, string> param, bool timed) =>
        Find(anType)?.TrackEvent(e, param, timed);

    public void PageView(eAnalytics anType, ePageView p) => Find(anType)?.PageView(p);

    public void SetErrorTracking(eAnalytics anType, bool enabled) => Find(anType)?.SetErrorTracking(enabled);

    public void TrackEvent(eEvent e, bool timed) => TellAll(adapter => adapter.TrackEvent(e, timed));

    public void TrackEvent(eEvent e, Dictionary<string, string> param, bool timed) =>
        TellAll(adapter => adapter.TrackEvent(e, param, timed));

    public void TrackEvent(eEvent e, double valuetosum) => TellAll(adapter => adapter.TrackEvent(e, valuetosum));

    public void PageView(ePageView p) => TellAll(adapter => adapter.PageView(p));

    public void SetErrorTracking(bool enabled) => TellAll(adapter => adapter.SetErrorTracking(enabled));

    private void TellAll(Action<IAnalyticsAdapter> tell)
    {
        // OfType drops null values, which the dictionary's type allows, so a key registered
        // without an adapter is passed over silently.
        foreach (IAnalyticsAdapter adapter in adapters.Values.OfType<IAnalyticsAdapter>())
            tell(adapter);
    }

    private IAnalyticsAdapter? Find(eAnalytics anType)
    {
        // Logs only when the key is absent; a key stored with a null adapter gives null without a
        // log. In both cases the caller's ?. turns the call into nothing.
        if (!adapters.TryGetValue(anType, out IAnalyticsAdapter? adapter))
            Logger.LogError($"Adapter {anType} is not found!");
        return adapter;
    }
}
