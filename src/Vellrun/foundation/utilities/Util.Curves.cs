/*
 * Angle differences and smooth interpolation; both CatmulRom forms end in Hermite.
 */
namespace Vellrun;

public static partial class Util
{
    /// <summary>Turns an angle of 0 to 360 degrees into a signed one.</summary>
    public static float AngleDiffFromZero(float angle) => angle > 180f ? angle - 360f : angle;

    /// <summary>
    /// For angles within one turn, gives the shorter way from y0 to y1: 350 to 10 is 20, not -340.
    /// Exactly half a turn comes out as 180 in either direction.
    /// </summary>
    public static float AngleDiff(float y0, float y1)
    {
        float difference = y1 - y0;
        if (difference >= 180f)
            difference -= 360f;
        return difference <= -180f ? difference + 360f : difference;
    }

    public static float Sinerp(float start, float end, float value) => Maths.Lerp(start, end, MathF.Sin(value * MathF.PI * 0.5f));

    public static Vector3 Hermite(Vector3 V1, Vector3 T1, Vector3 V2, Vector3 T2, float t)
    {
        (float t2, float t3) = (t * t, t * t * t);
        return V1 * (2f * t3 - 3f * t2 + 1f) + V2 * (3f * t2 - 2f * t3) + T1 * (t3 - 2f * t2 + t) + T2 * (t3 - t2);
    }

    public static Vector3 CatmulRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        Hermite(p1, (p2 - p0) / 2f, p2, (p3 - p1) / 2f, t);

    /// <summary>
    /// The whole part of t picks four points and the curve runs between the middle two: 1.25 lies a
    /// quarter of the way from points[2] to points[3]. With six points, t must stay from 0 to below
    /// 3.
    /// </summary>
    public static Vector3 CatmulRom(IReadOnlyList<Vector3> points, float t)
    {
        int first = (int)MathF.Floor(t);
        return CatmulRom(points[first], points[first + 1], points[first + 2], points[first + 3], t - first);
    }
}
