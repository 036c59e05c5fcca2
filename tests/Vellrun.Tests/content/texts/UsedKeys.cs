/*
 * Works out which text keys the game uses by searching its source code with regular expressions
 * and adding the keys that are built at run time. Certain keeps to strings in places where a key
 * is expected, while Possible takes any quoted single word. Both add Composed, because a key put
 * together from parts never stands whole in the source.
 */
using System.Text.RegularExpressions;

namespace Vellrun.Tests;

/// <summary>The text keys that the game asks for: those written out in its source, and those that it puts together.</summary>
internal static partial class UsedKeys
{
    /// <summary>
    /// All source files as one string, read once when the class is first used. It needs the
    /// repository on disk, not just the built tests.
    /// </summary>
    private static readonly string Source = string.Concat(
        Directory.EnumerateFiles(Path.Combine(Repository(), "src"), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));

    /// <summary>What certainly is a key.</summary>
    public static HashSet<string> Certain => [.. Found(KeyArgument), .. Found(LessonOrKindKey), .. Composed];

    /// <summary>What may be a key, since layouts and screens also hand keys on through their own methods.</summary>
    public static HashSet<string> Possible => [.. Found(AnyWord), .. Composed];

    /// <summary>
    /// Taken from the same tables, enums and counts as the game's own, so a new row or member asks
    /// for its text without a change here. The mission numbers run from 0 to LastMission inclusive.
    /// </summary>
    private static IEnumerable<string> Composed =>
    [
        .. MissionTable.Rows.Select(row => row.Name),
        .. Enumerable.Range(0, Sortie.LastMission + 1).Select(mission => $"MISSION_{mission}"),
        .. HelicopterTable.Rows.Select(row => row.Name),
        .. WeaponTable.Rows.Select(row => row.Name),
        .. Enum.GetValues<GameManager.eDeathType>().Select(cause => $"MISSION_FAILED_{cause}"),
        .. Enum.GetValues<WeaponCard.eWeaponSlot>().Select(slot => $"slot_{slot}"),
        .. Enumerable.Range(1, MainMenuGUI.SloganCount).Select(slogan => $"SLOGAN_{slogan}"),
        .. HintSystem.Hints.Select(hint => hint._name),
        .. HintSystem.Slogens.Select(slogen => slogen._name),
        .. OfferLayout.Template.Build().Captions().Select(caption => caption.ID),
    ];

    /// <summary>
    /// Blanks in the pattern are ignored, hence the escaped one after the comma. The second
    /// alternative repeats its group: Confirm("A", "B", x) gives both A and B, but a string counts
    /// there only if a comma follows it.
    /// </summary>
    [GeneratedRegex("""
        (?:\b(?:Localize|Wording\.Format|Caption|Says|ConfirmRestart|MentionBundle)\(|Keycap\.\w+,\ )"(?<key>\w+)"
        | \b(?:Confirm|Propose)\((?:\s*"(?<key>\w+)",)+
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex KeyArgument { get; }

    /// <summary>
    /// Finds keys by their prefix wherever they are quoted, even outside the calls that KeyArgument
    /// knows.
    /// </summary>
    [GeneratedRegex("\"(?<key>(?:TUTORIAL_title|TUTORIAL_desc|CREDITS|KEYS|type|hint)_\\w+)\"")]
    private static partial Regex LessonOrKindKey { get; }

    [GeneratedRegex("\"(?<key>\\w+)\"")]
    private static partial Regex AnyWord { get; }

    /// <summary>
    /// Captures is read instead of the group's value, which would keep only the last key of a
    /// repeated group.
    /// </summary>
    private static IEnumerable<string> Found(Regex pattern) =>
        pattern.Matches(Source).SelectMany(match => match.Groups["key"].Captures).Select(key => key.Value);

    private static string Repository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test's output folder to the one that holds the solution file. Above the
        // root Parent is null, which ends the search with an exception.
        while (!File.Exists(Path.Combine(folder.FullName, "Vellrun.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests do not run inside the repository.");
        return folder.FullName;
    }
}
