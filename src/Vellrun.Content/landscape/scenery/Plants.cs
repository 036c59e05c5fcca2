/*
 * Makes plants from a few sizes and colours, as recipes that run on a Sketch. Beams form trunks,
 * stalks and blades, Stonework.Lump forms the crowns of leafy plants, and Cone builds the tiers of
 * firs directly in the mesh. Variety comes from arithmetic on the loop index or angle and not from
 * a random source, so equal arguments describe equal plants. Trunks start below y = 0 to stay
 * rooted on a slope.
 */
namespace Vellrun.Content;

/// <summary>Trees, bushes and grass. The far kinds are the same outlines in a handful of triangles.</summary>
internal static class Plants
{
    private const int Bark = 0x6B4E38;

    public static SceneryModel Palm(float height, float lean) => new(s =>
    {
        // Squaring t keeps the foot upright and bends the top. For height 6 and lean 1.2 the
        // halfway point is (0.3, 2.7) and the crown (1.2, 5.7).
        Vector3 Trunk(float t) => new(lean * t * t, height * t - 0.3f, 0f);
        // Segments end at 0.2, 0.17 and 0.14, but the next begins at 0.22 and 0.18; these small
        // steps look like rings on the trunk.
        for (int i = 0; i < 3; i++)
            s.Beam(Trunk(i / 3f), Trunk((i + 1) / 3f), 0.26f - i * 0.04f, i % 2 == 0 ? 0x8A6542 : 0x9A7650, 4, 0.2f - i * 0.03f);
        for (int i = 0; i < 11; i++)
        {
            int green = i % 2 == 0 ? 0x558A3E : 0x7BA349;
            Vector3 spine = new(0f, 0.55f, 1.25f), tip = new(0f, -0.6f, 2.7f);
            // Eleven fronds, 33 degrees apart, nearly close the circle. Their pitch cycles through
            // -26, -4 and 18, and the height adds a turn so that palms of different heights do not
            // line up.
            s.At(Trunk(1f), new Vector3(i % 3 * 22f - 26f, i * 33f + height * 20f, 0f), _ => s
                .Pair(side => s.Sheet(green, Vector3.Zero, spine, new(side * 0.55f, 0.15f, 1.3f))
                    .Sheet(green, spine, tip, new(side * 0.55f, 0.15f, 1.3f))));
        }
    });

    public static SceneryModel FarPalm() => new(s => s
        .Beam(Vector3.Down, new(0.6f, 5.5f, 0f), 0.3f, 0x8A6542, 3, 0.12f)
        .Row(0f, 300f, 6, angle => s.At(new(0.6f, 5.5f, 0f), new(0f, angle, 0f), _ =>
            s.Sheet(0x679442, new(-0.55f, 0.45f, 0.3f), new(0f, -0.9f, 2.7f), new(0.55f, 0.1f, 0.3f)))));

    public static SceneryModel Fir(float height, int green, bool snowy, int tiers = 4) => new(s =>
    {
        Color needles = Color.Hex(green), tip = snowy ? Color.Hex(0xE8F0F4) : needles * 1.25f;
        s.Beam(Vector3.Down * 0.5f, Vector3.Up * height * 0.25f, height * 0.035f, Bark, 3);
        for (int tier = 0; tier < tiers; tier++)
        {
            // With four tiers, the hem rises from 0.14 to 0.71 of the height while the radius
            // shrinks from 0.27 to about 0.11. The cast avoids integer division, which would make
            // t zero for every tier.
            float t = (float)tier / tiers, hem = height * (0.14f + t * 0.76f), radius = height * 0.27f * (1f - t * 0.78f);
            // Hems are 0.76 / tiers apart but cones are 1.45 / tiers tall, so a tier reaches well
            // into the one above and hides the trunk. The last one ends exactly at height.
            float top = tier == tiers - 1 ? height : hem + height * 1.45f / tiers;
            // A turn of 30 degrees is half of one of the six sides, which staggers the boughs.
            // Passing -1 switches the snow off.
            Cone(s.Body, hem, top, radius, 6, tier * 30f, needles * (0.92f + t * 0.25f), tip, snowy ? tier : -1);
        }
    });

    public static SceneryModel FarFir(int green, int tip) => new(s =>
    {
        Cone(s.Body, -0.3f, 4.6f, 1.9f, 4, 0f, Color.Hex(green), Color.Hex(tip), -1);
        Cone(s.Body, 2.5f, 6.6f, 1.3f, 4, 45f, Color.Hex(green), Color.Hex(tip), -1);
    });

    public static SceneryModel Birch(float height, int leaves) => new(s =>
    {
        // The second beam is a dark band on the bark. Its radius of 0.165 exceeds that of the
        // tapering trunk at that height, so it shows, and its x follows the lean.
        s.Beam(Vector3.Down * 0.4f, new(0.15f, height * 0.6f, 0f), 0.17f, 0xE9E4D8, 4, 0.1f)
            .Beam(new(0.05f, height * 0.18f, 0f), new(0.06f, height * 0.21f, 0f), 0.165f, 0x4A4440);
        Stonework.Lump(s.Body, new(0.1f, height * 0.7f, 0f), new Vector3(0.25f, 0.32f, 0.25f) * height, Color.Hex(leaves),
            Color.Hex(leaves) * 1.12f, leaves);
        Stonework.Lump(s.Body, new Vector3(-0.17f, 0.48f, 0.06f) * height, new Vector3(0.17f * height), Color.Hex(leaves) * 0.9f,
            Color.Hex(leaves), leaves + 1);
        Stonework.Lump(s.Body, new Vector3(0.19f, 0.53f, -0.08f) * height, new Vector3(0.15f * height), Color.Hex(leaves) * 0.94f,
            Color.Hex(leaves), leaves + 2);
    });

    public static SceneryModel FarBirch(int leaves) => new(s =>
    {
        Vector3[] Ring(float y, float radius) => MeshBuilder.Circle(Vector3.Up * y, Quaternion.Looking(Vector3.Up), radius, 4);
        // The end rings have radius 0, so the shape closes to points by itself. The bands brighten
        // upwards: 0.85, 0.97 and 1.09.
        s.Body.Loft((band, side) => side < 0 ? null : Color.Hex(leaves) * (0.85f + band * 0.12f),
            Ring(0f, 0f), Ring(2f, 2f), Ring(4.2f, 1.5f), Ring(5.3f, 0f));
    });

    /// <summary>
    /// Branches climb the trunk in steps of 0.1, each turned 140 degrees further, and shorten from
    /// 1.65 to 0.55 outwards.
    /// </summary>
    public static SceneryModel BurntTree(float height) => new(s => s
        .Beam(Vector3.Down * 0.4f, new(0.2f, height, 0f), 0.3f, 0x2A2424, 4, 0.03f)
        .Row(0.3f, 0.8f, 6, t => s.At(new(0.2f * t, height * t, 0f), new(0f, t * 1400f, 0f), _ =>
            s.Beam(Vector3.Zero, new(2.2f * (1.05f - t), 0.5f, 0f), 0.1f, 0x352C2A, 3, 0f))));

    public static SceneryModel Bush(int leaves) => new(s =>
    {
        Stonework.Lump(s.Body, new(0f, 0.35f, 0f), new(0.8f, 0.6f, 0.8f), Color.Hex(leaves) * 0.9f, Color.Hex(leaves) * 1.08f,
            leaves);
        Stonework.Lump(s.Body, new(0.7f, 0.2f, 0.2f), new(0.5f, 0.4f, 0.5f), Color.Hex(leaves) * 0.85f, Color.Hex(leaves),
            leaves + 1);
    });

    /// <summary>
    /// Steps of 80 degrees go round almost twice, and the second round falls in the gaps of the
    /// first, so nine leaves end up 40 degrees apart. Later leaves are steeper; normalising keeps
    /// all of them 1.15 long.
    /// </summary>
    public static SceneryModel Agave(int green) => new(s => s.Row(0f, 640f, 9, angle =>
        s.Beam(Vector3.Zero, new Vector3(Maths.Sin(angle), 0.45f + angle / 500f, Maths.Cos(angle)).Normalized * 1.15f,
            0.17f, green, 3, 0f)));

    public static SceneryModel DryShrub(int wood) => new(s => s.Row(0f, 600f, 7, angle =>
        s.Beam(Vector3.Down * 0.1f, new(Maths.Sin(angle) * 0.6f, 0.7f + angle / 1200f, Maths.Cos(angle) * 0.6f), 0.06f, wood, 3,
            0f)));

    public static SceneryModel Tuft(int color) => new(s => s.Row(0f, 240f, 3, angle =>
    {
        var outwards = new Vector3(Maths.Sin(angle), 0f, Maths.Cos(angle));
        s.Beam(outwards * 0.05f - Vector3.Up * 0.04f, outwards * 0.2f + Vector3.Up * (0.28f + angle / 1500f), 0.05f, color, 3, 0f);
    }));

    public static SceneryModel Flowers(int petals) => new(s => s.Row(0f, 240f, 3, angle =>
    {
        var head = new Vector3(Maths.Sin(angle) * 0.18f, 0.18f + angle / 1800f, Maths.Cos(angle) * 0.18f);
        s.Beam(head, head.Flat * 0.5f, 0.02f, 0x6E8438, 3, 0.01f).Beam(head, head + Vector3.Up * 0.07f, 0.075f, petals, 3, 0f);
    }));

    /// <summary>
    /// Steps of 130 degrees with a growing distance, 0.15 to about 0.73, scatter the leaves in a
    /// spiral. They lie at least 0.02 up, clear of the ground plane.
    /// </summary>
    public static SceneryModel FallenLeaves(int color) => new(s => s.Row(0f, 520f, 5, angle =>
        s.At(new Vector3(Maths.Sin(angle), 0f, Maths.Cos(angle)) * (0.15f + angle / 900f), new(0f, angle * 2f, 0f), _ =>
            s.Body.Quad(new(-0.1f, 0.02f, 0f), new(0f, 0.04f, 0.06f), new(0.1f, 0.02f, 0f), new(0f, 0.02f, -0.06f),
                Color.Hex(color)))));

    /// <summary>A tier of boughs. In a numbered tier every other bough carries snow.</summary>
    private static void Cone(MeshBuilder mesh, float hem, float top, float radius, int sides, float turn, Color color, Color tip,
        int snowyTier)
    {
        for (int i = 0; i < sides; i++)
        {
            Vector3 apex = Vector3.Up * top, left = Rim(i), right = Rim(i + 1);
            if (snowyTier < 0)
            {
                mesh.Triangle(apex, left, right, tip, color, color);
                continue;
            }
            // Snow reaches 0.8 and 0.55 of the way down alternate edges. Side 0 ends at 0.55 where
            // side 1 begins, so neighbours meet; a snowy cone needs an even number of sides for
            // the last to match the first.
            Vector3 snowLeft = apex.LerpTo(left, i % 2 == 0 ? 0.8f : 0.55f);
            Vector3 snowRight = apex.LerpTo(right, i % 2 == 0 ? 0.55f : 0.8f);
            mesh.Triangle(apex, snowLeft, snowRight, tip).Quad(snowLeft, left, right, snowRight, color);
        }

        Vector3 Rim(int i) => new(Maths.Sin(turn + 360f * i / sides) * radius, hem, Maths.Cos(turn + 360f * i / sides) * radius);
    }
}
