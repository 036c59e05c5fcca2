/*
 * Lists the analytics services and supplies a base adapter whose tracking calls are empty, so a
 * subclass overrides only what it sends.
 */
namespace Vellrun;

public enum eAnalytics { Test, GoogleAnalytics, Flurry, Playnomics, Facebook }

public enum ePageView { test_pageview1 }

/// <summary>One analytics service. It ignores whatever it does not override.</summary>
public class IAnalyticsAdapter
{
    /// <summary>
    /// Init runs before a subclass's constructor body, so an override can't rely on values set
    /// there.
    /// </summary>
    protected IAnalyticsAdapter() => Init();

    public bool errorTracking { get; private set; }

    public virtual void Init() { }
    public virtual void SetErrorTracking(bool enable) => errorTracking = enable;
    public virtual void TrackEvent(eEvent e, bool timed) { }
    public virtual void TrackEvent(eEvent e, Dictionary<string, string> par, bool timed) { }
    public virtual void TrackEvent(eEvent e, double valuetosum) { }
    public virtual void PageView(ePageView p) { }
}
