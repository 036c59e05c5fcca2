/*
 * Synthesises the instruments and drum hits that Band mixes onto its tape. For a new combination
 * of instrument, pitch and length, Band calls Note with the frequency and the held seconds, and
 * Tape.Record samples the Signal it gets back for those seconds plus Release. Most signals own
 * oscillators, filters or noise whose state moves on with each call, so a signal serves one
 * recording only and must be asked for its samples in order. Release has to cover the tail that
 * Held leaves after the note, or the recording ends before the sound does. Drum needs no pitch or
 * length and returns finished samples.
 */
using static Vellrun.Content.Envelope;

namespace Vellrun.Content;

/// <summary>Makes the sound of a note that is held for some seconds; it may ring on for its release.</summary>
internal sealed record Instrument(float Release, Func<float, float, Signal> Note);

internal static class Instruments
{
    public static Instrument Horn { get; } = new(0.2f, (hertz, length) =>
    {
        (Oscillator first, Oscillator second, Filter bell) = (new(), new(0.3f), new(0.9f));
        // The oscillators and the filter are made outside this lambda, so they last for the whole
        // note and are not shared with another.
        return time =>
        {
            float pitch = hertz * Vibrato(time, 0.004f) * Glide(time, 0.975f, 1f, 0.025f),
                breath = Held(time, 0.05f, length * 0.92f, 0.18f);
            // The cutoff follows the breath, so the tone brightens as the note swells: at full
            // breath it starts towards 4.6 times the pitch and settles near 3 times.
            return bell.Low(first.Saw(pitch) + 0.6f * second.Saw(pitch * 1.003f),
                hertz * (1f + breath * Glide(time, 3.6f, 2f, 0.3f))) * breath * 0.6f;
        };
    });

    public static Instrument Strings { get; } = new(0.6f, (hertz, length) =>
        Bowed(hertz, length, attack: 0.4f, release: 0.6f, brightness: 1500f));

    /// <summary>
    /// Bows for only 0.4 of the written length. An eighth of 0.25 seconds is held for 0.1 and
    /// silent by 0.24, well inside the 0.37 recorded.
    /// </summary>
    public static Instrument ShortStrings { get; } = new(0.12f, (hertz, length) =>
        Bowed(hertz, length * 0.4f, 0.012f, 0.14f, brightness: 2300f));

    public static Instrument Flute { get; } = new(0.15f, (hertz, length) =>
    {
        (Oscillator tone, Oscillator overtone, Hiss breath) = (new(), new(), new(3, 5f));
        return time =>
        {
            float pitch = hertz * Vibrato(time, 0.009f) * Glide(time, 0.96f, 1f, 0.03f);
            // The noise is centred on three times the pitch and is strongest at the onset, which
            // gives the note its puff of air.
            return (tone.Sine(pitch) + 0.25f * overtone.Sine(pitch * 2f) + breath.Band(hertz * 3f) * Glide(time, 1.6f, 0.6f, 0.08f))
                * Held(time, 0.06f, length * 0.92f, 0.13f) * 0.55f;
        };
    });

    /// <summary>A burst of noise that circles in a string of the note's length, losing its edge each time round.</summary>
    public static Instrument Lute { get; } = new(0.4f, (hertz, length) =>
    {
        // Seeding from the pitch makes the same note come out the same on each rendering.
        var pick = new Hiss((int)hertz);
        float period = AudioClip.SampleRate / hertz;
        float[] wire = [.. Enumerable.Range(0, (int)MathF.Ceiling(period)).Select(_ => pick.Low(3800f) * 2.2f)];
        // The wire holds whole samples but a period seldom is one, so blend is the excess to skip
        // by interpolation. A period of 100.25 needs 101 samples and a blend of 0.75; without it
        // the note would sound flat.
        float rest = wire.Average(), blend = wire.Length - period, last = 0f;
        int at = 0;
        return time =>
        {
            int next = (at + 1) % wire.Length;
            float sample = wire[at], tuned = Maths.Lerp(sample, wire[next], blend);
            // Averaging neighbours dulls the wire on each pass, and the factor 0.994 shrinks it
            // towards its mean, not towards zero. The old sample is read first because it is both
            // the output and the next step's last.
            wire[at] = rest + (0.25f * last + 0.5f * tuned + 0.25f * wire[next] - rest) * 0.994f;
            (last, at) = (sample, next);
            return (sample - rest) * Held(time, 0.001f, length, 0.4f);
        };
    });

    /// <summary>
    /// The held length is ignored, since a bell rings out by itself. A second wave at four times
    /// the pitch bends the phase, and its quick decay leaves a purer tone after the strike.
    /// </summary>
    public static Instrument Bell { get; } = new(0.9f, (hertz, _) => time =>
        MathF.Sin(MathF.Tau * hertz * time + 1.1f * Decay(time, 0.1f) * Wobble(time, hertz * 4f)) * Decay(time, 0.32f) * 0.6f);

    public static Instrument Bass { get; } = new(0.08f, (hertz, length) =>
    {
        (Oscillator wire, Filter body) = (new(), new(1.1f));
        return time => (body.Low(wire.Saw(hertz), Glide(time, 1100f, 300f, 0.09f)) * 0.7f - Wobble(time, hertz) * 0.3f)
            * Glide(time, 1f, 0.6f, 0.25f) * Held(time, 0.006f, length * 0.85f, 0.07f);
    });

    /// <summary>K kick, T tom, D the hand drum's middle and t its rim, S snare and s a soft one, h shaker, C cymbal.</summary>
    public static float[] Drum(char name)
    {
        (Oscillator skin, Hiss rattle) = (new(), new(name));
        // The pitch starts an octave high and drops within a few hundredths of a second, so K
        // falls from 108 to 54 hertz; a short noise burst adds the stroke.
        Signal Skin(float hertz, float ring) => time =>
            skin.Sine(Glide(time, hertz * 2f, hertz, 0.022f)) * Decay(time, ring) + rattle.Band(1200f) * Decay(time, 0.012f);
        return name switch
        {
            'K' => Tape.Record(0.4f, Skin(54f, 0.1f)),
            'T' => Tape.Record(0.6f, Skin(82f, 0.15f)),
            'D' => Tape.Record(0.4f, Skin(108f, 0.09f)),
            't' => Tape.Record(0.12f, time => (Wobble(time, 690f) * 0.4f + rattle.Band(3400f)) * Decay(time, 0.02f)),
            'S' => Tape.Record(0.3f, time =>
                Wobble(time, 190f) * 0.5f * Decay(time, 0.03f) + rattle.Band(3300f) * 1.4f * Decay(time, 0.06f)),
            's' => Tape.Record(0.15f, time => rattle.Band(3000f) * 0.55f * Decay(time, 0.035f)),
            'h' => Tape.Record(0.08f, time => rattle.Band(8000f) * 0.25f * Held(time, 0.008f, 0f, 0.06f)),
            'C' => Tape.Record(2.2f, time => rattle.Band(6500f) * 0.5f * Decay(time, 0.5f)),
            _ => throw new ArgumentOutOfRangeException(nameof(name), name, "There is no such drum."),
        };
    }

    private static float Vibrato(float time, float depth) => 1f + depth * Maths.Progress(0.15f, 0.5f, time) * Wobble(time, 5.3f);

    /// <summary>
    /// The three saws are slightly out of tune and start at different phases, so they beat like
    /// several players: 440 hertz sounds beside about 442.2 and 438.1.
    /// </summary>
    private static Signal Bowed(float hertz, float length, float attack, float release, float brightness)
    {
        (Oscillator first, Oscillator second, Oscillator third, Filter body) = (new(), new(0.37f), new(0.71f), new());
        return time => body.Low(first.Saw(hertz) + second.Saw(hertz * 1.005f) + third.Saw(hertz * 0.9957f), brightness)
            * Held(time, attack, length, release) * 0.4f;
    }
}
