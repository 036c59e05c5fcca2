namespace Vellrun.Desktop;

/// <summary>The work that a surface needs for each pixel. What it does not need is left out of its program.</summary>
[Flags]
internal enum SurfaceWork { Plain = 0, Shadowed = 1, SoftShadowed = 2, Textured = 4, Glinting = 8, Blended = 16 }

/// <summary>The program that lights, shades and fogs surfaces. Blended ones come out with premultiplied opacity.</summary>
internal static class SurfaceProgram
{
    private const string Shared = """
        uniform vec3 towardsLight, sunLight, skyLight, groundLight, eye;
        PASSED vec4 shade;
        PASSED float haze;
        #ifdef Shadowed
        PASSED vec3 sunlit, inMap;
        #endif
        #if defined(Textured) || defined(Blended)
        PASSED vec2 place;
        #endif
        #ifdef Blended
        PASSED float cover;
        #endif
        #ifdef Special
        PASSED vec3 facing, towardsEye;
        #endif

        """;

    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 packedNormal;
        layout(location = 2) in vec4 paint;
        layout(location = 3) in vec4 finish;
        layout(location = 4) in vec2 cornerPlace;
        uniform mat4 toClip, toMap;
        uniform float fogStart, fogPerUnit, shadowClearance;

        void main()
        {
            gl_Position = toClip * vec4(position, 1.0);
            vec3 normal = packedNormal.xyz * 2.0 - 1.0;
            vec3 ambient = mix(groundLight, skyLight, normal.y * 0.5 + 0.5);
            vec3 direct = paint.rgb * sunLight * max(dot(normal, towardsLight), 0.0) * finish.x;
            shade = vec4(paint.rgb * mix(vec3(1.0), ambient, finish.x), paint.a);
            haze = (gl_Position.w - fogStart) * fogPerUnit * finish.y;
            haze = finish.z > 0.0 ? mix(clamp(haze, 0.0, 1.0), 1.0, finish.z) : haze;
        #ifdef Shadowed
            sunlit = direct;
            inMap = (toMap * vec4(position + normal * (shadowClearance * length(normal.xz) + 0.01), 1.0)).xyz;
        #else
            shade.rgb += direct;
        #endif
        #if defined(Textured) || defined(Blended)
            place = cornerPlace;
        #endif
        #ifdef Blended
            cover = finish.w;
        #endif
        #ifdef Special
            facing = normal;
            towardsEye = eye - position;
        #endif
        }
        """;

    private const string FragmentSource = """

        uniform vec3 fogColor;
        uniform vec4 textureOffsets, shadowTexel;
        uniform sampler2D mainTexture, glintTexture;
        uniform sampler2DShadow shadowMap;
        out vec4 pixel;

        #ifdef Shadowed
        float Sunshine()
        {
            vec3 at = inMap * 0.5 + 0.5;
        #ifdef SoftShadowed
            vec3 a = vec3(shadowTexel.xy * vec2(0.9, 0.35), 0.0), b = vec3(shadowTexel.xy * vec2(-0.35, 0.9), 0.0);
            float shine = 0.25 * (texture(shadowMap, at + a) + texture(shadowMap, at - a)
                + texture(shadowMap, at + b) + texture(shadowMap, at - b));
        #else
            float shine = texture(shadowMap, at);
        #endif
            return max(shine, clamp(max(abs(inMap.x), abs(inMap.y)) * 7.0 - 6.0, 0.0, 1.0));
        }
        #endif

        void main()
        {
            vec4 color = shade;
        #ifdef Shadowed
            color.rgb += sunlit * Sunshine();
        #endif
        #ifdef Textured
            vec4 texel = texture(mainTexture, (place + textureOffsets.xy) * vec2(1.0, -1.0));
            color *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
        #elif defined(Blended)
            float core = max(1.0 - dot(place, place), 0.0);
            color.a *= core * core;
        #endif
        #ifdef Glinting
            color.rgb += texture(glintTexture, (place + textureOffsets.zw) * vec2(1.0, -1.0)).rgb * (sunLight + skyLight) * 0.3;
        #endif
        #ifdef Special
            color = Surface(color, normalize(facing), normalize(towardsEye));
        #endif
        #ifdef Blended
            pixel = vec4(mix(min(color.rgb, 1.0), fogColor * cover, clamp(haze, 0.0, 1.0)), cover) * color.a;
        #else
            pixel = vec4(mix(color.rgb, fogColor, clamp(haze, 0.0, 1.0)), 1.0);
        #endif
        }
        """;

    public static GpuProgram Compile(SurfaceWork work, Shader shader)
    {
        string switches =
            string.Concat(Enum.GetValues<SurfaceWork>().Where(kind => work.HasFlag(kind)).Select(kind => $"#define {kind}\n"));
        if (shader.FragmentSource is not null)
            switches += "#define Special\n";
        return new GpuProgram(
            shader.Name,
            $"{switches}#define PASSED out\n{Shared}{VertexSource}",
            $"{switches}#define PASSED in\n{Shared}{shader.FragmentSource}{FragmentSource}");
    }
}
