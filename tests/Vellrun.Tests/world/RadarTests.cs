/*
 * Checks where blips sit on the radar and which colours its side arrows show. The tests place the
 * helicopter, then Looks runs 90 frames and returns the distinct states of an arrow, so blinking
 * shows up as a colour together with null.
 */
using static Vellrun.Tests.Theatre;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

public sealed class RadarTests
{
    private static Radar Radar => Manager.radar;

    [Fact]
    public void Blips_show_the_offset_and_only_a_far_objective_lights_an_arrow()
    {
        Theatre theatre = Open(Mode.PrecisionStrike, Plain(), plan => plan
            .Enemies(Hostiles.Decoy, (30f, 0f)).Targets(Hostiles.Decoy, (130f, 0f)));
        List<EnemyController> enemies = Scenes.FindAll<EnemyController>();
        Vector2 half = Radar.Node.Box.Extent / 2f;

        theatre.Hover(0f, 5f, seconds: 0.1f);
        // The enemy 30 away sits halfway to the edge, so the half width stands for 60. The one 130
        // away is beyond that and is held at half.X - half.Y.
        Assert.Equal(half.X / 2f, Radar.GetRadarObject(enemies[0].Node)!.Box.Position.X, tolerance: 0.1f);
        Assert.Equal(half.X - half.Y, Radar.GetRadarObject(enemies[1].Node)!.Box.Position.X, tolerance: 0.1f);
        Assert.Equal([null, Color.Red], Looks(theatre, Radar.goRight));

        theatre.Hover(110f, 5f, seconds: 0.1f);
        // The decoy at 30 is now 80 behind, but it is no objective, so the left arrow stays
        // hidden.
        Assert.Equal([null], Looks(theatre, Radar.goLeft));
    }

    [Fact]
    public void With_the_work_done_the_arrow_points_home()
    {
        Theatre theatre = Open(Mode.Cargo, Plain(), plan => plan.Crates(1, from: 7f, to: 100f));

        new Pilot(theatre.Game).Fly(60f, until: () => Manager.saved == 1);
        theatre.Game.Keys.ReleaseAll();
        theatre.Hover(100f, 6f, seconds: 2.2f);

        Assert.Equal([null, Color.Blue], Looks(theatre, Radar.goLeft));
    }

    [Fact]
    public void A_side_with_both_a_zone_and_a_friend_alternates_without_blinking()
    {
        Theatre theatre = Open(Mode.Escort, Plain(), plan => plan
            .Checkpoint(100f).Escort(from: 80f, to: 90f, [Trucks.Water], speed: 0.1f).Enemies(Hostiles.Decoy, 130f));
        theatre.Game.Frame();

        Radar.HighLight(Scenes.FindTagged(Tags.Checkpoint)[0], true);
        Radar.radarMode = eRadarMode.eRM_Alternating;
        theatre.Game.Wait(0.6f);

        // No null in the list means the arrow was not hidden in any sampled frame.
        Assert.Equal([Color.Blue, Color.Yellow], Looks(theatre, Radar.goRight));
    }

    /// <summary>The colours in which an arrow is seen in the next seconds, with null for hidden.</summary>
    private static Color?[] Looks(Theatre theatre, Picture arrow) =>
    [
        .. Enumerable.Range(0, 90).Select(_ =>
        {
            theatre.Game.Frame();
            // Null sorts before any red value, which fixes the order of the expected lists.
            return arrow.IsEnabled ? arrow.Color : (Color?)null;
        }).Distinct().OrderBy(color => color?.R),
    ];
}
