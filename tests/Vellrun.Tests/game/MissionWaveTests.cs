/*
 * Sets up three waves of one jeep each, destroys the first and checks that the second alone is
 * then switched on, both for a search and for the defence of an outpost.
 */
using static Vellrun.Tests.Theatre;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

/// <summary>The waves of enemies that set out one after the other.</summary>
public sealed class MissionWaveTests
{
    public static TheoryData<Mode> KindsWithWaves => [Mode.SearchAndDestroy, Mode.CloseAirSupport];

    [Theory]
    [MemberData(nameof(KindsWithWaves))]
    public void AWaveDestroyedIsSwitchedOffAsTheNextSetsOut(Mode kind)
    {
        Theatre theatre = Open(kind, Plain(), plan =>
            (kind == Mode.CloseAirSupport ? plan.Defend(120f, (OutpostModels.Barracks, 36f)) : plan)
                .Wave(from: 130f, to: 110f, Hostiles.Jeep)
                .Wave(from: 130f, to: 115f, Hostiles.Jeep)
                .Wave(from: 130f, to: 120f, Hostiles.Jeep));
        GameManager.infiniteLives = true;
        theatre.Game.Wait(0.5f);

        // The amount is negative because damage is added to health, and large enough to finish a
        // jeep in one go.
        foreach (Node member in Manager.enemiConvoys[0].members)
            member.Require<EnemyController>().AddDamage(-10_000f);
        theatre.Game.Wait(0.5f);
        // The flag is static and would outlive this game, so it is put back before an assertion
        // can end the test.
        GameManager.infiniteLives = false;

        bool[] active = [.. Manager.enemiConvoys.Select(wave => wave.Node.IsActive)];
        Assert.True(active is [false, true, false],
            $"With the first wave destroyed the waves were switched on: {string.Join(", ", active)}.");
    }
}
