/*
 * Checks which targets the nose gun picks and when it holds its fire. Each test mounts an M60 on a
 * Hind through Nose, builds targets and obstacles while the Airfield is set up, lets the game run
 * and then judges by rounds spent or life lost. Positions are given along X with the helicopter
 * near 0, except for the bystanders, to which it flies. A cage with Tough life stays a target
 * throughout, while one of 60 is meant to open.
 */
using static Vellrun.Tests.Airfield;
using static Vellrun.WeaponInfo.eType;

namespace Vellrun.Tests;

/// <summary>What the mounted guns fire at, with the helicopter hovering near the base pad.</summary>
public sealed class GunTargetTests
{
    private const float Tough = 100_000f;

    public static TheoryData<string> Bystanders => ["soldier", "crate", "building", "zone"];

    [Theory]
    [MemberData(nameof(Bystanders))]
    public void A_gun_holds_its_fire_for_anything_but_a_hostile_that_comes_into_range(string bystander)
    {
        var field = new Airfield(Nose(M60), (scene, _) =>
        {
            switch (bystander)
            {
                case "soldier":
                    AddSoldier(scene, 30f);
                    break;
                case "crate":
                    AddCrate(scene, 30f, mass: 200f);
                    break;
                case "building":
                    // Carries the friendly tag and layer. The collider is 3 high and raised by
                    // 1.5, so it stands on the ground instead of sinking halfway into it.
                    scene.Add(new Node("building") { Tag = Tags.Player, Layer = Layers.Friend, LocalPosition = new(30f, 0f, 3f) })
                        .Add(new BoxCollider(new Vector3(3f, 3f, 3f)) { Centre = Vector3.Up * 1.5f });
                    break;
                default:
                    AddZone(scene, Tags.Checkpoint, 30f);
                    break;
            }
        });

        // Stops 2 units short of the bystander, so distance cannot be what keeps the gun quiet.
        field.FlyTo(28f, 6f, seconds: 8f);

        Assert.True(Heli.HasFullWeapons(), $"The gun fired {Heli.mainWeapons[0].MaxAmmo - Heli.ammo[M60]} rounds at a {bystander}.");
        Assert.False(Heli.mainWeapons[0].attacking, $"The gun turned on a {bystander}.");
    }

    [Fact]
    public void A_gun_fires_at_the_boss_s_standing_stage_and_passes_over_its_nearer_hull()
    {
        MultiTankController boss = null!;
        var field = new Airfield(Nose(M60), (scene, _) =>
        {
            Node tank = scene.Add(Hostiles.Boss.Build());
            // Facing the helicopter, it carries its second stage at the back, farther from the gun than the hull's middle.
            (tank.Position, tank.LocalEuler) = (new Vector3(12f, 0f, 4f), Vector3.Up * -90f);
            boss = tank.Require<MultiTankController>();
        });
        // Keeps the boss's fire from ending the mission before the rounds are counted.
        GameManager.infiniteLives = true;
        // Empty while the guns of the first stage are shot off and the rocket boxes rise, so that only the twenty count.
        Heli.ammo[M60] = 0;
        // Each gun takes damage equal to its own lives, which finishes stage 0 and brings up stage
        // 1, the one expected below.
        foreach (EnemyWeapon gun in boss.Stages[0].weapons)
            gun.Damage(gun.lives);
        field.FlyTo(0f, 6f, seconds: 2f);
        Heli.ammo[M60] = 20;

        field.FlyTo(0f, 6f, seconds: 4f);

        // Two rocket boxes of 700 lives each; a round takes 6, and a few stray past them into the hull.
        float struck = (1400f - boss.Stages[1].Lives) / 6f;
        // All twenty rounds must be gone for the share to mean anything. If 12 strike, the boxes
        // keep 1328 of 1400 lives and the sum gives 72 / 6 = 12; ten are enough to pass.
        Figures.Expect(("the boss's stage", 1, boss.active_stage), ("rounds left to the gun", 0, Heli.ammo[M60]));
        Assert.True(struck >= 10f,
            $"Only {struck} of 20 rounds struck the boss's rocket boxes: the gun fired at the hull before them.");
    }

    [Fact]
    public void A_gun_turns_to_the_nearer_hostile_as_soon_as_one_comes_closer_than_its_target()
    {
        Cage far = null!, near = null!;
        var field = new Airfield(Nose(M60), (scene, _) =>
        {
            far = AddCage(scene, 14f, Tough);
            near = AddCage(scene, -8f, 60f);
            // Hidden at first, so that the gun has settled on the far cage before the nearer one
            // appears.
            near.Node.IsActive = false;
        });
        field.Game.WaitUntil(() => far.life < Tough, "the gun to open fire on the only cage");

        near.Node.IsActive = true;
        field.Game.Wait(4f);

        // Ten rounds of 6 open a cage of 60.
        Assert.False(near.IsClosed, $"The nearer cage, 8 away, kept {near.life} of 60: the gun went on at the one 14 away.");
    }

    /// <summary>
    /// The helicopter is near 0 and the cage at 12: a hill at -6 stands behind the gun and one at
    /// 16 beyond the cage, so neither crosses the line between them.
    /// </summary>
    [Theory]
    [InlineData(-6f)]
    [InlineData(16f)]
    public void A_gun_fires_over_a_clear_line_whatever_hill_rises_behind_it_or_beyond_its_target(float hill)
    {
        Cage cage = null!;
        var field = new Airfield(Nose(M60), (scene, _) =>
        {
            cage = AddCage(scene, 12f, Tough);
            scene.Add(new Node("hill") { Tag = Tags.Ground, Layer = Layers.Ground, LocalPosition = Vector3.Right * hill })
                .Add(new BoxCollider(new Vector3(1f, 9f, 30f)));
        });

        field.Game.Wait(3f);

        Assert.True(cage.life < Tough, $"With a hill at {hill}, the gun held its fire at a cage in plain view at 12.");
    }

    [Fact]
    public void A_gun_holds_its_fire_at_a_hostile_behind_a_hill()
    {
        Cage cage = null!;
        var field = new Airfield(Nose(M60), (scene, _) =>
        {
            cage = AddCage(scene, 12f, Tough);
            // The box is centred on the ground, so its 9 units reach up 4.5. A line from the
            // helicopter at 6 down to the ground at 12 is only 3 high at X = 6, and the hill
            // blocks it.
            scene.Add(new Node("hill") { Tag = Tags.Ground, Layer = Layers.Ground, LocalPosition = Vector3.Right * 6f })
                .Add(new BoxCollider(new Vector3(1f, 9f, 30f)));
        });

        field.FlyTo(0f, 6f, seconds: 4f);

        Assert.True(Heli.HasFullWeapons(),
            $"The gun fired {Heli.mainWeapons[0].MaxAmmo - Heli.ammo[M60]} rounds into a hill 4.5 high at a cage behind it.");
    }

    private static Sortie Nose(WeaponInfo.eType type) => new(LateRescue)
    {
        Quality = eQuality.mid,
        FramesPerSecond = 30,
        Refit = _ => new Loadout(HelicopterInfo.eType.Hind, None, type, []),
    };
}
