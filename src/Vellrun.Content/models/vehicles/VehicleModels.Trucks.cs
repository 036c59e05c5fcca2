/*
 * Builds the trucks from one shared chassis and cab, with a load that differs for each. Truck
 * draws the common parts, lets the given load action add to the same builder, then builds the mesh
 * and attaches mounts, hull box and wheels. Loads are therefore drawn in the vehicle's own
 * coordinates, not relative to the bed. Tanker and Tarpaulin are loads used by two trucks each, in
 * different paint.
 */
using static Vellrun.Content.Paints;

namespace Vellrun.Content;

public static partial class VehicleModels
{
    /// <summary>
    /// The top of the bed: Truck centres its 0.1 thick floor 0.05 below this, and the prison cage
    /// and its seats stand on it.
    /// </summary>
    private const float BedHeight = 0.78f;

    /// <summary>
    /// The cage measures 1.36 by 2.1 and shares its centre with the bed of 1.44 by 2.2, so a narrow
    /// rim stays free. Truck sets no seats, so they are added to a copy of its result, and that
    /// copy is the one kept.
    /// </summary>
    public static VehicleModel PrisonTruck => field ??= Truck(Colours.Enemy, CabGun(), bed => bed
        .Placed(new(0f, BedHeight, -0.7f), Vector3.Zero, cage => PropModels.Bars(cage, new(1.36f, 1.22f, 2.1f)))) with
    {
        Seats = SeatPose.Rows(new(0.3f, BedHeight, -1.42f), 4, 0.48f, isStanding: true),
    };

    public static VehicleModel WaterTruck => field ??= Truck(Colours.Friend, [], bed => Tanker(bed, Chalk, FriendBlue));
    public static VehicleModel FuelTruck => field ??= Truck(Colours.Enemy, CabGun(), bed => Tanker(bed, Steel, EnemyRed));
    public static VehicleModel SupplyTruck => field ??= Truck(Colours.Enemy, CabGun(), bed => Tarpaulin(bed, Rust, Colours.Enemy));
    public static VehicleModel FriendlyTruck =>
        field ??= Truck(Colours.Friend, [], bed => Tarpaulin(bed, Olive * 0.95f, Colours.Friend));

    /// <summary>
    /// Brings its own mount on the armoured box instead of a gun on the cab.
    /// </summary>
    public static VehicleModel ArmouredTruck => field ??= Truck(
        Colours.Enemy, [new(TurretModels.TwinGun, new(0f, 1.95f, -0.6f))], bed => bed
        .Slab(0.78f, Slate, [(-1.85f, 0.7f), (0.42f, 0.7f), (0.42f, 1.7f), (-1.5f, 1.7f), (-1.85f, 1.3f)], 0.55f)
        .Slab(0.72f, EnemyRed, [(1.8f, 0.2f), (2.2f, 0.18f), (1.86f, 0.8f), (1.8f, 0.8f)], 0.55f)
        .BothSides(side => side
            .EnemyMark(new(0.69f, 1.12f, -0.7f), new(0.97f, 0.22f, 0f), 0.3f)
            .Repeated(3, Vector3.Forward * 0.6f, slit => slit
                .Plate(new(0.61f, 1.48f, -1.2f), new(0.97f, 0.22f, 0f), 0.34f, 0.07f, Soot))));

    /// <summary>
    /// Stands over the cab's roof ring, which Truck draws at the same z of 0.78 and which ends at y
    /// = 1.72 when there are mounts. Move both together.
    /// </summary>
    private static TurretMount[] CabGun() => [new(TurretModels.MachineGun, new(0f, 1.76f, 0.78f))];

    /// <summary>
    /// An empty mounts array is allowed and leaves the post on the roof ring as a low stub, 0.07
    /// high instead of 0.2.
    /// </summary>
    private static VehicleModel Truck(Colours paint, TurretMount[] mounts, Action<MeshBuilder> load)
    {
        MeshBuilder mesh = new MeshBuilder()
            .Box(new(0f, 0.48f, 0f), new(0.8f, 0.22f, 3.5f), Soot)
            .Box(new(0f, BedHeight - 0.05f, -0.7f), new(1.44f, 0.1f, 2.2f), paint.Main)
            .Slab(0.64f, paint.Main, [(0.45f, 0.55f), (1.2f, 0.55f), (1.2f, 1.08f), (1.06f, 1.52f), (0.48f, 1.52f)], 0.58f)
            .Slab(0.46f, paint.Light, [(1.2f, 0.55f), (1.8f, 0.55f), (1.8f, 0.96f), (1.2f, 1.08f)], 0.4f)
            .Column(
                new(0f, 1.52f, 0.78f), 6, (0f, 0.26f, paint.Mark), (0.06f, 0.22f, Gunmetal),
                (mounts.Length > 0 ? 0.2f : 0.07f, 0.04f, Gunmetal))
            .Plate(new(0f, 1.03f, 1.5f), new(0f, 1f, 0.2f), 0.3f, 0.6f, paint.Mark)
            .Repeated(4, Vector3.Right * 0.14f, slot => slot.Plate(new(-0.21f, 0.76f, 1.81f), Vector3.Forward, 0.08f, 0.3f, Soot))
            .Box(new(0f, 0.48f, 1.86f), new(1.4f, 0.13f, 0.12f), Steel)
            .Rod(new(0.68f, 0.7f, 0.42f), new(0.68f, 1.7f, 0.42f), 0.045f, Steel, 5)
            .BothSides(side => side
                .Plate(new(0.27f, 1.3f, 1.14f), new(0f, 0.3f, 0.95f), 0.47f, 0.32f, Pane)
                .Plate(new(0.603f, 1.28f, 0.8f), new(1f, 0.06f, 0f), 0.46f, 0.3f, Pane)
                .Plate(new(0.632f, 0.86f, 0.8f), new(1f, 0.06f, 0f), 0.46f, 0.24f, paint.Mark)
                .Fender(new(0.58f, 0.76f, 1.36f), 0.44f, paint.Main)
                .Box(new(0.55f, 0.87f, 1.62f), new(0.15f, 0.13f, 0.1f), Lamp)
                .Rod(new(0.55f, 0.48f, -0.1f), new(0.55f, 0.48f, 0.55f), 0.16f, paint.Light));
        // Must come before Build, or the load would be missing from the mesh.
        load(mesh);
        // The front axle has to be first in the wheel set: a wreck throws off the first pair and
        // keeps the others on the hulk.
        return new VehicleModel(mesh.Build(), mounts)
        {
            Hull = Footprint(1.5f, 1.55f, 3.7f),
            Wheels = new WheelSet(0.33f, 0.58f, paint.Light, 1.33f, -0.58f, -1.3f),
        };
    }

    /// <summary>
    /// The tank runs from z = -1.82 to 0.38, so its middle is -0.72, where the hatch and side marks
    /// sit. Its radius of 0.62 about y = 1.3 sinks it slightly into the bed, which hides the seam.
    /// The marks at x = 0.625 just clear its side.
    /// </summary>
    private static void Tanker(MeshBuilder bed, Color tank, Color band) => bed
        .Spindle(
            new(0f, 1.3f, -1.82f), 10, (0f, 0.3f, tank), (0.16f, 0.62f, tank), (0.45f, 0.62f, band), (0.75f, 0.62f, tank),
            (1.45f, 0.62f, band), (1.75f, 0.62f, tank), (2.04f, 0.62f, tank), (2.2f, 0.3f, tank))
        .Column(new(0f, 1.86f, -0.72f), 6, (0f, 0.2f, Gunmetal), (0.14f, 0.2f, Gunmetal))
        .BothSides(side => side.Spot(new(0.625f, 1.3f, -0.72f), Vector3.Right, 0.2f, band, 4));

    private static void Tarpaulin(MeshBuilder bed, Color canvas, Colours paint)
    {
        // Hoops stand 0.36 apart. Every second one is drawn in to 95%, so the cloth seems to sag
        // between supports; an odd number keeps both ends at full size.
        float[] hoops = [-1.78f, -1.42f, -1.06f, -0.7f, -0.34f, 0.02f, 0.38f];
        bed.Box(new(0f, 0.92f, -0.7f), new(1.46f, 0.3f, 2.22f), paint.Light)
            .Shell(canvas, [.. hoops.Select((z, i) => Arch(z, i % 2 == 0 ? 1f : 0.95f))])
            .Plate(new(0f, 1.38f, -1.79f), Vector3.Back, 0.8f, 0.6f, Soot)
            .BothSides(side => side.Plate(new(0.74f, 0.94f, -0.7f), Vector3.Right, 2f, 0.12f, paint.Mark));

        // Points run from right foot to left foot in the same order for each hoop, so that
        // neighbours match when Shell joins them. The feet at y = 1.05 end inside the side box,
        // whose top is 1.07. With a sag of 0.95 the ridge drops from 1.9 to 1.805.
        static Vector3[] Arch(float z, float sag) =>
        [
            new(0.7f, 1.05f, z), new(0.7f * sag, 1.62f, z), new(0.42f, 1.9f * sag, z),
            new(-0.42f, 1.9f * sag, z), new(-0.7f * sag, 1.62f, z), new(-0.7f, 1.05f, z),
        ];
    }
}
