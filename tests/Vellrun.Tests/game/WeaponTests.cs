/*
 * Arms a helicopter with one weapon type, sets cages, enemies or walls in its way, and judges the
 * result by ammunition spent, life lost and sounds heard. Each test passes a Sortie from Armed to
 * an Airfield, whose callback furnishes the scene, and then moves time on with FlyTo, Wait or
 * WaitUntil. The helicopter is reached through the static Heli, so an Airfield has to exist before
 * Heli is read.
 */
using static Vellrun.Tests.Airfield;
using static Vellrun.WeaponInfo.eType;

namespace Vellrun.Tests;

public sealed class WeaponTests
{
    /// <summary>
    /// So much life that the cage outlasts the shooting; the life it loses, divided by the damage
    /// of one shot, then gives the number of hits.
    /// </summary>
    private const float Tough = 100_000f;

    /// <summary>
    /// One case per row of WeaponTable, so a weapon added there is tested without a change here.
    /// </summary>
    public static TheoryData<WeaponInfo.eType> Weapons => [.. WeaponTable.Rows.Select(row => row.Type)];

    [Theory]
    [MemberData(nameof(Weapons))]
    public void Each_weapon_hits_from_a_hover_and_gets_its_shots_back(WeaponInfo.eType type)
    {
        Cage cage = null!;
        var field = new Airfield(Armed(type), (scene, _) => cage = AddCage(scene, 60f, Tough));
        // The pool and the ammunition are read before the flight, as the figures that the end is
        // compared with.
        HeliWeapon mount = Heli.Mounts.First();
        (int pooled, int loaded) = (mount.ammoBox.Children.Count, Heli.ammo[type]);
        float damage = mount.ammoBox.Children[0].Require<Ammo>().damage;
        field.FlyTo(54f, 8f, seconds: 14f);
        // The flight back takes the helicopter away from the cage and gives shots still in the air
        // ten seconds to end, without which the pool would be short of them.
        field.FlyTo(0f, 8f, seconds: 10f);

        float hits = (Tough - cage.life) / damage, fired = loaded - Heli.ammo[type];
        // Up to a fifth of the shots may miss: 40 fired need at least 32 hits. More hits than
        // shots would mean that one shot hurt the cage twice.
        Assert.True(fired > 0 && hits >= 0.8f * fired && hits <= fired, $"{hits} of {fired} shots hit.");
        Assert.Equal(pooled, mount.ammoBox.Children.Count);
        Assert.Empty(Manager.ammos);
    }

    [Fact]
    public void A_gun_stops_only_its_own_sound_when_its_target_is_gone()
    {
        Cage cage = null!;
        var field = new Airfield(Armed(M60), (scene, _) => cage = AddCage(scene, 12f, 60f));
        field.Game.WaitUntil(() => IsHeard(SoundManager.eSoundType.M60_Shoot), "the gun to be heard");
        field.Game.WaitUntil(() => cage.IsKilled(), "the cage to be shot open");
        field.Game.Wait(1f);
        Assert.False(IsHeard(SoundManager.eSoundType.M60_Shoot),
            "The gun was still heard a second after the cage was shot open.");
        // The jungle's evening sound must go on, which shows that the gun silences its own voice
        // and not the rest.
        Assert.True(IsHeard(SoundManager.eSoundType.AMB_JungleSunset), "The jungle's evening fell silent with the gun.");
    }

    [Fact]
    public void Mounts_of_one_type_empty_one_pool_and_then_click_once_at_a_time()
    {
        var field = new Airfield(Armed(TOW), (scene, _) => AddCage(scene, 12f, Tough));
        field.Game.WaitUntil(() => Heli.ammo[TOW] == 0, "the missiles to run out", 60f);
        int most = 0;
        // Keeps the highest number of clicks sounding in any one frame. Clicks may follow one
        // another during the five seconds, but two at once fail the test, and so does none at all.
        field.Game.Draw += () => most = Math.Max(most, Playing(SoundManager.eSoundType.HUD_no_ammo).Count());
        field.Game.Wait(5f);
        Figures.Expect(("missiles left in the pool", 0, Heli.ammo[TOW]),
            ("missiles left on the mounts", 0, Heli.Mounts.Sum(mount => mount.CurrentAmmo)));
        Assert.True(most == 1,
            $"With every missile gone and the cage in sight, the empty click was heard {most} times at once, not once.");
    }

    [Fact]
    public void Nothing_is_fired_through_the_ground()
    {
        var field = new Airfield(Armed(M60), (scene, _) =>
        {
            AddCage(scene, 12f, Tough);
            // The wall spans 7.5 to 8.5 across, between the helicopter and the cage at 12.
            scene.Add(new Node("wall") { Layer = Layers.Ground, LocalPosition = Vector3.Right * 8f })
                .Add(new BoxCollider(new Vector3(1f, 9f, 9f)));
        });
        field.Game.Wait(3f);
        // Full weapons alone would also fit a gun that never found a target, so the gun must be
        // attacking as well.
        Assert.True(Heli.mainWeapons[0].attacking && Heli.HasFullWeapons(),
            "The gun fired through the wall, or did not aim at the cage.");
    }

    [Theory]
    [InlineData(M60)]
    [InlineData(M60DoorMounted)]
    public void Any_main_gun_rests_pointing_along_the_nose(WeaponInfo.eType type)
    {
        // The refit replaces the one from Armed, so that the door gun, too, sits in the main gun's
        // place on the same helicopter.
        _ = new Airfield(Armed(M60) with { Refit = _ => new Loadout(HelicopterInfo.eType.Hind, None, type, []) });
        // The nose points against the node's Forward, hence the minus sign. A dot product of 0.99
        // allows about 8 degrees between the two directions, and 1.01 leaves room for rounding.
        Assert.InRange(Vector3.Dot(Heli.mainWeapons[0].ammoBox.Forward, -Heli.playable.Forward), 0.99f, 1.01f);
    }

    [Fact]
    public void An_enemy_in_a_cave_is_shot_only_once_the_helicopter_has_followed_it_in()
    {
        Node enemy = null!;
        var field = new Airfield(Armed(M60), (scene, _) =>
        {
            // The cave is 20 wide around 34, so it begins at 24. The enemy at 30 is inside, the
            // first hover at 19 is outside, and the second at 26 is just within.
            Node cave = scene.Add(new Node("cave") { Layer = Layers.Cave, LocalPosition = Vector3.Right * 34f });
            cave.Add(new BoxCollider(new Vector3(20f, 40f, 20f)) { IsTrigger = true });
            cave.Add(new CaveTrigger());
            (enemy = scene.Add(Hostiles.Decoy.Build())).Position = new Vector3(30f, 0f, 4f);
        });
        field.FlyTo(19f, 4f, seconds: 10f);
        Assert.True(Heli.HasFullWeapons(), "It fired into the cave.");
        field.FlyTo(26f, 4f, seconds: 8f);
        Assert.True(enemy.Require<EnemyController>().IsKilled(), "It did not fire inside the cave.");
    }

    [Theory]
    [InlineData(Rocket, true)]
    [InlineData(Gunpod, false)]
    public void Only_a_blast_hurts_the_neighbour_of_what_is_hit_and_nothing_further_off(WeaponInfo.eType type, bool hasBlast)
    {
        var field = new Airfield(Armed(type), (scene, _) =>
        {
            foreach (float x in (float[])[60f, 62f, 68f])
                scene.Add(Hostiles.Decoy.Build()).Position = new Vector3(x, 0f, 3f);
        });
        // The checks take the row as the enemies at 60, 62 and 68, so they rely on FindAll
        // returning them in the order they were added.
        List<EnemyController> row = Scenes.FindAll<EnemyController>();
        float whole = row[0].life;
        // Short steps end the flight within 0.1 s of the first hurt, before later shots can blur
        // who was hurt by what; 200 beats cap it at 20 seconds.
        for (int beat = 0; beat < 200 && row[0].life == whole; beat++)
            field.FlyTo(50f, 6f, seconds: 0.1f);

        Assert.True(row[0].life < row[1].life, "The target was not hurt most.");
        Figures.Expect(("the neighbour 2 away is hurt", hasBlast, row[1].life < whole),
            ("the one 8 away is hurt", false, row[2].life < whole));
    }

    /// <summary>
    /// Each weapon needs a helicopter and a slot that carry it: the Hind takes pods and missiles in
    /// its list and nose guns in the main slot. A type not named here goes to the Sokol's door
    /// slot.
    /// </summary>
    private static Sortie Armed(WeaponInfo.eType type) => new(LateRescue)
    {
        Quality = eQuality.mid,
        FramesPerSecond = 30,
        Refit = _ => type switch
        {
            Gunpod or GunpodGatling or Rocket or TOW => new Loadout(HelicopterInfo.eType.Hind, None, None, [type]),
            M60 or Minigun or GrenadeLauncherNose => new Loadout(HelicopterInfo.eType.Hind, None, type, []),
            _ => new Loadout(HelicopterInfo.eType.Sokol, type, None, []),
        },
    };
}
