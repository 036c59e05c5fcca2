namespace Vellrun.Content;

/// <summary>Turns a pair of wheels by as much as their vehicle has moved.</summary>
public sealed class RollingAxle(float radius) : Script
{
    private Vector3 lastPosition;

    protected override void Enabled() => lastPosition = Node.Position;

    protected override void Frame()
    {
        float distance = Vector3.Dot(Node.Position - lastPosition, Node.Parent!.Forward);
        lastPosition = Node.Position;
        if (distance != 0f)
            Node.Turn(Vector3.Right * (distance / radius * Maths.RadiansToDegrees));
    }
}
