using SkiaSharp;

namespace Vellrun.Engine;

/// <summary>A texture for pictures. Within <paramref name="Border"/> units of its edges it keeps its size when stretched.</summary>
public sealed record Sprite(Texture Texture, float Border = 0f)
{
    public string Name => Texture.Name;
    public Vector2 Size => new(Texture.Width, Texture.Height);

    /// <summary>Repeats at its own size instead of stretching.</summary>
    public bool IsTiled { get; init; }

    /// <summary>Only the border is drawn, which spares a software rasteriser a middle that is empty or covered.</summary>
    public bool IsHollow { get; init; }

    public static Sprite Painted(string name, int width, int height, Action<SKCanvas> paint, float border = 0f) =>
        new(new PaintedTexture(name, width, height, paint), border);
}

public enum FillDirection { Rightwards, Leftwards, Upwards, Downwards }

/// <summary>Shows a sprite, multiplied by its colour; without a sprite it is a plain rectangle.</summary>
public sealed class Picture : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Drawn over the sprite in its own colours, whatever the picture's.</summary>
    public Sprite? Gloss { get; init; }

    /// <summary>Fits the sprite into the middle of the rectangle instead of distorting it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The share that is shown, 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Maths.Clamp01(value);
    } = 1f;

    public FillDirection FillDirection { get; set; }
}
