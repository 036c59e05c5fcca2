using SkiaSharp;

namespace Vellrun.Engine;

/// <summary>A picture for a material or a widget. Nothing is rasterised until a renderer first needs it.</summary>
public abstract class Texture(string name, int width, int height)
{
    public string Name => name;
    public int Width => width;
    public int Height => height;
}

/// <summary>A texture drawn with vector paths, in units of its nominal size with the origin at the top left.</summary>
public sealed class PaintedTexture(string name, int width, int height, Action<SKCanvas> paint) : Texture(name, width, height)
{
    private const int LargestDecodedSide = 4096;

    /// <summary>The picture in the bytes of an image file; null when they hold none, or an unreasonably large one.</summary>
    public static PaintedTexture? Decode(string name, byte[] file) =>
        file.Length > 0 && SKImage.FromEncodedData(file) is { Width: <= LargestDecodedSide, Height: <= LargestDecodedSide } image
            ? new PaintedTexture(name, image.Width, image.Height,
                canvas => canvas.DrawImage(image, 0f, 0f, SKSamplingOptions.Default))
            : null;

    /// <summary>The pixels, with premultiplied opacity, at a multiple of the nominal size.</summary>
    public SKBitmap Rasterise(float scale = 1f)
    {
        var bitmap = new SKBitmap((int)MathF.Ceiling(Width * scale),
            (int)MathF.Ceiling(Height * scale), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale((float)bitmap.Width / Width, (float)bitmap.Height / Height);
        paint(canvas);
        return bitmap;
    }
}

/// <summary>
/// A picture of models, taken once by the renderer. The scene stays dormant: its views are drawn as its camera sees them,
/// under its light and atmosphere, on a clear background when it has no sky.
/// </summary>
public sealed class Photograph(string name, int width, int height, Func<Scene> arrange) : Texture(name, width, height)
{
    public Scene Arrange() => arrange();
}

/// <summary>A texture that full-screen passes draw into.</summary>
public sealed class RenderTexture(int width, int height) : Texture("render texture", width, height)
{
    public bool IsReleased { get; private set; }

    public void Release() => IsReleased = true;
}
