/*
 * Answers each entry of a collider whose parent has the player's tag with a random shove and spin,
 * then a tree hit and damage.
 */
namespace Vellrun;

/// <summary>Tree tops, which knock the helicopter about and hurt it.</summary>
public sealed class TreeBarrier : Script
{
    private const float Damage = 10f;

    protected override void TriggerEntered(Collider other)
    {
        if (other.Node.Parent is not { Tag: Tags.Player } owner)
            return;
        if ((other.Node.Get<Body>() ?? owner.Get<Body>()) is { } body)
        {
            // Scaled by mass, so that light and heavy bodies gain the same speed.
            body.AddImpulse(Scatter.Upwards() * body.Mass);
            body.AddAngularImpulse(Scatter.Upwards() * body.Mass);
        }
        // An owner without a helicopter is shoved but not hurt.
        if (owner.Get<Helicopter>() is not { } helicopter)
            return;
        helicopter.TreeHit();
        helicopter.AddHealth(-Damage, GameManager.eDeathType.tree);
    }
}
