/*
 * Records machine loops from two kinds of layer: single strokes that tape.Add places at even
 * steps, and continuous beds from tape.Bed. Rotor and Engine use both, Fan only beds. Stroke rates
 * and the hum and whine pitches are whole numbers, so a tape of whole seconds holds whole cycles
 * of them and its end meets its start.
 */
using static Vellrun.Content.Envelope;

namespace Vellrun.Content;

/// <summary>Loops of rotors, fans and engines.</summary>
internal static class Machines
{
    /// <summary>The thump of each blade, the wash of air that pulses with it, and the turbine's whine.</summary>
    public static void Rotor(Tape tape, int beatsPerSecond, float thumpHertz, int turbineHertz)
    {
        for (int beat = 0; beat < beatsPerSecond * tape.Seconds; beat++)
        {
            (Oscillator thump, Hiss slap) = (new(), new(beat, 1.2f));
            // Every second beat is weaker. An even count, such as 13 beats over 4 seconds making
            // 52, keeps that alternation intact across the seam.
            tape.Add((float)beat / beatsPerSecond, 0.14f, time =>
                thump.Sine(Glide(time, thumpHertz * 2f, thumpHertz, 0.015f)) * Decay(time, 0.03f)
                + slap.Low(Glide(time, 900f, 320f, 0.02f)) * 3.2f * Held(time, 0.004f, 0f, 0.06f), beat % 2 == 0 ? 1f : 0.82f);
        }
        (Hiss wash, Hiss rumble, Hiss jet) = (new(1), new(2), new(3, 3f));
        tape.Bed(time =>
            wash.Band(1100f) * (0.34f + 0.24f * Wobble(time, beatsPerSecond)) + rumble.Low(140f) * 1.8f + jet.Band(4200f) * 0.06f);
        tape.Bed(time => Whine(time, turbineHertz) * 0.025f + Wobble(time, beatsPerSecond * 9) * 0.04f);
    }

    public static void Fan(Tape tape, int humHertz, int pulsesPerSecond)
    {
        (Hiss air, Oscillator hum, Filter casing) = (new(4), new(), new(1.5f));
        // The pulse multiplies the air and the hum only; the whine, at eleven times the hum, is
        // added outside it and stays steady.
        tape.Bed(time => (air.Band(900f) + casing.Low(hum.Saw(humHertz), 700f) * 0.3f) * (1f + 0.3f * Wobble(time, pulsesPerSecond))
            + Whine(time, humHertz * 11) * 0.015f);
    }

    public static void Engine(Tape tape, int firingsPerSecond, float exhaustHertz, int trackClanksPerSecond = 0)
    {
        // One noise source serves the firings' loudness, the clanks' pitch and the bed, so
        // changing how often one of them draws from it alters the others.
        var roughness = new Hiss(firingsPerSecond);
        for (int firing = 0; firing < firingsPerSecond * tape.Seconds; firing++)
        {
            var rasp = new Hiss(firing);
            tape.Add((float)firing / firingsPerSecond, 0.06f, time =>
                (Wobble(time, exhaustHertz) + rasp.Band(exhaustHertz * 6f) * 2.5f) * Decay(time, 0.012f),
                    1f + 0.3f * roughness.White());
        }
        // With the default of zero clanks the loop does not run, so the division by the rate is
        // not reached.
        for (int clank = 0; clank < trackClanksPerSecond * tape.Seconds; clank++)
            tape.Add((float)clank / trackClanksPerSecond, 0.1f, Chimes.Metal(620f + 90f * roughness.White(), 0.018f), 0.22f);
        tape.Bed(_ => roughness.Low(300f) * 0.8f);
    }

    /// <summary>
    /// The tones 3 hertz apart beat against each other three times a second, which keeps the whine
    /// from sounding like a plain test tone.
    /// </summary>
    private static float Whine(float time, int hertz) =>
        Wobble(time, hertz) + 0.6f * Wobble(time, hertz + 3) + 0.4f * Wobble(time, hertz * 2);
}
