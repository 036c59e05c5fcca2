namespace Vellrun.Tests;

/// <summary>A usage service that writes down every event it hears, with its figures.</summary>
internal sealed class UsageListener : IAnalyticsAdapter
{
    public List<string> Heard { get; } = [];

    public override void TrackEvent(eEvent e, double valuetosum) => Heard.Add($"{e} {valuetosum}");

    public override void TrackEvent(eEvent e, Dictionary<string, string> par, bool timed) =>
        Heard.Add($"{e} {string.Join(' ', par.Select(pair => $"{pair.Key}={pair.Value}"))}");

    /// <summary>Asserts that these events and no others were heard since the last look, and forgets them.</summary>
    public void Expect(params string[] events)
    {
        Assert.Equal(events, Heard);
        Heard.Clear();
    }
}
