/*
 * Keeps track of which cave things are in: the helicopter holds a list of ids, because it can
 * touch several volumes at once, while a Destructible holds just one.
 */
namespace Vellrun;

/// <summary>The volume of one cave. Only those in the same cave, or both in the open, fight each other.</summary>
public sealed class CaveTrigger : Script
{
    private static int IDs;

    static CaveTrigger() => ClassState.AtLaunch(() => IDs = 0);

    public int id { get; private set; }

    /// <summary>
    /// Counting up before the assignment makes the first id 1, so no cave shares the 0 of Outside.
    /// </summary>
    protected override void Started() => id = ++IDs;

    protected override void TriggerEntered(Collider other)
    {
        if (other.Node != Play.Player.playable)
        {
            other.Node.Get<Destructible>()?.caveID = id;
            return;
        }
        List<int> caves = Play.Player.caveIDs;
        caves.Remove(Play.Outside);
        if (!caves.Contains(id))
            caves.Add(id);
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.Node != Play.Player.playable)
        {
            other.Node.Get<Destructible>()?.caveID = Play.Outside;
            return;
        }
        List<int> caves = Play.Player.caveIDs;
        caves.Remove(id);
        // The list must not end up empty. Leaving cave 1 while still in 2 keeps 2; leaving 2 as
        // well brings back Outside.
        if (caves.Count == 0)
            caves.Add(Play.Outside);
    }
}
