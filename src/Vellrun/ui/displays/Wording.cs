using System.Globalization;

namespace Vellrun;

/// <summary>How the screens put numbers, times and missions into words.</summary>
public static class Wording
{
    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Fraction(int count, int total) => $"{Number(count)}/{Number(total)}";

    public static string Clock(float seconds) => Clock("{0:00}:{1:00}", seconds);

    /// <summary>The minutes and seconds of a time, in a format with those two arguments.</summary>
    public static string Clock(string format, float seconds) =>
        string.Format(CultureInfo.InvariantCulture, format, (int)seconds / 60, (int)seconds % 60);

    /// <summary>A localized text with its one argument filled in.</summary>
    public static string Format(string key, object argument) =>
        string.Format(CultureInfo.InvariantCulture, Localization.Localize(key), argument);

    public static string TitleOf(Mission mission) => mission.Level == (int)CGame.eApplicationLevel.tutorial
        ? Localization.Localize("TUTORIAL")
        : Format("MISSION_TITLE", mission.Level - 1);

    public static string StoryOf(Mission mission) => Localization.Localize($"MISSION_{Number(mission.Level - 1)}");

    public static string UnlockHint(int unlockLevel) => Format("COMPLETE_MISSION_TO_UNLOCK", unlockLevel - 1);
}
