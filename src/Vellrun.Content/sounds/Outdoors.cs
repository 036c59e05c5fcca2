/*
 * Records an ambience loop: a bed of gusting wind, then bird calls at irregular gaps, each made of
 * Chirp notes. The random generator has a fixed seed, so the calls do not change between runs.
 */
using static Vellrun.Content.Envelope;

namespace Vellrun.Content;

/// <summary>Gusting wind and a few kinds of bird.</summary>
internal static class Outdoors
{
    public static void WindAndBirds(Tape tape)
    {
        var wind = new Hiss(1, 1.4f);
        tape.Bed(time =>
        {
            // Three and eight whole cycles fit the tape whatever its length, so the gusts join up
            // at the seam.
            float gust = 0.55f + 0.28f * Wobble(time, 3f / tape.Seconds) + 0.17f * Wobble(time, 8f / tape.Seconds);
            return wind.Low(200f + 420f * gust) * gust * 0.5f;
        });

        var chance = new Random(4);
        // The longest call, eleven short notes, lasts 0.72 seconds. It therefore ends before the
        // next can start, at least 0.8 seconds on, and well before the tape does.
        for (float at = 0.6f; at < tape.Seconds - 2f; at += 0.8f + 2.4f * chance.NextSingle())
        {
            (float from, float to, float length, int notes) = chance.Next(3) switch
            {
                0 => (4300f, 2700f, 0.09f, chance.Next(2, 5)),
                1 => (3100f, 3900f, 0.045f, chance.Next(6, 12)),
                _ => (1900f, 2500f, 0.24f, 2),
            };
            float nearness = 0.04f + 0.1f * chance.NextSingle();
            for (int note = 0; note < notes; note++)
                tape.Add(at + note * length * 1.5f, length, Chirp(from * (1f - 0.025f * note), to, length), nearness);
        }
        tape.Reverberate(1.2f, 0.4f);
    }

    private static Signal Chirp(float from, float to, float length)
    {
        var whistle = new Oscillator();
        // The last factor makes half a cycle over the note, so it swells and fades without a
        // click.
        return time => whistle.Sine(Maths.Lerp(from, to, time / length) + 90f * Wobble(time, 42f)) * Wobble(time, 0.5f / length);
    }
}
