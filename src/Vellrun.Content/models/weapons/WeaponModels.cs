/*
 * Builds the models of the helicopter's weapons, each made when first read and then shared. Nose,
 * Door and Wing supply what a kind of mount has in common, and the delegate passed to them draws
 * the rest. Nose gives no bracket, so WeaponModel.AddTo reports no separate turret; Door and Wing
 * give one, and only the gun aims. SingleBarrel and RotaryBarrels also serve TurretModels, so a
 * change to them shows on enemy weapons too.
 */
using static Vellrun.Content.Paints;

namespace Vellrun.Content;

/// <summary>The eleven weapons that a helicopter can carry.</summary>
public static class WeaponModels
{
    /// <summary>
    /// Two barrels, 0.05 to either side, end at 0.1 + 0.7 = 0.8. Both fire from the one muzzle node
    /// between them.
    /// </summary>
    public static WeaponModel M60 => field ??= Nose(0.8f, ShotModel.Tracer, gun => gun
        .BothSides(side => side.SingleBarrel(new(0.05f, 0f, 0.1f), 0.7f)));

    /// <summary>
    /// The 0.85 appears twice, as the muzzle distance and as the end of the barrels; change both
    /// together.
    /// </summary>
    public static WeaponModel Minigun => field ??= Nose(0.85f, ShotModel.HeavyTracer, gun => gun.RotaryBarrels(0.1f, 0.85f));

    public static WeaponModel GrenadeLauncherNose => field ??= Nose(0.55f, ShotModel.Grenade, gun => gun.Grenadier());

    /// <summary>
    /// Every part is centred on y = 0, so when the gun rolls over, its ammunition box only changes
    /// sides.
    /// </summary>
    public static WeaponModel MinimiDoorMounted => field ??= Door(0.6f, ShotModel.Tracer, gun => gun
        .SingleBarrel(new(0f, 0f, 0.12f), 0.48f)
        .Box(new(0.1f, 0f, 0f), new(0.11f, 0.13f, 0.13f), Khaki));

    public static WeaponModel M60DoorMounted => field ??= Door(0.85f, ShotModel.Tracer, gun => gun
        .SingleBarrel(new(0f, 0f, 0.12f), 0.73f)
        .Box(new(0.12f, 0f, -0.02f), new(0.15f, 0.16f, 0.17f), Olive)
        .Box(new(0f, 0f, 0.2f), new(0.34f, 0.28f, 0.025f), DarkOlive));

    public static WeaponModel MinigunDoorMounted => field ??= Door(0.8f, ShotModel.HeavyTracer, gun => gun
        .RotaryBarrels(0.1f, 0.8f)
        .Rod(new(0.04f, 0f, -0.04f), new(0.22f, 0f, -0.04f), 0.09f, Warning));

    public static WeaponModel GrenadeLauncherDoorMounted => field ??= Door(0.55f, ShotModel.Grenade, gun => gun.Grenadier());

    /// <summary>
    /// The barrel starts at z = 0.36, inside a pod that ends at 0.42, so no gap shows. It ends at
    /// 0.36 + 0.44 = 0.8.
    /// </summary>
    public static WeaponModel Gunpod => field ??= Wing(0.8f, ShotModel.Tracer, pod => pod
        .Spindle(
            Vector3.Zero, 6, (-0.48f, 0.03f, Slate), (-0.28f, 0.115f, Slate), (0.14f, 0.115f, FriendBlue), (0.24f, 0.11f, Slate),
            (0.42f, 0.05f, Slate))
        .SingleBarrel(new(0f, 0f, 0.36f), 0.44f));

    /// <summary>
    /// The barrels start at 0.3, inside the nose of the pod, and the collar that RotaryBarrels adds
    /// reaches 0.48, past the pod's end at 0.36.
    /// </summary>
    public static WeaponModel GunpodGatling => field ??= Wing(0.9f, ShotModel.HeavyTracer, pod => pod
        .Spindle(
            Vector3.Zero, 8, (-0.55f, 0.06f, Steel), (-0.38f, 0.14f, Steel), (0.12f, 0.14f, Orange), (0.22f, 0.14f, Gunmetal),
            (0.36f, 0.09f, Soot))
        .RotaryBarrels(0.3f, 0.9f));

    public static WeaponModel Rocket => field ??= Wing(0.5f, ShotModel.Rocket, pod =>
    {
        pod.Spindle(
            Vector3.Zero, 8, (-0.42f, 0.11f, Gunmetal), (-0.34f, 0.15f, Khaki), (0.2f, 0.15f, Warning), (0.28f, 0.15f, Gunmetal),
            (0.38f, 0.14f, Soot));
        // Six tubes in a ring and one in the middle make seven. Neighbours are 0.085 apart and
        // each is 0.072 across, so they do not touch. They start on the pod's face at 0.38 and
        // stick out to 0.48, just short of the muzzle at 0.5.
        foreach (Vector3 tube in MeshBuilder.Circle(
            Vector3.Forward * 0.38f, Quaternion.Identity, 0.085f, 6).Append(Vector3.Forward * 0.38f))
            pod.Rod(tube, tube + Vector3.Forward * 0.1f, 0.036f, Orange, 4, 0f);
    });

    /// <summary>
    /// Two rows on each side make four missiles, whose tips at -0.42 + 0.95 = 0.53 lie just behind
    /// the muzzle.
    /// </summary>
    public static WeaponModel TOW => field ??= Wing(0.55f, ShotModel.GuidedMissile, rack => rack
        .Box(new(0f, 0.02f, 0f), new(0.05f, 0.26f, 0.45f), Gunmetal)
        .BothSides(side => side
            .Repeated(2, Vector3.Up * 0.16f, row => row.Missile(new(0.085f, -0.05f, -0.42f), 0.95f, 0.052f, Chalk, FriendBlue))));

    /// <summary>A barrel in a cooling jacket, with a flash hider.</summary>
    internal static MeshBuilder SingleBarrel(this MeshBuilder mesh, Vector3 breech, float length, float bore = 0.022f) => mesh
        .Spindle(
        breech, 4, (0f, bore * 1.9f, Gunmetal), (length * 0.45f, bore * 1.9f, Steel), (length * 0.47f, bore, Gunmetal),
        (length * 0.86f, bore, Soot), (length, bore * 1.8f, Soot));

    /// <summary>
    /// Both numbers are positions along z, whereas SingleBarrel takes a start and a length: 0.1 and
    /// 0.85 give barrels 0.75 long.
    /// </summary>
    internal static MeshBuilder RotaryBarrels(this MeshBuilder mesh, float breech, float muzzle)
    {
        // Each barrel keeps its x and y from the ring and takes only its z from the arguments, so
        // the four run parallel.
        foreach (Vector3 barrel in MeshBuilder.Circle(Vector3.Zero, Quaternion.Identity, 0.042f, 4))
            mesh.Rod(barrel with { Z = breech }, barrel with { Z = muzzle }, 0.02f, Steel, 3);
        // The collar covers the first 0.18 and the clamp lies between 0.13 and 0.05 before the
        // end. For 0.1 to 0.85 that is 0.1 to 0.28 and 0.72 to 0.8; much shorter barrels would
        // make the two overlap.
        return mesh.Rod(Vector3.Forward * breech, Vector3.Forward * (breech + 0.18f), 0.078f, Gunmetal)
            .Rod(Vector3.Forward * (muzzle - 0.13f), Vector3.Forward * (muzzle - 0.05f), 0.072f, Soot);
    }

    /// <summary>
    /// Its length is fixed and ends at z = 0.55, so both launchers that use it must pass 0.55 as
    /// their muzzle distance.
    /// </summary>
    private static void Grenadier(this MeshBuilder mesh) => mesh
        .Spindle(Vector3.Zero, 6, (0.05f, 0.07f, Gunmetal), (0.38f, 0.06f, Orange), (0.44f, 0.085f, Soot), (0.55f, 0.085f, Soot))
        .Rod(new(-0.17f, 0f, 0.04f), new(0.17f, 0f, 0.04f), 0.125f, Khaki, 8);

    /// <summary>
    /// The stalk runs towards -y, which is up towards the helicopter once the mount hangs upside
    /// down. It belongs to the gun mesh and turns with it.
    /// </summary>
    private static WeaponModel Nose(float muzzle, ShotModel shot, Action<MeshBuilder> barrels) => new(
        MeshBuilder.Make(gun => barrels(gun
            .Ball(Vector3.Zero, new(0.15f, 0.13f, 0.18f), Gunmetal, 8)
            .Rod(Vector3.Zero, Vector3.Down * 0.18f, 0.09f, Slate))),
        null, muzzle, shot);

    /// <summary>
    /// The post is a mesh of its own because it has to stay still while the gun rolls and aims
    /// about the origin.
    /// </summary>
    private static WeaponModel Door(float muzzle, ShotModel shot, Action<MeshBuilder> barrels) => new(
        MeshBuilder.Make(gun => barrels(gun
            .Box(new(0f, 0f, -0.03f), new(0.1f, 0.12f, 0.34f), Gunmetal)
            .Box(new(0f, 0f, -0.24f), new(0.15f, 0.13f, 0.03f), Soot))),
        MeshBuilder.Make(post => post.Tubing(0.03f, Steel, Vector3.Zero, new(0f, -0.24f, 0f), new(0f, -0.34f, -0.26f))),
        muzzle, shot);

    /// <summary>
    /// The pylon spans y = -0.24 to -0.04, on the side that faces the wing. Being a separate
    /// bracket, it stays put when WeaponTemplates rolls the pod over in its cradle.
    /// </summary>
    private static WeaponModel Wing(float muzzle, ShotModel shot, Action<MeshBuilder> pod) => new(
        MeshBuilder.Make(pod),
        MeshBuilder.Make(pylon => pylon.Box(new(0f, -0.14f, 0f), new(0.06f, 0.2f, 0.4f), Gunmetal, new(1f, 0.7f))),
        muzzle, shot);
}
