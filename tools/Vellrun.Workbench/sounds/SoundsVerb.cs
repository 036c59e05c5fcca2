/*
 * Writes each clip of the sound library to the given folder as 16-bit PCM, and prints its length
 * and peak. Run checks the argument and goes through the clips, and WriteWave lays out the header
 * and samples of one file.
 */
namespace Vellrun.Workbench;

/// <summary><c>sounds FOLDER</c>: writes every clip as a WAV file.</summary>
internal static class SoundsVerb
{
    public static int Run(string[] arguments)
    {
        // Exactly one argument is accepted; anything else prints the usage and returns 2.
        if (arguments is not [string folder])
        {
            Console.Error.WriteLine("Usage: sounds FOLDER");
            return 2;
        }
        Directory.CreateDirectory(folder);
        foreach (AudioClip clip in SoundLibrary.Clips)
        {
            WriteWave(Path.Combine(folder, $"{clip.Name}.wav"), clip);
            Console.WriteLine(FormattableString.Invariant($"{clip.Name}: {clip.Seconds:0.0} s, peak {clip.Samples.Max(MathF.Abs):0.00}"));
        }
        return 0;
    }

    /// <summary>
    /// The fields must keep this order and width, since readers find them by position. BinaryWriter
    /// writes numbers little-endian, as RIFF requires.
    /// </summary>
    private static void WriteWave(string path, AudioClip clip)
    {
        const short PlainSamples = 1, BytesPerSample = 2;
        int bytes = clip.Samples.Length * BytesPerSample;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size of all that follows this field: 36 bytes of header and the samples. For 100
        // samples that is 36 + 200 = 236, in a file of 244 bytes.
        file.Write(36 + bytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(PlainSamples);
        file.Write((short)clip.Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * clip.Channels * BytesPerSample);
        file.Write((short)(clip.Channels * BytesPerSample));
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(bytes);
        // Scales a sample of 1 to 32767 and of -1 to -32767, dropping the fraction.
        foreach (float sample in clip.Samples)
            file.Write((short)(sample * short.MaxValue));
    }
}
