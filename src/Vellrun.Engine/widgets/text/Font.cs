namespace Vellrun.Engine;

public enum TextStyle { Regular, Bold, Heading }

/// <summary>A choice of installed font families. Each character comes from the first family that has it, or from any that does.</summary>
public sealed class Font(string name, string[] textFamilies, string[] headingFamilies)
{
    private readonly Dictionary<(TextStyle, string), FontFace> faces = [];

    static Font() => ClassState.AtLaunch(() => Language = "en");

    public static Font Plain { get; } = new("plain", [], []);

    /// <summary>The tag of the language shown, such as "ja" or "zh-Hant", which decides how Chinese characters are shaped.</summary>
    public static string Language { get; set; } = "en";

    public string Name => name;

    internal FontFace Face(TextStyle style)
    {
        if (faces.TryGetValue((style, Language), out FontFace? face))
            return face;
        string[] families = style == TextStyle.Heading ? [.. headingFamilies, .. textFamilies] : textFamilies;
        return faces[(style, Language)] = new FontFace(families, isBold: style != TextStyle.Regular, Language);
    }
}
