/*
 * Builds the meshes of the enemy guns and launchers and the friendly gun. Each property makes its
 * model when first read and keeps it, so later readers share one instance. The properties pass
 * drawing delegates to Gun, which leaves the base empty so that the weapon turns as a whole, or to
 * Launcher, which draws a turning base and a holder that tilts about a pivot. The muzzle distance
 * is a separate number, so it has to be changed together with the drawn barrel. LogRack keeps
 * nothing and draws straight into the caller's mesh.
 */
using static Vellrun.Content.Paints;

namespace Vellrun.Content;

/// <summary>The guns and launchers on vehicles and posts.</summary>
public static class TurretModels
{
    public static TurretModel MachineGun => field ??= ShieldedGun(EnemyRed);
    public static TurretModel FriendlyGun => field ??= ShieldedGun(FriendBlue);

    /// <summary>
    /// The barrels start at z = 0.2 and are 0.95 long, which gives the muzzle at 1.15. There is one
    /// muzzle node, on the centre line between the two barrels.
    /// </summary>
    public static TurretModel TwinGun => field ??= Gun(1.15f, gun => gun
        .Ball(Vector3.Zero, new(0.36f, 0.3f, 0.38f), Slate, 8)
        .BothSides(side => side
            .SingleBarrel(new(0.14f, 0f, 0.2f), 0.95f, 0.034f)
            .Box(new(0.36f, 0f, -0.04f), new(0.16f, 0.3f, 0.4f), EnemyRed)));

    public static TurretModel ChinGun =>
        field ??= Gun(0.85f, gun => gun.Ball(Vector3.Zero, new(0.17f), EnemyRed).RotaryBarrels(0.1f, 0.85f));

    /// <summary>
    /// The 1.5 is measured from the pivot, not from the turret's origin: with the cannon level,
    /// shots leave 0.45 + 1.5 = 1.95 ahead of the origin.
    /// </summary>
    public static TurretModel TankTurret =>
        field ??= Launcher(new(0f, 0.3f, 0.45f), 1.5f, turret => Cupola(turret), holder => Cannon(holder));

    public static TurretModel TwinTurret => field ??= TwinCannon(1.2f);
    public static TurretModel BossTurret => field ??= TwinCannon(1.5f);

    /// <summary>
    /// The missiles run from z = -0.7 for 1.8, so their tips lie at the muzzle distance of 1.1.
    /// Starting one step to the left centres the three rails.
    /// </summary>
    public static TurretModel RocketRack => field ??= Launcher(new(0f, 0.55f, 0f), 1.1f, Yoke, holder => holder
        .Box(new(0f, -0.06f, 0f), new(1.1f, 0.1f, 0.8f), Charcoal)
        .Repeated(3, Vector3.Right * 0.38f, rail => rail.Missile(new(-0.38f, 0.1f, -0.7f), 1.8f, 0.1f, Steel, EnemyRed)));

    /// <summary>
    /// Two rows of three make six tubes. They start at z = 0.45, the front face of the 0.9 deep
    /// box, and end at 0.64, just short of the muzzle.
    /// </summary>
    public static TurretModel RocketBox => field ??= Launcher(new(0f, 0.5f, 0f), 0.65f, Yoke, holder => holder
        .Box(new(0f, 0.05f, 0f), new(0.66f, 0.46f, 0.9f), Slate)
        .Box(new(0f, 0.05f, 0.28f), new(0.7f, 0.5f, 0.14f), EnemyRed)
        .Repeated(2, Vector3.Up * 0.21f, row => row.Repeated(3, Vector3.Right * 0.2f, tube => tube
            .Rod(new(-0.2f, -0.05f, 0.45f), new(-0.2f, -0.05f, 0.64f), 0.085f, EnemyRed, 5, 0f))));

    /// <summary>
    /// The base delegate draws nothing, so the base has no triangles and TurretModel.Wreck leaves
    /// it out.
    /// </summary>
    public static TurretModel BellyRockets => field ??= Launcher(Vector3.Zero, 0.6f, _ => { }, holder => holder
        .Box(Vector3.Zero, new(0.3f, 0.12f, 0.4f), Gunmetal)
        .BothSides(side => side.Missile(new(0.18f, -0.04f, -0.45f), 1f, 0.07f, Steel, EnemyRed)));

    /// <summary>What passes for a launcher from afar: three logs on a trestle. It fires nothing.</summary>
    internal static void LogRack(MeshBuilder mesh) => mesh
        .BothSides(side => side.Tubing(0.05f, Timber, new(0.5f, 0f, -0.4f), new(0.45f, 0.62f, 0.15f), new(0.5f, 0f, 0.5f)))
        .Repeated(3, Vector3.Right * 0.36f, log => log.Placed(new(-0.36f, 0.62f, 0f), new(-18f, 0f, 0f), tilted => tilted
            .Spindle(Vector3.Zero, 5, (-0.75f, 0.11f, Timber), (0.7f, 0.1f, EnemyRed * 0.8f), (1f, 0.04f, Rust))));

    /// <summary>
    /// The roof is at y = 0.48. The column, the box and the whip stand at that height, so they must
    /// move with the profile.
    /// </summary>
    private static void Cupola(MeshBuilder mesh) => mesh
        .Slab(0.66f, Slate, [(-0.85f, 0.1f), (-0.5f, 0f), (0.5f, 0f), (0.72f, 0.16f), (0.35f, 0.48f), (-0.75f, 0.48f)], 0.46f)
        .Column(new(0.18f, 0.48f, -0.25f), 6, (0f, 0.22f, Charcoal), (0.09f, 0.2f, EnemyRed), (0.14f, 0.12f, EnemyRed))
        .Box(new(-0.24f, 0.54f, 0.1f), new(0.16f, 0.13f, 0.18f), Gunmetal)
        .Box(new(0f, 0.3f, -0.9f), new(0.8f, 0.24f, 0.22f), Rust)
        .Whip(new(-0.35f, 0.48f, -0.6f), 0.9f)
        .BothSides(side => side.EnemyMark(new(0.55f, 0.28f, -0.15f), new Vector3(0.92f, 0.39f, 0f), 0.24f));

    /// <summary>
    /// The origin is the pivot about which the holder tilts. The last ring, at z = 1.5, is the
    /// muzzle distance that TankTurret and TwinCannon pass on.
    /// </summary>
    private static void Cannon(MeshBuilder mesh) => mesh
        .Box(new(0f, 0f, 0.15f), new(0.36f, 0.28f, 0.4f), Charcoal)
        .Spindle(
            Vector3.Zero, 6, (0.3f, 0.11f, Charcoal), (0.8f, 0.08f, EnemyRed), (0.95f, 0.08f, Charcoal), (1.26f, 0.07f, Soot),
            (1.3f, 0.12f, Soot), (1.5f, 0.11f, Soot));

    /// <summary>
    /// The arms rise to y = 0.6, a little above the pivots of RocketRack (0.55) and RocketBox
    /// (0.5), so that the holder seems to hang between them.
    /// </summary>
    private static void Yoke(MeshBuilder mesh) => mesh
        .Column(Vector3.Zero, 8, (0f, 0.46f, Gunmetal), (0.12f, 0.42f, Gunmetal))
        .BothSides(side => side.Slab(0.04f, Charcoal, [(-0.28f, 0.1f), (0.28f, 0.1f), (0.1f, 0.6f), (-0.1f, 0.6f)], x: 0.36f));

    /// <summary>
    /// The scale has to reach the pivot, the muzzle distance, the sideways offset and both meshes,
    /// or the barrels part from the turret. At 1.2 the pivot is 0.36 up, the barrels sit 0.24 to
    /// each side and the muzzle is at 1.8.
    /// </summary>
    private static TurretModel TwinCannon(float scale) => Launcher(
        new Vector3(0f, 0.3f, 0.33f) * scale, 1.5f * scale,
        turret => turret.Placed(Vector3.Zero, Vector3.Zero, Cupola, scale),
        holder => holder.BothSides(side => side.Placed(Vector3.Right * 0.2f * scale, Vector3.Zero, Cannon, scale)));

    private static TurretModel ShieldedGun(Color shield) => Gun(0.95f, gun => gun
        .Box(new(0f, 0f, -0.05f), new(0.13f, 0.15f, 0.5f), Gunmetal)
        .SingleBarrel(new(0f, 0f, 0.2f), 0.75f, 0.028f)
        .Box(new(0.16f, -0.04f, -0.05f), new(0.18f, 0.18f, 0.16f), Khaki)
        .BothSides(side => side.Placed(new(0.19f, 0.02f, 0.18f), new(-10f, 28f, 0f), plate => plate
            .Box(Vector3.Zero, new(0.3f, 0.38f, 0.035f), shield, new(0.8f, 1f)))));

    /// <summary>
    /// All the geometry goes into the holder, at a pivot of zero, so the muzzle distance counts
    /// from the weapon's own origin.
    /// </summary>
    private static TurretModel Gun(float muzzle, Action<MeshBuilder> gun) =>
        new(new MeshBuilder().Build(), MeshBuilder.Make(gun), Vector3.Zero, muzzle, FiresRockets: false);

    /// <summary>
    /// The muzzle node becomes a child of the holder, so the distance runs from the pivot and the
    /// muzzle tilts with the barrel.
    /// </summary>
    private static TurretModel Launcher(Vector3 pivot, float muzzle, Action<MeshBuilder> turret, Action<MeshBuilder> holder) =>
        new(MeshBuilder.Make(turret), MeshBuilder.Make(holder), pivot, muzzle, FiresRockets: true);
}
