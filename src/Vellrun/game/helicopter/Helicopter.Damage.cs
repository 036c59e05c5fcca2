using static Vellrun.GameManager.eDeathType;

namespace Vellrun;

public sealed partial class Helicopter
{
    /// <summary>Touching down faster than this hurts.</summary>
    public const float SafeTouchdownSpeed = 3f;

    private const float ImpactDamage = 1.6f;
    private const float RocketPush = 50f;

    private (Node Part, Vector3 Position, Quaternion Rotation)[] wreckAtRest = [];
    private bool isKilled;
    private bool oncheckpoint;
    private int groundContacts;
    private Vector3? hitForce;

    /// <summary>The wreck, hidden until it is needed.</summary>
    public required Node destroyed { get; init; }

    /// <summary>The hull touches the ground.</summary>
    public bool isLanded { get; private set; } = true;

    private static GameManager Game => CGame.gameManager;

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
            TouchDown();
        else if (other.Tag == Tags.Tank)
            KillHeli(collideWithTank);
        else if (other.Tag == Tags.Jeep)
            KillHeli(collideWithJeep);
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

    private void TouchDown()
    {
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
