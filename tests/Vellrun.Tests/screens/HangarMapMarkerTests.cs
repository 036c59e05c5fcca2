namespace Vellrun.Tests;

/// <summary>The map on the way to the hangar: how a marker shows a mission already done.</summary>
public class HangarMapMarkerTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(4, true)]
    public void Only_a_mission_done_shows_the_completed_disc_on_its_marker(int bits, bool isShown)
    {
        var game = new Playthrough();
        User.Missionrewards[3] = bits;
        (User.ActLevel, User.LastLevelPlayed, Tutorial.WasPlayed) = (4, 4, true);
        game.Click("start");
        Node marker = CGame.menuLayer.selectMissionGUI!.selectMissionItemGUIs[2].Node;
        Assert.True(marker.Find("completed.Image")!.IsActive == isShown,
            $"The marker of a mission with stars {bits} {(isShown ? "lacked" : "showed")} the completed disc.");
    }
}
