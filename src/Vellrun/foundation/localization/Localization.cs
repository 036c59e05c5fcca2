/*
 * Publishes a scene's set of languages as the shared Instance and answers text and font lookups
 * from it. Created publishes the script, or Localize does when it is asked first; either way
 * SetAutomatic chooses a language and loads its words, then those of the default language, on
 * which Language.GetWord falls back. The font is cached in a static field apart from the language,
 * so after a change of language it stays the old one until ResetFont is called.
 */
using eLanguage = Vellrun.Language.eLanguage;

namespace Vellrun;

/// <summary>Holds a scene's languages, chooses one and looks up every text that the player reads.</summary>
public sealed class Localization : Script
{
    public const string MissingText = "N/A";
    public const string GeneralFontPath = "Vellrun2_font";
    public const string EasternFontPath = "Vellrun2_east";

    private const string ChoiceKey = "Lang";
    private const int NoChoice = -1;

    private static Font? general_font;

    private Language? currentLanguage;

    static Localization() => ClassState.AtLaunch(() => (Instance, general_font) = (null, null));

    public static Localization? Instance { get; private set; }

    public List<Language> languages { get; init; } = [];
    public eLanguage defaultLanguageId { get; init; }
    public eLanguage currentLanguageId { get; private set; }
    public eLanguage CurrentLanguageId => currentLanguageId;

    internal Language? defaultLanguage { get; private set; }

    /// <summary>The language that the device is set to; English for one that the game lacks.</summary>
    public static eLanguage SystemLanguage => Device.Current.Language.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => eLanguage.TraditionalChinese,
        ["zh", ..] => eLanguage.SimplifiedChinese,
        var parts => Language.All.FirstOrDefault(language => Language.Tag(language) == parts[0]),
    };

    public static string Localize(string? key)
    {
        // Lets a lookup that comes before Created has run find the scene's script and publish it.
        if (!Instance.Exists())
            Scenes.Find<Localization>()?.Publish();
        // GetWord returns an empty text when neither language has the key, and that too becomes
        // MissingText.
        return Instance.OrNull()?.currentLanguage?.GetWord(key) is { Length: > 0 } text ? text : MissingText;
    }

    /// <summary>
    /// Chosen at the first call after a reset, by the language current at that moment. Without an
    /// Instance the pattern is tested against null and the general font is taken.
    /// </summary>
    public static Font GetFont() => general_font ??= Resources.Require<Font>(
        Instance?.currentLanguageId is eLanguage.Korean or eLanguage.TraditionalChinese or eLanguage.Japanese
            ? EasternFontPath
            : GeneralFontPath);

    public static void ResetFont() => general_font = null;

    /// <summary>Gives the language's font to every label under a node, inactive ones included.</summary>
    public static void ApplyFont(Node root)
    {
        foreach (Label label in root.GetAllInChildren<Label>(includeInactive: true))
            label.Font = GetFont();
    }

    /// <summary>Writes the text of each entry's key into its label.</summary>
    public static void Fill(IEnumerable<LocalizedData> texts)
    {
        foreach ((string id, Label? label) in texts)
        {
            if (!label.Exists())
            {
                Log.Info($"MISSING OBJECT FOR {id}");
                continue;
            }
            // An entry with an empty key keeps the text that its label already has and only gets
            // the font.
            if (id != "")
                label.Text = Localize(id);
            label.Font = GetFont();
        }
    }

    /// <summary>Chooses the stored language, or else the device's.</summary>
    public void SetAutomatic()
    {
        int stored = StoredSettings.GetInt(ChoiceKey, NoChoice);
        eLanguage choice = stored == NoChoice ? SystemLanguage : (eLanguage)stored;
        // The stored number may name a language that this scene lacks or has disabled. English
        // then takes its place, and SetLanguage stores that choice over the old one.
        SetLanguage(IsOffered(choice) ? choice : eLanguage.English);
        defaultLanguage = GetLanguage(defaultLanguageId);
        // When the default is also the current language this is its second Init; TryAdd keeps the
        // entries that are already there.
        defaultLanguage?.Init();
    }

    public Language? GetLanguage(eLanguage langId) => languages.Find(entry => entry.language == langId);

    public void SetLanguage(eLanguage language)
    {
        (currentLanguageId, currentLanguage) = (language, GetLanguage(language));
        currentLanguage?.Init();
        Font.Language = Language.Tag(language);
        StoredSettings.SetInt(ChoiceKey, (int)language);
    }

    public void ChangeNextLanguage()
    {
        const int count = (int)eLanguage.MAX;
        ResetFont();
        // Tries the ids after the current one in a circle and the current one last. From Japanese
        // (10) the range is 11 to 21, whose remainders by 11 run from 0 to 10, so English comes
        // first. If none is offered, FirstOrDefault gives 0, again English.
        SetLanguage(
            Enumerable.Range((int)currentLanguageId + 1, count).Select(id => (eLanguage)(id % count)).FirstOrDefault(IsOffered));
    }

    protected override void Created() => Publish();

    private void Publish()
    {
        Instance = this;
        SetAutomatic();
    }

    private bool IsOffered(eLanguage language) => GetLanguage(language) is { Enabled: true };
}
