/*
 * Turns the solver's contacts into single began and ended calls on scripts. Find collects the
 * pairs that touch now and keeps the previous collection; Report compares the two, so it must run
 * before the next Find. Lists set the order of calls, sets answer lookups.
 */
using Jitter2.Dynamics;

namespace Vellrun.Engine;

/// <summary>Tells scripts when their body or fixed collider begins and ceases to touch another.</summary>
internal static class Contacts
{
    private static List<Pair> touching = [];
    private static List<Pair> before = [];
    private static HashSet<Pair> touchingSet = [];
    private static HashSet<Pair> beforeSet = [];

    /// <summary>
    /// Pairs forgotten here get no ended call after the next Find, which swaps in the emptied
    /// collection as the previous one.
    /// </summary>
    public static void Clear()
    {
        touching.Clear();
        touchingSet.Clear();
    }

    public static void Find(List<Body> bodies)
    {
        (before, touching, beforeSet, touchingSet) = (touching, before, touchingSet, beforeSet);
        Clear();
        foreach (Body body in bodies)
        {
            foreach (Arbiter arbiter in body.Simulated!.Contacts)
            {
                // Two listed bodies both hold their shared arbiter; ordering by id keeps the pair
                // equal, so the set drops the repeat.
                var pair = arbiter.Body1.RigidBodyId < arbiter.Body2.RigidBodyId
                    ? new Pair(arbiter.Body1, arbiter.Body2)
                    : new Pair(arbiter.Body2, arbiter.Body1);
                // An arbiter without a contact point in use does not count as touching.
                if ((arbiter.Handle.Data.UsageMask & ContactData.MaskContactAll) != 0 && touchingSet.Add(pair))
                    touching.Add(pair);
            }
        }
    }

    public static void Report()
    {
        foreach (Pair pair in before)
        {
            if (!touchingSet.Contains(pair))
                pair.Tell(static (script, other) => script.ContactEnded(other));
        }
        foreach (Pair pair in touching)
        {
            if (!beforeSet.Contains(pair))
                pair.Tell(static (script, other) => script.ContactBegan(other));
        }
    }

    private readonly record struct Pair(RigidBody A, RigidBody B)
    {
        public void Tell(Action<Script, Node> handler)
        {
            // Either body may have been removed since the pair was found.
            if (!A.IsValid || !B.IsValid || A.Tag is not Component a || B.Tag is not Component b)
                return;
            Lifecycle.Tell(a.Node, b.Node, handler);
            Lifecycle.Tell(b.Node, a.Node, handler);
        }
    }
}
