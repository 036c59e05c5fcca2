namespace Vellrun;

public abstract partial class EnemyController
{
    private int saved_waypointidx;
    private int saved_last_wp_index;

    /// <summary>The route, set by the convoy.</summary>
    public Node[] waypoints { get; set; } = [];

    /// <summary>How many points of the route this member drives through.</summary>
    public int last_wp_index { get; set; }

    public int waypointidx { get; private set; }
    public bool goingToWaypoint { get; private set; }

    protected bool goForward { get; set; }

    public bool IsGoingWaypoint() => goingToWaypoint;

    public void SetConvojConvoj(ConvoyManager value) => myConvoj = value;

    protected override void PhysicsStep()
    {
        if (myConvoj is null || body is null)
            return;
        if (goForward)
            Drive(body);
        else
            body.Velocity = Vector3.Zero;
    }

    protected override void TriggerEntered(Collider other)
    {
        base.TriggerEntered(other);
        if (myConvoj is null || other.Tag != Tags.Waypoint || other.Node.Parent?.Parent != myConvoj.Node)
            return;
        // A restored member meets anew the point that it was passing.
        if (waypoints.ElementAtOrDefault(waypointidx - 1) != other.Node)
            StepRoute();
    }

    private void KeepToConvoy()
    {
        bool isOnLastLeg = waypointidx == last_wp_index - 1 && myConvoj is EnemyConvoyManager { stopInOrder: false };
        if (isOnLastLeg && Play.Mode == Mission.eMissionMode.AttackSupply)
            Play.Fail(GameManager.eDeathType.convoyleft);
        // A halted member needs its grip, or it would creep down every slope.
        body?.Friction = goForward ? 0f : 1f;
    }

    private void StepRoute()
    {
        if (++waypointidx < last_wp_index)
            HeadForWaypoint();
        else if (waypointidx > last_wp_index)
            Halt();
        else
        {
            waypointidx--;
            HeadForWaypoint();
            go = 0f;
        }
    }

    private void HeadForWaypoint()
    {
        SetTarget(waypoints[waypointidx], Node.DistanceTo(waypoints[waypointidx]));
        AttackHeli(true);
        (go, goingToWaypoint) = (1f, true);
    }
}
