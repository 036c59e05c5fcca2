namespace Vellrun;

/// <summary>Keeps its node hidden, however often it is activated.</summary>
public sealed class HideObj : Script
{
    public bool mHide { get; set; } = true;

    protected override void Enabled()
    {
        if (mHide)
            Node.IsActive = false;
    }
}
