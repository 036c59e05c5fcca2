/*
 * Turns key changes into device keys and two simulated fingers, one on each half of the screen.
 * Set records which keys are held, passes on a device key if there is one, and then works out both
 * touches afresh from the whole set. ReleaseAll goes through Set too, so keys and fingers come up
 * together.
 */
namespace Vellrun.Desktop;

/// <summary>The keys that the game uses, named after their places on a US keyboard.</summary>
public enum DesktopKey { A, D, W, S, Q, E, Left, Right, Up, LeftShift, RightShift, LeftAlt, Space, Escape, Enter }

/// <summary>Presents the keyboard as the touch device that the game is written for.</summary>
public sealed class DesktopControls
{
    private const int LeftFinger = 1;
    private const int RightFinger = 2;

    private readonly HashSet<DesktopKey> held = [];
    private bool touchesLeft;
    private bool touchesRight;

    public bool IsHeld(DesktopKey key) => held.Contains(key);

    public void Set(DesktopKey key, bool isDown)
    {
        // Add and Remove return false when nothing changes, so repeated reports of the same state
        // stop here.
        if (!(isDown ? held.Add(key) : held.Remove(key)))
            return;
        if (DeviceKey(key) is { } code)
            InputFeed.SetKey(code, isDown);
        // W or Up presses both sides. If A is already held when W goes down, the left finger stays
        // as it is and just the right one lands.
        bool both = IsHeld(DesktopKey.W) || IsHeld(DesktopKey.Up);
        Touch(LeftFinger, ref touchesLeft, both || IsHeld(DesktopKey.A) || IsHeld(DesktopKey.Left), 0.25f);
        Touch(RightFinger, ref touchesRight, both || IsHeld(DesktopKey.D) || IsHeld(DesktopKey.Right), 0.75f);
    }

    public void ReleaseAll()
    {
        // Set alters the held keys, so the loop walks a copy.
        foreach (DesktopKey key in held.ToArray())
            Set(key, false);
    }

    private static void Touch(int finger, ref bool isDown, bool wanted, float shareOfWidth)
    {
        if (isDown != wanted)
            InputFeed.SetTouch(finger,
                new Vector2(Device.Current.ScreenWidth * shareOfWidth, Device.Current.ScreenHeight * 0.5f), wanted);
        isDown = wanted;
    }

    private static Key? DeviceKey(DesktopKey key) => key switch
    {
        DesktopKey.LeftShift or DesktopKey.Q => Key.LeftShift,
        DesktopKey.RightShift or DesktopKey.E => Key.RightShift,
        DesktopKey.LeftAlt or DesktopKey.S => Key.LeftAlt,
        DesktopKey.Space => Key.Space,
        DesktopKey.Escape => Key.Z,
        DesktopKey.Enter => Key.Return,
        _ => null,
    };
}
