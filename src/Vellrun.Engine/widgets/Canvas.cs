namespace Vellrun.Engine;

/// <summary>
/// The root of a tree of widgets. It covers the window wherever its node stands, and disabling it hides the tree and makes it
/// deaf to the pointer while the tree's scripts go on.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The least size in units. A wider window gets more width, a narrower one more height.</summary>
    public const float Height = 768f, LeastWidth = 1024f;

    private static readonly List<Canvas> running = [];

    static Canvas() => ClassState.AtLaunch(running.Clear);

    public static float PixelsPerUnit => MathF.Max(MathF.Min(Pixels.Y / Height, Pixels.X / LeastWidth), 0.01f);

    /// <summary>The window in units.</summary>
    public static Vector2 Size => Pixels / PixelsPerUnit;

    /// <summary>From back to front.</summary>
    public static IReadOnlyList<Canvas> Running => running;

    /// <summary>A higher canvas is drawn over a lower one and meets the pointer first.</summary>
    public int SortOrder { get; init; }

    private static Vector2 Pixels => new(Device.Current.ScreenWidth, Device.Current.ScreenHeight);

    protected override void Enabled() => running.Insert(running.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);

    protected override void Disabled() => running.Remove(this);
}
