/*
 * Turns a list of waypoints into a row of copies. The add and delete methods keep wayPoints and
 * its nodes in step; CreateObjects then samples a curve through them and spawns one copy for each
 * inner sample. Copies are not tracked, so a second run adds a second set and deleting waypoints
 * leaves them standing.
 */
namespace Vellrun;

/// <summary>An aid for authoring: places copies of a template along a smooth path through its waypoints.</summary>
public sealed class WaveObjects : Component
{
    private const int SlicesPerSpan = 5;

    public required Template Template { get; init; }
    /// <summary>
    /// Has to be above zero: the loop in CreateObjects ends only because each stride carries the
    /// cursor on.
    /// </summary>
    public float dist { get; init; } = 10f;
    public List<Node> wayPoints { get; } = [];

    public Node AddWayPoint()
    {
        wayPoints.Add(Node.AddChild("waypoint"));
        return wayPoints[^1];
    }

    public void DeleteWayPoint()
    {
        if (wayPoints.Count == 0)
            return;
        wayPoints[^1].DestroyNow();
        wayPoints.RemoveAt(wayPoints.Count - 1);
    }

    public void DeleteAllWayPoints()
    {
        while (wayPoints.Count > 0)
            DeleteWayPoint();
    }

    /// <summary>Walks the curve in strides, and puts a copy wherever a stride ends just beyond one of its samples.</summary>
    public void CreateObjects()
    {
        if (wayPoints.Count < 2)
            return;
        Vector3[] samples = [.. Samples()];
        Vector3 cursor = samples[0];
        float carry = dist;
        for (int k = 2; k < samples.Length; k++)
        {
            Vector3 previous = samples[k - 2], current = samples[k - 1];
            float span = Vector3.Distance(previous, current);
            // Two samples at one spot give no direction to step in, hence the test on span.
            while (span > 0f && Vector3.Distance(cursor, previous) <= span)
                (carry, cursor) = (dist, cursor + (current - previous).Normalized * dist);
            carry -= MathF.Abs(Vector3.Distance(cursor, previous) - span);
            cursor = current + (samples[k] - current).Normalized * carry;
            Template.Spawn(Node).LocalPosition = cursor;
        }
    }

    private static Vector3 CatmullRom(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t) =>
        from + (to - before
            + (2f * before - 5f * from + 4f * to - after + (3f * (from - to) + after - before) * t) * t) * (0.5f * t);

    private IEnumerable<Vector3> Samples()
    {
        // The slices stop at t = 0.8, as t = 1 is the next span's t = 0, so the last waypoint is
        // added by itself. Three waypoints give 2 * 5 + 1 = 11 samples and 9 copies.
        for (int i = 0; i < wayPoints.Count - 1; i++)
        {
            for (int slice = 0; slice < SlicesPerSpan; slice++)
                yield return CatmullRom(Point(i - 1), Point(i), Point(i + 1), Point(i + 2), (float)slice / SlicesPerSpan);
        }
        yield return Point(wayPoints.Count - 1);
    }

    /// <summary>
    /// Clamping doubles the first and last waypoint, which gives the end spans the outer neighbours
    /// that the curve asks for.
    /// </summary>
    private Vector3 Point(int index) => wayPoints[Math.Clamp(index, 0, wayPoints.Count - 1)].Position - Node.Position;
}
