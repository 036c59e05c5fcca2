namespace Vellrun.Engine;

/// <summary>A scene's ambient light, haze and sky.</summary>
public sealed class Atmosphere
{
    public static Atmosphere Current { get; internal set; } = new();

    public Color AmbientColor { get; set; } = new(0.5f, 0.55f, 0.65f);
    public float AmbientIntensity { get; set; } = 1f;
    public Color FogColor { get; set; } = Color.White;
    public float FogStart { get; set; } = 1000f;
    public float FogEnd { get; set; } = 2000f;
    public Sky? Sky { get; set; }
}

/// <summary>A graded sky with a sun. The number "_Blend" of its material fades it into the haze.</summary>
public sealed record Sky(Color Top, Color Horizon)
{
    /// <summary>Where the sun's disc is seen, which need not be where the light comes from.</summary>
    public Vector3 TowardsSun { get; init; } = new(-0.5f, 0.4f, 1f);

    public Color SunColor { get; init; } = Color.White;
    public Material Material { get; init; } = new();
}

public enum ShadowKind { None, Hard, Soft }

/// <summary>The sun: parallel light along its node's forward axis. The light enabled last is the one that shines.</summary>
public sealed class Light : Component
{
    private static readonly List<Light> running = [];

    static Light() => ClassState.AtLaunch(running.Clear);

    public static Light? Main => running.Count > 0 ? running[^1] : null;

    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;
    public ShadowKind Shadows { get; set; } = ShadowKind.Soft;

    protected override void Enabled() => running.Add(this);

    protected override void Disabled() => running.Remove(this);
}
