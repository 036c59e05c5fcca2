/*
 * Opens the window, builds the renderer, input and speaker on it, and drives the game's runtime.
 * Run describes the machine, starts the launch and then loops: each turn first reports changes of
 * the window, then plays a frame or naps, and last updates the sound. The runtime is reached
 * through static calls, so the rehearsal begun in the constructor must be over before Run starts
 * the real launch.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;
using Vellrun.Content;

namespace Vellrun.Desktop;

/// <summary>The game's window: it runs the frames, and tells the game of size, focus, minimising and closing.</summary>
public sealed class GameWindow : IDisposable
{
    private const int Width = 1280, Height = 720;
    private const int LeastWidth = 320, LeastHeight = 200;

    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(100);
    private static readonly string[] SoftwareRasterisers =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "Basic Render"];

    private readonly Renderer renderer;
    private readonly WindowInput input;
    private readonly Speaker speaker;
    private readonly Action draw;
    private bool hasFocus = true;
    private bool isMinimised;
    private bool showsHand;
    private int frameRate;

    public GameWindow()
    {
        // It starts before the window opens, so that both take their time side by side.
        Task rehearsal = Task.Run(Rehearse);

        // Without AlwaysRunWindow, Raylib would stop before the game could be told that it is minimised.
        Display.OpenWindow(Width, Height, ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        (renderer, input, speaker) = (new Renderer(), new WindowInput(), new Speaker());
        draw = renderer.Draw;
        // Waiting keeps the two launches apart, and throws here if the rehearsal failed.
        rehearsal.Wait();
        ShowIcon();
    }

    /// <summary>Plays until the window is closed or the game ends itself.</summary>
    public void Run(Launch launch)
    {
        // The device is filled in before the start, so the game's first code can already read it.
        Describe(launch.Device);
        Runtime.Start(launch);
        long lastFrame = Stopwatch.GetTimestamp();
        while (!Raylib.WindowShouldClose() && !Runtime.QuitWasRequested)
        {
            long now = Stopwatch.GetTimestamp();
            FollowWindow(launch.Device);
            if (isMinimised)
                Nap();
            else
                Frame((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            speaker.Update(isAudible: !isMinimised);
            // The clock moves on while minimised too, so the first frame afterwards covers only
            // the last nap and not the whole pause.
            lastFrame = now;
        }
        Runtime.ReportQuit();
    }

    public void Dispose()
    {
        speaker.Dispose();
        // The renderer goes before the window, because closing that ends the graphics context its
        // resources belong to.
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>
    /// While the window opens, a launch that stores nothing runs its first frame. The real one then finds the code compiled
    /// and the shared models built.
    /// </summary>
    private static void Rehearse()
    {
        Runtime.Start(GameContent.CreateLaunch() with { SurvivesFaults = true });
        // No drawing is passed, as the graphics context belongs to the thread that opens the
        // window.
        Runtime.Frame(0f);
    }

    private static void Describe(Device device)
    {
        (device.Model, device.OperatingSystem) = ($"{RuntimeInformation.OSArchitecture} desktop", RuntimeInformation.OSDescription);
        (device.DataPath, device.Browser) = (AppContext.BaseDirectory, OpenInBrowser);
        // The name can only be read once the window has its graphics context, which the
        // constructor sees to.
        device.GraphicsName = Gl.RendererName;
        bool isSoftware = SoftwareRasterisers.Any(name => device.GraphicsName.Contains(name, StringComparison.OrdinalIgnoreCase));
        device.Graphics = isSoftware ? GraphicsKind.Software : GraphicsKind.Desktop;
        // The invariant culture has an empty name; the device then keeps the language it had.
        if (CultureInfo.CurrentUICulture.Name is { Length: > 0 } language)
            device.Language = language;
    }

    /// <summary>
    /// Hands the address to the system's own handler. It returns false if the system can't start
    /// one; other exceptions reach the caller.
    /// </summary>
    private static bool OpenInBrowser(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    private static unsafe void ShowIcon()
    {
        using SKBitmap pixels = ((PaintedTexture)Emblem.Badge.Texture).Rasterise();
        // The image only borrows the bitmap's memory, which lives until this method returns.
        Raylib.SetWindowIcon(new Image
        {
            Data = (void*)pixels.GetPixels(),
            Width = pixels.Width,
            Height = pixels.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    private static void Nap()
    {
        Thread.Sleep(MinimisedNap);
        // Events are otherwise polled by EndDrawing, which a minimised window doesn't reach;
        // without this it would never notice being restored.
        Raylib.PollInputEvents();
    }

    private void FollowWindow(Device device)
    {
        // The fields flip only on a change, so each is reported once. As hasFocus begins as true,
        // a window that opens without focus is reported on the first turn.
        if (hasFocus != Raylib.IsWindowFocused())
            Runtime.ReportFocus(hasFocus = !hasFocus);
        if (isMinimised != Raylib.IsWindowMinimized())
            Runtime.ReportPause(isMinimised = !isMinimised);
        // A window without a size leaves the last one standing, so the game is never given a zero.
        if (Target.Window is { Width: > 0, Height: > 0 } window)
            (device.ScreenWidth, device.ScreenHeight) = (window.Width, window.Height);
        if (frameRate != device.TargetFrameRate)
            Raylib.SetTargetFPS(frameRate = device.TargetFrameRate);
    }

    private void Frame(float seconds)
    {
        // Input is fed first, so that the frame answers to it without a turn's delay.
        input.Feed();
        Raylib.BeginDrawing();
        Runtime.Frame(seconds, draw);
        Raylib.EndDrawing();
        // The cursor is set only when the hovered widget changes between an interactable button
        // and anything else.
        if (showsHand != Pointer.Hovered is Button { IsInteractable: true })
            Raylib.SetMouseCursor((showsHand = !showsHand) ? MouseCursor.PointingHand : MouseCursor.Default);
    }
}
