/*
 * Builds white icons that take their colour from a tint. Each is path data on a grid of 24, which
 * Painted doubles onto a sprite of 48. Draw makes an icon from up to four parts, while Gear paints
 * by itself because its teeth come from turning the canvas. The shapes rely on Draw's order: fill
 * and line first, then the cuts, which leave transparent gaps.
 */
using SkiaSharp;
using static Vellrun.Content.Brush;

namespace Vellrun.Content;

/// <summary>White signs on a grid of 24, to be tinted. These are the ones for handling the screens.</summary>
public static partial class Icons
{
    /// <summary>
    /// In grid units: on the finished sprite the line is 5.2 pixels wide and the groove 3.
    /// </summary>
    private const float LineWidth = 2.6f, GrooveWidth = 1.5f;
    private const string CloudShape = "M6.5 20a5.5 5.5 0 0 1-.8-10.9 6.6 6.6 0 0 1 12.7-.1A5.5 5.5 0 0 1 17.5 20z";

    public static Sprite Play { get; } = Draw("play", "M6 4.2q0-1.7 1.5-.9l13.3 7.8q1.4.9 0 1.8L7.5 20.7q-1.5.8-1.5-.9z");
    public static Sprite Pause { get; } = Draw("pause", Rounded(5, 3.5f, 5, 17, 1) + Rounded(14, 3.5f, 5, 17, 1));
    public static Sprite Back { get; } = Draw("back", "M2 12l9-8.5V9h10v6H11v5.5z");
    public static Sprite Next { get; } = Draw("next", "M22 12l-9-8.5V9H3v6h10v5.5z");
    public static Sprite Up { get; } = Draw("up", "M12 2l8.5 9H15v10H9V11H3.5z");
    public static Sprite Down { get; } = Draw("down", "M12 22l8.5-9H15V3H9v10H3.5z");
    public static Sprite Left { get; } = Draw("left", "M15 2.5l3 3-6.5 6.5 6.5 6.5-3 3L5.5 12z");
    public static Sprite Right { get; } = Draw("right", "M9 2.5l-3 3 6.5 6.5L6 18.5l3 3 9.5-9.5z");
    public static Sprite Close { get; } = Draw("close", "M6 3l6 6 6-6 3 3-6 6 6 6-3 3-6-6-6 6-3-3 6-6-6-6z");
    public static Sprite Check { get; } = Draw("check", "M1.5 13l3-3L9 14.5 19.5 4l3 3L9 20.5z");
    public static Sprite Plus { get; } = Draw("plus", "M9.7 3h4.6v6.7H21v4.6h-6.7V21H9.7v-6.7H3V9.7h6.7z");
    /// <summary>
    /// The triangle is the arrowhead, and the long arc ends inside it at 18, 7.
    /// </summary>
    public static Sprite Restart { get; } = Draw("restart", "M22 2.5v8.5h-8.5z", line: "M19.3 15.5A8 8 0 1 1 18 7");
    public static Sprite Home { get; } = Draw("home", "M12 2l11 10h-3v9.5h-5.5V15h-5v6.5H4V12H1z");
    /// <summary>
    /// A line alone: the arc goes the long way round the bottom and leaves a gap at the top for the
    /// stem.
    /// </summary>
    public static Sprite Power { get; } = Draw("power", line: "M12 2.5V11M7 5.8a8.5 8.5 0 1 0 10 0");
    public static Sprite Cart { get; } =
        Draw("cart", "M6 6h16.5l-2.5 9H8z" + Circle(9.5f, 20, 2) + Circle(18, 20, 2), line: "M2 3.5h3L8 15h11");
    /// <summary>
    /// The unnamed arguments are shape, line, hole and groove in turn: the body, the shackle, the
    /// round keyhole and its slot.
    /// </summary>
    public static Sprite Lock { get; } =
        Draw("lock", Rounded(4, 10, 16, 12, 2), "M8 10V7a4 4 0 0 1 8 0v3", Circle(12, 15, 1.9f), "M12 15v4");
    /// <summary>
    /// The body sits 2 further left than the closed lock's. One leg of the shackle stands in it at
    /// 14, while the other, at 22, is past its right edge of 18 and ends free.
    /// </summary>
    public static Sprite Unlock { get; } =
        Draw("unlock", Rounded(2, 10, 16, 12, 2), "M14 10V6.5a4 4 0 0 1 8 0V8", Circle(10, 15, 1.9f), "M10 15v4");
    public static Sprite Video { get; } = Draw("video", Rounded(1.5f, 4, 21, 16, 3.5f), hole: "M9.5 8l7 4-7 4z");
    public static Sprite Save { get; } = Draw("save", "M3 3h14.5L21 6.5V21H3z", hole: "M7 5h8v4.5H7z" + Circle(12, 15.5f, 3));
    public static Sprite Music { get; } =
        Draw("music", "M8 4.5L21 2v15h-2.2V7L10.2 8.7V19H8z" + Circle(6.6f, 19, 3.6f) + Circle(17.4f, 17, 3.6f));
    public static Sprite Speaker { get; } =
        Draw("speaker", "M1.5 8.5H6L12 3v18l-6-5.5H1.5z", "M15.5 9a4.5 4.5 0 0 1 0 6M18.7 5.5a9.3 9.3 0 0 1 0 13");
    /// <summary>
    /// The control points lie 9 to either side, which bows each meridian by half of that, 4.5.
    /// </summary>
    public static Sprite Globe { get; } =
        Draw("globe", Circle(12, 12, 10.5f), groove: "M2 8.5h20M2 15.5h20M12 1.5q-9 10.5 0 21 9-10.5 0-21");
    public static Sprite Question { get; } = Draw("question", Circle(12, 20.3f, 2), "M7 7.5a5 4.7 0 1 1 7.5 4.1Q12 13 12 15.3");
    /// <summary>
    /// The dot ends at 8.7 and the bar starts at 10. Parts of one hole should not overlap, since a
    /// circle and a rounded box wind opposite ways and would cancel there.
    /// </summary>
    public static Sprite Info { get; } =
        Draw("info", Circle(12, 12, 10.5f), hole: Circle(12, 7, 1.7f) + Rounded(10.5f, 10, 3, 8.5f, 1));
    public static Sprite Warning { get; } = Draw("warning", "M10.5 3q1.5-2 3 0L23 19.5q.7 2-1.5 2h-19q-2.2 0-1.5-2z",
        hole: "M10.6 8h2.8l-.4 7h-2z" + Circle(12, 18, 1.5f));
    public static Sprite Bell { get; } =
        Draw("bell", "M12 2q7 .5 7 8v4l2.5 4.5h-19L5 14v-4q0-7.5 7-8zM9.3 20h5.4a2.7 2.7 0 0 1-5.4 0z");
    public static Sprite Book { get; } = Draw("book", "M1.5 4q6-1.5 9.7 2v15q-3.7-3-9.7-2zM22.5 4q-6-1.5-9.7 2v15q3.7-3 9.7-2z");
    public static Sprite Map { get; } = Draw("map", "M1.5 5l6-2v16l-6 2zM9 3l6 2v16l-6-2zM16.5 5l6-2v16l-6 2z");
    public static Sprite Trophy { get; } =
        Draw("trophy", "M6 2.5h12V9q0 5-4.5 6v3H17v3.5H7V18h3.5v-3Q6 14 6 9z", "M6 5.5H2.5q0 5.5 4.5 6M18 5.5h3.5q0 5.5-4.5 6");
    public static Sprite Podium { get; } = Draw("podium", "M1.5 11h6v10h-6zM9 4h6v17H9zM16.5 14h6v7h-6z");
    public static Sprite Person { get; } = Draw("person", Circle(12, 7, 4.8f) + "M3 21.5q0-8 9-8t9 8z");
    /// <summary>
    /// The ribbon is a hole 2.4 wide, cut through the lid and the box after the bow is drawn.
    /// </summary>
    public static Sprite Gift { get; } = Draw("gift", "M2 7h20v4.5H2zM3.5 13h17v9h-17z",
        "M12 6.5Q7 0 6.5 4.5 7 6.5 12 6.5q5 0 5.5-2Q17 0 12 6.5", "M10.8 7h2.4v15h-2.4z");
    public static Sprite Cloud { get; } = Draw("cloud", CloudShape);
    /// <summary>
    /// The arrow is cut from the cloud, so it shows whatever lies behind the icon.
    /// </summary>
    public static Sprite CloudUp { get; } = Draw("cloud up", CloudShape, hole: "M12 8l5 5.5h-3.2V18h-3.6v-4.5H7z");
    public static Sprite CloudDown { get; } = Draw("cloud down", CloudShape, hole: "M12 18.5l5-5.5h-3.2V8.5h-3.6V13H7z");
    public static Sprite Mouse { get; } = Draw("mouse", Rounded(5, 1.5f, 14, 21, 7), groove: "M12 1v9M5 10h14");

    /// <summary>Points upwards.</summary>
    public static Sprite Hand { get; } = Draw("hand",
        "M8 3a2 2 0 0 1 4 0v6l7.5 1.8q1.7.5 1.5 2.4l-1.2 6.8q-.4 2.5-3 2.5h-6q-1.5 0-2.5-1.3L3 14.5q1.5-2.3 3.5-.8L8 15z");

    public static Sprite Gear { get; } = Painted("gear", canvas =>
    {
        for (int i = 0; i < 8; i++)
        {
            // A tooth's foot is 6 units from the middle, where the disc of radius 8 covers it.
            // Eight turns of 45 degrees bring the canvas back to where it started.
            canvas.Fill("M10.2 1h3.6l.8 5H9.4z", Color.White);
            canvas.RotateDegrees(45, 12, 12);
        }
        canvas.Fill(Circle(12, 12, 8), Color.White);
        // Comes last, since it rubs out only what is already painted.
        canvas.Erase(Circle(12, 12, 3.7f));
    });

    /// <summary>A sign from a filled shape and a line, less a hole and a thin groove.</summary>
    public static Sprite Draw(string name, string shape = "", string line = "", string hole = "", string groove = "") =>
        Painted(name, canvas =>
        {
            // Filled part by part, so overlapping parts join even if they wind against each other.
            // The line follows before the cuts, so that a hole or a groove goes through both.
            canvas.FillEach(shape, Color.White);
            canvas.Stroke(line, Color.White, LineWidth);
            canvas.Erase(hole);
            canvas.Erase(groove, GrooveWidth);
        });

    private static Sprite Painted(string name, Action<SKCanvas> paint) => Sprite.Painted(name, 48, 48, canvas =>
    {
        // Scaled before the painter runs, so its stroke widths count in grid units as well as its
        // shapes.
        canvas.Scale(2f);
        paint(canvas);
    });
}
