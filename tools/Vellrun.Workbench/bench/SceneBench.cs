using Raylib_cs;

namespace Vellrun.Workbench;

/// <summary>Goes from scene to scene in one launch, timing each change up to its first picture and watching the memory.</summary>
internal sealed class SceneBench
{
    private const int Changes = 100, SettledAfter = 10;
    private const double Megabyte = 1024 * 1024;

    /// <summary>With the menu after each, these make ten changes that show every region.</summary>
    private static readonly int[] Round = [1, 8, 15, 28, 40];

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
            Enter(change % 2 == 0 ? 0 : Round[change / 2 % Round.Length] + 1);
            peak = Math.Max(peak, Environment.WorkingSet);
            if (change == SettledAfter)
                settled = ResidentWithoutGarbage();
        }
        Figure.Print("memory_mb", peak / Megabyte);
        Figure.Print("memory_growth_percent", 100 * (ResidentWithoutGarbage() / settled - 1));
    }

    /// <summary>Returns the mission with the most enemies.</summary>
    public int VisitEveryMission() => Enumerable.Range(1, Sortie.LastMission).MaxBy(mission =>
    {
        Enter(mission + 1);
        return Scenes.FindAll<Vehicle>(includeInactive: true).Count;
    });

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
