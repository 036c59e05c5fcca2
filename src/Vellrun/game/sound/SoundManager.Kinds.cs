/*
 * Names the kinds of sound that the game asks for and maps each to the resource path of its clip.
 * SoundManager.Play passes the path to Resources.Load and plays what it gets, so a clip is swapped
 * here without touching any caller.
 */
using static Vellrun.SoundManager.eSoundType;

namespace Vellrun;

public sealed partial class SoundManager
{
    /// <summary>
    /// A kind stands for an occasion, not for a clip, and several may share one. None comes first
    /// and so is 0, the value of an unset field; SwitchMusicTrack uses it for a theme without music
    /// and then leaves the current track alone.
    /// </summary>
    public enum eSoundType
    {
        None, Chopper_01, Chopper_02, Chopper_03, Chopper_04, Chopper_05, Explosions, M60_Shoot, Minigun_Shoot, Rocket_Shoot,
        AMB_JungleDay, AMB_JungleSunset, AMB_JungleRain, AMB_Warfare, BulletHit, Vehicle_Movement_01, Vehicle_Movement_02,
        Vehicle_Movement_03, MilitaryRadio, MilitaryRadioBG, Alarm, GUI, GUI_start, GUI_forward, GUI_failed, GUI_back,
        GUI_success, GUI_dogtag, GUI_pickup, Music_Ingame, Music_Ingame_2, Music_Ingame_Desert, Music_Ingame_Skandinav,
        Music_Ingame_Tajga, Music_Menu, Music_Menu_2, Music_End, Enemy_Shot, Enemy_Rocket, HUD_low_health, HUD_no_ammo,
        Incoming, SoldierOnTheGround, SoldierCollision, SoldierSafe, SoldierOnTheRope, SoldierSuccess, GrenadeLaunch,
        MissileLaunch, Chopper_06, Chopper_07,
    }

    /// <summary>
    /// Kinds joined by "or" sound the same: a storm asks for AMB_JungleRain and hears amb_birds_01,
    /// just as by day. Only None reaches the last arm now, but a new kind without an arm of its own
    /// would land there too, with no complaint from the compiler. SoldierOnTheGround needs its enum
    /// prefix because SoundManager has a method of that name, which the bare word would mean.
    /// </summary>
    public static string getAudioClipPath(eSoundType type) => type switch
    {
        Chopper_01 => "Audio/game_chopper_01_loop_hiss",
        Chopper_02 => "Audio/game_chopper_02_loop",
        Chopper_03 => "Audio/game_chopper_03_loop",
        Chopper_04 => "Audio/chopper4_mixdown",
        Chopper_05 => "Audio/machine_industrial_fan_run_high_loop_stereo",
        Explosions => "Audio/game_chopper_explosion_01",
        M60_Shoot => "Audio/game_m60_shot_loop",
        Minigun_Shoot => "Audio/game_minigun_burst_loop_01",
        Rocket_Shoot => "Audio/game_rocket_launch_01",
        AMB_JungleDay or AMB_JungleSunset or AMB_JungleRain or AMB_Warfare => "Audio/amb_birds_01",
        BulletHit => "Audio/game_bullet_hit_01",
        Vehicle_Movement_01 => "Audio/game_vehicle_loop_01",
        Vehicle_Movement_02 => "Audio/game_vehicle_loop_02",
        Vehicle_Movement_03 => "Audio/game_vehicle_loop_03",
        eSoundType.MilitaryRadio => "Audio/militaryvoice_s08wa.1140",
        MilitaryRadioBG => "Audio/voice_gibberish_male_chinese_2c",
        Alarm => "Audio/game_alarm",
        GUI or GUI_pickup => "Audio/game_ammo_pickup_01",
        GUI_start => "Audio/gui_start",
        GUI_forward => "Audio/gui_forward",
        GUI_failed => "Audio/gui_failed",
        GUI_back => "Audio/gui_back",
        GUI_success => "Audio/gui_success",
        GUI_dogtag => "Audio/game_dogtag_01",
        Music_Ingame or Music_Ingame_Desert => "Audio/desert_attack",
        Music_Ingame_2 or Music_Ingame_Skandinav or Music_Ingame_Tajga => "Audio/skandinav_attack",
        Music_Menu or Music_Menu_2 or Music_End => "Audio/menu",
        Enemy_Shot => "Audio/game_enemy_shot_loop",
        Enemy_Rocket => "Audio/game_enemy_rocket",
        HUD_low_health => "Audio/low_hp",
        HUD_no_ammo => "Audio/emptyammo_01",
        Incoming => "Audio/militaryvoice_s08wa.1154",
        eSoundType.SoldierOnTheGround or SoldierCollision or SoldierOnTheRope => "Audio/15_hot",
        SoldierSafe or SoldierSuccess => "Audio/12_thx",
        GrenadeLaunch => "Audio/granadelaunch",
        MissileLaunch => "Audio/missilelaunch",
        Chopper_06 or Chopper_07 => "Audio/machine_air_compressor_100l_5_5hp_run_loop_stereo",
        _ => "",
    };
}
