/*
 * Holds the physics world of the current launch and runs its steps. Begin must come first, as it
 * makes the world; bodies, colliders and joints are then registered in static lists. Simulate
 * brings the bodies up to their nodes, steps the world, lets the bodies take up the result and
 * only then has contacts and triggers reported. Raycast asks the world's tree, while OverlapSphere
 * walks the list of convex colliders.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vellrun.Engine;

/// <summary>Where a ray met a solid collider. The node is that of the collider's body, or its own when it has none.</summary>
public readonly record struct RayHit(Node Node, Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>The simulated world and the questions that can be asked of it.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>Chains under load stretch unless the solver takes several smaller steps.</summary>
    private const int SubstepsForJoints = 4;

    private static readonly List<Body> bodies = [];
    /// <summary>
    /// Raycast sets rayMask just before the tree calls this. A mask of 5 lets layer 2 through, as 5
    /// &gt;&gt; 2 &amp; 1 is 1, but not layer 1.
    /// </summary>
    private static readonly DynamicTree.RayCastFilterPre rayFilter = proxy =>
        ColliderOf(proxy) is { } collider && (rayMask >> collider.Node.Layer & 1) != 0;

    private static int rayMask;
    private static long lastId;
    /// <summary>
    /// Set when a body comes or goes or a convex collider comes, so that the next query places them
    /// all without waiting for a step.
    /// </summary>
    private static bool hasNewcomers;

    public static Vector3 Gravity => new(0f, -9.81f, 0f);
    public static LayerTable Layers { get; private set; } = LayerTable.AllMeet;

    internal static World World { get; private set; } = null!;
    /// <summary>
    /// Triggers sorts this very list by left edge in each step, so its order is not that of
    /// registration.
    /// </summary>
    internal static List<ConvexCollider> Colliders { get; } = [];
    internal static List<Joint> Joints { get; } = [];
    internal static int BodiesVersion { get; private set; }

    /// <summary>Finds the nearest solid collider along a ray, on the layers whose bits are set in the mask.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float length, int layerMask, out RayHit hit)
    {
        if (hasNewcomers)
            FollowNodes();
        (direction, rayMask, hit) = (direction.Normalized, layerMask, default);
        // The direction has length 1 by now, so the distance found is in world units. The limit
        // makes an infinite length finite.
        if (direction == Vector3.Zero || length <= 0f || !World.DynamicTree.RayCast(
            origin, direction, MathF.Min(length, float.MaxValue), rayFilter, null, out IDynamicTreeProxy? proxy,
                out JVector normal, out float distance))
            return false;
        Collider collider = ColliderOf(proxy)!;
        hit = new RayHit(collider.Body?.Node ?? collider.Node, collider, origin + direction * distance, normal, distance);
        return true;
    }

    /// <summary>Fills a list with the box, sphere and capsule colliders, solid or not, that reach into a sphere.</summary>
    public static void OverlapSphere(Vector3 centre, float radius, List<Collider> found)
    {
        if (hasNewcomers)
            FollowNodes();
        found.Clear();
        foreach (ConvexCollider collider in Colliders)
        {
            Vector3 local = collider.Rotation.Inverted.Rotate(centre - collider.Position);
            // What is left beyond the half size is the distance to the hull's core. With a half
            // size of 1 each way, a hull radius of 0 and a local centre of (3, 0, 0) it is 2, so a
            // sphere of radius 2 just counts.
            if (Vector3.Max(Vector3.Abs(local) - collider.Hull.HalfSize, Vector3.Zero).Length() <= radius + collider.Hull.Radius)
                found.Add(collider);
        }
    }

    internal static void Begin(LayerTable layers)
    {
        Layers = layers;
        World?.Dispose();
        World = new World
        {
            Gravity = Gravity,
            SolveMode = SolveMode.Deterministic,
            BroadPhaseFilter = new LayerFilter(),
            NarrowPhaseFilter = new NormalFilter(),
            SolverIterations = (10, 4),
        };
        bodies.Clear();
        Colliders.Clear();
        Joints.Clear();
        Triggers.Clear();
        Contacts.Clear();
    }

    /// <summary>
    /// Starts at 1 and counts on across launches, as Begin leaves it alone. Triggers uses 0 in its
    /// keys for a mesh.
    /// </summary>
    internal static long NextId() => ++lastId;

    internal static void Add(Body body)
    {
        bodies.Add(body);
        (BodiesVersion, hasNewcomers) = (BodiesVersion + 1, true);
    }

    internal static void Remove(Body body)
    {
        bodies.Remove(body);
        (BodiesVersion, hasNewcomers) = (BodiesVersion + 1, true);
    }

    internal static void Add(ConvexCollider collider)
    {
        Colliders.Add(collider);
        hasNewcomers = true;
    }

    internal static void Remove(ConvexCollider collider) => Colliders.Remove(collider);

    internal static void Simulate(float seconds)
    {
        FollowNodes();
        foreach (Body body in bodies)
            body.BeforeStep(seconds);
        // Set anew for each step: one holding joint gives the whole world the smaller steps, and
        // without any it goes back to one.
        World.SubstepCount = 1;
        foreach (Joint joint in Joints)
        {
            joint.BeforeStep();
            if (joint.IsHolding)
                World.SubstepCount = SubstepsForJoints;
        }

        World.Step(seconds, multiThread: false);

        foreach (Body body in bodies)
            body.AfterStep();
        NoteShownPoses();
        PlaceColliders();
        // Contacts are gathered before the trigger handlers can move or remove anything, and
        // reported after them.
        Contacts.Find(bodies);
        Triggers.Report(Colliders);
        Contacts.Report();
    }

    /// <summary>Puts interpolated nodes at a share of the last step; 1 is where their bodies really are.</summary>
    internal static void ShowPoses(float share)
    {
        // All bodies follow their nodes before the first pose is shown, so that none mistakes a
        // pose shown here for a move of its node.
        foreach (Body body in bodies)
            body.FollowNode();
        foreach (Body body in bodies)
            body.ShowPose(share);
        NoteShownPoses();
    }

    private static void NoteShownPoses()
    {
        foreach (Body body in bodies)
        {
            if (body.IsDynamic)
                body.NoteShownPose();
        }
    }

    private static void FollowNodes()
    {
        hasNewcomers = false;
        foreach (Body body in bodies)
            body.FollowNode();
        PlaceColliders();
    }

    private static void PlaceColliders()
    {
        foreach (ConvexCollider collider in Colliders)
            collider.Place();
    }

    /// <summary>
    /// A SolidShape knows its collider; other shapes, such as a mesh's facets, lead to it through
    /// the Tag of their body. Both filters turn away a null.
    /// </summary>
    private static Collider? ColliderOf(IDynamicTreeProxy? proxy) =>
        proxy is SolidShape solid ? solid.Collider : (proxy as RigidBodyShape)?.RigidBody?.Tag as Collider;

    private sealed class LayerFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            ColliderOf(proxyA) is { } a && ColliderOf(proxyB) is { } b && Layers.Meets(a.Node.Layer, b.Node.Layer);
    }
}
