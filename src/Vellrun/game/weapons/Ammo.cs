using static Vellrun.WeaponInfo.eType;

namespace Vellrun;

/// <summary>
/// A pooled shot of either side. Activating it fires it; it flies, deals its area damage and returns to its weapon.
/// Whatever it strikes takes the direct damage by itself.
/// </summary>
public sealed class Ammo : Script
{
    public const float TrailFadeSeconds = 3f;

    private const float SpinDegreesPerSecond = 300f;
    private const float GrenadeArcSeconds = 4f;

    private readonly List<Collider> inBlast = [];
    private Node pTr = null!;
    private Collider bc = null!;
    private View? r;
    private Vector3 startPos;
    private Vector3 defaultScale;
    private Quaternion launchRotation;
    private float startTime;
    private float returnTime;

    public required WeaponInfo.eType type { get; init; }
    public required float speed { get; set; }

    /// <summary>Seconds of flight.</summary>
    public required float life { get; set; }

    public required float damage { get; set; }
    public bool rotate { get; init; }
    public float areaDamageRadius { get; init; }

    /// <summary>How sharply it homes.</summary>
    public float rotationSpeed { get; init; } = 0.1f;

    public HitEffect? hitParticle { get; init; }

    /// <summary>The trail.</summary>
    public ParticleEmitter? myParticle { get; init; }

    /// <summary>A second, solid collider.</summary>
    public Collider? bc2 { get; init; }

    /// <summary>In flight.</summary>
    public bool isActive { get; private set; }

    public Node? target { get; private set; }

    private bool IsExplosive => type is Rocket or Enemy_Rocket or TOW or GrenadeLauncherNose or GrenadeLauncherDoorMounted;

    public void SetTarget(Node? t) => target = t;

    public float GetAeraDamage() => areaDamageRadius;

    /// <summary>Ends the flight, if it has not ended yet. A shot with a trail waits, unseen, for that to fade.</summary>
    public void Deactivate()
    {
        if (!isActive)
            return;
        isActive = false;
        CGame.gameManager.OrNull()?.RemoveAmmo(this);
        hitParticle?.Play();
        SetPresent(false);
        myParticle?.Stop();
        returnTime = Time.Now + TrailFadeSeconds;
        if (myParticle is null)
            ReturnToPool();
    }

    protected override void Created()
    {
        (pTr, startPos, defaultScale) = (Node.Parent!, Node.LocalPosition, Node.LocalScale);
        r = Node.Get<View>();
        bc = Node.Get<CapsuleCollider>() ?? Node.Require<Collider>();
        bc.IsTrigger = true;
    }

    protected override void Enabled()
    {
        CGame.gameManager.OrNull()?.AddAmmo(this);
        Node.SetParent(null);
        (Node.LocalScale, launchRotation, startTime, isActive) = (defaultScale, Node.Rotation, Time.Now, true);
        SetPresent(true);
        myParticle?.Play();
        if (type == Enemy_Rocket)
            SoundManager.Instance.playSound(SoundManager.eSoundType.Enemy_Rocket);
    }

    protected override void Frame()
    {
        if (!isActive)
        {
            if (Time.Now >= returnTime)
                ReturnToPool();
        }
        else if (Time.Now > startTime + life)
        {
            Deactivate();
        }
        else
        {
            Fly();
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!isActive)
            return;

        // A missile that has passed through its target must not circle back and strike it again.
        if (other.Node == target)
            target = null;
        Vector3 impact = Node.Position;
        bool isStopped = IsSolid(other);
        if (isStopped)
        {
            if (IsExplosive)
                PlayExplosion(other.Node);
            Deactivate();
        }
        if (areaDamageRadius > 0f && (isStopped || other.Tag == Tags.EnemyWeapon))
            Blast(impact, other);
        other.Node.Get<TargetObject>()?.AddHealth(-damage);
    }

    protected override void ContactBegan(Node other) => Collide(other);

    /// <summary>
    /// The second, solid collider struck the ground or the helicopter: an enemy rocket bursts and deals its damage, and any
    /// shot ends. The helicopter calls it before it ends the shot, so the damage lands once whichever of the two hears first.
    /// </summary>
    public void Collide(Node other)
    {
        if (!isActive || other.Tag is not (Tags.Ground or Tags.Player))
            return;
        if (type == Enemy_Rocket)
        {
            PlayExplosion(other);
            other.Get<Helicopter>()?.AddHealth(-damage, GameManager.eDeathType.shotDown);
        }
        Deactivate();
    }

    /// <summary>The ground and every body that a shot damages end it; an enemy weapon's trigger lets it fly on.</summary>
    private static bool IsSolid(Collider struck) =>
        struck.Tag is Tags.Ground or Tags.Player or Tags.Tank or Tags.Jeep or Tags.Convoy or Tags.EnemyHeli or Tags.Cage;

    private static void PlayExplosion(Node struck) =>
        SoundManager.Instance.PlayExplosion(struck, struck.Tag == Tags.Player ? 55f : 45f);

    private void Fly()
    {
        if (rotate)
            Node.Turn(Vector3.Forward * (SpinDegreesPerSecond * Time.Delta));
        Node.Move(Vector3.Forward * (speed * Time.Delta));
        if (target is { IsActiveInWorld: true })
            Node.Rotation = Node.Rotation.SlerpTo(Quaternion.Looking(target.Position - Node.Position), Time.Delta * rotationSpeed);
        if (type == GrenadeLauncherNose)
            TiltDown();
    }

    private void TiltDown()
    {
        var noseDown = Quaternion.FromEuler(launchRotation.Euler + new Vector3(90f, 0f, 0f));
        Node.Rotation = Quaternion.Lerp(launchRotation, noseDown,
            Maths.SmoothStep(0f, 1f, (Time.Now - startTime) / GrenadeArcSeconds));
    }

    private void Blast(Vector3 centre, Collider struck)
    {
        Physics.OverlapSphere(centre, areaDamageRadius, inBlast);
        foreach (Collider collider in inBlast)
        {
            float reach = Vector3.Distance(centre, collider.Node.Position) / areaDamageRadius, harm = damage * (1f - reach * reach);
            if (collider == struck || harm <= 0f)
                continue;
            if (collider.Tag is Tags.Tank or Tags.Jeep)
                collider.Node.Get<EnemyController>()?.AddDamage(-harm);
            else if (collider.Tag == Tags.Convoy)
                collider.Node.Get<JeepConvoy>()?.AddDamage(-harm);
            else if (collider.Tag == Tags.EnemyWeapon)
                collider.Node.Get<EnemyWeapon>()?.Damage(harm);
        }
    }

    private void SetPresent(bool isPresent)
    {
        r?.IsEnabled = isPresent;
        bc.IsEnabled = isPresent;
        bc2?.IsEnabled = isPresent;
    }

    private void ReturnToPool()
    {
        Node.IsActive = false;
        if (!pTr.Exists())
        {
            Node.Destroy();
            return;
        }
        Node.SetParent(pTr, keepWorldPose: false);
        (Node.LocalPosition, Node.LocalRotation) = (startPos, Quaternion.Identity);
    }
}
