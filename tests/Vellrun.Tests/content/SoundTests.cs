/*
 * Checks the generated clips sample by sample and the mixer by its peaks: clips must be audible
 * and free of clicks, sound kinds need a clip, and many voices at once must stay below full scale.
 */
namespace Vellrun.Tests;

public class SoundTests
{
    [Fact]
    public void No_clip_is_silent_or_clips_or_clicks_at_its_ends()
    {
        Assert.All(SoundLibrary.Clips, clip =>
        {
            float[] samples = clip.Samples;
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.95f);
            if (SoundLibrary.Loops.Contains(clip))
                Assert.True(StepAtSeam(clip) <= 4f * UsualStep(clip), $"{clip.Name} clicks where it loops.");
            else
                Assert.True(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) < 0.01f, $"{clip.Name} begins or ends with a click.");
        });

        // Samples are interleaved by channel, so the value one channel count from the end is the
        // first channel of the last step, the one that meets sample 0 when the clip loops.
        static float StepAtSeam(AudioClip clip) => MathF.Abs(clip.Samples[0] - clip.Samples[^clip.Channels]);

        // The average change over the last 200 steps of that channel. A seam may be up to four
        // times as large, so noisy loops are allowed more than smooth ones.
        static float UsualStep(AudioClip clip) => Enumerable.Range(1, 200)
            .Average(i => MathF.Abs(clip.Samples[^(i * clip.Channels)] - clip.Samples[^((i + 1) * clip.Channels)]));
    }

    [Fact]
    public void Every_sound_kind_has_a_clip()
    {
        _ = new Playthrough();

        Faults.None(Enum.GetValues<SoundManager.eSoundType>().Except([SoundManager.eSoundType.None])
            .Where(kind => Resources.Load<AudioClip>(SoundManager.getAudioClipPath(kind)) is null)
            .Select(kind => $"{kind} has no clip"));
    }

    [Fact]
    public void A_pile_of_explosions_stays_below_full_scale_and_a_voice_stops_alone()
    {
        var source = new SoundSource();
        var scene = new Scene("Range");
        scene.Add("sound").Add(source);
        _ = new Playthrough(new Launch { Scenes = _ => scene });
        AudioClip explosion = SoundLibrary.Clips.Single(clip => clip.Name.Contains("explosion"));
        _ = explosion.Samples;
        // Twenty copies started together add up in step: at a peak of 0.1 each, a plain sum would
        // already reach 2.
        List<Voice> voices = [.. Enumerable.Range(0, 20).Select(_ => source.Play(explosion))];
        var mixer = new Mixer();
        mixer.FollowVoices();

        Assert.InRange(PeakOfNextTenth(), 0.5f, 0.96f);
        voices.Skip(1).ToList().ForEach(voice => voice.Stop());
        // This tenth of a second is mixed and ignored, so that the stopped voices can fade before
        // the one left is measured.
        PeakOfNextTenth();
        Assert.InRange(PeakOfNextTenth(), 0.05f, 0.96f);
        source.Stop();
        PeakOfNextTenth();
        // Exactly zero, so the last voice must be gone and not merely quiet.
        Assert.Equal(0f, PeakOfNextTenth());

        float PeakOfNextTenth()
        {
            var output = new float[AudioClip.SampleRate / 10 * 2];
            mixer.Mix(output);
            return output.Max(MathF.Abs);
        }
    }
}
