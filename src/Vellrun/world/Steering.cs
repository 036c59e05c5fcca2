namespace Vellrun;

/// <summary>How things that stand on the ground turn.</summary>
internal static class Steering
{
    /// <summary>Turns by a share of the way towards a direction, of which only the level part counts.</summary>
    public static void Steer(this Node node, Vector3 direction, float share) =>
        node.Rotation = node.Rotation.SlerpTo(Quaternion.Looking(direction.Flat), share);

    /// <summary>Moves forwards, or backwards, unless that would take the node out of its territory.</summary>
    public static void Advance(this Node node, float distance, Bounds? territory)
    {
        Vector3 next = node.Position + node.Forward * distance;
        if (territory is not { } area || area.Contains(next) || !area.Contains(node.Position))
            node.Position = next;
    }

    public static void SteerTo(this Node node, Node goal, float share) => node.Steer(goal.Position - node.Position, share);
}
