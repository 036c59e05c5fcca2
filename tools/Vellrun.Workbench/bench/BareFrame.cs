/*
 * Compiles one small shader when an instance is created, then draws and times a single plane with
 * it on each call. FlightBench mixes these frames in with the game's and divides the two medians,
 * which gives a frame cost relative to the machine at hand. A window must be open from
 * construction to disposal, because the shader lives in that window's graphics context.
 */
using System.Diagnostics;
using Raylib_cs;

namespace Vellrun.Workbench;

/// <summary>The yardstick for frames: Raylib alone, drawing one fogged ground plane into the open window.</summary>
internal sealed class BareFrame : IDisposable
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        out float depth;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); depth = gl_Position.w; }
        """;

    /// <summary>
    /// The fog blends linearly over 300 units of depth: at 150 the pixel is an even mix of the two
    /// colours, and from 300 on it is the second alone.
    /// </summary>
    private const string FragmentSource = """
        #version 330
        in float depth;
        out vec4 pixel;
        void main() { pixel = vec4(mix(vec3(0.89, 0.72, 0.45), vec3(0.96, 0.89, 0.74), clamp(depth / 300.0, 0.0, 1.0)), 1.0); }
        """;

    private static readonly Camera3D Eye =
        new(new Vector3(0f, 6f, 15f), new Vector3(0f, 3f, 0f), Vector3.UnitY, 50f, CameraProjection.Perspective);

    private readonly Raylib_cs.Shader fog = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);

    /// <summary>Draws one frame and tells how long it took.</summary>
    public double Milliseconds()
    {
        long start = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
        Raylib.BeginMode3D(Eye);
        Raylib.BeginShaderMode(fog);
        Raylib.DrawPlane(Vector3.Zero, new Vector2(1000f), Raylib_cs.Color.White);
        Raylib.EndShaderMode();
        Raylib.EndMode3D();
        // This submits the batched drawing and swaps the buffers, so it has to fall inside the
        // timed span.
        Raylib.EndDrawing();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose() => Raylib.UnloadShader(fog);
}
