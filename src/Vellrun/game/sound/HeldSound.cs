namespace Vellrun;

/// <summary>
/// One effect that its owner starts, fades and stops without touching any other: a gun's rattle, an engine's drone.
/// </summary>
public sealed class HeldSound
{
    private Voice? voice;

    public bool IsPlaying => voice is { IsPlaying: true };

    /// <summary>Starts the sound unless it is playing.</summary>
    public void Play(SoundManager.eSoundType type, bool loops = false)
    {
        if (!IsPlaying)
            voice = SoundManager.Instance.PlayVoice(type, loops);
    }

    /// <summary>Full volume close by, silence at the end of the range.</summary>
    public void FadeWith(float distance, float range) => voice?.Volume = 1f - Maths.Clamp01(distance / range);

    public void Stop() => voice?.Stop();
}
