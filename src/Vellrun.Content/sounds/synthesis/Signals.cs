namespace Vellrun.Content;

/// <summary>A sound as a function of the seconds since it began. It is asked for each sample once, in order.</summary>
internal delegate float Signal(float time);

/// <summary>A wave whose frequency may change from sample to sample.</summary>
internal sealed class Oscillator(float phase = 0f)
{
    public float Sine(float hertz) => MathF.Sin(MathF.Tau * Advance(hertz));

    /// <summary>The jump is rounded over two samples, which keeps high notes free of aliasing.</summary>
    public float Saw(float hertz)
    {
        float step = hertz / AudioClip.SampleRate, at = Advance(hertz);
        float after = MathF.Max(0f, 1f - at / step), before = MathF.Max(0f, 1f - (1f - at) / step);
        return 2f * at - 1f + after * after - before * before;
    }

    private float Advance(float hertz)
    {
        phase += hertz / AudioClip.SampleRate;
        return phase -= MathF.Floor(phase);
    }
}

/// <summary>A two-pole filter whose frequency may change from sample to sample.</summary>
internal sealed class Filter(float resonance = 0.7f)
{
    private float bandState;
    private float lowState;
    private float tunedTo;
    private float gain;

    public float Low(float input, float hertz) => Step(input, hertz).Low;

    public float Band(float input, float hertz) => Step(input, hertz).Band / resonance;

    public float High(float input, float hertz)
    {
        (float low, float band) = Step(input, hertz);
        return input - low - band / resonance;
    }

    private (float Low, float Band) Step(float input, float hertz)
    {
        if (hertz != tunedTo)
            (tunedTo, gain) = (hertz, MathF.Tan(MathF.PI * MathF.Min(hertz / AudioClip.SampleRate, 0.45f)));
        float band = (bandState + gain * (input - lowState)) / (1f + gain * (gain + 1f / resonance));
        float low = lowState + gain * band;
        (bandState, lowState) = (2f * band - bandState, 2f * low - lowState);
        return (low, band);
    }
}

/// <summary>White noise, plain or through a filter of its own.</summary>
internal sealed class Hiss(int seed, float resonance = 0.7f)
{
    private readonly Filter filter = new(resonance);
    private uint state = (uint)seed * 2654435761u + 12345u;

    public float White()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }

    public float Low(float hertz) => filter.Low(White(), hertz);

    public float Band(float hertz) => filter.Band(White(), hertz);

    public float High(float hertz) => filter.High(White(), hertz);
}

/// <summary>Loudness and pitch over time.</summary>
internal static class Envelope
{
    /// <summary>Falls from 1 to about a third in the given time, and on towards 0.</summary>
    public static float Decay(float time, float seconds) => MathF.Exp(-time / seconds);

    /// <summary>Rises, holds until the note ends, then dies away.</summary>
    public static float Held(float time, float attack, float length, float release) =>
        Maths.SmoothStep(0f, 1f, time / attack) * Maths.SmoothStep(1f, 0f, (time - length) / release);

    public static float Glide(float time, float from, float to, float seconds) => to + (from - to) * Decay(time, seconds);

    public static float Wobble(float time, float hertz) => MathF.Sin(MathF.Tau * hertz * time);
}
