using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

/// <summary>Every take-off turns the helicopter towards where it flies, not only the first one of a mission.</summary>
public sealed class MissionTakeOffTests
{
    [Fact]
    public void A_landing_arms_the_turn_of_the_next_take_off()
    {
        var field = new Airfield(new Sortie(Rescue));
        float pad = Position.X;
        field.FlyTo(pad + 20f, 5f, seconds: 6f);
        Assert.True(Nose().X > 0.9f, $"Flying off to the right, the nose pointed along {Nose()}.");

        field.Land();
        field.Game.Wait(1f);
        Assert.True(Heli.isLanded, "The helicopter did not come down.");
        field.FlyTo(pad - 20f, 5f, seconds: 12f);
        Assert.True(Nose().X < -0.9f, $"Taking off again to the left, the nose still pointed along {Nose()}.");
    }

    private static Vector3 Nose() => -Heli.playable.Forward.Flat.Normalized;
}
