namespace Vellrun.Workbench;

/// <summary>All the air that a helicopter can get to from its pad without touching rock, tree tops or water.</summary>
public sealed class Reach
{
    private readonly Airspace airspace;
    private readonly bool[] reached;
    private readonly int halfLength;

    internal Reach(Airspace airspace, int halfLength, float ceiling, Vector2 pad)
    {
        (this.airspace, this.halfLength, reached) = (airspace, halfLength, new bool[airspace.CellCount]);
        float[] room = airspace.RoomFor(halfLength, 1, 1);
        var frontier = new Queue<int>([airspace.CellAt(pad + Vector2.UnitY * 3f)]);
        while (frontier.TryDequeue(out int cell))
        {
            for (int direction = 0; direction < 9; direction++)
            {
                int next = airspace.Neighbour(cell, direction % 3 - 1, direction / 3 - 1);
                if (reached[next] || room[next] == 0f || airspace.PointOf(next).Y > ceiling)
                    continue;
                reached[next] = true;
                frontier.Enqueue(next);
            }
        }
    }

    /// <summary>Whether a point is in open air, and the hull can be brought against it.</summary>
    public bool Touches(Vector3 point) => !airspace.IsBlocked(point.AsVector2()) && ComesWithin(point, halfLength, 1);

    /// <summary>Whether the helicopter's middle can be brought so near to a point, sideways and up or down.</summary>
    public bool ComesWithin(Vector3 point, int sideways, int upOrDown)
    {
        int cell = airspace.CellAt(point.AsVector2());
        return Enumerable.Range(-sideways, 2 * sideways + 1)
            .Any(dx => Enumerable.Range(-upOrDown, 2 * upOrDown + 1).Any(dy => reached[airspace.Neighbour(cell, dx, dy)]));
    }
}
