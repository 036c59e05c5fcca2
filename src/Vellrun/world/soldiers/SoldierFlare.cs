namespace Vellrun;

/// <summary>The signal that burns beside a waiting soldier, and goes up when the helicopter comes near.</summary>
public sealed class SoldierFlare : Script
{
    public required ParticleEmitter mainP { get; init; }
    public required ParticleEmitter whooshP { get; init; }
    public bool stoppable { get; init; } = true;
    public bool shot { get; private set; }

    public void Shoot()
    {
        if (shot || !stoppable)
            return;
        shot = true;
        mainP.Stop();
        whooshP.Play();
    }
}
