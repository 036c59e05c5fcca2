/*
 * Each theory opens a plain soldier mission, hovers the helicopter at a chosen place and height
 * for a moment, and then reads a particle emitter on it: dust in the first, smoke in the second.
 */
using static Vellrun.Tests.Theatre;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

public sealed class HelicopterTrailTests
{
    public static TheoryData<string, float, float, float, bool> Hovers => new()
    {
        // Where the helicopter hovers; how thick the dust it raises is, and whether it is white rather than the ground's.
        { "low over sand", 40f, 2f, 113f, false },
        { "just under 8 over sand", 40f, 7.5f, 11.25f, false },
        { "above 8", 40f, 9f, 0f, false },
        { "low over a slab of stone", 70f, 4f, 113f, true },
    };

    [Theory]
    [MemberData(nameof(Hovers))]
    public void Dust_rises_below_eight_and_thicker_the_lower(string situation, float x, float height, float rate, bool isWhite)
    {
        Theatre theatre = Open(Mode.Soldier, Plain(), plan => plan.Soldiers(1, at: 100f));
        // The slab is 2 thick and centred at height 1, so its top is at 2. Hovering at 4 leaves 2
        // of clearance, which is why that row expects the same 113 as hovering at 2 over sand.
        new Node("slab") { Layer = Layers.Ground, LocalPosition = new Vector3(70f, 1f, 0f) }.Spawn()
            .Add(new BoxCollider(new Vector3(6f, 2f, 8f)));
        theatre.Hover(x, height, seconds: 0.5f);

        ParticleEmitter dust = Heli.dust;
        Assert.True(rate > 0f == dust.EmissionEnabled, $"{situation}: dust rises {dust.EmissionEnabled}.");
        // Above 8 only the emitter being off matters; its rate and colour are not checked.
        if (rate > 0f)
        {
            Assert.Equal(rate, dust.Rate, tolerance: 2f);
            Assert.True(isWhite == (dust.StartColor == Color.White), $"{situation}: the dust is {dust.StartColor}.");
        }
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.4f, 0.6f)]
    public void A_worn_helicopter_trails_smoke_as_thick_as_it_is_worn(float share, float size)
    {
        Theatre theatre = Open(Mode.Soldier, Plain(), plan => plan.Soldiers(1, at: 100f));
        // Smoke follows the share of health lost: 0.4 of full health gives size 0.6 and a rate of
        // 20 × 0.6 = 12, while full health gives zero for both.
        Manager.health = share * Manager.maxHealth;
        theatre.Hover(40f, 6f, seconds: 0.1f);

        Assert.Equal(size, Heli.smoke.StartSize, tolerance: 0.01f);
        Assert.Equal(20f * size, Heli.smoke.Rate, tolerance: 0.1f);
    }
}
