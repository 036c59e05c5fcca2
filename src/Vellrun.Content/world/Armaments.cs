/*
 * Builds the enemy's weapons from nodes: each hangs under its carrier at the mount's position,
 * wears the turret's model, and has an ammoBox under its muzzle. The box is filled with inactive
 * shots before the weapon's script is added and given the box. Guns and launchers share the basic
 * shot from AddShot, and AddBullet and AddRocket add the ammunition's figures to it. Damage, speed
 * and life are the same for all these weapons, while the tuning sets the rate, spread and homing.
 */
namespace Vellrun.Content;

/// <summary>The tuning of an enemy machine gun: shots a second, and degrees of spread.</summary>
internal readonly record struct GunTuning(float Rate, float Spread);

/// <summary>The tuning of an enemy launcher: seconds between rockets, and whether they home.</summary>
internal readonly record struct LauncherTuning(float Seconds, bool Homes = false);

/// <summary>The enemy's guns and launchers, each with its pool of shots.</summary>
internal static class Armaments
{
    /// <summary>
    /// At 26 units a second for 1.3 seconds a bullet gets about 34 units far. BulletSeconds also
    /// sizes the pool of each gun, so a longer life costs more nodes.
    /// </summary>
    private const float BulletDamage = 1.5f, BulletSpeed = 26f, BulletSeconds = 1.3f;
    private const float RocketDamage = 14f, RocketSpeed = 13f, RocketSeconds = 3f, RocketHoming = 0.9f;
    /// <summary>
    /// Enough while fewer than three rockets fly at once: at 1.8 seconds between rockets, a life of
    /// 3 seconds lets two overlap.
    /// </summary>
    private const int RocketsInPool = 3;

    public static EnemyMG AddGun(Node carrier, TurretMount mount, GunTuning tuning)
    {
        Node weapon = carrier.AddChild("gun", mount.Position);
        TurretNodes parts = mount.Turret.AddTo(weapon);
        Node ammoBox = parts.Muzzle.AddChild("ammoBox");
        // Makes one bullet more than the whole number of shots fired within a bullet's life, so
        // that a spent one is free before the pool runs out. A rate of 4 gives 5.2 and so six
        // bullets; a rate of 9 gives 11.7 and so twelve.
        for (int i = 0; i <= tuning.Rate * BulletSeconds; i++)
            AddBullet(ammoBox);
        return weapon.Add(new EnemyMG
        {
            rateOfFire = tuning.Rate,
            fireCone = tuning.Spread,
            ammoBox = ammoBox,
            muzzleMesh = parts.Flash.Require<View>(),
        });
    }

    public static RocketShooter AddLauncher(Node carrier, TurretMount mount, LauncherTuning tuning)
    {
        Node weapon = carrier.AddChild("launcher", mount.Position);
        TurretNodes parts = mount.Turret.AddTo(weapon);
        var beam = new Material { IsLit = false, Blend = Blend.Alpha };
        parts.Holder.Add(new LineView { Width = 0.05f, Color = Color.Hex(0xFF2A1A, 0.7f), Material = beam });
        Node ammoBox = parts.Muzzle.AddChild("ammoBox");
        for (int i = 0; i < RocketsInPool; i++)
            AddRocket(ammoBox);
        // Here rateOfFire takes the seconds between rockets, whereas on EnemyMG it takes shots a
        // second; a higher number makes a launcher slower.
        return weapon.Add(new RocketShooter
        {
            rocketHolder = parts.Holder,
            ammoBox = ammoBox,
            rateOfFire = tuning.Seconds,
            targetLocked = tuning.Homes,
        });
    }

    private static void AddBullet(Node ammoBox)
    {
        Node shot = AddShot(ammoBox, ShotModel.EnemyTracer);
        shot.Add(new Ammo
        {
            type = WeaponInfo.eType.Enemy_Shot,
            speed = BulletSpeed,
            life = BulletSeconds,
            damage = BulletDamage,
            hitParticle = shot.AddChild(Effects.BulletImpact()).Add(new HitEffect()),
        });
    }

    private static void AddRocket(Node ammoBox)
    {
        Node shot = AddShot(ammoBox, ShotModel.EnemyRocket);
        shot.Add(new Ammo
        {
            type = WeaponInfo.eType.Enemy_Rocket,
            speed = RocketSpeed,
            life = RocketSeconds,
            damage = RocketDamage,
            rotate = true,
            rotationSpeed = RocketHoming,
            hitParticle = shot.AddChild(Effects.RocketImpact()).Add(new HitEffect()),
            myParticle = shot.AddChild(Effects.RocketTrail().At(Vector3.Back * 0.6f)).Require<ParticleEmitter>(),
        });
    }

    private static Node AddShot(Node ammoBox, ShotModel model)
    {
        // The shot is already inactive when it joins the box, so that it does not show or hit
        // anything while it waits.
        Node shot = ammoBox.AddChild(new Node("shot") { Tag = Tags.Projectile, Layer = Layers.EnemyShot, IsActive = false });
        shot.Add(new MeshView(model.Mesh) { Material = model.Material, CastsShadow = false });
        // Swept because a bullet covers about 0.4 units in a sixtieth of a second, more than twice
        // the sphere's width, and could otherwise pass through something thin between two steps.
        shot.Add(new SphereCollider(0.08f) { IsTrigger = true, IsSwept = true });
        return shot;
    }
}
