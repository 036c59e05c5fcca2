namespace Vellrun;

/// <summary>Puts a component, its body and its animation to sleep while the view on this node is out of sight.</summary>
public sealed class DisableIfNotVisible : Script
{
    public required Component objectToDisable { get; init; }
    public bool IsSeen { get; private set; }

    protected override void BecameVisible()
    {
        objectToDisable.Node.Get<Body>()?.Wake();
        SetSeen(true);
    }

    protected override void BecameInvisible()
    {
        objectToDisable.Node.Get<Body>()?.Sleep();
        SetSeen(false);
    }

    private void SetSeen(bool isSeen)
    {
        IsSeen = objectToDisable.IsEnabled = isSeen;
        objectToDisable.Node.GetInChildren<Animator>()?.Speed = isSeen ? 1f : 0f;
    }
}
