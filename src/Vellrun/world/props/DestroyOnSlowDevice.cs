namespace Vellrun;

/// <summary>Removes decoration on a slow device or, reversed, its plain stand-in on a fast one.</summary>
public sealed class DestroyOnSlowDevice : Script
{
    public bool isRewerse { get; init; }

    protected override void Started()
    {
        if (CGame.IsSlowDevice() != isRewerse)
            Node.DestroyNow();
    }
}
