/*
 * Turns the measurements of a landscape into trigger volumes and scripts on the map node. AddAll
 * does it in one go and belongs to the building of a map: a second call would add everything
 * again. Caves and fires share one means, a volume with a RenderFade that holds the haze and
 * ambient light inside it. CreateStorm stands apart, needs no landscape, and returns a storm that
 * the caller has to add to the scene.
 */
namespace Vellrun.Content;

/// <summary>Makes a landscape's borders, water, trees, caves, fires and storm act on the helicopter.</summary>
internal sealed class Surroundings(Landscape land, Node map, Light sun, Atmosphere air)
{
    private const float BorderWidth = 40f, BorderHeight = 300f;

    /// <summary>Skids may get wet without harm.</summary>
    private const float HarmlessDepth = 0.15f;

    /// <summary>
    /// The rock is probed every half unit, and the outer 4 units at each end of a roofed stretch do
    /// not count when the ground above is measured.
    /// </summary>
    private const float RoofSampling = 0.5f, RoofLip = 4f;

    private static readonly Color CaveHaze = Color.Hex(0x241E26), CaveAmbient = Color.Hex(0x8A8296),
        LampLight = Color.Hex(0xFFD9A0);
    private static readonly Color FireHaze = Color.Hex(0x8A4A2A), FireAmbient = Color.Hex(0xC88A68);

    public static ThunderManager CreateStorm(Region region)
    {
        // Any region other than desert and taiga gets rain. Lightning is added to all three kinds
        // of storm.
        Node storm = region switch { Region.Desert => Effects.Sand(), Region.Taiga => Effects.Snow(), _ => Effects.Rain() };
        storm.AddChild(Effects.Lightning());
        return storm.Add(new ThunderManager { sand = region == Region.Desert });
    }

    public void AddAll()
    {
        AddBorder(land.From, outwards: -1f);
        AddBorder(land.To, outwards: 1f);
        map.Add(new InitLightvalue());
        map.Add(new MultiplatformLightSwitcher());
        map.Add(new WaterRandomizer { waterMaterial = land.WaterMaterial });
        map.Add(new Waterfall { waterfallMaterial = land.WaterfallMaterial, diffuseSpeed = 0.7f, bumpMapSpeed = 1.1f });
        // The volume ends 0.15 below the surface: water up to a height of 2 only counts from 1.85
        // down.
        foreach (Bounds water in land.Waters)
            map.AddVolume("water", Layers.Zone, water with { Max = water.Max + Vector3.Down * HarmlessDepth }).Add(new Water());
        foreach (Bounds trees in land.TreeTops)
            map.AddVolume("trees", Layers.Zone, trees).Add(new TreeBarrier());
        AddCaves();
        AddFires();
    }

    private void AddBorder(float x, float outwards)
    {
        // The inner face lies exactly on the land's edge: for an end at 200 the centre is at 220
        // and the box covers 200 to 240. It reaches 150 units up and down from height zero.
        var box = Bounds.Around(Vector3.Right * (x + outwards * BorderWidth / 2f),
            new Vector3(BorderWidth, BorderHeight, BorderWidth));
        // The border at the near end is turned half round, so that the two face opposite ways. The
        // box itself covers the same space either way.
        map.AddVolume("border", Layers.Zone, box).Add(new Border()).Node.LocalEuler = Vector3.Up * (outwards > 0f ? 0f : 180f);
    }

    private void AddCaves()
    {
        // One hollow can give several volumes, or none where no rock lies over it.
        foreach (Bounds hollow in land.Caves.SelectMany(RoofedParts))
        {
            Node cave = map.AddVolume("cave", Layers.Cave, hollow);
            cave.Add(new CaveTrigger());
            cave.Add(Fade(isCave: true, new(CaveHaze, 20f, 110f, CaveAmbient)));
        }
        if (land.Caves.Count == 0)
            return;
        // The sun's and the air's intensities are read now, so both must be set before AddAll
        // runs. In a cave the sun's light is to fall to 60 percent, while the ambient light
        // changes only its colour.
        sun.Node.Add(new CaveLightIntensityChanger
        {
            lightIntensity = sun.Intensity * 0.6f,
            lightColor = LampLight,
            ambientIntensity = air.AmbientIntensity,
            ambientColor = CaveAmbient,
        });
    }

    private void AddFires()
    {
        // Fires use the caves' layer as well, because they work through the same fade; IsCave
        // tells the two apart.
        foreach (Bounds fire in land.Fires)
            map.AddVolume("fire", Layers.Cave, fire).Add(Fade(isCave: false, new(FireHaze, 10f, 140f, FireAmbient)));
        foreach (Vector3 flame in land.Flames)
            map.AddChild(Effects.ForestFire(4f).At(flame));
    }

    /// <summary>
    /// Without a sky in the atmosphere, sky is null and only the other values are handed over.
    /// </summary>
    private RenderFade Fade(bool isCave, RenderFade.RenderAttribs inside) =>
        new() { IsCave = isCave, end = inside, sky = air.Sky?.Material, clouds = land.CloudMaterial };

    /// <summary>Each stretch of a hollow that has rock over it, kept below the ground that someone may fly over.</summary>
    private IEnumerable<Bounds> RoofedParts(Bounds hollow)
    {
        var roofed = new List<float>();
        // Goes on past the end of the hollow while samples are still held, so that a stretch
        // reaching to the very end is closed and returned by one more step.
        for (float x = hollow.Min.X; x <= hollow.Max.X || roofed.Count > 0; x += RoofSampling)
        {
            // A stretch grows while there is a ceiling. The first sample without one closes it,
            // but only if it has two samples or more; a single one has no length and is dropped.
            if (x <= hollow.Max.X && land.CeilingAt(x) is not null)
                roofed.Add(x);
            else if (roofed is [var from, .., var to])
            {
                // Finds the lowest ground above the stretch, leaving out its ends, where the
                // surface may drop to the cave's mouth. From 10 to 30 only samples between 14 and
                // 26 count. A stretch of 8 units or less has none, and float.MaxValue then leaves
                // the hollow's own top in force.
                float surface = roofed.Where(at => at > from + RoofLip && at < to - RoofLip)
                    .Select(at => land.TopAt(at).Y).DefaultIfEmpty(float.MaxValue).Min();
                // Min has already run through the samples, and from and to are copies, so the list
                // can be emptied for the next stretch before this one is returned.
                roofed.Clear();
                yield return new Bounds(hollow.Min with { X = from },
                    new Vector3(to, MathF.Min(hollow.Max.Y, surface - 1f), hollow.Max.Z));
            }
            else
                roofed.Clear();
        }
    }
}
