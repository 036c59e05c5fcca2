/*
 * Reduces the many mission modes to a few kinds of objective, so that a screen needs one widget
 * per kind. KindOf makes the reduction, Choose picks the matching one of four candidates, and
 * ShowOnly uses Choose to switch the four panels.
 */
using static Vellrun.Mission;

namespace Vellrun;

/// <summary>What a mission counts.</summary>
public enum ObjectiveKind { None, Soldiers, Crates, Targets, Convoy }

/// <summary>Picks, from a screen's four widgets for the kinds of objective, the one that a mission needs.</summary>
public static class Objectives
{
    /// <summary>
    /// Escort, for example, gives Convoy; a mode that is not listed gives None.
    /// </summary>
    public static ObjectiveKind KindOf(eMissionMode mode) => mode switch
    {
        eMissionMode.Soldier or eMissionMode.Deploy or eMissionMode.DeployFastRope => ObjectiveKind.Soldiers,
        eMissionMode.Cargo or eMissionMode.Build => ObjectiveKind.Crates,
        eMissionMode.SearchAndDestroy or eMissionMode.PrecisionStrike or eMissionMode.AttackSupply => ObjectiveKind.Targets,
        eMissionMode.Convoj or eMissionMode.CloseAirSupport or eMissionMode.Escort => ObjectiveKind.Convoy,
        _ => ObjectiveKind.None,
    };

    /// <summary>
    /// Gives null for None, so callers must allow for a mission without a widget.
    /// </summary>
    public static T? Choose<T>(this ObjectiveKind kind, T soldiers, T crates, T targets, T convoy) where T : class => kind switch
    {
        ObjectiveKind.Soldiers => soldiers,
        ObjectiveKind.Crates => crates,
        ObjectiveKind.Targets => targets,
        ObjectiveKind.Convoy => convoy,
        _ => null,
    };

    public static void ShowOnly(this ObjectiveKind kind, Node soldiers, Node crates, Node targets, Node convoy)
    {
        // For None the choice is null, which equals no panel, so all four are hidden.
        foreach (Node panel in new[] { soldiers, crates, targets, convoy })
            panel.IsActive = panel == kind.Choose(soldiers, crates, targets, convoy);
    }
}
