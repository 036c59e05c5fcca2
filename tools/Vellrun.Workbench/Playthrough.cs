namespace Vellrun.Workbench;

/// <summary>One launch of the game without a window, played by keys and pointer: launch, press, wait until, look.</summary>
public sealed partial class Playthrough
{
    /// <summary>Launches the game and runs its first frame.</summary>
    public Playthrough(Launch? launch = null, int framesPerSecond = 60)
    {
        Launch = launch ?? CreateLaunch();
        FrameSeconds = 1f / framesPerSecond;
        Runtime.Start(Launch);
        Frame();
    }

    public Launch Launch { get; }
    public float FrameSeconds { get; }
    public DesktopControls Keys { get; } = new();

    /// <summary>Set to see the frames.</summary>
    public Action? Draw { get; set; }

    /// <summary>The game with the publisher's stand-in, which offers what it does on the desktop unless told otherwise.</summary>
    public static Launch CreateLaunch(PublisherOffers? offers = null) =>
        GameContent.CreateLaunch() with { NativePlugins = PublisherStandIn.Offering(offers ?? PublisherOffers.Desktop) };

    public void Frame() => Runtime.Frame(FrameSeconds, Draw);

    public void Wait(float realSeconds)
    {
        for (int i = 0; i < MathF.Round(realSeconds / FrameSeconds); i++)
            Frame();
    }

    public void WaitUntil(Func<bool> condition, string expectation, float realSeconds = 10f)
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames * FrameSeconds > realSeconds)
                throw new TimeoutException($"Waited {realSeconds} s in vain for {expectation}.");
            Frame();
        }
    }

    public void Tap(DesktopKey key)
    {
        Keys.Set(key, true);
        Frame();
        Keys.Set(key, false);
        Frame();
    }

    public void Click(Vector2 screenPoint)
    {
        InputFeed.MovePointer(screenPoint);
        InputFeed.SetPointer(true);
        Frame();
        InputFeed.SetPointer(false);
        Frame();
    }
}
