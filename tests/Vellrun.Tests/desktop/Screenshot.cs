using SkiaSharp;

namespace Vellrun.Tests;

/// <summary>Pixels as blue, green, red and a spare byte, top row first.</summary>
internal sealed record Screenshot(int Width, int Height, byte[] Bytes)
{
    public static Screenshot Of(Renderer renderer)
    {
        string path = Path.Combine(Path.GetTempPath(), $"vellrun-{Guid.NewGuid():N}.png");
        renderer.Capture(path);
        using SKBitmap decoded = SKBitmap.Decode(path), bitmap = decoded.Copy(SKColorType.Bgra8888);
        File.Delete(path);
        return new Screenshot(bitmap.Width, bitmap.Height, bitmap.Bytes);
    }

    /// <summary>Red, green and blue, each 0 to 1, at a point counted from the bottom left.</summary>
    public Vector3 At(float x, float y)
    {
        int first = 4 * ((Height - 1 - (int)y) * Width + (int)x);
        return new Vector3(Bytes[first + 2], Bytes[first + 1], Bytes[first]) / 255f;
    }

    /// <summary>The colour where the main camera sees a point of the world.</summary>
    public Vector3 At(Vector3 worldPoint)
    {
        Vector3 point = Camera.Main!.ToScreenPoint(worldPoint);
        return At(point.X, point.Y);
    }

    /// <summary>The share of the picture that is plainly of another colour in the other one.</summary>
    public float ShareUnlike(Screenshot other)
    {
        const int Spacing = 8;
        int unlike = 0;
        for (int y = 0; y < Height; y += Spacing)
        {
            for (int x = 0; x < Width; x += Spacing)
                unlike += Vector3.Distance(At(x, y), other.At(x, y)) > 0.12f ? 1 : 0;
        }
        return unlike * Spacing * Spacing / (float)(Width * Height);
    }
}
