/*
 * Checks that a mission is lost for the right cause, whether through idleness, a fall or damage,
 * and that the borders hold the helicopter in. The loss tests set up one danger per case, wait
 * until IsLost and compare Manager.deathType with the expected cause.
 */
using static Vellrun.GameManager.eDeathType;
using static Vellrun.Tests.Theatre;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

public sealed class FailureTests
{
    [Theory]
    [InlineData(Mode.Convoj, hostages)]
    [InlineData(Mode.Escort, FriendlyConvoyDestroyed)]
    [InlineData(Mode.AttackSupply, convoyleft)]
    [InlineData(Mode.CloseAirSupport, FriendlyBuildingsDestroyed)]
    public void Doing_nothing_loses_the_mission(Mode kind, GameManager.eDeathType cause)
    {
        Playthrough game = SampleMissions.Open(kind, isArmed: false).Game;

        game.WaitUntil(() => IsLost, "the mission to be lost", realSeconds: 90f);

        Assert.Equal(cause, Manager.deathType);
    }

    [Theory]
    [InlineData(crash, 20f, 25f)]
    [InlineData(water, -22f, 0.5f)]
    [InlineData(collideWithJeep, 50f, 3.5f)]
    [InlineData(collideWithTank, 85f, 3.5f)]
    public void Falling_on_something_ends_the_flight_for_that_reason(GameManager.eDeathType cause, float x, float height)
    {
        // One landscape serves all four cases: bare ground at 20, the lake around -22, a jeep at
        // 50 and a tank at 85.
        Theatre theatre = Open(Mode.SearchAndDestroy, Plain().Lake(-38f, -12f).Flat(-5f, 5f, 0f), plan => plan
            .DugIn(Hostiles.Jeep, (50f, 0f)).DugIn(Hostiles.Tank, (85f, 0f)));

        // Less health for the crash case, so that the fall from 25 is enough to end the flight.
        if (cause == crash)
            Manager.health = 60f;
        theatre.Drop(x, height);
        theatre.Game.WaitUntil(() => IsLost, "the mission to be lost", realSeconds: 20f);

        Assert.Equal(cause, Manager.deathType);
    }

    [Theory]
    [InlineData(shotDown, 100f)]
    [InlineData(tree, 50f)]
    public void A_worn_helicopter_does_not_survive(GameManager.eDeathType cause, float x)
    {
        Theatre theatre = Open(Mode.SearchAndDestroy, Plain().Forest(40f, 60f), plan => plan.Enemies(Hostiles.GunPost, 110f));
        // With so little health left, the place decides the cause: 100 is near the gun post at
        // 110, and 50 is inside the forest.
        Manager.health = 5f;

        theatre.Hover(x, 5f);
        theatre.Game.WaitUntil(() => IsLost, "the mission to be lost");

        Assert.Equal(cause, Manager.deathType);
    }

    [Theory]
    [InlineData(-38f, DesktopKey.A)]
    [InlineData(138f, DesktopKey.D)]
    public void The_borders_turn_the_helicopter_back(float x, DesktopKey outwards)
    {
        Theatre theatre = Open(Mode.SearchAndDestroy, Plain(), plan => plan.Enemies(Hostiles.Decoy, 60f));

        theatre.Drop(x, 14f);
        theatre.Game.Keys.Set(outwards, true);
        theatre.Game.Wait(4f);

        // Four seconds of steering outwards may carry the helicopter at most 5 beyond its starting
        // point of -38 or 138.
        Assert.InRange(Heli.Node.Position.X, -43f, 143f);
    }
}
