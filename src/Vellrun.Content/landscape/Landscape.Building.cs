namespace Vellrun.Content;

public sealed partial class Landscape
{
    private const float SolidFront = -10f;
    private const float SolidBack = 14f;
    private const float SolidMargin = 50f;
    private static readonly Color DarkWindows = Color.Hex(0x33414F);
    private static readonly Color LitWindows = Color.Hex(0xFFCF78);

    /// <summary>Gives a scene its sky, its ground and all that stands on it, and returns the sun.</summary>
    public Light AddTo(Scene scene)
    {
        Daylight daylight = Daylight.Of(Region, Weather);
        scene.Atmosphere = daylight.CreateAtmosphere(Weather);
        Node sun = scene.Add(daylight.CreateSun(Weather)), root = scene.Add("Landscape");

        var erosion = new Erosion(Relief, Noise);
        var (chunks, painter, solid) = (new Chunks(), new GroundPainter(this, erosion), new MeshBuilder());
        var lattice = new Lattice(Relief, erosion, Noise, From, To);
        foreach ((SceneryModel model, Matrix4x4 pose) in placed.Concat(FurnishCaves()))
        {
            bool isSnowedOn = Country.IsSnowy && !(CeilingAt(pose.M41) > pose.M42 - 1f && pose.M43 < 10f);
            chunks.Add(isSnowedOn ? model.SnowedBody : model.Body, pose, painter.LightAt(pose.Translation), Finish.Solid);
            chunks.Add(model.Lamps, pose, Color.White, Finish.Glow);
            chunks.Add(model.Windows, pose, Weather == Weather.Day ? DarkWindows : LitWindows, Finish.Glow);
        }
        LayTerrain(lattice, painter, chunks, solid);
        Tracks.Lay(this, lattice.Columns, painter, chunks);
        chunks.AddViews(root, WaterMaterial);

        root.AddChild("Clouds").Add(new MeshView(Clouds.Build(daylight, Weather, From, To, Seed)) { Material = CloudMaterial, CastsShadow = false });
        foreach (Mesh sheet in waterfalls)
            root.AddChild("Waterfall").Add(new MeshView(sheet) { Material = WaterfallMaterial, CastsShadow = false });
        AddColliders(root, lattice, solid);
        return sun.Get<Light>()!;
    }

    private void LayTerrain(Lattice lattice, GroundPainter painter, Chunks chunks, MeshBuilder solid)
    {
        var (scatter, water) = (new Scatter(this, painter, chunks), new WaterPainter(this));
        for (int row = 0; row < lattice.Rows.Length - 1; row++)
            lattice.Stitch(row, Lay);
        CaveRoofs.Build(Relief, lattice, Noise, (a, b, c) =>
        {
            Lay(a, b, c);
            solid.Triangle(a, b, c, Color.White);
        });

        void Lay(Vector3 a, Vector3 b, Vector3 c)
        {
            Vector3 centre = (a + b + c) / 3f;
            float level = Relief.WaterLevelAt(centre.X, centre.Z) ?? float.MinValue;
            if (MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) < level)
                water.Paint(a, b, c, level, chunks.At(centre, Finish.Water));
            if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < level)
                return;
            painter.Paint(a, b, c, chunks.At(centre));
            scatter.Sow(a, b, c);
        }
    }

    private void AddColliders(Node root, Lattice lattice, MeshBuilder solid)
    {
        float[] depths = [SolidFront, LaneFront, LaneBack, 9.6f, SolidBack];
        float[] columns = Array.FindAll(lattice.Columns, x => x > From - SolidMargin && x < To + SolidMargin);
        Vector3[][] corners = Array.ConvertAll(columns, x => Array.ConvertAll(depths, z => At(x, z)));
        for (int i = 1; i < corners.Length; i++)
        {
            for (int j = 1; j < depths.Length; j++)
                solid.Quad(corners[i - 1][j - 1], corners[i - 1][j], corners[i][j], corners[i][j - 1], Color.White);
        }
        root.AddChild(new Node("Ground") { Tag = Tags.Ground, Layer = Layers.Ground }).Add(new MeshCollider(solid.Build()));
        foreach (Bounds box in Solids.Where(box => box.Min.Z < SolidBack))
            root.AddChild(SceneryModel.CreateSolid(box));
    }
}
