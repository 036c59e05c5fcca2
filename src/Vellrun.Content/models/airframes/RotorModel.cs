/*
 * Models a rotor as solid blades plus a see-through disc that suggests their motion. Lifting and
 * Tail build both meshes around the origin, and AddTo places them at the hub, with the disc as a
 * child of the blades' node so that one spin turns both. A tail rotor uses the same flat layout
 * and is stood upright by its Euler angles. AddBlades and Disc must agree on the starting angle
 * and the upward slope, or the haze would not match the blades.
 */
using static Vellrun.Content.Paints;

namespace Vellrun.Content;

/// <summary>Something that spins about its own y axis, and the haze or light that goes round with it.</summary>
public sealed record RotorModel(Vector3 Position, Vector3 Euler, Mesh Blades, Mesh Blur)
{
    private const int BlurSegments = 24;

    /// <summary>
    /// The mast reaches 0.4 below the hub, so the hub must be no higher than that above the roof or
    /// a gap will show.
    /// </summary>
    public static RotorModel Lifting(Vector3 hub, float radius, int blades, Color tips, float chord = 0.2f) => new(
        hub, Vector3.Zero,
        MeshBuilder.Make(mesh => AddBlades(mesh, radius, blades, chord, tips)
            .Column(Vector3.Zero, 6, (-0.4f, 0.06f, Steel), (-0.2f, 0.06f, Gunmetal), (-0.17f, 0.17f, Gunmetal),
                (-0.12f, 0.07f, Steel),
                (-0.05f, 0.07f, Gunmetal), (-0.04f, 0.2f, Gunmetal), (0.05f, 0.19f, Steel), (0.12f, 0.06f, Steel))),
        Disc(radius, blades, tips));

    /// <summary>A rotor that stands upright beside a fin.</summary>
    public static RotorModel Tail(Vector3 hub, float radius, int blades, Color tips) => new(
        hub, new Vector3(0f, 0f, -90f),
        MeshBuilder.Make(mesh => AddBlades(mesh, radius, blades, 0.1f, tips).Column(
            Vector3.Zero, 5, (-MathF.Abs(hub.X) - 0.04f, 0.06f, Gunmetal), (0.06f, 0.045f, Steel))),
        Disc(radius, blades, tips));

    public Node AddTo(Node parent, string name)
    {
        Node rotor = parent.AddPart(name, Blades, Position);
        rotor.LocalEuler = Euler;
        rotor.AddPart("blur", Blur, material: Paints.Blur);
        return rotor;
    }

    private static MeshBuilder AddBlades(MeshBuilder mesh, float radius, int count, float chord, Color tips)
    {
        // Band 2 lies between the last two sections, so the outer tenth of the blade carries the
        // tip colour: from 2.565 outwards at a radius of 2.85.
        return mesh.Radially(count, blade => blade.Shell(
            band => band == 2 ? tips : Gunmetal,
            Section(0.02f, 0.35f), Section(0.2f, 1f), Section(0.9f, 1f), Section(1f, 0.7f)), 20f);

        Vector3[] Section(float span, float width)
        {
            // The blade rises by 0.025 per unit of span, which Point repeats for the disc.
            var middle = new Vector3(span * radius, span * radius * 0.025f, 0f);
            return [middle + new Vector3(0f, 0.012f, -chord * width / 2f), middle + new Vector3(0f, 0.025f, 0f),
                middle + new Vector3(0f, -0.025f, chord * width / 2f)];
        }
    }

    /// <summary>A faint disc, densest near each blade, inside the ring that the painted tips draw.</summary>
    private static Mesh Disc(float radius, int blades, Color tips) => MeshBuilder.Make(mesh =>
    {
        for (int i = 0; i < BlurSegments; i++)
        {
            // Both angles are worked out from i, so a segment ends exactly where the next begins
            // and no seam opens.
            float from = 360f * i / BlurSegments, to = 360f * (i + 1) / BlurSegments;
            // The haze fades to 15% at the hub and is full at 0.91, where the tip band takes over
            // at the same density.
            Band(0.12f, 0.91f, Gunmetal, 0.15f);
            Band(0.91f, 0.99f, tips, 1f);

            void Band(float inner, float outer, Color color, float innerDensity)
            {
                Color atFrom = color with { A = Density(from) }, atTo = color with { A = Density(to) };
                Color innerFrom = atFrom with { A = atFrom.A * innerDensity }, innerTo = atTo with { A = atTo.A * innerDensity };
                mesh.Triangle(Point(from, inner), Point(from, outer), Point(to, outer), innerFrom, atFrom, atTo)
                    .Triangle(Point(from, inner), Point(to, outer), Point(to, inner), innerFrom, atTo, innerTo);
            }
        }

        // Swings between 0.1 and 0.38 with one peak per blade; four blades give peaks 90 degrees
        // apart, six segments each.
        float Density(float angle) => 0.24f + 0.14f * Maths.Cos(angle * blades);
        // The 20 degrees match the turn given to Radially, which puts the peaks on the blades.
        Vector3 Point(float angle, float span) => new Vector3(
            Maths.Cos(angle + 20f), 0.025f, -Maths.Sin(angle + 20f)) * span * radius;
    });
}
