namespace Vellrun.Content;

/// <summary>
/// One rib of a fuselage, and the panels between it and the next: six letters for the belly, chine, flank, window row, shoulder and
/// roof. '.' is painted, 'b' has the side's mark, 'k' is black, 'g' is framed glass and 'o' is open; 'w' holds a small window,
/// 'h' a hatch and 'v' a vent.
/// </summary>
internal readonly record struct Station(float Z, float HalfWidth, float Bottom, float Top, string Panels = "......")
{
    public bool IsHollow => Panels.AsSpan().ContainsAny('g', 'o');
}

/// <summary>
/// The right half of a fuselage's ribs: five corners from the keel up, as shares of the half width and the height.
/// </summary>
internal sealed class CrossSection(params (float X, float Y)[] half)
{
    /// <summary>The row of panels that each side of a rib belongs to.</summary>
    public static readonly int[] RowOfSide = [1, 2, 3, 4, 5, 4, 3, 2, 1, 0];

    public static readonly CrossSection Round = new((0.5f, 0f), (0.92f, 0.15f), (1f, 0.48f), (0.88f, 0.83f), (0.48f, 1f));
    public static readonly CrossSection Boxy = new((0.72f, 0f), (1f, 0.15f), (1f, 0.5f), (0.94f, 0.85f), (0.62f, 1f));
    public static readonly CrossSection Faceted = new((0.55f, 0f), (0.82f, 0.16f), (1f, 0.42f), (0.74f, 0.86f), (0.52f, 1f));
    public static readonly CrossSection Tall = new((0.55f, 0f), (0.94f, 0.12f), (1f, 0.6f), (0.85f, 0.87f), (0.48f, 1f));
    public static readonly CrossSection Narrow = new((0.6f, 0f), (1f, 0.16f), (1f, 0.54f), (0.76f, 0.9f), (0.42f, 1f));

    public Vector3[] Rib(Station station, float x)
    {
        return [.. half.Select(corner => Corner(corner, 1f)), .. Enumerable.Reverse(half).Select(corner => Corner(corner, -1f))];

        Vector3 Corner((float X, float Y) share, float side) =>
            new(x + side * share.X * station.HalfWidth, Maths.Lerp(station.Bottom, station.Top, share.Y), station.Z);
    }
}
