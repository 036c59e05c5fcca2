namespace Vellrun.Engine;

/// <summary>The wall clock.</summary>
public static class Clock
{
    public static DateTime Now => Source.GetLocalNow().DateTime;
    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    internal static TimeProvider Source { get; set; } = TimeProvider.System;
}

/// <summary>A wall clock that runs with the engine's frames, not with the machine, and that can be moved.</summary>
public sealed class SimulatedClock : TimeProvider
{
    /// <summary>What the clock showed at launch.</summary>
    public DateTime Start { get; set; } = new(2030, 6, 1, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Start.AddSeconds(Time.PreciseRealNow).Ticks, TimeSpan.Zero);
}
