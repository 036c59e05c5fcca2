using static Vellrun.Tutorial.eTutorialState;

namespace Vellrun;

// A lesson that keeps the lift from the player, because it has shut the controls or stopped the world to teach a turn,
// lets the helicopter down no faster than it can touch down unharmed.
public sealed partial class Tutorial
{
    /// <summary>Units a second, well below the speed at which a touchdown starts to do damage.</summary>
    private const float CushionedSinking = Helicopter.SafeTouchdownSpeed / 2f;

    private bool isCushioned;

    /// <summary>The landing lesson is the one that lets the helicopter fall: a hard landing there is the player's own.</summary>
    private bool KeepsTheLiftFromThePlayer =>
        currentState != Land2 && (!isInputEnabled || currentState is RotateLeft or RotateRight);

    private void CushionWhileTheLessonKeepsTheLift() => isCushioned = KeepsTheLiftFromThePlayer && Game.yF == 0f;

    protected override void PhysicsStep()
    {
        Body body = Heli.r;
        if (isCushioned && body.Velocity.Y < -CushionedSinking)
            body.Velocity = body.Velocity with { Y = -CushionedSinking };
    }
}
