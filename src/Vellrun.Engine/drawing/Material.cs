namespace Vellrun.Engine;

public enum Blend { Opaque, Alpha, Additive }

/// <summary>A drawing program, known by name. Content supplies one as a resource whose path is its name.</summary>
/// <param name="Name">The name under which the game finds it.</param>
/// <param name="FragmentSource">
/// Null for the standard surface; otherwise one GLSL function, with the uniforms that its material fills by name. A full-screen
/// pass defines <c>vec3 Pass(vec2 uv)</c> and reads <c>_MainTex</c>. A special surface defines
/// <c>vec4 Surface(vec4 lit, vec3 normal, vec3 toEye)</c> and may read <c>towardsLight</c>, <c>sunLight</c> and <c>skyLight</c>.
/// </param>
public sealed record Shader(string Name, string? FragmentSource = null)
{
    /// <summary>The global number that scales all light; 1 while it is not set.</summary>
    public const string LightIntensity = "_LightmapInt";

    private static readonly Dictionary<string, float> globals = [];

    static Shader() => ClassState.AtLaunch(globals.Clear);

    public static Shader Standard { get; } = new("Standard");

    public static Shader? Find(string name) => Resources.Load<Shader>(name);

    public static void SetGlobal(string name, float value) => globals[name] = value;

    public static float GetGlobal(string name, float fallback = 0f) => globals.GetValueOrDefault(name, fallback);
}

/// <summary>How a surface is drawn. Its colour and texture multiply the mesh's painted colours.</summary>
public sealed class Material
{
    public const string MainTexture = "_MainTex";

    /// <summary>A texture of glints, added over the surface on the higher quality levels.</summary>
    public const string GlintTexture = "_BumpMap";

    /// <summary>A number from 0 to 1 that fades the surface into the haze.</summary>
    public const string Haze = "_Blend";

    /// <summary>Lit, fogged and opaque: what almost everything is made of.</summary>
    public static Material Painted { get; } = new();

    /// <summary>Opaque and shining by itself: lamps and embers.</summary>
    public static Material Glowing { get; } = new() { IsLit = false };

    public Shader Shader { get; init; } = Shader.Standard;
    public Color Color { get; set; } = Color.White;
    public Blend Blend { get; init; }
    public bool IsLit { get; init; } = true;
    public bool IsFogged { get; init; } = true;
    public bool IsTwoSided { get; init; }

    /// <summary>Among blended surfaces, lower queues are drawn first.</summary>
    public int RenderQueue { get; set; } = 3000;

    public Dictionary<string, float> Numbers { get; } = [];
    public Dictionary<string, Vector4> Vectors { get; } = [];
    public Dictionary<string, Texture?> Textures { get; } = [];
    public Dictionary<string, Vector2> TextureOffsets { get; } = [];
}
