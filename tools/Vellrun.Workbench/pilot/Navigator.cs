/*
 * Plans a cheapest path to a goal over the cells of the airspace and turns it into a velocity for
 * the moment. Plan works outwards from the goal and leaves in next, for each cell, the step to
 * take from there, so one plan serves any position until the goal moves away. Course follows those
 * steps ahead of the craft, aims at the farthest point in sight and lowers the speed for tight or
 * steep stretches to come. The room per cell is computed once, for the craft size given to the
 * constructor.
 */
namespace Vellrun.Workbench;

/// <summary>Finds a way through the airspace that keeps clear of things, and says how fast to fly along it.</summary>
internal sealed class Navigator
{
    private const float ComfortableRoom = 4f;
    private const float Braking = 1.7f;
    private const float FastestClimb = 7f;
    private const float FastestDescent = 4.5f;

    private readonly Airspace airspace;
    private readonly float[] room;
    private readonly float ceiling;
    private readonly float[] cost;
    /// <summary>
    /// The goal's own cell points to itself, which is how the loops that follow the path know its
    /// end.
    /// </summary>
    private readonly int[] next;
    private readonly PriorityQueue<int, float> frontier = new();
    private Vector2? plannedGoal;

    /// <param name="airspace">The lane.</param>
    /// <param name="size">How far the craft and its load reach sideways, up and down.</param>
    /// <param name="ceiling">The height above which the craft can hardly climb.</param>
    public Navigator(Airspace airspace, (int Sideways, int Above, int Below) size, float ceiling)
    {
        (this.airspace, this.ceiling) = (airspace, ceiling);
        room = airspace.RoomFor(size.Sideways, size.Above, size.Below);
        (cost, next) = (new float[airspace.CellCount], new int[airspace.CellCount]);
    }

    public float RoomAt(Vector2 point) => room[airspace.CellAt(point)];

    /// <summary>The velocity to have at a position on the way to a goal.</summary>
    public Vector2 Course(Vector2 position, Vector2 velocity, Vector2 goal)
    {
        int cell = airspace.CellAt(position);
        // A goal that drifts by up to 3 units keeps the old plan, which spares a search over the
        // whole grid at each call. The last stretch is flown to the goal as given, not as planned.
        if (plannedGoal is not { } planned || Vector2.Distance(planned, goal) > 3f)
            Plan(goal);

        float reach = 3f + velocity.Length() * 1.1f, speed = float.PositiveInfinity, travelled = 0f;
        Vector2 aim = position, last = position;
        bool isInSight = true;
        for (; next[cell] != cell && travelled < 60f; cell = next[cell])
        {
            Vector2 point = airspace.PointOf(next[cell]);
            travelled += Vector2.Distance(last, point);
            isInSight = isInSight && travelled <= reach && (travelled < 2f || IsClear(position, point));
            aim = isInSight ? point : aim;
            // Each cell ahead limits the present speed to what can still be braked in time,
            // counted to 2 units before the point. A safe speed of 3 at 12 units allows sqrt(9 +
            // 3.4 * 10), about 6.6.
            speed = MathF.Min(speed, SpeedToSlowTo(SafeSpeedAt(cell), travelled - 2f));
            last = point;
        }

        Vector2 way = goal - position;
        if (next[cell] == cell && (isInSight || way.Length() < 3f))
            return Limited(new Vector2(Approach(way.X), way.Y * 1.1f));
        if (next[cell] == cell)
            speed = MathF.Min(speed, Approach(travelled));
        // Without a point to aim at, the difference is zero and cannot be normalized.
        return aim == position ? Vector2.Zero : Limited(Vector2.Normalize(aim - position) * MathF.Min(speed, 30f));
    }

    /// <summary>The speed at which a distance can still be closed without overshooting.</summary>
    public static float Approach(float distance) =>
        Maths.Sign(distance) * MathF.Min(MathF.Abs(distance) * 0.7f, SpeedToSlowTo(0f, MathF.Abs(distance)));

    /// <summary>
    /// The usual braking formula, v² = u² + 2as, with Braking as the deceleration.
    /// </summary>
    private static float SpeedToSlowTo(float speed, float distance) =>
        MathF.Sqrt(speed * speed + 2f * Braking * MathF.Max(distance, 0f));

    /// <summary>
    /// Scales both components alike, so the direction is kept: (10, -9) becomes (5, -4.5).
    /// </summary>
    private static Vector2 Limited(Vector2 velocity) =>
        velocity * MathF.Min(1f, (velocity.Y > 0f ? FastestClimb : FastestDescent) / MathF.Max(MathF.Abs(velocity.Y), 1e-3f));

    /// <summary>Slow where it is tight, and where the way ahead is steep.</summary>
    private float SafeSpeedAt(int cell)
    {
        int ahead = cell;
        for (int i = 0; i < 6; i++)
            ahead = next[ahead];
        Vector2 way = Vector2.Abs(airspace.PointOf(ahead) - airspace.PointOf(cell));
        // Six steps straight up give about 2.55, while six level steps give 185.5, so that only
        // the room counts there.
        return MathF.Min(2f + 3.5f * room[cell], 2.5f + 3f * (way.X + 0.1f) / (way.Y + 0.1f));
    }

    private bool IsClear(Vector2 from, Vector2 to)
    {
        // The line needs no more room than its tighter end has, or a craft in a narrow gap could
        // see no way out.
        float needed = MathF.Min(MathF.Min(RoomAt(from), RoomAt(to)), 2f), length = Vector2.Distance(from, to);
        for (float along = 1f; along < length; along++)
        {
            if (RoomAt(Vector2.Lerp(from, to, along / length)) < needed)
                return false;
        }
        return true;
    }

    /// <summary>Works out from the goal the cheapest next step for every cell.</summary>
    private void Plan(Vector2 goal)
    {
        plannedGoal = goal;
        Array.Fill(cost, float.PositiveInfinity);
        int end = airspace.CellAt(goal);
        (cost[end], next[end]) = (0f, end);
        frontier.Enqueue(end, 0f);
        while (frontier.TryDequeue(out int cell, out float reached))
        {
            // A cell is queued again whenever its cost falls, so entries with an outdated cost are
            // skipped.
            if (reached > cost[cell])
                continue;
            float toll = Toll(cell);
            for (int direction = 0; direction < 9; direction++)
            {
                (int dx, int dy) = (direction % 3 - 1, direction / 3 - 1);
                int from = airspace.Neighbour(cell, dx, dy);
                // The toll is that of the cell being entered on the way to the goal. Height
                // differences weigh more than level steps: 1.22 against 1.
                float total = reached + toll * MathF.Sqrt(dx * dx + 1.5f * dy * dy);
                if (total >= cost[from])
                    continue;
                (cost[from], next[from]) = (total, cell);
                frontier.Enqueue(from, total);
            }
        }
    }

    private float Toll(int cell)
    {
        Vector2 point = airspace.PointOf(cell);
        float tightness = MathF.Max(0f, ComfortableRoom - room[cell]), excess = MathF.Max(0f, point.Y - ceiling);
        // Blocked cells are dear but not closed, so there is a next step even from inside one. An
        // open cell costs 1 with a room of 4 or more, 2.6 with a room of 2 and 47.4 with none.
        return airspace.IsBlocked(point)
            ? 2000f : 1f + 0.4f * tightness * tightness + (room[cell] == 0f ? 40f : 0f) + excess * excess;
    }
}
