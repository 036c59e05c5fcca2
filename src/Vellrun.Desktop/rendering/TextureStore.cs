/*
 * Keeps device textures cached under the pair of engine texture and scale. Get, GetTiled and
 * TargetOf all go through Find, which makes a missing entry and stamps it with the current frame
 * number. EndFrame advances that number and frees what has grown old, so it should run once per
 * frame. Painted textures are uploaded here, photographs come from the delegate given to the
 * constructor, and the rest become render targets.
 */
using Raylib_cs;
using SkiaSharp;

namespace Vellrun.Desktop;

/// <summary>The engine's textures on the graphics device: made when first needed, freed when they have long gone unused.</summary>
public sealed class TextureStore : IDisposable
{
    private const int FramesKeptUnused = 1800;

    /// <summary>The scale under which a texture is kept when it tiles a surface.</summary>
    private const float Tiled = 0f;

    private readonly Dictionary<(Texture Texture, float Scale), Entry> entries = [];
    private readonly Func<Photograph, int, int, Target> takePhotograph;
    private long frame;

    internal TextureStore(Func<Photograph, int, int, Target> takePhotograph) => this.takePhotograph = takePhotograph;

    /// <summary>The pixels at a multiple of the nominal size, with premultiplied opacity and the top row first.</summary>
    public Texture2D Get(Texture texture, float scale = 1f) => Find(texture, scale).AsTexture;

    public void Dispose()
    {
        foreach (Entry entry in entries.Values)
            Free(entry.Pixels);
        entries.Clear();
    }

    internal uint GetTiled(Texture texture) => Find(texture, Tiled).Texture;

    internal Target TargetOf(RenderTexture texture) => Find(texture, 1f);

    internal void EndFrame()
    {
        frame++;
        foreach (((Texture Texture, float Scale) key, Entry entry) in entries)
        {
            // An entry last used at frame 100 survives frame 1900 and goes at 1901. A released
            // render texture goes at once, however recent its use.
            if (frame - entry.LastUsed <= FramesKeptUnused && key.Texture is not RenderTexture { IsReleased: true })
                continue;
            Free(entry.Pixels);
            // Removing from a Dictionary during its own enumeration is allowed in modern .NET;
            // adding is not.
            entries.Remove(key);
        }
    }

    private static void Free(Target pixels)
    {
        // Uploaded textures have no frame buffer, and Target.Free does nothing for those, so they
        // are unloaded directly.
        if (pixels.Buffer == 0)
            Rlgl.UnloadTexture(pixels.Texture);
        else
            pixels.Free();
    }

    private static unsafe Target Upload(PaintedTexture painted, float scale)
    {
        using SKBitmap bitmap = painted.Rasterise(scale == Tiled ? 1f : scale);
        uint id = Rlgl.LoadTexture((void*)bitmap.GetPixels(), bitmap.Width, bitmap.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        var pixels = new Target(0, bitmap.Width, bitmap.Height, id);
        Texture2D texture = pixels.AsTexture;
        Raylib.SetTextureWrap(texture, scale == Tiled ? TextureWrap.Repeat : TextureWrap.Clamp);
        // The mipmaps must come before the filter, since Raylib picks a filter that reads them
        // only when the texture's count is above one.
        if (scale == Tiled)
            Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return pixels;
    }

    private Target Find(Texture texture, float scale)
    {
        if (!entries.TryGetValue((texture, scale), out Entry? entry))
            entries[(texture, scale)] = entry = new Entry(Make(texture, scale));
        entry.LastUsed = frame;
        return entry.Pixels;
    }

    /// <summary>
    /// Photograph sizes round up, so a width of 101 at scale 0.5 asks for 51 pixels and never for 0
    /// from a small positive size.
    /// </summary>
    private Target Make(Texture texture, float scale) => texture switch
    {
        PaintedTexture painted => Upload(painted, scale),
        Photograph when scale == Tiled =>
            throw new NotSupportedException($"The photograph \"{texture.Name}\" cannot tile a surface."),
        Photograph photograph =>
            takePhotograph(photograph, (int)MathF.Ceiling(texture.Width * scale), (int)MathF.Ceiling(texture.Height * scale)),
        _ => Target.Create(texture.Width, texture.Height),
    };

    private sealed class Entry(Target pixels)
    {
        public Target Pixels => pixels;
        public long LastUsed { get; set; }
    }
}
