/*
 * Listens to which sounds play while a mission is flown, ended, continued or muted. The tests
 * steer the game through flights, key taps and button clicks, and then ask by sound type whether
 * it is heard; Heard names the playing clips for the failure messages. The alarm test samples
 * rockets and voices in the Draw callback and works out the expected alarms from the launches. The
 * last test reads the manager's flags for cave and flames instead, with trigger boxes built by
 * AddVolume.
 */
using System.Globalization;
using static Vellrun.SoundManager.eSoundType;
using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

public sealed class MissionSoundTests
{
    /// <summary>
    /// Public because a public test method takes it as a parameter.
    /// </summary>
    public enum End { Won, Lost, Left }

    [Theory]
    [InlineData(End.Won, GUI_success)]
    [InlineData(End.Lost, GUI_failed)]
    [InlineData(End.Left, Music_Menu_2)]
    public void What_follows_the_flight_is_heard_without_the_missions_music_and_ambience(End end, SoundManager.eSoundType cue)
    {
        var field = new Airfield(new Sortie(Rescue), (scene, _) => AddSoldier(scene, 30f));
        // Without this check, the silence asserted at the end would also hold for sounds that had
        // never started.
        Assert.True(IsHeard(AMB_JungleDay) && IsHeard(Music_Ingame_Desert), $"Before the end: {Heard()}.");
        switch (end)
        {
            case End.Won:
                field.LandAt(30f);
                field.LandAt(0f);
                // The success screen opens with a delay after the landing, so the test waits for
                // the screen itself and not for a fixed time.
                field.Game.WaitUntil(() => CGame.popupLayer.missionCompletedGUI is not null, "the success screen");
                break;
            case End.Lost:
                field.Crash();
                break;
            case End.Left:
                field.Game.Wait(1f);
                field.Game.Tap(DesktopKey.Escape);
                field.Game.Click("menu");
                break;
        }
        field.Game.Wait(0.5f);

        Assert.True(IsHeard(cue), $"The screen's own sound is missing: {Heard()}.");
        Assert.False(IsHeard(AMB_JungleDay) || IsHeard(Music_Ingame_Desert), $"After the flight: {Heard()}.");
    }

    [Fact]
    public void A_continue_brings_back_the_music_the_ambience_and_the_engine()
    {
        var field = new Airfield(new Sortie(Rescue));
        field.Crash();
        field.Game.Click("continue");
        field.Game.Wait(1f);
        Assert.True(IsHeard(AMB_JungleDay) && IsHeard(Music_Ingame_Desert) && IsHeard(Chopper_01), $"After the continue: {Heard()}.");
    }

    /// <summary>
    /// The second tune must be silent, which rules out that a region's music is merely added to
    /// another's.
    /// </summary>
    [Theory]
    [InlineData(1, Music_Ingame_Desert, Music_Ingame_Skandinav)]
    [InlineData(15, Music_Ingame_Tajga, Music_Ingame_Desert)]
    [InlineData(28, Music_Ingame_Skandinav, Music_Ingame_Desert)]
    public void Each_region_flies_to_its_own_music(int mission, SoundManager.eSoundType music, SoundManager.eSoundType other)
    {
        _ = new Airfield(new Sortie(mission));
        Assert.True(IsHeard(music) && !IsHeard(other), $"Mission {mission} sounded: {Heard()}.");
    }

    [Fact]
    public void The_music_switch_silences_only_the_music_also_after_a_continue_and_brings_it_back_at_once()
    {
        var field = new Airfield(new Sortie(Rescue));
        field.Game.Wait(1f);
        field.Game.Tap(DesktopKey.Escape);
        field.Game.Click("music");
        // The ambience must go on, as proof that the switch touched the music alone.
        Assert.True(!IsHeard(Music_Ingame_Desert) && IsHeard(AMB_JungleDay), $"With the music switched off: {Heard()}.");
        field.Game.Click("resume");

        field.Crash();
        field.Game.Click("continue");
        field.Game.Wait(1f);
        // A continue normally starts the music again, so the switch has to be respected there too.
        Assert.True(!IsHeard(Music_Ingame_Desert) && IsHeard(AMB_JungleDay), $"After a continue without music: {Heard()}.");

        field.Game.Tap(DesktopKey.Escape);
        field.Game.Click("music");
        // No time passes between the click and this check: the music has to be back at once.
        Assert.True(IsHeard(Music_Ingame_Desert), $"With the music switched on again: {Heard()}.");
    }

    [Fact]
    public void The_sound_switch_silences_the_ambience_and_the_engine_and_brings_both_back()
    {
        var field = new Airfield(new Sortie(Rescue));
        // A long stay on the pad, so that the sounds are shown to last and not only to have begun.
        field.Game.Wait(45f);
        Assert.True(IsHeard(AMB_JungleDay) && IsHeard(Chopper_01) && IsHeard(Music_Ingame_Desert),
            $"After 45 s on the pad: {Heard()}.");
        field.Game.Tap(DesktopKey.Escape);
        field.Game.Click("sound");
        Assert.True(!IsHeard(AMB_JungleDay) && !IsHeard(Chopper_01) && IsHeard(Music_Ingame_Desert),
            $"With the sound switched off: {Heard()}.");
        field.Game.Click("sound");
        Assert.True(IsHeard(AMB_JungleDay) && IsHeard(Chopper_01), $"With the sound switched on again: {Heard()}.");
    }

    [Fact]
    public void No_alarm_is_raised_before_take_off()
    {
        // Only the hangar is open and no flight has begun, so the direct call that follows must
        // stay without a sound.
        new Sortie(Rescue).OpenHangar(new Playthrough());
        Manager.PlayAlarmSound();
        Assert.False(IsHeard(Incoming) || IsHeard(Alarm), $"In the hangar: {Heard()}.");
    }

    [Fact]
    public void A_launcher_raises_the_alarm_at_its_first_rocket_and_then_at_most_every_ten_seconds()
    {
        var field = new Airfield(new Sortie(Rescue), (scene, _) =>
            scene.Add(Hostiles.Launcher.Build()).Position = new Vector3(40f, 0f, 3f));
        List<float> launches = [], alarms = [];
        var flying = new HashSet<Ammo>();
        var heard = new HashSet<Voice>();
        float now = 0f;
        field.Game.Draw = () =>
        {
            // Adds up the frames' lengths, so that launches and alarms are timed by one clock.
            now += field.Game.FrameSeconds;
            Manager.health = Manager.maxHealth;
            List<Ammo> rockets = Scenes.FindAll<Ammo>().FindAll(shot => shot.type == WeaponInfo.eType.Enemy_Rocket);
            // A rocket that was not there in the frame before is a new launch. The set is then
            // replaced by this frame's rockets, so an object used again for a later rocket counts
            // again.
            launches.AddRange(rockets.Where(rocket => !flying.Contains(rocket)).Select(_ => now));
            flying.Clear();
            flying.UnionWith(rockets);
            // Add lets a voice through only the first time, so an alarm that sounds over many
            // frames is noted once, at its start.
            foreach (Voice alarm in Playing(Incoming).Concat(Playing(Alarm)).Where(heard.Add))
                alarms.Add(now);
        };
        field.FlyTo(25f, 6f, seconds: 32f);

        // Enough launches that some should fall within the ten seconds after an alarm.
        Assert.True(launches.Count >= 5, $"{launches.Count} rockets were launched.");
        var expected = new List<float>();
        // The filter runs while the loop fills the list, so each launch is measured against the
        // last alarm expected so far; do not turn it into a list beforehand. Launches at 2, 6, 13
        // and 20 s expect alarms at 2 and 13, because 6 and 20 come only 4 and 7 s after one.
        foreach (float launch in launches.Where(launch => expected.Count == 0 || launch - expected[^1] > 10f))
            expected.Add(launch);
        // The counts are compared first, because Zip stops at the shorter list and would hide a
        // missing or extra alarm.
        Assert.True(alarms.Count == expected.Count && alarms.Zip(expected).All(pair => MathF.Abs(pair.First - pair.Second) < 0.05f),
            $"Rockets at {Times(launches)} s raised alarms at {Times(alarms)} s.");

        static string Times(List<float> times) => string.Join(", ", times.Select(time => time.ToString("0.0", CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void A_cave_and_a_fire_set_their_own_flags_and_leaving_one_clears_only_its_own()
    {
        var field = new Airfield(new Sortie(Rescue), (scene, _) =>
        {
            // The cave spans 20 to 60 and the fire 40 to 80. The stops at 30, 50, 70 and 90 thus
            // lie in the cave, in both, in the fire and in neither.
            AddVolume(scene, isCave: true, fromX: 20f, toX: 60f);
            AddVolume(scene, isCave: false, fromX: 40f, toX: 80f);
        });
        field.FlyTo(30f, 4f, seconds: 8f);
        InCaveAndInFlames(true, false);
        field.FlyTo(50f, 4f, seconds: 6f);
        InCaveAndInFlames(true, true);
        field.FlyTo(70f, 4f, seconds: 6f);
        InCaveAndInFlames(false, true);
        field.FlyTo(90f, 4f, seconds: 6f);
        InCaveAndInFlames(false, false);

        static void InCaveAndInFlames(bool isInCave, bool isInFlames) => Figures.Expect(
            ("the helicopter is in the cave", isInCave, Manager.isInCave),
            ("the helicopter is in the flames", isInFlames, Manager.isInflames));
    }

    /// <summary>
    /// Expects fromX below toX. From 20 to 60 gives a box 40 wide around 40; it is 10 high around
    /// 5, so a flight at height 4 passes through it. Cave and fire share a layer and differ by
    /// IsCave.
    /// </summary>
    private static void AddVolume(Scene scene, bool isCave, float fromX, float toX)
    {
        Node volume = scene.Add(new Node(isCave ? "cave" : "fire")
        {
            Layer = Layers.Cave,
            LocalPosition = new Vector3((fromX + toX) / 2f, 5f, 0f),
        });
        volume.Add(new BoxCollider(new Vector3(toX - fromX, 10f, 10f)) { IsTrigger = true });
        volume.Add(new RenderFade { IsCave = isCave, end = new(Color.Grey, 10f, 100f, Color.Grey, Color.Grey) });
    }

    /// <summary>
    /// Distinct, because several voices may play the same clip.
    /// </summary>
    private static string Heard() =>
        string.Join(", ", Voice.All.Where(voice => voice.IsPlaying).Select(voice => voice.Clip.Name).Distinct());
}
