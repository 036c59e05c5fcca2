namespace Vellrun;

/// <summary>Something with hit points that leaves a wreck behind, and that a checkpoint can make whole again.</summary>
public abstract class Destructible : SaveableObject
{
    private WreckParts wreckParts = null!;
    private Coin[] myCoins = [];

    public required float life { get; set; }

    /// <summary>The intact model, a child.</summary>
    public required Node alive { get; init; }

    /// <summary>The wreck, a child that stays inactive until the kill.</summary>
    public required Node destroyed { get; init; }

    /// <summary>The cave in which it is; 0 in the open.</summary>
    public int caveID { get; set; }

    public float max_life { get; private set; }
    public bool isKilled { get; private set; }

    protected abstract eRelation Relation { get; }

    public bool IsKilled() => isKilled;

    public override float GetHPRate() => life / max_life;

    /// <summary>Damage is negative.</summary>
    public virtual void AddDamage(float value) => life += value;

    public override void Save()
    {
        (saved_active, savedKilled, savedLife) = (Node.IsActiveInWorld, isKilled, life);
        (savedTransformPosition, savedTransformRotation) = (Node.Position, Node.Rotation);
        (savedLocalPosition2, savedLocalRotation2) = (destroyed.LocalPosition, destroyed.LocalRotation);
        savedParent = destroyed.Parent;
    }

    public override void Reset()
    {
        (isKilled, life) = (savedKilled, savedLife);
        (Node.Position, Node.Rotation) = (savedTransformPosition, savedTransformRotation);
        (destroyed.IsActive, alive.IsActive, Node.IsActive) = (isKilled, !isKilled, !isKilled);
        destroyed.SetParent(savedParent);
        (destroyed.LocalPosition, destroyed.LocalRotation) = (savedLocalPosition2, savedLocalRotation2);
        if (!isKilled)
        {
            wreckParts.Reassemble();
            ResetCoins();
        }
        if (Node.IsActiveInWorld)
            Radar.Current?.Add(Node, Relation);
        else
            Radar.Current?.Remove(Node);
    }

    public void ResetCoins()
    {
        foreach (Coin coin in myCoins)
        {
            coin.Node.SetParent(destroyed);
            (coin.Node.LocalPosition, coin.Node.LocalRotation, coin.Node.IsActive) = (Vector3.Zero, Quaternion.Identity, true);
        }
    }

    protected override void Created()
    {
        base.Created();
        (max_life, wreckParts) = (life, new WreckParts(destroyed));
    }

    protected override void Started()
    {
        myCoins = [.. destroyed.GetAllInChildren<Coin>(includeInactive: true)];
        Radar.Current?.Add(Node, Relation);
    }

    /// <summary>The wreck of something that a restore takes out of the world goes with it.</summary>
    protected override void Destroyed() => destroyed.Destroy();

    protected override void TriggerEntered(Collider other) => TakeHit(other.Node);

    protected void TakeHit(Node other)
    {
        if (other.AsShot() is { } shot)
            AddDamage(-shot.damage);
    }

    protected void ShowWreck()
    {
        (alive.IsActive, isKilled) = (false, true);
        destroyed.SetParent(null);
        destroyed.IsActive = true;
    }

    /// <summary>Tells the player's mounts that were aiming here, and switches this object off.</summary>
    protected void LeaveTheFight()
    {
        foreach (HeliWeapon mount in Play.Player.Mounts.Where(mount => mount.target == Node))
            mount.KillConfirm();
        Node.IsActive = false;
    }
}
