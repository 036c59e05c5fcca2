using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vellrun.Desktop;

/// <summary>Plays the mixer's output on the sound device. Without a device the game runs silent.</summary>
public sealed unsafe class Speaker : IDisposable
{
    public const string Silent = "No sound device was found: the game runs silent.";

    private const int Channels = 2;
    private static readonly Mixer mixer = new();

    private readonly AudioStream stream;
    private readonly bool hasDevice;

    public Speaker()
    {
        Alsa.Hush();
        Raylib.InitAudioDevice();
        hasDevice = Raylib.IsAudioDeviceReady();
        if (!hasDevice)
        {
            Console.Error.WriteLine(Silent);
            return;
        }
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        PrepareShortClips();
    }

    /// <summary>Call once a frame. While the game is not to be heard, its sounds hold their place.</summary>
    public void Update(bool isAudible = true)
    {
        if (!hasDevice)
            return;
        mixer.FollowVoices();
        if (isAudible == Raylib.IsAudioStreamPlaying(stream))
            return;
        if (isAudible)
            Raylib.ResumeAudioStream(stream);
        else
            Raylib.PauseAudioStream(stream);
    }

    public void Dispose()
    {
        if (!hasDevice)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>An effect must be there the moment it is asked for; music can afford to start a little late.</summary>
    private static void PrepareShortClips() => Task.Run(() =>
    {
        foreach (AudioClip clip in Content.SoundLibrary.Clips.Where(clip => clip.Seconds < 10f))
            _ = clip.Samples;
    });

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => mixer.Mix(new Span<float>(buffer, (int)frames * Channels));
}
