using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

public sealed class HeadingTests
{
    [Fact]
    public void A_heading_chosen_in_mid_turn_is_reached_the_short_way_round()
    {
        var field = new Airfield(new Sortie(Rescue));
        Manager.SetAutoTurn(false);
        field.Game.Keys.Set(DesktopKey.W, true);
        field.Game.Wait(1.5f);
        field.Game.Tap(DesktopKey.E);
        field.Game.WaitUntil(() => Nose().X > 0.5f, "the nose to swing towards the right");

        // Away from the screen, and at once to the left instead.
        field.Game.Tap(DesktopKey.Space);
        field.Game.Tap(DesktopKey.Q);
        float furthestAway = -1f;
        for (int beat = 0; beat < 60; beat++, field.Game.Wait(0.05f))
            furthestAway = MathF.Max(furthestAway, Nose().Z);

        // The spring overshoots a little; the long way round would turn the nose right away from the player.
        Assert.True(furthestAway < 0.7f, "The helicopter turned its back on the player on its way from right to left.");
        Assert.True(Nose().X < -0.99f, $"The nose points along {Nose()}.");
    }

    private static Vector3 Nose() => -Heli.playable.Forward.Flat.Normalized;
}
