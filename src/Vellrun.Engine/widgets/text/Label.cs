namespace Vellrun.Engine;

public enum Alignment
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

/// <summary>
/// Shows a text. <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;b&gt;</c> tags mark parts of it, and "§" is drawn as infinity.
/// </summary>
public sealed class Label : Graphic
{
    private readonly TextLayout layout = new();

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>Without a font the system's plain one is used.</summary>
    public Font? Font { get; set; }

    public TextStyle Style { get; set; }

    /// <summary>In canvas units.</summary>
    public float FontSize { get; set; } = 24f;

    /// <summary>A text that does not fit shrinks, down to this share of <see cref="FontSize"/>.</summary>
    public float LeastScale { get; set; } = 0.6f;

    public Alignment Alignment { get; set; } = Alignment.MiddleCenter;
    public bool Wraps { get; set; } = true;
    public bool IsUpperCase { get; set; }

    /// <summary>The colour of a shadow that keeps the text readable on any ground.</summary>
    public Color Shadow { get; set; }

    /// <summary>True when the text leaves its box even at its smallest size.</summary>
    public bool Overflows => LayOut(Box.Extent).Overflows;

    /// <summary>True when no installed font has one of the text's characters.</summary>
    public bool LacksGlyph => LayOut(Box.Extent).LacksGlyph;

    /// <summary>The width and height that the text takes up in its box.</summary>
    public Vector2 TextSize => LayOut(Box.Extent).Size;

    /// <summary>The glyphs within a rectangle. They are worked out again only after a change.</summary>
    public TextLayout LayOut(Vector2 extent)
    {
        layout.Set(new TextRequest(Text, (Font ?? Font.Plain).Face(Style), (Font ?? Font.Plain).Face(TextStyle.Bold),
            FontSize, LeastScale, Alignment, Wraps, IsUpperCase, extent));
        return layout;
    }
}
