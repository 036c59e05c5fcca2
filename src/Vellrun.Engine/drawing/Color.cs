/*
 * Immutable colour arithmetic, channel by channel; neither the constructor nor the products clamp,
 * so a brightness above 1 can carry a channel past 1.
 */
namespace Vellrun.Engine;

/// <summary>Red, green, blue and opacity, each 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 0.92f, 0.016f);
    /// <summary>
    /// The default value skips the constructor, so opacity is 0 here and not the parameter's 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>
    /// Takes red from the highest of the low three bytes: 0xFF8000 gives about (1, 0.5, 0). Higher
    /// bits are masked off, so opacity comes from alpha alone.
    /// </summary>
    public static Color Hex(int rgb, float alpha = 1f) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Opacity does not weight the other channels: halfway from White to Clear is grey at half
    /// opacity.
    /// </summary>
    public static Color Lerp(Color from, Color to, float factor) => new(
        Maths.Lerp(from.R, to.R, factor), Maths.Lerp(from.G, to.G, factor),
        Maths.Lerp(from.B, to.B, factor), Maths.Lerp(from.A, to.A, factor));

    /// <summary>
    /// Opacities multiply too, so two halves give 0.25, and White leaves the other colour
    /// unchanged.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Lighter or darker, at the same opacity.</summary>
    public static Color operator *(Color color, float brightness) =>
        new(color.R * brightness, color.G * brightness, color.B * brightness, color.A);
}
