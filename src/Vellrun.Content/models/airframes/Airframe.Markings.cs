/*
 * Paints markings onto an airframe by cutting its own skin triangles to shape. Stripes, roundels,
 * numbers and the shark mouth are all reduced to convex outlines in the side view (z, y) and end
 * in Spray. It clips each suitable triangle of the skin against the outline and adds the remainder
 * to the body, slightly raised. Only triangles already in the skin at the time of the call can be
 * painted, so the hull must come first.
 */
using static Vellrun.Content.Paints;

namespace Vellrun.Content;

internal sealed partial class Airframe
{
    /// <summary>The strokes of a stencilled digit, in a cell one unit wide and two high, and those that each digit uses.</summary>
    private static readonly (Vector2 From, Vector2 To)[] Strokes =
    [
        (new(0f, 2f), new(1f, 2f)), (new(1f, 1f), new(1f, 2f)), (new(1f, 0f), new(1f, 1f)), (new(0f, 0f), new(1f, 0f)),
        (new(0f, 0f), new(0f, 1f)), (new(0f, 1f), new(0f, 2f)), (new(0f, 1f), new(1f, 1f)),
    ];

    /// <summary>
    /// The characters index Strokes: 4 is "1256", the two right strokes, the upper left one and the
    /// middle bar.
    /// </summary>
    private static readonly string[] Digits =
        ["012345", "12", "01346", "01236", "1256", "02356", "023456", "012", "0123456", "012356"];

    /// <summary>Sprays a convex side view onto both sides of the skin. Higher layers cover lower ones.</summary>
    public Airframe Marking(Color color, int layer, params (float Z, float Y)[] outline) =>
        Spray(1f, color, layer, outline).Spray(-1f, color, layer, outline);

    /// <summary>
    /// The rise lifts the end at toZ without changing the height, giving a parallelogram. Layer 1
    /// lets roundels and numbers cover it.
    /// </summary>
    public Airframe Stripe(Color color, float fromZ, float toZ, float y, float height, float rise = 0f) =>
        Marking(color, 1, (fromZ, y), (toZ, y + rise), (toZ, y + rise + height), (fromZ, y + height));

    public Airframe Roundel(float z, float y, float radius)
    {
        // The inner disc has four sides, so it comes out as a diamond standing on its point.
        return Marking(Chalk, 2, Disc(radius))
            .Marking(livery.Mark, 3, Disc(radius * 0.8f)).Marking(Chalk, 4, Disc(radius * 0.3f, 4));

        (float, float)[] Disc(float size, int sides = 10) =>
            [.. Enumerable.Range(0, sides).Select(i => (
                z + size * Maths.Cos(360f * i / sides), y + size * Maths.Sin(360f * i / sides)))];
    }

    /// <summary>Stencils a number about a point, so that it reads rightly from either side.</summary>
    public Airframe Number(string digits, float z, float y, float height)
    {
        const float Advance = 1.7f, Pen = 0.18f;
        // Centres the row on z: two digits span 1.7 + 1 = 2.7 units, so the first starts at -1.35.
        float unit = height / 2f, left = -((digits.Length - 1) * Advance + 1f) / 2f;
        // The other side runs the row along z in reverse, as a viewer there sees z mirrored.
        foreach (float side in (float[])[1f, -1f])
        {
            for (int i = 0; i < digits.Length; i++)
            {
                // Only the characters 0 to 9 have an entry; another one would index outside the
                // table.
                foreach ((Vector2 from, Vector2 to) in Digits[digits[i] - '0'].Select(stroke => Strokes[stroke - '0']))
                {
                    // Widening by the pen relies on each stroke's From being no greater than its
                    // To in both x and y.
                    float start = z + side * unit * (left + i * Advance + from.X - Pen);
                    float end = z + side * unit * (left + i * Advance + to.X + Pen);
                    float low = y + unit * (from.Y - 1f - Pen), high = y + unit * (to.Y - 1f + Pen);
                    Spray(side, Chalk, 2, [(start, low), (end, low), (end, high), (start, high)]);
                }
            }
        }
        return this;
    }

    /// <summary>A grinning mouth that opens towards the nose, under an eye.</summary>
    public Airframe SharkMouth(float front, float back, float y, float gape)
    {
        const int Teeth = 4;
        Marking(Color.Hex(0x8E1F24), 1, (front, y - gape), (back, y), (front, y + gape * 0.6f));
        for (int i = 0; i < Teeth; i++)
        {
            // Teeth take four fifths of the mouth, 0 to 0.2 up to 0.6 to 0.8, and leave the narrow
            // back corner bare. Their bases follow the mouth's edges, and their tips point
            // inwards.
            float from = (float)i / (Teeth + 1), to = (i + 1f) / (Teeth + 1);
            foreach (float jaw in (float[])[-gape, gape * 0.6f])
                Marking(Chalk, 2, Lip(from, jaw), Lip(to, jaw), Lip((from + to) / 2f, jaw * 0.3f));
        }
        return this;

        (float, float) Lip(float share, float jaw) => (Maths.Lerp(front, back, share), y + jaw * (1f - share));
    }

    /// <summary>Cuts away what lies to the right of a line in the side view.</summary>
    private static List<Vector3> Clipped(List<Vector3> face, (float Z, float Y) from, (float Z, float Y) to)
    {
        List<Vector3> kept = [];
        for (int i = 0; i < face.Count; i++)
        {
            Vector3 corner = face[i], next = face[(i + 1) % face.Count];
            float here = LeftOf(from, to, (corner.Z, corner.Y)), there = LeftOf(from, to, (next.Z, next.Y));
            // A corner exactly on the line is kept here, and its zero product below prevents a
            // duplicate.
            if (here >= 0f)
                kept.Add(corner);
            // The edge crosses the line, so the crossing point is added: distances 3 and -1 give 3
            // / 4 of the way.
            if (here * there < 0f)
                kept.Add(Vector3.Lerp(corner, next, here / (here - there)));
        }
        return kept;
    }

    /// <summary>
    /// Positive to the left of the line, negative to the right and zero on it, with z pointing
    /// right and y up.
    /// </summary>
    private static float LeftOf((float Z, float Y) from, (float Z, float Y) to, (float Z, float Y) point) =>
        (to.Z - from.Z) * (point.Y - from.Y) - (to.Y - from.Y) * (point.Z - from.Z);

    private Airframe Spray(float side, Color color, int layer, (float Z, float Y)[] outline)
    {
        // Clipping keeps the left side of each edge, so the outline must run anticlockwise. This
        // lets callers pass either direction.
        if (LeftOf(outline[0], outline[1], outline[2]) < 0f)
            outline = [.. Enumerable.Reverse(outline)];
        foreach (Vector3[] triangle in skin)
        {
            // Skips triangles that face away from this side or too nearly edge-on, and those whose
            // first corner lies across the centre plane.
            if (NormalOf(triangle).X * side < 0.25f || triangle[0].X * side < 0f)
                continue;
            List<Vector3> face = [.. triangle];
            // Cutting by every edge in turn leaves the overlap, which is exact only for convex
            // outlines. It stops once nothing with an area can remain.
            for (int i = 0; i < outline.Length && face.Count > 2; i++)
                face = Clipped(face, outline[i], outline[(i + 1) % outline.Length]);
            // The offset grows with the layer, so higher layers lie further out and cover lower
            // ones. Fewer than three corners add no triangle.
            body.Face([.. face.Select(corner => corner + Vector3.Right * side * Proud * layer)], color);
        }
        return this;
    }
}
