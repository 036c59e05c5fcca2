namespace Vellrun;

/// <summary>Shakes the helicopter, pulls it down and hurts it for as long as it is in.</summary>
public sealed class Water : Script
{
    /// <summary>The torque of the present visit.</summary>
    private Vector3? randomVector3;

    protected override void TriggerStayed(Collider other)
    {
        randomVector3 ??= Scatter.Anywhere();
        if (other.Node.Parent is not { Tag: Tags.Player } owner || owner.Get<Body>() is not { } body)
            return;
        body.AddTorque(randomVector3.Value);
        body.AddForce(Vector3.Down);
        owner.Get<Helicopter>()?.AddHealth(-GameSettings.WaterDamagePerSecond * Time.Step, GameManager.eDeathType.water);
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.Tag == Tags.Player)
            randomVector3 = null;
    }
}
