namespace Vellrun;

/// <summary>Marks the button that a controller would focus first. There is no focus navigation, so it removes itself.</summary>
public sealed class SelectFirstButton : Script
{
    protected override void Started() => Remove();
}
