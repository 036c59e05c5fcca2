/*
 * Handles one step of building with crates. Started remembers where the crate was authored and
 * moves it to the common start point; Enabled makes it movable and steadies it for a while. When
 * the right crate is delivered, FixObject locks it into the remembered place, closes this zone and
 * shows the next crate with its own zone.
 */
namespace Vellrun;

/// <summary>The zone at which one crate snaps into its place in a structure. The crate is authored in that place.</summary>
public sealed class BuildPoint : SafeZone
{
    /// <summary>For so long a newly shown crate cannot tip over.</summary>
    private const float FreezeSeconds = 2f;

    private Node? matchingCargoTransform;
    /// <summary>
    /// The largest float means that no countdown is running: subtracting a frame's time from it is
    /// lost in rounding.
    /// </summary>
    private float freeze_timer = float.MaxValue;

    public Node? matchingCargo { get; init; }

    public override void FixObject(Node o)
    {
        if (o != matchingCargo || matchingCargoTransform is not { } place)
            return;
        (o.Position, o.Rotation, o.Require<Body>().IsKinematic) = (place.Position, place.Rotation, true);
        Radar.Current?.Remove(o);
        ClearHighlighted();
        Node.IsActive = false;
        List<Node> remaining = CGame.gameManager.cargos;
        // The crate must leave the list first, or it could be picked as the next one itself.
        remaining.Remove(o);
        if (remaining is [var next, ..])
            next.IsActive = next.Require<Cargo>().safeZones[0].IsActive = true;
    }

    protected override void Started()
    {
        base.Started();
        if (matchingCargo is null)
            return;
        // A separate node keeps the place, because the crate itself is moved away just below.
        matchingCargoTransform =
            new Node("fixTransform") { Position = matchingCargo.Position, Rotation = matchingCargo.Rotation }.Spawn();
        matchingCargo.SetParent(null);
        matchingCargo.Position = CGame.gameManager.cargoStartPoint!.Position;
        matchingCargo.IsActive = CGame.gameManager.cargos.Count == 0;
        (Node.IsActive, Node.Position) = (false, Node.Position with { Z = 0f });
    }

    protected override void Enabled()
    {
        if (Radar.Current is not { } radar)
            return;
        radar.Add(Node, eRelation.eR_Neutral);
        if (matchingCargo?.Get<Body>() is { } body)
            (body.IsInterpolated, body.IsKinematic, body.Locks, freeze_timer) = (true, false, body.Locks | Locks.Turn,
                FreezeSeconds);
    }

    protected override void Frame()
    {
        base.Frame();
        if (freeze_timer >= 0f)
            freeze_timer -= Time.Delta;
        else
        {
            // Only the turn about Z is released; the other turning locks set in Enabled stay.
            matchingCargo?.Get<Body>()?.Locks &= ~Locks.TurnZ;
            freeze_timer = float.MaxValue;
        }
    }
}
