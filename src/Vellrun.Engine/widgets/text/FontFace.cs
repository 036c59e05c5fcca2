using SkiaSharp;

namespace Vellrun.Engine;

/// <summary>A character's shape in a typeface, and its width at font size 1. Id 0 is the shape for a missing character.</summary>
public sealed record Glyph(SKTypeface Typeface, ushort Id, float Advance);

/// <summary>Finds and measures the glyphs of one weight of a font.</summary>
internal sealed class FontFace(string[] families, bool isBold, string language)
{
    private const float MeasuringSize = 256f;

    private readonly Dictionary<int, Glyph> glyphs = [];
    private List<SKFont>? fonts;

    private SKFontStyle Style => isBold ? SKFontStyle.Bold : SKFontStyle.Normal;

    public Glyph this[int character] => glyphs.TryGetValue(character, out Glyph? glyph) ? glyph : glyphs[character] = Find(character);

    private static SKFont Measuring(SKTypeface typeface) =>
        new(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private Glyph Find(int character)
    {
        fonts ??= [.. families.Select(Installed).OfType<SKTypeface>().DefaultIfEmpty(SKTypeface.FromFamilyName(null, Style)).Select(Measuring)];
        SKFont? font = fonts.Find(font => font.ContainsGlyph(character));
        if (font is null && SKFontManager.Default.MatchCharacter(null, Style, [LanguageHint], character) is { } fallback)
            fonts.Add(font = Measuring(fallback));
        font ??= fonts[0];
        ushort id = font.GetGlyph(character);
        return new Glyph(font.Typeface, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    /// <summary>The system's font list knows Chinese by region and not by script.</summary>
    private string LanguageHint => language switch
    {
        "zh-Hant" => "zh-TW",
        "ja" or "ko" => language,
        _ => "zh-CN",
    };

    private SKTypeface? Installed(string family)
    {
        using SKFontStyleSet styles = SKFontManager.Default.GetFontStyles(family);
        return styles.Count > 0 ? styles.CreateTypeface(Style) : null;
    }
}
