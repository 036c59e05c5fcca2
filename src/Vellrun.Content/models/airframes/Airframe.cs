/*
 * Collects the shapes and mounting points of one helicopter and turns them into a HelicopterModel.
 * The part methods return the same airframe, so a model is written as one chain of calls that ends
 * in Build. Shapes are drawn into four mesh builders, largely by way of Using, while seats, gun
 * mounts and thrusters wait in fields until Build hands them over.
 */
using static Vellrun.Content.Paints;

namespace Vellrun.Content;

/// <summary>Assembles a helicopter. Parts that come in pairs are given for the right side (+x) and mirrored.</summary>
internal sealed partial class Airframe(Livery livery, SoldierModel? crew = null)
{
    /// <summary>
    /// The helmet of a figure shrunk to 0.8 is taken to be 0.552 above its origin, so a pilot with
    /// top 0.46 is placed at -0.092.
    /// </summary>
    private const float Ground = HelicopterModel.Ground, PilotScale = 0.8f, PilotHeight = 0.69f * PilotScale;
    /// <summary>
    /// The meshes stay apart because the model treats them differently: glass can be removed,
    /// lights glow and gear is scaled by its clips.
    /// </summary>
    private readonly MeshBuilder body = new(), glass = new(), lights = new(), gear = new();
    private readonly List<SeatPose> seats = [];
    /// <summary>
    /// The index gives the place on the wing: Build reads 0 as inner, 1 as middle and 2 as outer,
    /// uses an empty array for a missing pair and ignores further ones.
    /// </summary>
    private readonly List<Vector3[]> wingMounts = [];
    private Vector3[] mainMounts = [], thrusters = [];

    public Airframe Detail(Action<MeshBuilder> part) => Using(body, part);

    public Airframe Pair(Action<MeshBuilder> part) => Detail(mesh => mesh.BothSides(part));

    /// <summary>
    /// Passes the livery along, so that a part defined elsewhere can use this helicopter's paint.
    /// </summary>
    public Airframe Detail(Action<MeshBuilder, Livery> part) => Detail(mesh => part(mesh, livery));

    public Airframe Pair(Action<MeshBuilder, Livery> part) => Pair(side => part(side, livery));

    public Airframe Glazing(Action<MeshBuilder> part) => Using(glass, part);

    public Airframe Lighting(Action<MeshBuilder> part) => Using(lights, part);

    /// <summary>A pilot whose helmet reaches up to a point.</summary>
    public Airframe Pilot(float x, float top, float z) => Detail(mesh => mesh.Placed(
        new(x, top - PilotHeight, z), Vector3.Up * 180f,
        seat => seat.Add((crew ?? SoldierModel.Friend).Figure(SoldierPose.Sitting, hasLegs: false)), PilotScale));

    /// <summary>
    /// Places the figure twice instead of mirroring it, so x must not be 0 or both would share a
    /// seat.
    /// </summary>
    public Airframe Pilots(float x, float top, float z) => Pilot(x, top, z).Pilot(-x, top, z);

    public Airframe Seats(params SeatPose[] more)
    {
        seats.AddRange(more);
        return this;
    }

    /// <summary>Seats on a plank outside the cabin.</summary>
    public Airframe Benches(Vector3 first, int perSide)
    {
        const float Spacing = 0.42f;
        // Centres the plank on its row: three seats put the middle 0.42 behind the first, and the
        // plank of 1.26 reaches half a spacing past the end seats.
        var middle = new Vector3(first.X - 0.06f, first.Y - 0.03f, first.Z + (perSide - 1) * Spacing / 2f);
        return Seats(SeatPose.Rows(first, perSide, Spacing))
            .Pair(side => side.Box(middle, new(0.34f, 0.05f, perSide * Spacing), Gunmetal));
    }

    public Airframe NoseGun(float y, float z)
    {
        // Replaces the main mounts, as DoorGuns does, so the later call wins.
        mainMounts = [new(0f, y, z)];
        return this;
    }

    public Airframe DoorGuns(Vector3 right)
    {
        mainMounts = [right with { X = -right.X }, right];
        return this;
    }

    /// <summary>Pairs of wing mounts, from the innermost out.</summary>
    public Airframe WingMounts(params Vector3[] right)
    {
        // The right mount comes first in a pair, unlike the door guns, which start with the left.
        wingMounts.AddRange(right.Select(mount => new[] { mount, mount with { X = -mount.X } }));
        return this;
    }

    public Airframe Thrusters(params Vector3[] nozzles)
    {
        thrusters = nozzles;
        foreach (Vector3 nozzle in nozzles)
        {
            // Offsets run upwards from the nozzle's mouth; the flame's negative offset makes its
            // point hang 0.16 below.
            body.Column(nozzle, 8, (0f, 0.19f, Gunmetal), (0.14f, 0.14f, Steel), (0.26f, 0.07f, Steel));
            lights.Column(nozzle, 6, (-0.16f, 0f, Plasma), (0f, 0.14f, Plasma));
        }
        return this;
    }

    /// <summary>
    /// Finishes the model; the hull reaches from the ground to a height, and equally far to the front and the back.
    /// </summary>
    public HelicopterModel Build(RotorModel main, RotorModel secondary, float hullWidth, float hullTop, float hullLength) => new()
    {
        Body = body.Build(),
        Glass = glass.Build(),
        Lights = lights.Build(),
        RetractingGear = gear.Build(),
        MainRotor = main,
        SecondaryRotor = secondary,
        Hull = new Bounds(new(-hullWidth / 2f, Ground, -hullLength / 2f), new(hullWidth / 2f, hullTop, hullLength / 2f)),
        Seats = [.. seats],
        MainMounts = mainMounts,
        WingInnerMounts = wingMounts.ElementAtOrDefault(0) ?? [],
        WingMiddleMounts = wingMounts.ElementAtOrDefault(1) ?? [],
        WingOuterMounts = wingMounts.ElementAtOrDefault(2) ?? [],
        Thrusters = thrusters,
    };

    private Airframe Using(MeshBuilder mesh, Action<MeshBuilder> part)
    {
        part(mesh);
        return this;
    }
}
