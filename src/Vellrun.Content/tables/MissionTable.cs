/*
 * Builds the list of missions, from the tutorial through the forty numbered ones to the proving
 * ground. Each line of the table goes through Row, which stores the given values and derives the
 * level, the application level, the name key and the music from the mission's number. The number
 * is therefore the identity of a mission, and changing it changes all four. The static usings let
 * the table name modes and skies without their types, except for the two modes that have
 * properties of their own below.
 */
using static Vellrun.Mission.eAmbient;
using static Vellrun.Mission.eMissionMode;

namespace Vellrun.Content;

/// <summary>Each mission's kind and sky, its reward, its time limit and the stars that open it.</summary>
public static class MissionTable
{
    /// <summary>
    /// The two middle values are the first missions of their regions and decide the music: 0 to 14
    /// get Desert, 15 to 27 Taiga, and 28 upwards Autumn, the proving ground included. Moving a
    /// border here moves the music with it, but leaves the table's skies and rewards as they are.
    /// </summary>
    private const int TutorialNumber = 0, FirstInTaiga = 15, FirstOnCoast = 28, ProvingGroundNumber = 41;

    /// <summary>
    /// Each read builds new Mission objects, so a caller that changes one must keep its own list.
    /// The rows stand in number order without gaps, which puts mission n at index n with Level n +
    /// 1; a row added or dropped in the middle would break that match. From mission 1 to 40 the
    /// reward grows by 250 a step, from 1,500 to 11,250, and the stars asked for never fall.
    /// </summary>
    public static List<Mission> Rows =>
    [
        Row(TutorialNumber, Soldier, Day, reward: 0, seconds: 600, stars: 0, checkpoints: 1, targets: 4),
        Row(1, Soldier, Day, reward: 1_500, seconds: 80, stars: 0, checkpoints: 0, targets: 4),
        Row(2, Soldier, Day, reward: 1_750, seconds: 100, stars: 0, checkpoints: 0, targets: 8),
        Row(3, Cargo, Day, reward: 2_000, seconds: 90, stars: 0, checkpoints: 0, targets: 2),
        Row(4, SearchAndDestroy, Sunset, reward: 2_250, seconds: 115, stars: 1, checkpoints: 0, targets: 5),
        Row(5, Soldier, Day, reward: 2_500, seconds: 105, stars: 3, checkpoints: 1, targets: 4),
        Row(6, Convoj, Day, reward: 2_750, seconds: 120, stars: 5, checkpoints: 0, targets: 4),
        Row(7, Deploy, Day, reward: 3_000, seconds: 105, stars: 6, checkpoints: 1, targets: 4),
        Row(8, Soldier, Storm, reward: 3_250, seconds: 120, stars: 8, checkpoints: 1, targets: 8),
        Row(9, PrecisionStrike, Day, reward: 3_500, seconds: 125, stars: 10, checkpoints: 1, targets: 3),
        Row(10, Escort, Day, reward: 3_750, seconds: 125, stars: 11, checkpoints: 0, targets: 3),
        Row(11, Build, Sunset, reward: 4_000, seconds: 140, stars: 13, checkpoints: 1, targets: 4),
        Row(12, Soldier, Day, reward: 4_250, seconds: 105, stars: 15, checkpoints: 1, targets: 6),
        Row(13, AttackSupply, Sunset, reward: 4_500, seconds: 110, stars: 17, checkpoints: 1, targets: 5),
        Row(14, CloseAirSupport, Day, reward: 4_750, seconds: 90, stars: 18, checkpoints: 0, targets: 1),
        Row(15, Soldier, Day, reward: 5_000, seconds: 185, stars: 20, checkpoints: 1, targets: 10),
        Row(16, Cargo, Day, reward: 5_250, seconds: 170, stars: 22, checkpoints: 1, targets: 3),
        Row(17, DeployFastRope, Day, reward: 5_500, seconds: 205, stars: 23, checkpoints: 1, targets: 8),
        Row(18, SearchAndDestroy, Sunset, reward: 5_750, seconds: 145, stars: 25, checkpoints: 1, targets: 14),
        Row(19, Convoj, Storm, reward: 6_000, seconds: 160, stars: 27, checkpoints: 1, targets: 4),
        Row(20, Soldier, Sunset, reward: 6_250, seconds: 155, stars: 28, checkpoints: 1, targets: 12),
        Row(21, Build, Day, reward: 6_500, seconds: 160, stars: 30, checkpoints: 1, targets: 4),
        Row(22, PrecisionStrike, Day, reward: 6_750, seconds: 130, stars: 32, checkpoints: 1, targets: 4),
        Row(23, Escort, Sunset, reward: 7_000, seconds: 165, stars: 34, checkpoints: 1, targets: 4),
        Row(24, Cargo, Storm, reward: 7_250, seconds: 180, stars: 35, checkpoints: 1, targets: 3),
        Row(25, Deploy, Day, reward: 7_500, seconds: 175, stars: 37, checkpoints: 1, targets: 12),
        Row(26, AttackSupply, Day, reward: 7_750, seconds: 140, stars: 39, checkpoints: 1, targets: 8),
        Row(27, CloseAirSupport, Storm, reward: 8_000, seconds: 145, stars: 40, checkpoints: 1, targets: 1),
        Row(28, Soldier, Day, reward: 8_250, seconds: 225, stars: 42, checkpoints: 1, targets: 14),
        Row(29, SearchAndDestroy, Day, reward: 8_500, seconds: 150, stars: 44, checkpoints: 1, targets: 14),
        Row(30, Build, Sunset, reward: 8_750, seconds: 210, stars: 45, checkpoints: 1, targets: 4),
        Row(31, DeployFastRope, Storm, reward: 9_000, seconds: 205, stars: 47, checkpoints: 1, targets: 8),
        Row(32, Convoj, Sunset, reward: 9_250, seconds: 240, stars: 49, checkpoints: 1, targets: 4),
        Row(33, Cargo, Day, reward: 9_500, seconds: 220, stars: 51, checkpoints: 1, targets: 3),
        Row(34, Escort, Storm, reward: 9_750, seconds: 240, stars: 52, checkpoints: 1, targets: 3),
        Row(35, PrecisionStrike, Sunset, reward: 10_000, seconds: 135, stars: 54, checkpoints: 1, targets: 1),
        Row(36, Soldier, Sunset, reward: 10_250, seconds: 250, stars: 56, checkpoints: 1, targets: 14),
        Row(37, DeployFastRope, Day, reward: 10_500, seconds: 230, stars: 57, checkpoints: 1, targets: 8),
        Row(38, AttackSupply, Storm, reward: 10_750, seconds: 160, stars: 59, checkpoints: 1, targets: 9),
        Row(39, CloseAirSupport, Sunset, reward: 11_000, seconds: 180, stars: 61, checkpoints: 1, targets: 1),
        Row(40, Soldier, Sunset, reward: 11_250, seconds: 260, stars: 62, checkpoints: 2, targets: 20),
        Row(ProvingGroundNumber, Test, Day, reward: 0, seconds: 600, stars: 0, checkpoints: 1, targets: 0),
    ];

    // These two kinds share their names with scripts, which would otherwise be meant.
    private static Mission.eMissionMode Soldier => Mission.eMissionMode.Soldier;
    /// <summary>
    /// A member of this class is found before a type in the surrounding namespaces, so the bare
    /// word in the table means the mode. HelicopterTable uses the same word for a purpose, which is
    /// a different enum.
    /// </summary>
    private static Mission.eMissionMode Cargo => Mission.eMissionMode.Cargo;

    /// <summary>
    /// Six of the parameters are plain integers, and the compiler would not notice two of them
    /// swapped. The table therefore names the last five at each call, and a new row should do the
    /// same.
    /// </summary>
    private static Mission Row(
        int number, Mission.eMissionMode mode, Mission.eAmbient sky, int reward, int seconds, int stars, int checkpoints,
            int targets)
    {
        // Mission 15 becomes Level 16 with the name key MISSION_name_15 and the Taiga theme, while
        // mission 14 still gets Desert. The cast to eApplicationLevel is not checked when it runs:
        // a number without a member in the enum gives a nameless value and no exception. The enum
        // therefore has to keep mission n at the value n + 1, up to 42 for the proving ground.
        return new Mission
        {
            Level = number + 1,
            AppLevel = (CGame.eApplicationLevel)(number + 1),
            Name = $"MISSION_name_{number}",
            Mode = mode,
            AmbientType = sky,
            MusicTheme = number switch
            {
                < FirstInTaiga => Mission.eMusicTheme.Desert,
                < FirstOnCoast => Mission.eMusicTheme.Taiga,
                _ => Mission.eMusicTheme.Autumn,
            },
            RewardComplete = reward,
            TimeLimit = seconds,
            unlockCondition = new Mission.UnlockCondition(stars),
            Checkpoints = checkpoints,
            targetCount = targets,
        };
    }
}
