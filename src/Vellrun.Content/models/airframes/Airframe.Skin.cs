/*
 * Builds the hull's surface from ribs. Skin asks the cross section for one rib per station, joins
 * neighbouring ribs with quads and passes these to Panel, where a letter chooses paint, framed
 * glass, an opening or an inlay. Bands with glass or an opening also get a floor and bulkheads,
 * and open ones the furniture of TroopBay. Quads are wound to face outwards, and Reversed makes a
 * face look the other way. Solid panels are also kept as triangles in the skin list.
 */
using static Vellrun.Content.Paints;

namespace Vellrun.Content;

internal sealed partial class Airframe
{
    private const float FrameWidth = 0.028f, Proud = 0.008f;
    private static readonly Color Cabin = Color.Hex(0x4C5250), Webbing = Color.Hex(0xC2603A);

    /// <summary>The painted triangles that markings can be put on.</summary>
    private readonly List<Vector3[]> skin = [];

    /// <summary>Stretches a skin over ribs, from the nose back.</summary>
    public Airframe Fuselage(CrossSection section, params Station[] stations) => Skin(0f, section, stations);

    /// <summary>A pair of small fuselages: sponsons, nacelles, cheeks.</summary>
    public Airframe Fairings(float x, CrossSection section, params Station[] stations) =>
        Skin(x, section, stations).Skin(-x, section, stations);

    /// <summary>
    /// Makes a new array, because neighbouring bands share a rib and reversing it in place would
    /// spoil the next band.
    /// </summary>
    private static Vector3[] Reversed(Vector3[] outline) => [.. Enumerable.Reverse(outline)];

    /// <summary>
    /// Crosses the diagonals, so a quad whose corners are not quite in one plane still gets a
    /// single middle direction.
    /// </summary>
    private static Vector3 NormalOf(Vector3[] face) => Vector3.Cross(face[2] - face[0], face[^1] - face[1]).Normalized;

    /// <summary>Clearer low down and paler towards the sky that it mirrors.</summary>
    public static Color GlassAt(float share) => Color.Lerp(Color.Hex(0x12486E, 0.34f), Color.Hex(0x6CC4F0, 0.5f), share);

    private Airframe Skin(float x, CrossSection section, Station[] stations)
    {
        Vector3[][] ribs = [.. stations.Select(station => section.Rib(station, x))];
        // A rib's own corner order faces the tail, so only the nose cap is reversed.
        body.Face(Reversed(ribs[0]), stations[0].Panels[2] == 'k' ? Soot : livery.Main).Face(ribs[^1], livery.Trim);
        for (int band = 0; band < stations.Length - 1; band++)
        {
            Vector3[] near = ribs[band], far = ribs[band + 1];
            for (int side = 0; side < near.Length; side++)
            {
                // Side 9 wraps round to corner 0 and forms the belly, row 0; side 4 joins the two
                // top corners as the roof, row 5.
                int next = (side + 1) % near.Length;
                Panel([near[side], near[next], far[next], far[side]], stations[band], CrossSection.RowOfSide[side]);
            }
            if (!stations[band].IsHollow)
                continue;
            body.Patch(Vector3.Up, Cabin * 1.4f, near[1], far[1], far[^2], near[^2]);
            if (stations[band].Panels.Contains('o'))
                TroopBay(near, far);
            // Bulkheads close only the ends of a hollow run, so its bands form one room: hollow
            // stations at -1.7, -1.35 and -0.85 before a solid one at -0.32 get walls at -1.7 and
            // -0.32.
            if (band == 0 || !stations[band - 1].IsHollow)
                body.Face(near, Cabin);
            if (!stations[band + 1].IsHollow)
                body.Face(Reversed(far), Cabin);
        }
        return this;
    }

    /// <summary>
    /// Furnishes an open cabin: a webbing backrest down the middle, and a marked sill and a door rail on each side.
    /// </summary>
    private void TroopBay(Vector3[] near, Vector3[] far)
    {
        float length = far[1].Z - near[1].Z;
        // The furniture is laid out about x = 0, so this expects a hull on the centre line, not a
        // fairing.
        Vector3 sill = (near[1] + far[1]) / 2f, middle = sill with { X = 0f };
        body.Box(middle + Vector3.Up * 0.09f, new(0.5f, 0.18f, length * 0.9f), Khaki * 0.7f)
            .Box(middle + Vector3.Up * 0.4f, new(0.05f, 0.26f, length * 0.9f), Webbing)
            .Repeated(3, Vector3.Forward * length * 0.44f, post => post
                .Rod(
                    middle + Vector3.Back * length * 0.44f, middle + new Vector3(0f, near[4].Y - sill.Y, -length * 0.44f), 0.03f,
                    Steel, 3))
            .BothSides(side => side
                .Box(sill + Vector3.Down * 0.015f, new(0.09f, 0.04f, length), Warning * 0.9f)
                .Tubing(0.025f, livery.Trim, near[3], far[3]));
    }

    private void Panel(Vector3[] quad, Station station, int row)
    {
        char kind = station.Panels[row];
        if (kind == 'g')
            FramedPane(quad);
        if (kind is 'g' or 'o')
            return;
        // Each triangle takes its paint from its own middle, so camouflage can change along a
        // panel's diagonal.
        foreach (Vector3[] half in (Vector3[][])[[quad[0], quad[1], quad[2]], [quad[0], quad[2], quad[3]]])
        {
            Color paint = row <= 1 ? livery.Underside : livery.At(MeshBuilder.MiddleOf(half));
            body.Face(half, kind switch { 'b' => livery.Mark, 'k' => Rubber, _ => paint });
            skin.Add(half);
        }
        // These panels can be seen from inside and need a back; the belly and chine rows are
        // hidden under the floor.
        if (station.IsHollow && row > 1)
            body.Face(Reversed(quad), Cabin);
        // The second inlay is lifted above the first, as two in one plane would flicker.
        if (kind == 'w')
            Inlay(quad, 0.72f, 0.72f, Soot).Inlay(quad, 0.6f, 0.58f, Pane, layer: 2);
        else if (kind == 'h')
            Inlay(quad, 0.86f, 0.8f, livery.Trim).Inlay(quad, 0.78f, 0.7f, livery.Main * 1.12f, layer: 2);
        else if (kind == 'v')
            Inlay(quad, 0.7f, 0.55f, Soot);
    }

    private Airframe Inlay(Vector3[] quad, float length, float height, Color color, int layer = 1)
    {
        // The sizes are shares of the panel: 0.72 puts the corners at 0.14 and 0.86 along its
        // edges.
        body.Face([At(-height, -length), At(height, -length), At(height, length), At(-height, length)], color);
        return this;

        Vector3 At(float up, float along) => NormalOf(quad) * Proud * 1.5f * layer + Vector3.Lerp(
            Vector3.Lerp(quad[0], quad[1], (up + 1f) / 2f), Vector3.Lerp(quad[3], quad[2], (up + 1f) / 2f), (along + 1f) / 2f);
    }

    private void FramedPane(Vector3[] quad)
    {
        Vector3[] pane = [.. quad.Select((corner, i) =>
            corner + Inwards(corner, quad[(i + 1) % 4]) + Inwards(corner, quad[(i + 3) % 4]))];
        for (int i = 0; i < 4; i++)
            body.Quad(quad[i], quad[(i + 1) % 4], pane[(i + 1) % 4], pane[i], livery.Trim);
        Bounds extent = Bounds.Of(pane);
        // The pane's tilt sets the base tint and the corner's height adds to it: an upright pane
        // runs from 0 at the bottom to 0.55 at the top.
        Color[] tints =
            [.. pane.Select(corner =>
                GlassAt(NormalOf(quad).Y * 0.5f + 0.55f * Maths.Progress(extent.Min.Y, extent.Max.Y, corner.Y)))];
        glass.Triangle(pane[0], pane[1], pane[2], tints[0], tints[1], tints[2])
            .Triangle(pane[0], pane[2], pane[3], tints[0], tints[2], tints[3]);

        // The 30% limit leaves at least 40% of a short edge for glass: an edge of 0.05 loses 0.015
        // at each end instead of 0.028.
        static Vector3 Inwards(Vector3 from, Vector3 to) =>
            (to - from).Normalized * MathF.Min(FrameWidth, Vector3.Distance(from, to) * 0.3f);
    }
}
