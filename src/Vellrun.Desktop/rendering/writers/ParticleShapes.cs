namespace Vellrun.Desktop;

/// <summary>One particle as it is seen in this frame. Its shapes are built around the vertex at its centre.</summary>
internal readonly record struct Speck(Vertex Centre, Vector4 Color, float Radius, bool IsLit);

/// <summary>The triangles of each <see cref="ParticleShape"/>.</summary>
internal static class ParticleShapes
{
    /// <summary>A puff's uneven rim. Its facets meet a little off its middle, as those of a ball would.</summary>
    private static readonly Vector2[] PuffRim =
    [
        new(1f, 0.05f), new(0.6f, 0.82f), new(-0.25f, 0.95f), new(-0.94f, 0.42f),
        new(-0.84f, -0.5f), new(-0.15f, -1f), new(0.68f, -0.7f),
    ];

    /// <summary>Multiplies the colour of a flame where it is less hot.</summary>
    private static readonly Vector4 Cooled = new(1f, 0.76f, 0.3f, 1f);

    /// <summary>Drawn nearer to the eye and smaller, which looks the same except that the ground does not cut it off.</summary>
    public static void AddGlow(this TriangleStream stream, in Speck speck, in Viewpoint eye)
    {
        float share = MathF.Max(1f - 3f * speck.Radius / Vector3.Distance(eye.Position, speck.Centre.Position), 0.5f);
        Vertex centre = speck.Centre with { Position = Vector3.Lerp(eye.Position, speck.Centre.Position, share) };
        stream.AddOval(centre, eye.Right * (speck.Radius * share), eye.Up * (speck.Radius * share));
    }

    public static void AddStreak(this TriangleStream stream, in Speck speck, Vector3 way, in Viewpoint eye)
    {
        Vector3 across = Vector3.Cross(way, speck.Centre.Position - eye.Position).Normalized;
        stream.AddOval(speck.Centre, across * speck.Radius, way * 0.5f + way.Normalized * speck.Radius);
    }

    public static void AddTongue(this TriangleStream stream, in Speck speck, float sway, in Viewpoint eye)
    {
        Vector3 x = eye.Right * speck.Radius, y = Vector3.Up * speck.Radius, flank = x * 0.8f + y * (0.2f * sway);
        Vertex hot = speck.Centre, cooler = hot with { Color = Vertex.Pack(speck.Color * Cooled) };
        stream.AddQuad(hot.Moved(-y), hot.Moved(-flank), cooler.Moved(y * 2.3f + x * (0.5f * sway)), cooler.Moved(flank));
    }

    /// <summary>The facets of a burning puff take no light, so they are told apart by their heat.</summary>
    public static void AddPuff(this TriangleStream stream, in Speck speck, float angle, in Viewpoint eye)
    {
        (float sin, float cos) = MathF.SinCos(angle * Maths.DegreesToRadians);
        Vector3 x = eye.Right * cos + eye.Up * sin, y = eye.Up * cos - eye.Right * sin;
        Vector3 from = x * PuffRim[^1].X + y * PuffRim[^1].Y, bulge = Vector3.Up * 1.2f - eye.Forward * 1.6f;
        Vertex edge = speck.Centre, peak = edge.Moved((x * 0.22f + y * 0.12f - eye.Forward * 0.6f) * speck.Radius);
        foreach (Vector2 rim in PuffRim)
        {
            Vector3 to = x * rim.X + y * rim.Y;
            if (speck.IsLit)
                peak.Normal = edge.Normal = Vertex.PackNormal(Vector3.Normalize((from + to) * 0.5f + bulge));
            else
                edge.Color = Vertex.Pack(speck.Color * Vector4.Lerp(Cooled, Vector4.One, 0.3f + 0.45f * (from.Y + to.Y)));
            stream.Add(peak, edge.Moved(from * speck.Radius), edge.Moved(to * speck.Radius));
            from = to;
        }
    }

    public static void AddChip(this TriangleStream stream, in Speck speck, float angle, in Viewpoint eye)
    {
        var tumble = Quaternion.FromEuler(angle * 1.3f, angle * 0.4f, angle);
        Vector3 x = tumble.Rotate(Vector3.Right) * speck.Radius, y = tumble.Rotate(Vector3.Up) * (speck.Radius * 0.55f);
        Vector3 normal = tumble.Rotate(Vector3.Back), seenSide = normal * -Maths.Sign(Vector3.Dot(normal, eye.Forward));
        Vertex centre = speck.Centre with { Normal = Vertex.PackNormal(Vector3.Normalize(seenSide + Vector3.Up * 0.9f)) };
        stream.AddQuad(centre.Moved(-x), centre.Moved(y), centre.Moved(x), centre.Moved(-y));
    }

    private static void AddOval(this TriangleStream stream, in Vertex centre, Vector3 x, Vector3 y) => stream.AddQuad(
        centre.Moved(-x - y) with { Place = new Vector2(-1f, -1f) }, centre.Moved(y - x) with { Place = new Vector2(-1f, 1f) },
        centre.Moved(x + y) with { Place = new Vector2(1f, 1f) }, centre.Moved(x - y) with { Place = new Vector2(1f, -1f) });
}
