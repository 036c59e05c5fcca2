using static Vellrun.Tests.Theatre;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

public sealed class CameraLeadTests
{
    private const float FlightSeconds = 20f;

    public static TheoryData<string, Vector2, DesktopKey?, Vector3, Vector3> Flights => new()
    {
        // The helicopter flies steadily at this velocity, 10 above the ground or, flying up or down, more than 20, after
        // this turn; the camera comes to rest there from it and looks along that.
        { "fast to the right, facing right", new(20f, 0f), DesktopKey.RightShift, new(1f, 1f, -15f), new(5f, -5.5f, 15f) },
        { "fast to the left, facing left", new(-20f, 0f), DesktopKey.LeftShift, new(-1f, 1f, -15f), new(-5f, -5.5f, 15f) },
        { "at half pace to the right", new(7.5f, 0f), DesktopKey.RightShift, new(0.5f, 1f, -15f), new(2.5f, -5.5f, 15f) },
        { "fast to the right, facing left", new(20f, 0f), DesktopKey.LeftShift, new(1f, 1f, -15f), new(-5f, -5.5f, 15f) },
        { "straight up, faster than full pace", new(0f, 22.5f), null, new(1f, 6f, -25f), new(0f, -6f, 25f) },
        { "straight down", new(0f, -18f), null, new(1f, 7f, -25f), new(0f, -5f, 25f) },
    };

    [Theory]
    [MemberData(nameof(Flights))]
    public void In_flight_the_camera_leads_towards_the_flight_and_the_nose_and_rises_with_any_climb_or_dive(
        string flight, Vector2 velocity, DesktopKey? turn, Vector3 offset, Vector3 looking)
    {
        var land = new Landscape(Region.Desert, Weather.Day, from: -400f, to: 400f).Ground((-400f, 0f), (400f, 0f));
        Theatre theatre = Open(Mode.Soldier, land, plan => plan.Soldiers(1, at: 50f));
        // Sideways thrust keeps it from counting as landed when it is held high, where the lift is weak.
        theatre.Game.Keys.Set(velocity.X == 0f ? DesktopKey.D : DesktopKey.W, true);
        if (turn is { } key)
            theatre.Game.Tap(key);
        var step = new Vector3(velocity.X, velocity.Y, 0f) * theatre.Game.FrameSeconds;
        float start = velocity.Y switch { > 0f => 25f, < 0f => 25f - velocity.Y * FlightSeconds, _ => 10f };
        theatre.Hover(-velocity.X * FlightSeconds / 2f, start, seconds: 20f);
        for (float flown = 0f; flown < FlightSeconds; flown += theatre.Game.FrameSeconds)
        {
            Heli.Node.Position += step;
            theatre.Game.Frame();
        }

        // The spring moves the camera by the helicopter's velocity as well, so it runs one frame's flight ahead of its goal.
        Vector3 expected = offset + step, seen = CGame.mainCamera.Position - Heli.Node.Position;
        Assert.True(Vector3.Distance(seen, expected) < 0.1f, $"Flying {flight}, the camera looks from {seen}, not {expected}.");
        Assert.True(Vector3.Dot(CGame.mainCamera.Forward, looking.Normalized) > 0.9999f,
            $"Flying {flight}, the camera looks along {CGame.mainCamera.Forward}, not {looking.Normalized}.");
    }

    [Theory]
    [InlineData(1.5f, 2f, -16.2f)]
    [InlineData(-1.5f, 8f, -13.8f)]
    public void Framing_a_fight_the_camera_draws_back_in_a_climb_and_comes_nearer_in_a_descent(
        float climb, float start, float behind)
    {
        Theatre theatre = Open(Mode.SearchAndDestroy, Plain(), plan => plan.Enemies(Hostiles.Decoy, 40f));
        theatre.Game.Keys.Set(DesktopKey.W, true);
        theatre.Hover(50f, start, seconds: 20f);
        // Between 2 and 8 above the ground the framing would stand 15 behind.
        var step = new Vector3(0f, climb * theatre.Game.FrameSeconds, 0f);
        for (float flown = 0f; flown < 4f; flown += theatre.Game.FrameSeconds)
        {
            Heli.Node.Position += step;
            theatre.Game.Frame();
        }

        float seen = CGame.mainCamera.Position.Z - Heli.Node.Position.Z;
        Assert.True(MathF.Abs(seen - behind) < 0.1f, $"Moving up at {climb}, the camera stands {-seen} behind, not {-behind}.");
    }

    [Theory]
    [InlineData(12f, false)]
    [InlineData(9f, true)]
    public void Past_enemies_only_a_slow_helicopter_has_the_fight_framed(float speed, bool isFramed)
    {
        var land = new Landscape(Region.Desert, Weather.Day, from: -400f, to: 400f).Ground((-400f, 0f), (400f, 0f));
        Spot[] decoys = [.. Enumerable.Range(0, 31).Select(n => (Spot)(-375f + n * 25f))];
        Theatre theatre = Open(Mode.SearchAndDestroy, land, plan => plan.Enemies(Hostiles.Decoy, decoys));
        theatre.Game.Keys.Set(DesktopKey.W, true);
        theatre.Hover(-120f, 6f, seconds: 1f);
        var step = new Vector3(speed * theatre.Game.FrameSeconds, 0f, 0f);
        for (float flown = 0f; flown < FlightSeconds; flown += theatre.Game.FrameSeconds)
        {
            Heli.Node.Position += step;
            theatre.Game.Frame();
        }

        // Chasing at 6 above the ground, 11 behind and led by four fifths of full pace.
        Vector3 seen = CGame.mainCamera.Position - Heli.Node.Position, chased = new Vector3(0.8f, 1f, -11f) + step;
        Assert.True(isFramed ? seen.X < -2f : Vector3.Distance(seen, chased) < 0.25f,
            $"Flying at {speed} past enemies on the left, the camera looks from {seen}.");
    }
}
