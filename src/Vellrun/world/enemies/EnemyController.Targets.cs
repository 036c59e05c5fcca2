/*
 * Chooses what an enemy drives to and what it aims at, as two separate contests. SetTarget and
 * SetShootTarget take offers during the frame; LateFrame then drops an inactive target, seeks a
 * goal if there is none or halts within 1 unit of it, and reopens both contests.
 */
namespace Vellrun;

// Triggers push their offers into an enemy in every step. Within a frame the nearest offer wins.
public abstract partial class EnemyController
{
    /// <summary>The distance that goes with an offer of nothing.</summary>
    public const float NoDistance = float.MaxValue;

    /// <summary>So far that anything else the enemy notices comes first.</summary>
    private const float DefendedGroupDistance = 100000f;

    /// <summary>
    /// LateFrame resets this but keeps the target, so a choice is binding for one frame only: an
    /// offer at 20 beats one at 25 in the same frame, yet 25 replaces it in the next.
    /// </summary>
    private float lastTargetDistance = NoDistance;
    private float lastShootTargetDistance = NoDistance;

    /// <summary>What the enemy drives to.</summary>
    public Node? target { get; private set; }

    public bool fireAllowd { get; private set; } = true;

    public void SetFireAllowed(bool value) => fireAllowd = value;

    public bool SetTarget(Node? offered, float d)
    {
        if (offered is not null && (d >= lastTargetDistance || (offered == Play.Player.Node && !Play.IsPlayerIn(caveID))))
            return false;
        (target, lastTargetDistance) = (offered, d);
        return true;
    }

    public bool SetShootTarget(Node? offered, float d)
    {
        // While the player is in another cave, an offer turns into an offer of nothing, which
        // passes the distance test and clears the aim.
        if (!Play.IsPlayerIn(caveID))
            (offered, d) = (null, NoDistance);
        if (!fireAllowd || (offered is not null && d >= lastShootTargetDistance))
            return false;
        lastShootTargetDistance = d;
        bool isArmed = !Weapons.IsEmpty;
        Aim(offered);
        AttackHeli(isArmed && offered is not null);
        return isArmed;
    }

    protected override void StandDown()
    {
        SetShootTarget(null, NoDistance);
        base.StandDown();
    }

    protected override void LateFrame()
    {
        if (target is { IsActiveInWorld: false })
            SetTarget(null, NoDistance);
        if (target is null)
            SeekGoal();
        else if (Vector3.DistanceSquared(target.Position, Node.Position) <= 1f)
            Halt();
        (lastTargetDistance, lastShootTargetDistance) = (NoDistance, NoDistance);
    }

    private void SeekGoal()
    {
        // A convoy member goes back to its route first; only with no route point left does it turn
        // to the defended group.
        if (myConvoj is not null && waypointidx < waypoints.Length)
            HeadForWaypoint();
        else if (CGame.gameManager.toBeDefended.OrNull() is { } defended && defended.GetHealth() > 0f)
        {
            SetTarget(defended.Node, DefendedGroupDistance);
            AttackHeli(true);
            (go, goingToWaypoint) = (1f, false);
        }
    }

    private void Halt()
    {
        SetTarget(null, NoDistance);
        AttackHeli(false);
        (go, goingToWaypoint, goForward) = (0f, false, false);
    }
}
