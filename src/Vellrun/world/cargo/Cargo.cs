namespace Vellrun;

/// <summary>A crate. It is tagged "Cargo" on the ground, "SavedCargo" on the hook and "Saved" once delivered.</summary>
public sealed class Cargo : SaveableObject
{
    /// <summary>Restored crates stand at least this far apart, and drop from this high.</summary>
    private const float RestoreSpacing = 2f;

    private bool saved;

    static Cargo() => ClassState.AtLaunch(Xs.Clear);

    /// <summary>The x positions that the crates of the present restore have taken.</summary>
    public static List<float> Xs { get; } = [];

    /// <summary>From the crate's position to where the hook takes hold.</summary>
    public Vector3 FixingPoint { get; init; } = new(0f, 0.3f, 0f);

    /// <summary>Where the crate may be delivered; empty for anywhere.</summary>
    public List<Node> safeZones { get; } = [];

    /// <summary>A marker that faces the camera until the crate is hooked.</summary>
    public Node? Helper { get; init; }

    public float mass { get; private set; }
    public Vector3 startPos { get; private set; }
    public Quaternion startRot { get; private set; } = Quaternion.Identity;

    public bool IsValidSafeZone(Node zone) => safeZones.Allow(zone);

    public override void Save() =>
        (savedTransformPosition, savedTransformRotation, saved) = (Node.Position, Node.Rotation, Node.Tag == Tags.Saved);

    public override void Reset()
    {
        Body? body = Node.Get<Body>();
        if (saved && body is { IsKinematic: true })
            return;
        Vector3 place = saved ? savedTransformPosition : ClearOfOthers(savedTransformPosition) + Vector3.Up * RestoreSpacing;
        Xs.Add(place.X);
        (Node.Position, Node.Rotation, Node.Tag) = (place with { Z = 0f }, Quaternion.Identity, saved ? Tags.Saved : Tags.Cargo);
        body?.Sleep();
        Helper?.IsActive = !saved;
        ShowOnRadar(isWanted: !saved);
        if (!saved && body is null)
            Node.Add(new Body { Mass = mass });
    }

    protected override void Created()
    {
        base.Created();
        Body body = Node.Require<Body>();
        (mass, body.IsInterpolated) = (body.Mass, true);
    }

    protected override void Started()
    {
        (startPos, startRot) = (Node.Position, Node.Rotation);
        ShowOnRadar(isWanted: true);
    }

    protected override void Frame()
    {
        if (Camera.Main is { } camera)
            Helper?.Euler = new Vector3(0f, camera.Node.Euler.Y, 0f);
    }

    private static Vector3 ClearOfOthers(Vector3 place)
    {
        foreach (float taken in Xs)
        {
            if (MathF.Abs(taken - place.X) < RestoreSpacing)
                place.X += RestoreSpacing * Maths.Sign(place.X - taken);
        }
        return place;
    }

    private void ShowOnRadar(bool isWanted)
    {
        Radar.Current?.Add(Node, eRelation.eR_Friendly);
        Radar.Current?.HighLight(Node, isWanted);
    }
}
