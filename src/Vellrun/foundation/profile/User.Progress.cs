/*
 * Keeps the results of missions and passes gains on to the achievements. Times and star bits are
 * lists indexed by level, whereas dogtagData has entries just for levels where a tag was
 * registered. CompleteMission and RegisterDogtag save their changes themselves. Stars are reported
 * by comparing the stored total with initialstars, which StartRun sets to 0.
 */
namespace Vellrun;

public static partial class User
{
    private const int MissionCount = 40;
    private const uint StarBits = 0b111;

    public static int CollectedStars => CountStars(Missionrewards);

    public static bool IsMissionUnlocked(int missionLevel) => ActLevel >= missionLevel;

    /// <summary>
    /// At level 40 the last mission is unlocked but does not yet count as completed; that takes
    /// level 41.
    /// </summary>
    public static bool IsAllMissionCompleted() => ActLevel > MissionCount;

    public static float GetMissionTime(int level) =>
        level == Mission.DebugLevel ? 0f : MissionTimes.ElementAtOrDefault(level);

    public static Mission.eMedal GetMedal(int level) =>
        GameSettings.GetMission(level)?.GetMedalType(GetMissionTime(level)) ?? Mission.eMedal.None;

    /// <summary>Records and saves a time if it is the level's best.</summary>
    public static void CompleteMission(int level, float time)
    {
        if (MissionTimes.Count == 0)
            MissionTimes = [.. new float[GameSettings.LevelCount]];
        // A stored 0 means no time yet, so the first time is taken whatever it is. A time equal to
        // the best changes nothing and is not saved.
        if (MissionTimes[level] != 0f && time >= MissionTimes[level])
            return;
        MissionTimes[level] = time;
        Save();
    }

    public static int GetFoundDogtags(int levelIndex) =>
        dogtagData.Where(found => found.level == levelIndex).Select(found => found.places.Count).FirstOrDefault();

    public static int GetAllFoundDogtags() => dogtagData.Where(found => found.level > 0).Sum(found => found.places.Count);

    public static void RegisterDogtag(int levelIndex, int placeIndex)
    {
        if (!dogtagData.Exists(found => found.level == levelIndex))
            dogtagData.Add(new DogtagData(levelIndex, []));
        // DogtagData is a struct, so this is a copy of the entry, but the copy refers to the same
        // list and the Add below reaches the stored one.
        List<int> places = dogtagData.FindLast(found => found.level == levelIndex).places;
        if (!places.Contains(placeIndex) && places.Count < DogtagData.PerMission)
        {
            places.Add(placeIndex);
            PluginManager.social?.ReportAchievement(eAchievement.Dogtag, SocialManager.OneStep);
            UserAnalytics.DogTagEvent();
        }
        Save();
    }

    /// <summary>Passes the stars earned since the last check to the star achievements.</summary>
    public static void CheckStarAchi()
    {
        int stars = CollectedStars;
        if (stars <= initialstars)
            return;
        SocialAdapterPlayServices.PostAndRevealAchi(stars - initialstars);
        initialstars = stars;
    }

    /// <summary>Reports new stars one by one, each as the percentage reached of the next star achievement.</summary>
    public static void iOSStarAchi(int difference)
    {
        if (PluginManager.social is not { } social)
            return;
        for (int i = 0; i < difference; i++)
        {
            int stars = ++initialstars;
            if (stars is >= 0 and <= 90)
            {
                // Taking one off first keeps a multiple of ten with the achievement it completes:
                // 20 stars give tens 1 and (20 - 10) * 10 = 100 percent of the second, while 23
                // give tens 2 and 30 percent of the third.
                int tens = Math.Max(0, stars - 1) / 10;
                social.ReportAchievement(eAchievement.stars10 + tens, (stars - tens * 10) * 10);
            }
            else if (stars is > 90 and <= 105)
                social.ReportAchievement(eAchievement.stars105, stars == 105 ? SocialManager.Unlock : (stars - 90) * 6);
        }
    }

    /// <summary>
    /// Counts the three lowest bits and ignores higher ones: 0b1101 is masked to 0b101 and gives 2
    /// stars.
    /// </summary>
    private static int CountStars(List<int> rewards) => rewards.Sum(bits => BitOperations.PopCount((uint)bits & StarBits));
}
