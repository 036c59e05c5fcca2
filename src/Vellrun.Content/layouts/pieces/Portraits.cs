/*
 * Prepares one sprite for each helicopter and weapon that can be shown, held in arrays indexed by
 * the enum's number. Take wraps a Photograph around a function that calls Frame, which poses the
 * model, measures it and places it on a Stage with a camera at the right distance. Types without a
 * model or a slot keep a null in their place, so that the later indexes do not shift.
 */
using static Vellrun.WeaponInfo;

namespace Vellrun.Content;

/// <summary>Pictures of the helicopters and weapons, taken of their models against a clear background.</summary>
public static class Portraits
{
    private const float NarrowView = 16f;

    /// <summary>By <see cref="HelicopterInfo.eType"/>.</summary>
    public static Sprite?[] Helicopters { get; } =
    [
        .. Enum.GetNames<HelicopterInfo.eType>().Select(name => HelicopterModels.Flyable.TryGetValue(name, out var model)
            ? Take(name, 512, 288, node => model().AddTo(node), new Vector3(0f, 58f, 0f))
            : null),
    ];

    /// <summary>By <see cref="eType"/>.</summary>
    public static Sprite?[] Weapons { get; } =
    [
        .. Enum.GetValues<eType>().Select(type => WeaponCard.SlotOf(type) is { } slot
            ? Take(type.ToString(), 320, 180, node => ModelOf(type).AddTo(node), UprightIn(slot))
            : null),
    ];

    /// <summary>
    /// For types that have a picture: the exclamation mark only quiets the compiler, and a null
    /// entry would be passed on to the caller.
    /// </summary>
    public static Sprite Of(HelicopterInfo.eType type) => Helicopters[(int)type]!;

    public static Sprite Of(eType type) => Weapons[(int)type]!;

    /// <summary>An empty stage in warm light, with its camera.</summary>
    public static Scene Stage(Vector3 cameraPosition, Vector3 lookAt, float fieldOfView)
    {
        var scene = new Scene("Photograph") { Atmosphere = new Atmosphere { AmbientColor = new Color(0.72f, 0.74f, 0.86f) } };
        Node camera = scene.Add("Camera", cameraPosition);
        camera.Add(new Camera { FieldOfView = fieldOfView });
        camera.LookAt(lookAt);
        Node sun = scene.Add("Sun");
        sun.Euler = new Vector3(42f, 35f, 0f);
        sun.Add(new Light { Color = new Color(1f, 0.88f, 0.62f), Intensity = 0.7f });
        return scene;
    }

    /// <summary>All but door guns are modelled hanging upside down.</summary>
    private static Vector3 UprightIn(WeaponCard.eWeaponSlot slot) => new(0f, 118f, slot == WeaponCard.eWeaponSlot.Door ? 0f : 180f);

    /// <summary>
    /// The last arm catches whatever is not listed, so a new weapon with a slot would be pictured
    /// as a TOW until it gets an arm of its own.
    /// </summary>
    private static WeaponModel ModelOf(eType type) => type switch
    {
        eType.M60 => WeaponModels.M60,
        eType.Minigun => WeaponModels.Minigun,
        eType.GrenadeLauncherNose => WeaponModels.GrenadeLauncherNose,
        eType.M60DoorMounted => WeaponModels.M60DoorMounted,
        eType.MinimiDoorMounted => WeaponModels.MinimiDoorMounted,
        eType.MinigunDoorMounted => WeaponModels.MinigunDoorMounted,
        eType.GrenadeLauncherDoorMounted => WeaponModels.GrenadeLauncherDoorMounted,
        eType.Gunpod => WeaponModels.Gunpod,
        eType.GunpodGatling => WeaponModels.GunpodGatling,
        eType.Rocket => WeaponModels.Rocket,
        _ => WeaponModels.TOW,
    };

    private static Sprite Take(string name, int width, int height, Action<Node> pose, Vector3 angles) =>
        new(new Photograph(name, width, height, () => Frame(pose, angles, (float)width / height)));

    /// <summary>Turns the subject, tips it towards the camera, and moves the camera back until all of it fits.</summary>
    private static Scene Frame(Action<Node> pose, Vector3 angles, float aspect)
    {
        // The right-hand rotation applies first: the model is turned by its own angles and then
        // tipped by 14 degrees about the view's horizontal axis. Swapped, the tip would turn along
        // with the model.
        var subject = new Node("subject") { LocalRotation = Quaternion.FromEuler(-14f, 0f, 0f) * Quaternion.FromEuler(angles) };
        pose(subject);
        // The subject has no parent yet, so world points are simply its posed points. Disabled and
        // non-opaque meshes do not count towards the size. At least one mesh must remain, since
        // Aggregate throws on an empty array.
        Vector3[] points =
        [
            .. subject.GetAllInChildren<MeshView>().Where(view => view.IsEnabled && view.Material.Blend == Blend.Opaque)
                .SelectMany(view => view.Mesh!.Corners.ToArray().Select(view.Node.ToWorldPoint)),
        ];
        (Vector3 min, Vector3 max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        // The height the view must cover, with 12% to spare. A subject 8 wide and 3 high at 16:9
        // needs 8 / 1.778 = 4.5 for its width, more than its height, so 5.04 is fitted; with half
        // the view at 8 degrees the distance is 5.04 / (2 * 0.1405), about 17.9.
        float fittedHeight = 1.12f * MathF.Max(max.Y - min.Y, (max.X - min.X) / aspect);
        float distance = fittedHeight / (2f * MathF.Tan(NarrowView / 2f * Maths.DegreesToRadians));
        Vector3 middle = (min + max) / 2f;
        Scene scene = Stage(middle + Vector3.Back * distance, middle, NarrowView);
        scene.Add(subject);
        return scene;
    }
}
