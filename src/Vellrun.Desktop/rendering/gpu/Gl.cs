using System.Runtime.InteropServices;

namespace Vellrun.Desktop;

/// <summary>The few OpenGL 1.1 calls that Raylib does not pass on. Every system's OpenGL library exports them.</summary>
internal static unsafe partial class Gl
{
    private const uint Texture2D = 0x0DE1;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DepthBit = 0x0100;

    private static readonly nint library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    private static readonly delegate* unmanaged<uint, nint> getString = (delegate* unmanaged<uint, nint>)Find("glGetString");
    private static readonly delegate* unmanaged<uint, void> clear = (delegate* unmanaged<uint, void>)Find("glClear");
    private static readonly delegate* unmanaged<uint, void> drawBuffer = (delegate* unmanaged<uint, void>)Find("glDrawBuffer");
    private static readonly delegate* unmanaged<uint, void> readBuffer = (delegate* unmanaged<uint, void>)Find("glReadBuffer");
    private static readonly delegate* unmanaged<uint, uint, int, void> textureParameter =
        (delegate* unmanaged<uint, uint, int, void>)Find("glTexParameteri");

    public static string RendererName => Marshal.PtrToStringUTF8(getString(0x1F01)) ?? "";

    public static void ClearDepth() => clear(DepthBit);

    /// <summary>Fills the bound target's depth from another of the same size.</summary>
    public static void CopyDepthFrom(Target source)
    {
        Raylib_cs.Rlgl.BindFramebuffer(ReadFramebuffer, source.Buffer);
        Blit(0, 0, source.Width, source.Height, 0, 0, source.Width, source.Height, DepthBit);
    }

    /// <summary>Tells the bound frame buffer that it has depth alone.</summary>
    public static void UseNoColorBuffer()
    {
        drawBuffer(0);
        readBuffer(0);
    }

    /// <summary>Makes the bound depth texture answer "is this depth nearer?" instead of giving its values.</summary>
    public static void CompareDepthOnLookup() => textureParameter(Texture2D, 0x884C, 0x884E);

    // Raylib-cs declares this one without its parameters.
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static partial void Blit(int fromX, int fromY, int fromWidth, int fromHeight, int x,
        int y, int width, int height, uint bits);

    private static nint Find(string name) => NativeLibrary.GetExport(library, name);
}
