namespace Vellrun;

/// <summary>
/// The hook at the end of a rope. The rope follows the helicopter while it is free, and swings once it is loaded.
/// </summary>
public sealed partial class CargoCollector : Script
{
    private FixedJoint? c;

    /// <summary>The links from the helicopter down. The first carries the joint to the helicopter, the last the hook.</summary>
    public required List<Node> ropes { get; init; }

    public required Node hookModel { get; init; }

    /// <summary>What goes back to the crate's start when the helicopter is lost, if not the crate itself.</summary>
    public Node? oTr { get; init; }

    public Cargo? cargo { get; private set; }

    public bool IsTaken() => cargo is not null;

    /// <summary>Lets go of the crate. Its joint is the caller's to remove.</summary>
    public void SetFree()
    {
        hookModel.SetParent(ropes[^1]);
        hookModel.LocalPosition = Vector3.Zero;
        if (c.Exists())
        {
            c.Node.SetParent(null);
            c.Node.Require<Body>().IsKinematic = false;
        }
        cargo?.safeZones.Highlight(false);
        cargo = null;
    }

    /// <summary>A crate that is lost with the helicopter reappears where it stood at first.</summary>
    public void DetachOnDeath(Vector3 position = default)
    {
        Cargo? lost = cargo;
        SetFree();
        if (lost is null)
            return;
        c.OrNull()?.RemoveNow();
        Node crate = oTr ?? lost.Node;
        crate.Get<Body>()?.Sleep();
        (crate.Tag, crate.Position, crate.Rotation) = (Tags.Cargo, lost.startPos, lost.startRot);
        lost.Helper?.IsActive = true;
    }

    protected override void TriggerEntered(Collider other)
    {
        if (cargo is not null || other.Tag != Tags.Cargo || other.Node.Get<Cargo>() is not { } crate)
            return;
        Node lastLink = ropes[^1];
        (lastLink.Rotation, lastLink.Position) = (crate.Node.Rotation, crate.Node.Position + crate.FixingPoint);
        hookModel.SetParent(crate.Node);
        hookModel.Position = lastLink.Position;
        (c, cargo) = (crate.Node.Add(new FixedJoint { Connected = Node.Require<Body>() }), crate);
        crate.safeZones.Highlight(true);
        crate.Helper?.IsActive = false;
        crate.Node.Tag = Tags.SavedCargo;
        CGame.cameraManager.ResetTarget();
        CGame.gameManager.CargoOnHeli();
    }
}
