/*
 * Entries live in one list ordered as a heap, with the next to leave in slot 1. Enqueue appends an
 * entry and lets it rise, while Dequeue and Remove share Take, which fills the gap with the last
 * entry and restores the order. The class does no locking, so TimerScheduler wraps its calls in a
 * lock of its own.
 */
namespace Vellrun;

public sealed record KeyedPriorityQueueHeadChangedEventArgs<V>(V? OldFirstElement, V? NewFirstElement);

/// <summary>A binary heap whose entries can also be removed by key. The smallest priority is the highest, and ties rise.</summary>
public sealed class KeyedPriorityQueue<K, V, P>
{
    private const int Head = 1;

    // Slot 0 is a placeholder, so that the children of slot i are 2i and 2i + 1.
    private readonly List<HeapNode> heap = [default];
    private readonly Comparer<P> priorityComparer = Comparer<P>.Default;

    public event EventHandler<KeyedPriorityQueueHeadChangedEventArgs<V>>? FirstElementChanged;

    public int Count => heap.Count - 1;
    public IReadOnlyList<K> Keys => [.. heap.Skip(Head).Select(node => node.Key)];
    public IReadOnlyList<V> Values => [.. heap.Skip(Head).Select(node => node.Value)];

    public V? Peek() => Count > 0 ? heap[Head].Value : default;

    public void Enqueue(K Key, V Value, P Priority)
    {
        V? oldHead = Peek();
        heap.Add(new HeapNode(Key, Value, Priority));
        // With the placeholder in slot 0, Count is also the slot of the entry just added.
        SiftUp(Count);
        ReportHead(oldHead);
    }

    public V? Dequeue()
    {
        V? head = Count > 0 ? Take(Head) : default;
        ReportHead(default);
        return head;
    }

    public V? Remove(K Key)
    {
        // This scans the heap in slot order, so the cost grows with Count, and of duplicate keys
        // the first slot found goes.
        int slot = heap.FindIndex(Head, node => EqualityComparer<K>.Default.Equals(node.Key, Key));
        if (slot < 0)
            return default;
        V? oldHead = Peek();
        V removed = Take(slot);
        ReportHead(oldHead);
        return removed;
    }

    /// <summary>The first matching value, depth first, among those at least as high as a priority.</summary>
    public V? FindByPriority(P Priority, Predicate<V> match) =>
        Search(Head, Priority, match) is { } slot ? heap[slot].Value : default;

    public void Clear() => heap.RemoveRange(Head, Count);

    private int? Search(int slot, P priority, Predicate<V> match)
    {
        // No child is higher than its parent, so a slot below the limit rules out its whole
        // subtree. With priority 1 at the head, 5 and 3 beneath it and a limit of 3, slot 2 is
        // skipped and slot 3 can still match.
        if (slot > Count || !IsHigher(heap[slot].Priority, priority))
            return null;
        return match(heap[slot].Value) ? slot : Search(2 * slot, priority, match) ?? Search(2 * slot + 1, priority, match);
    }

    private V Take(int slot)
    {
        V taken = heap[slot].Value;
        Swap(slot, Count);
        heap.RemoveAt(Count);
        // The entry moved into the gap may come from another branch, so it can belong higher or
        // lower. If it rose, the old parent now in this slot already precedes everything beneath.
        // If the last slot was taken, slot exceeds Count and nothing needs to move.
        if (slot <= Count && SiftUp(slot) == slot)
            SiftDown(slot);
        return taken;
    }

    private int SiftUp(int slot)
    {
        for (; slot > Head && IsHigher(heap[slot].Priority, heap[slot / 2].Priority); slot /= 2)
            Swap(slot, slot / 2);
        return slot;
    }

    private void SiftDown(int slot)
    {
        int highest = slot;
        // The bound covers slots with one child or none: with Count 4, slot 2 looks only at slot
        // 4, and slot 3 at nothing.
        for (int child = 2 * slot; child <= Math.Min(2 * slot + 1, Count); child++)
        {
            if (IsHigher(heap[child].Priority, heap[highest].Priority))
                highest = child;
        }
        if (highest == slot)
            return;
        Swap(slot, highest);
        SiftDown(highest);
    }

    private bool IsHigher(P priority, P other) => priorityComparer.Compare(priority, other) < 1;

    private void Swap(int a, int b) => (heap[a], heap[b]) = (heap[b], heap[a]);

    private void ReportHead(V? oldHead)
    {
        if (!EqualityComparer<V>.Default.Equals(oldHead, Peek()))
            FirstElementChanged?.Invoke(this, new(oldHead, Peek()));
    }

    private readonly record struct HeapNode(K Key, V Value, P Priority);
}
