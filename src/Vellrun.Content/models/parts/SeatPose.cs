namespace Vellrun.Content;

/// <summary>
/// Where a passenger goes: the point under a sitting soldier's hips or a standing one's feet, and the way he faces.
/// </summary>
public readonly record struct SeatPose(Vector3 Position, float Yaw, bool IsStanding = false)
{
    public Node AddTo(Node parent) => parent.AddChild(new Node("seat") { LocalPosition = Position, LocalEuler = Vector3.Up * Yaw });

    /// <summary>Seats in a row along +z and their mirror images, facing outwards and filled from side to side.</summary>
    public static SeatPose[] Rows(Vector3 first, int perSide, float spacing, bool isStanding = false) =>
    [
        .. from i in Enumerable.Range(0, perSide)
           from side in new[] { 1f, -1f }
           select new SeatPose(new Vector3(first.X * side, first.Y, first.Z + i * spacing), 90f * side, isStanding),
    ];
}
