/*
 * Describes a box by its lowest and highest corners and derives centre, size, larger boxes and
 * containment from them.
 */
namespace Vellrun.Engine;

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size * 0.5f, centre + size * 0.5f);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // Starting from the first point keeps the origin from being drawn into the box. No points
        // give a zero box at the origin.
        var bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (Vector3 point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>The smallest aligned box that holds this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        Vector3 size = Size;
        // Each row shows where an axis goes, and the absolute rows add up to the new extents. A
        // size of (2, 4, 6) turned 90 degrees about z becomes (4, 2, 6).
        return Around(
            Vector3.Transform(Centre, m),
            Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * size.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * size.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * size.Z);
    }
}
