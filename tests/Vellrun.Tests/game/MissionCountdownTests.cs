using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

/// <summary>The pause between meeting the objective and the way home being shown.</summary>
public sealed class MissionCountdownTests
{
    [Fact]
    public void The_way_home_is_lit_in_the_frame_in_which_the_two_seconds_run_out()
    {
        // A frame of a sixteenth of a second, so that two seconds are counted down to exactly nothing.
        var field = new Airfield(new Sortie(Rescue) { FramesPerSecond = 16 });
        field.LandAt(40f);
        RadarEntity home = Manager.radar.Entities.Single(blip => blip.realObject.Tag == Tags.BaseZone);
        Manager.saved = Manager.soldiers!.Length;

        int frames = 0;
        for (; frames < 64 && !home.highLight; frames++)
            field.Game.Frame();

        Assert.True(frames == 32, $"With the objective met, the base was lit on the radar after {frames} frames of 1/16 s.");
        Assert.Equal(eRadarMode.eRM_ShowLandingZone, Manager.radar.radarMode);
        Assert.Equal(GameManager.eState.inprogress, Manager.State);
    }
}
