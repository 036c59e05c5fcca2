namespace Vellrun.Content;

/// <summary>The game's fonts: a condensed sans for text and a heavy one, cut as a stencil, for headings.</summary>
public static class Fonts
{
    private static readonly string[] TextFamilies =
        ["Roboto Condensed", "Avenir Next Condensed", "Bahnschrift", "Arial Narrow", "Liberation Sans Narrow", "Segoe UI"];

    private static readonly string[] HeadingFamilies = ["Roboto", "Segoe UI", "Helvetica Neue"];

    public static Font Western { get; } = Create("Vellrun2_font");

    /// <summary>Chinese, Japanese and Korean characters come from the system's fonts for the language shown.</summary>
    public static Font Eastern { get; } = Create("Vellrun2_east");

    public static void AddTo(Resources resources)
    {
        resources.Add(Western.Name, () => Western);
        resources.Add(Eastern.Name, () => Eastern);
    }

    private static Font Create(string name) => new(name, TextFamilies, HeadingFamilies) { ShapeHeading = Stencil.Cut };
}
