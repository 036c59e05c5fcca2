namespace Vellrun;

/// <summary>A tank with a rocket launcher or, when stationary, a launcher site.</summary>
public class TankController : GroundEnemy
{
    public RocketShooter? rocketShooter { get; init; }

    protected override float TurnRate => 1f;
    protected override SoundManager.eSoundType MovementSound => SoundManager.eSoundType.Vehicle_Movement_03;

    public virtual void KillTank() => Kill();

    protected override void Created()
    {
        base.Created();
        Carry(rocketShooter);
    }

    protected override void Succumb() => KillTank();
}
