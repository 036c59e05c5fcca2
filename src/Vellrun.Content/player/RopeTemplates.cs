/*
 * Builds the two ropes that the game looks up by index, and the seats along a fast rope, which are
 * registered by name. AddRope makes both ropes as a chain of bodies: the top link is kinematic,
 * each further link is jointed to the one before, and the last carries the line and the
 * CargoCollector. The seats form a separate template, tied to the fast rope only by the shared
 * length.
 */
namespace Vellrun.Content;

/// <summary>The cargo hook, the fast ropes and the places on them.</summary>
public static class RopeTemplates
{
    /// <summary>Links much lighter than this stretch under a crate.</summary>
    private const float LinkMass = 40f;

    private const float HookReach = 0.8f;
    /// <summary>
    /// Sets both the links of the fast rope and the capsules around its seats, so that the two stay
    /// equally long.
    /// </summary>
    private const float FastRopeLength = 3f;
    private const float BoardingRadius = 0.9f;

    private static readonly Vector3 Belly = new(0f, -0.8f, 0f);

    public static IReadOnlyDictionary<int, Template> ByIndex { get; } = new Dictionary<int, Template>
    {
        [GameManager.HookRopeIndex] = new("HookRope", BuildHookRope),
        [GameManager.FastRopeIndex] = new("FastRope", BuildFastRope),
    };

    /// <summary>
    /// The factory makes a new template each time it is called, unlike ByIndex, which keeps its
    /// two.
    /// </summary>
    public static void AddTo(Resources resources) =>
        resources.Add("RopeCollector", () => new Template("RopeCollector", BuildRopeSeats));

    private static void BuildHookRope(Node root)
    {
        // Three links of 0.85, 0.85 and 0.8 put the hook 2.5 below the top.
        CargoCollector hook = AddRope(root, Paints.Soot, width: 0.06f, 0.85f, 0.85f, 0.8f);
        // Only the last link moves to the hook layer; the links above keep the layer they were
        // made with.
        hook.Node.Layer = Layers.Hook;
        hook.Node.Add(new SphereCollider(HookReach) { IsTrigger = true });
        PropModels.Hook.AddTo(hook.hookModel);
    }

    private static void BuildFastRope(Node root) =>
        AddRope(root, Paints.Khaki * 0.7f, width: 0.08f, FastRopeLength / 2f, FastRopeLength / 2f);

    /// <summary>Hangs a chain of links of the given lengths, the last of which is the hook.</summary>
    private static CargoCollector AddRope(Node root, Color color, float width, params float[] lengths)
    {
        // The top link's joint names no connected body, only the anchor 0.8 below.
        List<Node> links = [AddLink(root, Vector3.Zero, new Joint { ConnectedAnchor = Belly })];
        // Gravity and the load cannot move a kinematic body, so the rest of the chain has
        // something to hang from.
        links[0].Require<Body>().IsKinematic = true;
        foreach (float length in lengths)
        {
            // Reads the last link before the new one is added, so every joint points one link up
            // the rope.
            var joint = new Joint { Connected = links[^1].Require<Body>(), ConnectedAnchor = Vector3.Zero, Length = length };
            // The links are siblings under the root, so positions add up: the hook rope has them
            // at 0, -0.85, -1.7 and -2.5. Joints, not parent nodes, hold them together.
            links.Add(AddLink(root, links[^1].LocalPosition + Vector3.Down * length, joint));
        }
        Node hook = links[^1];
        hook.Name = "hook";
        hook.Add(new LineView { Color = color, Width = width });
        // The list includes the top link, so it holds one node more than there are lengths: four
        // for the hook rope, three for the fast rope.
        return hook.Add(new CargoCollector { ropes = links, hookModel = hook.AddChild("hookModel") });
    }

    private static Node AddLink(Node root, Vector3 position, Joint joint)
    {
        Node link = root.AddChild("link", position);
        link.Add(
            new Body { Mass = LinkMass, Inertia = new Vector3(LinkMass / 2f), Drag = 1f, AngularDrag = 4f, IsInterpolated = true });
        link.Add(joint);
        return link;
    }

    /// <summary>
    /// The whole rope takes soldiers on and lets them off, so that it works from a hover as well as from the ground.
    /// </summary>
    private static void BuildRopeSeats(Node root)
    {
        (root.Tag, root.Layer) = (Tags.Player, Layers.Seats);
        // The wide capsule is the boarding zone on the seats layer. The thin one below marks the
        // rope itself and needs its own node, because it is on another layer.
        root.Add(AlongRope(BoardingRadius));
        root.AddChild(new Node("rope") { Layer = Layers.Rope }).Add(AlongRope(0.1f));
        // One soldier hangs at the foot and one 1.2 higher, on opposite sides, so that they do not
        // overlap.
        root.Add(new SoldierCollector
        {
            isFriendly = true,
            ropeCollector = true,
            slots = root.AddSeats(new SeatPose(new(0.18f, 0f, 0f), -90f, true), new SeatPose(new(-0.18f, 1.2f, 0f), 90f, true)),
        });

        // The centre lies 1.5 above the node, so the node marks the rope's lower end. The added
        // radius lets the capsule reach a little past both ends.
        static CapsuleCollider AlongRope(float radius) =>
            new(radius, FastRopeLength + radius) { Centre = Vector3.Up * (FastRopeLength / 2f), IsTrigger = true };
    }
}
