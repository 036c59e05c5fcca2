namespace Vellrun;

/// <summary>The player's helicopter: its parts, tuning, load and mounts. The game manager flies it and keeps its health.</summary>
public sealed partial class Helicopter : Script
{
    public const string GlassShader = "Skyvandrel/Transparent-AlphaBlended-Colored";

    private const int GlassDelay = 100;
    private const float IdleLift = 0.5f;
    private const float FramingRange = 30f;
    private const int FormationPlaces = 10;

    private Node? enemyCollector;
    private int followingPosIndex;

    public required HelicopterInfo.eType Type { get; init; }
    public required HelicopterInfo.ePurpose Purpose { get; init; }
    public required float liftForce { get; init; }
    public required float torqueForce { get; init; }
    public required float proTorqueForce { get; init; }

    /// <summary>The roll, in degrees, at which the sideways push and the levelling torque are greatest.</summary>
    public required float maxRot { get; init; }

    public required float maxDeTorque { get; init; }
    public required float maxHealth { get; init; }

    /// <summary>The flying model, which carries the hull's box and turns with the heading.</summary>
    public required Node playable { get; init; }

    public Node? glass { get; init; }
    public IReadOnlyList<AwakeTrigger> awakeTriggers { get; init; } = [];

    public HelicopterInfo Info { get; private set; } = null!;
    public Node tr => Node;
    public Body r => field ??= Node.Require<Body>();
    public Body rigidbody => r;

    /// <summary>The speed in the last frame.</summary>
    public float velocity { get; private set; }

    /// <summary>The caves that the hull is in; just 0 in the open.</summary>
    public List<int> caveIDs { get; } = [0];

    /// <summary>The position at which the hull stands on the base pad.</summary>
    public Vector3 GetInitialPosition()
    {
        BoxCollider hull = playable.Require<BoxCollider>();
        return Vector3.Up * (hull.Size.Y * 0.5f) - hull.Centre;
    }

    /// <summary>The next place on the unit circle in which enemy helicopters gather.</summary>
    public Vector3 GetFolloingPosition()
    {
        followingPosIndex = (followingPosIndex + 1) % FormationPlaces;
        float angle = followingPosIndex * 360f / FormationPlaces;
        return new Vector3(Maths.Cos(angle), 0f, Maths.Sin(angle));
    }

    public void SetAwakeTriggersEnabled(bool enabled)
    {
        foreach (AwakeTrigger trigger in awakeTriggers)
            trigger.Node.IsActive = enabled;
    }

    public void InitVoices() => SoundManager.Instance.playHelicopterSound(SoundManager.eSoundType.Chopper_01);

    public void DestroyVoices() => SoundManager.Instance.stopHelicopterSound();

    /// <summary>The rotor sounds the same in a cave.</summary>
    public void UpdateRotorReverb() { }

    protected override void Created()
    {
        Info = GameSettings.GetHelicopterInfo(Type) ?? throw new InvalidOperationException($"The tables have no {Type}.");
        last_wheel_anim = anim_wheels_out;
        dustColor = dust.StartColor;
        CreateEnemyCollector();
        DrawGlassLast();
        RecordWreck();
    }

    protected override void Started()
    {
        DropNeedlessEffects();
        soldierCollector?.Node.IsActive = CGame.gameManager.mission.Mode != Mission.eMissionMode.DeployFastRope;
        InitVoices();
    }

    protected override void Frame()
    {
        velocity = r.Velocity.Length();
        SpinRotors();
        FireThrusters();
        if (IsLyingOnItsSide)
            KillHeli(GameManager.eDeathType.crash);
        MeasureAltitude();
        MoveLandingGear();
    }

    protected override void PhysicsStep()
    {
        r.AddLocalForce(Vector3.Up * (IdleLift * liftForce));
        TakeRocketPush();
    }

    protected override void LateFrame() => ShowDamage();

    protected override void Disabled() => DestroyVoices();

    protected override void Destroyed() => enemyCollector?.Destroy();

    private void CreateEnemyCollector()
    {
        enemyCollector = new Node("EnemyCollector") { Layer = Layers.DynamicEnemy };
        enemyCollector.Add(new Body { IsKinematic = true, UsesGravity = false });
        enemyCollector.Add(new SphereCollider(FramingRange) { IsTrigger = true });
        enemyCollector.Add(new EnemyCollector()).SetHelicopter(Node);
        enemyCollector.Spawn();
    }

    private void DrawGlassLast()
    {
        foreach (Material material in Node.GetAllInChildren<MeshView>().Select(view => view.Material).Distinct())
        {
            if (material.Shader.Name == GlassShader)
                material.RenderQueue += GlassDelay;
        }
    }
}
