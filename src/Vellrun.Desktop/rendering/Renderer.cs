using Raylib_cs;

namespace Vellrun.Desktop;

/// <summary>Draws a frame: the world, the main camera's image effect, and then the widgets. It needs an open window.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>On a taller screen the pixels are too small for stepped edges to show.</summary>
    private const int TallestAntialiased = 1440;

    private readonly TriangleStream stream = new();
    private readonly TextureStore textures;
    private readonly WorldPainter world;
    private readonly ScreenPasses passes;
    private readonly WidgetPainter widgets;
    private RenderTexture? unfinished;

    public Renderer()
    {
        Target.Window.Bind();
        textures = new TextureStore(TakePhotograph);
        world = new WorldPainter(stream, textures);
        passes = new ScreenPasses(stream, textures);
        widgets = new WidgetPainter(textures);
    }

    /// <summary>Draws into the window's back buffer.</summary>
    public void Draw() => Draw(Target.Window);

    /// <summary>Draws at the size of the game's screen, whatever the window's, and writes the picture to a PNG file.</summary>
    public void Capture(string path)
    {
        var target = Target.Create(Device.Current.ScreenWidth, Device.Current.ScreenHeight);
        Raylib.BeginTextureMode(new RenderTexture2D { Id = target.Buffer, Texture = target.AsTexture });
        Draw(target);
        Raylib.EndTextureMode();
        Image image = Raylib.LoadImageFromTexture(target.AsTexture);
        target.Free();
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        bool isWritten = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!isWritten)
            throw new IOException($"Could not write {path}.");
    }

    public void Dispose()
    {
        widgets.Dispose();
        passes.Dispose();
        world.Dispose();
        textures.Dispose();
        stream.Dispose();
    }

    private static IImageEffect? RunningEffect(Camera camera) =>
        camera.Node.Get<IImageEffect>() is Component { IsRunning: true } and IImageEffect effect ? effect : null;

    private void Draw(Target screen)
    {
        FrameCost.Reset();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        screen.Bind();
        if (Stage.Live is { } stage)
            DrawWorld(stage, screen);
        else
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        screen.Bind();
        widgets.Draw();
        Rlgl.DrawRenderBatchActive();
        textures.EndFrame();
    }

    private void DrawWorld(in Stage stage, Target screen)
    {
        Quality quality = Quality.Current;
        IImageEffect? effect = RunningEffect(stage.Camera);
        int scale = quality.IsAntialiased && screen.Height <= TallestAntialiased ? 2 : 1;
        if (effect is null && scale == 1)
        {
            world.Draw(stage, screen, quality);
            return;
        }

        if (unfinished is null || (unfinished.Width, unfinished.Height) != (screen.Width * scale, screen.Height * scale))
        {
            unfinished?.Release();
            unfinished = new RenderTexture(screen.Width * scale, screen.Height * scale);
        }
        world.Draw(stage, textures.TargetOf(unfinished), quality);
        passes.Screen = screen;
        if (effect is null)
            passes.Copy(textures.TargetOf(unfinished), screen);
        else
            effect.Render(passes, unfinished, null);
    }

    /// <summary>Widgets ask for photographs while they are being drawn, so their target is put back afterwards.</summary>
    private Target TakePhotograph(Photograph photograph, int width, int height)
    {
        Target interrupted = Target.Bound;
        Target large = Target.Create(width * 2, height * 2), picture = Target.Create(width, height);
        world.Draw(Stage.Dormant(photograph.Arrange()), large, Quality.Current);
        passes.Copy(large, picture, upsideDown: true);
        interrupted.Bind();
        large.Free();
        return picture;
    }
}
