namespace Vellrun.Content;

/// <summary>The volumes and fittings that the world's templates share.</summary>
internal static class WorldParts
{
    private static readonly Color EnemyBar = Color.Hex(0xE8453C), FriendBar = Color.Hex(0x4FA8FF);

    public static BoxCollider AddBox(this Node node, Bounds box, bool isTrigger = false) =>
        node.Add(new BoxCollider(box.Size) { Centre = box.Centre, IsTrigger = isTrigger });

    /// <summary>Adds a child that is a box trigger on a layer.</summary>
    public static Node AddVolume(this Node parent, string name, int layer, Bounds box)
    {
        Node volume = parent.AddChild(new Node(name) { Layer = layer, LocalPosition = box.Centre });
        volume.Add(new BoxCollider(box.Size) { IsTrigger = true });
        return volume;
    }

    public static Node AddSphere(this Node parent, string name, int layer, float radius)
    {
        Node volume = parent.AddChild(new Node(name) { Layer = layer });
        volume.Add(new SphereCollider(radius) { IsTrigger = true });
        return volume;
    }

    public static void AddHealthBar(this Node owner, float height, float width = 1.5f)
    {
        Node bar = owner.AddChild("healthBar", Vector3.Up * height);
        var gauge = new WorldBar { Size = new Vector2(width, 0.13f), Color = owner.Tag == Tags.Player ? FriendBar : EnemyBar };
        bar.Add(new HPBar3D { progressBar = bar.Add(gauge) });
    }

    /// <summary>An arrow that bobs over whatever the player has to find.</summary>
    public static Node AddMarker(this Node owner, float height)
    {
        Node marker = owner.AddChild("marker", Vector3.Up * height);
        var upAndDown = new Track("model", Channel.Position, (0f, Vector3.Zero), (0.5f, Vector3.Up * 0.3f), (1f, Vector3.Zero));
        var bob = new AnimationClip("bob", 1f, Loops: true, upAndDown);
        PropModels.MarkerArrow.AddTo(marker);
        marker.Add(new Animator(bob) { DefaultClip = bob.Name });
        return marker;
    }

    /// <summary>Draws the fire of enemies nearby to a friend.</summary>
    public static void AddLure(this Node friend, float height)
    {
        const float Range = 20f, KeptDistance = 9f;
        friend.AddSphere("lure", Layers.Awareness, Range).Add(new AwakeTrigger
        {
            awakeType = AwakeTrigger.tType.Enemies,
            awakeObject = friend.AddChild("aimPoint", Vector3.Up * height),
            keepDistance = KeptDistance,
        });
    }

    /// <summary>Gives a node a view that draws nothing but tells its scripts when a box about it comes into sight.</summary>
    public static void ReportVisibility(this Node node, float size)
    {
        var corner = new Vector3(size);
        var extent = new Mesh([-corner, corner, corner], [Color.Clear, Color.Clear, Color.Clear]);
        node.Add(new MeshView(extent) { ReportsVisibility = true, CastsShadow = false });
    }

    /// <summary>The body of something that drives. It rolls on four balls, which cross the ground's edges without a jolt.</summary>
    public static void AddChassis(this Node vehicle, Bounds hull, float mass)
    {
        const float Clearance = 0.3f, BallRadius = 0.4f;
        vehicle.AddBox(hull with { Min = hull.Min with { Y = Clearance } });
        foreach (Vector3 corner in (Vector3[])[new(1f, 0f, 1f), new(-1f, 0f, 1f), new(1f, 0f, -1f), new(-1f, 0f, -1f)])
        {
            Vector3 position = corner * hull.Size * 0.36f + Vector3.Up * BallRadius;
            vehicle.AddChild(new Node("wheel") { Layer = Layers.Debris, LocalPosition = position })
                .Add(new SphereCollider(BallRadius));
        }
        vehicle.Add(new Body { Mass = mass, AngularDrag = 4f, Friction = 1f });
    }
}
