/*
 * Checks that the helicopter holds its fire at something in a cave until it has flown in itself.
 * Each entry of InCave puts one hostile into the scene and returns a check, called later, of
 * whether it has been hurt; its key becomes a test case through HostileNames.
 */
using static Vellrun.Tests.Airfield;
using static Vellrun.WeaponInfo.eType;

namespace Vellrun.Tests;

public sealed class CaveTargetTests
{
    private const float Tough = 100_000f;

    private static readonly Dictionary<string, Func<Scene, Func<bool>>> InCave = new()
    {
        ["closed cage"] = scene =>
        {
            Cage cage = AddCage(scene, 30f, Tough);
            return () => cage.life < Tough;
        },
        ["enemy weapon"] = scene =>
        {
            Node boss = scene.Add(Hostiles.Boss.Build());
            boss.Position = new Vector3(32f, 0f, 4f);
            EnemyWeapon[] guns = [.. boss.GetAllInChildren<EnemyWeapon>()];
            return () => guns.Any(gun => gun.lives < gun.max_lives);
        },
    };

    public static TheoryData<string> HostileNames => [.. InCave.Keys];

    [Theory]
    [MemberData(nameof(HostileNames))]
    public void What_is_in_a_cave_is_shot_only_once_the_helicopter_has_followed_it_in(string hostile)
    {
        // Filled in while the Airfield constructor loads the scene, so it can be called only after
        // that.
        Func<bool> isHurt = null!;
        var field = new Airfield(Armed(M60), (scene, _) =>
        {
            // Centred on 34 and 20 wide, the cave spans x 24 to 44: hovering at 19 is 5 outside,
            // at 26 it is 2 inside.
            Node cave = scene.Add(new Node("cave") { Layer = Layers.Cave, LocalPosition = Vector3.Right * 34f });
            cave.Add(new BoxCollider(new Vector3(20f, 40f, 20f)) { IsTrigger = true });
            cave.Add(new CaveTrigger());
            isHurt = InCave[hostile](scene);
        });
        GameManager.infiniteLives = true;

        field.FlyTo(19f, 4f, seconds: 10f);
        // Full weapons rule out shots that missed, which unhurt targets alone would not show.
        Assert.True(Heli.HasFullWeapons() && !isHurt(), $"The helicopter fired at the {hostile} in the cave from outside it.");
        field.FlyTo(26f, 4f, seconds: 8f);
        Assert.True(isHurt(), $"The helicopter did not fire at the {hostile} inside the cave.");
    }

    private static Sortie Armed(WeaponInfo.eType nose) => new(40)
    {
        Quality = eQuality.mid,
        FramesPerSecond = 30,
        Refit = _ => new Loadout(HelicopterInfo.eType.Hind, None, nose, []),
    };
}
