namespace Vellrun;

/// <summary>Plays the music, the helicopter's engine and every effect, as far as the player's switches allow.</summary>
public sealed partial class SoundManager : Component
{
    private const float EffectVolume = 0.2f;

    private readonly SoundSource _audioSource_bg = new();
    private readonly SoundSource _audioSource_sound = new() { Volume = EffectVolume };
    private readonly SoundSource _audioSource_helicopterSound = new() { Volume = EffectVolume };
    private readonly HeldSound outOfAmmo = new();

    static SoundManager() => ClassState.AtLaunch(() => Instance = null!);

    public static SoundManager Instance { get; private set; } = null!;

    public void playBG(eSoundType type)
    {
        if (!User.IsMusicEnabled)
            return;
        stopBG();
        Play(_audioSource_bg, type, loops: true);
    }

    public void stopBG() => _audioSource_bg.Stop();

    public void playSound(eSoundType type) => PlayVoice(type);

    /// <summary>Plays an effect that the caller can fade or stop by itself; null when nothing is heard.</summary>
    public Voice? PlayVoice(eSoundType type, bool loops = false) =>
        User.IsSoundEnabled ? Play(_audioSource_sound, type, loops) : null;

    /// <summary>Stops every effect, held voices included.</summary>
    public void stopSound() => _audioSource_sound.Stop();

    public void playHelicopterSound(eSoundType type)
    {
        if (!User.IsSoundEnabled)
            return;
        stopHelicopterSound();
        Play(_audioSource_helicopterSound, type, loops: true);
    }

    public void stopHelicopterSound() => _audioSource_helicopterSound.Stop();

    public void PlayOneShot(eSoundType type, Vector3 position) => playSound(type);

    public void PlayExplosion(Node parent, float pExplosion) => playSound(eSoundType.Explosions);

    public void PlayMilitaryRadio(Node? parent, float pParam) => playSound(eSoundType.MilitaryRadio);

    public void PlayGUITap() => playSound(eSoundType.GUI);

    public void PlayGUIBack() => playSound(eSoundType.GUI_back);

    public void PlayGUIStart() => playSound(eSoundType.GUI_start);

    public void PlayGUIMissionCompleted() => playSound(eSoundType.GUI_success);

    public void PlayGUIMissionFailed() => playSound(eSoundType.GUI_failed);

    public void PlayGUIDogTag() => playSound(eSoundType.GUI_dogtag);

    public void PlayGUISoilderPickUp() => playSound(eSoundType.GUI_pickup);

    public void PlaySoldierCollision() => playSound(eSoundType.SoldierCollision);

    public void PlaySoldierOnTheRope() => playSound(eSoundType.SoldierOnTheRope);

    public void PlaySoldierSafe() => playSound(eSoundType.SoldierSafe);

    public void PlaySoldierSuccess() => playSound(eSoundType.SoldierSuccess);

    public void SoldierOnTheGround() => playSound(eSoundType.SoldierOnTheGround);

    public void PlayHPLow() => playSound(eSoundType.HUD_low_health);

    /// <summary>Every empty mount asks for this in every frame, so it is not started again while it plays.</summary>
    public void PlayOutOfAmmo() => outOfAmmo.Play(eSoundType.HUD_no_ammo);

    public void PlayGUISound(float pParam) => playSound(pParam switch
    {
        3f => eSoundType.GUI_back,
        5f => eSoundType.GUI_start,
        7f => eSoundType.GUI_success,
        9f => eSoundType.GUI_failed,
        11f => eSoundType.GUI_dogtag,
        17f => eSoundType.GUI_pickup,
        _ => eSoundType.GUI,
    });

    /// <summary>A radio warning six times in ten, otherwise the siren.</summary>
    public void PlayAlarm() => playSound(Chance.Whole(0, 10) < 6 ? eSoundType.Incoming : eSoundType.Alarm);

    public void playMusicEnd() => playBG(eSoundType.Music_End);

    /// <summary>The low-health warning is a single beep, which ends by itself.</summary>
    public void StopHPLow() { }

    /// <summary>Clips are played directly, so no kind has an event of its own.</summary>
    public object? GetEvent(eSoundType type) => null;

    public bool IsPlayingHPLow() => false;

    public bool IsPlayingOutOfAmmo() => outOfAmmo.IsPlaying;

    protected override void Created()
    {
        Instance = this;
        Node.Add(_audioSource_bg);
        Node.Add(_audioSource_sound);
        Node.Add(_audioSource_helicopterSound);
    }

    private static Voice? Play(SoundSource source, eSoundType type, bool loops) =>
        source.IsRunning && Resources.Load<AudioClip>(getAudioClipPath(type)) is { } clip ? source.Play(clip, loops) : null;
}
