/*
 * Adds ready-made parts to a helicopter that is being assembled: engines, skids, wheels, tail
 * surfaces, wings, tanks and small fittings. The methods work out positions and sizes from a few
 * measurements and hand a drawing action to helpers such as Detail, Pair or Lighting, which run it
 * at once on a shared mesh builder and return the airframe for chaining. The nose points to -z, so
 * Vector3.Forward leads towards the tail. Skids and wheels are measured up from Ground.
 */
using static Vellrun.Content.Paints;

namespace Vellrun.Content;

internal sealed partial class Airframe
{
    private static readonly Color PortLight = Color.Hex(0xFF4A3A), StarboardLight = Color.Hex(0x5CFF8A);

    /// <summary>Turbines with a ringed intake and an exhaust that turns outwards; a single one when on the centre line.</summary>
    public Airframe Turbines(Vector3 intake, float radius, float length)
    {
        // An engine on the centre line must not go through Pair, whose mirror image would fall on
        // the same spot.
        return intake.X == 0f ? Detail(Turbine) : Pair(Turbine);

        void Turbine(MeshBuilder mesh)
        {
            // The offsets go back from 0.06 to 0 while the radius grows, so the dark throat lies
            // behind the steel lip.
            mesh.Spindle(
                intake, 8, (-0.04f, 0f, Steel), (0.06f, radius * 0.35f, Soot), (0.06f, radius * 0.7f, Soot),
                (0f, radius * 0.8f, Steel),
                (0.08f, radius, livery.Main), (
                    length * 0.45f, radius * 1.06f, livery.Camouflage), (length * 0.8f, radius, livery.Trim),
                (length, radius * 0.65f, livery.Trim));
            // The exhaust starts at 85% of the casing's length. Its last ring returns from 2.2 to
            // 1.6 radii as it closes, which leaves a dark hollow at the end.
            using (mesh.At(intake + Vector3.Forward * length * 0.85f, new Vector3(-8f, intake.X == 0f ? 0f : 28f, 0f)))
                mesh.Spindle(
                    Vector3.Zero, 6, (0f, radius * 0.66f, Rust), (radius * 2.2f, radius * 0.72f, Soot), (radius * 1.6f, 0f, Soot));
        }
    }

    public Airframe Skids(float x, float front, float back, float belly) => Pair(side =>
    {
        const float Radius = 0.045f, Runner = Ground + Radius * 0.7f;
        side.Tubing(Radius, Gunmetal, new(x, Runner + 0.15f, front - 0.24f), new(x, Runner, front), new(x, Runner, back));
        // The struts stand 0.3 in from the runner's ends, so front -1.1 and back 0.85 put them at
        // -0.8 and 0.55; a runner of 0.6 or less would make them meet or cross.
        foreach (float z in (float[])[front + 0.3f, back - 0.3f])
            side.Tubing(
                Radius * 0.85f, Steel, new(x, Runner, z), new(x * 0.88f, belly - 0.06f, z), new(x * 0.35f, belly + 0.06f, z));
    });

    /// <summary>Wheels on struts that come down from an anchor; one wheel when on the centre line.</summary>
    public Airframe Wheels(Vector3 anchor, float x, float z, float radius, bool retracts = false)
    {
        // At 0.93 of the radius the tyre sinks slightly into the ground: a radius of 0.19 puts the
        // hub at -0.7233.
        var hub = new Vector3(x, Ground + radius * 0.93f, z);
        // Retracting legs need their own builder because the gear clips scale that whole mesh. The
        // wheel's x, not the anchor's, decides between one leg and two.
        return Using(retracts ? gear : body, x == 0f ? Leg : mesh => mesh.BothSides(Leg));

        void Leg(MeshBuilder mesh) => mesh.Tubing(0.045f, Steel, anchor, hub).Tyre(hub, radius, radius * 0.9f, Steel);
    }

    /// <summary>The fin, tipped with the side's colour and a beacon.</summary>
    public Airframe Fin(float rootY, float rootZ, float rootChord, float tipY, float tipZ, float tipChord) => this
        .Detail(mesh => mesh.Aerofoil(new(0f, rootY, rootZ), rootChord, new(0f, tipY, tipZ), tipChord, livery.Main, livery.Mark))
        .Beacon(tipY, tipZ + tipChord * 0.3f);

    public Airframe Beacon(float y, float z) => Lighting(mesh => mesh.Ball(new(0f, y + 0.02f, z), new(0.05f), PortLight, 4, 2));

    /// <summary>Wings or tailplanes, with navigation lights at their tips.</summary>
    public Airframe Wings(Vector3 root, float rootChord, Vector3 tip, float tipChord)
    {
        Vector3 lamp = tip + Vector3.Forward * tipChord * 0.3f;
        // The lamps are added one by one because they differ in colour, which a mirrored pair
        // could not give.
        lights.Ball(lamp, new(0.04f), PortLight, 4, 2).Ball(lamp with { X = -lamp.X }, new(0.04f), StarboardLight, 4, 2);
        return Pair(side => side.Aerofoil(root, rootChord, tip, tipChord, livery.Main, livery.Mark));
    }

    /// <summary>Small upright plates on the ends of a tailplane.</summary>
    public Airframe EndPlates(Vector3 edge, float chord, float height) => Pair(side => side
        .Aerofoil(edge, chord, edge + new Vector3(0f, height, chord * 0.4f), chord * 0.6f, livery.Main, Chalk)
        .Aerofoil(edge, chord, edge + new Vector3(0f, -height * 0.5f, chord * 0.3f), chord * 0.6f, livery.Main));

    public Airframe DropTanks(Vector3 nose, float radius, float length) => Pair(side => side.Spindle(
        nose, 8, (0f, radius * 0.2f, Chalk), (length * 0.1f, radius * 0.75f, livery.Mark),
            (length * 0.22f, radius, livery.Camouflage),
        (length * 0.7f, radius, livery.Camouflage), (length, radius * 0.15f, livery.Camouflage)));

    /// <summary>A wall down the middle of a long open cabin, which keeps the hull from looking hollow.</summary>
    public Airframe Partition(float front, float back, float top) =>
        Detail(mesh => mesh.Slab(0.01f, livery.Trim, [(front, -0.45f), (back, -0.45f), (back, top), (front, top)]));

    /// <summary>A ball of cameras that looks ahead.</summary>
    public Airframe Sensor(Vector3 centre, float radius) => this
        .Detail(mesh => mesh.Ball(centre, new(radius), Slate, 8))
        .Lighting(mesh => mesh.Spot(centre + Vector3.Back * radius * 0.95f, Vector3.Back, radius * 0.42f, Warning, 6));

    public Airframe Aerial(float y, float z) =>
        Detail(mesh => mesh.Aerofoil(new(0f, y, z), 0.14f, new(0f, y + 0.24f, z + 0.14f), 0.06f, Chalk));

    /// <summary>
    /// The root is the rear end: offsets run from -length to 0, so the rod reaches ahead of it.
    /// </summary>
    public Airframe Probe(Vector3 root, float length) =>
        Detail(mesh => mesh.Spindle(root, 4, (-length, 0.02f, Chalk), (-length * 0.8f, 0.035f, Gunmetal), (0f, 0.05f, Gunmetal)));
}
