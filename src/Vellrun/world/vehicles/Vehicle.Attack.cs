namespace Vellrun;

public abstract partial class Vehicle
{
    /// <summary>A vehicle farther than this from the flight lane is slow to react.</summary>
    private const float FarDepth = 15f, FarDelaySeconds = 0.5f;

    private readonly Queue<(float Due, bool IsOn)> orders = [];

    /// <summary>The weapons are switched on.</summary>
    public bool attackStarted { get; protected set; }

    /// <summary>The weapons that fight now.</summary>
    protected abstract ReadOnlySpan<EnemyWeapon> Weapons { get; }

    /// <summary>Switches the weapons on or off. The triggers ask in every step, so a delayed order is queued, not run.</summary>
    public void AttackHeli(bool i)
    {
        if (MathF.Abs(Node.Position.Z) > FarDepth && Node.IsActiveInWorld)
            orders.Enqueue((Time.Now + FarDelaySeconds, i));
        else
            SwitchAttack(i);
    }

    /// <summary>Drops the target and ceases fire.</summary>
    protected virtual void StandDown() => AttackHeli(false);

    protected virtual void AttackBegan() { }

    protected virtual void AttackEnded() { }

    protected void Aim(Node? target)
    {
        foreach (EnemyWeapon weapon in Weapons)
            weapon.SetTarget(target);
    }

    private void CarryOutDueOrders()
    {
        while (orders.TryPeek(out (float Due, bool IsOn) order) && order.Due <= Time.Now)
            SwitchAttack(orders.Dequeue().IsOn);
    }

    private void SwitchAttack(bool isOn)
    {
        if (isOn && (attackStarted || Play.Player.IsKilled() || !Play.IsPlayerIn(caveID)))
            return;
        attackStarted = isOn;
        foreach (EnemyWeapon weapon in Weapons)
            weapon.Activate(isOn);
        if (isOn)
            AttackBegan();
        else
            AttackEnded();
    }
}
