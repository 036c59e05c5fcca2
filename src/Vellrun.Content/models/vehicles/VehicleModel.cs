namespace Vellrun.Content;

/// <summary>A ground vehicle or emplacement, facing +z and standing on y = 0. Its weapons are added apart, at its mounts.</summary>
public sealed record VehicleModel(Mesh Body, params TurretMount[] Mounts)
{
    /// <summary>The box of the hull, down to the ground and without aerials or weapons.</summary>
    public required Bounds Hull { get; init; }

    public WheelSet? Wheels { get; init; }
    public SeatPose[] Seats { get; init; } = [];

    /// <summary>The burnt-out hulk first, then what flies off it.</summary>
    public WreckPiece[] Wreck => field ??=
    [
        .. WreckPiece.Torn(Hulk, point => point.Y < Hull.Max.Y * 0.75f ? 0 : point.X < 0f ? 1 : 2),
        .. Wheels?.Wreck() ?? [],
    ];

    private Mesh Hulk => MeshBuilder.Make(mesh =>
    {
        mesh.Add(Body);
        Wheels?.AddRear(mesh);
    });

    /// <summary>Adds the body, and wheels that roll by themselves.</summary>
    public Node AddTo(Node parent)
    {
        Node body = parent.AddPart("body", Body);
        Wheels?.AddTo(body);
        return body;
    }
}
