/*
 * Keeps the target and the switch that a carrier sets, along with the lives, smoke and wreck of a
 * weapon that can be shot off. Derived weapons test IsEngaged before they aim and fire. A shot's
 * hit goes through Damage, which thickens the smoke or, at zero lives, swaps the weapon for its
 * wreck and pays coins. Save and Reset treat weapon and wreck as a pair.
 */
namespace Vellrun;

/// <summary>A weapon that its carrier aims and switches. With a trigger and a wreck of its own it can be shot off.</summary>
public class EnemyWeapon : SaveableObject
{
    private const float ThickestSmokeRate = 10f;

    private WreckParts? wreckParts;
    private bool saved_enabled;
    private bool saved_collider_enabled;

    public float lives { get; set; } = 100f;

    /// <summary>The wreck. A weapon without one takes no part in checkpoints.</summary>
    public Node? dead { get; set; }

    public int coinNum { get; set; } = 1;

    /// <summary>The weapon never turns.</summary>
    public bool Fixed { get; init; }

    /// <summary>Thickens as the lives fall.</summary>
    public ParticleEmitter? smoke { get; set; }

    public float max_lives { get; private set; }
    public Node? target { get; private set; }
    public bool isActive { get; private set; }

    /// <summary>
    /// Requires a target that exists, which is why derived weapons can use target! once this holds.
    /// </summary>
    protected bool IsEngaged => isActive && CGame.gameManager.isHeliAlive && target.Exists();

    public void SetTarget(Node? newTarget) => target = newTarget;

    public virtual void Activate(bool i) => isActive = i;

    public void Damage(float value)
    {
        // The floor makes the exact test for zero work: 10 lives less 25 gives 0, not -15.
        lives = MathF.Max(lives - value, 0f);
        if (lives == 0f)
            DestroyWeapon();
        else
            ShowDamage();
    }

    public void DestroyWeapon()
    {
        IsEnabled = false;
        Node.Get<Collider>()?.IsEnabled = false;
        Play.Player.RemoveTrarget(Node);
        Node.IsActive = false;
        // A wreck that is already showing has paid its coins, so another call stops here.
        if (dead is null || dead.IsActive)
            return;
        // Detached, so that the wreck stays in view when a parent is switched off.
        dead.SetParent(null);
        dead.IsActive = true;
        GameManager.CreateCoins(coinNum, dead);
    }

    public override void Save()
    {
        if (dead is null)
            return;
        (savedLife, savedKilled, savedParent) = (lives, dead.IsActive, dead.Parent);
        (savedLocalPosition1, savedLocalRotation1) = (Node.LocalPosition, Node.LocalRotation);
        (savedLocalPosition2, savedLocalRotation2) = (dead.LocalPosition, dead.LocalRotation);
        (saved_enabled, saved_collider_enabled) = (IsEnabled, Node.Get<Collider>() is { IsEnabled: true });
    }

    public override void Reset()
    {
        if (dead is null)
            return;
        (lives, Node.IsActive, dead.IsActive) = (savedLife, !savedKilled, savedKilled);
        // The parent goes back first, because the wreck's local position and rotation are relative
        // to it.
        dead.SetParent(savedParent);
        (Node.LocalPosition, Node.LocalRotation) = (savedLocalPosition1, savedLocalRotation1);
        (dead.LocalPosition, dead.LocalRotation) = (savedLocalPosition2, savedLocalRotation2);
        if (!savedKilled)
            wreckParts?.Reassemble();
        IsEnabled = saved_enabled;
        Node.Get<Collider>()?.IsEnabled = saved_collider_enabled;
        // A restored weapon has no target and is off until its carrier aims and activates it
        // again. The virtual call also lets a derived weapon end its sound or warning line.
        SetTarget(null);
        Activate(false);
    }

    protected override void Created()
    {
        base.Created();
        // The lives at creation count as full. Set before the early return, because ShowDamage
        // divides by it for weapons without a wreck too.
        max_lives = lives;
        if (dead is null)
            return;
        wreckParts = new WreckParts(dead);
        ShowDamage();
    }

    /// <summary>A shot with a blast hurts through its blast alone.</summary>
    protected override void TriggerEntered(Collider other)
    {
        if (other.Node.AsShot() is { } shot && shot.GetAeraDamage() == 0f)
            Damage(shot.damage);
    }

    private void ShowDamage()
    {
        if (smoke is null)
            return;
        // The share of lives lost: with 25 of 100 left it is 0.75, giving size 0.75 and rate 7.5.
        // At full lives the smoke is switched off.
        float share = 1f - lives / max_lives;
        (smoke.StartSize, smoke.Rate, smoke.Node.IsActive) = (share, share * ThickestSmokeRate, share > 0f);
    }
}
