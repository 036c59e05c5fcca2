using Raylib_cs;

namespace Vellrun.Workbench;

/// <summary>Goes from scene to scene in one launch, timing each change up to its first picture and watching the memory.</summary>
internal sealed class SceneBench
{
    private const int Changes = 100, SettledAfter = 10;
    private const double Megabyte = 1024 * 1024;

    private static readonly int[] Campaign = [.. Missions.BuildIndices.Where(index => index - 1 is >= 1 and <= Sortie.LastMission)];

    /// <summary>Five missions from across the campaign. With the menu after each, they make a round of ten changes.</summary>
    private static readonly int[] Round = [.. Enumerable.Range(0, 5).Select(i => Campaign[i * (Campaign.Length - 1) / 4])];

    private readonly Playthrough game;

    public SceneBench(Renderer renderer)
    {
        Launch launch = GameContent.CreateLaunch();
        launch.Device.Graphics = GraphicsKind.Software;
        game = new Playthrough(launch) { Draw = renderer.Draw };
        Show();
    }

    /// <summary>Milliseconds.</summary>
    public double SlowestChange { get; private set; }

    public void MeasureMemory()
    {
        double settled = 0, peak = 0;
        for (int change = 1; change <= Changes; change++)
        {
            Enter(change % 2 == 0 ? 0 : Round[change / 2 % Round.Length]);
            peak = Math.Max(peak, Environment.WorkingSet);
            if (change == SettledAfter)
                settled = ResidentWithoutGarbage();
        }
        Figure.Print("memory_mb", peak / Megabyte);
        Figure.Print("memory_growth_percent", 100 * (ResidentWithoutGarbage() / settled - 1));
    }

    /// <summary>Returns the mission with the most enemies.</summary>
    public int VisitEveryMission() => Campaign.MaxBy(buildIndex =>
    {
        Enter(buildIndex);
        return Scenes.FindAll<Vehicle>(includeInactive: true).Count;
    }) - 1;

    private static double ResidentWithoutGarbage()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet;
    }

    private void Enter(int buildIndex)
    {
        Scenes.Load(buildIndex);
        SlowestChange = Math.Max(SlowestChange, Figure.Milliseconds(Show));
        Show();
    }

    private void Show()
    {
        Raylib.BeginDrawing();
        game.Frame();
        Raylib.EndDrawing();
    }
}
