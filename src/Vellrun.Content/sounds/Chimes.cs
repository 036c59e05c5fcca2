using static Vellrun.Content.Envelope;

namespace Vellrun.Content;

/// <summary>The clicks, signals and fanfares of the screens and the cockpit.</summary>
internal static class Chimes
{
    /// <summary>Struck metal: overtones that are no whole multiples, the higher ones dying first.</summary>
    public static Signal Metal(float hertz, float ringSeconds) => time =>
        Wobble(time, hertz) * Decay(time, ringSeconds)
        + 0.7f * Wobble(time, hertz * 2.32f) * Decay(time, ringSeconds * 0.7f)
        + 0.4f * Wobble(time, hertz * 4.25f) * Decay(time, ringSeconds * 0.4f);

    /// <summary>A switch being thrown, and a short run of tones.</summary>
    public static void Switch(Tape tape, params float[] tones)
    {
        var click = new Hiss(1, 2f);
        tape.Add(0f, 0.03f, time => click.Band(2400f) * 3f * Decay(time, 0.004f));
        for (int i = 0; i < tones.Length; i++)
        {
            float hertz = tones[i];
            tape.Add(0.005f + i * 0.06f, 0.16f, time =>
                (Wobble(time, hertz) + 0.25f * Wobble(time, hertz * 2f)) * Decay(time, 0.035f), 0.7f);
        }
    }

    public static void DogTag(Tape tape)
    {
        tape.Add(0f, 0.3f, Metal(2500f, 0.04f), 0.4f).Add(0.06f, 0.3f, Metal(2950f, 0.05f), 0.3f);
        new Band(tape, 300f).Play(Instruments.Bell, 0f, "-:1 A5 D6 A6:4", 1f);
        tape.Reverberate(0.9f, 0.4f);
    }

    public static void Fanfare(Tape tape, float beatsPerMinute, string melody, string harmony, string bass, string drums)
    {
        var band = new Band(tape, beatsPerMinute);
        band.Play(Instruments.Horn, 0f, melody, 1f);
        band.Play(Instruments.Horn, 0f, harmony, 0.55f);
        band.Play(Instruments.Bass, 0f, bass, 0.6f);
        band.Beat(0f, 1, drums, 0.6f);
        tape.Reverberate(1.3f, 0.45f);
    }

    /// <summary>A cockpit warning: tones in turn, evenly over the tape.</summary>
    public static void Warning(Tape tape, params float[] tones)
    {
        float each = tape.Seconds * 0.9f / tones.Length;
        for (int i = 0; i < tones.Length; i++)
        {
            float hertz = tones[i];
            tape.Add(i * each, each, time =>
                (Wobble(time, hertz) + 0.22f * Wobble(time, hertz * 3f)) * Held(time, 0.01f, each * 0.55f, 0.04f));
        }
    }
}
