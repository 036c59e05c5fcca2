/*
 * Keeps one palette and a few shared materials, so that models built apart still match. Model code
 * takes darker shades by multiplying a colour, as in Timber * 0.7f, so a change here carries
 * through to those shades too. Blur, Flash and Sheet are single instances: altering a property on
 * one alters every part that shows it.
 */
namespace Vellrun.Content;

/// <summary>The colours and surfaces that all machines, people and equipment share.</summary>
public static class Paints
{
    public static readonly Color Olive = Color.Hex(0x5C7640);
    public static readonly Color DarkOlive = Color.Hex(0x445834);
    public static readonly Color Khaki = Color.Hex(0xB5A570);
    public static readonly Color FriendBlue = Color.Hex(0x2A86E8);
    public static readonly Color Charcoal = Color.Hex(0x525763);
    public static readonly Color Slate = Color.Hex(0x747B88);
    public static readonly Color EnemyRed = Color.Hex(0xDC3226);
    public static readonly Color Soot = Color.Hex(0x1B1C20);
    public static readonly Color Rubber = Color.Hex(0x2A2B2F);
    public static readonly Color Gunmetal = Color.Hex(0x454B55);
    public static readonly Color Steel = Color.Hex(0x98A1A8);
    public static readonly Color Chalk = Color.Hex(0xF2EFE4);
    public static readonly Color Warning = Color.Hex(0xF5BE2E);
    public static readonly Color Orange = Color.Hex(0xF07424);
    /// <summary>
    /// WreckPiece.Charred blends burnt points towards 70% of this colour where its heat passes
    /// 0.45, and towards Soot elsewhere.
    /// </summary>
    public static readonly Color Rust = Color.Hex(0x7C5640);
    public static readonly Color Timber = Color.Hex(0xB9854A);
    public static readonly Color Sandbag = Color.Hex(0xB7A273);
    public static readonly Color Concrete = Color.Hex(0xA9A79E);
    public static readonly Color Pane = Color.Hex(0x5B9BBD);
    public static readonly Color Lamp = Color.Hex(0xFFF1B8);
    public static readonly Color Plasma = Color.Hex(0x6FF3FF);

    /// <summary>A new material each time, since a helicopter moves its own glass up the render queue.</summary>
    public static Material NewGlass() => new() { Blend = Blend.Alpha, Shader = Shaders.Glass };

    /// <summary>
    /// Being blended and unlit, it makes ModelParts.AddPart turn shadow casting off.
    /// </summary>
    public static Material Blur { get; } = new() { Blend = Blend.Alpha, IsLit = false, IsTwoSided = true };
    /// <summary>
    /// Additive blending can only brighten what lies behind, so a black area of the mesh adds
    /// nothing.
    /// </summary>
    public static Material Flash { get; } = new() { Blend = Blend.Additive, IsLit = false, IsTwoSided = true };

    /// <summary>For cloth and torn shells, whose insides show.</summary>
    public static Material Sheet { get; } = new() { IsTwoSided = true };
}
