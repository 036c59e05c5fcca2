/*
 * Moves one truck along its ConvoyManager's route and settles what its arrival or loss means for
 * the mission. Frame works out goForward, steers and raises the speed; PhysicsStep reads goForward
 * to drive the body or let it grip. TriggerEntered moves wpIdx on as route points are touched and
 * calls Stop at the end. Without a manager in myConvoj the truck stays where it is.
 */
namespace Vellrun;

/// <summary>A truck that drives its convoy's route: with supplies, with prisoners, or under the player's protection.</summary>
public sealed class JeepConvoy : Vehicle
{
    /// <summary>The height of the up axis below which the truck has tipped over.</summary>
    private const float TippedOver = 0.5f;

    private EnemyWeapon[] weapons = [];
    private bool goForward;
    private (int WaypointIndex, float Speed, Node? Target, bool Go, bool HasSeats) snapshot;

    public EnemyMG? enemyMG { get; set; }

    /// <summary>The seats of a truck that takes prisoners.</summary>
    public SoldierCollector? collector { get; set; }

    public SoldierCapturer? soldierTrigger { get; set; }
    public float maxSpeed { get; set; } = 1.5f;
    public bool randomRotate { get; init; }

    /// <summary>A soldier whom the truck leaves the route for.</summary>
    public Node? target { get; set; }

    /// <summary>The route point that the truck drives to; -1 at the end.</summary>
    public int wpIdx { get; private set; }

    public bool go { get; private set; } = true;

    protected override ReadOnlySpan<EnemyWeapon> Weapons => weapons;

    protected override SoundManager.eSoundType MovementSound =>
        go ? SoundManager.eSoundType.Vehicle_Movement_02 : SoundManager.eSoundType.None;

    protected override eRelation Relation => Node.Tag != Tags.Player ? eRelation.eR_Enemy
        : Play.Mode == Mission.eMissionMode.Escort ? eRelation.eR_Protect
        : eRelation.eR_Friendly;

    /// <summary>At the end of the route, or waiting behind a truck that is.</summary>
    public bool IsParked => !go || (!goForward && actualSpeed > 0f);

    public void SetConvoj(ConvoyManager o) => myConvoj = o;

    /// <summary>The end of the route, and with it the end of most convoy missions.</summary>
    public void Stop()
    {
        // Makes IsParked true, so trucks that come up from behind queue through IsParkedAhead.
        go = false;
        if (collector is { isEmpty: false })
            Play.Fail(GameManager.eDeathType.hostages);
        if (Play.IsInProgress && Play.Mode == Mission.eMissionMode.Escort)
            CGame.gameManager.missionComplete = true;
        if (Play.Mode == Mission.eMissionMode.AttackSupply)
            Play.Fail(GameManager.eDeathType.convoyleft);
    }

    public void KillJeep()
    {
        // Frame calls this in every frame that finds the truck dead or tipped over, so the
        // replacement column and the prisoners are dealt with only while isKilled is unset, and
        // before Kill.
        if (!isKilled && collector is not null)
        {
            myConvoj?.SpawnNewConvoy();
            Run(collector.EmptySlots(Node));
            OpenSeats(false);
        }
        Kill();
    }

    public override void Save()
    {
        base.Save();
        snapshot = (wpIdx, actualSpeed, target, go, collector is { Node.IsActive: true });
    }

    public override void Reset()
    {
        base.Reset();
        (wpIdx, actualSpeed, target, go, _) = snapshot;
        OpenSeats(snapshot.HasSeats);
        StandDown();
    }

    protected override void Created()
    {
        base.Created();
        myConvoj ??= Scenes.Find("/ConvoyManager")?.Get<ConvoyManager>();
        weapons = enemyMG is null ? [] : [enemyMG];
    }

    protected override void Started()
    {
        if (randomRotate)
            Node.Euler = Node.Euler with { Y = Chance.Range(0f, 360f) };
        base.Started();
    }

    protected override void Frame()
    {
        base.Frame();
        // With no convoy the comparison is null == false, which is false, so goForward stays false
        // and the route lookup below is not reached.
        goForward = go && Play.IsInProgress && myConvoj?.IsParkedAhead(this) == false;
        if (goForward)
        {
            Node goal = target.Exists() && collector is not { isFull: true } ? target : myConvoj!.waypoints[wpIdx];
            Node.SteerTo(goal, Time.Delta * actualSpeed);
            // Speed grows by 1 per second, so the default maximum of 1.5 takes 1.5 seconds from
            // rest. Waiting does not lower it here, which lets IsParked tell a truck held up on
            // the way from one that has yet to move.
            actualSpeed = Math.Clamp(actualSpeed + Time.Delta, 0f, maxSpeed);
        }
        // An up axis of height 0.5 is a lean of 60 degrees; anything beyond that counts as a loss.
        if (Play.IsInProgress && (life <= 0f || Node.Up.Y < TippedOver))
            KillJeep();
    }

    protected override void PhysicsStep()
    {
        if (body is null)
            return;
        body.Friction = goForward ? 0f : 1f;
        if (goForward)
            Drive(body);
    }

    protected override void TriggerEntered(Collider other)
    {
        base.TriggerEntered(other);
        if (!go || other.Tag != Tags.Waypoint || myConvoj?.HasWaypoint(other.Node) != true)
            return;
        int reached = myConvoj.CheckWPIdx(other.Node);
        // The next index follows from the point touched, not from the old wpIdx, so a missed point
        // is skipped. On a route of four, touching index 1 gives 2, and touching index 3 gives -1
        // and stops. Stop clears go, which keeps Frame from indexing the route with -1.
        wpIdx = reached < 0 ? -1 : reached + 1;
        if (reached < 0)
            Stop();
    }

    protected override void ContactBegan(Node other) => TakeHit(other);

    protected override void AttackBegan() => Aim(Play.Player.Node);

    protected override void AttackEnded() => Aim(null);

    protected override void ReportKill() => CGame.gameManager.EnemyDestroyed(this);

    private void OpenSeats(bool isOpen)
    {
        collector?.Node.IsActive = isOpen;
        soldierTrigger?.Node.IsActive = isOpen;
    }
}
