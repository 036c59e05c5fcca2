/*
 * Turns a phrase into a radio call, one character after another. Call shares the speaking time out
 * by the weights from Length, adds hisses itself and takes vowels from Syllable, then lays a
 * carrier noise and a short beep over the tape.
 */
using static Vellrun.Content.Envelope;

namespace Vellrun.Content;

/// <summary>Voices over the radio: the cadence and vowels of speech without its words, between two squelches.</summary>
internal static class Chatter
{
    private const float SquelchSeconds = 0.09f;

    /// <summary>In the phrase a vowel is a syllable, a capital a stressed one, "s" a hiss and a blank a pause.</summary>
    public static void Call(Tape tape, float pitch, string phrase)
    {
        // A tape of 1.4 seconds leaves 1.112 for speech, after 0.117 of lead-in and 0.171 at the
        // end. "Iai  Iai" weighs 8.3, so one unit lasts about 0.134 seconds. The tape must be
        // longer than 0.288 seconds.
        float speaking = tape.Seconds - 3.2f * SquelchSeconds, unit = speaking / phrase.Sum(Length), at = 1.3f * SquelchSeconds;
        for (int i = 0; i < phrase.Length; i++)
        {
            // The pitch factor sinks from 1.08 at the first character towards 0.88 at the last.
            float length = Length(phrase[i]) * unit, falling = 1.08f - 0.2f * i / phrase.Length;
            var hiss = new Hiss(i, 1.5f);
            if (phrase[i] == 's')
                tape.Add(at, length, time => hiss.Band(3000f) * 0.7f * Held(time, 0.01f, length * 0.6f, 0.02f));
            else if (phrase[i] != ' ')
                tape.Add(at, length, Syllable(phrase[i], pitch * falling, length));
            // Blanks advance the time as well, which is what makes them pauses.
            at += length;
        }

        var carrier = new Hiss(2, 1.2f);
        // Here "at" is the end of the last sound, so the carrier is loud before the speech and
        // after it, and faint beneath it.
        tape.Add(0f, tape.Seconds, time => carrier.Band(1900f) * (time < SquelchSeconds || time > at + 0.03f ? 0.55f : 0.09f));
        tape.Add(0f, 0.05f, time => Wobble(time, 1400f), 0.16f);
    }

    private static float Length(char sound) => sound is 's' or ' ' ? 0.55f : char.IsUpper(sound) ? 1.6f : 1f;

    private static Signal Syllable(char vowel, float pitch, float length)
    {
        (float first, float second) = char.ToLowerInvariant(vowel) switch
        {
            'a' => (750f, 1220f),
            'e' => (540f, 1820f),
            'i' => (330f, 2250f),
            'o' => (520f, 900f),
            _ => (360f, 850f),
        };
        float stress = char.IsUpper(vowel) ? 0.3f : 0.04f;
        (Oscillator throat, Hiss breath) = (new(), new(vowel));
        (Filter low, Filter middle, Filter high, Filter radio) = (new(6f), new(9f), new(10f), new(0.6f));
        return time =>
        {
            float source = throat.Saw(pitch * (1f + stress * Wobble(time, 0.6f / length))) + 0.25f * breath.White();
            // The two lower bands glide to the vowel's own pair of frequencies while the third
            // stays at 2600, so the pair is what tells vowels apart.
            float voice = low.Band(source, Glide(time, 280f, first, 0.02f))
                + 1.3f * middle.Band(source, Glide(time, 1500f, second, 0.035f))
                + 0.7f * high.Band(source, 2600f);
            // Tanh holds the strongly amplified voice between -1 and 1 before the radio filter
            // narrows it.
            return radio.Band(MathF.Tanh(voice * 5f * Held(time, 0.02f, length * 0.62f, length * 0.36f)), 1300f);
        };
    }
}
