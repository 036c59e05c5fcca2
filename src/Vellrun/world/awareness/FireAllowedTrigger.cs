/*
 * Init forbids the listed enemies to fire, and entering the volume lifts the ban for each of them
 * separately.
 */
namespace Vellrun;

/// <summary>Keeps the listed enemies from firing until they have driven into its volume.</summary>
public sealed class FireAllowedTrigger : Script
{
    public List<EnemyController> objectsToActivate { get; } = [];

    public void Init()
    {
        // With nobody listed the trigger has no work, so it switches itself off.
        if (objectsToActivate.Count == 0)
            Node.IsActive = false;
        foreach (EnemyController enemy in objectsToActivate)
            enemy.SetFireAllowed(false);
    }

    protected override void Started() => Init();

    protected override void TriggerEntered(Collider other)
    {
        // Dead or unlisted enemies are passed over.
        if (other.Node.Get<EnemyController>() is { life: > 0f } enemy && objectsToActivate.Contains(enemy))
            enemy.SetFireAllowed(true);
    }
}
