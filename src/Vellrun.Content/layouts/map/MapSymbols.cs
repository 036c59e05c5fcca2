/*
 * Holds the map's small pictures as path texts with colours, and draws them. MapArt picks the
 * growing ones by terrain and takes the buildings from Landmarks, then passes both to Paint. A
 * symbol's shapes use its foot as the origin with negative Y upwards, and are filled in the order
 * given, so each later shape covers the earlier ones. The shading follows from that: a full
 * outline comes first and a darker right side is laid over it.
 */
using SkiaSharp;

namespace Vellrun.Content;

/// <summary>A little picture on the map: shapes and their colours from back to front, standing on the origin.</summary>
public sealed record MapSymbol(float ShadowRadius, params (string Shape, int Rgb)[] Shapes);

/// <summary>The map's trees, hills and buildings, lit from the left.</summary>
public static class MapSymbols
{
    /// <summary>
    /// A shadow radius of 0 makes the oval in Paint vanish, which suits things that lie flat or
    /// float.
    /// </summary>
    public static MapSymbol Dune { get; } = new(0, ("M-34 0L-4-15 32 0z", 0xF5D9A0), ("M-4-15L32 0H4L6-7z", 0xCB9452));
    public static MapSymbol Wave { get; } =
        new(0, ("M-16 0q4-6 8-1 4-6 8 0 4-6 8 0 4-5 8 1-4-3-8 2-4-5-8 0-4-5-8 0-4-5-8-2z", 0xC8E8EE));

    public static MapSymbol Mesa { get; } = new(
        38, ("M-38 0L-24-16-21-38H17L22-16 38 0 6 7z", 0xC8794A),
        ("M4-33L17-38 22-16 38 0 6 7 5-14z", 0x96502F),
        ("M-21-38L-6-43 17-38 4-33z", 0xE5A56A));

    /// <summary>
    /// The snow is the last shape, so it covers both the lit and the shaded side.
    /// </summary>
    public static MapSymbol Peak { get; } = new(
        38, ("M-42 0L-4-62 42 0 6 8z", 0x8E9BAA),
        ("M-4-62L42 0 6 8 2-28z", 0x5E6B7C),
        ("M-4-62L15-36 6-39 0-30-8-39-20-36z", 0xFFFFFF));

    public static MapSymbol Palm { get; } = new(
        11,
        ("M-2 0L1-27H4L2 0z", 0x7A5432),
        ("M2-27L-16-19-9-30zM2-27L20-18 14-30zM2-27L-2-16-5-25z", 0x4F7238),
        ("M2-27L-15-34-3-37zM2-27L19-35 6-38zM2-27L9-17 10-26z", 0x7BA04E));

    public static MapSymbol Fir { get; } = new(
        12, ("M-2 0V-8H2V0z", 0x5A4030),
        ("M0-42L8-27H5L12-16H8L15-5H-15L-8-16H-12L-5-27H-8z", 0x41785E),
        ("M0-42L8-27H5L12-16H8L15-5H0z", 0x2A5242));

    public static MapSymbol Birch { get; } = Broadleaf(0xF0B63C, 0xCF8F22);
    public static MapSymbol Maple { get; } = Broadleaf(0xE27F2F, 0xB2551F);

    /// <summary>The buildings beside the route, with their places and sizes.</summary>
    public static (Vector2 Place, MapSymbol Symbol, float Size)[] Landmarks { get; } =
    [
        (new(95, 500), Tent, 1.3f), (new(140, 445), Tent, 1.1f), (new(560, 480), MudHouse, 1.3f), (new(610, 530), MudHouse, 1.1f),
        (new(530, 550), MudHouse, 1f), (new(990, 330), Pyramid, 1.6f), (new(900, 250), Pyramid, 1f), (new(1500, 400), Mast, 1.4f),
        (new(1800, 330), MudHouse, 1.3f), (new(2230, 430), Cabin, 1.3f), (new(2700, 440), Cabin, 1.2f),
            (new(3090, 440), Radar, 1.5f),
        (new(3480, 350), Barn, 1.3f), (new(3870, 450), Barn, 1.2f), (new(3960, 560), Lighthouse, 1.5f),
            (new(4200, 320), Barn, 1.2f),
        (new(4330, 700), Ship, 1.4f), (new(4540, 460), Castle, 1.5f), (new(4890, 270), Castle, 1.9f), (new(5110, 560), Ship, 1.2f),
    ];

    /// <summary>
    /// The buildings are computed on each read, which is why Landmarks above can use them. Turned
    /// into initialised properties at this place, they would still be null while Landmarks is being
    /// filled.
    /// </summary>
    private static MapSymbol Tent =>
        new(22, ("M-24 0L-10-22H14L26-2 2 4z", 0x566036), ("M-24 0L-10-22 2 4z", 0x7C8850), ("M-15 1L-10-12-6 3z", 0x262B18));
    private static MapSymbol Pyramid => new(32, ("M-34 0L0-40 34-2 6 7z", 0xF6DDA4), ("M0-40L34-2 6 7z", 0xBB8548));
    private static MapSymbol Cabin => House(0x8A5F3A, 0x5F3F26, 0xFFFFFF);
    private static MapSymbol Barn => House(0xC2412F, 0x8A2A1E, 0x4C4A4C);

    /// <summary>
    /// The circle comes first, so the wall hides its lower half and leaves a dome.
    /// </summary>
    private static MapSymbol MudHouse => new(
        22, (Brush.Circle(-4, -21, 10), 0xFBF0D6),
        ("M-20 0V-21H10V3z", 0xF2DDB0),
        ("M10-21L21-24V-3L10 3z", 0xBA8F5C), ("M-9 1V-11H-2V2z", 0x5A3E26));

    private static MapSymbol Mast =>
        new(12, ("M-11 0L-1-58H1L11 0H7L0-40-7 0z", 0xB5362A), ("M-8-16H8V-13H-8zM-5-32H5V-29H-5zM-8-52H8V-49H-8z", 0xFFFFFF));

    /// <summary>
    /// The white ball is smaller and set up and to the left, so the grey one behind it shows as
    /// shade on the lower right.
    /// </summary>
    private static MapSymbol Radar => new(
        20, ("M-16 0V-16H16V0L0 4z", 0x66727F), (Brush.Circle(0, -28, 18), 0xA9B9C9), (Brush.Circle(-3, -30, 14.5f), 0xFFFFFF));

    private static MapSymbol Lighthouse => new(
        14,
        ("M-11 0L-6-46H6L11 0z", 0xFFFFFF),
        ("M-10-9L-9-19H9L10-9zM-8-28L-7-38H7L8-28zM-8-55L0-64 8-55z", 0xC2412F),
        ("M-5-46V-55H5V-46z", 0xFFD23A));

    /// <summary>
    /// The tower stands before the battlements, and the gate and flagpole are one shape because
    /// they share a colour.
    /// </summary>
    private static MapSymbol Castle => new(
        32,
        ("M-30 0V-34h4v4h4v-4h4V-20H18V-34h4v4h4v-4h4V0z", 0xA59C94),
        ("M-10-20V-46h5v4h3v-4h4v4h3v-4h5V-20z", 0x7B7068),
        ("M-6 0V-9q6-8 12 0V0zM-.7-46V-62H.7V-46z", 0x37322E),
        ("M.7-62L13-58 .7-54z", 0xD8382A));

    /// <summary>
    /// The hull reaches from 10 above the origin to 2 below it, so the place given is near the
    /// waterline.
    /// </summary>
    private static MapSymbol Ship => new(0, ("M-30-10H32L23 2H-25z", 0x37414C), ("M-22-10V-24H-8V-10z", 0xFFFFFF),
        ("M-3-10V-17H20V-10zM-18-24V-31H-13V-24z", 0xD9772B));

    public static void Paint(SKCanvas canvas, MapSymbol symbol, Vector2 place, float size)
    {
        canvas.Save();
        // Moving before scaling keeps the place in map units. A lighthouse at (3960, 560) of size
        // 1.5 has its tip, 64 up, at y 464; the other way round, the place itself would be
        // multiplied by 1.5.
        canvas.Translate(place.X, place.Y);
        canvas.Scale(size);
        using SKPaint shade = Brush.Solid(Color.Hex(0x27304A, 0.2f));
        // The shadow leans to the right, away from the light. A radius of 12 gives an oval centred
        // 4.2 to the right, reaching 13.2 sideways and 3.6 up and down, before scaling.
        canvas.DrawOval(symbol.ShadowRadius * 0.35f, 2f, symbol.ShadowRadius * 1.1f, symbol.ShadowRadius * 0.3f, shade);
        foreach ((string shape, int rgb) in symbol.Shapes)
            canvas.Fill(shape, Color.Hex(rgb));
        // Without this, the next symbol would be moved and scaled on top of this one.
        canvas.Restore();
    }

    /// <summary>
    /// The shaded crown repeats the right edge of the lit one, so the two outlines have to be
    /// changed together.
    /// </summary>
    private static MapSymbol Broadleaf(int lit, int shaded) =>
        new(12, ("M-1.5 0V-14H1.5V0z", 0xF4EED6), ("M0-39L11-32 14-19 6-10H-7L-14-19-10-33z", lit),
            ("M0-39L11-32 14-19 6-10H-2L4-23z", shaded));

    /// <summary>
    /// Front and side meet on the edge at x 2, and the roof is laid over the tops of both.
    /// </summary>
    private static MapSymbol House(int front, int side, int roof) =>
        new(22, ("M-22 0V-16L-10-28 2-14V4z", front), ("M2-14L24-18V-2L2 4z", side), ("M-11-29L13-32 27-17 2-12z", roof),
            ("M-14 1V-10H-6V3z", 0xF4EED6));
}
