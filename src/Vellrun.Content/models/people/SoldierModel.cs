namespace Vellrun.Content;

/// <summary>The materials that go with one skin tone. The first torso and the first arms are bare.</summary>
public sealed record SoldierComplexion(Material[] Heads, Material[] Torsos, Material[] Arms);

/// <summary>The views of one soldier, for dressing him.</summary>
public sealed record SoldierViews(MeshView Head, MeshView Torso, MeshView Helmet, MeshView[] Arms, MeshView[] Legs);

/// <summary>A soldier of one side, 1.1 tall and facing +z, with the wardrobe that his looks are drawn from.</summary>
public sealed class SoldierModel
{
    private static readonly Color[] SkinTones = [Color.Hex(0xF2C29B), Color.Hex(0xCE9466), Color.Hex(0x8E5C3C)];
    private static readonly Vector3 Neck = new(0f, 0.375f, 0f), Shoulder = new(0.18f, 0.31f, 0f), Hip = new(0.066f, 0f, 0f);

    private SoldierModel(Color hat, Color mark, params int[] uniforms)
    {
        Color[] cloths = [.. uniforms.Select(uniform => Color.Hex(uniform))];
        LegMaterials = [.. cloths.Select(cloth => Dye(cloth * 0.78f))];
        HelmetMeshes = SoldierMeshes.Hats(hat, mark);
        Material[] shirts = [.. cloths.Select(Dye)];
        Complexions = [.. SkinTones.Select(Dye)
            .Select(skin => new SoldierComplexion([skin], [skin, .. shirts], [skin, .. shirts]))];
    }

    public static SoldierModel Friend => field ??= new(Paints.FriendBlue * 0.8f, Paints.FriendBlue, 0x6C8C48, 0x587C54, 0x7C8450);
    public static SoldierModel Enemy => field ??= new(Paints.Charcoal, Paints.EnemyRed, 0x666C7A, 0x555862);

    public SoldierComplexion[] Complexions { get; }
    public Material[] LegMaterials { get; }
    public Material[] HelmetMaterials { get; } = [Material.Painted, Dye(new Color(0.85f, 0.88f, 0.9f))];
    public Mesh[] HelmetMeshes { get; }

    /// <summary>Adds the jointed body under the node that will carry an animator with <see cref="SoldierClips"/>.</summary>
    public SoldierViews AddTo(Node soldier)
    {
        SoldierComplexion look = Complexions[0];
        MeshView torso = Joint(soldier, "hips", SoldierMeshes.Torso, Vector3.Up * SoldierPose.StandingHips, look.Torsos[1]);
        MeshView head = Joint(torso.Node, "head", SoldierMeshes.Head, Neck, look.Heads[0]);
        MeshView helmet = Joint(head.Node, "helmet", HelmetMeshes[0], Vector3.Zero, HelmetMaterials[0]);
        return new SoldierViews(
            head, torso, helmet, Pair("Arm", SoldierMeshes.Arm, Shoulder, look.Arms[1]),
            Pair("Leg", SoldierMeshes.Leg, Hip, LegMaterials[0]));

        MeshView[] Pair(string limb, Mesh mesh, Vector3 right, Material material) =>
            [Joint(
                torso.Node, "left" + limb, mesh, Left(right), material), Joint(torso.Node, "right" + limb, mesh, right, material)];
    }

    /// <summary>A soldier who never moves, as one mesh: a driver, a sentry, one of a crowd.</summary>
    public Mesh Figure(SoldierPose pose, bool hasLegs = true) => MeshBuilder.Make(mesh =>
    {
        Color shirt = Complexions[0].Torsos[1].Color;
        using (mesh.At(Vector3.Up * pose.HipHeight, pose.Trunk))
        {
            mesh.Add(SoldierMeshes.Torso, shirt)
                .Placed(Neck, pose.Head, head => head.Add(SoldierMeshes.Head, SkinTones[0]).Add(HelmetMeshes[0]))
                .Placed(Left(Shoulder), pose.LeftArm, arm => arm.Add(SoldierMeshes.Arm, shirt))
                .Placed(Shoulder, pose.RightArm, arm => arm.Add(SoldierMeshes.Arm, shirt));
            if (hasLegs)
            {
                mesh.Placed(Left(Hip), pose.LeftLeg, leg => leg.Add(SoldierMeshes.Leg, LegMaterials[0].Color))
                    .Placed(Hip, pose.RightLeg, leg => leg.Add(SoldierMeshes.Leg, LegMaterials[0].Color));
            }
        }
    });

    private static Vector3 Left(Vector3 right) => right with { X = -right.X };

    private static Material Dye(Color color) => new() { Color = color };

    private static MeshView Joint(Node parent, string name, Mesh mesh, Vector3 position, Material material) =>
        parent.AddChild(name, position).Add(new MeshView(mesh) { Material = material });
}
