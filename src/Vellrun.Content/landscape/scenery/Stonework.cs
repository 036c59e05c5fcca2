namespace Vellrun.Content;

/// <summary>Rocks of every size, from pebbles to buttes.</summary>
internal static class Stonework
{
    private static readonly SceneryModel Icicles = Spikes(0xBDE5F4);
    private static readonly SceneryModel[] RegionDripstones = [Spikes(0xC98150), Spikes(0x8894A0), Spikes(0x9C9082)];

    public static SceneryModel IceCracks { get; } = new(s => s.Row(0f, 290f, 4, angle => s.At(default, new(0f, angle, 0f), _ =>
    {
        Vector3 bend = new(0.3f, 0f, 1f + angle / 400f), width = Vector3.Right * 0.05f;
        s.Body.Quad(-width, bend - width, bend + width, width, Color.Hex(0xDDF0F8))
            .Triangle(bend - width, bend + new Vector3(-0.7f, 0f, 1.1f), bend + width, Color.Hex(0xDDF0F8));
    })));

    /// <summary>A region's dripstones, or icicles for none.</summary>
    public static SceneryModel Dripstones(Region? region) => region is { } known ? RegionDripstones[(int)known] : Icicles;

    public static SceneryModel[] Rocks(int sides, int top, float size = 1f) =>
    [
        .. new Vector3[] { new(1f, 0.7f, 0.8f), new(0.7f, 0.95f, 0.7f), new(1.2f, 0.5f, 0.9f) }.Select((radii, i) =>
            new SceneryModel(s => Lump(s.Body, Vector3.Down * 0.05f * size, radii * size, Color.Hex(sides), Color.Hex(top), i))),
    ];

    public static SceneryModel[] Stones(int color) => [new(s => s.Body.Loft(
        (band, side) => band == 0 && side < 0 ? null : Color.Hex(color),
        MeshBuilder.Circle(Vector3.Down * 0.03f, Quaternion.Looking(Vector3.Up), 0.21f, 4),
        MeshBuilder.Circle(new Vector3(0.03f, 0.11f, 0f), Quaternion.FromEuler(-75f, 20f, 0f), 0.13f, 4),
        MeshBuilder.Circle(new Vector3(0.03f, 0.14f, 0f), Quaternion.Looking(Vector3.Up), 0f, 4)))];

    /// <summary>Little crests that the wind has drawn.</summary>
    public static SceneryModel Ripples(int windward, int lee) => new(s => s.Row(-0.3f, 0.3f, 3, z =>
    {
        float half = 0.9f - MathF.Abs(z);
        Vector3 left = new(z - half, 0.005f, z), right = new(z + half, 0.005f, z), crest = new(z, 0.045f, z + 0.07f);
        s.Body.Triangle(left, crest, right, Color.Hex(lee))
            .Triangle(left, crest + new Vector3(0f, -0.04f, 0.2f), crest, Color.Hex(windward))
            .Triangle(crest, crest + new Vector3(0f, -0.04f, 0.2f), right, Color.Hex(windward));
    }));

    /// <summary>A banded tower of rock on a cone of scree.</summary>
    public static SceneryModel Butte(int seed, float radius, float height) => new(s =>
    {
        const int sides = 9;
        var noise = new Noise(seed);
        (float Spread, float Height, int Color)[] beds =
        [
            (1.9f, -0.3f, 0xD59F5C), (1.08f, 0.3f, 0xA65A38), (0.98f, 0.52f, 0xC98150), (0.97f, 0.64f, 0xB5673E),
            (0.88f, 0.88f, 0xD08D58), (0.9f, 1f, 0xDDA46C), (0f, 1.04f, 0),
        ];
        s.Body.Loft((band, side) => side < 0 ? null : Color.Hex(beds[band].Color), [.. beds.Select((bed, band) => MeshBuilder
            .Circle(Vector3.Zero, Quaternion.Looking(Vector3.Up), radius * bed.Spread, sides)
            .Select((corner, i) =>
                corner * (0.7f + noise.Hash(i, 0) * 0.45f + noise.Hash(i, band) * 0.1f) + Vector3.Up * bed.Height * height)
            .ToArray())]);
    });

    /// <summary>An uneven ball of twenty faces, of which the upper ones have their own colour.</summary>
    public static void Lump(MeshBuilder mesh, Vector3 centre, Vector3 radii, Color sides, Color top, int seed)
    {
        var noise = new Noise(seed);
        Vector3 crown = centre + new Vector3(0.12f, 0.9f, 0f) * radii, root = centre - Vector3.Up * radii.Y;
        for (int i = 0; i < 10; i += 2)
        {
            mesh.Triangle(crown, Corner(i), Corner(i + 2), top)
                .Triangle(Corner(i), Corner(i + 1), Corner(i + 2), sides)
                .Triangle(Corner(i + 1), Corner(i + 3), Corner(i + 2), sides * 0.95f)
                .Triangle(root, Corner(i + 3), Corner(i + 1), sides * 0.85f);
        }

        Vector3 Corner(int i)
        {
            float reach = 0.75f + noise.Hash(i % 10, 1) * 0.35f, lift = (i % 2 == 0 ? 0.4f : -0.5f) + noise.Hash(i % 10, 2) * 0.3f;
            return centre + new Vector3(Maths.Sin(i * 36f) * reach, lift, Maths.Cos(i * 36f) * reach) * radii;
        }
    }

    private static SceneryModel Spikes(int color) => new(s => s
        .Beam(Vector3.Down * 0.2f, Vector3.Up * 2f, 0.45f, color, 5, 0f)
        .Beam(new(0.6f, -0.2f, 0.1f), new(0.65f, 1.2f, 0.1f), 0.3f, color, 4, 0f)
        .Beam(new(-0.5f, -0.2f, -0.2f), new(-0.55f, 0.9f, -0.2f), 0.26f, color, 4, 0f));
}
