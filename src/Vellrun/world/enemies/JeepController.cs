namespace Vellrun;

/// <summary>A jeep with a machine gun or, when stationary, a gun post. It does not survive being rammed.</summary>
public sealed class JeepController : GroundEnemy
{
    public EnemyMG? enemyMG { get; init; }

    protected override float TurnRate => speed;

    protected override SoundManager.eSoundType MovementSound =>
        stationary ? SoundManager.eSoundType.None : SoundManager.eSoundType.Vehicle_Movement_01;

    public void KillJeep() => Kill();

    protected override void Created()
    {
        base.Created();
        Carry(enemyMG);
        actualSpeed = speed;
    }

    protected override void Succumb() => KillJeep();

    protected override void ContactBegan(Node other)
    {
        if (other.Tag == Tags.Player)
            KillJeep();
    }
}
