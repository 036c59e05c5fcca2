using Raylib_cs;

namespace Vellrun.Desktop;

/// <summary>Something to draw into: the window, or a texture with or without depth.</summary>
internal readonly record struct Target(uint Buffer, int Width, int Height, uint Texture = 0)
{
    /// <summary>What is being drawn into.</summary>
    public static Target Bound { get; private set; }

    public static Target Window => new(0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public Texture2D AsTexture =>
        new() { Id = Texture, Width = Width, Height = Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    public static Target Create(int width, int height)
    {
        RenderTexture2D made = Raylib.LoadRenderTexture(width, height);
        Smooth(made.Texture.Id);
        Bound.Bind();
        return new Target(made.Id, width, height, made.Texture.Id);
    }

    /// <summary>A target whose texture holds depth, to be looked up as a shadow map.</summary>
    public static Target CreateDepth(int width, int height)
    {
        var made = new Target(Rlgl.LoadFramebuffer(), width, height, Rlgl.LoadTextureDepth(width, height, false));
        Rlgl.FramebufferAttach(made.Buffer, made.Texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Smooth(made.Texture);
        Rlgl.EnableTexture(made.Texture);
        Gl.CompareDepthOnLookup();
        Rlgl.DisableTexture();
        Rlgl.EnableFramebuffer(made.Buffer);
        Gl.UseNoColorBuffer();
        Bound.Bind();
        return made;
    }

    /// <summary>This target if it has the size; otherwise it is freed and a new one made.</summary>
    public Target Resized(int width, int height)
    {
        if ((Width, Height) == (width, height))
            return this;
        Free();
        return Create(width, height);
    }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(Buffer);
        Rlgl.Viewport(0, 0, Width, Height);
        Bound = this;
    }

    public void Free()
    {
        if (Buffer == 0)
            return;
        Rlgl.UnloadFramebuffer(Buffer);
        Rlgl.UnloadTexture(Texture);
        (Bound == this ? Window : Bound).Bind();
    }

    private static void Smooth(uint texture)
    {
        var handle = new Texture2D { Id = texture, Mipmaps = 1 };
        Raylib.SetTextureFilter(handle, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(handle, TextureWrap.Clamp);
    }
}
