/*
 * Paints the title picture and the round badge from path data and the heading font. Both use one
 * helicopter, a hull with the windows laid over it in a second colour. In the title, the stripes
 * and the helicopter come first, then the word, then the numeral, and each gets a dark rim before
 * its lighter face.
 */
using SkiaSharp;
using static Vellrun.Content.Brush;

namespace Vellrun.Content;

/// <summary>The game's title and its badge.</summary>
public static class Emblem
{
    private const string Chopper =
        "M17 30.5h78v3H17zM54 31h5v10h-5zM5 35h6l7 12h20q6-8 17-8h9q21 3 25 20 1 9-11 9H53q-10 0-15-12L10 53z"
        + "M51 66h3.5v10H51zM73 66h3.5v10H73zM41 74h43l4-4 2.5 2.5-5 5H41z";

    private const string Numeral = "M494 66h92v18h-92zM509 89h25v72h-25zM546 89h25v72h-25zM494 166h92v18h-92z";
    private const string Windows = "M66 44q13 3 17 13H66zM52 45h10v12H52z";

    public static Sprite Title { get; } = Sprite.Painted("title", 600, 200, canvas =>
    {
        PaintWings(canvas);
        PaintWord(canvas, "VELLRUN", new SKRect(14, 92, 478, 184), Color.Hex(0xFFFBEA), Color.Hex(0xD9CC9C));
        // Half the stroke, 6 units, falls outside each bar, which fills the gaps of 5 and 12 units
        // between them with dark.
        canvas.Stroke(Numeral, Inks.Night, 12f);
        // Reaches down to 196, as far as the word's lowered rim does: 184 + 6 + 6.
        canvas.Stroke("M494 190h92", Inks.Night, 12f);
        canvas.Grade(Numeral, Color.Hex(0xFFD04A), Color.Hex(0xF08A0C));
    });

    /// <summary>Also the window's icon.</summary>
    public static Sprite Badge { get; } = Sprite.Painted("badge", 128, 128, canvas =>
    {
        canvas.Fill(Circle(64, 64, 63), Inks.Night);
        canvas.Grade(Circle(64, 64, 60), Color.Hex(0xFFD04A), Color.Hex(0xF08A0C));
        canvas.Grade(Circle(64, 64, 53), Inks.Olive, Inks.DarkOlive * 0.8f);
        // Fits the helicopter's own coordinates into the disc; anything painted after this would
        // be moved and shrunk too.
        canvas.Translate(15, 10);
        canvas.Scale(0.95f);
        PaintChopper(canvas, Inks.Cream, Inks.DarkOlive);
    });

    private static void PaintChopper(SKCanvas canvas, Color hull, Color glass)
    {
        canvas.FillEach(Chopper, hull);
        canvas.Fill(Windows, glass);
    }

    /// <summary>A helicopter that draws three stripes over the name.</summary>
    private static void PaintWings(SKCanvas canvas)
    {
        const string stripes = "M14 66H318l-7 10H14zM104 48H328l-7 10H97zM204 30H338l-7 10H197z";
        canvas.Stroke(stripes, Inks.Night, 7f);
        canvas.Grade(stripes, Color.Hex(0xFFD04A), Color.Hex(0xF08A0C));
        // Saved and restored so that the word and the numeral are still placed in plain canvas
        // units.
        canvas.Save();
        canvas.Translate(340, -34);
        canvas.Scale(1.4f);
        canvas.RotateDegrees(5, 50, 50);
        canvas.Stroke(Chopper, Inks.Night, 5.5f);
        PaintChopper(canvas, Inks.Cream, Inks.Night);
        canvas.Restore();
    }

    /// <summary>
    /// Stretches the word to fill the bounds both ways, whatever the font's proportions. It needs a
    /// visible letter, as the outline's width and height are divisors.
    /// </summary>
    private static void PaintWord(SKCanvas canvas, string word, SKRect bounds, Color top, Color bottom)
    {
        using var builder = new SKPathBuilder();
        float x = 0f;
        foreach (Glyph glyph in word.Select(letter => Fonts.Western.GlyphOf(letter, TextStyle.Heading)))
        {
            // Copied, because Transform changes a path in place.
            using var letter = new SKPath(glyph.Outline);
            letter.Transform(SKMatrix.CreateTranslation(x, 0f));
            builder.AddPath(letter);
            x += glyph.Advance;
        }
        using SKPath letters = builder.Detach();
        SKRect from = letters.TightBounds;
        (float across, float up) = (bounds.Width / from.Width, bounds.Height / from.Height);
        letters.Transform(SKMatrix.CreateScaleTranslation(across, up, bounds.Left - from.Left * across,
            bounds.Top - from.Top * up));

        using SKPaint rim = Line(Inks.Night, 12f), face = Graded(bounds, top, top, bottom);
        // The rim, drawn 6 lower and then in place, gets a thicker lower edge. The face has the
        // top colour twice in its gradient, so it stays even down to the middle.
        canvas.Translate(0f, 6f);
        canvas.DrawPath(letters, rim);
        canvas.Translate(0f, -6f);
        canvas.DrawPath(letters, rim);
        canvas.DrawPath(letters, face);
    }
}
