using static Vellrun.SoundManager.eSoundType;
using static Vellrun.Tests.Airfield;
using static Vellrun.WeaponInfo.eType;

namespace Vellrun.Tests;

/// <summary>What the player hears and sees of the helicopter's guns as they fire at a cage that holds out.</summary>
public sealed class GunSoundTests
{
    private const float Tough = 100_000f;

    [Theory]
    [InlineData(M60, M60_Shoot)]
    [InlineData(Minigun, Minigun_Shoot)]
    public void A_gun_rattles_on_in_one_loop_until_its_last_round_and_then_falls_silent(
        WeaponInfo.eType type, SoundManager.eSoundType rattle)
    {
        var field = new Airfield(Nose(type), (scene, _) => AddCage(scene, 12f, Tough));
        var voices = new HashSet<Voice>();
        int flashes = 0, frames = 0;
        field.Game.Draw = () =>
        {
            voices.UnionWith(Playing(rattle));
            if (Heli.ammo[type] > 0 && Heli.mainWeapons[0].attacking && voices.Count > 0)
                (flashes, frames) = (flashes + (Heli.mainWeapons[0].muzzleMesh.Require<View>().IsEnabled ? 1 : 0), frames + 1);
        };
        field.FlyTo(0f, 6f, seconds: 2f);
        Heli.ammo[type] = 30;

        field.FlyTo(0f, 6f, seconds: 6f);

        Assert.Equal(0, Heli.ammo[type]);
        Assert.True(voices.Count == 1, $"The rattle of 30 rounds was heard as {voices.Count} sounds.");
        Assert.False(Playing(rattle).Any(), "The gun still rattled after its last round.");
        Assert.False(Heli.mainWeapons[0].muzzleMesh.Require<View>().IsEnabled, "The muzzle still flashed after its last round.");
        Assert.True(flashes > 0 && flashes < frames, $"The muzzle flashed in {flashes} of {frames} frames of fire.");
    }

    [Theory]
    [InlineData(Rocket, Rocket_Shoot)]
    [InlineData(TOW, MissileLaunch)]
    [InlineData(GrenadeLauncherNose, GrenadeLaunch)]
    public void Each_launch_is_heard_and_each_strike_on_a_vehicle_bursts(WeaponInfo.eType type, SoundManager.eSoundType launch)
    {
        var field = new Airfield(Nose(type), (scene, _) => scene.Add(Hostiles.Flak.Build()).Position = new Vector3(12f, 0f, 3f));
        (var launches, var bursts) = (new HashSet<Voice>(), new HashSet<Voice>());
        field.Game.Draw = () =>
        {
            Manager.health = Manager.maxHealth;
            launches.UnionWith(Playing(launch));
            bursts.UnionWith(Playing(Explosions));
        };
        int loaded = Heli.ammo[type];

        field.FlyTo(0f, 6f, seconds: 10f);

        int fired = loaded - Heli.ammo[type];
        Assert.True(fired > 0 && launches.Count == fired, $"{fired} shots of {type} were heard as {launches.Count} launches.");
        Assert.True(bursts.Count >= fired - 2, $"{fired} shots at a flak post burst {bursts.Count} times.");
    }

    private static Sortie Nose(WeaponInfo.eType type) => new(LateRescue)
    {
        Quality = eQuality.mid,
        FramesPerSecond = 30,
        Refit = _ => type is Rocket or TOW
            ? new Loadout(HelicopterInfo.eType.Hind, WeaponInfo.eType.None, WeaponInfo.eType.None, [type])
            : new Loadout(HelicopterInfo.eType.Hind, WeaponInfo.eType.None, type, []),
    };
}
