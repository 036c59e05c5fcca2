namespace Vellrun;

/// <summary>The player's profile. This file holds what is saved.</summary>
public static partial class User
{
    public const int MaxLifes = 10;

    /// <summary>The level of the first mission; level 1 is the tutorial.</summary>
    public const int FirstMissionLevel = 2;

    /// <summary>The best time of a mission that was never completed.</summary>
    public const float NeverCompleted = float.MaxValue;

    private const int StartingCoins = 1000;
    private const int SuccessesBeforeRateAsk = 4;

    private static int lifes;

    static User() => ClassState.AtLaunch(() =>
    {
        StartProfile();
        StartRun();
    });

    /// <summary>The notification ask may still be shown.</summary>
    public static bool askedForNotification { get; set; }

    public static bool askForRate { get; set; }

    /// <summary>Successes left until the next rating ask.</summary>
    public static int nextRateAsk { get; set; }

    public static int Desrtoy50OfEveryEnemy { get; set; }
    public static int Transport200Soldiers { get; set; }
    public static int BuyAllHelis { get; set; }
    public static int GetAllWeapons { get; set; }

    public static int coins { get; set; }

    /// <summary>When the next unit of fuel is due.</summary>
    public static DateTime NextLifeDate { get; set; }

    public static DateTime NextWeaponUnlocked { get; set; }

    /// <summary>The highest unlocked mission level.</summary>
    public static int ActLevel { get; set; }

    public static int LastLevelPlayed { get; set; }

    /// <summary>The last success unlocked a helicopter or weapon that the hangar has yet to show.</summary>
    public static bool IsJustLevelUp { get; set; }

    public static HelicopterInfo.eType ActHelicopterType { get; set; }
    public static WeaponInfo.eType ActMainWeaponType { get; set; }
    public static WeaponInfo.eType ActDoorWeaponType { get; set; }
    public static WeaponInfo.eType ActWingInnerWeaponType { get; set; }
    public static WeaponInfo.eType ActWingMiddleWeaponType { get; set; }
    public static WeaponInfo.eType ActWingOuterWeaponType { get; set; }

    public static bool hasIAP_noads { get; set; }
    public static bool hasIAP_PremiumHelicopter { get; set; }
    public static bool hasIAP_HindCPFuel { get; set; }
    public static bool HasIAP_UnlockCheckpoints { get; set; }
    public static bool HasIAP_FreeSave { get; set; }
    public static bool HasIAP_fuel { get; set; }
    public static bool HasIAP_doublereward { get; set; }
    public static bool IsFreeDownloadUser { get; set; }

    public static bool IsMusicEnabled { get; set; }
    public static bool IsSoundEnabled { get; set; }
    public static eQuality Quality { get; set; }
    public static eControl ControlDifficulty { get; set; }

    /// <summary>The player's own difficulty while the tutorial imposes another; this is the one that is saved.</summary>
    public static eControl? StoredControlDifficulty { get; set; }

    public static bool firstStartHint { get; set; }
    public static bool ControlHintShowed { get; set; }
    public static string Version { get; set; } = "";

    /// <summary>Values of <see cref="HelicopterInfo.eType"/>, in order of acquisition.</summary>
    public static List<int> OwnedHelicopters { get; set; } = [];

    /// <summary>Values of <see cref="WeaponInfo.eType"/>, in order of acquisition.</summary>
    public static List<int> OwnedWeapons { get; set; } = [];

    /// <summary>Best seconds by mission level.</summary>
    public static List<float> MissionTimes { get; set; } = [];

    /// <summary>Star bits by mission level: 1 completed, 2 within the time limit, 4 without a continue.</summary>
    public static List<int> Missionrewards { get; set; } = [];

    /// <summary>By mission level: every checkpoint has been touched.</summary>
    public static List<bool> allcheckpoints { get; set; } = [];

    public static List<DogtagData> dogtagData { get; set; } = [];

    /// <summary>Units of fuel. Dropping below a full tank starts the refill clock.</summary>
    public static int Lifes
    {
        get => lifes;
        set
        {
            if (lifes == MaxLifes && value < MaxLifes)
                NextLifeDate = Clock.Now.AddSeconds(TimeManager.Instance.OrNull()?.LifeRegenerationTime ?? 0f);
            else if (value < 0)
                return;
            lifes = value;
            Logger.Log($"new lifes: {lifes}");
        }
    }

    /// <summary>Wipes the stored settings and starts the profile again.</summary>
    public static void Reset()
    {
        StoredSettings.RemoveAll();
        StartProfile();
        NextLifeDate = NextWeaponUnlocked = Clock.Now;
        (Version, Quality, SavedSoldiers) = (CGame.VERSION, eQuality.high, 0);
        BuyHelicopter(HelicopterInfo.eType.Sokol);
        Tutorial.goBackToMenu = false;
        StoredSettings.SetInt(StoredKeys.TutorialPlayed, 0);
        Save();
        Load();
    }

    private static void StartProfile()
    {
        (askedForNotification, askForRate, nextRateAsk) = (true, true, SuccessesBeforeRateAsk);
        Desrtoy50OfEveryEnemy = Transport200Soldiers = BuyAllHelis = GetAllWeapons = 0;
        (coins, lifes) = (StartingCoins, MaxLifes);
        NextLifeDate = NextWeaponUnlocked = DateTime.MinValue;
        ActLevel = LastLevelPlayed = FirstMissionLevel;
        ActHelicopterType = HelicopterInfo.eType.None;
        ActMainWeaponType = ActDoorWeaponType = WeaponInfo.eType.None;
        ActWingInnerWeaponType = ActWingMiddleWeaponType = ActWingOuterWeaponType = WeaponInfo.eType.None;
        hasIAP_noads = hasIAP_PremiumHelicopter = hasIAP_HindCPFuel = false;
        HasIAP_UnlockCheckpoints = HasIAP_FreeSave = HasIAP_fuel = HasIAP_doublereward = false;
        IsFreeDownloadUser = IsMusicEnabled = IsSoundEnabled = true;
        IsJustLevelUp = firstStartHint = ControlHintShowed = false;
        (Quality, ControlDifficulty, Version) = (eQuality.mid, eControl.amateur, "");
        StoredControlDifficulty = null;
        (OwnedHelicopters, OwnedWeapons, dogtagData) = ([], [], []);
        (MissionTimes, Missionrewards, allcheckpoints) = ([], [], []);
    }
}
