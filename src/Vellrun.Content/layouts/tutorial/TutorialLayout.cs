/*
 * Builds the tutorial's overlay and its small text bubble. The main template adds the lesson
 * texts, key signs and instrument frames to root and gives them to a TutorialGUI. Frame outlines a
 * place taken from HudLayout, TurnSign pairs a key with an arrow, and HoldSign paints the two
 * large key sprites with the help of PaintKey.
 */
using SkiaSharp;
using static Vellrun.Content.Brush;

namespace Vellrun.Content;

/// <summary>
/// The lessons' words at the bottom, clear of the helicopter, the keys to hold on each side, and frames for the instruments.
/// </summary>
public static class TutorialLayout
{
    private const float TextWidth = 600f, TextHeight = 84f, FrameGap = 6f;

    /// <summary>
    /// The arrow path is drawn around its own origin, from -13 to 13 across and -12 to 12 down,
    /// because HoldSign moves the origin to the key before filling it.
    /// </summary>
    private static readonly Sprite LeftKeys = HoldSign("hold left", 'A', "M-13 0L0-12v7h13v10H0v7z");
    private static readonly Sprite RightKeys = HoldSign("hold right", 'D', "M13 0L0-12v7h-13v10H0v7z");

    public static Template<TutorialGUI> Template { get; } = new("TutorialGUI", root =>
    {
        Label title = root.Label("Title", At.Bottom(TextWidth, 36, y: 172), Pen.PanelHeading.Sized(34).In(Inks.Amber));
        TextPlate.PutBehind(title);
        // With the pivot in the middle, y is the centre of the text: 104 - 42 to 104 + 42 gives 62
        // to 146, between the tap sign's top at 60 and the title at 172.
        Label description = root.Label("Description", At.Bottom(TextWidth, TextHeight, y: 104) with { Pivot = new(0.5f) },
            Pen.PanelBody.Sized(27).Top);
        TextPlate.PutBehind(description);

        // Starts hidden, as the turn signs do.
        Node tap = root.Glass("TapToContinue", At.Bottom(440, 48, y: 12)).Pulses(0.04f, 1.2f).Hidden();
        tap.Icon(Icons.Mouse, At.Left(30, 30, 16), Inks.Amber);

        root.Add(new TutorialGUI
        {
            Title = title,
            Description = description,
            TapToContinue = tap,
            TapToContinueText = tap.Label("text", At.Inset(54, 4, 16, 4), Pen.PanelBody.Bold.Sized(24)),
            LeftSide = root.Icon(LeftKeys, At.BottomLeft(220, 220, 30, 170)),
            RightSide = root.Icon(RightKeys, At.BottomRight(220, 220, 30, 170)),
            SwipeleftImage = TurnSign(root, "Q", Icons.Back, -Vector2.UnitX),
            SwiperightImage = TurnSign(root, "E", Icons.Next, Vector2.UnitX),
            SwipeupImage = TurnSign(root, "Space", Icons.Up, Vector2.UnitY),
            SwipedownImage = TurnSign(root, "S", Icons.Down, -Vector2.UnitY),
            border_capacity = Frame(root, "border_capacity", HudLayout.Load, TextToTheRight),
            border_money = Frame(root, "border_money", HudLayout.Coins, TextToTheRight),
            border_time = Frame(root, "border_time", HudLayout.Timer, TextToTheRight with { Position = new(44f, -56f) }),
            border_mission = Frame(root, "border_mission", HudLayout.Objective, TextToTheRight with { Position = new(8f, -116f) }),
            border_weapons = Frame(root, "border_weapons", HudLayout.ThreeWeapons, At.Left(TextWidth, 0, -TextWidth - 34f, -24f)),
            border_radar = Frame(root, "border_radar", HudLayout.RadarGlass, TextBelow),
            border_hpbar = Frame(root, "border_hpbar", HudLayout.Hull, TextBelow),
            border = Frame(root, "border", At.Centre(28, 28), TextBelow),
        });
    });

    public static Template<TextBubi> Bubble { get; } = new("TextBubi", root =>
        root.Add(new TextBubi { Description = root.Label("Description", At.Sized(320, 90), Pen.PanelBody) }));

    /// <summary>Starts at the right edge of a frame.</summary>
    private static At TextToTheRight => At.Right(TextWidth, 0) with { Pivot = new(-0.05f, 0.5f), Position = new(10f, -10f) };

    private static At TextBelow => At.Bottom(TextWidth, 0, y: -120f);

    /// <summary>
    /// Takes its place from the instrument it surrounds, so a frame follows when HudLayout moves
    /// that instrument. The text place is relative to the frame, as TextHolder is its child.
    /// </summary>
    private static Node Frame(Node root, string name, At around, At text)
    {
        Node frame = root.Group(name, around);
        frame.Picture("halo", At.Fill(-FrameGap - 2f), Surfaces.Outline, Inks.Shade);
        // Dividing by the width keeps the pulse near 8 units on any frame: a width of 28 gives
        // about 0.29, one of 200 gives 0.04. The width must not be zero.
        frame.Picture("line", At.Fill(-FrameGap), Surfaces.Outline, Inks.Amber).Node.Pulses(8f / around.Size.X, 0.7f);
        frame.Group("TextHolder", text);
        return frame;
    }

    /// <summary>
    /// The direction is a unit vector that sets place, arrow side and bobbing. Left goes to x =
    /// -350 with the arrow at -52 and the key at 58. Up and down both stand at x = 0 and so share
    /// one place.
    /// </summary>
    private static Node TurnSign(Node root, string key, Sprite arrow, Vector2 direction)
    {
        Node sign = root.Glass($"turn {key}", At.Bottom(250, 130, direction.X * 350f, 240f)).Hidden();
        // Up and down have no sideways part but still need a side, so they count as right. A plain
        // sign function would give 0 and put key and arrow close together.
        float side = direction.X < 0f ? -1f : 1f;
        KeyChart.AddCap(sign, At.Centre(92, 88, -side * 58f), key);
        sign.Icon(arrow, At.Centre(84, 84, side * 52f), Inks.Amber).Node.Bobs(direction.X * 12f, direction.Y * 12f);
        return sign;
    }

    /// <summary>A letter key and its arrow key in a glowing ring. It is one sprite, because the lesson fades it as one.</summary>
    private static Sprite HoldSign(string name, char letter, string arrow) => Sprite.Painted(name, 260, 260, canvas =>
    {
        // Painted from back to front: glow, dark disc, ring, then the keys.
        canvas.Blur(Circle(130, 130, 112), Inks.Amber, 7f);
        canvas.Fill(Circle(130, 130, 108), Inks.Night);
        canvas.Stroke(Circle(130, 130, 108), Inks.Amber, 7f);
        PaintKey(canvas, 80, 48, 100);
        PaintKey(canvas, 102, 162, 56);

        Glyph glyph = Fonts.Western.GlyphOf(letter, TextStyle.Bold);
        using SKPaint ink = Solid(Color.Black);
        canvas.Save();
        // Half the glyph's advance at a scale of 72 is advance * 36, so the letter is centred on x
        // = 130.
        canvas.Translate(130 - glyph.Advance * 36f, 119);
        canvas.Scale(72f);
        canvas.DrawPath(glyph.Outline, ink);
        canvas.Restore();
        // Restore has undone the letter's move and scale, so this counts from the sprite's corner.
        // The small key's white face is 0.91 * 56, about 51 high, from 162, which puts its middle
        // near 187.
        canvas.Translate(130, 187);
        canvas.Fill(arrow, Color.Black);
    });

    /// <summary>
    /// The white face covers the upper 91 percent and leaves a strip of the darker ink as the key's
    /// lower edge, 9 high on a key of 100.
    /// </summary>
    private static void PaintKey(SKCanvas canvas, float x, float y, float size)
    {
        canvas.Fill(Rounded(x, y, size, size, size / 7f), Inks.Manila);
        canvas.Fill(Rounded(x, y, size, size * 0.91f, size / 7f), Color.White);
    }
}
