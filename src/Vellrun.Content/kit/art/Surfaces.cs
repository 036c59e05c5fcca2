/*
 * Paints the interface's small pictures in code, each by a callback that draws on a Skia canvas in
 * the texture's own pixels. The border says how much of each side keeps its shape when a sprite is
 * stretched, so it has to cover corners, lips and screws; change a radius or an inset and the
 * border may have to follow. Plain and Key build families that differ in radius or colours, and
 * PaintMetal and PaintScrew make up the panels. Layers go from back to front, and the edges that a
 * smaller upper layer leaves uncovered become rims and lips.
 */
using SkiaSharp;
using static Vellrun.Content.Brush;

namespace Vellrun.Content;

/// <summary>The sprites that stretch: paper, metal, glass and the faces of buttons. White ones take a picture's colour.</summary>
public static class Surfaces
{
    /// <summary>How far a <see cref="DropShadow"/> has to reach beyond what casts it.</summary>
    public const float ShadowReach = 22f;

    /// <summary>
    /// The shape starts 22 from the left, which is ShadowReach, and 26 from the top but ends 18
    /// above the bottom, so the shadow falls 4 lower than centred. A border of 48 on each side
    /// leaves 16 of the 112 to stretch.
    /// </summary>
    public static Sprite DropShadow { get; } = new(
        new PaintedTexture("shadow", 112, 112, canvas => canvas.Blur(Rounded(22, 26, 68, 68, 8), Inks.Shade, 7f)), Border: 48)
    {
        IsHollow = true,
    };

    public static Sprite Rounded4 { get; } = Plain(4);
    public static Sprite Rounded10 { get; } = Plain(10);

    /// <summary>
    /// The line is centred on its path, so 1.75 of it lies outside the inset of 2 and stays just
    /// within the texture.
    /// </summary>
    public static Sprite Outline { get; } =
        Sprite.Painted("outline", 32, 32, canvas => canvas.Stroke(Rounded(2, 2, 28, 28, 7), Color.White, 3.5f), 12);

    public static Sprite Disc { get; } = Sprite.Painted("disc", 64, 64, canvas => canvas.Fill(Circle(32, 32, 31.5f), Color.White));

    public static Sprite Glow { get; } = Sprite.Painted("glow", 64, 64, canvas =>
        canvas.Blur(Circle(32, 32, 16), Color.White, 6.5f));

    /// <summary>Opaque at the top and clear at the bottom.</summary>
    public static Sprite Fade { get; } = Sprite.Painted("fade", 64, 64, canvas =>
        canvas.Grade("M0 0h64v64H0z", Color.White, Color.White.Thinned(0.72f), Color.White.Thinned(0.25f),
            Color.White.Thinned(0f)));

    public static Sprite Paper { get; } = Sprite.Painted("paper", 128, 128, canvas =>
    {
        canvas.Fill(Rounded(0, 0, 128, 128, 3), Color.Hex(0xDCCB9C));
        // The clip saves a rim of the darker fill, one pixel wide, from the blurred light sheet
        // that would otherwise spread over it.
        canvas.ClipRect(new SKRect(1, 1, 127, 127));
        canvas.Blur(Rounded(7, 7, 114, 114, 12), Inks.Paper, 9f);
    }, border: 40);

    public static Sprite Manila { get; } = Sprite.Painted("manila", 64, 64, canvas =>
    {
        // This darker shape shows where the face, 60 high, stops short of it: a lip of 4 along the
        // bottom. The face's lower corners begin at 48, just where the border of 16 does.
        canvas.Fill(Rounded(0, 0, 64, 64, 12), Inks.Manila * 0.68f);
        canvas.Grade(Rounded(0, 0, 64, 60, 12), Inks.Manila, Inks.Manila, Inks.Manila * 0.9f);
    }, border: 16);

    public static Sprite FolderTab { get; } = Sprite.Painted("folder tab", 128, 80, canvas =>
    {
        // The slanted right side runs from 92 to 128, within the border of 38, so a wider tab
        // keeps its slope.
        canvas.Grade("M0 80V12Q0 0 12 0H92Q102 0 105 10L121 62Q123 68 128 68V80z", Inks.Manila * 1.08f, Inks.Manila, Inks.Manila);
        canvas.Stroke("M2 14Q2 2 13 2H92", Color.White.Thinned(0.3f), 1.5f);
    }, border: 38);

    /// <summary>Fibres and specks to lay over paper or paint.</summary>
    public static Sprite Grain { get; } = Sprite.Painted("grain", 192, 192, PaintGrain) with { IsTiled = true };

    public static Sprite Hazard { get; } = Sprite.Painted("hazard", 96, 24, canvas =>
    {
        canvas.DrawColor(Inks.Night.Sk());
        // Stripes repeat every 32, three to the width of 96. The first and the last are one stripe
        // drawn 96 apart, each partly outside the picture, so that tiles join without a seam.
        canvas.Fill("M-24 24l24-24h16l-24 24zM8 24l24-24h16l-24 24zM40 24l24-24h16l-24 24zM72 24l24-24h16l-24 24z", Inks.Amber);
    }) with
    { IsTiled = true };

    /// <summary>An instrument panel, screwed on at its corners.</summary>
    public static Sprite Panel { get; } = Sprite.Painted("panel", 96, 96, canvas =>
    {
        PaintMetal(canvas, 96, 14);
        PaintScrew(canvas, 17, 17, degrees: 30);
        PaintScrew(canvas, 79, 17, degrees: 100);
        // The lower screws sit at 78, not 79, because the metal's face starts 4 below the top but
        // ends 5 above the bottom; each screw is then 13 from the face's edges.
        PaintScrew(canvas, 17, 78, degrees: 160);
        PaintScrew(canvas, 79, 78, degrees: 55);
    }, border: 30);

    /// <summary>A panel too small for screws.</summary>
    public static Sprite Plate { get; } = Sprite.Painted("plate", 48, 48, canvas => PaintMetal(canvas, 48, 9), border: 14);

    /// <summary>A dark display let into a panel.</summary>
    public static Sprite Well { get; } = Sprite.Painted("well", 48, 48, canvas =>
    {
        canvas.Fill(Rounded(0, 2, 48, 46, 8), Color.White.Thinned(0.16f));
        // This ends 1.5 above the pale shape beneath, whose uncovered edge looks like light on the
        // lower rim.
        canvas.Fill(Rounded(0, 0, 48, 46.5f, 8), Color.Hex(0x090B06));
        canvas.Grade(Rounded(1.5f, 3, 45, 42.5f, 7), Inks.Night, Color.Hex(0x1F2616));
    }, border: 14);

    /// <summary>Smoked glass for read-outs over the open picture.</summary>
    public static Sprite Glass { get; } = Sprite.Painted("glass", 48, 48, canvas =>
    {
        canvas.Grade(Rounded(0, 0, 48, 48, 10), Color.Hex(0x27301A, 0.84f), Inks.Night.Thinned(0.86f));
        canvas.Stroke(Rounded(1.5f, 1.5f, 45, 45, 8.5f), Inks.Khaki.Thinned(0.32f), 1.2f);
    }, border: 14);

    /// <summary>The filling of a gauge.</summary>
    public static Sprite Bar { get; } = Sprite.Painted("bar", 24, 24, canvas =>
        canvas.Grade(Rounded(0, 0, 24, 24, 3), Color.White, Color.White * 0.94f, Color.White * 0.74f), border: 4);

    public static Sprite AmberKey { get; } = Key("amber key", Color.Hex(0xFFC53D), Color.Hex(0xF0960F), Color.Hex(0x96520A));
    public static Sprite OliveKey { get; } = Key("olive key", Color.Hex(0x6C7845), Color.Hex(0x4D5730), Color.Hex(0x272E18));
    public static Sprite PaperKey { get; } = Key("paper key", Color.Hex(0xF6EED4), Color.Hex(0xE0D0A0), Color.Hex(0x97855A));
    public static Sprite RedKey { get; } = Key("red key", Color.Hex(0xCF4E3A), Color.Hex(0xA8321F), Color.Hex(0x5C1A10));

    /// <summary>
    /// A radius of 4 gives a texture 16 wide with a border of 5, so 6 in the middle are left to
    /// stretch.
    /// </summary>
    private static Sprite Plain(int radius) => Sprite.Painted($"rounded {radius}", 2 * radius + 8, 2 * radius + 8,
        canvas => canvas.Fill(Rounded(0, 0, 2 * radius + 8, 2 * radius + 8, radius), Color.White), border: radius + 1);

    private static Sprite Key(string name, Color top, Color bottom, Color side) => Sprite.Painted(name, 64, 64, canvas =>
    {
        canvas.Fill(Rounded(0, 0, 64, 64, 11), Inks.Night.Thinned(0.85f));
        // The side ends at 62.5 and the face at 57, which leaves 5.5 showing below as the key's
        // thickness.
        canvas.Fill(Rounded(1.5f, 6, 61, 56.5f, 9.5f), side);
        canvas.Grade(Rounded(1.5f, 1.5f, 61, 55.5f, 9.5f), Color.Lerp(top, Color.White, 0.45f), top, bottom);
        canvas.Grade(Rounded(3, 3.5f, 58, 52.5f, 8), top, bottom);
    }, border: 17);

    private static void PaintMetal(SKCanvas canvas, float side, float radius)
    {
        canvas.Fill(Rounded(0, 0, side, side, radius), Inks.Night);
        canvas.Grade(Rounded(1.5f, 1.5f, side - 3, side - 3, radius - 1.5f), Color.Hex(0x8A9560), Inks.Olive * 0.85f,
            Inks.DarkOlive * 0.6f);
        // One unit less in height than in width leaves the rim wider at the bottom, 3.5 against
        // 2.5 at the top.
        canvas.Grade(Rounded(4, 4, side - 8, side - 9, radius - 4), Color.Hex(0x48522F), Inks.DarkOlive);
    }

    private static void PaintScrew(SKCanvas canvas, float x, float y, float degrees)
    {
        canvas.Fill(Circle(x, y + 0.6f, 6.6f), Inks.Night.Thinned(0.7f));
        canvas.Grade(Circle(x, y, 5.2f), Color.Hex(0xC4C6AE), Color.Hex(0x62664F));
        // Moving before turning spins the slot about the screw's own centre, and restoring keeps
        // the turn from whatever is drawn next.
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Stroke("M-3.6 0H3.6", Inks.Night, 1.5f);
        canvas.Restore();
    }

    private static void PaintGrain(SKCanvas canvas)
    {
        // The fixed seed gives the same grain each time. Strokes take their numbers in a set
        // order, so an added or moved call to Next changes all that follow.
        var random = new Random(7);
        float Next(float limit) => random.NextSingle() * limit;
        using SKPaint paint = Line(Color.Black, 0.8f);
        for (int i = 0; i < 2200; i++)
        {
            // Multiples of 12 are also multiples of 3, so the long fibres are all white and the
            // brown strokes are all specks.
            paint.Color = (i % 3 == 0 ? Color.White.Thinned(Next(0.13f)) : Color.Hex(0x4A3510, Next(0.09f))).Sk();
            (float x, float y, float length) = (Next(192), Next(192), i % 12 == 0 ? 14f : 2f);
            // With a length of 14 the end lies up to 7 from the start on either axis, with 2 up to
            // 1, so strokes point in all directions.
            canvas.DrawLine(x, y, x + Next(length) - length / 2, y + Next(length) - length / 2, paint);
        }
    }
}
