using System.Collections.Concurrent;
using Raylib_cs;

namespace Vellrun.Desktop;

/// <summary>Feeds the engine with what the keyboard and the mouse did since the last frame.</summary>
internal sealed class WindowInput
{
    /// <summary>Raylib too names keys after their places on a US keyboard, whatever the layout.</summary>
    private static readonly Dictionary<KeyboardKey, DesktopKey> Keys =
        Enum.GetValues<DesktopKey>().ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString()));

    private readonly DesktopControls controls = new();
    private readonly ConcurrentQueue<ButtonChange>? buttonChanges = X11.WatchLeftButton();
    private bool isButtonDown;

    public void Feed()
    {
        FeedKeys();
        while (buttonChanges is not null && buttonChanges.TryDequeue(out ButtonChange change))
            FeedPointer(change.Pixel, change.IsDown);
        FeedPointer(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left));
        InputFeed.TurnWheel(Raylib.GetMouseWheelMove());
    }

    /// <summary>The queue of presses also holds those keys that have come up again already.</summary>
    private void FeedKeys()
    {
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            if (!Keys.TryGetValue((KeyboardKey)code, out DesktopKey pressed))
                continue;
            controls.Set(pressed, false);
            controls.Set(pressed, true);
        }
        foreach ((KeyboardKey code, DesktopKey key) in Keys)
            controls.Set(key, Raylib.IsKeyDown(code));
    }

    private void FeedPointer(Vector2 pixel, bool isDown)
    {
        InputFeed.MovePointer(new Vector2(pixel.X, Device.Current.ScreenHeight - pixel.Y));
        if (isDown != isButtonDown)
            InputFeed.SetPointer(isDown);
        isButtonDown = isDown;
    }
}
