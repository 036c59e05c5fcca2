/*
 * Fills the hangar's mission panel from the Mission that Init passes to WriteMission. The
 * mission's mode is reduced to one ObjectiveKind, which picks both the objective node to show and
 * the label that takes its figure. MissionTYpe turns a mode into localized text, and a mode
 * without a case of its own reads as "type_evac".
 */
using static Vellrun.Mission;

namespace Vellrun;

// The mission's title, kind, time limit and objective.
public sealed partial class StartGameGUI
{
    public required Label lbl_title { get; init; }
    public required Label lbl_description { get; init; }
    public Label? lbl_gamemode { get; init; }
    public required Label lbl_objective_time { get; init; }
    public required Node objective_soldier { get; init; }
    public required Node objective_crate { get; init; }
    public required Node objective_target { get; init; }
    public required Node objective_convoy { get; init; }
    public required Label lbl_objective_soldier { get; init; }
    public required Label lbl_objective_crate { get; init; }
    public required Label lbl_objective_target { get; init; }
    public required Label lbl_objective_convoy { get; init; }

    /// <summary>A kind of mission in the current language.</summary>
    public static string MissionTYpe(eMissionMode mode) => Localization.Localize(mode switch
    {
        eMissionMode.Cargo => "type_cargo",
        eMissionMode.Convoj or eMissionMode.Escort => "type_escort",
        eMissionMode.SearchAndDestroy => "type_sd",
        eMissionMode.PrecisionStrike => "type_strike",
        eMissionMode.CloseAirSupport => "type_cas",
        eMissionMode.AttackSupply => "type_attacksupply",
        eMissionMode.Deploy => "type_deploy",
        eMissionMode.Build => "type_build",
        eMissionMode.DeployFastRope => "type_rope",
        _ => "type_evac",
    });

    private void WriteMission(Mission mission)
    {
        // Titles count from the second level: level 5 is headed 4. Level 1 would be 0, and its
        // description stays empty.
        lbl_title.Text = Wording.Format("MISSION_TITLE", mission.Level - 1);
        lbl_description.Text = mission.Level > 1 ? MissionTYpe(mission.Mode) : "";
        lbl_gamemode?.Text = "";
        lbl_objective_time.Text = Wording.Clock(mission.TimeLimit);

        ObjectiveKind kind = Objectives.KindOf(mission.Mode);
        // Both calls list soldier, crate, target and convoy in the same order. Changing one list
        // alone would put the figure under another objective's picture.
        kind.ShowOnly(objective_soldier, objective_crate, objective_target, objective_convoy);
        // When Choose returns null, nothing is written and the right-hand side is not evaluated.
        kind.Choose(lbl_objective_soldier, lbl_objective_crate, lbl_objective_target, lbl_objective_convoy)?.Text =
            mission.Mode == eMissionMode.CloseAirSupport ? "100%" : Wording.Number(mission.targetCount);
    }
}
