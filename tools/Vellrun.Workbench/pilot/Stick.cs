/*
 * Turns a wanted velocity into presses of the A and D keys. Fly stores the craft, its mass and the
 * goal in fields, corrects the learned error, then lets Best search the key sequences and Hold
 * press the winner. Best scores every step that Imagine predicts with Discomfort, and these three
 * read the fields, so they only work after Fly has set them. The velocity predicted for the chosen
 * keys is kept for the next call to compare with.
 */
namespace Vellrun.Workbench;

/// <summary>
/// The pilot's feel for the machine. Given a velocity to reach, it imagines the next second under every short run of key
/// choices and holds the first key of the best. What it failed to foresee, such as wind or a swinging load, it learns.
/// </summary>
internal sealed class Stick(DesktopControls keys)
{
    private const float ImaginedStep = 0.05f;
    private const float Learning = 0.12f;

    private static readonly Lift[] Choices = [Lift.None, Lift.Both, Lift.Left, Lift.Right];
    /// <summary>
    /// Steps of 0.05 seconds for which each choice in a run is held: 17 in all, so the search looks
    /// 0.85 seconds ahead. The first entry must match the two steps that Fly predicts.
    /// </summary>
    private static readonly int[] StepsOfChoice = [2, 2, 3, 4, 6];

    private Helicopter craft = null!;
    private Lift held;
    private float mass;
    private bool isInTunnel;
    private Vector2 wanted;
    private Vector2 surprise;
    private Vector2? expectedVelocity;

    private enum Lift { None, Both, Left, Right }

    public void Release()
    {
        Hold(Lift.None);
        // Without this the next Fly would compare against a prediction from before the pause and
        // learn a false error.
        expectedVelocity = null;
    }

    /// <summary>Chooses the keys for the next tenth of a second.</summary>
    public void Fly(GameManager game, Vector2 velocity, float loadMass)
    {
        (craft, wanted, isInTunnel) = (game.helicopter, velocity, game.isInTunnel);
        mass = craft.r.Mass + loadMass;
        var now = new Motion(craft.Node.Position.Y, craft.r.Velocity.AsVector2(), Maths.Turn(0f, craft.Node.Euler.Z),
            craft.r.AngularVelocity.Z);
        // The error in velocity over the last interval becomes an acceleration, of which a 0.12
        // share is added each time, up to 8 on either axis. On the ground it is cleared, since the
        // ground and not the wind holds the craft there.
        if (craft.isLanded)
            surprise = Vector2.Zero;
        else if (expectedVelocity is { } expected)
            surprise = Vector2.Clamp(surprise + (now.Velocity - expected) * (Learning / Pilot.ReactionSeconds), new(-8f), new(8f));

        Hold(Best(now, 0).Lift);
        expectedVelocity = Imagine(Imagine(now, held), held).Velocity;
    }

    private (Lift Lift, float Cost) Best(Motion from, int depth)
    {
        (Lift Lift, float Cost) best = (Lift.None, float.PositiveInfinity);
        foreach (Lift lift in Choices)
        {
            Motion motion = from;
            float cost = 0f;
            for (int step = 0; step < StepsOfChoice[depth]; step++)
                cost += Discomfort(motion = Imagine(motion, lift), depth);
            // Costs are never negative, so a run that is already no cheaper than the best cannot
            // win and is not followed further.
            if (cost < best.Cost && depth + 1 < StepsOfChoice.Length)
                cost += Best(motion, depth + 1).Cost;
            if (cost < best.Cost)
                best = (lift, cost);
        }
        return best;
    }

    /// <summary>The later choices are too coarse to hold a height, so they count for less there.</summary>
    private float Discomfort(Motion motion, int depth)
    {
        Vector2 error = Vector2.Abs(motion.Velocity - wanted);
        float lean = motion.Roll / craft.maxRot, tooSteep = MathF.Max(0f, MathF.Abs(motion.Roll) - 45f);
        // Quadratic up to an error of 2 and linear beyond, meeting at 4 with the same slope. An
        // error of 5 costs 16 instead of 25, so a large sideways error does not drown the rest.
        float sideways = error.X < 2f ? error.X * error.X : 4f * error.X - 4f;
        return 1.5f * sideways + (depth < 3 ? 1f : 0.3f) * error.Y * error.Y + 0.6f * lean * lean + 0.05f * tooSteep * tooSteep;
    }

    private Motion Imagine(Motion motion, Lift lift)
    {
        float side = lift == Lift.Left ? 1f : lift == Lift.Right ? -1f : 0f;
        // Full power up to a height of 10, then falling: at 25 it is (15 / 30) squared, a quarter.
        float thinAir = MathF.Min(1f, MathF.Pow(15f / (MathF.Max(motion.Height, 0f) + 5f), 2f));
        float power = thinAir * (lift == Lift.Both ? 1.5f : lift == Lift.None ? 0f : 1f),
            lean = Math.Clamp(motion.Roll / craft.maxRot, -1f, 1f);
        (float upright, float tipped) = (Maths.Cos(motion.Roll), Maths.Sin(motion.Roll));
        bool isAssisted = isInTunnel && lift != Lift.Both;

        Vector2 push = new Vector2(-side, power) + new Vector2(-tipped, upright) * 0.5f
            + (isAssisted ? new Vector2(-side, 2f * power) : new Vector2(-Maths.Sin(lean * 90f), 6f * power * upright));
        // The sideways drag becomes 1 when the key pushes against the present motion: Left pushes
        // towards negative X, so it brakes while X velocity is positive.
        var drag = new Vector2(!isAssisted && side * motion.Velocity.X > 0f ? 1f : craft.r.Drag, isAssisted ? craft.r.Drag : 1f);
        Vector2 acceleration = (push * craft.liftForce - drag * motion.Velocity * craft.r.Mass) / mass
            + Physics.Gravity.AsVector2() + surprise;
        float torque = side * craft.torqueForce - lean * craft.maxDeTorque * (lift == Lift.Both ? 0f : isAssisted ? 2f : 1f);
        float spin = (motion.Spin + torque / craft.r.Inertia.Z * ImaginedStep) * MathF.Exp(-craft.r.AngularDrag * ImaginedStep);
        // Height moves with the old velocity, but roll with the new spin.
        return new Motion(motion.Height + motion.Velocity.Y * ImaginedStep, motion.Velocity + acceleration * ImaginedStep,
            motion.Roll + spin * Maths.RadiansToDegrees * ImaginedStep, spin);
    }

    private void Hold(Lift lift)
    {
        held = lift;
        (bool left, bool right) = (lift is Lift.Left or Lift.Both, lift is Lift.Right or Lift.Both);
        keys.Set(DesktopKey.A, left);
        keys.Set(DesktopKey.D, right);
    }

    /// <summary>The roll is in degrees and its rate, the spin, in radians a second.</summary>
    private readonly record struct Motion(float Height, Vector2 Velocity, float Roll, float Spin);
}
