using static Vellrun.SoundManager.eSoundType;
using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

/// <summary>
/// An enemy rocket with a solid ball of 0.5 about its head and its fuse at its tail, so that the ball meets what the rocket
/// strikes before the fuse does.
/// </summary>
public sealed class RocketContactTests
{
    [Fact]
    public void A_rocket_that_strikes_the_helicopter_bodily_takes_its_damage_once_with_one_burst()
    {
        Ammo rocket = null!;
        var field = new Airfield(Flying(HelicopterInfo.eType.Hind), (scene, _) => rocket = AddRocket(scene));
        field.FlyTo(0f, 6f, seconds: 3f);
        float whole = Manager.health;
        var bursts = Listen(field);

        Fire(rocket, from: Position + new Vector3(7f, 0.5f, 0f), at: Position);
        field.FlyTo(0f, 6f, seconds: 2f);

        // The launcher's rocket deals 14.
        Assert.True(whole == 230f && Manager.health == 216f,
            $"A rocket into a helicopter of {whole} left it {Manager.health}, not 216.");
        Assert.True(bursts.Count == 1, $"The rocket burst {bursts.Count} times on the helicopter.");
        Assert.False(rocket.isActive, "The rocket flew on through the helicopter.");
    }

    [Fact]
    public void A_rocket_that_strikes_the_ground_bodily_bursts_there_once_and_harms_nobody()
    {
        Ammo rocket = null!;
        var field = new Airfield(Flying(HelicopterInfo.eType.Hind), (scene, _) => rocket = AddRocket(scene));
        field.FlyTo(0f, 6f, seconds: 3f);
        var bursts = Listen(field);

        Fire(rocket, from: new Vector3(20f, 4f, 0f), at: new Vector3(21f, 0f, 0f));
        float lowest = 4f;
        field.Game.Draw += () => lowest = rocket.isActive ? rocket.Node.Position.Y : lowest;
        field.FlyTo(0f, 6f, seconds: 1f);

        Assert.True(bursts.Count == 1, $"The rocket burst {bursts.Count} times on the ground.");
        Assert.False(rocket.isActive, "The rocket flew on into the ground.");
        // Its ball touches down while the rocket is still half a pace up.
        Assert.True(lowest > 0f, $"The rocket sank to {lowest:0.00} into the ground before it burst.");
        Assert.True(Manager.health == 230f, $"A rocket into the ground 20 away left the helicopter {Manager.health} of 230.");
    }

    private static HashSet<Voice> Listen(Airfield field)
    {
        var bursts = new HashSet<Voice>();
        field.Game.Draw = () => bursts.UnionWith(Playing(Explosions));
        return bursts;
    }

    private static void Fire(Ammo rocket, Vector3 from, Vector3 at)
    {
        Node rack = rocket.Node.Parent!;
        (rack.Position, rack.Rotation) = (from, Quaternion.Looking(at - from));
        rocket.Node.IsActive = true;
    }

    /// <summary>The launcher's own rocket, with the solid ball before its fuse, ready on a rack of its own.</summary>
    private static Ammo AddRocket(Scene scene)
    {
        Ammo launchers = Hostiles.Launcher.Build().GetAllInChildren<Ammo>(includeInactive: true)[0];
        Node rack = scene.Add(new Node("rack") { LocalPosition = Vector3.Up * 50f });
        Node shot = rack.AddChild(new Node("rocket") { Tag = Tags.Projectile, Layer = Layers.EnemyShot, IsActive = false });
        shot.Add(new SphereCollider(0.08f) { Centre = Vector3.Back * 0.45f, IsTrigger = true, IsSwept = true });
        shot.Add(new Body { UsesGravity = false });
        return shot.Add(new Ammo
        {
            type = launchers.type,
            speed = launchers.speed,
            life = launchers.life,
            damage = launchers.damage,
            bc2 = shot.Add(new SphereCollider(0.5f)),
        });
    }
}
