/*
 * Describes stretches of land and photographs each from behind a hovering helicopter, then shows
 * the scenery models in a studio. Shots pairs every description with a place along the land and an
 * altitude; Flight names the shot and Hover builds its scene. Land is the start of each
 * description, and Sample gives the regions their common terrain. Catalogue finds the models by
 * reflection and Display arranges a page of them. A description and the place in its shot belong
 * together: moving a feature can take it out of view.
 */
using System.Reflection;

namespace Vellrun.Workbench;

/// <summary>
/// Every region in every weather, every kind of ground and the whole catalogue of scenery, as the flight camera sees them.
/// </summary>
internal sealed class LandscapeShots : IShotList
{
    /// <summary>
    /// Display has two rows of five places. With more, the eleventh model would land on the sixth.
    /// </summary>
    private const int ModelsInAPicture = 10;

    /// <summary>
    /// In the region pictures the place moves with the weather's number, 38 for 0, 72 for 1 and 106
    /// for 2, so each weather also shows another part of the same sample. The base pictures hover
    /// low at 0, the high ones at 18 above the ground.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. from region in Enum.GetValues<Region>()
           from weather in Enum.GetValues<Weather>()
           select Flight($"region-{region}-{weather}", () => Sample(region, weather), 38f + 34f * (int)weather, 7f),
        .. Enum.GetValues<Region>().Select(region => Flight($"base-{region}", () => Sample(region, Weather.Day), 0f, 1.2f)),
        .. Enum.GetValues<Region>().Select(region => Flight($"high-{region}", () => Sample(region, Weather.Day), 70f, 18f)),
        Flight("ground-canyon", () => Land(Region.Desert).Canyon(40f, 62f, -12f), 56f, 8f),
        Flight("ground-shaft", Mine, 44f, 15f),
        Flight("ground-cave", Mine, 75f, 3f),
        Flight("ground-tunnel", () => Land(Region.Taiga).Road(20f, 140f).Tunnel(50f, 100f), 46f, 6f),
        Flight("ground-ice", () => Land(Region.Taiga).Ice(20f, 48f).Mesa(58f, 110f, 10f).Glacier(50f, 120f)
            .Cave(8f, (50f, 0f), (100f, -3f)), 52f, 6f),
        Flight("ground-gorge", Gorge, 50f, 14f),
        Flight("ground-stacks", () => Land(Region.Coast).Sea(25f, 150f).SeaStack(50f, 7f, 6f).SeaStack(74f, 6f, 9f), 60f, 15f),
        Flight("ground-rig", () => Land(Region.Coast, Weather.Storm).Sea(25f, 150f).Place(Scenery.SeaRig, 70f, 0f), 62f, 17f),
        Flight("ground-falls", Falls, 58f, 10f),
        Flight("ground-fire", () => Land(Region.Coast, Weather.Sunset).Burn(50f, 90f).Forest(56f, 80f), 52f, 10f),
        Flight("ground-oasis", () => Land(Region.Desert).Pond(50f, 17f, 7f).Grove(32f, 70f).Village(66f, 90f), 54f, 9f),
        Flight("ground-harbour", Harbour, 62f, 12f),
        Flight("place-salt", SaltPan, 60f, 8f),
        Flight("place-fort", Fort, 60f, 8f),
        Flight("place-town", Town, 58f, 14f),
        Flight("place-prison", Prison, 60f, 9f),
        Flight("place-summit", Summit, 84f, 5f),
        Flight("place-railway", Railway, 60f, 9f),
        Flight("place-moor", Moor, 60f, 8f),
        Flight("place-fortress", Fortress, 56f, 13f),
        Flight("place-airfield", Airfield, 60f, 10f),
        .. Catalogue().Chunk(ModelsInAPicture).Select((models, page) => Shot.Staged($"scenery-{page}", () => Display(models))),
    ];

    /// <summary>
    /// The seed depends on the region alone, so every description of a region starts from the same
    /// land and a repeated run asks for the same one.
    /// </summary>
    private static Landscape Land(Region region, Weather weather = Weather.Day) =>
        new(region, weather, -40f, 200f, seed: 3 + (int)region);

    private static Landscape Sample(Region region, Weather weather)
    {
        // Every region shares this ground and hill; the switch then adds features across the
        // places that the weather pictures visit. In the desert these are the village from 36 to
        // 66, the mesa from 82 to 98 and the derrick at 116. The last arm serves the coast and any
        // region without an arm of its own.
        Landscape land = Land(region, weather).Ground((12f, 0f), (40f, 1.5f), (64f, 0f), (130f, 2f)).Hill(26f, 22f, 2.5f);
        return region switch
        {
            Region.Desert => land.Mesa(82f, 98f, 7f).BaseCamp().Village(36f, 66f).Line(Scenery.Pipeline, 104f, 180f)
                .Place(Scenery.Derrick, 116f, 20f),
            Region.Taiga => land.Lake(68f, 96f).BaseCamp().Village(38f, 60f).Forest(108f, 126f).Place(Scenery.RadarDome, 100f, 30f),
            _ => land.Sea(72f, 170f).SeaStack(108f, 7f, 6f).Bluff(60f, 74f, 26f, 2f, depth: 10f).BaseCamp()
                .Village(36f, 60f).Place(Scenery.Lighthouse, 66f, 31f).Place(Scenery.FishingBoat, 90f, 16f),
        };
    }

    /// <summary>
    /// Serves two pictures: the one at 44 hovers over the shaft between 30 and 50, the one at 75
    /// inside the cave that runs from 38 to 110.
    /// </summary>
    private static Landscape Mine() => Land(Region.Desert)
        .Cave(8f, (38f, -13f), (70f, -14f), (110f, -17f)).Shaft(30f, 50f).Place(Scenery.MineHead, 44f, 14f)
        .Place(Scenery.MineCart, 70f, 4f);

    private static Landscape Gorge()
    {
        Landscape land = Land(Region.Taiga).Flat(20f, 80f, 0f).Gorge(42f, 58f, -9f);
        BuildSite bridge = BuildSite.Bridge(24f);
        // Shows the foundation and no more than the first three pieces. All go to one point, the
        // middle of the gorge between 42 and 58, so the models themselves must carry their offsets
        // from it.
        foreach (SceneryModel part in bridge.Pieces.Take(3).Append(bridge.Foundation))
            land.Put(part, new Vector3(50f, 0f, 3f));
        return land;
    }

    /// <summary>
    /// The cave from 60 to 116 leads right through the mesa between 64 and 110, so both of its ends
    /// are open.
    /// </summary>
    private static Landscape Falls() => Land(Region.Coast)
        .Mesa(64f, 110f, 10f, back: 30f).Bluff(40f, 70f, 15f, 10f).Lake(36f, 58f, back: 9f).Cave(7.5f, (60f, 0f), (116f, 0f))
        .Waterfall(48f, 12f, 5f, 10f).Waterfall(67f, -5f, 5f, 10f);

    /// <summary>
    /// The salt covers exactly the flat stretch, so its limits and depth have to change together
    /// with those of Flat.
    /// </summary>
    private static Landscape SaltPan() => Land(Region.Desert).Flat(30f, 100f, back: 60f).Cover(Soil.Salt, 30f, 100f, back: 60f)
        .Place(Scenery.WreckedPlane, 54f, 13f).Place(Scenery.Bones, 74f, 11f).Place(Scenery.RockArch, 80f, 50f)
        .Place(Scenery.StepPyramid, 20f, 100f);

    private static Landscape Fort() => Land(Region.Desert, Weather.Sunset).Cover(Soil.RedEarth, 30f, 100f).Road(20f, 120f)
        .Place(Scenery.DesertFort, 68f, 24f).Place(Scenery.FillingStation, 49f, 10f).Line(Scenery.PowerLine, 56f, 120f, 6f);

    private static Landscape Town() => Land(Region.Taiga).Flat(30f, 100f, back: 30f).Place(Scenery.LowBlock, 48f, 1f)
        .Place(Scenery.MiddleBlock, 64f, 1f)
        .Village(34f, 90f, 2, Scenery.HighBlock, Scenery.LowBlock, Scenery.MiddleBlock).Place(Scenery.Factory, 84f, 44f);

    private static Landscape Prison() => Land(Region.Taiga, Weather.Sunset).Flat(36f, 90f, back: 24f).Peak(110f, 130f, 34f)
        .Line(Scenery.PrisonFence, 40f, 84f, 7f).Place(Scenery.PrisonTower, 48f, 9f).Place(Scenery.PrisonTower, 74f, 9f)
        .Place(Scenery.CellBlock, 60f, 15f);

    /// <summary>
    /// The ground climbs to a level top of 10 between 80 and 100, which carries the station at 92;
    /// the picture is taken at 84.
    /// </summary>
    private static Landscape Summit() => Land(Region.Taiga)
        .Ground((20f, 0f), (50f, 4f), (54f, 7f), (80f, 10f), (100f, 10f), (130f, 0f))
        .Flat(80f, 100f).Place(Scenery.SummitStation, 92f, 10f).Peak(50f, 110f, 30f);

    private static Landscape Railway() => Land(Region.Taiga).Flat(20f, 110f).Cover(Soil.Tundra, 20f, 110f)
        .Line(Scenery.Railway, 20f, 110f, 8f).Place(Scenery.Train, 52f, 8f).Line(Scenery.Viaduct, 40f, 120f, 44f)
        .Place(Scenery.Dam, 30f, 50f);

    private static Landscape Moor() => Land(Region.Coast).Cover(Soil.Heather, 20f, 62f).Cover(Soil.Stubble, 76f, 120f)
        .Place(Scenery.StoneCircle, 50f, 17f).Place(Scenery.Windmill, 80f, 22f).Place(Scenery.WindTurbine, 40f, 60f)
        .Line(Scenery.RailFence, 64f, 110f);

    private static Landscape Fortress() => Land(Region.Coast).Flat(30f, 100f, back: 26f).Line(Scenery.FortressWall, 36f, 90f, 8f)
        .Place(Scenery.Bastion, 54f, 1f).Place(Scenery.Keep, 70f, 17f).Place(Scenery.FortressTower, 37f, 8f);

    private static Landscape Airfield() => Land(Region.Coast, Weather.Sunset).Flat(20f, 110f, back: 30f)
        .Paving(24f, 106f, back: 26f).Road(24f, 106f)
        .Place(Scenery.Hangar, 46f, 22f).Place(Scenery.ControlTower, 78f, 16f).Place(Scenery.Aircraft, 60f, 13f, turn: -25f);

    /// <summary>
    /// The paving ends at 66 and the sea begins at 70, so the crane at 63 stands on the quay while
    /// the jetty and the freighter lie beyond the edge.
    /// </summary>
    private static Landscape Harbour() => Land(Region.Coast).Flat(20f, 66f, 0f).Sea(70f, 170f).Paving(20f, 66f).Road(12f, 60f)
        .Village(24f, 54f).Place(Scenery.HarbourCrane, 63f, 12f).Place(Scenery.Containers, 56f, 9f)
        .Place(Scenery.Freighter, 92f, 22f).Place(Scenery.Jetty, 74f, 9f);

    /// <summary>The chase camera of a helicopter that hovers at an altitude.</summary>
    private static Shot Flight(string name, Func<Landscape> describe, float x, float altitude) =>
        Shot.Staged($"land-{name.ToLowerInvariant()}", () => Hover(describe(), x, altitude));

    private static Scene Hover(Landscape land, float x, float altitude)
    {
        var scene = new Scene("Flight");
        land.AddTo(scene);
        // The altitude counts from the ground at x, not from zero, so a hover over a hill or in a
        // cave keeps its clearance.
        Node helicopter = scene.Add("Helicopter", land.At(x) + Vector3.Up * altitude);
        helicopter.LocalEuler = new Vector3(0f, -90f, 0f);
        HelicopterModels.Sokol.AddTo(helicopter);

        // The camera backs off with altitude but keeps a least distance, which is larger under a
        // ceiling. In the open an altitude of 1.2 gives 7.5 and 7 gives 12; in a cave 3 gives 12
        // and not 8.
        float distance = MathF.Max(5f + altitude, land.CeilingAt(x) is null ? 7.5f : 12f);
        Node camera = scene.Add("Camera", helicopter.Position + new Vector3(0f, 1f, -distance));
        camera.Add(new Camera { FieldOfView = 55f });
        // The higher the flight, the further below the helicopter the camera aims, to keep the
        // ground in view: 0.34 above it at an altitude of 1.2, but 2.85 below it at 7.
        camera.LookAt(helicopter.Position + Vector3.Up * (1f - 0.55f * altitude));
        return scene;
    }

    /// <summary>
    /// Properties that hold something else, or null, are dropped. Pages follow the order that
    /// reflection gives, so a new model can move others to another picture.
    /// </summary>
    private static IEnumerable<SceneryModel> Catalogue() =>
        typeof(Scenery).GetProperties(BindingFlags.Public | BindingFlags.Static).Select(property => property.GetValue(null))
            .OfType<SceneryModel>();

    private static Scene Display(SceneryModel[] models) => Studio.Create(new Vector3(-3f, 20f, -36f), new Vector3(0f, 2f, 4f),
    [
        .. models.Select((model, i) =>
        {
            Node node = model.CreateNode("Model");
            Bounds bounds = model.Body.Bounds;
            // Fits the larger of width and height to 10, but never enlarges more than twice: a
            // model 20 wide is halved, one 4 high is doubled and not scaled by 2.5. Depth is not
            // considered.
            node.LocalScale = new Vector3(MathF.Min(2f, 10f / MathF.Max(bounds.Size.X, bounds.Size.Y)));
            // The back row is spaced wider, 14 against 10.5, as it is further from the camera.
            // Subtracting the scaled centre puts a model whose origin is off to one side in the
            // middle of its place.
            node.LocalPosition =
                new Vector3((i % 5 - 2) * (i < 5 ? 10.5f : 14f), 0f, i < 5 ? -9f : 16f) - bounds.Centre.Flat * node.LocalScale;
            return node;
        }),
    ]);
}
