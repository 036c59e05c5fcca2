/*
 * Flies a mission twice without weapons, once along its course and once hovering in enemy fire,
 * and requires that at least one of the two flights is lost.
 */
using Xunit.Abstractions;

namespace Vellrun.Tests;

/// <summary>Enemies are a danger. A sample of the missions is flown, or all of them with <see cref="LongRuns"/>.</summary>
public sealed class ResistanceTests(ITestOutputHelper output)
{
    private const float PatienceSeconds = 300f;

    public static TheoryData<int> Sample => LongRuns.AreOn ? [.. Enumerable.Range(1, Sortie.LastMission)] : [4, 10, 20, 35];

    [Theory]
    [MemberData(nameof(Sample))]
    public void A_pilot_without_weapons_loses_on_the_way_or_by_hovering_in_the_enemys_fire(int mission)
    {
        FlightReport unarmed = Fly(mission, pilot => pilot.Fly(PatienceSeconds));
        // Read before the second flight, which replaces the game manager and the scene.
        bool isLost = CGame.gameManager.State == GameManager.eState.failed;
        // A mission without enemy weapons has nothing to prove and passes.
        if (Scenes.Find<EnemyWeapon>(includeInactive: true) is null)
            return;
        FlightReport hovering = Fly(mission, pilot => pilot.HoverInFire(PatienceSeconds));
        output.WriteLine($"unarmed, {unarmed}; hovering, {hovering}");

        // Hovering may also fail for other reasons, such as time, so here being shot down is what
        // counts.
        bool isShotDown = CGame.gameManager is { State: GameManager.eState.failed, deathType: GameManager.eDeathType.shotDown };
        Assert.True(isLost || isShotDown, $"The enemies of mission {mission} are harmless.");
    }

    private static FlightReport Fly(int mission, Action<Pilot> fly)
    {
        var sortie = new Sortie(mission) { FramesPerSecond = 20, Quality = eQuality.mid, Refit = loadout => loadout.Unarmed() };
        var pilot = new Pilot(sortie.Begin());
        fly(pilot);
        return Sortie.Report(pilot);
    }
}
