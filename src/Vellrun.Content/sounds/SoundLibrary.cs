/*
 * Lists the game's sounds together with the recipes that record them. Once, Loop and Music fix the
 * looping, channels and level of a clip and pass its recipe to Clip, which wraps it in a delegate
 * that records on a tape and masters the result. AddTo then registers the whole list with the
 * resources. The names are lookup keys, so renaming one here means changing the code that asks for
 * it.
 */
namespace Vellrun.Content;

/// <summary>Every clip of the game, under the name by which the sound manager asks for it.</summary>
public static class SoundLibrary
{
    // Root-mean-square levels. Effects are played at a fifth of their level and music at all of it.
    private const float Faint = 0.07f;
    private const float Soft = 0.13f;
    private const float Medium = 0.19f;
    private const float Loud = 0.27f;
    /// <summary>
    /// Looks low beside the effects, but those play at a fifth: Medium comes out at 0.038 and Loud
    /// at 0.054, so music at 0.042 lies between them.
    /// </summary>
    private const float MusicLevel = 0.042f;

    /// <summary>
    /// Length times rate should be a whole number for the machines and guns. Nine shots per second
    /// over 2 seconds make 18 even steps; over 2.5 seconds the last shot would fall only half a
    /// step before the seam and the rhythm would stumble.
    /// </summary>
    public static IReadOnlyList<AudioClip> Loops { get; } =
    [
        Loop("game_chopper_01_loop_hiss", 4f, Medium, tape => Machines.Rotor(tape, 13, 62f, 2350)),
        Loop("game_chopper_02_loop", 2f, Medium, tape => Machines.Rotor(tape, 10, 55f, 1900)),
        Loop("game_chopper_03_loop", 2f, Medium, tape => Machines.Rotor(tape, 18, 74f, 2900)),
        Loop("chopper4_mixdown", 2f, Medium, tape => Machines.Rotor(tape, 16, 48f, 1600)),
        Loop("machine_industrial_fan_run_high_loop_stereo", 2f, Soft, tape => Machines.Fan(tape, 190, 24)),
        Loop("machine_air_compressor_100l_5_5hp_run_loop_stereo", 2f, Soft, tape => Machines.Fan(tape, 85, 7)),
        Loop("game_vehicle_loop_01", 2f, Soft, tape => Machines.Engine(tape, 46, 125f)),
        Loop("game_vehicle_loop_02", 2f, Soft, tape => Machines.Engine(tape, 33, 88f)),
        Loop("game_vehicle_loop_03", 2f, Soft, tape => Machines.Engine(tape, 26, 66f, trackClanksPerSecond: 9)),
        Loop("game_m60_shot_loop", 2f, Loud, tape => Gunfire.Burst(tape, 9, 95f, crack: 2.6f)),
        Loop("game_minigun_burst_loop_01", 2f, Loud, tape => Gunfire.Burst(tape, 38, 114f, crack: 1.8f)),
        Loop("game_enemy_shot_loop", 2f, Soft, tape => Gunfire.Burst(tape, 6, 150f, crack: 0.9f)),
        Loop("amb_birds_01", 40f, Faint, Outdoors.WindAndBirds),
        Music("menu", Pieces.Menu),
        Music("desert_attack", Pieces.Desert),
        Music("skandinav_attack", Pieces.North),
    ];

    /// <summary>
    /// Must stay below Loops: static initializers run in textual order, and spreading Loops before
    /// it is set would throw when the class is first used. Loops are included here, so a new one
    /// needs no second entry.
    /// </summary>
    public static IReadOnlyList<AudioClip> Clips { get; } =
    [
        Once("game_ammo_pickup_01", 0.17f, Soft, tape => Chimes.Switch(tape, 880f)),
        Once("gui_forward", 0.24f, Soft, tape => Chimes.Switch(tape, 587f, 880f)),
        Once("gui_back", 0.24f, Soft, tape => Chimes.Switch(tape, 587f, 440f)),
        Once("gui_start", 1.5f, Medium, tape => Chimes.Fanfare(tape, 220f, "A3 D4 A4:4", "-:2 D4:4", "-:2 D2:4", "ssssK")),
        Once("gui_success", 3.4f, Medium, tape => Chimes.Fanfare(
            tape, 170f, "D4 F#4 A4 D5:2 Bb4 C5 D5:6", "A3 D4 F#4 A4:2 F4 G4 F#4:6", "D2:5 Bb1 C2 D2:6", "K.ssS.K...S.S.C")),
        Once("gui_failed", 3.2f, Medium, tape =>
            Chimes.Fanfare(tape, 130f, "A4:2 G4 F4 E4:2 D4:4", "F4:2 D4:2 C#4:2 F3:4", "D2:2 Bb1:2 A1:2 D2:4", "T...T...T.ssK")),
        Once("game_dogtag_01", 1.3f, Soft, Chimes.DogTag),
        Once("game_alarm", 1.1f, Soft, tape => Chimes.Warning(tape, 988f, 740f, 988f, 740f, 988f, 740f)),
        Once("low_hp", 0.7f, Soft, tape => Chimes.Warning(tape, 622f, 622f)),
        Once("emptyammo_01", 0.45f, Faint, Gunfire.EmptyClick),
        Once("game_chopper_explosion_01", 2.6f, Loud, Gunfire.Explosion),
        Once("game_bullet_hit_01", 0.3f, Medium, Gunfire.BulletHit),
        Once("game_rocket_launch_01", 0.9f, Medium, tape => Gunfire.Launch(tape, 2600f, kick: 1.2f)),
        Once("missilelaunch", 1.6f, Medium, tape => Gunfire.Launch(tape, 1700f, kick: 1.8f)),
        Once("game_enemy_rocket", 1.2f, Soft, tape => Gunfire.Launch(tape, 1100f, kick: 0.7f)),
        Once("granadelaunch", 0.45f, Medium, Gunfire.Grenade),
        Once("militaryvoice_s08wa.1140", 2.7f, Medium, tape => Chatter.Call(tape, 112f, "Esu U  isisAe  oIeo Oe")),
        Once("militaryvoice_s08wa.1154", 1.4f, Medium, tape => Chatter.Call(tape, 165f, "Iai  Iai")),
        Once("voice_gibberish_male_chinese_2c", 3.4f, Soft, tape => Chatter.Call(tape, 128f, "aOsie uA  eiosAu iE  asUo eA")),
        Once("15_hot", 1f, Soft, tape => Chatter.Call(tape, 175f, "oe Ie")),
        Once("12_thx", 1f, Soft, tape => Chatter.Call(tape, 135f, "sAs Ai")),
        .. Loops,
    ];

    public static void AddTo(Resources resources)
    {
        // The loop variable is new on each pass, so each delegate returns its own clip, and the
        // same object on every call.
        foreach (AudioClip clip in Clips)
            resources.Add($"Audio/{clip.Name}", () => clip);
    }

    /// <summary>
    /// For sounds that play through once, on one channel; the length must leave room for the
    /// recipe's last layer and its echo.
    /// </summary>
    private static AudioClip Once(string name, float seconds, float level, Action<Tape> record) =>
        Clip(name, seconds, false, 1, level, record);

    private static AudioClip Loop(string name, float seconds, float level, Action<Tape> record) =>
        Clip(name, seconds, true, 1, level, record);

    /// <summary>
    /// The length is not given but worked out from the bars and the tempo. SecondsOf and the Band
    /// must get the same tempo, or the piece would not end where the tape loops. Music is the only
    /// kind here with two channels.
    /// </summary>
    private static AudioClip Music(string name, Piece piece) => Clip(name, Band.SecondsOf(piece.Bars, piece.BeatsPerMinute), true, 2, MusicLevel, tape =>
    {
        piece.Arrange(new Band(tape, piece.BeatsPerMinute));
        tape.Reverberate(1.8f, 0.3f);
    });

    /// <summary>
    /// Each call of the delegate records on a new tape, with the same length and channels as the
    /// clip. The recipe has to finish before Master is given the level.
    /// </summary>
    private static AudioClip Clip(string name, float seconds, bool loops, int channels, float level, Action<Tape> record) => new(name, seconds, channels, () =>
    {
        var tape = new Tape(seconds, loops, channels);
        record(tape);
        return tape.Master(level);
    });
}
