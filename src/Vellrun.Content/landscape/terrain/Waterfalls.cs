/*
 * Builds the material and the mesh of a waterfall. Sheet sweeps a strip of quads along a path from
 * behind the lip down to the foot, and maps the streak texture by distance in world units, so that
 * streaks keep their scale on falls of different sizes. The texture is painted to join at its top
 * and bottom edges, which it needs because it repeats down the sheet.
 */
using SkiaSharp;

namespace Vellrun.Content;

/// <summary>Sheets of falling water, whose streaks run as their material's texture is moved.</summary>
internal static class Waterfalls
{
    private const int Size = 64;
    private const float UnitsPerRepeat = 5f;

    private static readonly PaintedTexture Streaks = new("waterfall", Size, Size, canvas =>
    {
        var noise = new Noise(3);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(new SKColor(0x8E, 0xD0, 0xE4, 0xB0));
        for (int i = 0; i < 34; i++)
        {
            paint.Color = SKColors.White.WithAlpha((byte)(90 + noise.Hash(i, 0) * 150f));
            float x = noise.Hash(i, 1) * (Size - 4), y = noise.Hash(i, 2) * Size;
            // Each streak is drawn twice, one texture height apart, so that what runs off the
            // bottom comes in at the top. One from 60 to 90 is also drawn from -4 to 26.
            for (int repeat = -1; repeat <= 0; repeat++)
                canvas.DrawRoundRect(x, y + repeat * Size, 1.5f + noise.Hash(i, 3) * 2.5f, 14f + noise.Hash(i, 4) * 26f, 2f, 2f,
                    paint);
        }
    });

    public static Material CreateMaterial() =>
        new() { Blend = Blend.Alpha, IsLit = false, IsTwoSided = true, Textures = { [Material.MainTexture] = Streaks } };

    /// <summary>The water curls over a lip behind its foot and widens a little as it falls.</summary>
    public static Mesh Sheet(Vector3 foot, float width, float height)
    {
        (float Y, float Z, float Spread)[] path =
            [(height + 0.1f, 4.5f, 0.8f), (height + 0.1f, 1.2f, 0.85f), (height - 0.6f, 0.45f, 0.88f),
                (height * 0.6f, 0.1f, 0.95f), (0f, 0f, 1.05f)];
        List<Vector3> corners = [];
        List<Vector2> coordinates = [];
        (int Step, float Side)[] quad = [(0, -0.5f), (-1, -0.5f), (-1, 0.5f), (0, -0.5f), (-1, 0.5f), (0, 0.5f)];
        // Starts at 1 because a step of -1 reads the path point before.
        for (int i = 1; i < path.Length; i++)
        {
            foreach ((int step, float side) in quad)
            {
                (float y, float z, float spread) = path[i + step];
                corners.Add(foot + new Vector3(side * width * spread, y, z));
                // Spread is left out of the first coordinate, so streaks widen with the water.
                // Adding z keeps the texture advancing over the lip, where y stays the same: from
                // z 4.5 to 1.2 it moves 3.3 / 5 = 0.66 of a repeat.
                coordinates.Add(new Vector2(side * width, y + z) / UnitsPerRepeat);
            }
        }
        return new Mesh([.. corners], [.. corners.Select(_ => Color.White)], [.. coordinates]);
    }
}
