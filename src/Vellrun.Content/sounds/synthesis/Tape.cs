namespace Vellrun.Content;

/// <summary>A recording in the making. On a looping tape whatever runs over the end comes in again at the start.</summary>
internal sealed class Tape(float seconds, bool loops, int channels = 1)
{
    private const float Peak = 0.92f;
    private const int FadeInSamples = 32;

    private static readonly int[] EchoLengths = [1433, 1601, 1867, 2053, 2251, 2399];

    private readonly float[] samples = new float[SampleCount(seconds) * channels];

    public float Seconds => seconds;

    /// <summary>Records a signal, with both ends eased so that it cannot click.</summary>
    public static float[] Record(float length, Signal signal)
    {
        var take = new float[SampleCount(length)];
        float fadeOutSamples = MathF.Min(take.Length * 0.2f, SampleCount(0.1f));
        for (int i = 0; i < take.Length; i++)
        {
            float ease = MathF.Min(1f, MathF.Min((float)i / FadeInSamples, (take.Length - 1 - i) / fadeOutSamples));
            take[i] = signal((float)i / AudioClip.SampleRate) * ease;
        }
        return take;
    }

    public Tape Add(float start, float length, Signal signal, float gain = 1f, float pan = 0f) =>
        Add(start, Record(length, signal), gain, pan);

    /// <summary>Pan runs from -1, left, to 1, right.</summary>
    public Tape Add(float start, float[] take, float gain = 1f, float pan = 0f)
    {
        for (int channel = 0; channel < channels; channel++)
        {
            float level = gain * MathF.Sqrt(channel == 0 ? 1f - pan : 1f + pan);
            int at = SampleCount(start) * channels + channel;
            for (int i = 0; i < take.Length && (loops || at < samples.Length); i++, at += channels)
            {
                if (at >= samples.Length)
                    at -= samples.Length;
                samples[at] += take[i] * level;
            }
        }
        return this;
    }

    /// <summary>
    /// Lays a steady signal under a whole loop, its end blended into its start. A tone in it should fit a whole number of
    /// times into the loop.
    /// </summary>
    public Tape Bed(Signal signal, float gain = 1f, float pan = 0f)
    {
        const float Seam = 0.1f;
        return Add(0f, seconds + Seam, time => signal(time) * MathF.Min(1f, time / Seam), gain, pan);
    }

    /// <summary>Adds the echoes of a room in which a sound takes about the given time to die.</summary>
    public Tape Reverberate(float decaySeconds, float share)
    {
        float[] dry = [.. samples];
        int frames = samples.Length / channels, runUp = loops ? Math.Min(frames, SampleCount(decaySeconds * 2f)) : 0;
        for (int echo = 0; echo < EchoLengths.Length; echo++)
        {
            var line = new float[EchoLengths[echo]];
            float feedback = MathF.Pow(0.001f, line.Length / (decaySeconds * AudioClip.SampleRate)), dulled = 0f;
            for (int frame = -runUp, slot = 0; frame < frames; frame++, slot = slot + 1 == line.Length ? 0 : slot + 1)
            {
                int at = (frame < 0 ? frame + frames : frame) * channels + echo % channels;
                dulled += (line[slot] - dulled) * 0.45f;
                line[slot] = dry[at] + dulled * feedback + 1e-12f;
                if (frame >= 0)
                    samples[at] += dulled * share * channels / EchoLengths.Length;
            }
        }
        return this;
    }

    /// <summary>Brings the recording to a root-mean-square level, rounding off any peak that would pass full scale.</summary>
    public float[] Master(float level)
    {
        double energy = 0, sum = 0;
        foreach (float sample in samples)
            (energy, sum) = (energy + sample * sample, sum + sample);
        float gain = level / (float)Math.Sqrt(energy / samples.Length), offset = loops ? (float)(sum / samples.Length) : 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            float ease = loops ? 1f : MathF.Min(1f, (samples.Length - 1 - i) / (samples.Length * 0.05f));
            float driven = (samples[i] - offset) * gain * ease / Peak;
            samples[i] = Peak * driven / MathF.Sqrt(1f + driven * driven);
        }
        return samples;
    }

    private static int SampleCount(float length) => (int)MathF.Round(length * AudioClip.SampleRate);
}
