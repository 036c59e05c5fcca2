namespace Vellrun;

/// <summary>How things that stand on the ground turn.</summary>
internal static class Steering
{
    /// <summary>Turns by a share of the way towards a direction, of which only the level part counts.</summary>
    public static void Steer(this Node node, Vector3 direction, float share) =>
        node.Rotation = node.Rotation.SlerpTo(Quaternion.Looking(direction.Flat), share);

    public static void SteerTo(this Node node, Node goal, float share) => node.Steer(goal.Position - node.Position, share);
}
