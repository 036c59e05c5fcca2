namespace Vellrun;

/// <summary>The screen's size, in pixels and in the units of the layout.</summary>
public sealed class GfxSettings
{
    public const int LayoutHeight = 768;

    private static readonly GfxSettings instance = new();

    public static GfxSettings Instance() => instance;

    public bool IsRetinaDisplay() => false;

    public int GetScreenHeight() => LayoutHeight;

    public int GetScreenWidth() => (int)((float)LayoutHeight / GetScreenRealHeight() * GetScreenRealWidth());

    public int GetScreenRealWidth() => Device.Current.ScreenWidth;

    public int GetScreenRealHeight() => Device.Current.ScreenHeight;
}
