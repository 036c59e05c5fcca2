using static Vellrun.Tests.Airfield;
using static Vellrun.WeaponInfo.eType;

namespace Vellrun.Tests;

/// <summary>How a guided missile follows what it was fired at, from one mount of a hovering helicopter.</summary>
public sealed class MissileTests
{
    [Fact]
    public void A_missile_follows_a_flak_post_that_moves_aside_after_the_launch_and_strikes_it_once()
    {
        (Airfield field, EnemyController flak, Ammo missile) = LaunchAtAFlakPostThatMovesAside();
        field.FlyTo(0f, 6f, seconds: 3f);

        // A missile deals 150 to a flak post of 170; flying on to where the post stood, it would have burst 4 away from it.
        Assert.True(flak.life == 20f, $"The flak post kept {flak.life} of 170 after it moved 4 aside from one missile.");
        Assert.False(missile.isActive, "The missile was still in flight three seconds later.");
    }

    [Fact]
    public void A_missile_whose_target_is_destroyed_in_flight_flies_straight_on()
    {
        (Airfield field, EnemyController flak, Ammo missile) = LaunchAtAFlakPostThatMovesAside();
        flak.AddDamage(-170f);
        field.Game.Frame();
        Vector3 heading = missile.Node.Forward;
        float turned = 0f;
        field.Game.Draw = () => turned = missile.isActive ? Degrees(heading, missile.Node.Forward) : turned;

        field.FlyTo(0f, 6f, seconds: 2f);

        Assert.True(!flak.Node.IsActive && turned < 1f,
            $"After its target was destroyed, the missile turned {turned:0.0} degrees towards where the wreck lay.");
    }

    [Fact]
    public void A_missile_that_passes_through_a_gun_flies_on_and_never_turns_back_to_it()
    {
        EnemyWeapon gun = null!;
        var field = new Airfield(Armed, (scene, _) =>
        {
            Node post = scene.Add(new Node("gun") { Tag = Tags.EnemyWeapon, Layer = Layers.Enemy, LocalPosition = new(12f, 2f, 3f) });
            post.Add(new SphereCollider(1.1f) { IsTrigger = true });
            gun = post.Add(new EnemyWeapon { lives = 100f });
        });
        Ammo missile = Launch(field);
        (float nearest, float back, bool isPast) = (float.MaxValue, float.MaxValue, false);
        field.Game.Draw = () =>
        {
            if (!missile.isActive)
                return;
            float away = Vector3.Distance(missile.Node.Position, gun.Node.Position);
            if (isPast)
                back = MathF.Min(back, away);
            else
                (nearest, isPast) = (MathF.Min(nearest, away), away > nearest + 2f);
        };

        field.FlyTo(0f, 6f, seconds: 3f);

        Assert.True(nearest < 1.1f, $"The missile passed {nearest:0.0} from the gun, outside it.");
        Assert.True(isPast, "The missile circled about the gun and never flew on past it.");
        Assert.True(back > 2f, $"Once past the gun, the missile came back to {back:0.0} from it.");
        // It bursts on the ground well beyond the gun, whose lives only a blast takes.
        Assert.True(gun.lives == 100f, $"The gun kept {gun.lives} of 100 after a missile flew through it.");
    }

    /// <summary>Fires a missile at a flak post, which then moves 4 aside while the missile is in flight.</summary>
    private static (Airfield Field, EnemyController Flak, Ammo Missile) LaunchAtAFlakPostThatMovesAside()
    {
        EnemyController flak = null!;
        var field = new Airfield(Armed, (scene, _) => flak = AddFlak(scene));
        Ammo missile = Launch(field);
        flak.Node.Position = new Vector3(12f, 0f, 7f);
        return (field, flak, missile);
    }

    private static readonly Sortie Armed = new(LateRescue)
    {
        Quality = eQuality.mid,
        FramesPerSecond = 30,
        Refit = _ => new Loadout(HelicopterInfo.eType.Hind, None, None, [TOW]),
    };

    private static EnemyController AddFlak(Scene scene)
    {
        Node flak = scene.Add(Hostiles.Flak.Build());
        flak.Position = new Vector3(12f, 0f, 3f);
        return flak.Require<EnemyController>();
    }

    /// <summary>Hovers with one mount working until it fires its first missile, and then lets no other go.</summary>
    private static Ammo Launch(Airfield field)
    {
        foreach (HeliWeapon spare in Heli.Mounts.Skip(1))
            spare.Node.IsActive = false;
        Ammo? missile = null;
        for (int beat = 0; beat < 150 && missile is null; beat++)
        {
            field.FlyTo(0f, 6f, seconds: 0.1f);
            missile = Scenes.FindAll<Ammo>().FirstOrDefault(shot => shot.type == TOW && shot.isActive);
        }
        Assert.True(missile is not null, "No missile was fired in 15 seconds.");
        Heli.Mounts.First().Node.IsActive = false;
        return missile;
    }

    private static float Degrees(Vector3 from, Vector3 to) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(from.Normalized, to.Normalized), -1f, 1f)) * 180f / MathF.PI;
}
