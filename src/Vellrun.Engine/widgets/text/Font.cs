namespace Vellrun.Engine;

public enum TextStyle { Regular, Bold, Heading }

/// <summary>The first installed family of a list. A character that it lacks comes from any font that has it.</summary>
public sealed class Font(string name, string[] textFamilies, string[] headingFamilies)
{
    private readonly Dictionary<(TextStyle, string), FontFace> faces = [];

    static Font() => ClassState.AtLaunch(() => Language = "en");

    public static Font Plain { get; } = new("plain", [], []);

    /// <summary>
    /// The tag of the language shown, such as "ja" or "zh-Hant", which decides how Chinese characters are shaped.
    /// </summary>
    public static string Language { get; set; } = "en";

    public string Name => name;

    /// <summary>Reworks the glyph of a character for headings.</summary>
    public Func<int, Glyph, Glyph>? ShapeHeading { get; init; }

    public Glyph GlyphOf(int character, TextStyle style) => Face(style)[character];

    internal FontFace Face(TextStyle style)
    {
        if (faces.TryGetValue((style, Language), out FontFace? face))
            return face;
        return faces[(style, Language)] = style == TextStyle.Heading
            ? new FontFace([.. headingFamilies, .. textFamilies], style, Language, ShapeHeading)
            : new FontFace(textFamilies, style, Language, null);
    }
}
