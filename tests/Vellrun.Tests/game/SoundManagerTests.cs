using static Vellrun.SoundManager.eSoundType;
using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

public sealed class SoundManagerTests
{
    private readonly Playthrough game = new();

    private static SoundManager Sounds => SoundManager.Instance;

    [Fact]
    public void TheAlarmIsTheRadioWarningSixTimesInTenAndTheSirenOtherwise()
    {
        for (int i = 0; i < 1000; i++)
            Sounds.PlayAlarm();
        (int radio, int siren) = (Playing(Incoming).Count(), Playing(Alarm).Count());
        Assert.Equal(1000, radio + siren);
        Assert.InRange(radio, 550, 650);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void EachSwitchKeepsItsOwnSoundsFromStartingButStopsNone(bool isSoundOn, bool isMusicOn)
    {
        Sounds.stopBG();
        (User.IsSoundEnabled, User.IsMusicEnabled) = (isSoundOn, isMusicOn);
        Sounds.playBG(Music_Menu);
        Sounds.playSound(Explosions);
        Sounds.playHelicopterSound(Chopper_01);
        Assert.Equal((isMusicOn, isSoundOn, isSoundOn), (IsHeard(Music_Menu), IsHeard(Explosions), IsHeard(Chopper_01)));
        Assert.All(Voice.All.Where(voice => voice.IsPlaying && voice.Clip.Name != "menu"), voice => Assert.Equal(0.2f, voice.Source.Volume));

        (User.IsSoundEnabled, User.IsMusicEnabled) = (false, false);
        Sounds.stopSound();
        Sounds.stopHelicopterSound();
        Sounds.stopBG();
        Assert.DoesNotContain(Voice.All, voice => voice.IsPlaying);
    }

    [Fact]
    public void AHeldSoundStartsOnceAndFadesOutTowardsTheEndOfItsRange()
    {
        var engine = new HeldSound();
        engine.Play(Vehicle_Movement_01, loops: true);
        engine.Play(Vehicle_Movement_01, loops: true);
        Voice voice = Assert.Single(Playing(Vehicle_Movement_01));
        foreach ((float distance, float volume) in (ReadOnlySpan<(float, float)>)[(0f, 1f), (15f, 0.25f), (40f, 0f)])
        {
            engine.FadeWith(distance, range: 20f);
            Assert.Equal(volume, voice.Volume, tolerance: 1e-5f);
        }
        engine.Stop();
        game.Frame();
        Assert.False(IsHeard(Vehicle_Movement_01), "The engine went on after it was stopped.");
    }

    private static bool IsHeard(SoundManager.eSoundType kind) => Playing(kind).Any();
}
