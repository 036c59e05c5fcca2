/*
 * Paints the icons for things met in play, each from path data on a grid of 24. The white ones go
 * through Draw, which fills the shape, adds the line and then cuts the hole and the groove. Coin,
 * GoldStar and DogTag go through Painted with their own colours, and IsColoured picks them out, so
 * that a caller can leave them untinted.
 */
using static Vellrun.Content.Brush;

namespace Vellrun.Content;

// The signs for things in the field, and the three treasures that have colours of their own.
public static partial class Icons
{
    /// <summary>
    /// Shared by the white star, the coin and the gold star. As a constant, it does not depend on
    /// the order in which static members are set.
    /// </summary>
    private const string StarShape = "M12 1.8l3.1 6.6 7.2.9-5.3 5 1.4 7.2-6.4-3.5-6.4 3.5L7 14.3l-5.3-5 7.2-.9z";

    public static Sprite Star { get; } = Draw("star", StarShape);
    /// <summary>
    /// The hands are cut out of the solid face, so the background shows through them.
    /// </summary>
    public static Sprite Clock { get; } =
        Draw("clock", Circle(12, 13.5f, 9.3f) + Rounded(9, 0.8f, 6, 2.6f, 1), hole: "M11 7h2v6l4 2.7-1.1 1.6L11 14z");
    public static Sprite Fuel { get; } = Draw("fuel",
        "M3.5 8.5L10 2h9q1.5 0 1.5 1.5V21q0 1.5-1.5 1.5H5q-1.5 0-1.5-1.5zM2.2 5.5l3.5-3.5 1.7 1.7-3.5 3.5z",
        hole: Rounded(11.5f, 4, 6.8f, 2.2f, 1), groove: "M8 11l8 8M16 11l-8 8");
    public static Sprite Soldier { get; } = Draw("soldier",
        "M5.8 8a6.2 6.3 0 0 1 12.4 0l1.3 1.2h-15zM7.7 10.2h8.6q-.3 4.6-4.3 4.6t-4.3-4.6zM2.5 22.5q0-6 6-7l3.5 2.3 3.5-2.3q6 1 6 7z");
    /// <summary>
    /// Four triangles are cut out; what stays between them is the frame and its diagonal braces.
    /// </summary>
    public static Sprite Crate { get; } = Draw("crate", Rounded(2, 2.5f, 20, 19.5f, 1.5f),
        hole: "M7.7 5.5h8.6L12 9.8zM7.7 19h8.6L12 14.7zM5 8v8.5l4.3-4.25zM19 8v8.5l-4.3-4.25z");
    /// <summary>
    /// The line is 2.6 wide, so the ring covers radii 6.3 to 8.9 and stays clear of the dot of 2.4.
    /// </summary>
    public static Sprite Target { get; } =
        Draw("target", Circle(12, 12, 2.4f), Circle(12, 12, 7.6f) + "M12 1.5v4M12 18.5v4M1.5 12h4M18.5 12h4");
    /// <summary>
    /// The wheels merge with the body; only their hubs and the window are cut.
    /// </summary>
    public static Sprite Truck { get; } = Draw("truck", "M1 6q0-1.5 1.5-1.5H14V17H1zM15.2 8H20l3 4.5V17h-7.8z" + Circle(6, 18, 3)
        + Circle(18, 18, 3), hole: "M16.7 9.5h2.5l2 3h-4.5z" + Circle(6, 18, 1.2f) + Circle(18, 18, 1.2f));
    public static Sprite Helicopter { get; } = Draw("helicopter",
        "M4.5 4H23.5v1.5H4.5zM13 4.5h2V8h-2zM.5 6.5h2L4 9.8h5Q10.5 7.5 14 7.5h2q6.5 1 7 6.5 0 2.7-3.5 2.7H13q-3 0-4.5-3.7L2 12zM12 16h1.4v3.5H12zM18 16h1.4v3.5H18zM9 19h12.5l1.3-1.2 1 1-1.7 1.7H9z", hole: "M16.5 9.3q4 1 4.7 3.9h-4.7z");
    public static Sprite TakeOff { get; } = Draw("take off", "M12 2l9 8v5l-9-8-9 8v-5zM12 10l9 8v5l-9-8-9 8v-5z");
    public static Sprite Health { get; } = Draw("health", "M8.5 2.5h7v6h6v7h-6v6h-7v-6h-6v-7h6z");
    public static Sprite Heart { get; } =
        Draw("heart", "M12 21.5C4 15.5 1.5 12 1.5 8.3A5.5 5.5 0 0 1 12 6a5.5 5.5 0 0 1 10.5 2.3c0 3.7-2.5 7.2-10.5 13.2z");
    /// <summary>
    /// Only the right half is cut, which leaves the left half solid and a rim on the right.
    /// </summary>
    public static Sprite Shield { get; } =
        Draw("shield", "M12 1.5L21 5v6.5q0 7.5-9 11-9-3.5-9-11V5z", hole: "M12 4.5l6.5 2.4v4.6q0 5.3-6.5 8.2z");
    /// <summary>
    /// The cut runs out past the edge of the round head, and so opens the jaw.
    /// </summary>
    public static Sprite Wrench { get; } = Draw("wrench", Circle(16, 8, 6.5f) + "M12 8.5l3.5 3.5L6 21.5a2.47 2.47 0 0 1-3.5-3.5z",
        hole: "M14 6.5l6-6L23.5 4l-6 6-2.8-.7z");
    public static Sprite Flag { get; } = Draw("flag", "M3.5 1.5H6v21H3.5zM7 3q3.5-1.8 7 0t7.5 0v10.5q-4 1.8-7.5 0t-7 0z");
    public static Sprite Seat { get; } =
        Draw("seat", "M4 2.5q3.5-1.5 4.5 1.5l2 9H18q3 0 3 2.5T18 18H8.5q-2 0-2.5-2z", "M8 21.5h11M13.5 18v3");
    /// <summary>
    /// The large-arc flag takes the dial the long way over the top, leaving it open at the bottom.
    /// </summary>
    public static Sprite Speed { get; } = Draw("speed", "M18 8l-4 8a2.3 2.3 0 1 1-3-3z", "M4.3 19.5a9.7 9.7 0 1 1 15.4 0");
    public static Sprite Weight { get; } =
        Draw("weight", "M5.5 8h13L22 21.5H2z" + Circle(12, 5.5f, 3.7f), hole: Circle(12, 5.5f, 1.6f));
    public static Sprite Range { get; } = Draw("range", "M1 12l6.5-6v12zM23 12l-6.5-6v12z", "M6 12h12");
    public static Sprite Blast { get; } = Draw("blast",
        "M12 1l2.2 6.3L20.5 4l-2.7 6L23.5 12.5l-5.8 2 2.3 6.5-6-3.3-2.5 5.3-2-5.5L3.5 20l2.7-5.7L.5 11.5l6-1.7L4 3.5l5.7 3.7z");
    public static Sprite Skull { get; } = Draw("skull", "M12 2q9.5 0 9.5 9 0 4.5-4 6v5h-11v-5q-4-1.5-4-6 0-9 9.5-9z",
        hole: Circle(8, 11.5f, 2.5f) + Circle(16, 11.5f, 2.5f) + "M12 14l1.4 2.7h-2.8z", groove: "M10.2 19.5v3M13.8 19.5v3");
    /// <summary>
    /// The bands run from 1 to 23, beyond the outlines, so one cut marks all three rounds at the
    /// same height.
    /// </summary>
    public static Sprite Ammo { get; } = Draw("ammo",
        "M2.5 22V9q0-4 2.5-7 2.5 3 2.5 7v13zM9.5 22V9q0-4 2.5-7 2.5 3 2.5 7v13zM16.5 22V9q0-4 2.5-7 2.5 3 2.5 7v13z",
        hole: "M1 9h22v1.2H1zM1 19h22v1H1z");
    public static Sprite Gun { get; } = Draw("gun", "M.5 9.5L5 9h10v1h7V8h1.5v4H15v1.5h-2V18H9v-4.5H7.5L6.5 17h-2l.7-4L.5 14.5z");
    /// <summary>
    /// Six holes, 60 degrees apart, on a circle of radius 6: the slanting ones lie 5.2 across and 3
    /// up or down from the middle, which gives about 6.
    /// </summary>
    public static Sprite Gatling { get; } = Draw("gatling", Circle(12, 12, 10.5f), hole: Circle(12, 6, 2.3f) + Circle(12, 18, 2.3f)
        + Circle(6.8f, 9, 2.3f) + Circle(17.2f, 9, 2.3f) + Circle(6.8f, 15, 2.3f) + Circle(17.2f, 15, 2.3f));
    public static Sprite Grenade { get; } = Draw("grenade", "M6 22V9.5Q6 2 12 2t6 7.5V22z",
        hole: "M5 10h14v1.3H5zM5 18.7h14v1.2H5z");
    public static Sprite Pod { get; } =
        Draw("pod", Rounded(1, 8.5f, 17, 9, 4.5f) + "M6 4.5h7l-1 5H7zM16 11.7h7.5v2.6H16z", groove: "M13.5 9v8");
    public static Sprite Rocket { get; } = Draw("rocket",
        "M22 2q0 4.5-3 7.5L12 16.5l-.5 4L9 22l-1.5-5.5L2 15l1.5-2.5 4-.5 7-7Q17.5 2 22 2zM5.5 17L7 18.5 2 22z",
        groove: "M15 4.5L19.5 9");
    public static Sprite Missile { get; } =
        Draw("missile", "M1 7.5h2.5L6 10h4L9 5.5h2l4 4.5h4q3 0 4.5 2-1.5 2-4.5 2h-4l-4 4.5H9l1-4.5H6l-2.5 2.5H1L2.2 12z");

    public static Sprite Coin { get; } = Painted("coin", canvas =>
    {
        canvas.Fill(Circle(12, 12, 11.5f), Color.Hex(0x6E4208));
        canvas.Grade(Circle(12, 11.7f, 10.4f), Color.Hex(0xFFE88A), Color.Hex(0xE59A17));
        // Runs from dark to light, against the light to dark of the disc around it, so the middle
        // looks sunk.
        canvas.Grade(Circle(12, 11.7f, 7.9f), Color.Hex(0xD98A10), Color.Hex(0xF7B92E));
        // Shrinks about the point 12, 11.2 and not the grid's corner. The star's reach of 10.3 to
        // either side becomes about 5.6, well within the disc of 7.9.
        canvas.Scale(0.54f, 0.54f, 12f, 11.2f);
        canvas.Fill(StarShape, Color.Hex(0xFFF2B0));
    });

    public static Sprite GoldStar { get; } = Painted("gold star", canvas =>
    {
        // Half of the stroke, 1.1 units, stays outside the fill as a dark edge.
        canvas.Stroke(StarShape, Color.Hex(0x6E4208), 2.2f);
        canvas.Grade(StarShape, Color.Hex(0xFFE66E), Color.Hex(0xF5A416));
        // Five translucent triangles from the middle shade one half of each point, like facets.
        canvas.Fill("M12 12.5V1.8l3.1 6.6zM12 12.5l10.3-3.2-5.3 5zM12 12.5l6.4 9-6.4-3.5zM12 12.5l-6.4 9L7 14.3zM12 12.5L1.7 9.3l7.2-.9z",
            Color.Hex(0xB86A00, 0.3f));
    });

    public static Sprite DogTag { get; } = Painted("dog tag", canvas =>
    {
        // Turned before anything is painted, so the tag, its hole and its lines tilt as one.
        canvas.RotateDegrees(18, 12, 12);
        canvas.Fill(Rounded(5, 1, 14, 22, 5.5f), Color.Hex(0x30363A));
        canvas.Grade(Rounded(6, 2, 12, 20, 4.6f), Color.Hex(0xF4F7F8), Color.Hex(0x9AA5AC));
        canvas.Fill(Circle(12, 5.4f, 1.4f), Color.Hex(0x30363A));
        canvas.Stroke("M9 10.5h6M9 13.7h6M9 16.9h3.5", Color.Hex(0x59636A), 1.2f);
    });

    /// <summary>
    /// Gear is painted directly too, but in white, so it is not listed. A new icon with colours of
    /// its own has to be added here, or it counts as a white one.
    /// </summary>
    public static bool IsColoured(Sprite icon) => icon == Coin || icon == GoldStar || icon == DogTag;
}
