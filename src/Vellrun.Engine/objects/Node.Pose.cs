/*
 * Stores a node's pose relative to its parent and works out the world pose only when it is read.
 * Setters write the local values and mark the node and its descendants as stale; the setters for
 * world values first convert through the parent. Reading a world value calls RefreshWorldPose,
 * which brings stale ancestors up to date on the way.
 */
namespace Vellrun.Engine;

public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 toWorld;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool worldPoseIsStale = true;
    private int poseVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            // A quaternion of zeros, such as the default value, cannot be normalised and counts as
            // no rotation.
            localRotation = value.LengthSquared() > 0f ? Quaternion.Normalize(value) : Quaternion.Identity;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 LocalEuler
    {
        get => localRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshWorldPose();
            return worldRotation;
        }
        // A product applies its right factor first, so the parent's rotation times this result
        // gives the wanted world rotation again.
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    /// <summary>The product of the local scales from the root down.</summary>
    public Vector3 Scale
    {
        get
        {
            RefreshWorldPose();
            return worldScale;
        }
    }

    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            RefreshWorldPose();
            return ref toWorld;
        }
    }

    /// <summary>Changes whenever the world pose may have changed, so that work derived from it can be kept until then.</summary>
    public int PoseVersion
    {
        // Refreshing first makes the number take in pending moves. Several moves with no read
        // between them raise it by one.
        get
        {
            RefreshWorldPose();
            return poseVersion;
        }
    }

    public Vector3 ToWorldPoint(Vector3 localPoint) => Vector3.Transform(localPoint, ToWorld);

    /// <summary>
    /// Takes off the position, then the rotation, then the scale. For an unrotated node at (10, 0,
    /// 0) with scale 2, the point (14, 0, 0) becomes (2, 0, 0).
    /// </summary>
    public Vector3 ToLocalPoint(Vector3 worldPoint) => Unscaled(Rotation.Inverted.Rotate(worldPoint - Position), Scale);

    /// <summary>Moves along the node's own axes.</summary>
    public void Move(Vector3 offset) => Position += Rotation.Rotate(offset);

    /// <summary>Turns about the node's own axes by Euler angles.</summary>
    public void Turn(Vector3 angles) => LocalRotation = localRotation * Quaternion.FromEuler(angles);

    public void LookAt(Vector3 point) => Rotation = Quaternion.Looking(point - Position);

    public float DistanceTo(Node other) => Vector3.Distance(Position, other.Position);

    /// <summary>
    /// An axis with scale 0 keeps its value, since dividing would give infinity or NaN.
    /// </summary>
    private static Vector3 Unscaled(Vector3 vector, Vector3 scale) => new(
        scale.X == 0f ? vector.X : vector.X / scale.X,
        scale.Y == 0f ? vector.Y : vector.Y / scale.Y,
        scale.Z == 0f ? vector.Z : vector.Z / scale.Z);

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        // A world scale of 2 under a parent of scale 4 needs a local scale of 0.5.
        LocalScale = Unscaled(scale, Parent?.Scale ?? Vector3.One);
    }

    private void MarkMoved()
    {
        // Refreshing a child refreshes its parent too, so everything below a stale node is already
        // stale and the walk can stop.
        if (worldPoseIsStale)
            return;
        worldPoseIsStale = true;
        foreach (Node child in children)
            child.MarkMoved();
    }

    private void RefreshWorldPose()
    {
        if (!worldPoseIsStale)
            return;
        worldPoseIsStale = false;
        poseVersion++;
        toWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        toWorld.Translation = localPosition;
        (worldRotation, worldScale) = (localRotation, localScale);
        if (Parent is null)
            return;
        // ToWorld refreshes the parent, so it has to be read before the parent's plain fields are
        // used below.
        toWorld *= Parent.ToWorld;
        worldRotation = Parent.worldRotation * localRotation;
        worldScale *= Parent.worldScale;
    }
}
