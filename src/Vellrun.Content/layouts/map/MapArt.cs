/*
 * Paints the mission map, 5200 by 768 units, from formulas and a few tables, and supplies the
 * stops on which MapLayout puts its markers. Each sheet is a window onto the one map: Sheet shifts
 * the canvas, then Paint lays down the ground facets, the route and the symbols. Ground and growth
 * share the points of Corner, while Region, Dryness and Relief choose colours and symbols. All of
 * it is computed from position alone, so neighbouring sheets agree along their seam, and any true
 * randomness would break that.
 */
using SkiaSharp;

namespace Vellrun.Content;

/// <summary>
/// The painted map: faceted desert, taiga and coast from left to right, and the route through them. Y runs downwards.
/// </summary>
public static class MapArt
{
    public const int SheetWidth = 520, Width = 10 * SheetWidth, Height = 768;

    /// <summary>How far a sheet reaches under the next one, so that no seam shows.</summary>
    public const int Overlap = 4;

    /// <summary>
    /// WidestSymbol is the margin painted on both sides of a sheet, so that a symbol standing
    /// across a seam appears on both sheets. It must exceed the farthest reach of a symbol, now
    /// about 88 units for the shadow of the largest castle.
    /// </summary>
    private const float TaigaBegins = 1900f, CoastBegins = 3440f, Facet = 40f, WidestSymbol = 120f;

    /// <summary>How far down the map each stop lies, from the tutorial to the last mission.</summary>
    private static readonly float[] Latitudes =
    [
        560, 470, 340, 250, 300, 430, 550, 590, 490, 360, 250, 230, 340, 470, 540,
        470, 340, 240, 270, 400, 530, 590, 510, 380, 260, 230, 330, 450,
        520, 440, 310, 230, 290, 420, 500, 410, 280, 230, 330, 450, 380,
    ];

    private static readonly (Vector2 Centre, Vector2 Radii)[] Lakes =
    [
        (new(1380, 520), new(85, 45)), (new(2270, 560), new(150, 75)),
        (new(2680, 250), new(130, 70)), (new(3170, 570), new(120, 60)),
    ];

    /// <summary>
    /// Initialisers run from top to bottom, so Latitudes has to stand above this. Its 41 entries
    /// give x from 190 to 190 + 118 * 40 = 4910; a longer table would soon run past the east shore.
    /// </summary>
    public static Vector2[] Stops { get; } = [.. Latitudes.Select((y, number) => new Vector2(190 + 118 * number, y))];

    public static (string Key, float X)[] RegionNames { get; } =
        [("region_desert", 640), ("region_taiga", 2400), ("region_coast", 4600)];

    /// <summary>The map in strips, so that only those in view are painted.</summary>
    public static Sprite[] Sheets { get; } = [.. Enumerable.Range(0, Width / SheetWidth).Select(Sheet)];

    private static Sprite Sheet(int number) => Sprite.Painted($"map {number}", SheetWidth + Overlap, Height, canvas =>
    {
        // Everything below works in map coordinates. Sheet 3, for example, shows 1560 to 2084 and
        // paints what lies between 1440 and 2200.
        canvas.Translate(-number * SheetWidth, 0f);
        Paint(canvas, number * SheetWidth - WidestSymbol, (number + 1) * SheetWidth + WidestSymbol);
    });

    private static void Paint(SKCanvas canvas, float left, float right)
    {
        // Starts a column early, because corners are shifted from their grid places and would
        // otherwise leave gaps at the left edge.
        for (int column = (int)(left / Facet) - 1; column * Facet < right; column++)
        {
            for (int row = -1; row * Facet < Height + Facet; row++)
            {
                PaintFacet(canvas, Corner(column, row), Corner(column + 1, row), Corner(column, row + 1));
                // The second half of the cell shares the diagonal with the first, so no ground
                // shows between them.
                PaintFacet(canvas, Corner(column + 1, row + 1), Corner(column, row + 1), Corner(column + 1, row));
            }
        }
        PaintRoute(canvas);
        // Sorted by the foot of each symbol, so that one further down the map covers those behind
        // it. Landmarks come from the whole map, hence the check of X.
        foreach ((Vector2 place, MapSymbol symbol, float size) in Growth(left, right).Concat(MapSymbols.Landmarks)
            .OrderBy(thing => thing.Place.Y))
        {
            if (place.X > left && place.X < right)
                MapSymbols.Paint(canvas, symbol, place, size);
        }
    }

    /// <summary>The same number from 0 to 1 whenever it is asked for a point of the grid.</summary>
    private static float Speck(int column, int row, int salt = 0) =>
        Maths.Repeat(MathF.Sin(column * 12.9898f + row * 78.233f + salt * 37.719f) * 437.5853f, 1f);

    /// <summary>
    /// A point of the uneven grid. One that lies near a shore is moved onto it, so that the facets follow the water's
    /// edge.
    /// </summary>
    private static Vector2 Corner(int column, int row)
    {
        // The shift is at most 0.6 of a facet, 24 units, each way. Salts 0 and 1 keep the two
        // directions independent.
        Vector2 corner = new Vector2(column + 0.6f * Speck(column, row), row + 0.6f * Speck(column, row, 1)) * Facet;
        float dryness = Dryness(corner);
        var slope = new Vector2(Dryness(corner + Vector2.UnitX) - dryness, Dryness(corner + Vector2.UnitY) - dryness);
        // Takes one step along the slope to where dryness would reach 0. With dryness 0.5 and a
        // slope of -1/28 downwards, that is 14 units down. Only steps under 28 units are taken; on
        // level ground the division gives no number, the comparison fails and the corner stays.
        Vector2 toShore = -dryness * slope / slope.LengthSquared();
        return toShore.Length() < Facet * 0.7f ? corner + toShore : corner;
    }

    private static float Relief(Vector2 at) =>
        MathF.Sin(at.X / 130f + 2f * MathF.Sin(at.Y / 170f)) * MathF.Cos(at.Y / 95f + at.X / 310f);

    /// <summary>Below 0 in water, and rising inland by about 1 for each beach's width.</summary>
    private static float Dryness(Vector2 at)
    {
        float bays = 50f * MathF.Sin(at.X / 95f + 0.6f) + 14f * MathF.Sin(at.X / 37f);
        // The added 400 pushes the shore below the map's lower edge west of 3350, so the sea is
        // met only towards the coast.
        float southShore = 610f + bays + 400f * Maths.Progress(3750f, 3350f, at.X);
        float eastShore = 5040f + 45f * MathF.Sin(at.Y / 62f + 1.6f) - at.Y / 14f;
        float dryness = MathF.Min(southShore - at.Y, eastShore - at.X) / 28f;
        // The smallest value wins, which joins sea and lakes into one water. A lake is -3 in its
        // middle, 0 on its rim and 3 at twice its radii.
        foreach ((Vector2 centre, Vector2 radii) in Lakes)
            dryness = MathF.Min(dryness, (((at - centre) / radii).Length() - 1f) * 3f);
        return dryness;
    }

    /// <summary>0 in the desert, 1 in the taiga and 2 on the coast, with shares between them.</summary>
    private static float Region(Vector2 at)
    {
        // The sine bends the border between regions by up to 70 units, and the blend itself is 140
        // units wide.
        float x = at.X + 70f * MathF.Sin(at.Y / 90f);
        return Maths.Progress(TaigaBegins - 70f, TaigaBegins + 70f, x) + Maths.Progress(CoastBegins - 70f, CoastBegins + 70f, x);
    }

    private static Color GroundAt(Vector2 at)
    {
        float region = Region(at), dryness = Dryness(at), height = 0.5f + 0.5f * Relief(at);
        if (dryness < 0f)
            return Color.Lerp(Color.Hex(region is > 0.5f and < 1.5f ? 0x9BD0E6 : 0x4FB0C4), Color.Hex(0x245A8C), -dryness / 5f);
        Color desert = Color.Lerp(Color.Hex(0xEDC27A), Color.Hex(0xD3964E), height);
        Color taiga = Color.Lerp(Color.Hex(0xF1F5F7), Color.Hex(0xB4C7DA), height);
        Color meadow = Color.Lerp(Color.Hex(0xA3A244), Color.Hex(0x667B32), height);
        Color coast = Color.Lerp(Color.Hex(0xD8C47E), meadow, dryness / 3f);
        // A region of 1.25 is a quarter of the way from taiga to coast.
        return region < 1f ? Color.Lerp(desert, taiga, region) : Color.Lerp(taiga, coast, region - 1f);
    }

    private static void PaintFacet(SKCanvas canvas, Vector2 a, Vector2 b, Vector2 c)
    {
        Vector2 middle = (a + b + c) / 3f;
        Color color = GroundAt(middle) * (0.945f + 0.07f * Speck((int)middle.X, (int)middle.Y));
        using SKPaint paint = Brush.Solid(Color.White);
        canvas.DrawVertices(
            SKVertexMode.Triangles, [new(a.X, a.Y), new(b.X, b.Y), new(c.X, c.Y)], [color.Sk(), color.Sk(), color.Sk()], paint);
    }

    private static void PaintRoute(SKCanvas canvas)
    {
        // Invariant formatting keeps a decimal comma out of the path text in cultures that write
        // one.
        string route = FormattableString.Invariant($"M{Stops[0].X} {Stops[0].Y}");
        for (int i = 1; i < Stops.Length; i++)
        {
            Vector2 leaving = Stops[i - 1] + (Stops[i] - Stops[Math.Max(i - 2, 0)]) / 6f;
            // Both handles at a stop follow the line between its neighbours, so the route passes
            // without a kink. At stop 1, (308, 470), they are about (269, 507) and (347, 433). At
            // the ends, the clamped index uses the stop itself as the missing neighbour.
            Vector2 arriving = Stops[i] - (Stops[Math.Min(i + 1, Stops.Length - 1)] - Stops[i - 1]) / 6f;
            route += FormattableString.Invariant($"C{leaving.X} {leaving.Y} {arriving.X} {arriving.Y} {Stops[i].X} {Stops[i].Y}");
        }
        canvas.Stroke(route, Inks.Night.Thinned(0.16f), 22f);
        canvas.Stroke(route, Inks.Cream, 15f);
        using SKPath path = Brush.Shape(route);
        using SKPaint dashes = Brush.Line(Inks.Stamp, 5f);
        dashes.PathEffect = SKPathEffect.CreateDash([9f, 11f], 0f);
        canvas.DrawPath(path, dashes);
    }

    /// <summary>Hills where the land is high and groves where it is low, clear of the route and the landmarks.</summary>
    private static IEnumerable<(Vector2 Place, MapSymbol Symbol, float Size)> Growth(float left, float right)
    {
        for (int column = (int)(left / Facet); column * Facet < right; column++)
        {
            for (int row = 2; row * Facet < Height + Facet; row++)
            {
                Vector2 place = Corner(column, row);
                // The test point is 18 above the foot, nearer the body of the symbol.
                if (SymbolAt(place, Speck(column, row, 2)) is { } symbol && IsClear(place + new Vector2(0f, -18f)))
                    yield return (place, symbol, 0.8f + 0.5f * Speck(column, row, 3));
            }
        }
    }

    /// <summary>
    /// The first matching arm wins, so the odds add up: on low coastal land, luck below 0.3 gives a
    /// birch, and 0.45 falls through to a maple. Wave must come before the arm that empties water
    /// and beach.
    /// </summary>
    private static MapSymbol? SymbolAt(Vector2 at, float luck) => ((int)(Region(at) + 0.5f), Dryness(at), Relief(at), luck) switch
    {
        (2, < -1f, _, < 0.12f) => MapSymbols.Wave,
        (_, < 0.6f, _, _) => null,
        (0, < 2.6f, _, < 0.8f) or (0, _, < -0.8f, < 0.5f) => MapSymbols.Palm,
        (0, _, > 0.55f, < 0.3f) => MapSymbols.Mesa,
        (0, _, _, < 0.13f) => MapSymbols.Dune,
        (1, _, > 0.5f, < 0.36f) => MapSymbols.Peak,
        (1, _, < 0f, < 0.7f) or (2, _, > 0.6f, < 0.3f) => MapSymbols.Fir,
        (2, _, < 0f, < 0.3f) => MapSymbols.Birch,
        (2, _, < 0f, < 0.6f) => MapSymbols.Maple,
        _ => null,
    };

    /// <summary>
    /// Each leg tests its first stop and its midpoint, which leaves the last stop to be tested by
    /// itself.
    /// </summary>
    private static bool IsClear(Vector2 place) =>
        !Stops.Zip(Stops.Skip(1)).Any(leg => Vector2.Distance(place, leg.First) < 78f
            || Vector2.Distance(place, (leg.First + leg.Second) / 2f) < 62f)
        && Vector2.Distance(place, Stops[^1]) > 78f
        && !MapSymbols.Landmarks.Any(landmark => Vector2.Distance(place, landmark.Place) < 62f);
}
