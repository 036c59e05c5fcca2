/*
 * Decides each frame what the helicopter attacks and how fast, while Move flies its body in the
 * physics step. Until an attack starts, Frame keeps choosing the goal tPos from the player or the
 * patrol loop, and brakes when there is neither. AttackBegan then notes the starting point mPos,
 * and StepToAttackGoal moves the node along the straight line between the two.
 */
namespace Vellrun;

/// <summary>
/// The hostile helicopter. It hovers, patrols or flies in formation with the player, whose cave it always shares.
/// </summary>
public sealed partial class HelicopterController : EnemyController
{
    private const float FollowingDistance = 20f, Braking = 2f;

    /// <summary>How far behind the player, and how much faster, the direct attack step aims to be.</summary>
    private const float PursuitDepth = 15f, PursuitFactor = 1.1f;

    private Vector3[] checkpoints = [];
    private int nextcp;
    private int savedCaveId;
    private Vector3 mPos, tPos;

    public RocketShooter? rocketShooter { get; init; }
    public EnemyMG? enemyMG { get; init; }

    /// <summary>The points of the patrol loop.</summary>
    public List<Node> Checkpoints { get; } = [];

    public bool followPlayer { get; set; }
    /// <summary>
    /// Caps speed, which drives the attack step; the physics flight in Move obeys MaxSpeed instead.
    /// </summary>
    public float maxspeed { get; set; } = 10f;
    public bool following { get; private set; }

    protected override SoundManager.eSoundType MovementSound => SoundManager.eSoundType.Vehicle_Movement_03;
    protected override bool freezingStuffEnabled => false;

    public void KillTank() => Kill();

    public override void Reset()
    {
        base.Reset();
        // Frame overwrites caveID with the player's cave, so the one noted at the start has to be
        // put back.
        caveID = savedCaveId;
    }

    protected override void Created()
    {
        base.Created();
        Carry(rocketShooter, enemyMG);
        // The positions are read once, so moving a checkpoint node later does not change the loop.
        checkpoints = [.. Checkpoints.Select(point => point.Position)];
    }

    protected override void Started()
    {
        base.Started();
        tPos = destination = Node.Position + Vector3.Up * LowestAltitude;
        (followingPosition, savedCaveId) = (Play.Player.GetFolloingPosition(), caveID);
    }

    protected override void Frame()
    {
        Helicopter player = Play.Player;
        caveID = player.caveIDs.Count > 0 ? player.caveIDs[0] : savedCaveId;
        base.Frame();
        following = followPlayer && !player.destroyed.IsActive && Node.DistanceTo(player.Node) > FollowingDistance;
        // ChooseAttackGoal also sets tPos. The short circuit skips it once the attack has started,
        // so the goal stays fixed while StepToAttackGoal heads for it.
        if (!CGame.gameManager.isHeliAlive || (!attackStarted && !ChooseAttackGoal(player)))
            speed -= Time.Delta * Braking;
        actualSpeed = speed = Math.Clamp(speed, 0f, maxspeed);
        if (attackStarted && myConvoj is null && speed > 0f)
            StepToAttackGoal();
        if (life <= 0f)
            KillTank();
    }

    protected override void AttackBegan() => mPos = Node.Position;

    private bool ChooseAttackGoal(Helicopter player)
    {
        if (following)
        {
            tPos = player.Node.Position + Vector3.Forward * PursuitDepth;
            // This only raises the limit: a player at 20 lifts it from 10 to 22, and it stays
            // there when the player slows down.
            maxspeed = MathF.Max(maxspeed, player.velocity * PursuitFactor);
        }
        else if (checkpoints.Length > 0)
            tPos = checkpoints[nextcp];
        return following || checkpoints.Length > 0;
    }

    private void StepToAttackGoal()
    {
        Vector3 way = (tPos - mPos).Normalized;
        bool wasShort = Vector3.Dot(tPos - Node.Position, way) >= 0f;
        Node.Position += way * (Time.Delta * speed);
        // The sign flips when the step passes the goal. From 0.4 short, a step of 1 ends 0.6
        // beyond, so the node is put exactly on the goal and the patrol moves on.
        if (wasShort == Vector3.Dot(tPos - Node.Position, way) >= 0f)
            return;
        Node.Position = tPos;
        if (checkpoints.Length > 0)
            nextcp = (nextcp + 1) % checkpoints.Length;
    }
}
