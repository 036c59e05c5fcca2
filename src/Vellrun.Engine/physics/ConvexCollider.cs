using Jitter2.Dynamics;

namespace Vellrun.Engine;

/// <summary>A box, sphere or capsule. It follows its node, also when that moves within its body.</summary>
public abstract class ConvexCollider : Collider
{
    private const float Unnoticeable = 1e-6f;

    private SolidShape? shape;
    private RigidBody? fixture;
    private (int Pose, int Bodies, Hull Hull, Vector3 Centre, bool IsTrigger) placedFor;

    /// <summary>In the node's local space.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>
    /// For a fast trigger that moves by its node: it meets everything along its way since the last step, ground meshes
    /// included, nearest first, and stands at each meeting place while that is reported.
    /// </summary>
    public bool IsSwept { get; init; }

    public override Bounds WorldBounds => ScaledHull(Vector3.Abs(Node.Scale)).BoundsAt(Node.ToWorldPoint(Centre), Node.Rotation);

    /// <summary>New with every enabling, so that coming back is a new meeting; 0 while not running.</summary>
    internal long Id { get; private set; }

    internal Hull Hull { get; private set; }
    internal Vector3 Position { get; private set; }
    internal Quaternion Rotation { get; private set; }
    internal Bounds Reach { get; private set; }
    internal Body? Owner { get; private set; }
    internal Vector3 SweepStart { get; private set; }

    internal void BeginSweep() => SweepStart = Node.ToWorldPoint(Centre);

    internal Vector3 SizeSeenFrom(Node other) =>
        ScaledHull(Vector3.Abs(Node.Scale)).BoundsAt(Vector3.Zero, other.Rotation.Inverted * Node.Rotation).Size;

    /// <summary>Brings the world pose and the solver's shape up to date.</summary>
    internal void Place()
    {
        Hull = ScaledHull(Vector3.Abs(Node.Scale));
        var state = (Node.PoseVersion, Physics.BodiesVersion, Hull, Centre, IsTrigger);
        if (state == placedFor && !IsSwept)
            return;
        placedFor = state;
        (Position, Rotation, Owner) = (Node.ToWorldPoint(Centre), Node.Rotation, Body);
        Reach = Hull.BoundsAt(Position, Rotation);
        if (IsSwept)
            Reach = Reach.Including(Hull.BoundsAt(SweepStart, Rotation));

        if (IsTrigger)
            RemoveShape();
        else if (Owner?.Simulated is { } body)
            PlaceShape(body, Owner.Node.Rotation.Inverted.Rotate(Position - Owner.Node.Position),
                Owner.Node.Rotation.Inverted * Rotation);
        else
            PlaceFixture();
    }

    private protected abstract Hull ScaledHull(Vector3 scale);

    protected sealed override void Enabled()
    {
        (Id, placedFor) = (Physics.NextId(), default);
        BeginSweep();
        Physics.Add(this);
    }

    protected sealed override void Disabled()
    {
        Id = 0;
        RemoveShape();
        Physics.Remove(this);
    }

    private void PlaceFixture()
    {
        if (fixture is null)
            RemoveShape();
        fixture ??= CreateFixture(this);
        (fixture.Position, fixture.Orientation) = (Position, Rotation);
        PlaceShape(fixture, Vector3.Zero, Quaternion.Identity);
    }

    private void PlaceShape(RigidBody body, Vector3 offset, Quaternion rotation)
    {
        if (shape is null || shape.RigidBody != body)
        {
            if (body != fixture)
                RemoveShape();
            shape = new SolidShape(this) { Hull = Hull, Offset = offset, Rotation = rotation };
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
        else if (Hull != shape.Hull || Vector3.DistanceSquared(offset, shape.Offset) > Unnoticeable
            || MathF.Abs(Quaternion.Dot(rotation, shape.Rotation)) < 1f - Unnoticeable)
        {
            (shape.Hull, shape.Offset, shape.Rotation) = (Hull, offset, rotation);
            Physics.World.DynamicTree.Update(shape);
        }
    }

    private void RemoveShape()
    {
        if (fixture is not null)
            Physics.World.Remove(fixture);
        else if (shape?.RigidBody is { IsValid: true } body)
            body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        (shape, fixture) = (null, null);
    }
}
