/*
 * Models a soldier's torso, head, arm, leg and hats as separate meshes with the joint at the
 * origin, so that turning a node bends the body there. SoldierModel hangs them under jointed nodes
 * or bakes them into one still figure. The body meshes are built once and serve both sides, which
 * differ in dye, while Hats builds a new set for the colours it is given.
 */
using static Vellrun.Content.Paints;

namespace Vellrun.Content;

/// <summary>The parts of a soldier, each about its joint. Skin and cloth are left pale, for a material to dye.</summary>
internal static class SoldierMeshes
{
    private static readonly Color Cloth = Color.White;
    private static readonly Color Webbing = new(0.62f, 0.56f, 0.5f);
    private static readonly Color Leather = new(0.36f, 0.28f, 0.3f);

    /// <summary>
    /// Band 0 lies between the first two rings, from y -0.04 to 0.05, so leather shows only around
    /// the waist.
    /// </summary>
    public static Mesh Torso { get; } = MeshBuilder.Make(mesh => mesh
        .Shell(
            band => band == 0 ? Leather : Cloth, Ring(-0.04f, 0.125f, 0.08f), Ring(0.05f, 0.115f, 0.075f), Ring(0.3f, 0.15f, 0.09f),
            Ring(0.38f, 0.1f, 0.06f))
        .Box(new(0f, 0.18f, 0.085f), new(0.2f, 0.18f, 0.06f), Webbing, new(0.9f, 0.6f))
        .Box(new(0f, 0.21f, -0.12f), new(0.2f, 0.24f, 0.11f), Webbing, new(0.85f, 0.75f)));

    public static Mesh Head { get; } = MeshBuilder.Make(mesh => mesh
        .Box(new(0f, 0.085f, 0.01f), new(0.14f, 0.17f, 0.14f), Color.White, new(1.22f, 1.22f))
        .Box(new(0f, 0.165f, -0.008f), new(0.185f, 0.07f, 0.185f), Leather * 0.7f, new(0.8f, 0.8f))
        .BothSides(side => side.Plate(new(0.04f, 0.1f, 0.094f), Vector3.Forward, 0.026f, 0.034f, Soot)));

    /// <summary>
    /// Four rings make three bands, so band 2 is the last, from y -0.27 down to -0.34. The z
    /// offsets bend the arm slightly forwards.
    /// </summary>
    public static Mesh Arm { get; } = MeshBuilder.Make(mesh => mesh.Shell(
        band => band == 2 ? Leather : Cloth,
        Ring(0.04f, 0.045f, 0.05f), Ring(-0.16f, 0.042f, 0.045f, -0.015f), Ring(-0.27f, 0.033f, 0.035f, 0.05f),
        Ring(-0.34f, 0.035f, 0.04f, 0.08f)));

    /// <summary>
    /// The sole lies at -0.46, matching SoldierPose.StandingHips; change one without the other and
    /// standing soldiers float or sink.
    /// </summary>
    public static Mesh Leg { get; } = MeshBuilder.Make(mesh => mesh
        .Shell(Cloth, Ring(0.02f, 0.06f, 0.07f), Ring(-0.19f, 0.056f, 0.06f, 0.045f), Ring(-0.36f, 0.042f, 0.045f))
        .Slab(0.05f, Leather, [(-0.055f, -0.46f), (0.12f, -0.46f), (0.045f, -0.35f), (-0.05f, -0.35f)]));

    /// <summary>A helmet, a bush hat and a field cap, each in a side's colour.</summary>
    public static Mesh[] Hats(Color cloth, Color mark) =>
    [
        MeshBuilder.Make(mesh => mesh
            .Column(
                Vector3.Zero, 6, (0.135f, 0.148f, cloth), (0.165f, 0.138f, mark), (0.225f, 0.118f, mark), (0.27f, 0.055f, mark))),
        MeshBuilder.Make(mesh => mesh.Column(Vector3.Zero, 6, (0.13f, 0.19f, cloth), (0.16f, 0.125f, mark), (0.25f, 0.105f, mark))),
        MeshBuilder.Make(mesh => mesh
            .Box(new(0f, 0.19f, 0f), new(0.205f, 0.1f, 0.215f), mark, new(0.9f, 0.9f))
            .Box(new(0f, 0.15f, 0.14f), new(0.17f, 0.02f, 0.09f), cloth)),
    ];

    /// <summary>
    /// Corners come in the same order for every ring, so that corner n of one ring meets corner n
    /// of the next.
    /// </summary>
    private static Vector3[] Ring(float y, float halfWidth, float halfDepth, float z = 0f) =>
        [new(-halfWidth, y, z - halfDepth), new(-halfWidth, y, z + halfDepth), new(halfWidth, y, z + halfDepth),
            new(halfWidth, y, z - halfDepth)];
}
