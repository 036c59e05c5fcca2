using static Vellrun.Tests.Airfield;
using static Vellrun.WeaponInfo.eType;

namespace Vellrun.Tests;

/// <summary>How the helicopter's shots fly, from the pad, at cages set where a test wants them.</summary>
public sealed class ShotTests
{
    private const float Tough = 100_000f;

    [Fact]
    public void Shots_that_miss_end_in_the_air_and_the_gun_never_runs_short_of_them()
    {
        var field = new Airfield(Armed(M60), (scene, _) => HangHigh(AddCage(scene, 3f, Tough)));
        int loaded = Heli.ammo[M60];

        field.Game.Wait(5f);

        // Eight rounds a second, after a first that only arms the gun: about 38 in five seconds, from a pool of 5.
        int fired = loaded - Heli.ammo[M60];
        Assert.True(fired is >= 36 and <= 40, $"The gun fired {fired} rounds into the air in five seconds.");
    }

    [Theory]
    [InlineData(GrenadeLauncherNose, 9f, 13f)]
    [InlineData(GrenadeLauncherDoorMounted, -0.5f, 0.5f)]
    public void The_nose_grenade_drops_along_its_arc_and_the_door_grenade_flies_straight(
        WeaponInfo.eType type, float least, float most)
    {
        var field = new Airfield(Armed(type), (scene, _) => HangHigh(AddCage(scene, 3f, Tough)));
        var path = new List<Vector3>();
        Ammo? grenade = null;
        field.Game.Draw = () =>
        {
            grenade ??= Scenes.FindAll<Ammo>().FirstOrDefault(shot => shot.type == type && shot.isActive);
            if (grenade is { isActive: true })
                path.Add(grenade.Node.Position);
        };

        field.Game.WaitUntil(() => grenade is { isActive: false }, "the first grenade to fly out its life");

        // It turns by up to 90 degrees over 4 s, gently at first: about 11 by the end of its flight of 0.92 s.
        float drop = Elevation(path[1] - path[0]) - Elevation(path[^1] - path[^2]);
        Assert.True(drop >= least && drop <= most,
            $"The {type} grenade's flight turned {drop:0.0} degrees down over {path.Count} frames.");
    }

    [Fact]
    public void Shots_stray_to_both_sides_within_the_fire_cone()
    {
        var field = new Airfield(Armed(M60), (scene, _) => AddCage(scene, 12f, Tough));
        HeliWeapon gun = Heli.mainWeapons[0];
        var strays = new List<Vector2>();
        var flying = new HashSet<Ammo>();
        field.Game.Draw = () =>
        {
            flying.RemoveWhere(shot => !shot.isActive);
            foreach (Ammo shot in Scenes.FindAll<Ammo>().Where(shot => shot.isActive && flying.Add(shot)))
            {
                Vector3 way = Vector3.Transform(shot.Node.Forward, Quaternion.Inverse(gun.ammoBox.Rotation));
                strays.Add(new(Degrees(MathF.Atan2(way.X, way.Z)), Degrees(MathF.Atan2(way.Y, way.Z))));
            }
        };

        field.FlyTo(0f, 6f, seconds: 10f);

        Assert.True(strays.Count >= 40, $"Only {strays.Count} rounds were fired.");
        // The M60 strays by up to 1.5 degrees each way, across and up or down.
        Assert.All(strays, stray => Assert.True(MathF.Abs(stray.X) <= 2f && MathF.Abs(stray.Y) <= 2f,
            $"A round strayed {stray.X:0.00} across and {stray.Y:0.00} up, beyond the cone of 1.5."));
        Assert.True(strays.Count(stray => stray.X < -0.3f) >= 5 && strays.Count(stray => stray.X > 0.3f) >= 5,
            $"Of {strays.Count} rounds, {strays.Count(stray => stray.X < 0f)} strayed to one side.");
        Assert.True(strays.Count(stray => stray.Y < -0.3f) >= 5 && strays.Count(stray => stray.Y > 0.3f) >= 5,
            $"Of {strays.Count} rounds, {strays.Count(stray => stray.Y < 0f)} strayed low.");
    }

    private static float Elevation(Vector3 way) => Degrees(MathF.Asin(way.Normalized.Y));

    private static float Degrees(float radians) => radians * 180f / MathF.PI;

    /// <summary>Hangs a cage far above the gun, steeper than it can aim: every shot misses.</summary>
    private static void HangHigh(Cage cage) => cage.Node.LocalPosition = new Vector3(cage.Node.LocalPosition.X, 12f, 3f);

    private static Sortie Armed(WeaponInfo.eType type) => new(LateRescue)
    {
        Quality = eQuality.mid,
        FramesPerSecond = 30,
        Refit = _ => type is M60 or GrenadeLauncherNose
            ? new Loadout(HelicopterInfo.eType.Hind, None, type, [])
            : new Loadout(HelicopterInfo.eType.Sokol, type, None, []),
    };
}
