using System.Text.RegularExpressions;

namespace Vellrun.Tests;

/// <summary>Tries a label with every text that it can be given, in every language.</summary>
internal static class TextFit
{
    private const string WidestNumber = "40";

    /// <summary>Keys that take turns in one label: where one of them stands, all of them have to fit.</summary>
    private static readonly string[][] Alternatives =
    [
        KeysLike(@"MISSION_\d+"), KeysLike(@"MISSION_name_\d+"), KeysLike("MISSION_FAILED_.+"), KeysLike("type_.+"),
        KeysLike("TUTORIAL_title_.+"), KeysLike("TUTORIAL_desc_.+"), KeysLike("SLOGAN_.+"), KeysLike("(REPLAY_)?REWARD"),
        KeysLike("WEAPON_name_.+"), [.. HelicopterTable.Rows.Select(row => row.Name)],
        KeysLike("NO_STORE_PAGE|CANNOT_SAVE"), KeysLike("reward_(received|doubled)"), KeysLike("reward_.+_text"),

        // A dialog's title, text and answers.
        KeysLike("rate_title|(ASKNOTIF|RESTART|UNLOCK_PREV_LEVEL|NEED_MORE_STAR|INSUFFICIENT_FUNDS)_TITLE"
            + "|WARNING.*|Item_in.*title|PURCHASE"),
        KeysLike("rate_desc|ASKNOTIF_MESSAGE|.+_DESCRIPTION|RESTART_DESC.*|.+_HELI_TYPE|NO_WEAPONS_EQUIPPED|PURCHASE_.+"
            + "|Item_in_bigger_pack_free.+|Store_not_available|CLOUD_.+"),
        KeysLike("later|BUYANWAY"),
    ];

    private static readonly ILookup<string, string> KeysByText =
        Wordbook.English.Keys.ToLookup(key => WithNumbersLevelled(Wordbook.English[key]));

    /// <summary>The label has to show English, and is left as it was.</summary>
    public static List<string> FaultsOf(Label label)
    {
        (string shown, Font? font) = (label.Text, label.Font);
        string[] keys = [.. KeysOf(label).SelectMany(WithAlternatives).Distinct()];
        label.Font = Localization.GetFont();
        List<string> faults = [.. from book in Wordbook.All from key in keys select FaultOf(label, book, key)];
        (label.Text, label.Font, Font.Language) = (shown, font, Wordbook.English.Tag);
        return faults.FindAll(fault => fault != "");
    }

    private static string FaultOf(Label label, Wordbook book, string key)
    {
        (Font.Language, label.Text) = (book.Tag, Wordbook.Placeholder.Replace(book[key], WidestNumber));
        TextLayout layout = label.LayOut(label.Box.Extent);
        return layout.Overflows ? $"{book.Tag}: {key} overflows {label.Node.Path}"
            : layout.SplitsWord ? $"{book.Tag}: {key} breaks inside a word in {label.Node.Path}"
            : "";
    }

    private static IEnumerable<string> KeysOf(Label label) =>
        label.Node.Get<Caption>() is { } caption ? [caption.Key] : KeysByText[WithNumbersLevelled(label.Text)];

    private static string[] WithAlternatives(string key) => Array.Find(Alternatives, keys => keys.Contains(key)) ?? [key];

    private static string[] KeysLike(string pattern) =>
        [.. Wordbook.English.Keys.Where(key => Regex.IsMatch(key, $"^({pattern})$"))];

    /// <summary>Makes a format and the text that was written with it alike.</summary>
    private static string WithNumbersLevelled(string text) => Regex.Replace(Wordbook.Placeholder.Replace(text, "0"), @"\d+", "0");
}
