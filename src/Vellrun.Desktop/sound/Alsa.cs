using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vellrun.Desktop;

/// <summary>
/// The Linux sound library, which writes a complaint to the terminal for every device it fails to find. The game says
/// itself, in one line, that it runs silent.
/// </summary>
internal static unsafe partial class Alsa
{
    private const string Library = "libasound.so.2";

    /// <summary>Silences the library for the rest of the run. Where there is none, there is nothing to silence.</summary>
    public static void Hush()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _))
            snd_lib_error_set_handler(&Ignore);
    }

    // The library passes more arguments, for its format; a handler that reads none of them may leave them out.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }

    [LibraryImport(Library)]
    private static partial int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);
}
