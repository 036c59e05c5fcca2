/*
 * Holds the recipes for the enemies, each of which furnishes an empty root node. They share one
 * course: tag the root, give it collision and a health bar, add the intact model under a node
 * named alive, then add a controller that knows this node, the wreck and the weapons. Gunner and
 * Rocketeer cover the ordinary ground enemies, and there the mass decides whether one can move;
 * the boss and the helicopter have recipes of their own. Looks are passed as functions, so that a
 * model is fetched when a recipe runs and not when this class is initialised.
 */
using static Vellrun.Content.Armaments;
using eImpact = Vellrun.Helicopter.eImpact;

namespace Vellrun.Content;

/// <summary>The enemies that a mission can place. Gun posts, flak, launchers and decoys never move.</summary>
public static class Hostiles
{
    /// <summary>
    /// The mass gives it a chassis and lets it drive. Its gun fires three shots a second within
    /// four degrees.
    /// </summary>
    public static Template<EnemyController> Jeep { get; } = Gunner("Jeep", () =>
        VehicleModels.Jeep, life: 50f, new(3f, 4f), mass: 900f);

    public static Template<EnemyController> GunPost { get; } = Gunner("GunPost", () =>
        VehicleModels.GunPost, life: 45f, new(4f, 3.5f), emplacement: eImpact.gunPost);

    /// <summary>A concrete pillbox with a fast twin gun.</summary>
    public static Template<EnemyController> Flak { get; } =
        Gunner("Flak", () => VehicleModels.Flak, life: 170f, new(9f, 3.5f), emplacement: eImpact.gunPost);

    /// <summary>Looks like a launcher from afar, and only costs ammunition.</summary>
    public static Template<EnemyController> Decoy { get; } =
        Gunner("Decoy", () => VehicleModels.Decoy, life: 25f, default, emplacement: eImpact.decoy);

    /// <summary>Its rockets home.</summary>
    public static Template<EnemyController> Launcher { get; } = Rocketeer(
        "Launcher", () => VehicleModels.RocketLauncher, life: 70f, new(4.5f, Homes: true), emplacement: eImpact.launcher);

    public static Template<EnemyController> Tank { get; } = Rocketeer("Tank", () =>
        VehicleModels.Tank, life: 200f, new(3.5f), mass: 9000f);

    /// <summary>Lasts long enough to answer even the best weapons, and reloads twice as fast as a tank.</summary>
    public static Template<EnemyController> HeavyTank { get; } =
        Rocketeer("HeavyTank", () => VehicleModels.HeavyTank, life: 600f, new(1.8f), mass: 12000f);

    /// <summary>Fights with two guns, then two rocket boxes, then its great turret; only then can the hull be destroyed.</summary>
    public static Template<EnemyController> Boss { get; } = new("BossTank", root =>
    {
        // Fetched once, since the hull, the wreck and the weapon mounts must all come from the
        // same model.
        VehicleModel model = VehicleModels.BossTank;
        Node alive = AddHull(root, Tags.Tank, model, mass: 40000f, barHeight: 4.4f);
        // GroupBy keeps the order in which the stages first occur, so the model must list its
        // mounts by rising stage for the fight to run in order. The weapons are created right
        // here, under the intact hull, because the collection expressions run through the groups
        // at once.
        root.Add(new MultiTankController
        {
            life = 1400f,
            coinNum = 12,
            alive = alive,
            destroyed = Wrecks.AddVehicle(root, model, 2.4f),
            Stages = [.. model.Mounts.GroupBy(mount => mount.Stage).Select(stage => new MultiTankController.Stage(
                [.. stage.Select(mount => AddBossWeapon(alive, mount))]))],
        });
    });

    internal static Template<HelicopterController> Gunship { get; } = new("EnemyHelicopter", root =>
    {
        // A constant because it sets both the mass and the inertia, which comes to 300, 900 and
        // 300 about the three axes; a heavier craft thus keeps the same resistance to turning for
        // its weight.
        const float Mass = 1500f;
        HelicopterModel model = HelicopterModels.Enemy;
        (root.Tag, root.Layer) = (Tags.EnemyHeli, Layers.Enemy);
        // The box has the size of the hull but stays centred on the root, unlike AddBox, which
        // also takes over the centre of the bounds.
        root.Add(new BoxCollider(model.Hull.Size));
        root.Add(new Body { Mass = Mass, Inertia = new Vector3(0.2f, 0.6f, 0.2f) * Mass, IsInterpolated = true });
        root.AddHealthBar(1.8f);
        Node alive = root.AddChild("alive");
        model.AddCruising(alive);
        // EnemyMounts must hold the gun's mount first and the launcher's second, as they are
        // picked by index. Both weapons hang under the intact model, while the wreck hangs on the
        // root, so that one can be hidden without the other.
        root.Add(new HelicopterController
        {
            life = 450f,
            coinNum = 6,
            MaxSpeed = 6f,
            alive = alive,
            destroyed = Wrecks.AddHelicopter(root, model),
            enemyMG = AddGun(alive, HelicopterModels.EnemyMounts[0], new(5f, 4f)),
            rocketShooter = AddLauncher(alive, HelicopterModels.EnemyMounts[1], new(3.5f)),
        });
    });

    /// <summary>A jeep, or with an <paramref name="emplacement"/> and no mass, something that never moves.</summary>
    private static Template<EnemyController> Gunner(
        string name, Func<VehicleModel> look, float life, GunTuning gun, float? mass = null, eImpact? emplacement = null) =>
        new(name, root =>
        {
            VehicleModel model = look();
            Node alive = AddHull(root, Tags.Jeep, model, mass, emplacement);
            // A gun is added only if the model has exactly one mount. The decoy relies on having
            // none: it stays unarmed, its default tuning goes unused, and it is worth one coin and
            // not three.
            root.Add(new JeepController
            {
                life = life,
                stationary = mass is null,
                coinNum = model.Mounts.Length > 0 ? 3 : 1,
                alive = alive,
                destroyed = Wrecks.AddVehicle(root, model, 1f),
                enemyMG = model.Mounts is [var mount] ? AddGun(alive, mount, gun) : null,
            });
        });

    private static Template<EnemyController> Rocketeer(string name, Func<VehicleModel> look, float life, LauncherTuning launcher,
        float? mass = null, eImpact? emplacement = null) => new(name, root =>
        {
            VehicleModel model = look();
            // Everything that fires rockets gets the tank's tag here, also the launcher that
            // stands still.
            Node alive = AddHull(root, Tags.Tank, model, mass, emplacement);
            // The model needs at least one mount, or the index throws while the enemy is being
            // built. Further mounts are ignored.
            root.Add(new TankController
            {
                life = life,
                stationary = mass is null,
                coinNum = 5,
                alive = alive,
                destroyed = Wrecks.AddVehicle(root, model, 1.4f),
                rocketShooter = AddLauncher(alive, model.Mounts[0], launcher),
            });
        });

    /// <summary>Returns the intact model. What has no mass never moves.</summary>
    private static Node AddHull(
        Node root, string tag, VehicleModel model, float? mass, eImpact? emplacement = null, float barHeight = 2.3f)
    {
        (root.Tag, root.Layer) = (tag, Layers.Enemy);
        if (emplacement is { } impact)
            root.Add(new Emplacement { impact = impact });
        // Without a mass only a box is added and no body, so physics has nothing to move. The box
        // reaches at least 1.2 units up, which keeps low models easy to hit: a top at 0.8 is
        // raised to 1.2, and one at 2 stays.
        if (mass is null)
            root.AddBox(model.Hull with { Max = model.Hull.Max with { Y = MathF.Max(model.Hull.Max.Y, 1.2f) } });
        else
            root.AddChassis(model.Hull, mass.Value);
        // The bar grows with the length of the hull: a length of 5 gives a width of 3, and
        // anything up to 2.5 gets the least width of 1.5. The root's tag has to be set by now,
        // since AddHealthBar picks its colour by it.
        root.AddHealthBar(barHeight, MathF.Max(1.5f, model.Hull.Size.Z * 0.6f));
        Node alive = root.AddChild("alive");
        model.AddTo(alive);
        return alive;
    }

    /// <summary>A weapon that can be shot off, on a mount that rises out of the hull when its stage begins.</summary>
    private static EnemyWeapon AddBossWeapon(Node hull, TurretMount place)
    {
        // Later weapons take more to shoot off: 450 lives in stage 0, 700 in stage 1 and 950 in
        // stage 2.
        const float Rise = 0.9f, LivesOfFirstStage = 450f, MoreLivesEachStage = 250f;
        // The mount is a node of its own between hull and weapon, so that it can carry the weapon
        // along when it rises.
        Node mount = hull.AddChild("mount", place.Position);
        // The start point hangs on the hull and not on the mount, so that it keeps its place while
        // the mount moves. Weapons of stage 0 are in position from the outset and need no spawner.
        if (place.Stage > 0)
            mount.Add(new BossWeaponSpawner { start = hull.AddChild("start", place.Position + Vector3.Down * Rise) });
        // The mount node already stands at the place's position; without this reset the offset
        // would be applied twice.
        TurretMount onMount = place with { Position = Vector3.Zero };
        EnemyWeapon weapon = place.Turret.FiresRockets
            ? AddLauncher(mount, onMount, place.Stage == 1 ? new(5f, Homes: true) : new(2f))
            : AddGun(mount, onMount, new(4f, 4f));
        (weapon.Node.Tag, weapon.Node.Layer) = (Tags.EnemyWeapon, Layers.Enemy);
        // The weapon has a trigger and a tag of its own, so that a hit on it can be told from a
        // hit on the hull.
        weapon.Node.Add(new SphereCollider(1.1f) { Centre = Vector3.Up * 0.3f, IsTrigger = true });
        weapon.lives = LivesOfFirstStage + MoreLivesEachStage * place.Stage;
        // The fragments hang on the mount beside the weapon, so they can show after the weapon's
        // node is switched off. The smoke hangs on the weapon itself and goes with it.
        weapon.dead = Wrecks.AddFragments(mount, place.Turret.Wreck, 0.8f);
        weapon.smoke = weapon.Node.AddChild(Effects.DamageSmoke()).Require<ParticleEmitter>();
        return weapon;
    }
}
