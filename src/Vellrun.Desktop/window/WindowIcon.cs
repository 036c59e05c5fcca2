using Raylib_cs;
using SkiaSharp;
using Vellrun.Content;

namespace Vellrun.Desktop;

/// <summary>Gives the window the game's badge.</summary>
internal static class WindowIcon
{
    public static unsafe void Set()
    {
        // On macOS only an application bundle has an icon.
        if (OperatingSystem.IsMacOS())
            return;
        using SKBitmap badge = ((PaintedTexture)Emblem.Badge.Texture).Rasterise();
        Raylib.SetWindowIcon(new Image
        {
            Data = (void*)badge.GetPixels(),
            Width = badge.Width,
            Height = badge.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }
}
