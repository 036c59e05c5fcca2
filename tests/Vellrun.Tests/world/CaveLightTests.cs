/*
 * Guards the light of missions that have a cave: the open air must still take on its tints, and
 * the dark of the cave must outlast a crash inside it. Both tests compare the atmosphere before
 * and after a flight.
 */
using static Vellrun.Tests.Theatre;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

public sealed class CaveLightTests
{
    /// <summary>
    /// Each case pairs a change to the land with a change to the plan, and one of the two leaves
    /// its input as it is. The theory is given only the name and looks the functions up here.
    /// </summary>
    private static readonly Dictionary<string, (Func<Landscape, Landscape> Land, Func<MissionPlan, MissionPlan> Describe)> Tints =
        new()
        {
            ["a burning forest"] = (land => land.Burn(20f, 40f), plan => plan),
            ["a shade that the player passes"] = (land => land, plan => plan.Shade(25f, Color.Hex(0x203040))),
        };

    public static TheoryData<string> TintNames => [.. Tints.Keys];

    [Theory]
    [MemberData(nameof(TintNames))]
    public void A_mission_with_a_cave_still_tints_the_open_air(string tint)
    {
        (Func<Landscape, Landscape> shape, Func<MissionPlan, MissionPlan> describe) = Tints[tint];
        Theatre theatre =
            Open(Mode.SearchAndDestroy, shape(Plain().Tunnel(100f, 130f)), plan => describe(plan.Enemies(Hostiles.Decoy, 135f)));
        Color daylight = Atmosphere.Current.AmbientColor;

        // From 25 to 30 the helicopter is inside the fire, which spans 20 to 40, and passes the
        // shade at 25, yet stays far from the tunnel at 100.
        theatre.Hover(25f, 6f, seconds: 0.5f);
        theatre.Hover(30f, 6f, seconds: 3f);

        Assert.True(daylight != Atmosphere.Current.AmbientColor, $"The open air kept its daylight colour in {tint}.");
    }

    [Fact]
    public void A_cave_stays_dark_around_a_wreck_until_the_restore()
    {
        Theatre theatre = Open(Mode.SearchAndDestroy, Plain().Tunnel(60f, 100f), plan => plan.Enemies(Hostiles.Decoy, 130f));
        theatre.Hover(80f, 3.5f, seconds: 1.5f);
        float underground = Atmosphere.Current.FogEnd;

        Heli.KillHeli(GameManager.eDeathType.crash);
        theatre.Game.Wait(3f);

        Assert.Equal(underground, Atmosphere.Current.FogEnd, tolerance: 0.01f);
    }
}
