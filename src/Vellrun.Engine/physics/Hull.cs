/*
 * Gives the solver collider shapes as support points, the furthest point in a direction. Hull
 * works around its own centre: a zero core makes a sphere, a core along one axis a capsule.
 * SolidShape then sets a hull into its body's space by offset and rotation.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vellrun.Engine;

/// <summary>A box with rounded edges, which covers spheres and capsules too.</summary>
internal readonly record struct Hull(Vector3 HalfSize, float Radius) : ISupportMappable
{
    /// <summary>
    /// The direction's signs pick a corner: half size (1, 2, 3), radius 0.5 and direction (0, -1,
    /// 0) give (1, -2.5, 3).
    /// </summary>
    public Vector3 Furthest(Vector3 direction) => Vector3.CopySign(HalfSize, direction) + direction.Normalized * Radius;

    public Bounds BoundsAt(Vector3 position, Quaternion rotation)
    {
        // Only the core is turned, since the rounding reaches equally far whatever the rotation.
        Bounds core = new Bounds(-HalfSize, HalfSize).Transformed(Matrix4x4.CreateFromQuaternion(rotation));
        return Bounds.Around(position, core.Size + new Vector3(2f * Radius));
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;
}

/// <summary>A solid collider as the solver sees it, placed in the space of its body.</summary>
internal sealed class SolidShape(Collider collider) : RigidBodyShape
{
    public Collider Collider => collider;
    public Hull Hull { get; set; }
    public Vector3 Offset { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    /// <summary>
    /// The direction is turned into the hull's space and the point found is turned back.
    /// </summary>
    public override void SupportMap(in JVector direction, out JVector result) =>
        result = Offset + Rotation.Rotate(Hull.Furthest(Rotation.Inverted.Rotate(direction)));

    public override void GetCenter(out JVector point) => point = Offset;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion turned = orientation;
        Bounds bounds = Hull.BoundsAt((Vector3)position + turned.Rotate(Offset), turned * Rotation);
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
