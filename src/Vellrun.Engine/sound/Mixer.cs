namespace Vellrun.Engine;

/// <summary>
/// Turns the playing voices into stereo samples that stay below full scale. The frame loop calls <see cref="FollowVoices"/>;
/// <see cref="Mix"/> may run on the sound device's thread.
/// </summary>
public sealed class Mixer
{
    /// <summary>The game plays its effects at a fifth of their level, which leaves this much room.</summary>
    private const float MasterGain = 2.5f;

    private const float Ceiling = 0.95f;
    private const float FadePerSample = 1f / (0.015f * AudioClip.SampleRate);
    private const float RecoveryPerSample = 1f / (0.4f * AudioClip.SampleRate);

    private readonly List<Playing> playing = [];
    private float limiter = 1f;

    /// <summary>A voice whose clip is still being made joins as soon as that is ready.</summary>
    public void FollowVoices()
    {
        for (int i = 0; i < Voice.All.Count; i++)
        {
            Voice voice = Voice.All[i];
            if (voice.IsMixed || !voice.IsPlaying || !voice.Clip.PrepareInBackground())
                continue;
            voice.IsMixed = true;
            lock (playing)
                playing.Add(new Playing(voice, 0, voice.Loops ? 0f : 1f, voice.Volume * voice.Source.Volume));
        }
    }

    /// <summary>Fills a buffer with interleaved left and right samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (playing)
        {
            for (int i = 0; i < playing.Count; i++)
                playing[i] = Add(playing[i], output);
            playing.RemoveAll(static entry => entry.Position < 0);
        }
        Limit(output);
    }

    private static Playing Add(Playing entry, Span<float> output)
    {
        (Voice voice, int position, float fade, float volume) = entry;
        float[] samples = voice.Clip.Samples;
        int channels = voice.Clip.Channels;
        float wantedFade = voice.IsStopped ? 0f : 1f, wantedVolume = voice.Volume * voice.Source.Volume;
        for (int i = 0; i < output.Length; i += 2, position += channels)
        {
            if (position >= samples.Length && voice.Loops)
                position = 0;
            fade = Maths.MoveTowards(fade, wantedFade, FadePerSample);
            if (position >= samples.Length || fade == 0f)
                return entry with { Position = -1 };
            volume = Maths.MoveTowards(volume, wantedVolume, FadePerSample);
            output[i] += samples[position] * fade * volume;
            output[i + 1] += samples[position + channels - 1] * fade * volume;
        }
        return new Playing(voice, position, fade, volume);
    }

    private void Limit(Span<float> output)
    {
        foreach (ref float sample in output)
        {
            sample *= MasterGain;
            limiter = MathF.Min(MathF.Min(1f, limiter + RecoveryPerSample / 2f), Ceiling / MathF.Max(MathF.Abs(sample), 1e-6f));
            sample *= limiter;
        }
    }

    private readonly record struct Playing(Voice Voice, int Position, float Fade, float Volume);
}
