namespace Vellrun.Engine;

/// <summary>A sound of known length. Its samples, interleaved when there are two channels, are made when first needed.</summary>
public sealed class AudioClip(string name, float seconds, int channels, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);
    private Task? preparation;

    public string Name => name;
    public float Seconds => seconds;
    public int Channels => channels;

    /// <summary>May be asked for from any thread.</summary>
    public float[] Samples => samples.Value;

    /// <summary>Has the samples made on another thread, and tells whether they are there.</summary>
    public bool PrepareInBackground()
    {
        if (!samples.IsValueCreated)
            preparation ??= Task.Run(() => Samples);
        return samples.IsValueCreated;
    }
}
