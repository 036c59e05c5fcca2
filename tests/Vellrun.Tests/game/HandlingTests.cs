/*
 * Checks how helicopters answer the keys, settle on the ground and carry a crate. The tests hold
 * keys for set times on an Airfield and compare roll, speed and position with ranges rather than
 * exact values. Timing is part of each check, so changing how long a key is held means looking
 * again at the range that follows.
 */
using static Vellrun.HelicopterInfo.eType;
using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

public sealed class HandlingTests
{
    /// <summary>
    /// Taken from the hangar's own table, so a helicopter added there is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<HelicopterInfo.eType> Helicopters => [.. HelicopterTable.HangarOrder];

    [Theory]
    [MemberData(nameof(Helicopters))]
    public void Each_helicopter_answers_levels_itself_and_can_be_landed_by_tapping(HelicopterInfo.eType type)
    {
        var field = new Airfield(Flying(type) with { Quality = eQuality.mid });
        field.Hold(DesktopKey.D, 0.25f);
        Assert.True(Heli.r.Velocity is { X: > 0.3f, Y: > 0.4f }, $"A quarter second of D gave only {Heli.r.Velocity}.");
        field.Hold(DesktopKey.D, 9f);
        // A bank to the right is a negative roll, while the speed along X is positive.
        Assert.InRange(Roll, -30f, -10f);
        Assert.InRange(Heli.r.Velocity.X, 7f, 17f);
        Assert.Equal(GameManager.FacingRight, Manager.GetHeliGoalDirection());
        field.Hold(null, 1.2f);
        Assert.InRange(Roll, -2f, 2f);
        field.Hold(DesktopKey.W, 5f);
        Assert.True(Position.Y > 15f, $"The ceiling is only {Position.Y}.");

        field.Land();
        field.Game.Wait(2f);
        // Noted after two seconds of settling, so the second reading shows creeping and not the
        // landing itself.
        Vector3 rest = Position;
        field.Game.Wait(2f);
        Assert.Equal(Manager.maxHealth, Manager.health);
        Assert.True(Manager.landed && Vector3.Distance(rest, Position) < 0.005f, $"It crept from {rest} to {Position}.");
        Assert.InRange(Heli.altitude, 0.8f, SafeZone.HighestUnloading);
    }

    [Fact]
    public void A_professionals_helicopter_keeps_its_bank_until_it_is_countered()
    {
        var field = new Airfield(Flying(Sokol));
        User.ControlDifficulty = eControl.pro;
        field.Hold(DesktopKey.W, 3f);
        field.Hold(DesktopKey.D, 0.4f);
        field.Hold(null, 0.8f);
        Assert.InRange(Roll, -35f, -15f);
        // Countering for the same 0.4 s that started the bank should bring the roll back to about
        // zero.
        field.Hold(DesktopKey.A, 0.4f);
        field.Hold(DesktopKey.W, 0.8f);
        Assert.InRange(Roll, -3f, 3f);
    }

    [Fact]
    public void The_same_keys_fly_the_same_way_at_every_step_and_frame_rate()
    {
        // Builds a fresh Airfield for each call, so both flights start alike. The keys are W, D
        // for two seconds, none, then A.
        Vector3 Flown(eQuality quality, int framesPerSecond)
        {
            var field = new Airfield(Flying(Sokol) with { Quality = quality, FramesPerSecond = framesPerSecond });
            foreach (DesktopKey? key in (DesktopKey?[])[DesktopKey.W, DesktopKey.D, DesktopKey.D, null, DesktopKey.A])
                field.Hold(key, 1f);
            return Position;
        }

        Vector3 fine = Flown(eQuality.high, 144);
        // Two helicopters that never moved would also agree, so the flight has to get somewhere
        // first.
        Assert.True(fine.X > 5f, $"It flew only to {fine}.");
        Assert.InRange(Vector3.Distance(fine, Flown(eQuality.mid, 30)), 0f, 0.8f);
    }

    [Fact]
    public void A_helicopter_stands_still_on_a_slope()
    {
        var field = new Airfield(Flying(Sokol));
        field.Hold(DesktopKey.D, 30f);
        field.FlyTo(FootOfSlope + 20f, 8f, seconds: 20f);
        field.Land();
        field.Game.Wait(2f);
        Vector3 rest = Position;
        field.Game.Wait(3f);
        Assert.True(Manager.landed && Vector3.Distance(rest, Position) < 0.01f, $"It slid from {rest} to {Position}.");
        // The helicopter must lie along the slope; a level one would also stand still.
        Assert.InRange(Roll, 13f, 15f);
    }

    [Theory]
    [InlineData(Sokol, eQuality.mid)]
    [InlineData(Sokol, eQuality.high)]
    [InlineData(Platform, eQuality.mid)]
    [InlineData(Halo, eQuality.mid)]
    [InlineData(Ufo, eQuality.mid)]
    public void A_heavy_crate_rises_and_stays_on_its_rope_through_rough_flying(HelicopterInfo.eType type, eQuality quality)
    {
        Node crate = null!;
        var field = new Airfield(
            Flying(type, Crates) with { Quality = quality }, (scene, _) => crate = AddCrate(scene, 30f, mass: 500f));
        field.FlyTo(30f, 7f, seconds: 12f);
        field.FlyTo(30f, 4f, seconds: 6f);
        // The tag changes once the crate is on the hook, so this proves the pickup before the
        // rough flying starts.
        Assert.Equal(Tags.SavedCargo, crate.Tag);
        field.Hold(DesktopKey.W, 5f);
        Assert.True(crate.Position.Y > 10f, $"The crate rose only to {crate.Position.Y}.");
        for (int swing = 0; swing < 40; swing++)
        {
            // Integer division changes the key every eight steps: 0 to 7 hold D, 8 to 15 hold A.
            // That is two seconds each way and ten in all.
            field.Hold(swing / 8 % 2 == 0 ? DesktopKey.D : DesktopKey.A, 0.25f);
            Assert.InRange(crate.DistanceTo(Heli.Node), 0f, 4.6f);
        }
        field.FlyTo(0f, 7f, seconds: 15f);
        field.FlyTo(0f, 3f, seconds: 5f);
        // Full health also shows that the swinging crate never hurt the helicopter.
        Figures.Expect(("crates delivered", 1, Manager.saved), ("health", Manager.maxHealth, Manager.health));
    }
}
