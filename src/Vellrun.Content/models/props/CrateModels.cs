/*
 * Builds the crates and pallets that hang from a helicopter's hook. Slung puts four straps and an
 * eye above the load, and most loads begin with Pallet as their base. A model is made when its
 * property is first read and then kept, so later reads return the same instance.
 */
using static Vellrun.Content.Paints;

namespace Vellrun.Content;

/// <summary>Loads for the hook. All fill the same box about their origin, under a sling that meets in an eye.</summary>
public static class CrateModels
{
    public static readonly Vector3 Size = new(1f, 0.8f, 1f);
    /// <summary>
    /// The straps meet here, 0.35 above the top of the box that Size describes.
    /// </summary>
    public static readonly Vector3 LiftingEye = new(0f, 0.75f, 0f);

    public static PropModel Wooden => field ??= Slung(mesh => mesh.Box(Vector3.Zero, Size * 0.93f, Timber).Radially(4, face => face
        .Box(new(0.45f, 0f, 0.45f), new(0.11f, 0.8f, 0.11f), Timber * 0.7f)
        .Repeated(2, Vector3.Up * 0.7f, rail => rail.Box(new(0f, -0.35f, 0.46f), new(0.8f, 0.1f, 0.08f), Timber * 0.75f))
        .Tubing(0.05f, Timber * 0.8f, new(-0.42f, -0.32f, 0.46f), new(0.42f, 0.32f, 0.46f))
        .FriendMark(new(0f, 0f, 0.5f), Vector3.Forward, 0.16f)));

    /// <summary>
    /// The second layer is raised by 0.35, which brings its lid to 0.02 + 0.03 + 0.35 = 0.4, the
    /// top of the box.
    /// </summary>
    public static PropModel Ammunition => field ??= Slung(mesh => Pallet(mesh).Repeated(2, Vector3.Up * 0.35f, layer => layer
        .BothSides(box => box
        .Box(new(0.24f, -0.14f, 0f), new(0.44f, 0.28f, 0.92f), Olive)
        .Box(new(0.24f, 0.02f, 0f), new(0.47f, 0.06f, 0.95f), DarkOlive)
        .Box(new(0.24f, -0.14f, 0f), new(0.24f, 0.09f, 0.94f), Warning))));

    /// <summary>
    /// Two crossed plates form the sign, 0.01 in front of the side at 0.46.
    /// </summary>
    public static PropModel Medicine => field ??= Slung(mesh => Pallet(mesh)
        .Box(new(0f, 0.02f, 0f), new(0.92f, 0.62f, 0.92f), Chalk)
        .Box(new(0f, 0.35f, 0f), new(0.97f, 0.1f, 0.97f), FriendBlue)
        .Radially(4, face => face
            .Plate(new(0f, 0f, 0.47f), Vector3.Forward, 0.44f, 0.14f, Color.Hex(0x23A455))
            .Plate(new(0f, 0f, 0.47f), Vector3.Forward, 0.14f, 0.44f, Color.Hex(0x23A455))));

    /// <summary>
    /// Scaled by 1.18, a drum is 0.66 tall and reaches from -0.28 to 0.38. Its radius of 0.236 just
    /// fits beside its neighbours, whose centres are 0.48 away.
    /// </summary>
    public static PropModel Fuel => field ??= Slung(mesh => Pallet(mesh)
        .Radially(4, drum => drum
            .Placed(new(0.24f, -0.28f, 0.24f), Vector3.Zero, one => one.FuelDrum(Vector3.Zero, FriendBlue), 1.18f)));

    public static PropModel Girders => field ??= Slung(mesh => Pallet(mesh).Repeated(3, Vector3.Up * 0.23f, layer => layer
        .Repeated(3, Vector3.Right * 0.33f, beam => beam
        .Box(new(-0.33f, -0.17f, 0f), new(0.07f, 0.2f, 1f), Orange * 0.8f)
        .Box(new(-0.33f, -0.07f, 0f), new(0.27f, 0.05f, 1f), Orange))));

    public static PropModel[] All => [Wooden, Ammunition, Medicine, Fuel, Girders];

    /// <summary>
    /// The runners' undersides lie at -0.365 - 0.035 = -0.4, the bottom of the box.
    /// </summary>
    private static MeshBuilder Pallet(MeshBuilder mesh) => mesh
        .Box(new(0f, -0.31f, 0f), new(1f, 0.05f, 1f), Timber)
        .Repeated(3, Vector3.Right * 0.43f, runner => runner.Box(new(-0.43f, -0.365f, 0f), new(0.12f, 0.07f, 1f), Timber * 0.7f));

    private static PropModel Slung(Action<MeshBuilder> load) => PropModel.Of(mesh => load(mesh
        .Radially(4, strap => strap.Rod(new(0.4f, 0.36f, 0.4f), LiftingEye, 0.022f, Soot, 3))
        .Ball(LiftingEye, new(0.07f), Warning, 4, 2)));
}
