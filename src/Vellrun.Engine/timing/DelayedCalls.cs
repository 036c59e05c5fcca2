/*
 * Holds delayed calls in the order they were added and makes those whose wait is over, unless
 * their owner is gone. Cancelled and finished entries are blanked and removed only after the loop,
 * which keeps indices steady while calls run.
 */
namespace Vellrun.Engine;

/// <summary>Calls that wait for a moment of game time. Unlike routines they outlast their owner's deactivation.</summary>
internal static class DelayedCalls
{
    private static readonly List<(Script Owner, Wait Wait, Action? Call, string? Name)> calls = [];

    public static void Clear() => calls.Clear();

    public static void Add(Script owner, float seconds, Action call, string? name) =>
        calls.Add((owner, Wait.Seconds(seconds), call, name));

    public static void Cancel(Script owner, string name)
    {
        for (int i = 0; i < calls.Count; i++)
        {
            if (calls[i].Owner == owner && calls[i].Name == name)
                calls[i] = calls[i] with { Call = null };
        }
    }

    public static void MakeDue()
    {
        // The count is fixed beforehand, so a call added during this pass waits for the next.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            if (calls[i] is not { Owner.IsGone: false, Wait.IsOver: true, Call: { } call })
                continue;
            calls[i] = calls[i] with { Call = null };
            Log.Guard(call, static call => call());
        }
        calls.RemoveAll(static entry => entry.Call is null || entry.Owner.IsGone);
    }
}
