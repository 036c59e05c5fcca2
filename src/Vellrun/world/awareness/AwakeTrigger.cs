/*
 * Turns contact with a volume into orders, according to awakeType: soldiers are called to the
 * helicopter, enemies are set on awakeObject, or the camera is given a target. Soldiers get their
 * order once on entering, whereas enemies and the camera are served for as long as contact lasts.
 * Leaving withdraws the order.
 */
namespace Vellrun;

/// <summary>A volume around something that enemies attack or soldiers run to. Nobody looks for it: it announces itself.</summary>
public sealed class AwakeTrigger : Script
{
    public enum tType { Soldiers, Enemies, CameraTarget }

    public required tType awakeType { get; init; }

    /// <summary>What is offered to enemies as their target.</summary>
    public required Node awakeObject { get; init; }

    /// <summary>The distance that enemies try to keep from it.</summary>
    public float keepDistance { get; init; }

    protected override void TriggerEntered(Collider other)
    {
        if (awakeType != tType.Soldiers)
            return;
        if (other.Tag == Tags.Soldier)
            other.Node.Get<Soldier>()?.GoToHeli(true);
        else if (other.Tag == Tags.Flare)
            other.Node.Get<SoldierFlare>()?.Shoot();
    }

    protected override void TriggerStayed(Collider other)
    {
        // Repeated while contact lasts, so the distance given to the enemy stays current.
        if (awakeType == tType.Enemies && HostileOf(other) is { } hostile)
            Provoke(hostile);
        else if (awakeType == tType.CameraTarget && other.Tag is not (Tags.Flare or Tags.Saved or "slot"))
            CGame.cameraManager.SetTarget(other.Node);
    }

    protected override void TriggerExited(Collider other)
    {
        if (awakeType == tType.Soldiers && other.Tag == Tags.Soldier)
            other.Node.Get<Soldier>()?.GoToHeli(false);
        else if (awakeType == tType.Enemies && HostileOf(other) is { } hostile)
            Release(hostile);
        else if (awakeType == tType.CameraTarget)
            CGame.cameraManager.ResetTarget();
    }

    /// <summary>
    /// The tag is tested before the component is fetched. The result is null for other tags and for
    /// a tagged node without a Vehicle.
    /// </summary>
    internal static Vehicle? HostileOf(Collider collider) =>
        collider.Tag is Tags.Tank or Tags.Jeep or Tags.EnemyHeli or Tags.Convoy ? collider.Node.Get<Vehicle>() : null;

    private static void Release(Vehicle hostile)
    {
        var enemy = hostile as EnemyController;
        enemy?.SetShootTarget(null, EnemyController.NoDistance);
        hostile.AttackHeli(false);
        enemy?.SetTarget(null, EnemyController.NoDistance);
    }

    private void Provoke(Vehicle hostile)
    {
        // Vehicles of other kinds take no target or distance, only the order to attack.
        if (hostile is not EnemyController enemy)
        {
            hostile.AttackHeli(true);
            return;
        }
        float distance = enemy.Node.DistanceTo(awakeObject);
        bool isFreeToChase = !enemy.IsGoingWaypoint();
        // An enemy on its waypoints is not asked to chase, but still gets something to shoot at. A
        // free one that refuses the target gets no further orders.
        if (isFreeToChase && !enemy.SetTarget(awakeObject, distance))
            return;
        enemy.SetShootTarget(awakeObject, distance);
        enemy.AttackHeli(true);
        // The sign tells which side of keepDistance the enemy is on. With 20 to keep, a distance
        // of 30 gives 1, 20.5 gives 0.5 and 12 gives -1.
        if (isFreeToChase)
            enemy.SetGo(Math.Clamp(distance - keepDistance, -1f, 1f));
    }
}
