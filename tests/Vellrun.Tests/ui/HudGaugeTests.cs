/*
 * Checks that the gun's and the rockets' gauges each follow their own weapons, and that a win with
 * no rounds left is reported to the game service. Both tests fly the same Hind with guns and
 * rockets and set CurrentAmmo on the mounts directly, without firing. A short wait then lets the
 * HUD catch up before it is read.
 */
using static Vellrun.GameManager.eState;
using static Vellrun.Tests.Airfield;
using static Vellrun.WeaponInfo.eType;

namespace Vellrun.Tests;

/// <summary>The ammunition gauges of a helicopter that carries two kinds of weapon.</summary>
public sealed class HudGaugeTests
{
    /// <summary>
    /// Filled by the RecordingService of the achievement test, which is handed this list.
    /// </summary>
    private readonly List<string> heard = [];

    private static Sortie GunAndRockets => new(LateRescue)
    {
        Refit = _ => new Loadout(HelicopterInfo.eType.Hind, None, M60, [Rocket, Rocket]),
    };

    [Fact]
    public void Each_gauge_counts_only_its_own_rounds_and_keeps_its_capacity_after_a_continue()
    {
        var field = new Airfield(GunAndRockets);
        List<HeliWeapon> guns = [.. Heli.Mounts.Where(mount => mount.Type == M60)];
        // Only the guns are emptied. A gauge that summed up all mounts would show a value between
        // 0 and 1 for both weapons.
        guns.ForEach(gun => gun.CurrentAmmo = 0);
        field.Game.Wait(0.1f);
        ExpectGauge("gun", 0f, true, Hud.gatling);
        ExpectGauge("rocket", 1f, false, Hud.rockets);

        Heli.KillHeli(GameManager.eDeathType.crash);
        field.Game.WaitUntil(() => CGame.popupLayer.missionFailedGUI is not null, "the failed screen");
        field.Game.Wait(4.2f);
        field.Game.Click("continue");
        field.Game.Wait(1f);
        // The pods are full, so the gauge must read 1. Had the continue added their capacity a
        // second time, it would read 0.5.
        ExpectGauge("rocket", 1f, false, Hud.rockets);
        guns.ForEach(gun => gun.CurrentAmmo = gun.MaxAmmo);
        field.Game.Wait(0.1f);
        ExpectGauge("gun", 1f, false, Hud.gatling);
        Assert.True(IsNear(Hud.green, Hud.gatling.Color), $"The refilled gun's gauge was {Hud.gatling.Color} after the continue.");

        // The empty mark is the first child of the gauge's node. The fill is rounded to three
        // decimals so that it can be compared exactly.
        static void ExpectGauge(string name, float fill, bool isMarkedEmpty, Picture gauge) => Figures.Expect(
            ($"the {name} gauge's fill", fill, MathF.Round(gauge.Fill, 3)),
            ($"the {name} gauge is marked empty", isMarkedEmpty, gauge.Node.Children[0].IsActive));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_win_with_every_round_spent_earns_its_achievement_and_one_round_left_does_not(int roundsLeft, bool isEarned)
    {
        var field = new Airfield(GunAndRockets, (_, _) =>
        {
            PluginManager.social = new SocialManager(new() { [eSocialAdapter.GooglePlayServices] = new RecordingService(heard) });
            PluginManager.social.SetDefaultAdapter(eSocialAdapter.GooglePlayServices);
        });
        List<HeliWeapon> mounts = [.. Heli.Mounts];
        // With fewer than three mounts the test wouldn't show that all of them are counted.
        Assert.True(mounts.Count >= 3, $"{mounts.Count} mounts.");
        mounts.ForEach(mount => mount.CurrentAmmo = 0);
        // Puts the rounds in the last mount alone, so a check that stopped at the first mounts
        // would wrongly grant the achievement.
        mounts[^1].CurrentAmmo = roundsLeft;

        // Meets the objective by hand: everyone counts as saved and no cargo is left, so the
        // helicopter wins where it stands, on the base pad.
        Manager.saved = Manager.soldiers?.Length ?? 0;
        Manager.cargos.Clear();
        field.Game.WaitUntil(() => Manager.State == success, "the win on the base pad", realSeconds: 5f);

        Assert.True(heard.Contains("CompleteMissionWithNoAmmo 100") == isEarned,
            $"With {roundsLeft} rounds left the game service heard: {string.Join(", ", heard)}.");
    }

    /// <summary>
    /// Adds up the differences of the four channels, so tiny rounding errors pass.
    /// </summary>
    private static bool IsNear(Color expected, Color actual) =>
        MathF.Abs(expected.R - actual.R) + MathF.Abs(expected.G - actual.G) + MathF.Abs(expected.B - actual.B)
            + MathF.Abs(expected.A - actual.A) < 1e-3f;
}
