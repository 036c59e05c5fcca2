namespace Vellrun.Engine;

/// <summary>One playing of a clip. It runs in real time, whatever the time scale.</summary>
public sealed class Voice
{
    private static readonly List<Voice> voices = [];
    private readonly float endsAt;

    static Voice() => ClassState.AtLaunch(voices.Clear);

    internal Voice(SoundSource source, AudioClip clip, bool loops)
    {
        (Source, Clip, Loops) = (source, clip, loops);
        endsAt = loops ? float.PositiveInfinity : Time.RealNow + clip.Seconds;
        voices.RemoveAll(static voice => !voice.IsPlaying);
        voices.Add(this);
    }

    /// <summary>Every voice that is playing, and some that have just ended.</summary>
    public static IReadOnlyList<Voice> All => voices;

    public SoundSource Source { get; }
    public AudioClip Clip { get; }
    public bool Loops { get; }

    /// <summary>Multiplies the source's volume.</summary>
    public float Volume { get; set; } = 1f;

    public bool IsPlaying => !IsStopped && Time.RealNow < endsAt;

    internal bool IsStopped { get; private set; }
    internal bool IsMixed { get; set; }

    public void Stop() => IsStopped = true;
}

/// <summary>Plays any number of overlapping voices at one volume. They all stop when it is disabled.</summary>
public sealed class SoundSource : Component
{
    public float Volume { get; set; } = 1f;

    public Voice Play(AudioClip clip, bool loops = false) => new(this, clip, loops);

    public void Stop()
    {
        for (int i = 0; i < Voice.All.Count; i++)
        {
            if (Voice.All[i].Source == this)
                Voice.All[i].Stop();
        }
    }

    protected override void Disabled() => Stop();
}
