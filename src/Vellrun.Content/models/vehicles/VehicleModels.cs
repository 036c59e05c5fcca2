/*
 * Builds the jeeps and the fixed emplacements, and holds helpers that the trucks and tanks use as
 * well. Each property makes its model on first read and returns the same one afterwards. The jeeps
 * go through BuildJeep, which takes paint, driver and gun as arguments; the emplacements pair a
 * mesh method with a mount and a hull box. Crew figures are merged into the body mesh, so they
 * cannot move or be removed on their own.
 */
using static Vellrun.Content.Paints;

namespace Vellrun.Content;

/// <summary>Everything that drives or is dug in. This file holds the light vehicles and the emplacements.</summary>
public static partial class VehicleModels
{
    public static VehicleModel Jeep => field ??= BuildJeep(Colours.Enemy, SoldierModel.Enemy, TurretModels.MachineGun);
    public static VehicleModel FriendlyJeep => field ??= BuildJeep(Colours.Friend, SoldierModel.Friend, TurretModels.FriendlyGun);

    /// <summary>
    /// The gun is a mount and can differ from the body, but the gunner belongs to the pit's mesh.
    /// </summary>
    public static VehicleModel GunPost => field ??= new(
        MeshBuilder.Make(GunPit), new TurretMount(TurretModels.MachineGun, new(0f, 0.98f, 0f)))
    {
        Hull = Footprint(2.1f, 0.8f, 2.1f),
    };

    /// <summary>
    /// The mount at 1.4 stands above the pillbox roof, which ends at 1.65 - 0.4 = 1.25.
    /// </summary>
    public static VehicleModel Flak => field ??= new(
        MeshBuilder.Make(Pillbox), new TurretMount(TurretModels.TwinGun, new(0f, 1.4f, 0f)))
    {
        Hull = Footprint(2.3f, 1.2f, 2.3f),
    };

    public static VehicleModel RocketLauncher => field ??= new(
        MeshBuilder.Make(Carriage), new TurretMount(TurretModels.RocketRack, new(0f, 0.55f, 0f)))
    {
        Hull = Footprint(1.8f, 0.7f, 2.2f),
    };

    /// <summary>
    /// Has no turret mount: its rack of logs is part of the body mesh, at the height of 0.55 where
    /// the real launcher has its mount.
    /// </summary>
    public static VehicleModel Decoy => field ??= new(MeshBuilder.Make(DummyLauncher)) { Hull = Footprint(1.6f, 1.2f, 2f) };

    /// <summary>
    /// The centre is raised by half the height so that the box starts at y = 0: a height of 0.8
    /// spans 0 to 0.8. The height also matters to wrecks, as VehicleModel splits off what lies
    /// above three quarters of it.
    /// </summary>
    private static Bounds Footprint(float width, float height, float length) =>
        Bounds.Around(Vector3.Up * height / 2f, new(width, height, length));

    /// <summary>
    /// Both sides share this shape, so a change here alters the enemy's jeep and the friendly one
    /// alike.
    /// </summary>
    private static VehicleModel BuildJeep(Colours paint, SoldierModel crew, TurretModel gun)
    {
        MeshBuilder mesh = new MeshBuilder()
            .Box(new(0f, 0.32f, 0f), new(0.8f, 0.16f, 2.1f), Soot)
            .Slab(0.52f, paint.Main, [(-1.05f, 0.36f), (0.3f, 0.36f), (0.3f, 0.7f), (-1.1f, 0.7f)])
            .Slab(0.44f, paint.Light, [(0.3f, 0.38f), (1.1f, 0.38f), (1.12f, 0.72f), (0.3f, 0.82f)], 0.38f)
            .Plate(new(0f, 0.705f, -0.38f), Vector3.Up, 0.88f, 1.26f, Soot)
            .Plate(new(0f, 0.78f, 0.71f), new(0f, 1f, 0.122f), 0.28f, 0.8f, paint.Mark)
            .Plate(new(0f, 0.56f, 1.125f), Vector3.Forward, 0.36f, 0.24f, Soot)
            .Box(new(0f, 0.38f, 1.18f), new(1.15f, 0.09f, 0.1f), Steel)
            .Placed(new(0f, 0.96f, 0.27f), new(-16f, 0f, 0f), screen => screen
                .Box(Vector3.Zero, new(0.96f, 0.36f, 0.04f), paint.Main)
                .Box(Vector3.Zero, new(0.84f, 0.25f, 0.05f), Pane))
            .Placed(new(0f, 0.66f, -1.18f), new(0f, 90f, 0f), spare => spare.Tyre(Vector3.Zero, 0.25f, 0.16f, paint.Mark))
            .Placed(new(-0.22f, 0.56f, -0.08f), Vector3.Zero, seat => seat
                .Add(crew.Figure(SoldierPose.Sitting, hasLegs: false)), 0.9f)
            .Rod(new(0f, 0.7f, -0.6f), new(0f, 1.3f, -0.6f), 0.08f, Gunmetal, 5, 0.04f)
            .Whip(new(0.46f, 0.7f, -1f), 1f)
            .BothSides(side => side
                .Fender(new(0.55f, 0.62f, 0.72f), 0.36f, paint.Main)
                .Fender(new(0.55f, 0.62f, -0.66f), 0.36f, paint.Light)
                .Spot(new(0.29f, 0.62f, 1.125f), Vector3.Forward, 0.08f, Lamp, 6)
                .Plate(new(0.53f, 0.55f, 0.03f), Vector3.Right, 0.44f, 0.2f, paint.Mark)
                .Tubing(0.028f, Gunmetal, new(0.48f, 0.7f, -1f), new(0.44f, 1.1f, -0.36f), new(0.48f, 0.7f, -0.3f)));
        // The mount sits just above the gun post, which ends at y = 1.3 at the same z of -0.6.
        return new VehicleModel(mesh.Build(), new TurretMount(gun, new(0f, 1.36f, -0.6f)))
        {
            // Measures the body only; the gun post and the aerial stand higher than this box.
            Hull = Footprint(1.3f, 1f, 2.3f),
            Wheels = new WheelSet(0.29f, 0.55f, paint.Light, 0.72f, -0.66f),
        };
    }

    /// <summary>
    /// A flat-topped wedge seen from the side: 2 * reach long at the bottom and 1.4 * reach at the
    /// top. For the jeep's front wheel, z = 0.72 with a reach of 0.36 gives 0.36 to 1.08 below and
    /// about 0.47 to 0.97 above. Each fender's z should match an axle in the wheel set.
    /// </summary>
    private static MeshBuilder Fender(this MeshBuilder mesh, Vector3 top, float reach, Color color) => mesh.Slab(
        0.14f, color,
        [(top.Z - reach, top.Y - 0.08f), (top.Z + reach, top.Y - 0.08f), (top.Z + reach * 0.7f, top.Y + 0.05f),
            (top.Z - reach * 0.7f, top.Y + 0.05f)],
        x: top.X);

    /// <summary>
    /// The mound starts 0.4 below ground, so no gap opens on uneven terrain, and its top ends at y
    /// = 0.04.
    /// </summary>
    private static void GunPit(MeshBuilder mesh) => mesh
        .Column(Vector3.Down * 0.4f, 10, (0f, 1.45f, Sandbag * 0.7f), (0.44f, 1.15f, Sandbag * 0.7f))
        .SandbagArc(0.92f, 9, 3)
        .Radially(3, leg => leg.Tubing(0.04f, Gunmetal, new(0f, 0f, 0.4f), new(0f, 0.92f, 0f)))
        .Placed(new(0.25f, 0f, -0.45f), Vector3.Zero, gunner => gunner.Add(SoldierModel.Enemy.Figure(SoldierPose.Standing)))
        .Rod(new(-0.75f, 0f, -0.6f), new(-0.75f, 1.9f, -0.6f), 0.025f, Steel, 4)
        .Shell(EnemyRed, Pennant(-0.61f), Pennant(-0.59f));

    /// <summary>
    /// Ring heights count from the base at y = -0.4, so the step at 1.05 lies 0.65 above ground.
    /// </summary>
    private static void Pillbox(MeshBuilder mesh) => mesh
        .Column(
            Vector3.Down * 0.4f, 8, (0f, 1.5f, Slate), (1.05f, 1.15f, EnemyRed), (1.22f, 1.1f, Charcoal), (1.45f, 0.85f, Gunmetal),
            (1.47f, 0.42f, Gunmetal), (1.65f, 0.34f, Gunmetal))
        .Radially(4, wall => wall.Box(new(0f, 0.42f, 1.1f), new(0.6f, 0.14f, 0.3f), Soot))
        .Whip(new(-0.7f, 1f, -0.4f), 1.2f);

    /// <summary>
    /// Called with -0.61 and -0.59, this gives the flag two faces 0.02 apart around its pole at z =
    /// -0.6. The free corner is set back by 0.2 so that the flag slants away from the pole.
    /// </summary>
    private static Vector3[] Pennant(float z) => [new(-0.75f, 1.9f, z), new(-0.75f, 1.5f, z), new(-0.05f, 1.66f, z - 0.2f)];

    /// <summary>
    /// The tyres are part of the mesh, as there is no wheel set, so they do not roll. The legs
    /// start at 45 degrees and so point between the axes, clear of the wheels.
    /// </summary>
    private static void Carriage(MeshBuilder mesh) => mesh
        .Box(new(0f, 0.4f, 0f), new(1.2f, 0.3f, 1.9f), Charcoal, new(0.9f, 0.85f))
        .Box(new(0f, 0.7f, -0.78f), new(0.7f, 0.36f, 0.3f), Slate)
        .Radially(4, leg => leg.Tubing(0.06f, Slate, new(0f, 0.42f, 0.6f), new(0f, 0.36f, 1.25f), new(0f, 0f, 1.35f))
            .Box(new(0f, 0.02f, 1.35f), new(0.3f, 0.1f, 0.3f), EnemyRed), 45f)
        .BothSides(side => side.Tyre(new(0.68f, 0.3f, 0f), 0.3f, 0.22f, EnemyRed, 10));

    /// <summary>
    /// The drums stand in for wheels, two a side at z = -0.65 and 0.65, and start 0.15 below
    /// ground. The logs rest on the platform's top, 0.45 + 0.1 = 0.55.
    /// </summary>
    private static void DummyLauncher(MeshBuilder mesh) => mesh
        .Box(new(0f, 0.45f, 0f), new(1.2f, 0.2f, 1.9f), Charcoal)
        .BothSides(side => side.Repeated(2, Vector3.Forward * 1.3f, prop => prop.FuelDrum(new(0.5f, -0.15f, -0.65f), Rust)))
        .Placed(Vector3.Up * 0.55f, Vector3.Zero, TurretModels.LogRack);

    /// <summary>One side's paint.</summary>
    private sealed record Colours(Color Main, Color Light, Color Mark)
    {
        /// <summary>
        /// Main covers the large surfaces, Light the secondary ones and Mark the panels that show
        /// the side, so a vehicle changes sides by swapping one argument.
        /// </summary>
        public static readonly Colours Enemy = new(Charcoal, Slate, EnemyRed);
        public static readonly Colours Friend = new(DarkOlive * 1.15f, Olive * 1.1f, FriendBlue);
    }
}
