/*
 * Holds the one palette that screens and controls draw from, so that changing a colour here
 * changes it wherever it is used.
 */
namespace Vellrun.Content;

/// <summary>The colours of the screens.</summary>
public static class Inks
{
    public static readonly Color Paper = Color.Hex(0xF0E6C8), Manila = Color.Hex(0xCDAA66);
    public static readonly Color Black = Color.Hex(0x26251D), Faded = Color.Hex(0x6F6549), Stamp = Color.Hex(0xB5362A);
    public static readonly Color Olive = Color.Hex(0x566036), DarkOlive = Color.Hex(0x333B22), Night = Color.Hex(0x14180F);
    public static readonly Color Cream = Color.Hex(0xF4EED6), Khaki = Color.Hex(0xB9BC94), Amber = Color.Hex(0xFFB526);
    public static readonly Color Green = Color.Hex(0x86CF45), Yellow = Color.Hex(0xFFD23A), Red = Color.Hex(0xF0452F);
    public static readonly Color Blue = Color.Hex(0x4FA8F0);

    /// <summary>Under light letters and icons.</summary>
    public static readonly Color Shade = new(0f, 0f, 0f, 0.55f);

    /// <summary>
    /// Multiplies the opacity a colour already has instead of replacing it: Shade at 0.5 gets
    /// 0.275. The result is a copy, so the shared ink stays as it was.
    /// </summary>
    public static Color Thinned(this Color color, float opacity) => color with { A = color.A * opacity };
}
