using Raylib_cs;

namespace Vellrun.Desktop;

/// <summary>The machine's display, and Raylib's one window on it.</summary>
public static class Display
{
    public const string Missing = "Vellrun II needs a display, and none could be opened.";

    /// <summary>Raylib crashes without a display, so this is asked first.</summary>
    public static bool IsPresent => !OperatingSystem.IsLinux() || X11.CanConnect();

    public static void OpenWindow(int width, int height, ConfigFlags flags)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, "Vellrun II");
        Raylib.SetExitKey(KeyboardKey.Null);
    }
}
