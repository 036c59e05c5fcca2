namespace Vellrun;

/// <summary>
/// Marks a screen whose controls keys must not move between. The engine has no such navigation, so it removes itself.
/// </summary>
public sealed class Buttonfixer : Script
{
    protected override void Started() => Remove();
}
