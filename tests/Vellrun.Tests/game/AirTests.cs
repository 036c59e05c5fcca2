using static Vellrun.Tests.Theatre;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

public sealed class AirTests
{
    [Fact]
    public void A_storm_blows_both_ways_and_harder_higher_up()
    {
        (float low, float high) = (Gusts(Weather.Storm, 5f).Max(MathF.Abs), Gusts(Weather.Storm, 20f).Max(MathF.Abs));
        Assert.InRange(high / low, 3f, 5f);
        Assert.Equal([-1, 1], Gusts(Weather.Storm, 20f).Select(MathF.Sign).Distinct().Order());
        Assert.All(Gusts(Weather.Day, 20f), drift => Assert.Equal(0f, drift, tolerance: 0.001f));
    }

    [Fact]
    public void In_a_tunnel_one_key_carries_an_amateur_along_without_climbing_into_the_roof()
    {
        Theatre theatre = Open(Mode.Soldier, Plain().Tunnel(40f, 110f, headroom: 9f, top: 11f), plan => plan.Soldiers(1, at: 125f));
        Vector3 Push(float from)
        {
            theatre.Hover(from, 5f, seconds: 0.5f);
            theatre.Drop(from, 5f);
            theatre.Game.Keys.Set(DesktopKey.D, true);
            theatre.Game.Wait(1f);
            theatre.Game.Keys.ReleaseAll();
            return Heli.r.Velocity;
        }

        (Vector3 inside, Vector3 outside) = (Push(60f), Push(15f));

        Assert.True(inside.X > 1f && inside.Y < 0.5f && inside.Y < outside.Y, $"It flew {inside} inside and {outside} outside.");
    }

    /// <summary>The sideways speed that the helicopter picks up when let go for a moment, once a second.</summary>
    private static List<float> Gusts(Weather weather, float height)
    {
        Landscape land = new Landscape(Region.Desert, weather, from: -40f, to: 140f).Ground((-40f, 0f), (140f, 0f));
        Theatre theatre = Open(Mode.Soldier, land, plan => plan.Soldiers(1, at: 125f));
        var drifts = new List<float>();

        // The click that starts the flight is read as a swipe, and the turn it begins has to be over before the air is measured.
        theatre.Hover(50f, height, seconds: 3f);
        for (int second = 0; second < 20; second++)
        {
            theatre.Hover(50f, height, seconds: 0.9f);
            theatre.Drop(50f, height);
            theatre.Game.Wait(0.1f);
            drifts.Add(Heli.r.Velocity.X);
        }
        return drifts;
    }
}
