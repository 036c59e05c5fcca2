/*
 * Builds the tracked vehicles, from the plain tank to the boss. TankHull draws the basic hull,
 * PlatedHull wraps it in armour for the heavy tank, and BossHull stands on its own but reuses
 * Caterpillar, the track that the basic hull has too. Each property joins a finished mesh to its
 * turret mounts and a simple hull box, and keeps the result after the first read. Mounts and boxes
 * are given in final units, so a change to a hull's scale or height must be carried over to them
 * by hand.
 */
using static Vellrun.Content.Paints;

namespace Vellrun.Content;

public static partial class VehicleModels
{
    /// <summary>
    /// The mount's height of 0.92 sets the turret just into the hull roof, which is at 0.93, so no
    /// gap shows beneath it.
    /// </summary>
    public static VehicleModel Tank => field ??= new(
        MeshBuilder.Make(TankHull), new TurretMount(TurretModels.TankTurret, new(0f, 0.92f, -0.05f)))
    {
        Hull = Footprint(2f, 1.1f, 3.2f),
    };

    /// <summary>
    /// Only the mesh is scaled by 1.2. The mount is not, so its height is written out: 0.92 * 1.2
    /// is about 1.1.
    /// </summary>
    public static VehicleModel HeavyTank => field ??= new(
        MeshBuilder.Make(mesh => mesh.Placed(Vector3.Zero, Vector3.Zero, PlatedHull, 1.2f)),
        new TurretMount(TurretModels.TwinTurret, new(0f, 1.1f, -0.05f)))
    {
        // Close to the plain tank's box times 1.2, which would be 2.4 by 1.32 by 3.84.
        Hull = Footprint(2.5f, 1.3f, 3.9f),
    };

    /// <summary>Its stages are two gun turrets, two rocket boxes and the great turret.</summary>
    public static VehicleModel BossTank => field ??= new(
        MeshBuilder.Make(BossHull),
        new TurretMount(TurretModels.TwinGun, new(-1.15f, 1.85f, 1.85f)),
        new TurretMount(TurretModels.TwinGun, new(1.15f, 1.85f, 1.85f)),
        new TurretMount(TurretModels.RocketBox, new(-1.2f, 1.55f, -2.2f), Stage: 1),
        new TurretMount(TurretModels.RocketBox, new(1.2f, 1.55f, -2.2f), Stage: 1),
        new TurretMount(TurretModels.BossTurret, new(0f, 2.1f, -0.1f), Stage: 2))
    {
        // The box ends near the main deck at 1.56. The upper deck, which carries the last turret
        // at 2.1, rises above it, as do the exhausts, and the ram's teeth reach out in front.
        Hull = Footprint(3.8f, 1.6f, 6.2f),
    };

    /// <summary>The right-hand track, with its road wheels and skirts.</summary>
    private static void Caterpillar(MeshBuilder mesh) => mesh
        .Slab(0.21f, Rubber, [(-1.2f, 0f), (1.15f, 0f), (1.58f, 0.36f), (1.46f, 0.62f), (-1.46f, 0.62f), (-1.56f, 0.36f)], x: 0.78f)
        .Repeated(5, Vector3.Forward * 0.5f, wheel => wheel
            .Spot(new(1f, 0.25f, -1f), Vector3.Right, 0.22f, Slate)
            .Spot(new(1.01f, 0.25f, -1f), Vector3.Right, 0.08f, Soot, 5))
        .Repeated(4, new(0f, 0.085f, 0.1f), link => link.Box(new(0.78f, 0.05f, 1.23f), new(0.44f, 0.05f, 0.06f), Slate))
        .Slab(0.25f, Charcoal, [(-1.6f, 0.6f), (1.66f, 0.56f), (1.35f, 0.72f), (-1.5f, 0.72f)], x: 0.78f)
        .Repeated(4, Vector3.Forward * 0.66f, skirt => skirt.Box(new(1.04f, 0.56f, -1.02f), new(0.05f, 0.24f, 0.61f), Slate))
        .Plate(new(1.07f, 0.56f, 0.96f), Vector3.Right, 0.4f, 0.24f, EnemyRed);

    /// <summary>
    /// The red plate's normal, (0, 0.93, 0.37), is that of the sloping front, which runs from z =
    /// 1.58, y = 0.6 to z = 0.75, y = 0.93. Change that slope and the normal must follow, or the
    /// plate will cut into the hull or lift off it.
    /// </summary>
    private static void TankHull(MeshBuilder mesh) => mesh
        .Slab(
            0.66f, Charcoal, [(-1.4f, 0.22f), (1.15f, 0.22f), (1.58f, 0.6f), (0.75f, 0.93f), (-1.3f, 0.93f), (-1.52f, 0.7f)], 0.78f)
        .Repeated(3, Vector3.Back * 0.13f, grille => grille.Plate(new(0f, 0.94f, -0.98f), Vector3.Up, 1f, 0.07f, Soot))
        .Plate(new(0f, 0.78f, 1.16f), new(0f, 0.93f, 0.37f), 0.36f, 0.8f, EnemyRed)
        .BothSides(side =>
        {
            // Caterpillar draws the right-hand side only; BothSides supplies the left.
            Caterpillar(side);
            side.Box(new(0.55f, 0.8f, 1.25f), new(0.15f, 0.12f, 0.12f), Lamp)
                .Box(new(0.88f, 0.8f, -0.7f), new(0.22f, 0.18f, 0.7f), Slate)
                .Rod(new(0.08f, 0.85f, -1.6f), new(0.62f, 0.85f, -1.6f), 0.17f, Rust);
        });

    /// <summary>
    /// Measures here are before the 1.2 scale that HeavyTank applies: the blade's tip at z = 1.9
    /// ends up at 2.28.
    /// </summary>
    private static void PlatedHull(MeshBuilder mesh) => mesh
        .Placed(Vector3.Zero, Vector3.Zero, TankHull)
        .Slab(1f, EnemyRed, [(1.6f, 0.14f), (1.9f, 0.1f), (1.68f, 0.6f), (1.6f, 0.6f)], 0.9f)
        .BothSides(side => side.Repeated(3, Vector3.Forward * 0.8f, plate => plate
            .Box(new(1.08f, 0.62f, -0.95f), new(0.12f, 0.42f, 0.7f), Chalk)));

    /// <summary>
    /// Each side has two tracks, one behind the other, made by placing Caterpillar at z = 1.55 and
    /// -1.75. The gun pedestals at x = 1.15, z = 1.85 lie under the mounts of the first stage in
    /// BossTank, so the two must move together. The ram's six teeth start at x = -1.55 and step by
    /// 0.62, which ends them at 1.55.
    /// </summary>
    private static void BossHull(MeshBuilder mesh) => mesh
        .Slab(1.3f, Charcoal, [(-2.8f, 0.4f), (2.4f, 0.4f), (3.1f, 1f), (2.3f, 1.56f), (-2.75f, 1.56f), (-3f, 1.1f)], 1.68f)
        .Slab(1.25f, Gunmetal, [(-1.6f, 1.55f), (1.45f, 1.55f), (0.95f, 2.1f), (-1.35f, 2.1f)], 1f)
        .Column(new(0f, 2.1f, -0.1f), 10, (0f, 0.85f, EnemyRed), (0.04f, 0.75f, Soot), (0.05f, 0.7f, Soot))
        .Slab(1.85f, EnemyRed, [(3.05f, 0.2f), (3.6f, 0.12f), (3.2f, 0.9f), (3.05f, 0.9f)], 1.6f)
        .Repeated(6, Vector3.Right * 0.62f, tooth => tooth
            .Rod(new(-1.55f, 0.3f, 3.35f), new(-1.55f, 0.14f, 3.95f), 0.15f, Steel, 4, 0f))
        .EnemyMark(new(0f, 1.29f, 2.7f), new(0f, 0.82f, 0.57f), 0.45f)
        .BothSides(side => side
            .Placed(new(0.6f, 0f, 1.55f), Vector3.Zero, Caterpillar, 1.15f)
            .Placed(new(0.6f, 0f, -1.75f), Vector3.Zero, Caterpillar, 1.15f)
            .Repeated(5, Vector3.Forward * 0.98f, plate => plate
                .Box(new(1.65f, 1.18f, -2.15f), new(0.3f, 0.56f, 0.88f), Slate, new(0.5f, 0.92f)))
            .EnemyMark(new(1.14f, 1.85f, -0.1f), new(0.91f, 0.41f, 0f), 0.3f)
            .Column(new(1.15f, 1.5f, 1.85f), 8, (0f, 0.44f, Gunmetal), (0.18f, 0.36f, Gunmetal))
            .Column(new(0.3f, 1.5f, -2.5f), 6, (0f, 0.16f, Rust), (0.8f, 0.14f, Soot), (1f, 0.17f, Soot))
            .Box(new(0.85f, 1.3f, 2.72f), new(0.3f, 0.16f, 0.16f), Lamp));
}
