/*
 * Compares the pairs that overlap after this step with those of the step before, and turns the
 * difference into calls to scripts. Report swaps the two sets, has Find fill the new one through
 * Test and FindGround, and runs the handlers once that search is over. Pairs are known by the ids
 * of their colliders, so an overlap whose ids no longer match is passed over.
 */
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vellrun.Engine;

/// <summary>
/// Finds what overlaps the triggers after a step and tells the scripts on both colliders' nodes, and for a solid collider
/// also those on its body's node. A collider that is switched off just vanishes from its overlaps, without an exit.
/// </summary>
internal static class Triggers
{
    private static List<Overlap> overlaps = [];
    private static List<Overlap> before = [];
    private static HashSet<(long, long)> keys = [];
    private static HashSet<(long, long)> beforeKeys = [];

    public static void Clear()
    {
        overlaps.Clear();
        keys.Clear();
    }

    public static void Report(List<ConvexCollider> colliders)
    {
        (before, overlaps, beforeKeys, keys) = (overlaps, before, keys, beforeKeys);
        // After the swap this empties the sets from two steps ago and leaves those of the last
        // step alone.
        Clear();
        Find(CollectionsMarshal.AsSpan(colliders));
        // Handlers hear of meetings in the order of the way, a share of 0.3 before 0.7. The ids
        // settle ties.
        overlaps.Sort(static (a, b) => (a.Share, a.Key).CompareTo((b.Share, b.Key)));

        foreach (Overlap overlap in before)
        {
            if (!keys.Contains(overlap.Key))
                overlap.Tell(static (script, other) => script.TriggerExited(other));
        }
        foreach (Overlap overlap in overlaps)
        {
            if (!beforeKeys.Contains(overlap.Key))
                Enter(overlap);
            overlap.Tell(static (script, other) => script.TriggerStayed(other));
        }
        // Comes after the handlers, since Enter still reads SweepStart.
        foreach (ConvexCollider collider in colliders)
        {
            if (collider.IsSwept)
                collider.BeginSweep();
        }
    }

    /// <summary>
    /// The world is a long lane, so in the order of their left edges each collider has only a few neighbours to test.
    /// </summary>
    private static void Find(Span<ConvexCollider> colliders)
    {
        // An insertion sort in the caller's own list, which is still nearly in order from the last
        // step and so needs few swaps.
        for (int i = 1; i < colliders.Length; i++)
        {
            for (int j = i; j > 0 && colliders[j].Reach.Min.X < colliders[j - 1].Reach.Min.X; j--)
                (colliders[j], colliders[j - 1]) = (colliders[j - 1], colliders[j]);
        }
        for (int i = 0; i < colliders.Length; i++)
        {
            ConvexCollider a = colliders[i];
            if (a is { IsSwept: true, IsTrigger: true })
                FindGround(a);
            // The first collider that starts beyond a's right edge ends the search, as the rest
            // start no further left. If a reaches to 5, one that starts at 5 is tested and one at
            // 5.1 stops the loop.
            for (int j = i + 1; j < colliders.Length && colliders[j].Reach.Min.X <= a.Reach.Max.X; j++)
            {
                ConvexCollider b = colliders[j];
                if (!(a.IsTrigger || b.IsTrigger) || !Physics.Layers.Meets(a.Node.Layer, b.Node.Layer))
                    continue;
                // The swept collider goes first, then the trigger, then the higher id, so a pair
                // keeps its key when the sorting turns it round. Two unswept triggers 3 and 7 are
                // (7, 3) either way.
                if ((b.IsSwept, b.IsTrigger, b.Id).CompareTo((a.IsSwept, a.IsTrigger, a.Id)) > 0)
                    Test(b, a);
                else
                    Test(a, b);
            }
        }
    }

    private static void Test(ConvexCollider trigger, ConvexCollider other)
    {
        if (trigger.Node == other.Node || (trigger.Owner is not null && trigger.Owner == other.Owner)
            || Vector3.LessThanAny(trigger.Reach.Max, other.Reach.Min) || Vector3.LessThanAny(other.Reach.Max, trigger.Reach.Min))
            return;
        Vector3 start = trigger.IsSwept ? trigger.SweepStart : trigger.Position, way = trigger.Position - start;
        float share = 0f;
        (Quaternion turn, Quaternion otherTurn) = (trigger.Rotation, other.Rotation);
        bool meets = NarrowPhase.Overlap(trigger.Hull, other.Hull, turn, otherTurn, start, other.Position);
        // An overlap at the start keeps the share of 0. Otherwise the trigger alone is swept,
        // against the other's final place, and a share above 1 lies beyond this step's way.
        if (!meets && way != Vector3.Zero)
        {
            meets = NarrowPhase.Sweep(
                trigger.Hull, other.Hull, turn, otherTurn, start, other.Position, way, JVector.Zero, out _, out _, out _, out share);
        }
        if (meets && share <= 1f)
            Add(new Overlap(trigger, other, (trigger.Id, other.Id), share));
    }

    private static void FindGround(ConvexCollider trigger)
    {
        Vector3 way = trigger.Position - trigger.SweepStart;
        // Only the nearest solid collider counts, so a box in front of the ground hides it.
        // Without a way the ray finds nothing, and the division is not reached. The 0 stands for
        // any mesh, so passing from one to another is no new entry.
        if (Physics.Raycast(trigger.SweepStart, way, way.Length(), Physics.Layers.MaskOf(trigger.Node.Layer), out RayHit hit)
            && hit.Collider is MeshCollider)
            Add(new Overlap(trigger, hit.Collider, (trigger.Id, 0), hit.Distance / way.Length()));
    }

    private static void Add(Overlap overlap)
    {
        keys.Add(overlap.Key);
        overlaps.Add(overlap);
    }

    private static void Enter(Overlap overlap)
    {
        ConvexCollider trigger = overlap.Trigger;
        if (!overlap.StillStands)
            return;
        // Entry handlers see the trigger where it met the other: with a way of 4 and a share of
        // 0.25 it goes back by 3. The same amount is added afterwards, which keeps a move made by
        // a handler, but not if the trigger's id has changed meanwhile.
        Vector3 overshoot = trigger.IsSwept ? (trigger.Position - trigger.SweepStart) * (1f - overlap.Share) : Vector3.Zero;
        if (overshoot != Vector3.Zero)
            trigger.Node.Position -= overshoot;
        overlap.Tell(static (script, other) => script.TriggerEntered(other));
        if (overshoot != Vector3.Zero && trigger.Id == overlap.Key.Trigger)
            trigger.Node.Position += overshoot;
    }

    /// <summary>The share says how far along its way a swept trigger met the other.</summary>
    private readonly record struct Overlap(ConvexCollider Trigger, Collider Other, (long Trigger, long Other) Key, float Share)
    {
        public bool StillStands =>
            Trigger.Id == Key.Trigger && ((Other as ConvexCollider)?.Id ?? 0) == Key.Other && Other.IsRunning;

        public void Tell(Action<Script, Collider> handler)
        {
            if (!StillStands)
                return;
            // Chosen before the first handler runs, since a handler may change the owner.
            Node? bodyNode = Other is ConvexCollider { IsTrigger: false, Owner: { } body } && body.Node != Other.Node
                ? body.Node : null;
            Lifecycle.Tell(Trigger.Node, Other, handler);
            Lifecycle.Tell(Other.Node, Trigger, handler);
            if (bodyNode is not null)
                Lifecycle.Tell(bodyNode, Trigger, handler);
        }
    }
}
