namespace Vellrun;

/// <summary>Keeps keys and controllers from moving the focus between the controls under its node.</summary>
public sealed class Buttonfixer : Script
{
    protected override void Started()
    {
        foreach (Selectable control in Node.GetAllInChildren<Selectable>(includeInactive: true))
            control.IsNavigable = false;
        Remove();
    }
}
