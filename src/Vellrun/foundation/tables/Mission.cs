namespace Vellrun;

/// <summary>A row of the mission table.</summary>
public sealed record Mission
{
    /// <summary>The level of the mission that stands in for a scene without a row.</summary>
    public const int DebugLevel = 99;

    public Mission() { }

    /// <summary>The save parameter and the silver and bronze times are not kept.</summary>
    public Mission(
        int level, CGame.eApplicationLevel appLevel, string name, eMissionMode mode, int saveParam, float goldTime,
            float silverTime,
        float bronzeTime, eAmbient ambient, int warfare, int military, UnlockCondition unlock, float timeLimit)
    {
        (Level, AppLevel, Name, Mode, RewardComplete) = (level, appLevel, name, mode, goldTime);
        (AmbientType, WarfareIntensity, MilitaryIntensity) = (ambient, warfare, military);
        (unlockCondition, TimeLimit, MusicTheme) = (unlock, timeLimit, eMusicTheme.Desert);
    }

    public enum eMissionMode
    {
        Soldier,
        Cargo,
        Convoj,
        SearchAndDestroy,
        PrecisionStrike,
        CloseAirSupport,
        Escort,
        AttackSupply,
        Deploy,
        Build,
        DeployFastRope,
        Test,
    }

    public enum eAmbient { None, Day, Sunset, Storm }

    public enum eMusicTheme { None, Desert, Taiga, Autumn }

    public enum eMedal { None, Gold, Silver, Bronze }

    /// <summary>1 is the tutorial; mission N has level N + 1.</summary>
    public int Level { get; init; }

    public CGame.eApplicationLevel AppLevel { get; init; }
    public UnlockCondition unlockCondition { get; init; }

    /// <summary>The text key of the title.</summary>
    public string Name { get; init; } = "";

    public eMissionMode Mode { get; set; }
    public eAmbient AmbientType { get; init; }
    public eMusicTheme MusicTheme { get; init; }
    public int WarfareIntensity { get; init; }
    public int MilitaryIntensity { get; init; }

    /// <summary>Coins for the first success.</summary>
    public float RewardComplete { get; init; }

    /// <summary>Seconds within which a success earns the second star.</summary>
    public float TimeLimit { get; init; }

    public int Checkpoints { get; init; }

    /// <summary>The objective's number, as the briefing, the hangar and the HUD show it.</summary>
    public int targetCount { get; init; }

    public bool IsAttackMission() => Mode is >= eMissionMode.Convoj and <= eMissionMode.AttackSupply;

    public eMedal GetMedalType(float time) => time > 0f && RewardComplete >= MathF.Truncate(time) ? eMedal.Gold : eMedal.None;

    /// <summary>The collected stars that the mission map asks for.</summary>
    public readonly record struct UnlockCondition(int stars);
}
