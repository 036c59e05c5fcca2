using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vellrun.Engine;

public sealed partial class Body
{
    /// <summary>Radians a second; light debris would otherwise spin faster than a step can follow.</summary>
    private const float FastestSpin = 12f;

    private (float Mass, Vector3 Inertia, Locks Locks, bool IsKinematic) configuredFor;
    private (Vector3 Position, Quaternion Rotation) previous, current, shown;
    private (Vector3 Linear, Vector3 Angular) solved;

    internal RigidBody? Simulated { get; private set; }
    internal bool IsDynamic => !IsKinematic && Locks != Locks.All;

    /// <summary>Moves the body to where the game has put its node, if it has.</summary>
    internal void FollowNode()
    {
        if (Simulated is null)
            Enter();
        if (Node.Position != shown.Position)
        {
            Simulated.Position = previous.Position = current.Position = shown.Position = Node.Position;
            Wake();
        }
        if (Node.Rotation != shown.Rotation)
        {
            Simulated.Orientation = previous.Rotation = current.Rotation = shown.Rotation = Node.Rotation;
            Wake();
        }
    }

    /// <summary>
    /// Forces become an impulse here because the solver's own act one step late, which makes a drive that asks for the whole
    /// speed difference ring. Drag is applied per second so that steps of any length fly alike.
    /// </summary>
    internal void BeforeStep(float seconds)
    {
        RigidBody body = Simulated!;
        Configure(body);
        (body.Friction, body.Restitution, body.AffectedByGravity) = (Friction, Bounce, UsesGravity);
        AddImpulse(force * seconds);
        AddAngularImpulse(torque * seconds);
        (force, torque) = (default, default);
        if (!IsDynamic || (!body.IsActive && (Velocity, AngularVelocity) == solved))
            return;
        Vector3 spin = AngularVelocity * Maths.Clamp01(1f - AngularDrag * seconds);
        body.Velocity = Velocity * Maths.Clamp01(1f - Drag * seconds);
        body.AngularVelocity = spin * MathF.Min(1f, FastestSpin / MathF.Max(spin.Length(), 1e-6f));
    }

    internal void AfterStep()
    {
        RigidBody body = Simulated!;
        bool moves = IsDynamic && body.IsActive;
        (Velocity, AngularVelocity) = solved = moves ? (body.Velocity, body.AngularVelocity) : (Vector3.Zero, Vector3.Zero);
        previous = current;
        if (moves)
            current = (body.Position, body.Orientation);
        if (IsDynamic && previous != current)
            (Node.Position, Node.Rotation) = current;
    }

    /// <summary>Shows the pose at a share of the way from the step before the last to the last.</summary>
    internal void ShowPose(float share)
    {
        if (!IsInterpolated || !IsDynamic || Simulated is null)
            return;
        Node.Position = Vector3.Lerp(previous.Position, current.Position, share);
        Node.Rotation = Quaternion.Lerp(previous.Rotation, current.Rotation, share);
    }

    internal void NoteShownPose() => shown = (Node.Position, Node.Rotation);

    protected override void Enabled() => Physics.Add(this);

    protected override void Disabled()
    {
        if (Simulated is not null)
            Physics.World.Remove(Simulated);
        Simulated = null;
        Sleep();
        Physics.Remove(this);
    }

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(Simulated))]
    private void Enter()
    {
        Simulated = Physics.World.CreateRigidBody();
        (Simulated.Tag, Simulated.Damping, configuredFor) = (this, (0f, 0f), default);
        previous = current = shown = (Node.Position, Node.Rotation);
        (Simulated.Position, Simulated.Orientation) = (current.Position, current.Rotation);
        Configure(Simulated);
    }

    private void Configure(RigidBody body)
    {
        var wanted = (Mass, Inertia, Locks, IsKinematic);
        if (wanted == configuredFor)
            return;
        configuredFor = wanted;
        if (!IsDynamic)
            (body.Velocity, body.AngularVelocity) = (JVector.Zero, JVector.Zero);
        body.MotionType = IsDynamic ? MotionType.Dynamic : MotionType.Kinematic;
        body.SetMassInertia(new JSymmetricMatrix { M11 = Inertia.X, M22 = Inertia.Y, M33 = Inertia.Z }, Mass, setAsInverse: false);
        body.AllowedMotion = (MotionAxes)(Locks.All & ~(IsDynamic ? Locks : Locks.None));
        Wake();
    }
}
