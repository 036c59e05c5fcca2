namespace Vellrun;

/// <summary>The fuel timer. It goes by the wall clock, so the tank also fills while the game is closed.</summary>
public sealed class TimeManager : Script
{
    static TimeManager() => ClassState.AtLaunch(() => Instance = null!);

    /// <summary>Absent until the first scene has started.</summary>
    public static TimeManager Instance { get; private set; } = null!;

    /// <summary>Seconds for one unit of fuel.</summary>
    public float LifeRegenerationTime { get; init; } = 3600f;

    /// <summary>Seconds until the next unit.</summary>
    public float Counter { get; private set; }

    /// <summary>The offer has not been shown in this launch yet.</summary>
    public bool showOfferPopup { get; set; } = true;

    /// <summary>How many of the later missions were set up in this launch; it paces the offer.</summary>
    public int playTimes { get; set; }

    protected override void Created()
    {
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }
        Instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void Started() => RefreshCounter();

    protected override void Frame()
    {
        if (User.Lifes >= User.MaxLifes)
            return;

        // A clock that was set back must not put off the next unit by more than its own time.
        DateTime latest = Clock.Now.AddSeconds(LifeRegenerationTime);
        if (User.NextLifeDate > latest)
            User.NextLifeDate = latest;
        if (Clock.Now >= User.NextLifeDate)
        {
            User.Lifes++;
            if (User.Lifes < User.MaxLifes)
                User.NextLifeDate = User.NextLifeDate.AddSeconds(LifeRegenerationTime);
        }
        RefreshCounter();
    }

    private void RefreshCounter() =>
        Counter = Math.Clamp((float)(User.NextLifeDate - Clock.Now).TotalSeconds, 0f, LifeRegenerationTime);
}
