/*
 * Polls the keys of the current profile and the analogue axes, and raises OnButtonPressed for what
 * it finds. UpdateInput decides whether a frame is scanned at all, Scan looks at the buttons, and
 * ScanAxes follows when no button was reported. Two fields carry state between scans: lastKey
 * holds the button reported last, and block tells that an axis was already pushed. GetButton and
 * GetAxis read the input directly, outside this path.
 */
namespace Vellrun;

/// <summary>Turns the buttons of controllers and remotes, and the device's back key, into events for the screens.</summary>
public static class ControlManager
{
    private const float AxisThreshold = 0.5f;

    private static readonly eControlButton[] buttons = Enum.GetValues<eControlButton>();

    private static eControlButton? lastKey;
    private static bool block;

    static ControlManager() => ClassState.AtLaunch(() =>
    {
        (OnButtonPressed, OnControllerConnected, currentProfile) = (null, null, profiles[0]);
        (IsControllerConnected, ControlManagerUpdateInput, sleep, block) = (false, false, 0f, false);
        ResetButtons();
    });

    /// <summary>
    /// The numeric values index each profile's mapping, and Scan tries the buttons in this order.
    /// Reordering the members would change the keys of the profiles.
    /// </summary>
    public enum eControlButton { OK, BACK, LEFT, RIGHT, UP, DOWN, FIRE1, FIRE2, PAUSE, BACK2 }

    public static IReadOnlyList<IControlProfile> profiles { get; } =
    [
        new PAndroidTVRemote(), new PNexusPlayerGamepad(), new PNexusPlayerRemote(), new PMogaProAndroid(), new PAndroidTVGamepad(),
        new PGenericAndroidGamepad(), new PNVidiaShieldController(), new PPlayStation3Android(), new PSamsungGP20(),
        new PPlayStation4Android(), new PXbox360Android(),
    ];

    /// <summary>
    /// Must stay below profiles, because static initialisers run from top to bottom.
    /// </summary>
    public static IControlProfile currentProfile { get; set; } = profiles[0];

    /// <summary>Raised once for each new press. Screens add and remove handlers, and may clear it as a whole.</summary>
    public static Action<eControlButton>? OnButtonPressed { get; set; }

    public static Action<bool>? OnControllerConnected { get; set; }
    public static bool IsControllerConnected { get; set; }

    /// <summary>True only while a scan is dispatching.</summary>
    public static bool ControlManagerUpdateInput { get; set; }

    /// <summary>Seconds of real time for which buttons are ignored.</summary>
    public static float sleep { get; set; }

    public static void UpdateInput()
    {
        // The frame that uses up the rest is skipped too: 0.01 left and a frame of 0.016 give
        // -0.006, and scanning resumes in the next frame.
        if (sleep > 0f)
        {
            sleep -= Time.RealDelta;
            return;
        }
        // Without a controller, the editor scans in each frame, Android just in the frame in which
        // Z goes down, and other platforms not at all. Clearing lastKey lets that press count
        // although no scan saw the last release.
        if (!IsControllerConnected)
        {
            if (Device.Current.Platform == DevicePlatform.Android && Input.WentDown(Key.Z))
                lastKey = null;
            else if (Device.Current.Platform != DevicePlatform.Editor)
                return;
        }
        ControlManagerUpdateInput = true;
        Scan();
        ControlManagerUpdateInput = false;
    }

    /// <summary>
    /// With UP as the last button, an UP still held is not reported as new.
    /// </summary>
    public static void ResetButtons() => lastKey = eControlButton.UP;

    /// <summary>This edition detects no controllers.</summary>
    public static void DetectController() { }

    public static bool GetButton(eControlButton key, bool checkAxis)
    {
        Key code = currentProfile.KeyOf(key);
        // A pushed stick counts only if the profile maps the button to the same arrow key that
        // AxisToKey returns.
        return Input.IsHeld(code) || (checkAxis && AxisToKey() == code);
    }

    /// <summary>The arrow key that the sticks and triggers stand for.</summary>
    public static Key? AxisToKey() =>
        IsPulled("H1") || IsPulled("H3") ? Key.LeftArrow
        : IsPushed("H1") || IsPushed("H3") ? Key.RightArrow
        : IsPulled("V1") || IsPulled("V3") ? Key.DownArrow
        : IsPushed("V1") || IsPushed("V3") ? Key.UpArrow
        : IsPushed("L2") ? Key.LeftArrow
        : IsPushed("R2") ? Key.RightArrow
        : null;

    public static (float Vertical, float Horizontal) GetAxis(int stick) => (Input.Axis($"V{stick}"), Input.Axis($"H{stick}"));

    private static bool IsPushed(string axis) => Input.Axis(axis) > AxisThreshold;

    private static bool IsPulled(string axis) => Input.Axis(axis) < -AxisThreshold;

    private static void Scan()
    {
        bool isAnyHeld = false;
        foreach (eControlButton button in buttons)
        {
            if (!Input.IsHeld(currentProfile.KeyOf(button)))
                continue;
            // Without listeners lastKey stays as it was, so a button held meanwhile can still be
            // reported once a screen adds a handler.
            if (OnButtonPressed is { } listeners && lastKey != button)
            {
                // Stored before the handlers run, so that a handler's call to ResetButtons is not
                // overwritten. The return then limits a scan to one button.
                lastKey = button;
                listeners(button);
                return;
            }
            isAnyHeld = true;
        }
        // Runs before lastKey is cleared, so a direction just reported as a button is not raised
        // again by the stick.
        ScanAxes();
        if (!isAnyHeld)
            lastKey = null;
    }

    private static void ScanAxes()
    {
        eControlButton? direction = AxisToKey() switch
        {
            Key.LeftArrow => eControlButton.LEFT,
            Key.RightArrow => eControlButton.RIGHT,
            Key.UpArrow => eControlButton.UP,
            Key.DownArrow => eControlButton.DOWN,
            _ => null,
        };
        if (!block && direction is { } button && button != lastKey)
            OnButtonPressed?.Invoke(button);
        // The axes must come to rest in some scan before they can raise another event; a stick
        // thrown straight from left to right raises nothing for the right.
        block = direction is not null;
    }
}
