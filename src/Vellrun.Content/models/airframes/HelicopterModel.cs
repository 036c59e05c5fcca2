namespace Vellrun.Content;

/// <summary>The moving parts of a helicopter that has been added to a node.</summary>
/// <param name="RotorMain">Spins about its own y axis, as the secondary rotor does.</param>
/// <param name="RotorSecondary">The tail rotor, or the second of a pair.</param>
/// <param name="Glass">The panes, which can be removed.</param>
/// <param name="Gear">Plays the two gear clips; null when the gear is fixed.</param>
public sealed record HelicopterNodes(Node RotorMain, Node RotorSecondary, Node Glass, Animator? Gear);

/// <summary>A helicopter with its nose towards -z and its centre of mass at the origin.</summary>
public sealed class HelicopterModel
{
    /// <summary>The height of the underside of every helicopter's skids or wheels.</summary>
    public const float Ground = -0.9f;

    public const string GearOut = "gearOut", GearIn = "gearIn";
    private const float CruisingRotorSpeed = 1300f, GearSeconds = 0.7f;

    private static readonly Vector3 GearDown = Vector3.One, GearUp = new(0.7f, 0.45f, 1f);

    private static readonly AnimationClip[] GearClips =
    [
        new(GearOut, GearSeconds, Loops: false, new Track("", Channel.Scale, (0f, GearUp), (GearSeconds, GearDown))),
        new(GearIn, GearSeconds, Loops: false, new Track("", Channel.Scale, (0f, GearDown), (GearSeconds, GearUp))),
    ];

    public required Mesh Body { get; init; }
    public required Mesh Glass { get; init; }
    public required Mesh Lights { get; init; }
    public required Mesh RetractingGear { get; init; }
    public required RotorModel MainRotor { get; init; }
    public required RotorModel SecondaryRotor { get; init; }

    /// <summary>The box that collides: the cabin down to the ground, without the tail boom and the rotors.</summary>
    public required Bounds Hull { get; init; }

    public required SeatPose[] Seats { get; init; }

    /// <summary>One under the nose, or door guns in the order left (-x), right.</summary>
    public required Vector3[] MainMounts { get; init; }

    public required Vector3[] WingInnerMounts { get; init; }
    public required Vector3[] WingMiddleMounts { get; init; }
    public required Vector3[] WingOuterMounts { get; init; }

    /// <summary>The nozzles of a craft that flies on jets; they point down.</summary>
    public required Vector3[] Thrusters { get; init; }

    /// <summary>Where the smoke of a damaged engine comes from.</summary>
    public Vector3 Exhaust => new(0f, Hull.Max.Y, 0.5f);

    /// <summary>The cabin first, then the nose, the tail and the rotor.</summary>
    public WreckPiece[] Wreck => field ??=
    [
        .. WreckPiece.Torn(Body, point => point.Z < Hull.Min.Z * 0.6f ? 1 : point.Z > Hull.Max.Z * 0.8f ? 2 : 0),
        .. WreckPiece.Torn(MainRotor.Blades, point => point.X + point.Z < 0f ? 0 : 1, MainRotor.Position),
    ];

    public HelicopterNodes AddTo(Node parent)
    {
        parent.AddPart("body", Body);
        parent.AddPart("lights", Lights, material: Material.Glowing);
        return new HelicopterNodes(
            MainRotor.AddTo(parent, "rotorMain"),
            SecondaryRotor.AddTo(parent, "rotorSecondary"),
            parent.AddPart("glass", Glass, material: Paints.NewGlass()),
            RetractingGear.TriangleCount > 0 ? parent.AddPart("gear", RetractingGear).Add(new Animator(GearClips)) : null);
    }

    /// <summary>Adds it as someone else flies it: the nose towards +z and the rotors turning by themselves.</summary>
    public Node AddCruising(Node parent)
    {
        Node model = parent.AddChild(new Node("model") { LocalEuler = Vector3.Up * 180f });
        HelicopterNodes parts = AddTo(model);
        parts.RotorMain.Add(new Twirling(CruisingRotorSpeed));
        parts.RotorSecondary.Add(new Twirling(-CruisingRotorSpeed));
        return model;
    }
}
