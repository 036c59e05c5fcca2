namespace Vellrun.Content;

public sealed partial class MeshBuilder
{
    /// <summary>A loft that faces outwards whichever way its rings run.</summary>
    public MeshBuilder Shell(Color color, params Vector3[][] rings) => Shell(_ => color, rings);

    public MeshBuilder Shell(Func<int, Color> paintOfBand, params Vector3[][] rings)
    {
        Vector3 winding = rings.Aggregate(Vector3.Zero, (sum, ring) => sum + AreaOf(ring));
        bool facesOutwards = Vector3.Dot(winding, MiddleOf(rings[^1]) - MiddleOf(rings[0])) > 0f;
        return Loft(
            (band, _) => paintOfBand(band), facesOutwards ? rings : [.. rings.Select(ring => Enumerable.Reverse(ring).ToArray())]);
    }

    /// <summary>A convex side view, drawn out across x. Its highest corners may be drawn in to another half width.</summary>
    public MeshBuilder Slab(float halfWidth, Color color, (float Z, float Y)[] outline, float? halfWidthAtTop = null, float x = 0f)
    {
        float low = outline.Min(corner => corner.Y), high = outline.Max(corner => corner.Y);
        return Shell(color, Side(-1f), Side(1f));

        Vector3[] Side(float sign) =>
            [.. outline.Select(corner => new Vector3(x + sign * HalfWidthAt(corner.Y), corner.Y, corner.Z))];
        float HalfWidthAt(float y) => Maths.Lerp(halfWidth, halfWidthAtTop ?? halfWidth, Maths.Progress(low, high, y));
    }

    /// <summary>A wing or fin between two points of its leading edge; the chords run along +z.</summary>
    public MeshBuilder Aerofoil(Vector3 root, float rootChord, Vector3 tip, float tipChord, Color color, Color? tipColor = null)
    {
        const float Thickness = 0.075f, TipStart = 0.74f;
        Vector3 across = Vector3.Cross(tip - root, Vector3.Forward).Normalized;
        return tipColor is null
            ? Shell(color, Section(0f), Section(1f))
            : Shell(band => band == 0 ? color : tipColor.Value, Section(0f), Section(TipStart), Section(1f));

        Vector3[] Section(float span)
        {
            Vector3 edge = Vector3.Lerp(root, tip, span);
            float chord = Maths.Lerp(rootChord, tipChord, span);
            Vector3 crest = edge + Vector3.Forward * chord * 0.3f, bulge = across * chord * Thickness;
            return [edge, crest + bulge, edge + Vector3.Forward * chord, crest - bulge];
        }
    }

    /// <summary>
    /// A body of revolution along +z. Each station's colour runs to the next; two stations at one z make a flat ring.
    /// </summary>
    public MeshBuilder Spindle(Vector3 origin, int sides, params (float Z, float Radius, Color Color)[] stations) => Loft(
        (band, _) => stations[band].Color,
        [.. stations.Select(station => Circle(origin + Vector3.Forward * station.Z, Quaternion.Identity, station.Radius, sides))]);

    /// <summary>A <see cref="Spindle"/> that stands upright.</summary>
    public MeshBuilder Column(Vector3 foot, int sides, params (float Height, float Radius, Color Color)[] stations)
    {
        using (At(foot, new Vector3(-90f, 0f, 0f)))
            return Spindle(Vector3.Zero, sides, stations);
    }

    /// <summary>A ring of rectangular section about the y axis.</summary>
    public MeshBuilder Hoop(Vector3 foot, float inner, float outer, float height, Color color, int sides = 12)
    {
        (float Radius, float Height)[] section = [(inner, 0f), (outer, 0f), (outer, height), (inner, height), (inner, 0f)];
        return Loft(
            (_, side) => side < 0 ? null : color,
            [.. section.Select(point => Circle(
                foot + Vector3.Up * point.Height, Quaternion.Looking(Vector3.Up), point.Radius, sides))]);
    }

    /// <summary>Square tubing through some points.</summary>
    public MeshBuilder Tubing(float radius, Color color, params Vector3[] points)
    {
        for (int i = 1; i < points.Length; i++)
            Rod(points[i - 1], points[i], radius, color, 4);
        return this;
    }

    /// <summary>A flat convex patch that is seen from the given side, whichever way its corners run.</summary>
    public MeshBuilder Patch(Vector3 facing, Color color, params Vector3[] outline) =>
        Face(Vector3.Dot(AreaOf(outline), facing) > 0f ? outline : [.. Enumerable.Reverse(outline)], color);

    /// <summary>A flat regular polygon.</summary>
    public MeshBuilder Spot(Vector3 centre, Vector3 facing, float radius, Color color, int sides = 8) =>
        Face(Circle(centre, Quaternion.Looking(facing), radius, sides), color);

    /// <summary>A flat rectangle.</summary>
    public MeshBuilder Plate(Vector3 centre, Vector3 facing, float width, float height, Color color)
    {
        var turn = Quaternion.Looking(facing);
        Vector3 right = turn.Rotate(Vector3.Right) * width / 2f, up = turn.Rotate(Vector3.Up) * height / 2f;
        return Quad(centre - right - up, centre + right - up, centre + right + up, centre - right + up, color);
    }

    /// <summary>Adds a part several times, evenly turned about the y axis.</summary>
    public MeshBuilder Radially(int count, Action<MeshBuilder> part, float firstAngle = 0f)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, Vector3.Up * (firstAngle + 360f * i / count)))
                part(this);
        }
        return this;
    }

    /// <summary>Adds a part several times, each a step further.</summary>
    public MeshBuilder Repeated(int count, Vector3 step, Action<MeshBuilder> part)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(step * i))
                part(this);
        }
        return this;
    }

    /// <summary>Adds a part that is modelled about its own origin.</summary>
    public MeshBuilder Placed(Vector3 position, Vector3 euler, Action<MeshBuilder> part, float scale = 1f)
    {
        using (At(position, euler, new Vector3(scale)))
            part(this);
        return this;
    }

    public static Vector3 MiddleOf(Vector3[] ring) => ring.Aggregate(Vector3.Add) / ring.Length;

    private static Vector3 AreaOf(Vector3[] ring) =>
        ring.Select((corner, i) => Vector3.Cross(corner, ring[(i + 1) % ring.Length])).Aggregate(Vector3.Add);
}
