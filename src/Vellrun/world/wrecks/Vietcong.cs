namespace Vellrun;

/// <summary>The crew of a destroyed vehicle, who run from the helicopter until nobody has seen them for a while.</summary>
public sealed class Vietcong : Script
{
    private const float UnseenSeconds = 3f;

    public required Animator animator { get; init; }
    public required IReadOnlyList<string> animRun { get; init; }

    public void Hide()
    {
        Node.IsActive = false;
        Node.Destroy();
    }

    protected override void Started()
    {
        animator.Play(Chance.Pick(animRun));
        BecameInvisible();
    }

    protected override void Frame()
    {
        Node.Steer(Node.Position - CGame.gameManager.helicopter.Node.Position, Time.Delta);
        Node.Move(Vector3.Forward * Time.Delta);
    }

    protected override void BecameVisible() => CancelCalls(nameof(Hide));

    protected override void BecameInvisible() => CallAfter(UnseenSeconds, Hide, nameof(Hide));
}
