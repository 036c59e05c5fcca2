using static Vellrun.GameManager.eDeathType;

namespace Vellrun;

public sealed partial class Helicopter
{
    /// <summary>Touching down faster than this hurts.</summary>
    public const float SafeTouchdownSpeed = 3f;

    private const float ImpactDamage = 1.6f;
    private const float RocketPush = 50f;

    /// <summary>A crash this soon after striking tree tops is the trees' doing: they knocked the helicopter down.</summary>
    private const float TreeAftermath = 2f;

    private (Node Part, Vector3 Position, Quaternion Rotation)[] wreckAtRest = [];
    private bool isKilled;
    private bool oncheckpoint;
    private int groundContacts;
    private Vector3? hitForce;
    private bool isOnObstacle;
    private float lastTreeHit = float.NegativeInfinity;
    private eImpact rammed;

    /// <summary>What a crash, or ramming an enemy, is put down to.</summary>
    public enum eImpact { ground, obstacle, tree, gunPost, launcher, decoy }

    /// <summary>The wreck, hidden until it is needed.</summary>
    public required Node destroyed { get; init; }

    /// <summary>The hull touches the ground.</summary>
    public bool isLanded { get; private set; } = true;

    /// <summary>
    /// Tree tops struck a moment ago, or else what the hull last came down on or struck: an <see cref="Obstacle"/> or the
    /// ground itself.
    /// </summary>
    public eImpact LastImpact => Time.Now - lastTreeHit <= TreeAftermath ? eImpact.tree
        : isOnObstacle ? eImpact.obstacle
        : eImpact.ground;

    private static GameManager Game => CGame.gameManager;

    /// <summary>
    /// What a loss by this cause is put down to: for a crash the last impact, for ramming the <see cref="Emplacement"/>
    /// struck; <see cref="eImpact.ground"/> when there is nothing more to say than the cause.
    /// </summary>
    public eImpact ImpactOf(GameManager.eDeathType cause) => cause switch
    {
        crash => LastImpact,
        collideWithJeep or collideWithTank => rammed,
        _ => eImpact.ground,
    };

    private bool IsLyingOnItsSide => altitude < 1f && velocity <= 0.3f && Node.Up.Y < 0.5f;

    public bool IsKilled() => isKilled;

    public void SetIsKilled(bool value) => isKilled = value;

    public bool HasFullHealth() => Game.health >= maxHealth;

    /// <summary>Repairs, or hurts with a negative value; the cause is named if that leaves no health.</summary>
    public void AddHealth(float extraHealth, GameManager.eDeathType deathType)
    {
        Game.AddHealth(extraHealth);
        if (Game.health <= 0f)
            KillHeli(deathType);
    }

    public void TreeHit()
    {
        lastTreeHit = Time.Now;
        treeHit.Play();
        SoundManager.Instance.PlaySoldierCollision();
    }

    public void KillHeli(GameManager.eDeathType deathType)
    {
        if (isKilled || Game.State != GameManager.eState.inprogress || GameManager.infiniteLives)
            return;
        destroyed.SetParent(null);
        destroyed.Rotation = playable.Rotation;
        destroyed.IsActive = true;
        LoseLoad();
        ForEachMount(mount => mount.StopAudioShoot());
        SoundManager.Instance.PlayExplosion(Node, 5f);
        Game.Fail(deathType);
        isKilled = true;
        Node.Rotation = Quaternion.Identity;
        Node.IsActive = false;
    }

    /// <summary>Takes the wreck back in and leaves the helicopter whole, level and still, touching nothing.</summary>
    public void Revive()
    {
        Node.IsActive = false;
        destroyed.IsActive = false;
        destroyed.SetParent(Node);
        ResetParts();
        (playable.LocalPosition, playable.LocalRotation, Node.Rotation) = (Vector3.Zero, Quaternion.Identity, Quaternion.Identity);
        (isKilled, isLanded, oncheckpoint, groundContacts, hitForce, velocity) = (false, false, false, 0, null, 0f);
        (isOnObstacle, lastTreeHit, rammed) = (false, float.NegativeInfinity, eImpact.ground);
        caveIDs.Clear();
        caveIDs.Add(0);
        Node.IsActive = true;
        r.Sleep();
    }

    public void ResetParts()
    {
        foreach ((Node part, Vector3 position, Quaternion rotation) in wreckAtRest)
        {
            (part.LocalPosition, part.LocalRotation) = (position, rotation);
            part.Get<Body>()?.Sleep();
        }
    }

    protected override void ContactBegan(Node other)
    {
        if (other.Tag == Tags.Ground)
            TouchDown(other);
        else if (other.Tag is Tags.Tank or Tags.Jeep)
        {
            rammed = other.Get<Emplacement>()?.impact ?? eImpact.ground;
            KillHeli(other.Tag == Tags.Tank ? collideWithTank : collideWithJeep);
        }
        else if (other.Tag == Tags.Projectile && other.Get<Ammo>() is { } shot)
        {
            // A solid shot deals its damage itself, before it is ended here.
            shot.Collide(Node);
            TakeHit(shot, damage: 0f);
            Logger.Log("Projectile Hit!");
        }
    }

    protected override void ContactEnded(Node other)
    {
        if (other.Tag == Tags.Ground)
            isLanded = --groundContacts > 0;
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Tag is Tags.Checkpoint or Tags.BaseZone)
        {
            Logger.Log("Checkpoint Hit!");
            oncheckpoint = true;
        }
        if (other.Tag != Tags.Projectile || other.Node.Get<Ammo>() is not { } shot)
            return;
        if (shot.type == WeaponInfo.eType.Enemy_Rocket)
            hitForce = (Node.Position - shot.Node.Position).Normalized;
        TakeHit(shot, shot.damage);
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.Tag is Tags.Checkpoint or Tags.BaseZone)
            oncheckpoint = false;
    }

    private void RecordWreck() => wreckAtRest =
    [
        .. destroyed.GetAllInChildren<Body>(includeInactive: true).Select(body => body.Node).Append(destroyed)
            .Select(part => (part, part.LocalPosition, part.LocalRotation)),
    ];

    private void TouchDown(Node ground)
    {
        isOnObstacle = ground.Get<Obstacle>() is not null;
        groundContacts++;
        isLanded = true;
        float severity = velocity <= SafeTouchdownSpeed ? 0f
            : oncheckpoint ? velocity
            : velocity * velocity * (Game.isInCave || Game.isInTunnel ? 0.5f : 1f);
        AddHealth(-ImpactDamage * severity, crash);
    }

    private void TakeHit(Ammo shot, float damage)
    {
        if (shot.type != WeaponInfo.eType.Enemy_Rocket)
            SoundManager.Instance.PlayOneShot(SoundManager.eSoundType.BulletHit, Node.Position);
        AddHealth(-damage, shotDown);
        shot.Deactivate();
    }

    private void TakeRocketPush()
    {
        if (hitForce is { } direction)
            r.AddForceAt(direction * (r.Mass * RocketPush), Node.Position - direction);
        hitForce = null;
    }
}
