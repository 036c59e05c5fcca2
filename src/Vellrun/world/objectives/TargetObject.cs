/*
 * Tracks the health of a defended building and swaps it for its wreck when AddHealth brings the
 * total to zero or below. Save and Reset store health in the inherited saved fields, and Reset
 * rebuilds the building only if it stood at the save.
 */
namespace Vellrun;

/// <summary>A friendly building that the player has to defend.</summary>
public sealed class TargetObject : SaveableObject
{
    private WreckParts wreckParts = null!;
    private float fullHealth;

    /// <summary>
    /// Created takes this as the full health, so a different starting value must be set before
    /// then.
    /// </summary>
    public float health { get; set; } = 1000f;
    public required Node alive { get; init; }

    /// <summary>The wreck, inactive while the building stands.</summary>
    public required Node dead { get; init; }

    public override float GetHPRate() => health / fullHealth;

    /// <summary>
    /// Takes negative values as damage. Gains are not capped, so GetHPRate can exceed 1.
    /// </summary>
    public void AddHealth(float value)
    {
        health += value;
        if (health > 0f)
            return;
        (Node.IsActive, alive.IsActive) = (false, false);
        // Detached before it is shown, because a child of the inactive building node would stay
        // hidden.
        dead.SetParent(null);
        dead.IsActive = true;
        Radar.Current?.Remove(Node);
    }

    public override void Save() =>
        (savedTransformPosition, savedTransformRotation, savedLife) = (Node.Position, Node.Rotation, health);

    public override void Reset()
    {
        (Node.Position, Node.Rotation, health) = (savedTransformPosition, savedTransformRotation, savedLife);
        // A building already lost at the save keeps its wreck and stays off the radar.
        if (health <= 0f)
            return;
        (Node.IsActive, alive.IsActive, dead.IsActive) = (true, true, false);
        wreckParts.Reassemble();
        Radar.Current?.Add(Node, eRelation.eR_Protect);
    }

    protected override void Created()
    {
        base.Created();
        (fullHealth, wreckParts) = (health, new WreckParts(dead));
    }

    protected override void Started() => Radar.Current?.Add(Node, eRelation.eR_Protect);

    /// <summary>
    /// Anything that is not a shot costs no health.
    /// </summary>
    protected override void ContactBegan(Node other) => health -= other.AsShot()?.damage ?? 0f;
}
