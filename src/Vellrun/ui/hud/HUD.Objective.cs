/*
 * Shows mission progress, the load on board and the clock. SetUpObjective picks the icon and
 * counter that suit the mission mode, and the setters then redraw them as values come in.
 * SetSavedMax and SetHeliMax only store a limit, which shows at the next SetSavedAct or
 * SetHeliAct. The last values drawn are remembered so that unchanged text is not built again.
 */
using static Vellrun.Mission.eMissionMode;

namespace Vellrun;

// What is left to do: the objective's counter, the load on board and the mission's time.
public sealed partial class HUD
{
    private const int FastRopePlaces = 4;

    private int heli_max;
    private int saved_max;
    /// <summary>
    /// Null until the first draw, so the first value always differs. Mode and total are part of the
    /// comparison, because either can change the text while the count stays the same.
    /// </summary>
    private (Mission.eMissionMode Mode, int Count, int Total)? shownObjective;
    private (int Load, int Capacity)? shownLoad;

    public Node? objective_time { get; init; }
    public required Node objective_soldier { get; init; }
    public required Node objective_crate { get; init; }
    public required Node objective_target { get; init; }
    public required Node objective_convoy { get; init; }

    /// <summary>The load icon; its parent is the cargo panel.</summary>
    public required Node carrying { get; init; }

    public required Label lbl_objective_time { get; init; }
    public required Label lbl_objective_soldier { get; init; }
    public required Label lbl_objective_crate { get; init; }
    public required Label lbl_objective_target { get; init; }
    public required Label lbl_objective_convoy { get; init; }
    public required Label lbl_carrying { get; init; }
    public required Label lbl_returntobase { get; init; }
    public required Node cargoEmpty { get; init; }
    public required Node cargoFull { get; init; }
    public required Node DoubleAmmo { get; init; }

    private Readout MissionClock => field ??= Readout.OfSeconds(lbl_objective_time);

    /// <summary>
    /// Can be null, so its users assign through ?. and then skip building the text as well.
    /// </summary>
    private Label? ObjectiveCounter =>
        Objectives.KindOf(Game.mission.Mode)
            .Choose(lbl_objective_soldier, lbl_objective_crate, lbl_objective_target, lbl_objective_convoy);

    public void SetSavedMax(int value) => saved_max = value;

    /// <summary>Shows the count reached or, in close air support, the health left to the defended objects.</summary>
    public void SetSavedAct(int value)
    {
        Mission.eMissionMode mode = Game.mission.Mode;
        if (shownObjective == (mode, value, saved_max))
            return;
        shownObjective = (mode, value, saved_max);
        // The cast to float comes before the division, and the result is cut, not rounded: 2 of 3
        // shows 66. A total of zero gives 0 instead of a division by zero.
        int percent = saved_max > 0 ? (int)((float)value / saved_max * 100f) : 0;
        ObjectiveCounter?.Text = mode == CloseAirSupport ? $"{Wording.Number(percent)} %" : Wording.Fraction(value, saved_max);
    }

    public void SetHeliMax(int value) => heli_max = value;

    public void SetHeliAct(int value)
    {
        // The mode can override the helicopter's own limit: a cargo or building mission has one
        // place and a fast-rope mission four, whatever SetHeliMax stored.
        int capacity = Game.mission.Mode switch
        {
            Mission.eMissionMode.Cargo or Build => 1,
            DeployFastRope => FastRopePlaces,
            _ => heli_max,
        };
        if (shownLoad != (value, capacity))
            lbl_carrying.Text = Wording.Fraction(value, capacity);
        shownLoad = (value, capacity);
        // Full means exactly at capacity, so a load of 3 of 4 still shows cargoEmpty.
        cargoFull.IsActive = value == capacity;
        cargoEmpty.IsActive = value != capacity;
    }

    /// <summary>
    /// Cuts the fraction off, so 59.9 is shown as 59 seconds.
    /// </summary>
    public void SetTime(float value) => MissionClock.Show((int)value);

    private void SetUpObjective()
    {
        Objectives.KindOf(Game.mission.Mode).ShowOnly(objective_soldier, objective_crate, objective_target, objective_convoy);
        // Until the first SetSavedAct the counter holds the bare target count, without a fraction
        // or percentage.
        ObjectiveCounter?.Text = Wording.Number(Game.mission.targetCount);
        ShowCargoPanel();
    }

    /// <summary>
    /// While there is no helicopter the comparison with null is true and the panel shows. The label
    /// routine asks again during the mission, so the panel follows once a helicopter is there.
    /// </summary>
    private void ShowCargoPanel() => carrying.Parent!.IsActive = Game.helicopter?.Purpose != HelicopterInfo.ePurpose.Attack;
}
