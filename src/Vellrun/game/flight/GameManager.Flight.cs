namespace Vellrun;

public sealed partial class GameManager
{
    /// <summary>Lift input below this multiple of the available lift counts as one side or none.</summary>
    private const float SingleSideLimit = 1.1f;

    private const float UpwardLift = 6f;
    private const float HeightOffset = 5f;
    private const float LiftHeightScale = 15f;
    private const float RestingSpeed = 0.1f;
    private const float ClimbDragShownByThrusters = 0.05f;

    private float Ydrag;
    private float failedHeight;

    /// <summary>The share of its lift that the helicopter has at its height: all up to 10, a quarter at 25.</summary>
    public float yForce { get; private set; }

    /// <summary>The helicopter's height above 0, plus 5.</summary>
    public float elevation { get; private set; }

    /// <summary>The helicopter's height above the ground, plus 5.</summary>
    public float altitude { get; private set; }

    /// <summary>The helicopter is at rest and the player is not taking off.</summary>
    public bool landed => yF <= 1f && xF == 0f && helicopter.r.Velocity.Length() < RestingSpeed;

    /// <summary>The roll as a share of the helicopter's greatest, positive towards the left.</summary>
    private float Lean => Math.Clamp(Maths.Turn(0f, helicopter.Node.LocalEuler.Z) / helicopter.maxRot, -1f, 1f);

    public Vector3 ControllerForce() => new(xF, yF - ClimbDragShownByThrusters * MathF.Max(Ydrag, 0f), 0f);

    protected override void PhysicsStep()
    {
        if (State == eState.inprogress)
        {
            if (isHeliAlive)
                ApplyInput(helicopter.r);
            ApplyAir(helicopter.r);
            if (!landed)
                StepHeading();
            KeepInLane(helicopter.r);
        }
        else if (State == eState.failed && isHeliAlive && !helicopter.isLanded && !helicopter.IsKilled())
        {
            HoldHeight(helicopter.r);
        }
    }

    private static void KeepInLane(Body body)
    {
        Node node = body.Node;
        Vector3 angles = node.Euler;
        body.AddTorque(node.Up * (Maths.Turn(angles.Y, 0f) * Maths.DegreesToRadians * body.Inertia.Y));
        body.AddTorque(node.Right * (Maths.Turn(angles.X, 0f) * Maths.DegreesToRadians * body.Inertia.X / Time.Step));
        if (node.Position.Z != 0f)
            node.Position = node.Position with { Z = 0f };
    }

    private void ApplyInput(Body body)
    {
        bool isPro = User.ControlDifficulty == eControl.pro, isSingleSide = yF < SingleSideLimit * yForce;
        body.AddTorque(Vector3.Forward * (xF * (isPro ? helicopter.proTorqueForce : helicopter.torqueForce)));
        if (!isPro && isSingleSide)
            Level(body);
        body.AddForce(new Vector3(-xF, yF, 0f) * helicopter.liftForce);
        if (isInTunnel && User.ControlDifficulty == eControl.amateur && isSingleSide)
        {
            body.AddForce(new Vector3(-xF, 2f * yF, 0f) * helicopter.liftForce);
            Level(body);
        }
        else
        {
            ApplyRotorLift(body);
        }
    }

    private void ApplyRotorLift(Body body)
    {
        body.AddForce(new Vector3(-Maths.Sin(Lean * 90f), UpwardLift * yF * body.Node.Up.Y, 0f) * helicopter.liftForce);

        // Climbing, falling and braking meet a drag of 1, whatever the body's own.
        Vector3 extraDrag = body.Velocity * (body.Drag - 1f);
        Ydrag = extraDrag.Y;
        bool isBraking = xF != 0f && Maths.Sign(body.Velocity.X) == xF;
        body.AddForce(new Vector3(isBraking ? extraDrag.X : 0f, Ydrag, 0f) * body.Mass);
    }

    private void Level(Body body) => body.AddTorque(Vector3.Back * (Lean * helicopter.maxDeTorque));

    private void ApplyAir(Body body)
    {
        float height = MathF.Max(body.Node.Position.Y, 0f);
        if (thunder is not null)
            body.AddForce(Vector3.Right * (windSpeed * height));
        elevation = height + HeightOffset;
        altitude = helicopter.altitude + HeightOffset;
        yForce = MathF.Min(1f, MathF.Pow(LiftHeightScale / elevation, 2f));
    }

    private void HoldHeight(Body body)
    {
        Level(body);
        body.AddForce(Vector3.Up * ((failedHeight - body.Node.Position.Y - Physics.Gravity.Y) * body.Mass));
    }
}
