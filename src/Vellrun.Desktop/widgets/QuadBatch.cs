/*
 * Gathers textured rectangles as quads in screen pixels and draws them through one shader. Add
 * works out the texture coordinates and the transform at once, Draw cuts the list into runs, and
 * DrawRun sends each run to Rlgl under its own scissor. Screen positions count upwards from the
 * bottom left until Corner turns them over for Raylib. Draw leaves the list as it is, so Clear has
 * to come before the next gathering. The shader is loaded with the object, which therefore needs
 * an open window.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Color = Vellrun.Engine.Color;

namespace Vellrun.Desktop;

/// <summary>
/// Collects a frame's textured rectangles and draws them in order, with one call for each run of one texture and mask.
/// </summary>
internal sealed class QuadBatch : IDisposable
{
    /// <summary>Vertex colours end at 1, and a hovered button is brighter than that.</summary>
    private const float Headroom = 1.25f;

    /// <summary>
    /// The factor 1.25 repeats Headroom, by which DrawRun divides, so the two must change together.
    /// Alpha is passed on without it.
    /// </summary>
    private const string FragmentShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main() { finalColor = texture(texture0, fragTexCoord) * fragColor * vec4(1.25, 1.25, 1.25, 1.0); }
        """;

    private readonly Raylib_cs.Shader shader = Raylib.LoadShaderFromMemory(null, FragmentShader);
    private readonly List<Quad> quads = [];

    public void Clear() => quads.Clear();

    /// <summary>
    /// Adds a rectangle of a placement's local space that shows a part of a patch, given in pixels from the patch's bottom left.
    /// </summary>
    public void Add(in Placement place, Area area, in Patch patch, Area source, Color color)
    {
        // The tint is applied before the test, so that a rectangle its placement has faded out
        // costs no quad.
        color *= place.Tint;
        if (area.IsEmpty || color.A <= 0f)
            return;
        var textureSize = new Vector2(patch.Texture.Width, patch.Texture.Height);
        // A patch counts down from its top left, a source up from the bottom left. For a corner of
        // (10, 20) and a size of (8, 6), source (0, 0) lands on pixel (10, 26) and source (8, 6)
        // on (18, 20).
        Vector2 bottomLeft = patch.Corner with { Y = patch.Corner.Y + patch.Size.Y }, upwards = new(1f, -1f);
        var uv = new Area((bottomLeft + source.Min * upwards) / textureSize, (bottomLeft + source.Max * upwards) / textureSize);
        Matrix3x2 toScreen = place.ToScreen;
        // The sink is rounded to whole pixels, so edges that were snapped to pixels stay on them.
        toScreen.M32 -= MathF.Round(place.Sink * Canvas.PixelsPerUnit);
        quads.Add(new Quad(patch.Texture.Id, toScreen, place.Clip, area, uv, color));
    }

    public void Draw()
    {
        Raylib.BeginShaderMode(shader);
        // A mirrored placement reverses the order of the corners, and culling would drop its
        // quads.
        Rlgl.DisableBackfaceCulling();
        for (ReadOnlySpan<Quad> rest = CollectionsMarshal.AsSpan(quads); !rest.IsEmpty;)
        {
            // Only neighbours are joined, because later quads must cover earlier ones: textures A,
            // A, B, A under one mask make three runs.
            int length = 1;
            while (length < rest.Length && rest[length].Texture == rest[0].Texture && rest[length].Clip == rest[0].Clip)
                length++;
            DrawRun(rest[..length]);
            rest = rest[length..];
        }
        Rlgl.EnableBackfaceCulling();
        Raylib.EndShaderMode();
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private static void DrawRun(ReadOnlySpan<Quad> run)
    {
        float height = Device.Current.ScreenHeight;
        Vector2 min = Vector2.Round(run[0].Clip.Min), max = Vector2.Round(run[0].Clip.Max);
        // The scissor counts from the top: on a screen 720 high, a mask from 100 to 300 starts at
        // 420 and is 200 high.
        Raylib.BeginScissorMode((int)min.X, (int)(height - max.Y), (int)(max.X - min.X), (int)(max.Y - min.Y));
        Rlgl.SetTexture(run[0].Texture);
        Rlgl.Begin(DrawMode.Quads);
        foreach (ref readonly Quad quad in run)
        {
            (Color color, Area area, Area uv) = (quad.Color * (quad.Color.A / Headroom), quad.Area, quad.Uv);
            // A red of 1.2 at full opacity is stored as 0.96, byte 245, and the shader brings it
            // back to about 1.2.
            Rlgl.Color4ub(Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));
            Corner(quad, area.Min.X, area.Max.Y, uv.Min.X, uv.Max.Y, height);
            Corner(quad, area.Min.X, area.Min.Y, uv.Min.X, uv.Min.Y, height);
            Corner(quad, area.Max.X, area.Min.Y, uv.Max.X, uv.Min.Y, height);
            Corner(quad, area.Max.X, area.Max.Y, uv.Max.X, uv.Max.Y, height);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        Raylib.EndScissorMode();
        // Each quad counts as two triangles.
        FrameCost.Add(2 * run.Length);
    }

    private static byte Channel(float value) => (byte)(Maths.Clamp01(value) * 255f + 0.5f);

    private static void Corner(in Quad quad, float x, float y, float u, float v, float screenHeight)
    {
        Vector2 point = Vector2.Transform(new Vector2(x, y), quad.ToScreen);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(point.X, screenHeight - point.Y);
    }

    private readonly record struct Quad(uint Texture, Matrix3x2 ToScreen, Area Clip, Area Area, Area Uv, Color Color);
}
