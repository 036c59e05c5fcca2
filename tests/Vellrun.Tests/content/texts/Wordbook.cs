using System.Text.RegularExpressions;

namespace Vellrun.Tests;

/// <summary>A language's texts as its file has them, without falling back on English.</summary>
internal sealed partial record Wordbook(string Tag, ILookup<string, string> Texts)
{
    public static List<Wordbook> All { get; } =
    [
        .. Language.All.Select(language =>
            new Wordbook(Language.Tag(language), TextFiles.WordsOf(language).ToLookup(word => word.key, word => word.val))),
    ];

    public static Wordbook English => All[0];

    public IEnumerable<string> Keys => Texts.Select(text => text.Key);

    [GeneratedRegex(@"\{[^}]*\}")]
    public static partial Regex Placeholder { get; }

    /// <summary>Empty for a key that the language lacks.</summary>
    public string this[string key] => Texts[key].FirstOrDefault("");
}
