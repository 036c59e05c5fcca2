/*
 * Runs the benchmarks in a fixed order: process start, scene changes and memory, one recorded
 * flight, then the simulation without a window. StartBench launches this same verb again in child
 * processes, so a call may instead play one of those children. Exit code 1 means that there is no
 * display, and 2 that the arguments are wrong.
 */
using System.Globalization;
using Raylib_cs;

namespace Vellrun.Workbench;

/// <summary>
/// <c>bench [MISSION]</c>: prints the figures for speed and memory, flying the mission given or the one with most enemies.
/// </summary>
internal static class BenchVerb
{
    public static int Run(string[] arguments)
    {
        if (!Display.IsPresent)
        {
            Console.Error.WriteLine(Display.Missing);
            return 1;
        }
        // Has to come before the mission is parsed, which would refuse a child's marker argument.
        if (arguments is [string launch] && StartBench.RunAsChild(launch))
            return 0;
        int mission = 0;
        if (arguments is not [] && !(arguments is [string word] && int.TryParse(word, CultureInfo.InvariantCulture, out mission)
            && mission is >= 1 and <= Sortie.LastMission))
        {
            Console.Error.WriteLine("Usage: bench [1..40]");
            return 2;
        }

        double emptyWindow = StartBench.Measure();
        Display.OpenWindow(1280, 720, flags: default);
        using (var renderer = new Renderer())
        {
            var scenes = new SceneBench(renderer);
            scenes.MeasureMemory();
            int heaviest = scenes.VisitEveryMission();
            Figure.Print("load_ms", scenes.SlowestChange);
            Figure.Print("load_ratio", scenes.SlowestChange / emptyWindow);
            // Zero can stand for "none given" because the range check above lets only 1 to 40
            // through.
            mission = mission == 0 ? heaviest : mission;
            Figure.Print("mission", mission);
            FlightBench.Measure(renderer, mission);
        }
        Raylib.CloseWindow();
        SimulationBench.Measure(mission);
        return 0;
    }
}
