namespace Vellrun.Engine;

/// <summary>The frame loop. A host launches the game, feeds <see cref="InputFeed"/> and calls <see cref="Frame"/>.</summary>
public static class Runtime
{
    public static bool QuitWasRequested { get; private set; }

    /// <summary>
    /// Starts afresh, dropping whatever ran before as a killed process would. The first frame loads the first scene.
    /// </summary>
    public static void Start(Launch launch)
    {
        (Log.Sink, Log.SurvivesFaults) = (launch.Log, launch.SurvivesFaults);
        (Device.Current, Resources.Current, Clock.Source) = (launch.Device, launch.Resources, launch.Clock);
        QuitWasRequested = false;
        Time.Begin();
        Chance.Seed(launch.Seed);
        StoredSettings.Open(launch.Settings);
        Lifecycle.Clear();
        Routines.Clear();
        DelayedCalls.Clear();
        NativeBridge.Begin(launch.NativePlugins);
        Web.TimeLimit = launch.WebTimeLimit;
        Physics.Begin(launch.Layers);
        Scenes.Begin(launch.Scenes, launch.FirstScene);
        ClassState.Reset();
    }

    /// <summary>Runs one frame that covers the given real time. Without <paramref name="draw"/> nothing is drawn.</summary>
    public static void Frame(float realSeconds, Action? draw = null)
    {
        Scenes.ChangeIfRequested();
        Lifecycle.StartNewScripts();
        Time.BeginFrame(realSeconds);
        InputFeed.BeginFrame();
        Input.Dispatch();
        ScrollView.GlideAll();
        NativeBridge.DeliverMessages();
        RunDueSteps();
        Lifecycle.CallRunning(static script => script.Frame());
        Routines.Resume(atEndOfFrame: false);
        DelayedCalls.MakeDue();
        Lifecycle.CallRunning(static script => script.LateFrame());
        View.ReportVisibility();
        draw?.Invoke();
        Routines.Resume(atEndOfFrame: true);
        Lifecycle.EndFrame();
    }

    /// <summary>The game asks its host to end.</summary>
    public static void RequestQuit() => QuitWasRequested = true;

    public static void ReportFocus(bool hasFocus) => Lifecycle.CallRunning(script => script.FocusChanged(hasFocus));

    public static void ReportPause(bool isPaused)
    {
        Lifecycle.CallRunning(script => script.PauseChanged(isPaused));
        StoredSettings.Flush();
    }

    public static void ReportQuit()
    {
        Lifecycle.CallRunning(static script => script.Quitting());
        StoredSettings.Flush();
    }

    private static void RunDueSteps()
    {
        if (Time.Delta == 0f)
            return;
        Physics.ShowPoses(1f);
        while (Time.IsStepDue)
        {
            Time.BeginStep();
            Lifecycle.CallRunning(static script => script.PhysicsStep());
            Physics.Simulate(Time.Step);
            Time.EndStep();
        }
        Physics.ShowPoses(Time.StepShare);
    }
}
