/*
 * Checks what harms or destroys a helicopter: hard touchdowns, lying on its side, a rocket's hit
 * and the loss of one with a crate on its hook. Most scenes come from Theatre, where Hover holds
 * the helicopter in place and Drop lets it fall; the crate test flies an Airfield instead. Speeds
 * are sampled before the frame that changes them, since the impact itself alters the value.
 */
using static Vellrun.Tests.Theatre;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

public sealed class HelicopterDamageTests
{
    /// <summary>
    /// The cost is the last figure times speed squared: at a speed of 5, 1.6 takes 40 in the open
    /// and 0.8 takes 20 under cover. Each X must match the tunnel, cave or roof that the test
    /// builds there.
    /// </summary>
    public static TheoryData<string, float, float, float> Touchdowns => new()
    {
        // Where the helicopter falls from, and what a touchdown costs for each unit of speed squared.
        { "in the open", 40f, 4f, 1.6f },
        { "in a tunnel", 80f, 4f, 0.8f },
        { "in a cave open to the sky", 20f, 4f, 0.8f },
        { "under a roof that is no cave", 120f, 4f, 0.8f },
        { "gently, in the open", 40f, 1.5f, 0f },
    };

    [Theory]
    [MemberData(nameof(Touchdowns))]
    public void A_hard_touchdown_costs_half_as_much_in_a_cave_or_under_a_roof(
        string place, float x, float height, float costPerSpeed)
    {
        Theatre theatre = Open(Mode.Soldier, Plain().Tunnel(65f, 95f), plan => plan.Soldiers(1, at: 50f));
        AddOpenCave(20f);
        AddRoof(120f, 8f);
        theatre.Hover(x, height, seconds: 0.5f);
        theatre.Drop(x, height);

        (float speed, float cost) = TouchDown(theatre.Game);

        // Makes sure that the fall suits its case: a free landing must stay below the safe speed,
        // and a costly one must be fast enough to measure.
        Assert.True(costPerSpeed == 0f ? speed < Helicopter.SafeTouchdownSpeed : speed > 4f, $"It came down at {speed}.");
        Assert.True(MathF.Abs(cost - costPerSpeed * speed * speed) < 0.05f + 0.01f * cost,
            $"Coming down {place} at {speed} cost {cost} of its health.");
    }

    public static TheoryData<float, float, bool> Tilts => new()
    {
        // The roll, the height it is let go at, and whether it is lost.
        { 90f, 1f, true },
        { 90f, 5f, false },
        { 40f, 1f, false },
    };

    [Theory]
    [MemberData(nameof(Tilts))]
    public void A_helicopter_lying_on_its_side_is_lost_but_not_one_that_only_leans_or_hangs_in_the_air(
        float roll, float height, bool isLost)
    {
        Theatre theatre = Open(Mode.Soldier, Plain(), plan => plan.Soldiers(1, at: 100f));
        theatre.Hover(40f, height, seconds: 0.5f);
        Heli.Node.Euler = new Vector3(0f, 0f, roll);
        // Above 2 the helicopter is held in the air with its roll; lower down it falls and comes
        // to rest on it.
        if (height > 2f)
            theatre.Hover(40f, height, seconds: 1f);
        else
            theatre.Drop(40f, height);
        theatre.Game.Wait(2f);

        Assert.Equal(isLost, IsLost);
        if (isLost)
            Assert.Equal(GameManager.eDeathType.crash, Manager.deathType);
    }

    [Fact]
    public void A_rocket_knocks_the_helicopter_away_once()
    {
        Theatre theatre = Open(Mode.SearchAndDestroy, Plain(), plan => plan.Enemies(Hostiles.Launcher, 70f));
        theatre.Hover(57f, 7f);
        // Frees movement along X, without which the hit could not change the speed measured below.
        Heli.r.Locks &= ~Locks.MoveX;
        Vector3 rocket = default, direction = default;
        float health = Manager.health, speed = 0f;
        for (int frame = 0; frame < 1200 && Manager.health == health; frame++)
        {
            // Overwritten before each frame, so when the health drops, speed, rocket and direction
            // still hold their values from before the hit.
            speed = Heli.r.Velocity.X;
            if (Scenes.FindAll<Ammo>().Find(shot => shot.isActive) is { } flying)
                (rocket, direction) = (flying.Node.Position, (Heli.Node.Position - flying.Node.Position).Normalized);
            theatre.Game.Frame();
        }
        Assert.NotEqual(health, Manager.health);
        // The launcher stands at 70 and the helicopter at 57, so the push must point to the left.
        Assert.True(direction.X < -0.5f, $"The rocket was last seen at {rocket}.");
        theatre.Game.Wait(0.1f);
        float knock = Heli.r.Velocity.X - speed;
        theatre.Game.Wait(0.5f);

        // One physics step's worth of an acceleration of 50: with a step of 0.02 s and a direction
        // of -1, the speed changes by -1.
        float expected = 50f * Time.Step * direction.X;
        Assert.True(MathF.Abs(knock - expected) < 0.2f * MathF.Abs(expected),
            $"The hit changed the speed by {knock}, not {expected}.");
        // Half a second later the change may not have grown by more than a tenth of the expected
        // knock, as it would if the push were repeated.
        Assert.True(MathF.Abs(Heli.r.Velocity.X - speed) < MathF.Abs(knock) + 0.1f * MathF.Abs(expected),
            $"The knock went on: the speed is {Heli.r.Velocity.X}.");
    }

    [Fact]
    public void A_crate_on_the_hook_of_a_lost_helicopter_goes_back_to_where_it_stood()
    {
        Node crate = null!;
        var field = new Airfield(Airfield.Flying(HelicopterInfo.eType.Sokol, Airfield.Crates),
            (scene, _) => crate = Airfield.AddCrate(scene, 30f, 300f));
        Vector3 start = crate.Position;
        field.FlyTo(30f, 7f, seconds: 12f);
        field.FlyTo(30f, 4f, seconds: 6f);
        Assert.Equal(1, Heli.NumberOfSoldiersAndCargoCarried());
        // Carries the crate 40 units away, so one that merely dropped where the helicopter was
        // lost would fail the check.
        field.FlyTo(70f, 9f, seconds: 12f);

        Heli.KillHeli(GameManager.eDeathType.crash);
        field.Game.Wait(2f);

        Assert.True(Vector3.Distance(crate.Position, start) < 0.3f, $"The crate lies at {crate.Position}, not {start}.");
        Assert.Equal(Tags.Cargo, crate.Tag);
    }

    /// <summary>The speed in the frame before the first touch of the ground, and the health that touch took.</summary>
    private static (float Speed, float Cost) TouchDown(Playthrough game)
    {
        float health = Manager.health;
        for (int frame = 0; frame < 600; frame++)
        {
            float speed = Heli.velocity;
            game.Frame();
            if (Heli.isLanded)
                return (speed, health - Manager.health);
        }
        // Fails loudly after 600 frames, since a made-up speed and cost could pass for a gentle
        // landing.
        throw new InvalidOperationException("The helicopter never came down.");
    }
}
