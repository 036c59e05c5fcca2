namespace Vellrun.Desktop;

/// <summary>Everything that one picture of a world shows, and the light in which it stands.</summary>
/// <param name="Camera">Where the picture is taken from.</param>
/// <param name="Sun">Without one there is ambient light only.</param>
/// <param name="Atmosphere">Ambient light, haze and sky.</param>
/// <param name="Views">Meshes and lines.</param>
/// <param name="Emitters">Particles.</param>
/// <param name="IsLive">False for the dormant scene of a photograph.</param>
internal readonly record struct Stage(
    Camera Camera, Light? Sun, Atmosphere Atmosphere, IReadOnlyList<View> Views, IReadOnlyList<ParticleEmitter> Emitters,
        bool IsLive)
{
    /// <summary>The running scene, if it has a camera.</summary>
    public static Stage? Live =>
        Camera.Main is { } camera
            ? new Stage(camera, Light.Main, Atmosphere.Current, View.Listed, ParticleEmitter.Running, IsLive: true)
            : null;

    public Vector3 LightDirection => Sun?.Node.Forward ?? Vector3.Down;
    public Vector3 SunLight => Sun is null ? Vector3.Zero : Rgb(Sun.Color) * Sun.Intensity * Brightness;
    public Vector3 SkyLight => Rgb(Atmosphere.AmbientColor) * Atmosphere.AmbientIntensity * Brightness;

    /// <summary>The light that comes back from the ground: dimmer than the sky's, and warmed by the sun.</summary>
    public Vector3 GroundLight => SkyLight * new Vector3(0.74f, 0.7f, 0.68f) + SunLight * 0.14f;

    public Vector3 FogColor => Distant(Atmosphere.FogColor);

    private float Brightness => IsLive ? Shader.GetGlobal(Shader.LightIntensity, 1f) : 1f;

    public static Stage Dormant(Scene scene)
    {
        List<Component> parts =
        [
            .. scene.Roots.Where(root => root.IsActive).SelectMany(root => root.GetAllInChildren<Component>())
                .Where(part => part.IsEnabled),
        ];
        Camera camera = parts.OfType<Camera>().LastOrDefault()
            ?? throw new InvalidOperationException($"{scene.Name} has no camera.");
        return new Stage(camera, parts.OfType<Light>().LastOrDefault(), scene.Atmosphere, [.. parts.OfType<View>()], [], false);
    }

    public bool Shows(View view) => view.IsRunning || !IsLive;

    /// <summary>A colour of the sky or the haze, which follow a flash of lightning less than near things do.</summary>
    public Vector3 Distant(Color color) => Rgb(color) * (0.75f + 0.25f * Brightness);

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
