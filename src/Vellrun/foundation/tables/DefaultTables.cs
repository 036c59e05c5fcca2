/*
 * Builds the helicopter, weapon and mission rows that GameSettings uses as the initial values of
 * its lists, and the debug mission that it falls back on. Each read of a property builds a new
 * list with new rows, so a change made to one object's rows, such as a mission's settable mode,
 * does not reach another's. The mission rows go through Row, which fills in what they have in
 * common.
 */
using static Vellrun.Mission.eAmbient;
using static Vellrun.Mission.eMissionMode;

namespace Vellrun;

/// <summary>The rows that stand until a scene brings tables of its own.</summary>
internal static class DefaultTables
{
    /// <summary>
    /// Keep the rows in the order of eType, one for each value from Sokol on, so that a row's index
    /// is its type minus 1: NH90 is type 4 at index 3. The last two numbers are the unlock level
    /// and the price. No row sets a purpose, so they all have the enum's first value, Cargo.
    /// </summary>
    public static List<HelicopterInfo> Helicopters =>
    [
        new(HelicopterInfo.eType.Sokol, "Sokol", 4, 0.8f, 2, 0, 0),
        new(HelicopterInfo.eType.Ninja, "Ninja", 2, 0.8f, 2.5f, 0, 0),
        new(HelicopterInfo.eType.Cobra, "Cobra", 3, 1, 2.8f, 0, 0),
        new(HelicopterInfo.eType.NH90, "NH90", 8, 1, 2.5f, 4, 0),
        new(HelicopterInfo.eType.WZ10, "WZ10", 5, 1.1f, 3, 4, 0),
        new(HelicopterInfo.eType.Stallion, "Stallion", 12, 0.9f, 3.5f, 4, 0),
        new(HelicopterInfo.eType.Apache, "Apache", 5, 1, 4, 4, 0),
        new(HelicopterInfo.eType.Halo, "Halo", 16, 0.9f, 4, 4, 0),
        new(HelicopterInfo.eType.Hind, "Hind", 7, 1.2f, 5, 4, 0),
        new(HelicopterInfo.eType.Moonpod, "Moonpod", 4, 1.2f, 1, 0, 0),
    ];

    /// <summary>
    /// The last number is the unlock level, and several weapons share one. A search by level takes
    /// the first match, so order matters: level 2 finds MinimiDoorMounted and level 4 finds
    /// MinigunDoorMounted.
    /// </summary>
    public static List<WeaponInfo> Weapons =>
    [
        new(WeaponInfo.eType.MinimiDoorMounted, "WEAPON_name_1", 7, 1, 2),
        new(WeaponInfo.eType.M60DoorMounted, "WEAPON_name_2", 10, 0.75f, 2),
        new(WeaponInfo.eType.MinigunDoorMounted, "WEAPON_name_3", 20, 0.5f, 4),
        new(WeaponInfo.eType.M60, "WEAPON_name_4", 10, 1, 2),
        new(WeaponInfo.eType.Minigun, "WEAPON_name_5", 20, 0.5f, 4),
        new(WeaponInfo.eType.GrenadeLauncherNose, "WEAPON_name_6", 30, 0.5f, 4),
        new(WeaponInfo.eType.Rocket, "WEAPON_name_7", 200, 2, 12),
        new(WeaponInfo.eType.TOW, "WEAPON_name_8", 400, 2, 18),
        new(WeaponInfo.eType.Gunpod, "WEAPON_name_9", 20, 0.5f, 4),
        new(WeaponInfo.eType.GunpodGatling, "WEAPON_name_10", 40, 0.5f, 4),
        new(WeaponInfo.eType.GrenadeLauncherDoorMounted, "WEAPON_name_11", 30, 0.5f, 4),
    ];

    /// <summary>
    /// Levels run from 1 to 38 without gaps, which makes GameSettings.LevelCount 39, enough for a
    /// list indexed by level. The last two numbers are the warfare intensity and the reward. No row
    /// has the mode Test, so GetMission gives null for a level outside this range.
    /// </summary>
    public static List<Mission> Missions =>
    [
        Row(1, Mission.eMissionMode.Soldier, Day, 15, float.MaxValue),
        Row(2, Mission.eMissionMode.Soldier, Day, 15, 60),
        Row(3, Mission.eMissionMode.Soldier, Day, 40, 100),
        Row(4, Mission.eMissionMode.Cargo, Day, 15, 80),
        Row(5, SearchAndDestroy, Sunset, 65, 135),
        Row(6, Mission.eMissionMode.Soldier, Day, 65, 130),
        Row(7, Convoj, Day, 15, 60),
        Row(8, Convoj, Sunset, 90, 140),
        Row(9, Mission.eMissionMode.Soldier, Storm, 15, 255),
        Row(10, Mission.eMissionMode.Cargo, Day, 40, 150),
        Row(11, Convoj, Day, 15, 130),
        Row(12, Mission.eMissionMode.Cargo, Sunset, 90, 180),
        Row(13, Mission.eMissionMode.Soldier, Storm, 65, 300),
        Row(14, Mission.eMissionMode.Soldier, Day, 15, 360),
        Row(15, Mission.eMissionMode.Cargo, Day, 40, 240),
        Row(16, Convoj, Storm, 90, 150),
        Row(17, Mission.eMissionMode.Soldier, Sunset, 90, 570),
        Row(18, Mission.eMissionMode.Soldier, Day, 90, 90),
        Row(19, Mission.eMissionMode.Soldier, Day, 90, 290),
        Row(20, Mission.eMissionMode.Soldier, Day, 90, 180),
        Row(21, Mission.eMissionMode.Soldier, Sunset, 90, 240),
        Row(22, Mission.eMissionMode.Cargo, Storm, 90, 240),
        Row(23, Mission.eMissionMode.Soldier, Day, 90, 470),
        Row(24, Mission.eMissionMode.Soldier, Day, 90, 340),
        Row(25, Mission.eMissionMode.Soldier, Sunset, 90, 570),
        Row(26, PrecisionStrike, Day, 90, 230),
        Row(27, CloseAirSupport, Day, 90, 230),
        Row(28, Escort, Day, 15, 60),
        Row(29, AttackSupply, Day, 15, 60),
        Row(30, Deploy, Day, 40, 100),
        Row(31, Build, Day, 15, 80),
        Row(32, Mission.eMissionMode.Cargo, Day, 15, 80),
        Row(33, Mission.eMissionMode.Soldier, Day, 90, 340),
        Row(34, Convoj, Storm, 90, 150),
        Row(35, AttackSupply, Day, 15, 60),
        Row(36, Mission.eMissionMode.Soldier, Day, 65, 130),
        Row(37, Mission.eMissionMode.Soldier, Day, 15, 80),
        Row(38, DeployFastRope, Day, 40, 100),
    ];

    /// <summary>
    /// Row would derive application level 99 and the key MISSION_name_98 from the debug level, so
    /// both are replaced here.
    /// </summary>
    public static Mission DebugMission => Row(Mission.DebugLevel, SearchAndDestroy, Day, 15, 80) with
    {
        AppLevel = CGame.eApplicationLevel.missionDEBUG,
        Name = "MISSION_name_30",
    };

    /// <summary>
    /// The application level has the same number as the level, and the text key is one lower: level
    /// 5 gives MISSION_name_4. The reward is passed as the gold time, which the constructor stores
    /// as RewardComplete. The unlock condition asks for 0 stars.
    /// </summary>
    private static Mission Row(int level, Mission.eMissionMode mode, Mission.eAmbient ambient, int warfare, float reward) => new(
        level, (CGame.eApplicationLevel)level, $"MISSION_name_{level - 1}", mode, saveParam: 0, reward, silverTime: 0,
            bronzeTime: 0,
        ambient, warfare, military: 5, unlock: default, timeLimit: 0);
}
