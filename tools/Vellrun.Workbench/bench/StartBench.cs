/*
 * Measures start-up by launching this program again as "bench" with a marker argument and waiting
 * for the child to print an agreed line. Measure is the parent's side, and RunAsChild, reached
 * through BenchVerb, is the child's. Both kinds of child print that line only once they have drawn
 * something, then close by themselves. The empty window's median is returned so that BenchVerb can
 * relate scene changes to it as well.
 */
using System.Diagnostics;
using Raylib_cs;

namespace Vellrun.Workbench;

/// <summary>Times fresh processes: one that shows the main menu, against one that shows an empty window.</summary>
internal static class StartBench
{
    private const string EmptyWindow = "--empty-window", MainMenu = "--main-menu";
    /// <summary>
    /// The parent compares whole lines with this text, so a child must print it alone on its line.
    /// </summary>
    private const string Shown = "shown";
    private const int Rounds = 5;

    /// <summary>Returns the milliseconds that the empty window takes.</summary>
    public static double Measure()
    {
        List<double> empty = [], menu = [];
        // The two kinds alternate, so a slow spell of the machine touches both. With five rounds
        // the median is the third fastest.
        for (int round = 0; round < Rounds; round++)
        {
            empty.Add(TimeChild(EmptyWindow));
            menu.Add(TimeChild(MainMenu));
        }
        Figure.Print("start_ms", menu.Median());
        Figure.Print("start_ratio", menu.Median() / empty.Median());
        return empty.Median();
    }

    /// <summary>Plays the part of a timed process, if that is what the argument asks for.</summary>
    public static bool RunAsChild(string argument)
    {
        if (argument == EmptyWindow)
            ShowEmptyWindow();
        else if (argument == MainMenu)
            ShowMainMenu();
        return argument is EmptyWindow or MainMenu;
    }

    private static double TimeChild(string argument)
    {
        // Started before the process is created, so the figure includes creating it and loading
        // the runtime.
        var watch = Stopwatch.StartNew();
        string program = Path.Combine(AppContext.BaseDirectory, typeof(StartBench).Assembly.GetName().Name!);
        using Process child = Process.Start(new ProcessStartInfo(program,
            ["bench", argument])
        { RedirectStandardOutput = true, RedirectStandardError = true })!;
        // Read in the background while the loop below waits on standard output; otherwise a child
        // that filled the error pipe would block, and both sides would wait forever.
        Task<string> complaints = child.StandardError.ReadToEndAsync();
        // Skips whatever else the child prints. A null line means that its output ended before the
        // marker came, and the error text is then put into the exception.
        while (child.StandardOutput.ReadLine() is var line && line != Shown)
        {
            if (line is null)
                throw new InvalidOperationException($"\"bench {argument}\" ended without showing anything: {complaints.Result}");
        }
        // Stopped before waiting for the exit, so the child's shutdown is not counted.
        watch.Stop();
        child.WaitForExit();
        return watch.Elapsed.TotalMilliseconds;
    }

    private static void ShowEmptyWindow()
    {
        Display.OpenWindow(1280, 720, flags: default);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
        Console.WriteLine(Shown);
        Raylib.CloseWindow();
    }

    private static void ShowMainMenu()
    {
        using var window = new GameWindow();
        Launch launch = GameContent.CreateLaunch();
        // Wraps the scene factory so that each scene it builds also carries a FinishLine, while
        // the rest of the launch stays as it is.
        window.Run(launch with
        {
            Scenes = buildIndex =>
            {
                Scene scene = launch.Scenes(buildIndex);
                scene.Add("Finish line").Add(new FinishLine());
                return scene;
            },
        });
    }

    /// <summary>By the second frame the first one is on the screen.</summary>
    private sealed class FinishLine : Script
    {
        protected override void Frame()
        {
            if (Time.FrameCount < 2)
                return;
            Console.WriteLine(Shown);
            Runtime.RequestQuit();
        }
    }
}
