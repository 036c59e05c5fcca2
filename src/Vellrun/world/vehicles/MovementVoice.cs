namespace Vellrun;

/// <summary>A vehicle's engine loop, held while sound is on and louder the nearer it is to the camera.</summary>
internal sealed class MovementVoice
{
    private const float FullVolumeDistance = 12f, SilentDistance = 40f;

    private Voice? voice;

    public void Follow(Node vehicle, SoundManager.eSoundType kind)
    {
        if (!User.IsSoundEnabled || kind == SoundManager.eSoundType.None)
            DestroyVoices();
        else if (voice is not { IsPlaying: true })
            InitVoices(kind);
        if (voice is null)
            return;
        bool isHeard = Play.IsInProgress && Time.Scale > 0f;
        voice.Volume = isHeard && Camera.Main is { } camera
            ? Maths.Progress(SilentDistance, FullVolumeDistance, vehicle.DistanceTo(camera.Node))
            : 0f;
    }

    public void DestroyVoices()
    {
        voice?.Stop();
        voice = null;
    }

    private void InitVoices(SoundManager.eSoundType kind) => voice = SoundManager.Instance.playSound(kind, loops: true);
}
