namespace Vellrun.Desktop;

/// <summary>
/// The heights of what stands in the sun's way, over the stretch of ground in front of the camera. Scenery is drawn a share
/// at a time into a spare map, which then takes over; each frame copies the finished one and adds the things that move.
/// </summary>
internal sealed class ShadowMap(TriangleStream stream) : IDisposable
{
    private const float Width = 128f, Depth = 80f, HeightRange = 240f;
    private const int SceneryTrianglesPerFrame = 6000;

    /// <summary>A lower sun would draw shadows out beyond the map.</summary>
    private const float LowestSunSine = 0.4f;

    /// <summary>When the camera is this far from where the scenery was drawn, all of it is drawn again at once.</summary>
    private const float Jump = 24f;

    /// <summary>What flies higher than this throws its shadow as if from here, so that the shadow stays below it.</summary>
    private const float HighestCast = 1.6f;

    private readonly GpuProgram program = new(
        "shadow", "layout(location = 0) in vec3 position; void main() { gl_Position = vec4(position, 1.0); }", "void main() { }");

    private readonly List<MeshView> waiting = [];
    private readonly List<Collider> atGround = [];
    private (Target Map, Patch Patch) scenery, spare;
    private Target whole;
    private Atmosphere? drawnFor;

    public uint Texture => whole.Texture;
    public Matrix4x4 ToMap => scenery.Patch.ToMap;
    public Vector4 Texel => new(1f / whole.Width, 1f / whole.Height, 0f, 0f);

    /// <summary>The side of a texel in units of the world.</summary>
    public float Grain => Width / whole.Width;

    public void Update(in Stage stage, in Viewpoint eye, int texelsPerUnit)
    {
        Resize((int)Width * texelsPerUnit, (int)Depth * texelsPerUnit);
        program.Use();
        Patch wanted = Patch.Before(eye, stage.LightDirection);
        if (drawnFor != stage.Atmosphere || Vector3.Distance(wanted.Centre, scenery.Patch.Centre) > Jump)
        {
            waiting.Clear();
            DrawScenery(stage, eye, wanted, int.MaxValue);
            drawnFor = stage.Atmosphere;
        }
        else
        {
            DrawScenery(stage, eye, wanted, SceneryTrianglesPerFrame);
        }

        whole.Bind();
        Gl.CopyDepthFrom(scenery.Map);
        DrawMovables(stage, eye);
    }

    public void Dispose()
    {
        FreeMaps();
        program.Dispose();
    }

    private static bool Casts(MeshView view, in Stage stage, in Viewpoint eye) =>
        view.CastsShadow && view.Material.Blend == Blend.Opaque && stage.Shows(view) && eye.IsInRange(view);

    private static Body? Carrier(Node? node) => node is null ? null : Carrier(node.Parent) ?? node.Get<Body>();

    private void DrawScenery(in Stage stage, in Viewpoint eye, Patch wanted, int triangles)
    {
        spare.Map.Bind();
        if (waiting.Count == 0)
        {
            spare.Patch = wanted;
            Gl.ClearDepth();
            for (int i = 0; i < stage.Views.Count; i++)
            {
                if (stage.Views[i] is MeshView { IsMovable: false } view && Casts(view, stage, eye)
                    && Clipping.Test(view.WorldBounds, wanted.ToMap) != Overlap.None)
                    waiting.Add(view);
            }
        }
        for (; waiting.Count > 0 && triangles > 0; waiting.RemoveAt(waiting.Count - 1))
        {
            stream.AddShading(waiting[^1], spare.Patch.Light, spare.Patch.ToMap);
            triangles -= waiting[^1].Mesh.TriangleCount;
        }
        stream.Flush();
        if (waiting.Count == 0)
            (scenery, spare) = (spare, scenery);
    }

    private void DrawMovables(in Stage stage, in Viewpoint eye)
    {
        Body? carrier = null;
        Matrix4x4 toMap = ToMap;
        for (int i = 0; i < stage.Views.Count; i++)
        {
            if (stage.Views[i] is not MeshView { IsMovable: true } view || !Casts(view, stage, eye) || !MayShadePicture(view, eye))
                continue;
            Body? body = stage.IsLive ? Carrier(view.Node) : null;
            if (body != carrier)
                (carrier, toMap) = (body, body is null ? ToMap : Matrix4x4.CreateTranslation(WayDown(body.Node.Position)) * ToMap);
            stream.AddShading(view, scenery.Patch.Light, toMap);
        }
        stream.Flush();
    }

    /// <summary>Whether a view, or the ground under and beside it, may be in the picture.</summary>
    private static bool MayShadePicture(MeshView view, in Viewpoint eye)
    {
        Bounds bounds = view.WorldBounds;
        var reach = new Vector3(2f * (bounds.Size.Y + HighestCast));
        return eye.DistanceTo(bounds) < Depth
            && Clipping.Test(new Bounds(bounds.Min - reach + Vector3.Down * Jump, bounds.Max + reach), eye.ToClip) != Overlap.None;
    }

    /// <summary>Down towards the ground, and then back along the light, which moves no shadow but keeps clear of slopes.</summary>
    private Vector3 WayDown(Vector3 from)
    {
        float drop = MathF.Max(HeightAboveSurface(from) - HighestCast, 0f);
        Vector3 light = scenery.Patch.Light, againstSlant = light.Flat / light.Y * MathF.Min(drop * 0.4f, HighestCast);
        return Vector3.Down * drop + againstSlant - light * MathF.Min(drop * 0.4f, 4f);
    }

    /// <summary>Above the ground or the water over it; 0 where there is neither.</summary>
    private float HeightAboveSurface(Vector3 point)
    {
        if (!Physics.Raycast(point + Vector3.Up * 0.5f, Vector3.Down, HeightRange, 1 << Layers.Ground, out RayHit ground))
            return 0f;
        float surface = ground.Point.Y;
        if (point.Y - surface <= HighestCast)
            return point.Y - surface;
        Physics.OverlapSphere(ground.Point, 0.1f, atGround);
        foreach (Collider collider in atGround)
        {
            if (collider.Node.Get<Water>() is not null)
                surface = collider.WorldBounds.Max.Y;
        }
        return point.Y - surface;
    }

    private void Resize(int width, int height)
    {
        if (whole.Width == width)
            return;
        FreeMaps();
        whole = Target.CreateDepth(width, height);
        scenery.Map = Target.CreateDepth(width, height);
        spare.Map = Target.CreateDepth(width, height);
        drawnFor = null;
    }

    private void FreeMaps()
    {
        whole.Free();
        scenery.Map.Free();
        spare.Map.Free();
    }

    /// <summary>A stretch of level ground, and the projection of the world onto it along the light.</summary>
    private readonly record struct Patch(Vector3 Centre, Vector3 Light, Matrix4x4 ToMap)
    {
        public static Patch Before(in Viewpoint eye, Vector3 light)
        {
            light = (light with { Y = MathF.Min(light.Y, -LowestSunSine) }).Normalized;
            var shear = Matrix4x4.Identity with { M21 = -light.X / light.Y, M23 = -light.Z / light.Y };
            Vector3 centre = eye.Position + eye.Forward.Flat.Normalized * (Depth * 0.4f) + Vector3.Down * 6f;

            // Moving by whole units, which are whole texels, keeps the edges of shadows from crawling.
            Vector3 origin = Vector3.Round(Vector3.Transform(centre, shear));
            var fit = new Matrix4x4 { M11 = 2f / Width, M32 = 2f / Depth, M23 = -2f / HeightRange, M44 = 1f };
            return new Patch(centre, light, shear * Matrix4x4.CreateTranslation(-origin) * fit);
        }
    }
}
