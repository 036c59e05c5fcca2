using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Vellrun.Desktop;

/// <summary>The left mouse button going down or up, at a pixel counted from the window's top left.</summary>
internal readonly record struct ButtonChange(Vector2 Pixel, bool IsDown);

/// <summary>What is asked of the Linux window system directly, because Raylib does not tell it.</summary>
internal static unsafe partial class X11
{
    private const string Library = "libX11.so.6";
    private const int ButtonPress = 4, ButtonRelease = 5, LeftButton = 1;

    private static readonly ConcurrentQueue<ButtonChange> buttonChanges = [];
    private static delegate* unmanaged<nint, nint, WireEvent*, int> decode;
    private static nint connection;

    /// <summary>
    /// The connection stays open: a server resets when its last client leaves, and would turn Raylib away meanwhile.
    /// </summary>
    public static bool CanConnect()
    {
        if (connection == 0 && NativeLibrary.TryLoad(Library, out _))
            connection = XOpenDisplay(0);
        return connection != 0;
    }

    /// <summary>
    /// Listens in on the open window's events, so that no click is too brief to be seen. Null where that cannot be done.
    /// </summary>
    public static ConcurrentQueue<ButtonChange>? WatchLeftButton()
    {
        nint display = OperatingSystem.IsLinux() ? CurrentDisplay() : 0;
        if (display == 0)
            return null;
        decode = XESetWireToEvent(display, ButtonPress, &Overhear);
        XESetWireToEvent(display, ButtonRelease, &Overhear);
        return buttonChanges;
    }

    [UnmanagedCallersOnly]
    private static int Overhear(nint display, nint decoded, WireEvent* sent)
    {
        if (sent->Button == LeftButton)
            buttonChanges.Enqueue(new ButtonChange(new Vector2(sent->X, sent->Y), (sent->Kind & 0x7F) == ButtonPress));
        return decode(display, decoded, sent);
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial delegate* unmanaged<nint, nint, WireEvent*, int> XESetWireToEvent(
        nint display, int kind, delegate* unmanaged<nint, nint, WireEvent*, int> decoder);

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    /// <summary>A button event as the X protocol lays it out.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private readonly struct WireEvent
    {
        [FieldOffset(0)] public readonly byte Kind;
        [FieldOffset(1)] public readonly byte Button;
        [FieldOffset(24)] public readonly short X;
        [FieldOffset(26)] public readonly short Y;
    }
}
