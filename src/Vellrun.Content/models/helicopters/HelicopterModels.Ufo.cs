/*
 * Builds the saucer once, on first read, and keeps it for later readers. It has no fuselage
 * sections: the hull is one turned column whose rings run from the belly out to the rim, then
 * inwards and down to a sunken cabin floor at 0.3. The outer lamp ring must match that rim. The
 * rim spans y -0.1 to 0.02 at radius 2.1, and the spinner's band, centred on -0.04, spans -0.09 to
 * 0.01 at radius 2.12, so it stands 0.02 proud of the hull.
 */
using static Vellrun.Content.Paints;

namespace Vellrun.Content;

public static partial class HelicopterModels
{
    /// <summary>A saucer with a glass dome and rings of running lights.</summary>
    public static HelicopterModel Ufo => field ??= new Airframe(new Livery(0xB9C4C8, 0x98A6AE, 0x64783A))
        .Detail(mesh => mesh
            .Column(
                Vector3.Zero, 16, (-0.56f, 0.6f, Gunmetal), (-0.46f, 1.1f, Slate), (-0.3f, 1.6f, Steel),
                (-0.1f, 2.1f, Gunmetal), (0.02f, 2.1f, Alloy),
                (0.14f, 1.75f, Olive), (0.22f, 1.45f, Alloy), (0.3f, 1.15f, FriendBlue), (0.42f, 1.04f, Gunmetal),
                (0.42f, 0.96f, Slate), (0.3f, 0.9f, Slate), (0.3f, 0f, Slate))
            .Column(new(0f, 0.3f, 0f), 6, (0f, 0.2f, Gunmetal), (0.35f, 0.1f, Gunmetal))
            .Column(new(0f, 1.3f, 0f), 6, (0f, 0.2f, Steel), (0.08f, 0.12f, Steel), (0.1f, 0.02f, Steel), (0.45f, 0.015f, Steel))
            .Radially(8, rib => rib.Slab(0.04f, Steel, [(1.05f, 0.3f), (2.05f, 0.02f), (1.95f, 0.12f), (1.08f, 0.44f)]), 22.5f)
            .Radially(3, leg => leg
                .Tubing(0.06f, Steel, new(0f, -0.35f, 1f), new(0f, -0.85f, 1.35f))
                .Column(new(0f, HelicopterModel.Ground, 1.35f), 6, (0f, 0.22f, Gunmetal), (0.1f, 0.08f, Gunmetal))))
        .Glazing(mesh => mesh.Column(
            new(0f, 0.42f, 0f), 12, (0f, 1f, Dome(0.3f)), (0.35f, 0.94f, Dome(0.55f)), (0.65f, 0.72f, Dome(0.8f)),
            (0.85f, 0.36f, Dome(1f)), (0.9f, 0f, Dome(1f))))
        .Lighting(mesh => mesh
            .Ball(new(0f, 0.76f, 0f), new(0.13f), Color.Hex(0x9CFF6A))
            .Radially(8, port => port.Spot(new(0f, 0.2f, 1.58f), new(0f, 1f, 0.27f), 0.11f, Lamp, 6)))
        .Beacon(1.75f, 0f)
        .Thrusters(new(0.75f, -0.66f, 0f), new(-0.75f, -0.66f, 0f))
        .Seats([.. Enumerable.Range(0, 4).Select(i => 45f + 90f * i).Select(yaw => new SeatPose(
            new(0.42f * Maths.Sin(yaw), 0.42f, 0.42f * Maths.Cos(yaw)), yaw))])
        .NoseGun(-0.52f, -1.35f)
        .WingMounts(new(1.25f, -0.2f, -0.6f), new(1.45f, -0.15f, 0f), new(1.25f, -0.2f, 0.6f))
        .Build(Spinner(new(0f, -0.04f, 0f), 2.12f, 10, Plasma), Spinner(new(0f, -0.6f, 0f), 0.45f, 5, Warning), 3f, 1f, 3f);

    private static Color Alloy => Color.Hex(0xC9D3D8);

    /// <summary>
    /// Takes the tint from GlassAt and replaces just its alpha. The argument is a shade position,
    /// not the ring's own y: the ring at 0.35 passes 0.55, and the two top rings both pass 1.
    /// </summary>
    private static Color Dome(float height) => Airframe.GlassAt(height) with { A = 0.22f };
}
