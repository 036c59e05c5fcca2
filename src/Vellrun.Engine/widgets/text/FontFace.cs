/*
 * Turns characters into outlines and widths at font size 1 and keeps each result, so a character
 * is measured once per face. On a miss the indexer calls Find, which measures the glyph in the
 * font that FontWith picks. FontWith works from a list that starts with one main font and gains a
 * fallback whenever a character is in none of the fonts so far.
 */
using SkiaSharp;

namespace Vellrun.Engine;

/// <summary>A character's shape and width at font size 1, with the origin on the baseline and y downwards.</summary>
public sealed class Glyph(SKPath outline, float advance, bool isMissing = false)
{
    public SKPath Outline => outline;
    public float Advance => advance;
    public bool IsMissing => isMissing;
}

/// <summary>Finds and measures the glyphs of one style of a font.</summary>
internal sealed class FontFace(string[] families, TextStyle style, string language, Func<int, Glyph, Glyph>? reshape)
{
    private const float MeasuringSize = 256f;

    private readonly Dictionary<int, Glyph> glyphs = [];
    private readonly SKFontStyle weight = new(
        style switch
        {
            TextStyle.Heading => SKFontStyleWeight.Black,
            TextStyle.Bold => SKFontStyleWeight.Bold,
            _ => SKFontStyleWeight.Normal
        },
        SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
    /// <summary>
    /// Null until the first glyph is looked up. After that the main font stays at index 0 and
    /// fallbacks follow in the order they were needed.
    /// </summary>
    private List<SKFont>? fonts;

    public Glyph this[int character] =>
        glyphs.TryGetValue(character, out Glyph? glyph) ? glyph : glyphs[character] = Find(character);

    /// <summary>The system's font list knows Chinese by region and not by script.</summary>
    private string LanguageHint => language switch
    {
        "zh-Hant" => "zh-TW",
        "ja" or "ko" => language,
        _ => "zh-CN",
    };

    /// <summary>
    /// Without hinting and with linear metrics, widths grow in proportion to size, so one
    /// measurement can serve every font size.
    /// </summary>
    private static SKFont Measuring(SKTypeface typeface) =>
        new(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private Glyph Find(int character)
    {
        SKFont font = FontWith(character);
        ushort id = font.GetGlyph(character);
        SKPath outline = font.GetGlyphPath(id) ?? new SKPath();
        // Brings the outline from the measuring size down to size 1, as the width is below: an
        // advance of 128 becomes 0.5.
        outline.Transform(SKMatrix.CreateScale(1f / MeasuringSize, 1f / MeasuringSize));
        var glyph = new Glyph(outline, font.GetGlyphWidths([id])[0] / MeasuringSize, isMissing: id == 0);
        // Glyph 0 is the font's sign for a missing character, so it is never reshaped.
        return id == 0 || reshape is null ? glyph : reshape(character, glyph);
    }

    private SKFont FontWith(int character)
    {
        fonts ??= [Measuring(families.Select(Installed).FirstOrDefault(found => found is not null)
            ?? SKTypeface.FromFamilyName(null, weight))];
        // Fonts are asked in list order, so the main font wins over a fallback that has the
        // character too.
        if (fonts.Find(font => font.ContainsGlyph(character)) is { } known)
            return known;
        // When the system knows no font either, the main font is returned and Find gets glyph 0
        // from it, which sets IsMissing.
        if (SKFontManager.Default.MatchCharacter(null, weight, [LanguageHint], character) is not { } fallback)
            return fonts[0];
        fonts.Add(Measuring(fallback));
        return fonts[^1];
    }

    private SKTypeface? Installed(string family)
    {
        using SKFontStyleSet styles = SKFontManager.Default.GetFontStyles(family);
        return styles.Count > 0 ? styles.CreateTypeface(weight) : null;
    }
}
