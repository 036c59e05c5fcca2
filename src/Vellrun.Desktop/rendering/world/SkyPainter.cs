/*
 * Paints the sky with one oversized triangle, whose corners carry view rays that the fragment
 * shader turns into gradient, sun and fog. Draw switches the program before it adds to the shared
 * stream, so triangles still waiting there must be flushed first, or they would be drawn as sky.
 */
namespace Vellrun.Desktop;

/// <summary>Fills what no solid surface covers with the graded sky and its sun.</summary>
internal sealed class SkyPainter(TriangleStream stream) : IDisposable
{
    /// <summary>
    /// The depth lies just short of the far side. The ray stays unnormalised here, as only then
    /// does it interpolate correctly between corners.
    /// </summary>
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        uniform vec3 right, up, forward;
        out vec3 ray;

        void main()
        {
            gl_Position = vec4(position.xy, 0.9999999, 1.0);
            ray = forward + right * position.x + up * position.y;
        }
        """;

    /// <summary>
    /// The gradient ends where direction.y reaches 1 / 1.9, about 0.53, and the horizon fog at 1 /
    /// 22, about 0.045. The value apart is a squared distance between unit vectors, so the disc's
    /// limit of 0.0011 means a radius of about 1.9 degrees.
    /// </summary>
    private const string FragmentSource = """
        uniform vec3 top, horizon, fogColor, towardsSun, sunColor;
        uniform float haze;
        in vec3 ray;
        out vec4 pixel;

        void main()
        {
            vec3 direction = normalize(ray);
            float low = 1.0 - clamp(direction.y * 1.9, 0.0, 1.0);
            vec3 color = mix(top, horizon, low * low);
            color += vec3(0.0, 0.1, 0.3) * max(top.b - top.r, 0.0) * low * low * (1.0 - low * low) * 2.0;
            vec3 fromSun = direction - towardsSun;
            float apart = dot(fromSun, fromSun);
            color = mix(color, sunColor, 0.5 / (1.0 + apart * 30.0) + 0.45 / (1.0 + apart * 500.0));
            color += (sunColor * 0.5 + 0.25) * clamp((0.0011 - apart) * 7000.0, 0.0, 1.0);
            pixel = vec4(mix(color, fogColor, max(haze, clamp(1.0 - direction.y * 22.0, 0.0, 1.0))), 1.0);
        }
        """;

    private readonly GpuProgram program = new("sky", VertexSource, FragmentSource);

    public void Draw(Sky sky, in Stage stage, in Viewpoint eye)
    {
        program.Use();
        // Scaled by the slopes, a position of 1 gives the ray through the picture's edge.
        program.Set("right", eye.Right * eye.Slopes.X);
        program.Set("up", eye.Up * eye.Slopes.Y);
        program.Set("forward", eye.Forward);
        program.Set("top", stage.Distant(sky.Top));
        program.Set("horizon", stage.Distant(sky.Horizon));
        program.Set("fogColor", stage.FogColor);
        program.Set("towardsSun", sky.TowardsSun.Normalized);
        program.Set("sunColor", stage.Distant(sky.SunColor));
        // A material without this number counts as 0, which leaves only the fog at the horizon.
        program.Set("haze", Maths.Clamp01(sky.Material.Numbers.GetValueOrDefault(Material.Haze)));
        stream.CoverTarget();
    }

    public void Dispose() => program.Dispose();
}
