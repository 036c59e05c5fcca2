namespace Vellrun;

/// <summary>An enemy on wheels or tracks. It gathers speed while it has something to chase, and dies if it tips over.</summary>
public abstract class GroundEnemy : EnemyController
{
    private const float TopSpeed = 2f, Braking = 2f;

    /// <summary>The height of the up axis below which the vehicle lies on its side.</summary>
    private const float TippedOver = 0.1f;

    /// <summary>The ground that a free vehicle keeps to, so that it follows nobody over a cliff or into water.</summary>
    public Bounds? Territory { get; set; }

    /// <summary>The share of the way to its heading that the vehicle turns in a second.</summary>
    protected abstract float TurnRate { get; }

    protected override void Frame()
    {
        base.Frame();
        if (!stationary)
            Chase();
        if (life <= 0f || Node.Up.Y < TippedOver)
            Succumb();
    }

    protected abstract void Succumb();

    private void Chase()
    {
        if (go != 0f && CGame.gameManager.isHeliAlive && target.Exists())
        {
            Node.SteerTo(target, Time.Delta * TurnRate);
            speed += Time.Delta;
        }
        else
            speed -= Time.Delta * Braking;
        actualSpeed = speed = Math.Clamp(speed, 0f, TopSpeed);
        goForward = myConvoj is not null && go != 0f;
        if (myConvoj is null && speed * go != 0f)
            Node.Advance(Time.Delta * speed * go, Territory);
    }
}
