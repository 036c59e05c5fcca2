/*
 * Flies the physics body towards destination. Each physics step, Move turns the distance left into
 * a wanted velocity, pushes the body towards that velocity, and turns it to face its way or,
 * during an attack, the player. Only then does it pick the destination for the next step, from the
 * patrol loop or the formation around the player. The prev field carries the wanted velocity
 * between steps, and nextcp is shared with StepToAttackGoal.
 */
namespace Vellrun;

public sealed partial class HelicopterController
{
    private const float LowestAltitude = 10f, AltimeterRange = 100f;

    /// <summary>The rotor pulls from this far above the centre, which tilts the helicopter into its way.</summary>
    private const float RotorHeight = 2f;

    private const float Anticipation = 1000f, SteeringForce = 5f, YawDamping = 0.1f;

    /// <summary>The half-axes of the ellipse around the player on which the formation flies.</summary>
    private static readonly Vector3 Formation = new(10f, 0f, 5f);

    private Vector3 followingPosition;
    private Vector3? prev;

    public float MaxSpeed { get; set; } = 20f;
    public Vector3 destination { get; private set; }

    /// <summary>The height above the ground; 0 when there is none within range.</summary>
    public static float Altitude(Vector3 pos) =>
        Physics.Raycast(pos, Vector3.Down, AltimeterRange, Layers.GroundMask, out RayHit hit) ? hit.Distance : 0f;

    public void Move()
    {
        if (body is null)
            return;
        Vector3 centre = Node.Position;
        // Ground 4 below the centre lifts the aim by 6; with no ground in range Altitude gives 0,
        // and the lift is the full 10.
        Vector3 way = destination + Vector3.Up * MathF.Max(LowestAltitude - Altitude(centre), 0f) - centre;
        // The wanted speed equals the distance left, capped at MaxSpeed, so the approach slows by
        // itself. A null prev makes the change zero, which keeps a jump of the destination from
        // being amplified by Anticipation.
        Vector3 desired = way.Normalized * MathF.Min(way.Length(), MaxSpeed), change = desired - (prev ?? desired);
        Vector3 pull = desired - body.Velocity - Physics.Gravity + change * (Anticipation * Time.Step);
        body.AddForceAt(pull * body.Mass, centre + Node.Up * RotorHeight);
        prev = desired;

        // Scaled to 2, the attack heading passes the length test below, so the patrol does not
        // advance here during an attack.
        Vector3 heading = attackStarted ? (Play.Player.Node.Position - centre).Normalized * 2f : desired.Flat;
        if (heading.Length() > 1f)
            TurnTo(heading, body);
        else if (checkpoints.Length > 0)
        {
            nextcp = (nextcp + 1) % checkpoints.Length;
            (destination, prev) = (checkpoints[nextcp], null);
        }
        if (followPlayer)
            (destination, prev) = (Play.Player.Node.Position + followingPosition * Formation, null);
        DampSpin(body);
    }

    protected override void PhysicsStep() => Move();

    private void TurnTo(Vector3 heading, Body flown)
    {
        // A heading straight behind differs from Forward only along Forward, which would give no
        // torque, so anything behind gets a full sideways push instead.
        Vector3 push = Vector3.Dot(heading, Node.Forward) > 0f ? heading.Normalized - Node.Forward
            : Vector3.Dot(heading, Node.Right) > 0f ? Node.Right : -Node.Right;
        flown.AddTorque(Vector3.Cross(Node.Forward, push * (flown.Mass * SteeringForce)));
    }

    private void DampSpin(Body flown)
    {
        // Inertia is applied along the body's own axes. Pitch and roll are countered in full
        // within one step but yaw only by a tenth, so that TurnTo can still steer.
        Vector3 spin = Node.Rotation.Inverted.Rotate(flown.AngularVelocity) * new Vector3(1f, YawDamping, 1f);
        flown.AddTorque(Node.Rotation.Rotate(-spin * flown.Inertia / Time.Step));
    }
}
