/*
 * Builds the tilt-rotor transport once and returns the cached model on later reads. Both rotor
 * slots of Build, which elsewhere often take a main and a tail rotor, get a lifting rotor here,
 * one for each side. Pair draws the nacelle from its positive x placement for both sides, while
 * the rotors are placed by hand at x 2.4 and -2.4. Moving the nacelle therefore means changing
 * those two arguments as well.
 */
using static Vellrun.Content.Paints;

namespace Vellrun.Content;

public static partial class HelicopterModels
{
    /// <summary>A transport with a rotor at each wing tip and twin fins.</summary>
    public static HelicopterModel WarmWind => field ??= new Airframe(new Livery(0xA0AE94, 0x849878, 0xD8DCD2))
        .Fuselage(
            CrossSection.Round,
            new(-3.3f, 0.1f, -0.34f, -0.18f, "kkkkkk"),
            new(-3.08f, 0.38f, -0.52f, 0f),
            new(-2.72f, 0.6f, -0.6f, 0.18f, "...ggg"),
            new(-2.28f, 0.72f, -0.62f, 0.64f, "...gg."),
            new(-1.85f, 0.76f, -0.62f, 0.72f),
            new(-1.62f, 0.76f, -0.62f, 0.72f, "..oo.."),
            new(-0.36f, 0.76f, -0.62f, 0.72f),
            new(-0.28f, 0.76f, -0.62f, 0.72f, "..oo.."),
            new(1.38f, 0.76f, -0.62f, 0.72f, "...w.."),
            new(1.85f, 0.74f, -0.56f, 0.72f, "kk...."),
            new(2.8f, 0.5f, 0.3f, 0.78f, "bbbbbb"),
            new(3.05f, 0.44f, 0.46f, 0.8f),
            new(3.6f, 0.3f, 0.7f, 0.84f))
        .Fuselage(
            CrossSection.Round,
            new(-1.3f, 0.2f, 0.64f, 0.74f),
            new(-0.6f, 0.6f, 0.6f, 1f),
            new(0.4f, 0.6f, 0.6f, 1f),
            new(1.3f, 0.2f, 0.64f, 0.76f))
        .Wings(new(0f, 0.86f, -0.5f), 1.15f, new(2.25f, 0.98f, -0.65f), 0.95f)
        .Pair((side, paint) => side.Placed(new(2.4f, 0.98f, -0.2f), new(-8f, 0f, 0f), nacelle => nacelle
            .Column(
                Vector3.Zero, 8, (-0.75f, 0.16f, Soot), (-0.55f, 0.26f, paint.Camouflage), (-0.1f, 0.35f, paint.Main),
                (0.35f, 0.33f, FriendBlue), (0.55f, 0.27f, Chalk), (0.72f, 0.15f, Chalk))
            .Box(new(0f, 0.1f, -0.33f), new(0.26f, 0.36f, 0.14f), Soot)))
        .Wings(new(0f, 0.8f, 3f), 0.65f, new(1.1f, 0.8f, 3.05f), 0.6f)
        .EndPlates(new(1.1f, 0.8f, 2.92f), 0.8f, 0.95f)
        .Probe(new(-0.3f, -0.3f, -3f), 0.8f)
        .Wheels(new(0.6f, -0.45f, 1.55f), 0.74f, 1.55f, 0.17f, retracts: true)
        .Wheels(new(0.05f, -0.5f, -2.3f), 0.11f, -2.3f, 0.14f, retracts: true)
        .Roundel(2.25f, 0.32f, 0.21f)
        .Number("34", -2.1f, -0.2f, 0.2f)
        .Beacon(1f, 0f)
        .Partition(-1.62f, 1.38f, 0.68f)
        .Pilots(0.3f, 0.44f, -2.12f)
        .Seats([.. SeatPose.Rows(new(0.62f, -0.41f, -1.4f), 3, 0.41f), .. SeatPose.Rows(new(0.62f, -0.41f, -0.06f), 4, 0.41f)])
        .DoorGuns(new(0.98f, -0.1f, -1.74f))
        .Build(TiltRotor(2.4f), TiltRotor(-2.4f), 1.7f, 1f, 4.6f);

    /// <summary>
    /// The centre is worked out from the nacelle, which stands at y 0.98, z -0.2 and leans -8
    /// degrees about x. A point 0.9 along that leaning axis lies at y 0.98 + 0.9 cos 8 = 1.87 and z
    /// -0.2 - 0.9 sin 8 = -0.325. Euler repeats the same lean, so the disc stays square to the
    /// nacelle. Change the angle or the nacelle's place and these numbers must be worked out again.
    /// </summary>
    private static RotorModel TiltRotor(float x) =>
        RotorModel.Lifting(new(x, 1.87f, -0.325f), 2.1f, 3, Warning, 0.28f) with { Euler = new(-8f, 0f, 0f) };
}
