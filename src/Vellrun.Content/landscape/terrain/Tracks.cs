/*
 * Draws wheel ruts, roads and slab joints as thin quads just above the lane, one piece for each
 * pair of neighbouring columns. Lay drops pieces that are steep or wet, adds joints on paving, and
 * then lays either a road or two ruts. Strip builds the quads from a middle and half width at each
 * end, and Rut supplies these for ruts. The columns must ascend, since the slope test uses the
 * distance between them.
 */
namespace Vellrun.Content;

/// <summary>Wheel ruts and roads, laid on the lane wherever it is dry and gentle.</summary>
internal static class Tracks
{
    private const float SteepestSlope = 0.45f;
    private static readonly Color Asphalt = Color.Hex(0x5E5C60);
    private static readonly Color Joint = Color.Hex(0x86827C);
    private static readonly Color Verge = Color.Hex(0xA49C8C);
    private static readonly Color Marking = Color.Hex(0xE9E2C8);

    public static void Lay(Landscape land, float[] columns, GroundPainter painter, Chunks chunks)
    {
        for (int i = 1; i < columns.Length; i++)
        {
            var from = new Vector3(columns[i - 1], land.HeightAt(columns[i - 1]), 0f);
            var to = new Vector3(columns[i], land.HeightAt(columns[i]), 0f);
            // A piece 1.5 long may rise or fall 0.675 at most, and one wet end is enough to drop
            // it.
            if (MathF.Abs(to.Y - from.Y) > (to.X - from.X) * SteepestSlope || land.IsUnderWater(from) || land.IsUnderWater(to))
                continue;
            MeshBuilder mesh = chunks.At(from, Finish.Clutter);
            Color shade = painter.LightAt(from) * (0.98f + land.Noise.Hash(i, 7) * 0.04f);
            if (land.IsPaved(from))
                LayJoints(land, from, to, isAcross: i % 3 == 0, mesh);
            // A road must hold the whole piece; one that only partly overlaps it falls through to
            // the ruts.
            if (land.Roads.FindIndex(road => from.X >= road.From && to.X <= road.To) is >= 0 and int index)
            {
                float middle = land.Roads[index].Z;
                // Each layer lies 0.015 above the last, so that they don't flicker through one
                // another. The wider verge shows 0.5 on either side of the asphalt.
                Strip(_ => (middle, 2.7f), 0.015f, Verge);
                Strip(_ => (middle, 2.2f), 0.03f, Asphalt);
                // Marking every second piece leaves a dashed line.
                if (i % 2 == 0)
                    Strip(_ => (middle, 0.07f), 0.045f, Marking);
            }
            else if (HasRuts(from.X) && HasRuts(to.X))
            {
                Strip(x => Rut(x, -0.75f), 0.015f, painter.SoilAt(from) * land.Country.Ruts);
                Strip(x => Rut(x, 0.75f), 0.015f, painter.SoilAt(from) * land.Country.Ruts);
            }

            // Both ends are worked out from x alone, so a strip meets the next piece's strip
            // without a gap.
            void Strip(Func<float, (float Middle, float Half)> across, float lift, Color color)
            {
                (var start, var end) = (across(from.X), across(to.X));
                mesh.Quad(
                    from + new Vector3(0f, lift, start.Middle - start.Half),
                    from + new Vector3(0f, lift, start.Middle + start.Half),
                    to + new Vector3(0f, lift, end.Middle + end.Half),
                    to + new Vector3(0f, lift, end.Middle - end.Half), color * shade);
            }
        }

        bool HasRuts(float x) => land.IsBare(x) && !land.IsCliffTop(x) && land.CeilingAt(x) is null;

        (float, float) Rut(float x, float side)
        {
            // The width drops to 0 where ruts stop within 2.5 on either side, so they taper to a
            // point instead of ending bluntly.
            float half = HasRuts(x - 2.5f) && HasRuts(x + 2.5f) ? 0.04f + land.Noise.Swell(x, side * 40f, 3f) * 0.22f : 0f;
            // The wander of up to 1.1 does not depend on the side, so the two ruts stay 1.5 apart.
            return (side + (land.Noise.Swell(x, 50f, 17f) - 0.5f) * 2.2f, half);
        }
    }

    /// <summary>The seams between concrete slabs.</summary>
    private static void LayJoints(Landscape land, Vector3 from, Vector3 to, bool isAcross, MeshBuilder mesh)
    {
        const float slab = 4.5f, width = 0.07f;
        Vector3 lift = Vector3.Up * 0.008f, deep = Vector3.Forward * width, wide = Vector3.Right * width;
        // Goes back slab by slab from the lane's front, and stops at the first whose far edge is
        // not paved.
        for (float z = Landscape.LaneFront; land.IsPaved(new Vector3(from.X, 0f, z + slab)); z += slab)
        {
            Vector3 left = land.At(from.X, z) + lift, right = land.At(to.X, z) + lift, back = land.At(from.X, z + slab) + lift;
            mesh.Quad(left, left + deep, right + deep, right, Joint);
            // Seams along x are laid on every piece, but those running back only on every third,
            // so a slab spans three columns.
            if (isAcross)
                mesh.Quad(left, back, back + wide, left + wide, Joint);
        }
    }
}
