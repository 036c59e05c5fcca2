/*
 * Registers both buttons with closing as the OK action; the difficulty button uses the static
 * switch of the options, which saves at once and leaves this hint open.
 */
namespace Vellrun;

/// <summary>Explains the flight controls and offers the other difficulty.</summary>
public sealed class ControlHintGUI : GUIPopup
{
    public required Button btn_ok { get; init; }
    public required Button btn_control_difficulty { get; init; }

    public void Init() => InitOkButtons([btn_ok, btn_control_difficulty], OnOk);

    public void OnOk()
    {
        Sounds.PlayGUITap();
        Popups.CloseControlHintGUI();
    }

    public void OnControlDifficulty() => OptionsGUI.SwitchControlDifficulty();
}
