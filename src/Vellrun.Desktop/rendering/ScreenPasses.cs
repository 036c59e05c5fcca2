/*
 * Runs a shader over a whole target, with a source picture as input. Draw serves image effects: it
 * finds or builds the material's program, sets its values and textures, and hands over to Cover.
 * Copy goes to Cover directly with a plain program. Screen must be set before a Draw that has no
 * destination.
 */
using Raylib_cs;
using Material = Vellrun.Engine.Material;
using Shader = Vellrun.Engine.Shader;

namespace Vellrun.Desktop;

/// <summary>Draws whole pictures through shaders: an image effect's passes, and the scaling down that smooths edges.</summary>
internal sealed class ScreenPasses(TriangleStream stream, TextureStore textures) : IScreenPasses, IDisposable
{
    /// <summary>
    /// The corners run from -1 to 1 and become picture places from 0 to 1. With upwards at -1 the
    /// vertical place is mirrored, so the bottom edge reads from 1 instead of 0.
    /// </summary>
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        uniform float upwards;
        out vec2 passPlace;

        void main()
        {
            gl_Position = vec4(position.xy, 0.0, 1.0);
            passPlace = position.xy * vec2(0.5, 0.5 * upwards) + 0.5;
        }
        """;

    private const string Preamble = "uniform sampler2D _MainTex;\nin vec2 passPlace;\nout vec4 pixel;\n";

    /// <summary>
    /// Keyed by shader name, so shaders that share a name also share the program built first.
    /// </summary>
    private readonly Dictionary<string, GpuProgram> programs = [];
    private readonly GpuProgram copy = new("copy", VertexSource,
        Preamble + "void main() { pixel = texture(_MainTex, passPlace); }");

    /// <summary>Where a pass without a destination draws.</summary>
    public Target Screen { get; set; }

    public void Draw(Texture source, RenderTexture? destination, Material material)
    {
        GpuProgram program = ProgramOf(material.Shader);
        int slot = 0;
        program.Use();
        program.SetValuesOf(material);
        // Slot 0 is kept for the source picture, so these begin at 1. A missing texture is
        // replaced by Raylib's default one.
        foreach ((string name, Texture? texture) in material.Textures)
            program.SetTexture(name, ++slot, texture is null ? Rlgl.GetTextureIdDefault() : textures.Get(texture).Id);
        Cover(program, textures.Get(source).Id, destination is null ? Screen : textures.TargetOf(destination), upsideDown: false);
    }

    public void Copy(Target source, Target destination, bool upsideDown = false) =>
        Cover(copy, source.Texture, destination, upsideDown);

    public void Dispose()
    {
        foreach (GpuProgram program in programs.Values)
            program.Dispose();
        // ProgramOf hands this one out without storing it in the dictionary, so it is released
        // separately.
        copy.Dispose();
    }

    private GpuProgram ProgramOf(Shader shader)
    {
        if (shader.FragmentSource is null)
            return copy;
        if (!programs.TryGetValue(shader.Name, out GpuProgram? program))
        {
            // The shader's source must define Pass, taking the place and returning three colour
            // components; alpha is fixed at 1.
            string source = $"{Preamble}{shader.FragmentSource}\nvoid main() {{ pixel = vec4(Pass(passPlace), 1.0); }}";
            programs[shader.Name] = program = new GpuProgram(shader.Name, VertexSource, source);
        }
        return program;
    }

    private void Cover(GpuProgram program, uint source, Target destination, bool upsideDown)
    {
        destination.Bind();
        program.Use();
        program.Set("upwards", upsideDown ? -1f : 1f);
        program.SetTexture(Material.MainTexture, 0, source);
        // Blending is off so that the pass replaces what the target held, alpha included, and is
        // on again for whatever draws next.
        Rlgl.DisableColorBlend();
        stream.CoverTarget();
        Rlgl.EnableColorBlend();
    }
}
