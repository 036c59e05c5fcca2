/*
 * Throws the coin up and sideways whenever it is enabled, then, after half a second, steers it at
 * the helicopter in each physics step while play is in progress. Contact with the player's tag
 * pays the loot and switches the coin off, ready to be enabled again.
 */
namespace Vellrun;

/// <summary>Pops out of a wreck, flies to the helicopter and is added to the player's purse.</summary>
public sealed class Coin : Script
{
    private const float PopSeconds = 0.5f, PopSpeed = 10f, HomingSpeed = 25f;

    private Body body = null!;
    private float timer;

    public int loot { get; init; } = 1;

    protected override void Enabled()
    {
        (timer, body) = (PopSeconds, Node.Require<Body>());
        body.Velocity += (Scatter.Level() + Vector3.Up) * PopSpeed;
    }

    protected override void PhysicsStep()
    {
        if (timer < 0f && Play.IsInProgress)
        {
            Helicopter player = CGame.gameManager.helicopter;
            // The helicopter's own velocity is added, so the coin closes in at 25 however fast the
            // helicopter flies.
            body.Velocity = player.rigidbody.Velocity + (player.Node.Position - Node.Position).Normalized * HomingSpeed;
        }
        timer -= Time.Step;
    }

    protected override void ContactBegan(Node other)
    {
        if (other.Tag != Tags.Player)
            return;
        User.coins += loot;
        CGame.gameManager.hud.UpdateCoins();
        Node.IsActive = false;
    }
}
