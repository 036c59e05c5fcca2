/*
 * Builds the lander's model on the first read of the property and hands the same cached instance
 * to later readers. The airframe chain lays down the hull, legs, pods, crew places and guns, and
 * Build closes it with two rotor models, here the dish and a small lamp ring. The legs are
 * modelled once and repeated four times from a 45 degree offset, with their feet placed at
 * HelicopterModel.Ground. Spinner also makes both lamp rings of the saucer, so a change to it
 * alters that craft too.
 */
using static Vellrun.Content.Paints;

namespace Vellrun.Content;

public static partial class HelicopterModels
{
    /// <summary>
    /// A four-legged lander in gold foil that flies on thrusters. Its dish and its beacon turn in place of rotors.
    /// </summary>
    public static HelicopterModel Moonpod => field ??= new Airframe(new Livery(0xE4E2D6, 0xC4C8C4, 0x64783A))
        .Fuselage(
            CrossSection.Faceted,
            new(-0.9f, 0.26f, 0.35f, 0.7f, "..gggg"),
            new(-0.55f, 0.66f, 0.08f, 1.22f, "...g.."),
            new(-0.15f, 0.78f, 0.05f, 1.35f, "....bb"),
            new(0.1f, 0.78f, 0.05f, 1.35f),
            new(0.55f, 0.7f, 0.05f, 1.28f, "..hv.."),
            new(0.85f, 0.42f, 0.25f, 1f))
        .Detail(mesh => mesh
            .Column(
                Vector3.Zero, 8, (-0.55f, 0.85f, Foil * 0.8f), (-0.42f, 1.12f, Foil), (-0.2f, 1.08f, Foil * 0.88f),
                (-0.04f, 1.14f, Olive), (0.06f, 1.14f, Olive))
            .Column(
                new(0f, 1.33f, 0.1f), 8, (0f, 0.3f, Steel), (0.14f, 0.26f, Gunmetal), (0.15f, 0.04f, Steel), (0.4f, 0.03f, Steel))
            .Whip(new(-0.4f, 1.2f, 0.5f), 0.7f)
            .Radially(4, leg => leg
                .Tubing(0.06f, Foil, new(0f, -0.02f, 1.05f), new(0f, -0.3f, 1.55f))
                .Tubing(0.045f, Steel, new(0f, -0.3f, 1.55f), new(0f, -0.84f, 1.85f))
                .BothSides(brace => brace.Tubing(0.028f, Gunmetal, new(0.35f, -0.48f, 0.9f), new(0f, -0.55f, 1.68f)))
                .Column(
                    new(0f, HelicopterModel.Ground, 1.85f), 8, (0f, 0.18f, Foil), (0.06f, 0.27f, Foil), (0.1f, 0.06f, Foil)), 45f))
        .Pair(side => side
            .Ball(new(0.62f, 0.32f, 0.68f), new(0.26f), Orange, 8).Box(new(1.35f, -0.1f, 0f), new(0.7f, 0.07f, 0.2f), Steel))
        .Thrusters(new(0.55f, -0.76f, 0.4f), new(-0.55f, -0.76f, 0.4f), new(0.55f, -0.76f, -0.4f), new(-0.55f, -0.76f, -0.4f))
        .Roundel(0.3f, 0.85f, 0.17f)
        .Pilot(0f, 1.02f, -0.4f)
        .Seats(SeatPose.Rows(new(0.98f, 0.06f, -0.22f), 2, 0.44f))
        .NoseGun(-0.6f, -0.95f)
        .WingMounts(new Vector3(1.55f, -0.36f, 0f))
        .Build(Dish, Spinner(new(0f, 1.2f, 0.62f), 0.1f, 2, Orange), 2.6f, 1.35f, 2.6f);

    /// <summary>
    /// The lower skirt multiplies this by 0.8 and 0.88 to shade its bands, so a new value shifts
    /// those shades as well.
    /// </summary>
    private static Color Foil => Color.Hex(0xE2A72E);

    /// <summary>
    /// The centre must follow the mast in the hull: that column starts at y 1.33 and rises 0.4 to
    /// 1.73, and the dish sits just above at 1.74, with the same x and z. The last ring drops back
    /// from 0.12 to 0.05 at radius 0, which hollows the bowl. The 35 degree tilt is baked into the
    /// mesh, and the second mesh is left empty.
    /// </summary>
    private static RotorModel Dish => new(
        new(0f, 1.74f, 0.1f), Vector3.Zero,
        MeshBuilder.Make(mesh => mesh
            .Placed(Vector3.Zero, new(35f, 0f, 0f), dish => dish
                .Column(Vector3.Zero, 8, (0f, 0.04f, Steel), (0.12f, 0.3f, Chalk), (0.05f, 0f, Chalk)))),
        new MeshBuilder().Build());

    /// <summary>A ring of lamps that circles in place of a rotor.</summary>
    private static RotorModel Spinner(Vector3 centre, float radius, int lamps, Color light) => new(
        centre, Vector3.Zero,
        MeshBuilder.Make(mesh => mesh.Column(Vector3.Zero, 16, (-0.05f, radius, Gunmetal), (0.05f, radius, Gunmetal))),
        MeshBuilder.Make(mesh => mesh
            .Radially(lamps, lamp => lamp.Ball(Vector3.Forward * radius, new(0.06f + radius * 0.08f, 0.06f, 0.06f), light, 4, 2))));
}
