using SkiaSharp;

namespace Vellrun.Tests;

/// <summary>Pixels as blue, green, red and a spare byte, top row first.</summary>
internal sealed record Screenshot(int Width, int Height, byte[] Bytes)
{
    private const int Block = 80;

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

    /// <summary>How far the colours of two pictures lie apart on average, seen so blurred that small shifts do not count.</summary>
    public float Unlikeness(Screenshot other) => Blurred().Zip(other.Blurred(), Vector3.Distance).Average();

    private IEnumerable<Vector3> Blurred() =>
        from y in Steps(0, Height, Block)
        from x in Steps(0, Width, Block)
        select Steps(y, Block, 4).SelectMany(row => Steps(x, Block, 4).Select(column => At(column, row))).Aggregate(Vector3.Add)
            / (Block * Block / 16);

    private static IEnumerable<int> Steps(int from, int length, int step) =>
        Enumerable.Range(0, length / step).Select(i => from + i * step);
}
