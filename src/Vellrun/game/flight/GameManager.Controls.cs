/*
 * Turns keys, touches or controller buttons into the tilt xF and the lift yF, which PhysicsStep
 * then applies as torque and force. Frame returns early while input is held off, or while a
 * waiting GUI or the checkpoint panel is open; wind, clocks and heading input then pause too, and
 * xF and yF keep their last values. ChooseInputMode sets deviceID, which decides how ReadLift
 * reads the player.
 */
namespace Vellrun;

public sealed partial class GameManager
{
    public const int TouchDevice = 0;
    public const int KeysDevice = 1;
    public const int ControllerDevice = 2;

    /// <summary>
    /// Has to stay above SingleSideLimit, 1.1, by which ApplyInput tells lift on both sides from
    /// lift on one.
    /// </summary>
    private const float BothSidesLift = 1.5f;

    /// <summary>Frames until input is read again.</summary>
    private int unableControl;

    /// <summary>Whether the keys of <see cref="KeysDevice"/> lift when they go down or while they are held.</summary>
    public enum cMode { Tap, Hold }

    public cMode control { get; set; }
    public int deviceID { get; private set; }

    /// <summary>The tilt input: +1 for the left side alone, -1 for the right side alone.</summary>
    public float xF { get; private set; }

    /// <summary>The lift input.</summary>
    public float yF { get; private set; }

    private bool IsPlayerInControl => State == eState.inprogress && !CGame.popupLayer.IsWaitGUIOpen()
        && CGame.popupLayer.checkpointGUI.OrNull() is not { Panel.IsActive: true };

    protected override void Frame()
    {
        // Counts only in flight: a value of 3 skips two frames and lets the third read input.
        if (State == eState.inprogress)
            unableControl--;
        if (unableControl > 0)
            return;
        directionChanged = false;
        if (!IsPlayerInControl)
            return;
        ReadLift();
        health = Math.Clamp(health, 0f, maxHealth);
        MoveWind();
        RunClocks();
        ReadHeading();
    }

    private void ChooseInputMode()
    {
        bool isMobile = Device.Current.Platform is DevicePlatform.Android or DevicePlatform.IOS;
        // A controller counts only on the mobile platforms; elsewhere the keys are used even if
        // one is connected.
        deviceID = !isMobile ? KeysDevice : ControlManager.IsControllerConnected ? ControllerDevice : TouchDevice;
        Input.MultiTouchEnabled = true;
    }

    private void ReadLift()
    {
        if (!Tutorial.isInputEnabled)
            Lift(left: false, right: false);
        else if (deviceID == ControllerDevice)
            Lift(
                ControlManager.GetButton(ControlManager.eControlButton.LEFT, true),
                ControlManager.GetButton(ControlManager.eControlButton.RIGHT, true));
        else if (deviceID == KeysDevice)
            Lift(IsLifting(Key.A), IsLifting(Key.D));
        else
            ReadTouches(Input.Touches);
    }

    private bool IsLifting(Key key) => control == cMode.Hold ? Input.IsHeld(key) : Input.WentDown(key);

    /// <summary>
    /// Only the first two touches count. If both are on the same side, no branch applies and xF and
    /// yF keep the values of the frame before.
    /// </summary>
    private void ReadTouches(ReadOnlySpan<Touch> touches)
    {
        if (touches.IsEmpty)
            Lift(left: false, right: false);
        else if (touches.Length == 1)
            Lift(!IsOnRight(touches[0]), IsOnRight(touches[0]));
        else if (IsOnRight(touches[0]) != IsOnRight(touches[1]))
            Lift(left: true, right: true);

        static bool IsOnRight(Touch touch) => touch.Position.X > Device.Current.ScreenWidth * 0.5f;
    }

    private void Lift(bool left, bool right) => (xF, yF) = (left, right) switch
    {
        (true, true) => (0f, BothSidesLift * yForce),
        (true, false) => (1f, yForce),
        (false, true) => (-1f, yForce),
        _ => (0f, 0f),
    };

    private void RunClocks()
    {
        hud.SetLife(LifeRatio());
        hud.SetTime(elapsedTime);
        elapsedTime += Time.Delta;
        alarmTime += Time.Delta;
        CheckMusic();
        // In this mode toBeDefended has to be set before the clocks run; its health is cut to a
        // whole number.
        if (mission.Mode == Mission.eMissionMode.CloseAirSupport)
            hud.SetSavedAct((int)toBeDefended!.GetHealth());
    }
}
