/*
 * Checks which voices play after calls to the shared SoundManager.Instance, by looking clips up
 * through IsHeard, Playing and Voice.All. xUnit builds the class anew for each test, so every test
 * starts its own Playthrough before it touches the manager. The one-shot cues run from a table,
 * and the other tests cover music, engine loops, the alarm's odds, the two user switches and
 * HeldSound, which keeps hold of a single voice.
 */
using static Vellrun.SoundManager.eSoundType;
using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

public sealed class SoundManagerTests
{
    private readonly Playthrough game = new();

    private static SoundManager Sounds => SoundManager.Instance;

    /// <summary>
    /// Only the names travel as test data; the test looks the action and the expected clip up again
    /// by name, so a new entry in CueActions becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> Cues => [.. CueActions.Keys];

    private static Dictionary<string, (Action<SoundManager> Play, SoundManager.eSoundType Kind)> CueActions => new()
    {
        ["tap"] = (sounds => sounds.PlayGUITap(), GUI),
        ["back"] = (sounds => sounds.PlayGUIBack(), GUI_back),
        ["start"] = (sounds => sounds.PlayGUIStart(), GUI_start),
        ["won"] = (sounds => sounds.PlayGUIMissionCompleted(), GUI_success),
        ["lost"] = (sounds => sounds.PlayGUIMissionFailed(), GUI_failed),
        ["dog tag"] = (sounds => sounds.PlayGUIDogTag(), GUI_dogtag),
        ["pick-up"] = (sounds => sounds.PlayGUISoilderPickUp(), GUI_pickup),
        ["explosion"] = (sounds => sounds.PlayExplosion(sounds.Node, 1f), Explosions),
        ["radio"] = (sounds => sounds.PlayMilitaryRadio(null, 1f), SoundManager.eSoundType.MilitaryRadio),
        ["bump"] = (sounds => sounds.PlaySoldierCollision(), SoldierCollision),
        ["rope"] = (sounds => sounds.PlaySoldierOnTheRope(), SoldierOnTheRope),
        ["safe"] = (sounds => sounds.PlaySoldierSafe(), SoldierSafe),
        ["cheer"] = (sounds => sounds.PlaySoldierSuccess(), SoldierSuccess),
        ["landed"] = (sounds => sounds.SoldierOnTheGround(), SoundManager.eSoundType.SoldierOnTheGround),
        ["low health"] = (sounds => sounds.PlayHPLow(), HUD_low_health),
        ["no ammunition"] = (sounds => sounds.PlayOutOfAmmo(), HUD_no_ammo),
        ["one shot"] = (sounds => sounds.PlayOneShot(BulletHit, Vector3.Zero), BulletHit),
        ["closing music"] = (sounds => sounds.playMusicEnd(), Music_End),
    };

    [Theory]
    [MemberData(nameof(Cues))]
    public void Each_cue_sounds_its_own_clip(string cue)
    {
        Sounds.stopBG();
        (Action<SoundManager> play, SoundManager.eSoundType kind) = CueActions[cue];
        play(Sounds);
        Assert.True(IsHeard(kind), $"The {cue} cue was not heard.");
    }

    [Fact]
    public void One_music_and_one_engine_loop_play_at_a_time()
    {
        // Nothing is stopped by hand here: the second call of each pair has to replace the first.
        // Music and engine are held apart, since the desert music must outlast both engine calls.
        Sounds.playBG(Music_Menu);
        Sounds.playBG(Music_Ingame_Desert);
        Sounds.playHelicopterSound(Chopper_01);
        Sounds.playHelicopterSound(Chopper_02);
        Figures.Expect(("the menu music is heard", false, IsHeard(Music_Menu)),
            ("the desert music is heard", true, IsHeard(Music_Ingame_Desert)),
            ("the first engine loop is heard", false, IsHeard(Chopper_01)),
            ("the second engine loop is heard", true, IsHeard(Chopper_02)));
    }

    [Fact]
    public void The_alarm_is_the_radio_warning_six_times_in_ten_and_the_siren_otherwise()
    {
        // A chance of 0.6 gives about 600 warnings in 1000, with a standard deviation near 15.5,
        // so 550 to 650 leaves over three deviations on either side. No frame runs between the
        // calls, and the sum of 1000 proves that every alarm is still counted.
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
    public void Each_switch_keeps_its_own_sounds_from_starting_but_stops_none(bool isSoundOn, bool isMusicOn)
    {
        // Music that was already playing would count as heard even with the music switch off,
        // because a switch does not stop what has started.
        Sounds.stopBG();
        (User.IsSoundEnabled, User.IsMusicEnabled) = (isSoundOn, isMusicOn);
        Sounds.playBG(Music_Menu);
        Sounds.playSound(Explosions);
        Sounds.playHelicopterSound(Chopper_01);
        Figures.Expect(("the music is heard", isMusicOn, IsHeard(Music_Menu)),
            ("an explosion is heard", isSoundOn, IsHeard(Explosions)), ("the engine is heard", isSoundOn, IsHeard(Chopper_01)));
        // The menu music is left out because the check is for the sound effects' volume of 0.2.
        // With sound off the selection may be empty, which Assert.All accepts.
        Assert.All(Voice.All.Where(voice => voice.IsPlaying && voice.Clip.Name != "menu"), voice => Assert.Equal(0.2f, voice.Source.Volume));

        (User.IsSoundEnabled, User.IsMusicEnabled) = (false, false);
        // Both switches are off by now, so the three stops must also silence voices that began
        // while a switch was on.
        Sounds.stopSound();
        Sounds.stopHelicopterSound();
        Sounds.stopBG();
        Assert.DoesNotContain(Voice.All, voice => voice.IsPlaying);
    }

    [Fact]
    public void A_held_sound_starts_once_and_fades_out_towards_the_end_of_its_range()
    {
        var engine = new HeldSound();
        engine.Play(Vehicle_Movement_01, loops: true);
        engine.Play(Vehicle_Movement_01, loops: true);
        Voice voice = Assert.Single(Playing(Vehicle_Movement_01));
        // The volume falls in a straight line, 1 - distance / range: at 15 of 20 a quarter is
        // left. At 40 the line would reach -1, so the volume is held at 0.
        foreach ((float distance, float volume) in (ReadOnlySpan<(float, float)>)[(0f, 1f), (15f, 0.25f), (40f, 0f)])
        {
            engine.FadeWith(distance, range: 20f);
            Assert.Equal(volume, voice.Volume, tolerance: 1e-5f);
        }
        engine.Stop();
        // One frame passes before the look, so a stop that takes effect with the next frame is
        // accepted too.
        game.Frame();
        Assert.False(IsHeard(Vehicle_Movement_01), "The engine went on after it was stopped.");
    }
}
