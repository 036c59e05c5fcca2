using System.Text.Json;
using eLanguage = Vellrun.Language.eLanguage;

namespace Vellrun.Content;

/// <summary>The words of each language: a flat JSON object in a file named after the language's tag, such as "de.json".</summary>
public static class TextFiles
{
    private static readonly Dictionary<eLanguage, Lazy<Language.Word[]>> words =
        Language.All.ToDictionary(language => language, language => new Lazy<Language.Word[]>(() => Read(language)));

    public static Localization CreateLocalization() => new()
    {
        defaultLanguageId = eLanguage.English,
        languages = [.. Language.All.Select(language => new Language { language = language, dictionary = WordsOf(language) })],
    };

    /// <summary>The words in the order of the file, which is read when they are first enumerated; none without a file.</summary>
    public static IEnumerable<Language.Word> WordsOf(eLanguage language)
    {
        foreach (Language.Word word in words[language].Value)
            yield return word;
    }

    private static Language.Word[] Read(eLanguage language)
    {
        using Stream? file = typeof(TextFiles).Assembly.GetManifestResourceStream($"texts/{Language.Tag(language)}.json");
        if (file is null)
            return [];
        using JsonDocument texts = JsonDocument.Parse(file);
        return [.. texts.RootElement.EnumerateObject().Select(text => new Language.Word(text.Name, text.Value.GetString() ?? ""))];
    }
}
