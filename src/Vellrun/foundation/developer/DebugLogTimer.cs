namespace Vellrun;

/// <summary>Notes moments of real time and logs the seconds between them.</summary>
public sealed class DebugLogTimer
{
    private readonly List<float> times = [];

    public void Add() => times.Add(Time.RealNow);

    public void Log()
    {
        for (int i = 0; i + 1 < times.Count; i++)
            Logger.Log($"time[{i}] = {Invariant.Text(times[i + 1] - times[i])}");
    }
}
