using System.Globalization;

namespace Vellrun.Content;

/// <summary>
/// Plays written music in four-four time onto a tape. Notes read "F#4:3": the name, the octave and the length in eighths,
/// one if left out. "-" is a rest and "|" a bar line. Chords read "Bb" or "Gm", one a bar.
/// </summary>
internal sealed class Band(Tape tape, float beatsPerMinute)
{
    private const string Scale = "C D EF G A B";

    private readonly Dictionary<(Instrument, int, float), float[]> notes = [];
    private readonly Dictionary<char, float[]> drums = [];
    private readonly float eighth = 30f / beatsPerMinute;

    public static float SecondsOf(int bars, float beatsPerMinute) => bars * 240f / beatsPerMinute;

    public void Play(Instrument instrument, float bar, string melody, float gain, float pan = 0f, int octaves = 0)
    {
        float at = bar * 8f;
        foreach (string[] note in Words(melody).Select(word => word.Split(':')))
        {
            float length = note.Length > 1 ? float.Parse(note[1], CultureInfo.InvariantCulture) : 1f;
            if (note[0] != "-")
                Sound(instrument, Semitone(note[0]) + 12 * (note[0][^1] - '0' + 1 + octaves), at, length, gain, pan);
            at += length;
        }
    }

    /// <summary>Holds each chord for its bar, voiced within the octave above G3 so that the voices move little.</summary>
    public void Hold(Instrument instrument, float bar, string chords, float gain)
    {
        foreach (string chord in Words(chords))
        {
            for (int voice = 0; voice < 3; voice++)
                Sound(instrument, 55 + (ChordTone(chord, voice) + 5) % 12, bar * 8f, 8f, gain, (voice - 1) * 0.7f);
            bar++;
        }
    }

    /// <summary>
    /// Breaks each chord into a figure that fills its bar: 0 is the root, at or above the lowest note, 1 the third, 2 the
    /// fifth, 3 the octave and so on; "_" holds and "." rests.
    /// </summary>
    public void Figure(Instrument instrument, float bar, string chords, string lowest, string figure, float gain, float pan = 0f)
    {
        float step = 8f / figure.Length;
        int floor = Semitone(lowest) + 12 * (lowest[^1] - '0' + 1);
        foreach (string chord in Words(chords))
        {
            int root = floor + (Semitone(chord) - floor % 12 + 12) % 12;
            for (int i = 0; i < figure.Length; i++)
            {
                float length = step * (1 + figure.Skip(i + 1).TakeWhile(sign => sign == '_').Count());
                if (char.IsDigit(figure[i]))
                    Sound(instrument, root + ChordTone(chord, figure[i] - '0') - Semitone(chord), bar * 8f + i * step, length,
                        gain * Accent(i), pan);
            }
            bar++;
        }
    }

    /// <summary>Repeats a drum pattern, written in sixteenths, once a bar or however long it is.</summary>
    public void Beat(float bar, int times, string pattern, float gain, float pan = 0f)
    {
        for (int i = 0; i < pattern.Length * times; i++)
        {
            char name = pattern[i % pattern.Length];
            if (name == '.')
                continue;
            if (!drums.TryGetValue(name, out float[]? take))
                drums[name] = take = Instruments.Drum(name);
            tape.Add((bar * 8f + i * 0.5f) * eighth, take, gain * Accent(i), pan);
        }
    }

    private static float Accent(int step) => step % 4 == 0 ? 1f : step % 2 == 0 ? 0.85f : 0.7f;

    private static string[] Words(string text) => text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);

    private static int Semitone(string name) =>
        Scale.IndexOf(name[0]) + (name.Contains('#') ? 1 : 0) - (name.Contains('b') ? 1 : 0);

    private static int ChordTone(string chord, int index) =>
        Semitone(chord) + index / 3 * 12 + (index % 3) switch { 0 => 0, 1 => chord.EndsWith('m') ? 3 : 4, _ => 7 };

    private void Sound(Instrument instrument, int pitch, float at, float length, float gain, float pan)
    {
        if (!notes.TryGetValue((instrument, pitch, length), out float[]? take))
        {
            float hertz = 440f * MathF.Pow(2f, (pitch - 69) / 12f), seconds = length * eighth;
            notes[(instrument, pitch, length)] = take = Tape.Record(seconds + instrument.Release, instrument.Note(hertz, seconds));
        }
        tape.Add(at * eighth, take, gain, pan);
    }
}
