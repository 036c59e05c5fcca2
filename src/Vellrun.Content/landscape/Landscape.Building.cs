/*
 * Builds the described landscape into a scene. AddTo sets the sky and the sun, gathers models and
 * terrain in one set of chunks, turns these into views, and then adds clouds, waterfalls and
 * colliders. Terrain is laid in parallel, a strip for each gap between lattice rows, while the
 * colliders use a grid of five depths. The relief and the lists of placed things have to be
 * complete before the call, which reads them as they stand.
 */
namespace Vellrun.Content;

public sealed partial class Landscape
{
    private const float SolidFront = -10f;
    private const float SolidBack = 14f;
    private const float SolidMargin = 50f;
    private static readonly Color DarkWindows = Color.Hex(0x33414F);

    /// <summary>Gives a scene its sky, its ground and all that stands on it, and returns the sun.</summary>
    public Light AddTo(Scene scene)
    {
        Daylight daylight = Daylight.Of(Region, Weather);
        scene.Atmosphere = daylight.CreateAtmosphere(Weather);
        Node sun = scene.Add(daylight.CreateSun(Weather)), root = scene.Add("Landscape");

        var erosion = new Erosion(Relief, Noise);
        var (chunks, painter) = (new Chunks(), new GroundPainter(this, erosion));
        var lattice = new Lattice(Relief, erosion, Noise, From, To);
        AddFurniture(painter, chunks);
        AddTerrain(lattice, erosion, painter, chunks);
        chunks.AddViews(root, WaterMaterial);

        root.AddChild("Clouds")
            .Add(new MeshView(Clouds.Build(daylight, Weather, From, To, Seed)) { Material = CloudMaterial, CastsShadow = false });
        foreach (Mesh sheet in waterfalls)
            root.AddChild("Waterfall").Add(new MeshView(sheet) { Material = WaterfallMaterial, CastsShadow = false });
        AddColliders(root, lattice);
        return sun.Get<Light>()!;
    }

    private void AddFurniture(GroundPainter painter, Chunks chunks)
    {
        // FurnishCaves runs to its end before the first model is lit, so CaveLamps is filled by
        // then. Its fittings do not join the placed models, so they get no colliders.
        foreach ((SceneryModel model, Matrix4x4 pose) in placed.Concat(FurnishCaves()))
        {
            Color light = painter.LightAt(pose.Translation);
            // A spot counts as snowed on only if its light is exactly white; a tinted one keeps
            // the bare body.
            bool isSnowedOn = Country.IsSnowy && light == Color.White;
            chunks.Add(isSnowedOn ? model.SnowedBody : model.Body, pose, light, Finish.Solid);
            chunks.Add(model.Lamps, pose, Color.White, Finish.Glow);
            chunks.Add(model.Windows, pose, Weather == Weather.Day ? DarkWindows : SceneryModel.LitWindows, Finish.Glow);
        }
    }

    /// <summary>The strips between the rows are laid side by side, each from its own seed, and joined in order.</summary>
    private void AddTerrain(Lattice lattice, Erosion erosion, GroundPainter painter, Chunks chunks)
    {
        var water = new WaterPainter(this);
        var strips = new Chunks[lattice.Rows.Length];
        // Each row writes only its own strip, but the painters, the erosion and the lattice are
        // shared and must bear calls from several threads at once.
        Parallel.For(0, strips.Length, row =>
        {
            // Seeds do not overlap between landscapes of equal row count: with 40 rows, seed 3
            // gives 120 to 159 and seed 4 starts at 160.
            Chunks strip = strips[row] = new Chunks();
            var scatter = new Scatter(this, erosion, painter, strip, Seed * strips.Length + row);
            // Forty rows have 39 gaps, so the last slot is free for cave roofs and tracks.
            if (row < strips.Length - 1)
                lattice.Stitch(row, Lay);
            else
            {
                CaveRoofs.Build(Relief, lattice, Noise, (a, b, c) => Lay(erosion.Sway(a), erosion.Sway(b), erosion.Sway(c)));
                Tracks.Lay(this, lattice.Columns, painter, strip);
            }

            void Lay(Vector3 a, Vector3 b, Vector3 c)
            {
                Vector3 centre = (a + b + c) / 3f;
                float level = Relief.WaterLevelAt(centre.X, centre.Z) ?? float.MinValue;
                // With water at -1.2, corners at -2, -1.5 and -0.8 give both water and ground; a
                // highest corner at -1.4 gives water alone. Where there is no water, neither test
                // holds.
                if (MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) < level)
                    water.Paint(a, b, c, level, strip.At(centre, Finish.Water));
                if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < level)
                    return;
                painter.Paint(a, b, c, strip.At(centre));
                scatter.Sow(a, b, c);
            }
        });
        Array.ForEach(strips, chunks.Absorb);
    }

    private void AddColliders(Node root, Lattice lattice)
    {
        var solid = new MeshBuilder();
        CaveRoofs.Build(Relief, lattice, Noise, (a, b, c) => solid.Triangle(a, b, c, Color.White));
        // Neighbouring depths are joined by quads, so the values have to stay in order from front
        // to back.
        float[] depths = [SolidFront, LaneFront, LaneBack, 9.6f, SolidBack];
        float[] columns = Array.FindAll(lattice.Columns, x => x > From - SolidMargin && x < To + SolidMargin);
        Vector3[][] corners = Array.ConvertAll(columns, x => Array.ConvertAll(depths, z => At(x, z)));
        for (int i = 1; i < corners.Length; i++)
        {
            for (int j = 1; j < depths.Length; j++)
                solid.Quad(corners[i - 1][j - 1], corners[i - 1][j], corners[i][j], corners[i][j - 1], Color.White);
        }
        root.AddChild(new Node("Ground") { Tag = Tags.Ground, Layer = Layers.Ground }).Add(new MeshCollider(solid.Build()));
        // A box that starts at 14 or farther back gets no collider; one that merely reaches beyond
        // is kept whole.
        foreach (Bounds box in Solids.Where(box => box.Min.Z < SolidBack))
            root.AddChild(SceneryModel.CreateSolid(box));
    }
}
