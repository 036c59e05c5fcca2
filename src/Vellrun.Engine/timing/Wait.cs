namespace Vellrun.Engine;

/// <summary>What a routine yields. Every wait lasts at least until the next frame, except the one for this frame's end.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new() { IsForEndOfFrame = true };

    internal bool IsForEndOfFrame { get; private init; }
    internal bool IsOver => Time.PreciseNow >= GameTime && Time.PreciseRealNow >= RealTime;
    private double GameTime { get; init; }
    private double RealTime { get; init; }

    public static Wait Seconds(float seconds) => new() { GameTime = Time.PreciseNow + seconds };

    public static Wait RealSeconds(float seconds) => new() { RealTime = Time.PreciseRealNow + seconds };
}
