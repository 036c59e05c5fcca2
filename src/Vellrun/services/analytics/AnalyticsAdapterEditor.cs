namespace Vellrun;

/// <summary>The test analytics service: it accepts everything and sends nothing.</summary>
public sealed class AnalyticsAdapterEditor : IAnalyticsAdapter
{
    public bool initied { get; private set; }

    public override void Init() => initied |= PluginManager.IsOnlineElseRetry(Init);
}
