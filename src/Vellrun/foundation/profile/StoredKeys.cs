namespace Vellrun;

/// <summary>The stored settings that belong to the player's profile.</summary>
public static class StoredKeys
{
    public const string SaveData = "saveData";

    /// <summary>Not a key: the text of <see cref="SaveData"/> that stands for no profile.</summary>
    public const string NoData = "nodata";

    /// <summary>Keeps a profile that could not be read. Further ones get a number after the key.</summary>
    public const string DamagedSaveData = "saveDataDamaged";

    public const string TutorialPlayed = "TUTORIAL_PLAYED";
    public const string RateAskTimes = "RateAskTimes";
    public const string UsesSocial = "UsesSocial";
    public const string SavedSoldiers = "hr_saved_soldiers";
    public const string PickedUpWithoutLanding = "hr_pickedup_soldiers_wl";
    public const string CongratulationShown = "hr_user_get_congrat_poup";

    /// <summary>Stores a number that must not wait for the next save.</summary>
    public static void SetAndFlush(string key, int value)
    {
        StoredSettings.SetInt(key, value);
        StoredSettings.Flush();
    }
}
