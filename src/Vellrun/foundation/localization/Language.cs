namespace Vellrun;

/// <summary>One language with its words.</summary>
public sealed class Language
{
    private static readonly string[] tags = ["en", "fr", "it", "de", "es", "pt", "ru", "ko", "zh-Hans", "zh-Hant", "ja"];

    private readonly Dictionary<string, Word> dict_fast = [];
    private readonly Dictionary<string, Texture?> textures = [];

    public enum eLanguage
    {
        English,
        French,
        Italian,
        German,
        Spanish,
        Portugal,
        Russian,
        Korean,
        SimplifiedChinese,
        TraditionalChinese,
        Japanese,
        MAX,
    }

    public static IEnumerable<eLanguage> All => Enum.GetValues<eLanguage>().Where(language => language != eLanguage.MAX);

    public required eLanguage language { get; init; }

    /// <summary>The words. They are first enumerated when the language is chosen.</summary>
    public required IEnumerable<Word> dictionary { get; init; }

    public bool Enabled { get; init; } = true;
    public bool PreloadTextures { get; init; }

    /// <summary>The standard tag of a language, such as "de" or "zh-Hant".</summary>
    public static string Tag(eLanguage language) => tags[(int)language];

    public void Init()
    {
        foreach (Word word in dictionary)
        {
            dict_fast.TryAdd(word.key, word);
            if (PreloadTextures && word.isPic && !textures.ContainsKey(word.key))
                textures[word.key] = Resources.Load<Texture>($"{language}/{word.val}");
        }
    }

    /// <summary>The text of a key, from the default language when this one has none; empty when neither has.</summary>
    public string GetWord(string? key) =>
        (Find(key) ?? Localization.Instance?.defaultLanguage?.Find(key) ?? "").Replace("\\n", "\n").Replace("¡ ", "¡");

    public Texture? GetPic(string key) => textures.GetValueOrDefault(key);

    private string? Find(string? key) =>
        key is not null && dict_fast.GetValueOrDefault(key) is { val: not "" } word ? word.val : null;

    /// <summary>A text, or for a picture word the name of the picture.</summary>
    public sealed record Word(string key, string val, bool isPic = false, string fontName = "default");
}
