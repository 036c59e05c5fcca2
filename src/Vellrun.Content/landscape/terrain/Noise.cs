namespace Vellrun.Content;

/// <summary>Repeatable unevenness: the same seed and place always give the same number in 0..1.</summary>
internal readonly struct Noise(int seed)
{
    public float Hash(int a, int b)
    {
        uint bits = (uint)(a * 374761393 + b * 668265263 + seed * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177u;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65535f;
    }

    /// <summary>Unrelated from one place to the next.</summary>
    public float Speckle(float x, float z) => Hash((int)(x * 37f), (int)(z * 41f));

    /// <summary>Gentle swells about a size apart.</summary>
    public float Swell(float x, float z, float size)
    {
        (x, z) = (x / size + size, z / size);
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(z);
        float across = Ease(x - column), along = Ease(z - row);
        return float.Lerp(
            float.Lerp(Hash(column, row), Hash(column + 1, row), across),
            float.Lerp(Hash(column, row + 1), Hash(column + 1, row + 1), across), along);
    }

    /// <summary>Sharp crests between round valleys.</summary>
    public float Crests(float x, float z, float size) => 1f - MathF.Abs(Swell(x, z, size) * 2f - 1f);

    /// <summary>Rises smoothly from 0 to 1 as a value goes from one bound to the other.</summary>
    public static float Ramp(float from, float to, float value) => Ease(Maths.Progress(from, to, value));

    private static float Ease(float t) => t * t * (3f - 2f * t);
}
