using System.Diagnostics;

namespace Vellrun.Workbench;

/// <summary>Times the game without a window, at the fine physics step.</summary>
internal static class SimulationBench
{
    private const float Seconds = 75f;

    public static void Measure(int mission)
    {
        Playthrough game = new Sortie(mission) { Quality = eQuality.high }.Begin();
        var watch = new Stopwatch();
        float start = Time.Now;
        new Pilot(game) { BeforeFrame = watch.Start, AfterFrame = watch.Stop }.Fly(Seconds);
        Figure.Print("simulation_speed", (Time.Now - start) / watch.Elapsed.TotalSeconds);
    }
}
