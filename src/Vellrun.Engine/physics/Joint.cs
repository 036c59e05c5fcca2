using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Vellrun.Engine;

/// <summary>
/// Ties the body on its node to another at one point, about which both may swing. With nothing connected it does nothing.
/// A chain holds best when no link is less than about a twentieth of the mass that hangs on it.
/// </summary>
public class Joint : Component
{
    private Vector3? foundAnchor;
    private Constraint? socket;
    private FixedAngle? angle;

    public Body? Connected
    {
        get;
        set
        {
            Release();
            (field, foundAnchor) = (value, null);
        }
    }

    /// <summary>The point in this node's local space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>
    /// The point in the connected node's local space; unless set, wherever the anchor is when the joint first holds.
    /// </summary>
    public Vector3? ConnectedAnchor { get; set; }

    /// <summary>Above 0 the joint is a cord of this length: it pulls the two points together, and never pushes.</summary>
    public float Length { get; init; }

    internal bool IsHolding => socket is not null;
    private protected virtual bool FixesRotation => false;

    internal void BeforeStep()
    {
        if (Node.Get<Body>() is not { Simulated: { } own } body || Connected is not { Simulated: { } other }
            || !(body.IsDynamic || Connected.IsDynamic))
            Release();
        else if (socket is not { IsValid: true })
            Hold(own, other, Connected.Node);
    }

    protected sealed override void Enabled() => Physics.Joints.Add(this);

    protected sealed override void Disabled()
    {
        Release();
        Physics.Joints.Remove(this);
    }

    private static BallSocket Pivot(RigidBody own, RigidBody other, Vector3 point, Vector3 otherPoint)
    {
        BallSocket pivot = Physics.World.CreateConstraint<BallSocket>(own, other);
        pivot.Initialize(point);
        (pivot.Anchor2, pivot.Softness) = (otherPoint, 0f);
        return pivot;
    }

    private DistanceLimit Cord(RigidBody own, RigidBody other, Vector3 point, Vector3 otherPoint)
    {
        DistanceLimit cord = Physics.World.CreateConstraint<DistanceLimit>(own, other);
        cord.Initialize(point, otherPoint, LinearLimit.FromMinMax(-2f * Length, 0f));
        (cord.TargetDistance, cord.Softness) = (Length, 0f);
        return cord;
    }

    private void Hold(RigidBody own, RigidBody other, Node otherNode)
    {
        Vector3 point = Node.ToWorldPoint(Anchor);
        foundAnchor ??= otherNode.ToLocalPoint(point);
        Vector3 otherPoint = otherNode.ToWorldPoint(ConnectedAnchor ?? foundAnchor.Value);
        socket = Length > 0f ? Cord(own, other, point, otherPoint) : Pivot(own, other, point, otherPoint);
        if (!FixesRotation)
            return;
        angle = Physics.World.CreateConstraint<FixedAngle>(own, other);
        angle.Initialize();
        angle.Softness = 0f;
    }

    private void Release()
    {
        if (socket is { IsValid: true })
            Physics.World.Remove(socket);
        if (angle is { IsValid: true })
            Physics.World.Remove(angle);
        (socket, angle) = (null, null);
    }
}

/// <summary>A joint that also keeps the two bodies from turning against each other.</summary>
public sealed class FixedJoint : Joint
{
    private protected override bool FixesRotation => true;
}
