using System.Runtime.InteropServices;

namespace Vellrun.Desktop;

/// <summary>What is asked of the Linux window system directly, because Raylib does not tell it.</summary>
internal static unsafe partial class X11
{
    private const string Library = "libX11.so.6";

    public static bool CanConnect()
    {
        if (!NativeLibrary.TryLoad(Library, out _))
            return false;
        nint display = XOpenDisplay(0);
        if (display != 0)
            XCloseDisplay(display);
        return display != 0;
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial void XCloseDisplay(nint display);
}
