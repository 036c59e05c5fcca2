/*
 * Builds a template for each helicopter weapon from its model and its Ballistics. Build adds the
 * model, a trigger sphere as wide as the firing range and the HeliWeapon, then fills a pool of
 * switched-off shots under the muzzle. Wing weapons are also hung in a cradle that rolls the pod
 * back. Meshes and ballistics are fetched inside the build delegates, so listing the weapons draws
 * nothing.
 */
using static Vellrun.WeaponInfo.eType;

namespace Vellrun.Content;

/// <summary>The eleven weapons, each with its pool of shots.</summary>
public static class WeaponTemplates
{
    private const float CasingsPerSecond = 22f;
    private const float MissileHoming = 7f;
    /// <summary>
    /// Shot picks this radius for rounds without a blast and ShellRadius for those that explode.
    /// </summary>
    private const float BulletRadius = 0.12f;
    private const float ShellRadius = 0.2f;

    public static IReadOnlyList<(WeaponInfo.eType, Template<HeliWeapon>)> All { get; } =
    [
        Weapon(MinimiDoorMounted, () => WeaponModels.MinimiDoorMounted),
        Weapon(M60DoorMounted, () => WeaponModels.M60DoorMounted),
        Weapon(MinigunDoorMounted, () => WeaponModels.MinigunDoorMounted),
        Weapon(GrenadeLauncherDoorMounted, () => WeaponModels.GrenadeLauncherDoorMounted),
        Weapon(M60, () => WeaponModels.M60),
        Weapon(Minigun, () => WeaponModels.Minigun),
        Weapon(GrenadeLauncherNose, () => WeaponModels.GrenadeLauncherNose),
        Weapon(Gunpod, () => WeaponModels.Gunpod),
        Weapon(GunpodGatling, () => WeaponModels.GunpodGatling),
        Weapon(Rocket, () => WeaponModels.Rocket),
        Weapon(TOW, () => WeaponModels.TOW),
    ];

    private static (WeaponInfo.eType, Template<HeliWeapon>) Weapon(WeaponInfo.eType type, Func<WeaponModel> model) =>
        (type, new Template<HeliWeapon>($"{type}", root => Build(root, type, model(), Ballistics.Of(type))));

    private static void Build(Node root, WeaponInfo.eType type, WeaponModel model, Ballistics ballistics)
    {
        WeaponNodes parts = model.AddTo(root);
        // These four are the models made by WeaponModels.Wing. They have a bracket, so Turret is
        // not null here; a nose weapon added to this test would fail. The muzzle and flash are
        // children of the pod and move into the cradle with it.
        if (type is Gunpod or GunpodGatling or Rocket or TOW)
            HangInCradle(root, parts.Turret!);
        root.Layer = Layers.WeaponRange;
        // The same range sizes the trigger and sets fireDistance, so a target is noticed just as
        // it comes within reach.
        root.Add(new SphereCollider(ballistics.Range) { IsTrigger = true });
        // Nose weapons leave otherTransform null, since their whole mount turns. Weapons whose
        // shots have a blast throw out no casings and get no emitter for them.
        root.Add(new HeliWeapon
        {
            Type = type,
            rateOfFire = ballistics.Rate,
            fireDistance = ballistics.Range,
            fireCone = ballistics.Cone,
            otherTransform = parts.Turret,
            muzzleMesh = parts.Flash,
            ammoBox = AddPool(parts.Muzzle, type, model.Shot, ballistics),
            ShellCasingParticle = ballistics.Blast > 0f ? null : root.AddChild(Effects.Casings()).Require<ParticleEmitter>(),
            ParticleEmissionSpeed = CasingsPerSecond,
        });
    }

    /// <summary>Wing mounts hang upside down; rolled back, a pod can aim steeply down instead of steeply up.</summary>
    private static void HangInCradle(Node mount, Node pod) =>
        mount.AddChild(new Node("cradle") { LocalEuler = Vector3.Forward * 180f }).AddChild(pod);

    private static Node AddPool(Node muzzle, WeaponInfo.eType type, ShotModel look, Ballistics ballistics)
    {
        Node pool = muzzle.AddChild("ammoBox");
        bool hasTrail = type is Rocket or TOW;
        // A shot with a trail is busy for longer than its flight, because the trail has to fade
        // before the shot can be used again.
        float secondsAway = ballistics.FlightSeconds + (hasTrail ? Ammo.TrailFadeSeconds : 0f);
        // Makes enough shots for all that can be away at once, and at least one to spare. The
        // Minimi's fly for 1.6 × 14 / 50 = 0.448 s at 6 a second, about 2.7 in the air; i runs
        // from 0 to 3, which makes four.
        for (int i = 0; i <= secondsAway * ballistics.Rate + 1f; i++)
            pool.AddChild(Shot(type, look, ballistics, hasTrail));
        return pool;
    }

    private static Node Shot(WeaponInfo.eType type, ShotModel look, Ballistics ballistics, bool hasTrail)
    {
        bool explodes = ballistics.Blast > 0f;
        var shot = new Node("shot") { Tag = Tags.Projectile, Layer = Layers.PlayerShot, IsActive = false };
        // The square root tames the growth: the TOW does 2.3 times the damage of a Rocket, but its
        // explosion is scaled by 2.07 against 1.36, about 1.5 times.
        Node impact = shot.AddChild(explodes ? Effects.RocketImpact(MathF.Sqrt(ballistics.Damage / 35f)) : Effects.BulletImpact());
        shot.Add(new MeshView(look.Mesh) { Material = look.Material, CastsShadow = false });
        // At 70 a second a shot covers 1.4 in a fiftieth of a second, nearly three times the
        // capsule's length of 0.5. Without the sweep it could pass through a thin target between
        // two steps.
        shot.Add(
            new CapsuleCollider(explodes
                ? ShellRadius : BulletRadius, 0.5f)
            { Axis = Vector3.Forward, IsTrigger = true, IsSwept = true });
        // Speed and life together limit the flight to 1.6 times the range, 41.6 for the TOW. Shots
        // without a trail have a null myParticle, and a blast of 0 means that only a direct hit
        // does damage.
        shot.Add(new Ammo
        {
            type = type,
            speed = ballistics.Speed,
            life = ballistics.FlightSeconds,
            damage = ballistics.Damage,
            areaDamageRadius = ballistics.Blast,
            rotate = type == Rocket,
            rotationSpeed = MissileHoming,
            hitParticle = impact.Add(new HitEffect()),
            myParticle = hasTrail ? shot.AddChild(Effects.RocketTrail(type == TOW ? 1.3f : 1f)).Require<ParticleEmitter>() : null,
        });
        return shot;
    }
}
