namespace Vellrun;

/// <summary>How things that stand on the ground turn.</summary>
internal static class Steering
{
    /// <summary>Degrees. A body that is on course is left entirely to the physics.</summary>
    private const float OnCourse = 0.2f;

    /// <summary>
    /// Turns by a share of the way towards the level part of a direction. The tilt stays as the ground has made it: levelling
    /// it as well would make a vehicle shake on every slope.
    /// </summary>
    public static void Steer(this Node node, Vector3 direction, float share)
    {
        float turn = Maths.Turn(HeadingOf(node.Forward), HeadingOf(direction));
        if (MathF.Abs(turn) > OnCourse)
            node.Turn(Vector3.Up * (turn * Maths.Clamp01(share)));
    }

    /// <summary>Moves forwards, or backwards, unless that would take the node out of its territory.</summary>
    public static void Advance(this Node node, float distance, Bounds? territory)
    {
        Vector3 next = node.Position + node.Forward * distance;
        if (territory is not { } area || area.Contains(next) || !area.Contains(node.Position))
            node.Position = next;
    }

    public static void SteerTo(this Node node, Node goal, float share) => node.Steer(goal.Position - node.Position, share);

    private static float HeadingOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.RadiansToDegrees;
}
