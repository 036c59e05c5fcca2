using System.Runtime.InteropServices;

namespace Vellrun.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>A finger on the screen, in pixels from the bottom left. The pointer counts as one while it is down.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase);

/// <summary>Keys, touches and the pointer as they stand in this frame.</summary>
public static class Input
{
    private static bool isHidden;

    static Input() => ClassState.AtLaunch(() => (MultiTouchEnabled, Cover, isHidden) = (true, null, false));

    /// <summary>
    /// Set while a view of the device's own lies over the game. Only widgets get the pointer then, scripts see no input at
    /// all, and the back key calls this.
    /// </summary>
    public static Action? Cover { get; set; }

    /// <summary>While this is off, only the oldest touch is reported.</summary>
    public static bool MultiTouchEnabled { get; set; }

    public static ReadOnlySpan<Touch> Touches => isHidden
        ? []
        : CollectionsMarshal.AsSpan(InputFeed.Touches)[..Math.Min(InputFeed.Touches.Count, MultiTouchEnabled ? int.MaxValue : 1)];

    public static Vector2 PointerPosition { get; internal set; }
    public static bool PointerWentDown => PointerPhase == TouchPhase.Began;
    public static bool PointerIsDown => PointerPhase is not (null or TouchPhase.Ended);
    public static bool PointerWentUp => PointerPhase == TouchPhase.Ended;

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public static float Wheel { get; internal set; }

    /// <summary>The tap that moves a lesson on: the pointer or the Return key.</summary>
    public static bool Fire1WentDown => PointerWentDown || WentDown(Key.Return);

    internal static TouchPhase? PointerPhase
    {
        get => isHidden ? null : field;
        set;
    }

    /// <summary>A key that was pressed and released within one frame counts as held in that frame.</summary>
    public static bool IsHeld(Key key) => !isHidden && (InputFeed.Held.Contains(key) || WentDown(key));

    public static bool WentDown(Key key) => !isHidden && InputFeed.Pressed.Contains(key);

    public static bool WentUp(Key key) => !isHidden && InputFeed.Released.Contains(key);

    /// <summary>An analogue axis by name, -1 to 1; 0 for one that the device lacks.</summary>
    public static float Axis(string name) => isHidden ? 0f : InputFeed.Axes.GetValueOrDefault(name);

    /// <summary>Hands the frame's input to the widgets, and then hides it if the frame began under a cover.</summary>
    internal static void Dispatch()
    {
        bool wasCovered = Cover is not null;
        isHidden = false;
        Pointer.Dispatch();
        if (wasCovered && WentUp(Key.Z))
            Cover?.Invoke();
        isHidden = wasCovered;
    }
}
