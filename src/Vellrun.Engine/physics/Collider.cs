using Jitter2.Dynamics;

namespace Vellrun.Engine;

/// <summary>
/// A shape on its node's layer. It belongs to the nearest <see cref="Engine.Body"/> on or above its node; without one it
/// stands fast. Colliders of one body never meet each other.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A trigger only reports overlaps; anything else is solid.</summary>
    public bool IsTrigger { get; set; }

    public string Tag => Node.Tag;
    public Body? Body => FindBody(Node);
    public abstract Bounds WorldBounds { get; }

    private protected static RigidBody CreateFixture(Collider collider)
    {
        RigidBody fixture = Physics.World.CreateRigidBody();
        (fixture.MotionType, fixture.Friction, fixture.Tag) = (MotionType.Static, 0f, collider);
        return fixture;
    }

    private static Body? FindBody(Node? node) =>
        node is null ? null : node.Get<Body>() is { IsRunning: true } body ? body : FindBody(node.Parent);
}

public sealed class BoxCollider(Vector3 size) : ConvexCollider
{
    public Vector3 Size { get; set; } = size;

    private protected override Hull ScaledHull(Vector3 scale) => new(Size * scale * 0.5f, 0f);
}

public sealed class SphereCollider(float radius) : ConvexCollider
{
    public float Radius { get; set; } = radius;

    private protected override Hull ScaledHull(Vector3 scale) =>
        new(Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>A capsule whose height includes its caps.</summary>
public sealed class CapsuleCollider(float radius, float height) : ConvexCollider
{
    /// <summary>The local axis, x, y or z, along which it lies.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    private protected override Hull ScaledHull(Vector3 scale)
    {
        float scaledRadius = radius * MathF.Max(scale.X, scale.Z);
        return new Hull(Vector3.Max(Axis * (scale * height * 0.5f - new Vector3(scaledRadius)), Vector3.Zero), scaledRadius);
    }
}
