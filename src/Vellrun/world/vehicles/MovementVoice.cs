namespace Vellrun;

/// <summary>A vehicle's engine loop, held while sound is on and louder the nearer it is to the camera.</summary>
internal sealed class MovementVoice
{
    private const float SilentDistance = 40f;

    private readonly HeldSound sound = new();

    public void Follow(Node vehicle, SoundManager.eSoundType kind)
    {
        if (!User.IsSoundEnabled || kind == SoundManager.eSoundType.None)
        {
            DestroyVoices();
            return;
        }
        InitVoices(kind);
        bool isHeard = Play.IsInProgress && Time.Scale > 0f;
        sound.FadeWith(isHeard && Camera.Main is { } camera ? vehicle.DistanceTo(camera.Node) : SilentDistance, SilentDistance);
    }

    public void InitVoices(SoundManager.eSoundType kind) => sound.Play(kind, loops: true);

    public void DestroyVoices() => sound.Stop();
}
