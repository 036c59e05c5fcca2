/*
 * Samples the lane with raycasts into a grid of open and blocked cells, and derives from it the
 * room a craft has at each cell. The constructor sounds every column at three depths and then
 * marks the hazards on top; after that the grid stays as it is. Cells are numbered column by
 * column, and CellAt and PointOf convert between numbers and points.
 */
namespace Vellrun.Workbench;

/// <summary>The pilot's picture of the lane: a grid of one-unit cells that are open air or rock, tree top and water.</summary>
internal sealed class Airspace
{
    private const int Top = 40;
    private const int Bottom = -60;
    private const int Height = Top - Bottom;
    private const float Skin = 0.05f;

    private static readonly float[] Depths = [-1.3f, 0.01f, 1.3f];

    private readonly int left;
    private readonly int width;
    private readonly bool[] blocked;

    public Airspace(float fromX, float toX, IEnumerable<Bounds> hazards)
    {
        (left, width) = ((int)fromX, (int)(toX - fromX));
        blocked = new bool[width * Height];
        for (int column = 0; column < width; column++)
        {
            foreach (float depth in Depths)
                Sound(column, depth);
        }
        foreach (Bounds hazard in hazards.Where(hazard => hazard.Min.Z < 2f && hazard.Max.Z > -2f))
            Block(hazard);
    }

    public int CellCount => blocked.Length;

    /// <summary>The height of the first ground below a point of the lane, or null over nothing.</summary>
    public static float? GroundBelow(Vector2 point) =>
        Physics.Raycast(new Vector3(point, 0f), Vector3.Down, Height, Layers.GroundMask, out RayHit hit) ? hit.Point.Y : null;

    /// <summary>
    /// Clamping keeps the result off the outermost rows and columns, so steps to a neighbour stay
    /// inside the array and a point outside the lane maps to an inner cell. With left = 0, the
    /// point (3, -50) gives 3 * 100 + 10 = 310. Clamp throws if the lane is less than three columns
    /// wide.
    /// </summary>
    public int CellAt(Vector2 point) =>
        Math.Clamp((int)MathF.Round(point.X) - left, 1, width - 2) * Height
            + Math.Clamp((int)MathF.Round(point.Y) - Bottom, 1, Height - 2);

    public Vector2 PointOf(int cell) => new(cell / Height + left, cell % Height + Bottom);

    public bool IsBlocked(Vector2 point) => blocked[CellAt(point)];

    public int Neighbour(int cell, int dx, int dy) => CellAt(PointOf(cell) + new Vector2(dx, dy));

    /// <summary>For each cell, the room that a craft of the given reach has around it there; 0 where it does not fit.</summary>
    public float[] RoomFor(int sideways, int above, int below)
    {
        var room = new float[blocked.Length];
        Array.Fill(room, Height);
        for (int cell = 0; cell < blocked.Length; cell++)
        {
            if (!blocked[cell])
                continue;
            for (int dx = -sideways; dx <= sideways; dx++)
            {
                // The reach below counts upwards from the obstacle, since a craft above it touches
                // it with its underside. With above = 1 and below = 4, rock at height 10 rules out
                // heights 9 to 14.
                for (int dy = -above; dy <= below; dy++)
                    room[Neighbour(cell, dx, dy)] = 0f;
            }
        }
        // Distances spread in two sweeps, first from lower-numbered neighbours and then from
        // higher-numbered ones; one sweep alone would miss obstacles on the other side. Both start
        // far enough in for all four neighbours to exist.
        for (int cell = Height + 1; cell < room.Length; cell++)
            room[cell] = MathF.Min(room[cell], Nearest(room, cell, -1));
        for (int cell = room.Length - Height - 2; cell >= 0; cell--)
            room[cell] = MathF.Min(room[cell], Nearest(room, cell, 1));
        return room;
    }

    private static float Nearest(float[] room, int cell, int side) => MathF.Min(
        MathF.Min(room[cell + side], room[cell + side * Height]) + 1f,
        MathF.Min(room[cell + side * (Height - 1)], room[cell + side * (Height + 1)]) + 1.4f);

    /// <summary>Walks down a column from floor to floor. Above each lies open air, up to a roof or the sky.</summary>
    private void Sound(int column, float depth)
    {
        Span<bool> open = stackalloc bool[Height];
        var probe = new Vector3(column + left, Top, depth);
        float floorAbove = float.PositiveInfinity;
        while (probe.Y > Bottom && Physics.Raycast(probe, Vector3.Down, Height, Layers.GroundMask, out RayHit floor))
        {
            // A hit at no distance gives no usable floor, so the probe drops half a unit and tries
            // again. Otherwise it moves just under the floor to find the next one.
            probe.Y = floor.Point.Y - (floor.Distance > 0f ? Skin : 0.5f);
            if (floor.Distance <= 0f)
                continue;
            float roof = Physics.Raycast(floor.Point + Vector3.Up * Skin, Vector3.Up, Height, Layers.GroundMask, out RayHit hit)
                ? hit.Point.Y
                : float.PositiveInfinity;
            int lowest = Math.Max((int)MathF.Round(floor.Point.Y) + 1, Bottom);
            // If the roof is higher than the floor found before, or missing, the gap is not real
            // air and stays closed. A floor at 3.2 under a roof at 9 opens heights 4 to 8.
            for (int y = lowest; roof <= floorAbove && y < MathF.Min(roof - 0.5f, Top); y++)
                open[y - Bottom] = true;
            floorAbove = floor.Point.Y;
        }
        // A cell counts as open only if it is open at all three depths; a column without any floor
        // is blocked throughout.
        for (int row = 0; row < Height; row++)
            blocked[column * Height + row] |= !open[row];
    }

    private void Block(Bounds hazard)
    {
        // Running one unit past the end and capping the value makes sure that the far edge is
        // marked too.
        for (float x = hazard.Min.X; x < hazard.Max.X + 1f; x++)
        {
            for (float y = hazard.Min.Y; y < hazard.Max.Y + 1f; y++)
                blocked[CellAt(new Vector2(MathF.Min(x, hazard.Max.X), MathF.Min(y, hazard.Max.Y)))] = true;
        }
    }
}
