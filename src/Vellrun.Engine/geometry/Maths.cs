namespace Vellrun.Engine;

/// <summary>Arithmetic on single numbers. Blend factors are limited to 0..1 and angles are degrees.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>+1 for zero and above, otherwise -1.</summary>
    public static float Sign(float value) => value >= 0f ? 1f : -1f;

    public static float Lerp(float from, float to, float factor) => from + (to - from) * Clamp01(factor);

    /// <summary>Where a value lies between two others, as 0..1.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float factor)
    {
        float t = Clamp01(factor);
        return Lerp(from, to, t * t * (3f - 2f * t));
    }

    public static float MoveTowards(float from, float to, float distance) =>
        MathF.Abs(to - from) <= distance ? to : from + Sign(to - from) * distance;

    /// <summary>Wraps a value into 0..length.</summary>
    public static float Repeat(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? MathF.Max(wrapped, 0f) : 0f;
    }

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float Turn(float from, float to) => Repeat(to - from + 180f, 360f) - 180f;

    public static float LerpAngle(float from, float to, float factor) => from + Turn(from, to) * Clamp01(factor);

    public static float Sin(float degrees) => MathF.Sin(degrees * DegreesToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * DegreesToRadians);
}
