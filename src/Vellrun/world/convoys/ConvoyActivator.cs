/*
 * Holds objectToActivate inactive by switching it off in every frame, until a collider enters this
 * node's volume and switches it on.
 */
namespace Vellrun;

/// <summary>Keeps something switched off until its volume is entered.</summary>
public sealed class ConvoyActivator : Script
{
    public Node? objectToActivate { get; init; }
    public bool hit { get; private set; }

    protected override void Enabled()
    {
        if (CGame.gameManager.Exists() && Play.IsInProgress)
            Node.SetParent(null);
    }

    protected override void Frame()
    {
        if (!hit && objectToActivate is { IsActiveInWorld: true })
            objectToActivate.IsActive = false;
    }

    protected override void TriggerEntered(Collider other)
    {
        // Setting hit along with the object stops Frame from switching it off again.
        if (objectToActivate.Exists() && !objectToActivate.IsActiveInWorld)
            (objectToActivate.IsActive, hit) = (true, true);
    }
}
