using static Vellrun.SoundManager.eSoundType;

namespace Vellrun;

public sealed partial class GameManager
{
    private const float SecondsBetweenAlarms = 10f;

    private readonly HeldSound ambience = new();

    /// <summary>Seconds of flight since the last alarm; long ago at first, so that the first rocket raises one.</summary>
    private float alarmTime = 100f;

    public bool isInCave { get; private set; }
    public bool isInflames { get; private set; }

    /// <summary>There is ground above the helicopter.</summary>
    public bool isInTunnel { get; set; }

    public void InitVoices()
    {
        ambience.Play(
            mission.AmbientType switch
            {
                Mission.eAmbient.Storm => AMB_JungleRain,
                Mission.eAmbient.Sunset => AMB_JungleSunset,
                _ => AMB_JungleDay,
            },
            loops: true);
        helicopter.OrNull()?.InitVoices();
    }

    public void DestroyVoices()
    {
        SoundManager.Instance.stopSound();
        helicopter.OrNull()?.DestroyVoices();
    }

    public void InitMusic()
    {
        if (User.IsMusicEnabled)
            SwitchMusicTrack((int)mission.MusicTheme);
    }

    public void DestroyMusic() => SoundManager.Instance.stopBG();

    /// <summary>Ends the mission's music and ambience when it is over; effects still sounding play out.</summary>
    public void DestroyMissionSounds()
    {
        DestroyMusic();
        ambience.Stop();
    }

    /// <summary>Brings what is heard in line with the player's switches.</summary>
    public void RefreshMusic()
    {
        if (User.IsMusicEnabled)
            InitMusic();
        else
            DestroyMusic();
        DestroyVoices();
        if (User.IsSoundEnabled)
            InitVoices();
    }

    public void SwitchMusicTrack(int track)
    {
        SoundManager.eSoundType music = (Mission.eMusicTheme)track switch
        {
            Mission.eMusicTheme.Desert => Music_Ingame_Desert,
            Mission.eMusicTheme.Taiga => Music_Ingame_Tajga,
            Mission.eMusicTheme.Autumn => Music_Ingame_Skandinav,
            _ => None,
        };
        if (music != None)
            SoundManager.Instance.playBG(music);
    }

    public void PlayAlarmSound()
    {
        if (State != eState.inprogress || alarmTime <= SecondsBetweenAlarms)
            return;
        alarmTime = 0f;
        SoundManager.Instance.PlayAlarm();
    }

    // The ambience has no thunder layer and the music no intensity, so these three cues change nothing.
    public void PlayThunderSound() { }

    public void StopThunderSound() { }

    public void CheckMusic() { }

    public void EnterCave() => SetInCave(true);

    public void ExitCave() => SetInCave(false);

    public void EnterFlames() => isInflames = true;

    public void ExitFlames() => isInflames = false;

    private void SetInCave(bool isInside)
    {
        isInCave = isInside;
        helicopter.UpdateRotorReverb();
        foreach (HeliWeapon mount in helicopter.Mounts)
            mount.UpdateShootReverb();
    }
}
