namespace Vellrun;

/// <summary>Sets its parent, a delivered crate, upright once when nobody has been looking for a while.</summary>
public sealed class CargoReplacer : Script
{
    private const float UnseenSeconds = 3f, Lift = 3f;

    private bool saved;

    public void Replace()
    {
        if (Node.Parent is not { Tag: Tags.Saved } crate)
            return;
        (crate.Position, crate.Rotation, saved) = (crate.Position + Vector3.Up * Lift, Quaternion.Identity, true);
    }

    protected override void BecameInvisible()
    {
        if (!saved && Node.Parent?.Tag == Tags.Saved)
            CallAfter(UnseenSeconds, Replace, nameof(Replace));
    }

    protected override void BecameVisible() => CancelCalls(nameof(Replace));
}
