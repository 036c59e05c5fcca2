namespace Vellrun.Content;

/// <summary>The programs for glass and for the three passes of the camera's post effect.</summary>
public static class Shaders
{
    /// <summary>Mirrors the sky, most of all at a glancing angle, and catches the sun.</summary>
    public static Shader Glass { get; } = new("Skyvandrel/Transparent-AlphaBlended-Colored", """
        vec4 Surface(vec4 lit, vec3 normal, vec3 toEye)
        {
            vec3 mirrored = reflect(-toEye, normal);
            float glancing = 1.0 - abs(dot(normal, toEye));
            float sheen = (0.12 + 0.55 * glancing * glancing) * smoothstep(-0.5, 0.6, mirrored.y);
            float glint = pow(max(dot(mirrored, towardsLight), 0.0), 10.0) * 0.7;
            vec3 color = mix(lit.rgb, skyLight * vec3(1.45, 1.6, 1.65), sheen) + sunLight * glint;
            return vec4(color, min(lit.a + 0.6 * sheen + glint, 1.0));
        }
        """);

    /// <summary>
    /// Keeps what is bright and warm enough to bloom, so that fire does and snow does not. Many look-ups keep small lights
    /// from flickering in the small buffer.
    /// </summary>
    public static Shader ColorSplitter { get; } = new("Brevan/PostEffect/ColorSplitter", """
        uniform float _Splitter;

        vec3 Pass(vec2 uv)
        {
            vec2 texel = fwidth(uv);
            vec3 sum = vec3(0.0);
            for (int i = 0; i < 16; i++)
            {
                vec3 color = texture(_MainTex, uv + (vec2(i % 4, i / 4) - 1.5) * 0.25 * texel).rgb;
                float fire = smoothstep(0.55, 0.75, color.r - color.b) * smoothstep(0.9, 1.0, color.r);
                sum += color * max(fire, smoothstep(0.94, 1.0, min(color.r, color.g)));
            }
            return sum * (_Splitter / 16.0);
        }
        """);

    public static Shader Blur { get; } = new("Brevan/PostEffect/Blur", """
        uniform vec4 _UvStep;
        uniform float _Brightness;

        vec3 Pair(vec2 uv, float steps)
        {
            return texture(_MainTex, uv + _UvStep.xy * steps).rgb + texture(_MainTex, uv - _UvStep.xy * steps).rgb;
        }

        vec3 Pass(vec2 uv)
        {
            return (texture(_MainTex, uv).rgb * 0.227 + Pair(uv, 1.385) * 0.316 + Pair(uv, 3.231) * 0.07) * _Brightness * 0.85;
        }
        """);

    /// <summary>
    /// Adds the bloom, grades by the brightness, saturation and contrast in "_ModColor", and darkens the corners.
    /// </summary>
    public static Shader ColorModifier { get; } = new("Brevan/PostEffect/ColorModifier", """
        uniform vec4 _ModColor;
        uniform float _BlurInt, _SampleDist;
        uniform sampler2D _BlurTex, _OverlayTex;

        vec3 Pass(vec2 uv)
        {
            vec2 outwards = uv - 0.5;
            float edge = dot(outwards, outwards);
            vec3 color = texture(_MainTex, uv).rgb;
            if (_SampleDist != 0.0)
                color = (color + texture(_MainTex, uv - outwards * edge * _SampleDist * 0.02).rgb) * 0.5;
            color += texture(_BlurTex, uv).rgb * _BlurInt * (0.6 - 0.52 * color);

            float grey = dot(color, vec3(0.3, 0.59, 0.11));
            color = clamp(mix(vec3(grey), color, 1.05 * _ModColor.y) * _ModColor.x, 0.0, 1.0);
            color = mix(color, color * color * (3.0 - 2.0 * color), 0.16 + _ModColor.z - 1.0);
            color += (grey - 0.55) * vec3(0.02, 0.0, -0.035);
            color = mix(color, color * color * 0.85, edge * edge * 2.0);
            return color * texture(_OverlayTex, vec2(uv.x, 1.0 - uv.y)).rgb;
        }
        """);

    public static void AddTo(Resources resources)
    {
        foreach (Shader shader in new[] { Glass, ColorSplitter, Blur, ColorModifier })
            resources.Add(shader.Name, () => shader);
    }
}
