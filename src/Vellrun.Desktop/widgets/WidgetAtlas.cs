/*
 * Rasterises glyphs and small sprites with Skia and packs them into one texture of 2048 by 2048
 * pixels. The Get methods look a patch up by its exact pixel size and paint it only when it is
 * new; every painting ends in the general Paint, which asks FindRoom for a place on a shelf and
 * uploads the pixels. When no place is left, an empty patch is returned and HasOverflowed is set.
 * The caller then has to call Clear and fetch its patches again, White included, since older ones
 * point at pixels that will be overwritten.
 */
using Raylib_cs;
using SkiaSharp;

namespace Vellrun.Desktop;

/// <summary>A rectangle of a texture, in pixels from its top left.</summary>
internal readonly record struct Patch(Texture2D Texture, Vector2 Corner, Vector2 Size);

/// <summary>A glyph's pixels, and the way from its origin to their bottom left corner.</summary>
internal readonly record struct GlyphPatch(Patch Patch, Vector2 Bearing);

/// <summary>
/// One texture for all glyphs and small sprites, each rasterised at the size it is shown, so that a screen needs few draw calls.
/// </summary>
internal sealed class WidgetAtlas : IDisposable
{
    /// <summary>
    /// WidgetPainter.PatchOf compares the longer side of a sprite with this, in pixels, and gives
    /// larger ones a texture of their own.
    /// </summary>
    public const int LargestPatch = 400;
    /// <summary>
    /// The gutter is an empty pixel on each side that keeps bilinear filtering from picking up a
    /// neighbour.
    /// </summary>
    private const int Side = 2048, Gutter = 1, ShelfStep = 8;

    private readonly Texture2D texture;
    private readonly Dictionary<(PaintedTexture, int Width), Patch> sprites = [];
    private readonly Dictionary<(Glyph, float Size, float Shift), GlyphPatch> glyphs = [];
    /// <summary>
    /// Shelves follow each other downwards without gaps; Used is where the next patch on a shelf
    /// begins.
    /// </summary>
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private readonly SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };

    public WidgetAtlas()
    {
        Image blank = Raylib.GenImageColor(Side, Side, default);
        texture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        // This comes last because it paints the white patch, which needs the texture.
        Clear();
    }

    public Patch White { get; private set; }

    /// <summary>Something found no room; the atlas has to be cleared and filled with what is still needed.</summary>
    public bool HasOverflowed { get; private set; }

    /// <summary>
    /// Old pixels stay in the texture, as each new patch overwrites its whole cell, gutter
    /// included. White is painted first, while there is sure to be room.
    /// </summary>
    public void Clear()
    {
        sprites.Clear();
        glyphs.Clear();
        shelves.Clear();
        HasOverflowed = false;
        White = Paint(4, 4, canvas => canvas.DrawColor(SKColors.White));
    }

    public Patch Get(PaintedTexture sprite, float scale)
    {
        // Scales that round to the same width share one patch: a sprite 32 wide gives 32 at a
        // scale of 1.01 too. The lower bound keeps a tiny sprite at one pixel.
        int width = Math.Max((int)MathF.Round(sprite.Width * scale), 1);
        return sprites.TryGetValue((sprite, width), out Patch patch) ? patch : sprites[(sprite, width)] = Paint(sprite, width);
    }

    /// <summary>A glyph at a font size in pixels, moved to the right by a fraction of a pixel.</summary>
    public GlyphPatch Get(Glyph glyph, float size, float shift) =>
        glyphs.TryGetValue((glyph, size, shift), out GlyphPatch patch)
            ? patch
            : glyphs[(glyph, size, shift)] = Paint(glyph, size, shift);

    public void Dispose()
    {
        Raylib.UnloadTexture(texture);
        ink.Dispose();
    }

    private Patch Paint(PaintedTexture sprite, int width)
    {
        using SKBitmap pixels = sprite.Rasterise((width - 0.01f) / sprite.Width);
        using SKImage image = SKImage.FromBitmap(pixels);
        // The patch takes its size from the bitmap that was made, not from the width asked for.
        return Paint(pixels.Width, pixels.Height, canvas => canvas.DrawImage(image, 0f, 0f, SKSamplingOptions.Default));
    }

    private GlyphPatch Paint(Glyph glyph, float size, float shift)
    {
        SKRect shape = glyph.Outline.Bounds;
        // The box is rounded outwards to hold the antialiased rim: edges at 2.3 and 12.3 become 2
        // and 13, a width of 11.
        var bounds = SKRectI.Ceiling(new SKRect(shape.Left * size + shift, shape.Top * size, shape.Right * size + shift,
            shape.Bottom * size), true);
        Patch patch = Paint(bounds.Width, bounds.Height, canvas =>
        {
            // An outline point is scaled first and moved second, which puts the left and top of
            // the box at zero.
            canvas.Translate(shift - bounds.Left, -bounds.Top);
            canvas.Scale(size);
            canvas.DrawPath(glyph.Outline, ink);
        });
        // Skia counts downwards and the widgets upwards, hence the sign: a bottom 3 pixels below
        // the origin gives -3.
        return new GlyphPatch(patch, new Vector2(bounds.Left, -bounds.Bottom));
    }

    private Patch Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width + 2 * Gutter, height + 2 * Gutter, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (FindRoom(bitmap.Width, bitmap.Height) is not { } corner)
        {
            // The Get methods store this empty patch as well, so the entry stays empty until
            // Clear.
            HasOverflowed = true;
            return new Patch(texture, default, default);
        }
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Gutter, Gutter);
        paint(canvas);
        Raylib.UpdateTextureRec<byte>(texture, new Rectangle(corner, bitmap.Width, bitmap.Height), bitmap.GetPixelSpan());
        return new Patch(texture, corner + new Vector2(Gutter), new Vector2(width, height));
    }

    private Vector2? FindRoom(int width, int height)
    {
        // Heights go up in steps of 8, so 13 becomes 16. Such a patch may use a shelf of 16 to 24,
        // but not one of 32, where half the height would be wasted.
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        int index = shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.Used + width <= Side);
        if (index < 0)
        {
            int top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
            if (top + height > Side || width > Side)
                return null;
            index = shelves.Count;
            shelves.Add((top, height, 0));
        }
        (int Top, int Height, int Used) found = shelves[index];
        // The shelf found is a copy, so its new fill has to be written back.
        shelves[index] = found with { Used = found.Used + width };
        return new Vector2(found.Used, found.Top);
    }
}
