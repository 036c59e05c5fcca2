/*
 * Lines up models for still pictures, with no mission being flown. The small makers (Helicopter,
 * Vehicle, Soldier and the lists of weapons, wrecks and props) build on Stand, which returns a
 * node already lifted and turned. Parade, CloseUp and Outlines then spread those nodes out and
 * pass them to Through, which stages them in the Studio and sets the lens. Skirmish builds its own
 * scene on a landscape instead. The layouts add to a node's position to keep the height its maker
 * gave it, except Outlines, which sets positions outright.
 */
using Vellrun.Content;
using static Vellrun.Content.VehicleModels;
using static Vellrun.Content.WeaponModels;

namespace Vellrun.Workbench;

/// <summary>The helicopters, weapons, vehicles, people and props, lined up on the sand.</summary>
internal sealed class ModelShots : IShotList
{
    /// <summary>
    /// Half turns about Y and Z together equal one half turn about X, so a weapon's up and forward
    /// are both reversed while its left and right stay.
    /// </summary>
    private static readonly Vector3 Hanging = new(0f, 180f, 180f);

    /// <summary>
    /// The models are passed as lambdas, so they are built when a shot is taken and not when the
    /// catalogue is read. The enemy helicopter is appended for the close-ups alone, which gives
    /// "models-close-Enemy"; the parade and the outlines use Flyable as it is.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Parade("helicopters", 5, 8.5f, () => HelicopterModels.Flyable.Values.Select(model => Helicopter(model(), 62f))),
        .. HelicopterModels.Flyable.Append(new("Enemy", () => HelicopterModels.Enemy))
        .Select(entry => CloseUp(entry.Key, entry.Value)),
        Shot.Staged("models-outlines", Outlines) with { Size = (1920, 1080), Quality = 2 },
        .. Enum.GetValues<Region>().Select(region => Shot.Staged($"models-against-{region}", () => Skirmish(region))),
        Parade("weapons", 4, 1.7f, Weapons),
        Parade("vehicles", 5, 5.5f, () => Vehicles.Select(Vehicle)),
        Parade("wrecks", 3, 6f, Wrecks),
        Parade("people", 7, 1.3f, () => SoldierClips.All.Select(clip => Soldier(SoldierModel.Friend, clip, 160f))
            .Concat(SoldierClips.Runs.Select(clip => Soldier(SoldierModel.Enemy, clip, 110f)))),
        Parade("props", 6, 2.2f, Props),
        Parade("outposts", 4, 8f, () =>
            ((PropModel[])[PadModels.Base, PadModels.Checkpoint, PadModels.DropZone, .. OutpostModels.All])
            .Select(prop => Stand(0f, 0f, node => prop.AddTo(node)))),
    ];

    /// <summary>
    /// The order decides the place in the parade. With five to a row, Tank at index 5 begins the
    /// second row, and the thirteen vehicles fill two rows and three places of a third.
    /// </summary>
    private static VehicleModel[] Vehicles =>
        [Jeep, FriendlyJeep, GunPost, RocketLauncher, Decoy, Tank, PrisonTruck, WaterTruck, FuelTruck, SupplyTruck, FriendlyTruck,
            ArmouredTruck, BossTank];

    /// <summary>
    /// Sets things out in a grid centred on the origin, filled row by row. The camera's distance
    /// grows with the row's width, perRow * spacing, and not with the number of rows.
    /// </summary>
    private static Shot Parade(string name, int perRow, float spacing, Func<IEnumerable<Node>> things) => Shot
        .Staged("models-" + name, () =>
    {
        Node[] nodes = [.. things()];
        // Rounds up, so that a row begun counts as a row: 13 things at 5 to a row give (13 + 4) /
        // 5 = 3.
        int rows = (nodes.Length + perRow - 1) / perRow;
        // Thing 7 of 13, five to a row, has column 2 and row 1, both in the middle, so its offset
        // is zero. Rows lie 1.35 times as far apart as columns. A last row that is not full starts
        // at the first column and is not centred.
        for (int i = 0; i < nodes.Length; i++)
            nodes[i].LocalPosition += new Vector3(
                i % perRow - (perRow - 1) / 2f, 0f, (i / perRow - (rows - 1) / 2f) * 1.35f) * spacing;
        // For the vehicles perRow * spacing is 27.5, which puts the eye 20.9 up and 39.05 back.
        return Through(24f, new Vector3(0f, 0.76f, -1.42f) * perRow * spacing, Vector3.Up * 0.4f, nodes);
    }) with
    { Size = (1920, 1080), Quality = 2 };

    /// <summary>One helicopter from the front quarter, and from the rear quarter behind it.</summary>
    private static Shot CloseUp(string name, Func<HelicopterModel> model) => Shot.Staged("models-close-" + name, () =>
    {
        // All offsets and the camera are scaled by this length, so large and small helicopters
        // fill the picture alike. The floor of 5 keeps the camera from coming too near a very
        // short body.
        float length = MathF.Max(model().Body.Bounds.Size.Z, 5f);
        Node front = Helicopter(model(), 52f), rear = Helicopter(model(), 245f);
        front.LocalPosition += new Vector3(-0.36f, 0f, 0f) * length;
        rear.LocalPosition += new Vector3(0.66f, 0.1f, 1.3f) * length;
        return Through(24f, new Vector3(0f, 0.62f, -2.2f) * length, new Vector3(0f, 1.5f, 0f), front, rear);
    }) with
    { Quality = 2 };

    /// <summary>The fifteen in the air and from the side, as the player mostly sees them.</summary>
    private static Scene Outlines()
    {
        // Outlines are flown without a crew, which leaves the seats empty.
        Node[] nodes = [.. HelicopterModels.Flyable.Values.Select(model => Helicopter(model(), 80f, isManned: false))];
        // Rows of four, 9 apart, run downwards in steps of 4.7. Number 5 is in column 1 of row 1,
        // at x = 9 - 14.8 = -5.8 and y = 17.5 - 4.7 = 12.8. The assignment replaces the height
        // from Stand, so these are positions of the model's origin.
        for (int i = 0; i < nodes.Length; i++)
            nodes[i].LocalPosition = new Vector3(i % 4 * 9f - 14.8f, 17.5f - i / 4 * 4.7f, 0f);
        // A narrow lens from 85 away flattens the perspective, so that even the outer helicopters
        // are seen nearly from the side.
        return Through(14f, new Vector3(0f, 18f, -85f), new Vector3(0f, 10.8f, 0f), nodes);
    }

    /// <summary>Friends and enemies from the flight camera's distance, to see that they stand out against a region.</summary>
    private static Scene Skirmish(Region region)
    {
        var scene = new Scene("Skirmish");
        Landscape land = new Landscape(region, Weather.Day, from: -40f, to: 120f, seed: 3).Ground((20f, 0f), (80f, 0f));
        land.AddTo(scene);
        Node camera = scene.Add("Camera", new Vector3(50f, 8f, -16f));
        camera.Add(new Camera());
        camera.LookAt(new Vector3(50f, 3f, 0f));
        Place(Helicopter(HelicopterModels.Sokol, -90f), 47f, 3f);
        // This one takes its height of 7 from Stand, so Place is given an altitude of 0; the two
        // heights add up.
        Place(Stand(7f, -100f, node => HelicopterModels.Enemy.AddCruising(node)), 59f, 0f);
        Place(Vehicle(Jeep), 55f, 0f);
        Place(Vehicle(Tank), 60f, 0f);
        Place(Vehicle(FriendlyTruck), 38f, 0f);
        for (int i = 0; i < SoldierClips.Runs.Length; i++)
            Place(Soldier(SoldierModel.Friend, SoldierClips.Runs[i], 90f), 42f + i * 1.4f, 0f);
        return scene;

        // Adds the ground's position at x to what the node already has, so that the lift from
        // Stand survives on uneven land.
        void Place(Node node, float x, float altitude) => scene.Add(node).LocalPosition += land.At(x) + Vector3.Up * altitude;
    }

    /// <summary>
    /// Works on the finished Studio scene, and relies on Studio.Create adding the camera first, as
    /// Roots[0]. The fog is moved out from 40 to 150 because several of these cameras stand farther
    /// than 40 from their subject, which would otherwise be hazed.
    /// </summary>
    private static Scene Through(float fieldOfView, Vector3 eye, Vector3 lookAt, params Node[] things)
    {
        Scene scene = Studio.Create(eye, lookAt, things);
        scene.Atmosphere.FogStart = 150f;
        scene.Roots[0].Require<Camera>().FieldOfView = fieldOfView;
        return scene;
    }

    /// <summary>
    /// Height and yaw go on an outer node and the model is added beneath it, so callers can move
    /// the whole figure without touching the model's own parts.
    /// </summary>
    private static Node Stand(float height, float yaw, Action<Node> addModel)
    {
        var node = new Node("Model") { LocalPosition = Vector3.Up * height, LocalEuler = Vector3.Up * yaw };
        addModel(node);
        return node;
    }

    /// <summary>
    /// Shifting the node by minus HelicopterModel.Ground brings that level of the model to height
    /// zero. The crew and weapons are added to the same node, and so move and turn with it.
    /// </summary>
    private static Node Helicopter(
        HelicopterModel model, float yaw, bool isManned = true) => Stand(-HelicopterModel.Ground, yaw, node =>
    {
        model.AddTo(node);
        foreach (SeatPose seat in isManned ? model.Seats : [])
            seat.AddTo(node).AddChild(Soldier(SoldierModel.Friend, seat.IsStanding ? SoldierClips.Stand : SoldierClips.Sit, 0f));
        // Main mounts are told apart by X. Those off the centre line get a door gun turned 90
        // degrees to their own side, by the sign of X, and tipped by 30; those at X = 0 get the
        // hanging minigun below. The door gun's model must have a turret, or this line throws.
        foreach (Vector3 door in model.MainMounts.Where(mount => mount.X != 0f))
            Mount(node, M60DoorMounted, door, Vector3.Up * 90f * MathF.Sign(door.X)).Turret!.LocalEuler = Vector3.Right * 30f;
        (WeaponModel, IEnumerable<Vector3>)[] hanging =
        [
            (Minigun, model.MainMounts.Where(mount => mount.X == 0f)),
            (TOW, model.WingInnerMounts), (Gunpod, model.WingMiddleMounts), (Rocket, model.WingOuterMounts),
        ];
        foreach ((WeaponModel weapon, IEnumerable<Vector3> mounts) in hanging)
        {
            foreach (Vector3 mount in mounts)
                Mount(node, weapon, mount, Hanging);
        }
    });

    /// <summary>
    /// A node of its own carries the place and turn of the mount, which leaves the weapon's own
    /// nodes as its model sets them.
    /// </summary>
    private static WeaponNodes Mount(Node parent, WeaponModel weapon, Vector3 position, Vector3 euler) =>
        weapon.AddTo(parent.AddChild(new Node("mount") { LocalPosition = position, LocalEuler = euler }));

    /// <summary>
    /// The second group is mounted with Hanging, which reverses its forward. Its yaw is therefore
    /// 55 and not 235: 55 + 180 = 235, so both groups point the same way.
    /// </summary>
    private static IEnumerable<Node> Weapons() =>
    [
        .. from weapon in new[] { MinimiDoorMounted, M60DoorMounted, MinigunDoorMounted, GrenadeLauncherDoorMounted }
           select Stand(0.5f, 235f, node => weapon.AddTo(node)),
        .. from weapon in new[] { Gunpod, GunpodGatling, Rocket, TOW, M60, Minigun, GrenadeLauncherNose }
           select Stand(0.5f, 55f, node => Mount(node, weapon, Vector3.Zero, Hanging)),
    ];

    /// <summary>
    /// People stand in every seat here, whatever the seat's IsStanding says, unlike in Helicopter.
    /// </summary>
    private static Node Vehicle(VehicleModel model) => Stand(0f, 235f, node =>
    {
        model.AddTo(node);
        foreach (TurretMount mount in model.Mounts)
            mount.Turret.AddTo(node.AddChild("weapon", mount.Position));
        foreach (SeatPose seat in model.Seats)
            seat.AddTo(node).AddChild(Soldier(SoldierModel.Friend, SoldierClips.Stand, 0f));
    });

    /// <summary>
    /// Each piece is moved to 1.4 times its distance from the wreck's centre, so that the pieces
    /// can be told apart. The ruins are left as they are.
    /// </summary>
    private static IEnumerable<Node> Wrecks() =>
    [
        .. from wreck in new[] { Jeep.Wreck, Tank.Wreck, FuelTruck.Wreck, HelicopterModels.Sokol.Wreck }
           select Stand(0.5f, 235f, node => Array.ForEach(wreck, piece => piece.AddTo(node).LocalPosition *= 1.4f)),
        Stand(0f, 0f, node => OutpostModels.CommandPost.Ruin.AddTo(node)),
        Stand(0f, 0f, node => OutpostModels.Barracks.Ruin.AddTo(node)),
    ];

    /// <summary>
    /// Lifting a prop by minus its lowest point sets it on the sand, with a gap of 0.1. A hull that
    /// reaches down to -0.5 is raised by 0.6.
    /// </summary>
    private static IEnumerable<Node> Props() =>
    [
        .. from prop in CrateModels.All.Concat([PropModels.Hook, PropModels.Coin, PropModels.DogTag, PropModels.MarkerArrow,
        PropModels.Cage])
           select Stand(-prop.Hull.Min.Y + 0.1f, 25f, node => prop.AddTo(node)),
        Stand(0f, 0f, node => WindFlagModel.AddTo(node)),
    ];

    /// <summary>
    /// The helmet follows from the length of the clip's name, so it varies along the row but stays
    /// the same for a clip from run to run. With three meshes, a name of five letters takes index
    /// 2.
    /// </summary>
    private static Node Soldier(SoldierModel model, AnimationClip clip, float yaw) => Stand(0f, yaw, node =>
    {
        model.AddTo(node).Helmet.Mesh = model.HelmetMeshes[clip.Name.Length % model.HelmetMeshes.Length];
        // Poses the figure at the clip's start, since nothing needs to move in a still.
        node.Add(new Animator(SoldierClips.All)).Pose(clip, 0f);
    });
}
