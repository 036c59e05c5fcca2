using System.Globalization;

namespace Game.Translate;

public enum LocalizationKeyID { None, TestTranslate1, TestTranslate2, TestTranslate3 }

public enum LocalizationLanguageID { None, English, Chinese }

/// <summary>
/// A table of values by a key that counts from 1. It belongs to the translation sample, not to the game's screens.
/// </summary>
public class ProviderScriptable<TKey, TValue> where TKey : struct, Enum
{
    public required TValue[] _data { get; init; }

    public TValue this[TKey key] => _data[Convert.ToInt32(key, CultureInfo.InvariantCulture) - 1];
}

public sealed class LocalizationDataProvider : ProviderScriptable<LocalizationKeyID, string>;

public sealed class LocalizationLanguageProvider : ProviderScriptable<LocalizationLanguageID, LocalizationDataProvider>;
