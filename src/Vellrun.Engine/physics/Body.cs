namespace Vellrun.Engine;

/// <summary>World axes along which a body cannot move and about which it cannot turn.</summary>
[Flags]
public enum Locks
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Move = MoveX | MoveY | MoveZ,
    Turn = TurnX | TurnY | TurnZ,
    All = Move | Turn,
}

/// <summary>
/// A rigid body whose centre of mass is its node's origin. Setting the node's pose puts the body there. Forces and torques
/// act throughout the next step; impulses act at once. Deactivation brings it to rest.
/// </summary>
public sealed partial class Body : Component
{
    private Vector3? inertia;
    private Vector3 force;
    private Vector3 torque;

    public float Mass { get; set; } = 1f;

    /// <summary>The moments about the local axes. Unless set, those of a box around the solid colliders.</summary>
    public Vector3 Inertia
    {
        get => inertia ??= InertiaOfColliders();
        set => inertia = value;
    }

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Against fixed ground this alone counts; between two bodies the greater one does.</summary>
    public float Friction { get; set; } = 0.6f;

    public float Bounce { get; set; }
    public bool UsesGravity { get; set; } = true;

    /// <summary>A kinematic body goes only where its node is put.</summary>
    public bool IsKinematic { get; set; }

    public Locks Locks { get; set; }

    /// <summary>Between steps, show the node blended from the step before to the last one.</summary>
    public bool IsInterpolated { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second, about world axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public bool IsAsleep => Simulated is not { IsActive: true };

    public void AddForce(Vector3 amount) => force += amount;

    public void AddLocalForce(Vector3 amount) => force += Node.Rotation.Rotate(amount);

    public void AddForceAt(Vector3 amount, Vector3 worldPoint)
    {
        force += amount;
        torque += Vector3.Cross(worldPoint - Node.Position, amount);
    }

    public void AddTorque(Vector3 amount) => torque += amount;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void AddAngularImpulse(Vector3 impulse) =>
        AngularVelocity += Node.Rotation.Rotate(Node.Rotation.Inverted.Rotate(impulse) / Inertia);

    /// <summary>Stops the body. It stays still for as long as nothing pushes it and it has something to rest on.</summary>
    public void Sleep() => (Velocity, AngularVelocity, force, torque) = (default, default, default, default);

    public void Wake() => Simulated?.SetActivationState(true);

    private Vector3 InertiaOfColliders()
    {
        Vector3 size = Vector3.Zero;
        foreach (ConvexCollider collider in Node.GetAllInChildren<ConvexCollider>())
        {
            if (!collider.IsTrigger && collider.Node.GetInParents<Body>() == this)
                size = Vector3.Max(size, collider.SizeSeenFrom(Node));
        }
        Vector3 square = size == Vector3.Zero ? Vector3.One : size * size;
        return new Vector3(square.Y + square.Z, square.X + square.Z, square.X + square.Y) * (Mass / 12f);
    }
}
