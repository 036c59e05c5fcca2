using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

/// <summary>A station that has served a landing stays closed until the helicopter has flown out of its zone.</summary>
public sealed class CheckpointLeaveZoneTests
{
    private const float Pad = 40f;

    [Fact]
    public void After_paying_for_the_save_and_taking_off_the_station_comes_back_only_at_the_next_landing()
    {
        var field = new Airfield(new Sortie(Rescue), (scene, _) => AddZone(scene, Tags.Checkpoint, Pad).isCheckpoint = true);
        Playthrough game = field.Game;
        field.LandAt(Pad);
        Assert.Equal(300, User.coins);
        game.Click("service");
        game.Click("SavePanel/Money.Button");
        Assert.Equal(200, User.coins);
        game.TakeOffFromTheStation();

        // The player reaches for the lift key a moment later, still on the pad.
        bool isOfferedAgain = false;
        game.Draw = () => isOfferedAgain |= game.FindButton("service") is not null;
        game.Wait(1f);
        game.Draw = null;
        Assert.True(Manager.landed && MathF.Abs(Position.X - Pad) < 5f, $"The helicopter left the pad by itself: {Position}.");
        Assert.False(isOfferedAgain, "The station offered its service again on the pad where the save was just paid for.");

        field.FlyTo(Pad + 30f, 6f, seconds: 8f);
        field.LandAt(Pad);
        game.Click("service");
        Assert.True(game.FindButton("SavePanel/Money.Button") is not null,
            "Landing again after flying out of the zone offered no save.");
        Assert.Equal(200, User.coins);
    }
}
