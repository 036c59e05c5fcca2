namespace Vellrun;

/// <summary>Hides a piece of debris some time after it is shown.</summary>
public sealed class DebrisDestroyer : Script
{
    public required float lifeTime { get; init; }

    public void Hide() => Node.IsActive = false;

    protected override void Enabled() => CallAfter(lifeTime, Hide, nameof(Hide));

    protected override void Disabled() => CancelCalls(nameof(Hide));
}
