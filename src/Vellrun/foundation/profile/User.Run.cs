namespace Vellrun;

// What lasts only for one launch, and the counters that are stored settings of their own.
public static partial class User
{
    /// <summary>The profile has been loaded in this launch; nothing is saved before.</summary>
    public static bool started { get; set; }

    /// <summary>The hangar keeps the current helicopter once.</summary>
    public static bool isRestart { get; set; }

    /// <summary>The mission has not begun or has ended.</summary>
    public static bool gamestartend { get; set; }

    /// <summary>The shop was opened from the out-of-fuel popup.</summary>
    public static bool openfromoof { get; set; }

    /// <summary>The next menu scene opens the mission map.</summary>
    public static bool ShowMissionSelect { get; set; }

    /// <summary>The star bits of the mission just completed.</summary>
    public static int CurrentMissionrewards { get; set; }

    /// <summary>Stars already passed to the star achievements.</summary>
    public static int initialstars { get; set; }

    /// <summary>Coins for a refill of fuel.</summary>
    public static int LifePrice { get; set; }

    public static bool watchingvideo { get; set; }
    public static bool autofire { get; set; }
    public static bool initinter { get; set; }
    public static bool rewardvideoavailable { get; set; }
    public static bool showAllDogtags { get; set; }

    public static int rateasktimes
    {
        get => StoredSettings.GetInt(StoredKeys.RateAskTimes);
        set => StoredKeys.SetAndFlush(StoredKeys.RateAskTimes, value);
    }

    public static bool UsesSocial
    {
        get => StoredSettings.GetInt(StoredKeys.UsesSocial) != 0;
        set => StoredKeys.SetAndFlush(StoredKeys.UsesSocial, value ? 1 : 0);
    }

    public static int SavedSoldiers
    {
        get => StoredSettings.GetInt(StoredKeys.SavedSoldiers);
        set => StoredSettings.SetInt(StoredKeys.SavedSoldiers, value);
    }

    public static int PickedUpSoldiersWithoutLanding
    {
        get => StoredSettings.GetInt(StoredKeys.PickedUpWithoutLanding);
        set => StoredSettings.SetInt(StoredKeys.PickedUpWithoutLanding, value);
    }

    public static bool GetCongratPopup
    {
        get => StoredSettings.GetInt(StoredKeys.CongratulationShown) == 1;
        set => StoredSettings.SetInt(StoredKeys.CongratulationShown, value ? 1 : 0);
    }

    private static void StartRun()
    {
        started = isRestart = openfromoof = ShowMissionSelect = watchingvideo = false;
        initinter = rewardvideoavailable = showAllDogtags = false;
        gamestartend = autofire = true;
        CurrentMissionrewards = initialstars = 0;
        LifePrice = 5000;
    }
}
