/*
 * Turns a Spot into a point on the landscape and throws when the ground there is unfit. Locate,
 * LocatePad and CheckRoad refuse a place through Require, whereas the two Around methods walk
 * outwards from the spot and return the stretch they could cross. Slopes are measured one Stride
 * at a time, so a limit in rise over run becomes a limit in height per step.
 */
namespace Vellrun.Content;

/// <summary>Sets things on a landscape, and refuses ground on which they could not do their part.</summary>
internal sealed class Survey(Landscape land)
{
    /// <summary>Rise over run.</summary>
    private const float SteepestRoad = 0.4f, SteepestFooting = 0.7f, SteepestPad = 0.08f;

    private const float Stride = 0.5f;

    /// <summary>The point on dry ground within the borders.</summary>
    public Vector3 Locate(Spot spot, float usualDepth, string what)
    {
        Vector3 point = GroundAt(spot with { Depth = spot.Depth ?? usualDepth });
        Require(spot.X > land.From && spot.X < land.To, what, spot.X, "lies beyond the borders");
        Require(!land.IsUnderWater(point), what, spot.X, "lies under water");
        return point;
    }

    /// <summary>
    /// Depth 0 replaces whatever depth the spot has. With a radius of 5, the ground is sampled at
    /// each half unit from -5 to 5 and may differ from the centre's height by 0.4 at most.
    /// </summary>
    public Vector3 LocatePad(Spot spot, float radius, string what)
    {
        Vector3 centre = Locate(spot with { Depth = 0f }, 0f, what);
        for (float offset = -radius; offset <= radius; offset += Stride)
        {
            float rise = MathF.Abs(GroundAt(spot with { X = spot.X + offset, Depth = 0f }).Y - centre.Y);
            Require(rise <= radius * SteepestPad, what, spot.X, "needs level ground: give the landscape a Flat there");
        }
        return centre;
    }

    /// <summary>
    /// The ends may come in either order. A step of half a unit at 0.4 rise over run allows 0.2 of
    /// height; equal ends give no steps, hence no check.
    /// </summary>
    public void CheckRoad(float from, float to, string what)
    {
        for (float x = MathF.Min(from, to); x < MathF.Max(from, to); x += Stride)
            Require(IsPassable(x, x + Stride, SteepestRoad), what, x, "meets water or ground too steep to drive on");
    }

    /// <summary>The stretch around a spot in which a vehicle can drive, keeping its length away from every drop.</summary>
    public Bounds DrivableAround(Spot spot, float length) => Around(spot, SteepestRoad, length, reach: 35f);

    public Bounds WalkableAround(Spot spot) => Around(spot, SteepestFooting, margin: 0.5f, reach: 40f);

    private static void Require(bool isSound, string what, float x, string fault)
    {
        if (!isSound)
            throw new InvalidOperationException(FormattableString.Invariant($"{what} at x = {x} {fault}."));
    }

    private Vector3 GroundAt(Spot spot) => spot.IsOnTop ? land.TopAt(spot.X, spot.Depth ?? 0f) : land.At(spot.X, spot.Depth ?? 0f);

    /// <summary>
    /// The limit is scaled by Stride, so "to" must lie one Stride from the start. Water and borders
    /// are tested at that far end.
    /// </summary>
    private bool IsPassable(Spot start, float to, float steepest)
    {
        Vector3 here = GroundAt(start), next = GroundAt(start with { X = to });
        return MathF.Abs(next.Y - here.Y) <= Stride * steepest && !land.IsUnderWater(next) && to > land.From && to < land.To;
    }

    /// <summary>
    /// On open, level ground the walk covers the full reach: WalkableAround at x = 80 gives 40.5 to
    /// 119.5. If the first step is already blocked, Min and Max still leave half a unit on either
    /// side of the spot, so the low x stays below the high one.
    /// </summary>
    private Bounds Around(Spot spot, float steepest, float margin, float reach)
    {
        const float AnyHeight = 100f;
        return new Bounds(
            new Vector3(MathF.Min(End(-1f) + margin, spot.X - Stride), -AnyHeight, Landscape.LaneFront + 1f),
            new Vector3(MathF.Max(End(1f) - margin, spot.X + Stride), AnyHeight, Landscape.LaneBack - 1f));

        float End(float direction)
        {
            float x = spot.X;
            while (MathF.Abs(x - spot.X) < reach && IsPassable(spot with { X = x, Depth = 0f }, x + direction * Stride, steepest))
                x += direction * Stride;
            return x;
        }
    }
}
