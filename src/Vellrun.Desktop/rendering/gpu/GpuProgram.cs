/*
 * Compiles a vertex and a fragment shader into one program and passes it its values. Use must come
 * before the setters, because Raylib writes uniforms to whichever program is enabled. The setters
 * find their uniform through Location, which asks the device once per name and then answers from a
 * dictionary.
 */
using Raylib_cs;

namespace Vellrun.Desktop;

/// <summary>A compiled pair of shaders. Values are set by name, on the program in use; names that it lacks are ignored.</summary>
internal sealed unsafe class GpuProgram : IDisposable
{
    /// <summary>
    /// GLSL wants the version line first, so the sources passed in must not bring their own.
    /// </summary>
    private const string Version = "#version 330\n";

    private readonly Dictionary<string, int> locations = [];
    private readonly Raylib_cs.Shader shader;

    public GpuProgram(string name, string vertexSource, string fragmentSource)
    {
        shader = Raylib.LoadShaderFromMemory(Version + vertexSource, Version + fragmentSource);
        // Raylib can answer a failed compilation with its default shader, so a non-zero id alone
        // does not prove success.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics device rejects the shader \"{name}\".");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    /// <summary>Raylib writes its matrices out transposed.</summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Location(name), Matrix4x4.Transpose(value));

    public void SetTexture(string name, int slot, uint texture)
    {
        // The sampler receives the slot number, not the texture's id. Slot 0 is made active again
        // because other texture calls act on the active slot.
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
        Set(name, &slot, ShaderUniformDataType.Int);
    }

    public void SetValuesOf(Engine.Material material)
    {
        foreach ((string name, float number) in material.Numbers)
            Set(name, number);
        foreach ((string name, Vector4 vector) in material.Vectors)
            Set(name, vector);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private void Set(string name, void* value, ShaderUniformDataType type) => Rlgl.SetUniform(Location(name), value, (int)type, 1);

    private int Location(string name)
    {
        // A missing name yields -1, which is remembered too and which OpenGL ignores when set.
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        return location;
    }
}
