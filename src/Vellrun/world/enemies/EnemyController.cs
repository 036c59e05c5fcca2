namespace Vellrun;

/// <summary>A hostile vehicle. It fights only while the player is in its cave, and hides coins in its wreck.</summary>
public abstract partial class EnemyController : Vehicle
{
    private Collider collider = null!;
    private EnemyWeapon[] ownWeapons = [];

    /// <summary>An emplacement, which has no body and never drives.</summary>
    public bool stationary { get; set; }

    /// <summary>An objective of a precision strike.</summary>
    public bool mustBeDestroyed { get; set; }

    public int coinNum { get; set; } = 3;
    public float speed { get; set; }

    /// <summary>The drive command: 1 is ahead, -1 is back.</summary>
    public float go { get; private set; }

    protected override eRelation Relation => mustBeDestroyed ? eRelation.eR_WantedEnemy : eRelation.eR_Enemy;
    protected override ReadOnlySpan<EnemyWeapon> Weapons => ownWeapons;

    /// <summary>Whether the body is held fast while the player is in another cave.</summary>
    protected virtual bool freezingStuffEnabled => true;

    public void SetGo(float value) => go = value;

    public override void Save()
    {
        base.Save();
        (saved_waypointidx, saved_last_wp_index) = (waypointidx, last_wp_index);
    }

    public override void Reset()
    {
        base.Reset();
        (waypointidx, last_wp_index) = (saved_waypointidx, saved_last_wp_index);
        if (Node.IsActiveInWorld)
            AttackHeli(false);
        ReInit();
        if (myConvoj is null || !Node.IsActiveInWorld)
            return;
        // A member that had halted finds out again that it stands at its last point.
        SeekGoal();
        Reappear();
    }

    public void ReInit()
    {
        (go, goingToWaypoint, target) = (0f, false, null);
        Node.GetInChildren<RocketShooter>(includeInactive: true)?.ResetWeapon();
    }

    protected override void Created()
    {
        base.Created();
        collider = Node.Require<Collider>();
        if (!stationary)
            return;
        body?.RemoveNow();
        body = null;
    }

    protected override void Enabled() => Radar.Current?.Add(Node, Relation);

    protected override void Started()
    {
        GameManager.CreateCoins(coinNum, destroyed);
        base.Started();
    }

    protected override void Frame()
    {
        if (myConvoj is null)
            FollowPlayersCave();
        else
            KeepToConvoy();
        base.Frame();
    }

    protected override void AttackEnded()
    {
        if (myConvoj is null)
            go = 0f;
    }

    protected override void ReportKill()
    {
        target = null;
        CGame.gameManager.EnemyDestroyed(this);
    }

    protected void Carry(params EnemyWeapon?[] weapons) => ownWeapons = [.. weapons.OfType<EnemyWeapon>()];

    /// <summary>Makes every trigger around this enemy meet it anew.</summary>
    protected void Reappear()
    {
        bool wasEnabled = collider.IsEnabled;
        collider.IsEnabled = false;
        collider.IsEnabled = wasEnabled;
    }

    private void FollowPlayersCave()
    {
        bool isWithPlayer = Play.IsPlayerIn(caveID);
        if (collider.IsEnabled == isWithPlayer)
            return;
        collider.IsEnabled = isWithPlayer;
        if (body is not null && freezingStuffEnabled)
        {
            body.Sleep();
            body.Locks = isWithPlayer ? Locks.None : Locks.All;
        }
        if (isWithPlayer)
            return;
        CGame.cameraManager.RemoveEnemy(Node);
        SetTarget(null, NoDistance);
        StandDown();
        Play.Player.RemoveTrarget(Node);
    }
}
