namespace Vellrun.Content;

/// <summary>
/// A way of writing: <c>Pen.Body.Sized(20).Left</c>. The first pens are for paper, the others for panels and the open picture.
/// </summary>
public readonly record struct Pen(TextStyle Style, float Size, Color Color, bool IsUpperCase = false, Color Shadow = default)
{
    public static Pen Heading => new(TextStyle.Heading, 44f, Inks.Black, IsUpperCase: true);
    public static Pen Body => new(TextStyle.Regular, 26f, Inks.Black);
    public static Pen Figure => new(TextStyle.Bold, 30f, Inks.Black);
    public static Pen Note => new(TextStyle.Bold, 19f, Inks.Faded, IsUpperCase: true);

    public static Pen PanelHeading => new(TextStyle.Heading, 40f, Inks.Cream, IsUpperCase: true, Inks.Shade);
    public static Pen PanelBody => new(TextStyle.Regular, 26f, Inks.Cream, Shadow: Inks.Shade);

    /// <summary>White, like the fuel figures that the game colours itself.</summary>
    public static Pen PanelFigure => new(TextStyle.Bold, 30f, Color.White, Shadow: Inks.Shade);

    public static Pen PanelNote => new(TextStyle.Bold, 19f, Inks.Khaki, IsUpperCase: true, Inks.Shade);

    public Alignment Alignment { get; init; } = Alignment.MiddleCenter;

    public Pen Left => this with { Alignment = Alignment.MiddleLeft };
    public Pen Right => this with { Alignment = Alignment.MiddleRight };
    public Pen TopLeft => this with { Alignment = Alignment.UpperLeft };
    public Pen Top => this with { Alignment = Alignment.UpperCenter };
    public Pen Bold => this with { Style = TextStyle.Bold };

    public Pen Sized(float size) => this with { Size = size };

    public Pen In(Color color) => this with { Color = color };
}
