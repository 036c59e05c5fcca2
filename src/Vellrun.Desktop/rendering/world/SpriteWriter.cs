/*
 * Turns particles and lines into world-space triangles and appends them to a TriangleStream.
 * AddParticles works out size, colour and fade from a particle's age, then hands a template corner
 * to a shape helper, which copies it to new positions; AddLine strings quads along the points. A
 * full batch flushes itself midway, so the right program must be in use before the first call, and
 * the caller flushes what remains.
 */
using System.Runtime.InteropServices;

namespace Vellrun.Desktop;

/// <summary>Puts the things that are always turned to the camera into the stream: particles and lines.</summary>
internal static class SpriteWriter
{
    /// <summary>Particles fade out between these distances from the eye, before they could fill the picture.</summary>
    private const float NearestSeen = 1f, NearestWhole = 3f;

    /// <summary>A puff's uneven rim. Its facets meet a little off its middle, as those of a ball would.</summary>
    private static readonly Vector2[] PuffRim =
        [new(1f, 0.05f), new(0.6f, 0.82f), new(-0.25f, 0.95f), new(-0.94f, 0.42f), new(-0.84f, -0.5f), new(-0.15f, -1f), new(0.68f, -0.7f)];

    /// <summary>Multiplies the colour of a flame where it is less hot.</summary>
    private static readonly Vector4 Cooled = new(1f, 0.76f, 0.3f, 1f);

    public static void AddParticles(this TriangleStream stream, ParticleEmitter emitter, in Viewpoint eye)
    {
        ParticleStyle style = emitter.Style;
        bool isLit = style.IsLit && style.Blend != Blend.Additive;
        uint finish = Vertex.PackFinish(isLit, isFogged: true, style.Blend);
        foreach (ref readonly Particle particle in emitter.Particles)
        {
            float age = particle.Age / particle.Life, left = 1f - age;
            // Growth is quick at first and then slows: at half life, 1 - 0.5 * 0.5 = 0.75 of it is
            // done. Size 2 with Growth 3 then gives a radius of 2.5.
            float radius = 0.5f * particle.Size * Maths.Lerp(1f, style.Growth, 1f - left * left);
            Vector3 offset = particle.Position - eye.Position;
            float depth = Vector3.Dot(offset, eye.Forward);
            // The picture's half width at this depth is depth times slope. Two radii are added
            // because shapes reach out from their centre: at depth 10, slope 0.5 and radius 1, a
            // particle is kept up to 7 units aside.
            if (depth < NearestSeen || MathF.Abs(Vector3.Dot(offset, eye.Right)) > depth * eye.Slopes.X + 2f * radius
                || MathF.Abs(Vector3.Dot(offset, eye.Up)) > depth * eye.Slopes.Y + 2f * radius)
                continue;

            Vector4 color = Vertex.Shares(particle.Color * Color.Lerp(Color.White, style.EndTint, age));
            // Opacity follows the square of age, so it holds longer than the colour does. With an
            // EndTint.A of 0, three quarters of it are left at half life.
            color.W = particle.Color.A * Maths.Lerp(1f, style.EndTint.A, age * age) * Maths.Progress(NearestSeen, NearestWhole, depth);
            // FadeIn is a share of the life, not a time. At 0 the test fails for a new particle,
            // so nothing is divided by zero.
            if (age < style.FadeIn)
                color.W *= age / style.FadeIn;
            var centre = new Vertex(particle.Position, Vertex.PackNormal(Vector3.Up), Vertex.Pack(color), finish);
            switch (style.Shape)
            {
                case ParticleShape.Glow:
                    stream.AddGlow(centre, radius, depth, eye);
                    break;
                case ParticleShape.Tongue:
                    stream.AddTongue(centre, color, radius, Maths.Sin(particle.Angle + 500f * particle.Age), eye);
                    break;
                case ParticleShape.Streak:
                    // Square to both the flight and the line of sight, so the streak shows its
                    // broad side. At speed 10, StreakSeconds 0.1 and radius 0.1 it reaches 0.5 +
                    // 0.1 = 0.6 each way from its centre.
                    Vector3 across = Vector3.Cross(particle.Velocity, offset).Normalized * radius;
                    stream.AddOval(centre, across, particle.Velocity * (style.StreakSeconds * 0.5f) + particle.Velocity.Normalized * radius);
                    break;
                case ParticleShape.Puff:
                    // Only an unlit puff gets a colour here, which makes AddPuff shade its facets
                    // by heat instead of by their normals.
                    stream.AddPuff(centre, isLit ? null : color, radius, particle.Angle * (1f + 0.3f * particle.Age), eye);
                    break;
                default:
                    stream.AddChip(centre, radius, particle.Angle + (360f + 2f * MathF.Abs(particle.Angle)) * particle.Age, eye);
                    break;
            }
        }
    }

    public static void AddLine(this TriangleStream stream, LineView line, in Viewpoint eye)
    {
        Material material = line.Material;
        var corner = new Vertex(
            default, Vertex.PackNormal(Vector3.Up), Vertex.Pack(Vertex.Shares(line.Color * material.Color)),
            Vertex.PackFinish(material.IsLit, material.IsFogged, material.Blend));
        ReadOnlySpan<Vector3> points = CollectionsMarshal.AsSpan(line.Points);
        Vector3 lastAcross = default;
        for (int i = 0; i < points.Length; i++)
        {
            // An inner point takes its direction from both neighbours, an end from its only one. A
            // single point draws nothing.
            Vector3 along = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            Vector3 across = Vector3.Cross(along, points[i] - eye.Position).Normalized * (line.Width * 0.5f);
            if (i > 0)
            {
                stream.AddQuad(
                    corner with { Position = points[i - 1] - lastAcross }, corner with { Position = points[i - 1] + lastAcross },
                    corner with { Position = points[i] + across }, corner with { Position = points[i] - across });
            }
            // The next quad starts from this same edge, so no gap opens at a bend.
            lastAcross = across;
        }
    }

    /// <summary>
    /// Place reaches a length of about 1.41 in the corners and 1 at the middle of each side, so the
    /// fade at length 1 rounds the quad into an oval. The other shapes leave Place at zero and do
    /// not fade this way.
    /// </summary>
    private static void AddOval(this TriangleStream stream, in Vertex centre, Vector3 x, Vector3 y) => stream.AddQuad(
        centre with { Position = centre.Position - x - y, Place = new Vector2(-1f, -1f) },
        centre with { Position = centre.Position - x + y, Place = new Vector2(-1f, 1f) },
        centre with { Position = centre.Position + x + y, Place = new Vector2(1f, 1f) },
        centre with { Position = centre.Position + x - y, Place = new Vector2(1f, -1f) });

    /// <summary>Drawn nearer to the eye and smaller, which looks the same except that the ground does not cut it off.</summary>
    private static void AddGlow(this TriangleStream stream, Vertex centre, float radius, float depth, in Viewpoint eye)
    {
        // At depth 10 and radius 1 the share is 0.8: the glow moves to 8 and shrinks to 0.8. The
        // floor of 0.5 keeps a large or close one from being pulled into the eye.
        float share = MathF.Max(1f - 2f * radius / depth, 0.5f);
        centre.Position = Vector3.Lerp(eye.Position, centre.Position, share);
        stream.AddOval(centre, eye.Right * (radius * share), eye.Up * (radius * share));
    }

    private static void AddTongue(this TriangleStream stream, Vertex centre, Vector4 color, float radius, float sway, in Viewpoint eye)
    {
        // Up is the world's, not the camera's, so flames stand upright when the view tilts. The
        // two triangles share the edge from foot to tip, and sway moves the tip while tilting the
        // sides.
        Vector3 x = eye.Right * radius, y = Vector3.Up * radius;
        Vertex cooler = centre with { Color = Vertex.Pack(color * Cooled) };
        Vertex tip = cooler with { Position = centre.Position + y * 2.3f + x * (sway * 0.5f) };
        Vertex foot = centre with { Position = centre.Position - y };
        stream.Add(foot, centre with { Position = centre.Position - x * 0.8f - y * (0.2f * sway) }, tip);
        stream.Add(foot, cooler with { Position = centre.Position + x * 0.8f + y * (0.2f * sway) }, tip);
    }

    /// <summary>The facets of a burning puff take no light, so they are told apart by their heat.</summary>
    private static void AddPuff(this TriangleStream stream, Vertex centre, Vector4? burning, float radius, float angle, in Viewpoint eye)
    {
        (float sin, float cos) = MathF.SinCos(angle * Maths.DegreesToRadians);
        Vector3 x = eye.Right * cos + eye.Up * sin, y = eye.Up * cos - eye.Right * sin, middle = centre.Position;
        // Starting from the last rim point closes the ring with the first facet.
        Vector3 from = x * PuffRim[^1].X + y * PuffRim[^1].Y, bulge = Vector3.Up * 1.2f - eye.Forward * 1.6f;
        // Shifts the hub off the middle and towards the eye; the rim still uses the unshifted
        // middle, so the facets form a shallow cone.
        centre.Position += (x * 0.22f + y * 0.12f - eye.Forward * 0.6f) * radius;
        foreach (Vector2 rim in PuffRim)
        {
            Vector3 to = x * rim.X + y * rim.Y;
            // Set before edge is copied from centre, so that all three corners share one normal
            // and the facet looks flat. The bulge leans it upwards and towards the eye.
            centre.Normal = Vertex.PackNormal(Vector3.Normalize((from + to) * 0.5f + bulge));
            // Higher facets burn hotter: a height sum of 1 goes 0.75 of the way from Cooled to the
            // full colour, a sum of 0 only 0.3. Low ones fall below 0, darker than Cooled, as
            // Vector4.Lerp does not clamp.
            Vertex edge = burning is { } color
                ? centre with { Color = Vertex.Pack(color * Vector4.Lerp(Cooled, Vector4.One, 0.3f + 0.45f * (from.Y + to.Y))) }
                : centre;
            stream.Add(centre, edge with { Position = middle + from * radius }, edge with { Position = middle + to * radius });
            from = to;
        }
    }

    private static void AddChip(this TriangleStream stream, Vertex centre, float radius, float angle, in Viewpoint eye)
    {
        var tumble = Quaternion.FromEuler(angle * 1.3f, angle * 0.4f, angle);
        Vector3 x = tumble.Rotate(Vector3.Right) * radius, y = tumble.Rotate(Vector3.Up) * (radius * 0.55f), normal = tumble.Rotate(Vector3.Back);
        // The chip is one flat quad seen from either side, so a normal that points away from the
        // eye is turned round before it is leaned upwards.
        centre.Normal = Vertex.PackNormal(Vector3.Normalize(normal * -Maths.Sign(Vector3.Dot(normal, eye.Forward)) + Vector3.Up * 0.9f));
        stream.AddQuad(
            centre with { Position = centre.Position - x }, centre with { Position = centre.Position + y },
            centre with { Position = centre.Position + x }, centre with { Position = centre.Position - y });
    }
}
