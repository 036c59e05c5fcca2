/*
 * Turns the particles of an emitter into shapes in the triangle stream. AddParticles works out
 * age, radius and colour for each one, drops those that lie too near or wholly outside the
 * picture, and passes the rest to AddShape, which picks the shape by the emitter's style. Ages
 * here are shares of a particle's life, from 0 at birth to 1 at its end.
 */
namespace Vellrun.Desktop;

/// <summary>Puts an emitter's particles into the stream, at the size and colour of their age.</summary>
internal static class ParticleWriter
{
    /// <summary>Particles fade out between these distances from the eye, before they could fill the picture.</summary>
    private const float NearestSeen = 1f, NearestWhole = 3f;

    public static void AddParticles(this TriangleStream stream, ParticleEmitter emitter, in Viewpoint eye)
    {
        ParticleStyle style = emitter.Style;
        bool isLit = style.IsLit && style.Blend != Blend.Additive;
        uint finish = Vertex.PackFinish(isLit, isFogged: true, style.Blend), upwards = Vertex.PackNormal(Vector3.Up);
        foreach (ref readonly Particle particle in emitter.Particles)
        {
            float age = particle.Age / particle.Life;
            // Growth is fast at first and slows towards the end: at half of its life a particle
            // has done 0.75 of it. With a Size of 2 and a Growth of 3 the radius is then 2.5.
            float radius = 0.5f * particle.Size * Maths.Lerp(1f, style.Growth, age * (2f - age));
            Vector3 seen = eye.ToSeen(particle.Position);
            // Slopes times depth is how far the picture reaches from its middle at that depth, so
            // a positive part lies beyond an edge.
            Vector2 outside = Vector2.Abs(seen.AsVector2()) - eye.Slopes * seen.Z;
            // The depth test comes first and also drops what is behind the eye. The margin of two
            // radii keeps a shape whose centre is outside but whose rim still shows.
            if (seen.Z < NearestSeen || MathF.Max(outside.X, outside.Y) > 2f * radius)
                continue;
            Vector4 color = ColorOf(particle, style, age);
            color.W *= Maths.Progress(NearestSeen, NearestWhole, seen.Z);
            var centre = new Vertex(particle.Position, upwards, Vertex.Pack(color), finish);
            stream.AddShape(new Speck(centre, color, radius, isLit), particle, style, eye);
        }
    }

    /// <summary>The tint changes evenly, while the opacity holds until late.</summary>
    private static Vector4 ColorOf(in Particle particle, ParticleStyle style, float age)
    {
        // The square holds the opacity back: at half life it has gone a quarter of the way to the
        // end tint's. A FadeIn of 0 never reaches the division, as no age is below it.
        float opacity = Maths.Lerp(1f, style.EndTint.A, age * age) * (age < style.FadeIn ? age / style.FadeIn : 1f);
        return Vertex.Shares(particle.Color) * (Vector4.Lerp(Vector4.One, Vertex.Shares(style.EndTint), age) with { W = opacity });
    }

    private static void AddShape(
        this TriangleStream stream, in Speck speck, in Particle particle, ParticleStyle style, in Viewpoint eye)
    {
        switch (style.Shape)
        {
            case ParticleShape.Glow:
                stream.AddGlow(speck, eye);
                break;
            case ParticleShape.Streak:
                stream.AddStreak(speck, particle.Velocity * style.StreakSeconds, eye);
                break;
            case ParticleShape.Tongue:
                stream.AddTongue(speck, Maths.Sin(particle.Angle + 500f * particle.Age), eye);
                break;
            case ParticleShape.Puff:
                stream.AddPuff(speck, particle.Angle * (1f + 0.3f * particle.Age), eye);
                break;
            case ParticleShape.Chip:
                stream.AddChip(speck, particle.Angle + (360f + 2f * MathF.Abs(particle.Angle)) * particle.Age, eye);
                break;
        }
    }
}
