using static Vellrun.Tests.Airfield;
using static Vellrun.WeaponInfo.eType;

namespace Vellrun.Tests;

/// <summary>What a rocket, a missile or a grenade does to what it strikes and to what stands around it.</summary>
public sealed class BlastTests
{
    [Theory]
    [InlineData(Rocket, "launcher", 5f)]
    [InlineData(Rocket, "flak", 105f)]
    [InlineData(TOW, "flak", 20f)]
    [InlineData(GrenadeLauncherNose, "flak", 110f)]
    public void What_is_struck_takes_the_direct_hit_once_and_no_blast_on_top(WeaponInfo.eType type, string hostile, float left)
    {
        EnemyController struck = null!;
        var field = new Airfield(Armed(type), (scene, _) =>
        {
            Node node = scene.Add((hostile == "flak" ? Hostiles.Flak : Hostiles.Launcher).Build());
            node.Position = new Vector3(12f, 0f, 3f);
            struck = node.Require<EnemyController>();
        });
        float whole = struck.life;

        HoverUntil(field, () => struck.life < whole);
        field.FlyTo(0f, 6f, seconds: 0.3f);

        // One strike: a rocket deals 65, a missile 150 and a grenade 60; a launcher has 70 and a flak post 170.
        Assert.True(struck.life == left, $"The {hostile} of {whole} kept {struck.life} after one {type}, not {left}.");
    }

    [Fact]
    public void A_rocket_blast_hurts_the_convoy_truck_and_the_enemy_gun_beside_what_it_strikes()
    {
        (EnemyController decoy, JeepConvoy truck, EnemyWeapon gun) = (null!, null!, null!);
        var field = new Airfield(Armed(Rocket), (scene, _) =>
        {
            (decoy = scene.Add(Hostiles.Decoy.Build()).Require<EnemyController>()).Node.Position = new Vector3(12f, 0f, 3f);
            (truck = scene.Add(Trucks.Supply.Build()).Require<JeepConvoy>()).Node.Position = new Vector3(12f, 0f, 5.5f);
            gun = AddGun(scene, new Vector3(14f, 0f, 3f));
        });

        HoverUntil(field, () => decoy.IsKilled());

        // The blast of 65 fades to nothing 4 away: these stand between 2 and 3 from where the rocket strikes.
        Assert.True(truck.life is > 100f and < 140f, $"The truck kept {truck.life} of 150 beside the rocket's strike.");
        Assert.True(gun.lives is > 50f and < 90f, $"The gun kept {gun.lives} of 100 beside the rocket's strike.");
    }

    [Fact]
    public void A_rocket_at_an_enemy_gun_flies_through_it_and_bursts_on_the_ground_beneath()
    {
        EnemyWeapon gun = null!;
        var field = new Airfield(Armed(Rocket), (scene, _) => gun = AddGun(scene, new Vector3(12f, 0f, 3f)));

        HoverUntil(field, () => gun.lives < 100f);

        // Only the blast hurts a gun: nearly the whole 65, for the rocket bursts less than a pace from its foot.
        Assert.True(gun.lives is > 35f and < 40f, $"The gun kept {gun.lives} of 100 after one rocket.");
    }

    [Fact]
    public void A_rocket_at_a_tank_bursts_on_it_and_flies_no_further()
    {
        EnemyController tank = null!;
        var field = new Airfield(Armed(Rocket), (scene, _) =>
            (tank = scene.Add(Hostiles.Launcher.Build()).Require<EnemyController>()).Node.Position = new Vector3(12f, 0f, 3f));
        var bursts = new HashSet<Voice>();
        float furthest = 0f;
        field.Game.Draw = () =>
        {
            bursts.UnionWith(Playing(SoundManager.eSoundType.Explosions));
            foreach (Ammo rocket in Scenes.FindAll<Ammo>().Where(shot => shot.type == Rocket && shot.isActive))
                furthest = MathF.Max(furthest, rocket.Node.Position.X);
        };

        HoverUntil(field, () => tank.life < 70f);
        field.FlyTo(0f, 6f, seconds: 0.5f);

        // The launcher stands 1.8 wide about x = 12.
        Assert.True(tank.life == 5f, $"The launcher kept {tank.life} of 70 after one rocket of 65.");
        Assert.True(bursts.Count == 1, $"One rocket at the launcher burst {bursts.Count} times.");
        Assert.True(furthest < 13f, $"The rocket flew on to x = {furthest:0.0}, past the launcher at 12.");
    }

    /// <summary>A gun emplacement of 100 lives, on its own.</summary>
    private static EnemyWeapon AddGun(Scene scene, Vector3 at)
    {
        Node gun = scene.Add(new Node("gun") { Tag = Tags.EnemyWeapon, Layer = Layers.Enemy, LocalPosition = at });
        gun.Add(new SphereCollider(1.1f) { Centre = Vector3.Up * 0.3f, IsTrigger = true });
        return gun.Add(new EnemyWeapon { lives = 100f });
    }

    /// <summary>Flies near the base with only one mount working, so that one strike is seen at a time.</summary>
    private static void HoverUntil(Airfield field, Func<bool> struck)
    {
        foreach (HeliWeapon spare in Heli.Mounts.Skip(1))
            spare.Node.IsActive = false;
        field.Game.Draw += () => Manager.health = Manager.maxHealth;
        for (int beat = 0; beat < 150 && !struck(); beat++)
            field.FlyTo(0f, 6f, seconds: 0.1f);
        Assert.True(struck(), "Nothing was struck in 15 seconds.");
    }

    private static Sortie Armed(WeaponInfo.eType type) => new(LateRescue)
    {
        Quality = eQuality.mid,
        FramesPerSecond = 30,
        Refit = _ => type == GrenadeLauncherNose
            ? new Loadout(HelicopterInfo.eType.Hind, None, type, [])
            : new Loadout(HelicopterInfo.eType.Hind, None, None, [type]),
    };
}
