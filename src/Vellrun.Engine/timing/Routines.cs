/*
 * Keeps the routines in one list in the order they were started. Starting one runs it at once up
 * to its first yield; Resume later advances those whose waits are over, with separate passes for
 * ordinary waits and for the frame's end. Ended entries are only marked until Resume sweeps them
 * out, so routines can start or stop others without shifting indices.
 */
namespace Vellrun.Engine;

/// <summary>Names a routine that was started. The default value names none.</summary>
public readonly record struct RunningRoutine(long Id)
{
    public bool IsRunning => Routines.IndexOf(Id) >= 0;

    public void Stop() => Routines.End(Routines.IndexOf(Id));
}

/// <summary>Resumes the routines whose waits are over.</summary>
internal static class Routines
{
    private static readonly List<Entry> entries = [];
    /// <summary>
    /// Ids begin at 1, so the default handle's 0 matches nothing. Clearing leaves the count alone,
    /// so old handles cannot match new routines.
    /// </summary>
    private static long lastId;

    public static void Clear() => entries.Clear();

    public static RunningRoutine Start(Script owner, Routine routine, string? name)
    {
        if (owner.IsGone || !owner.Node.IsActiveInWorld)
            return default;
        var started = new RunningRoutine(++lastId);
        owner.RoutineCount++;
        entries.Add(new Entry(started.Id, owner, routine, name));
        Advance(entries.Count - 1);
        return started;
    }

    public static int IndexOf(long id)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].Id == id && !entries[i].HasEnded)
                return i;
        }
        return -1;
    }

    public static void Stop(Script owner, string? name)
    {
        for (int i = 0; i < entries.Count && owner.RoutineCount > 0; i++)
        {
            if (entries[i].Owner == owner && (name is null || entries[i].Name == name))
                End(i);
        }
    }

    public static void End(int index)
    {
        // Accepts the -1 of a failed search, and keeps a second stop from lowering the owner's
        // count twice.
        if (index < 0 || entries[index].HasEnded)
            return;
        entries[index].Owner.RoutineCount--;
        entries[index] = entries[index] with { HasEnded = true };
    }

    public static void Resume(bool atEndOfFrame)
    {
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            Entry entry = entries[i];
            // A routine advanced in frame 7 resumes in frame 8 at the earliest, even after a wait
            // of 0 seconds. The end-of-frame pass skips that check, so it can finish a wait begun
            // in the same frame.
            if (!entry.HasEnded && entry.Wait.IsForEndOfFrame == atEndOfFrame && entry.Wait.IsOver
                && (atEndOfFrame || entry.LastFrame < Time.FrameCount))
                Advance(i);
        }
        entries.RemoveAll(static entry => entry.HasEnded);
    }

    private static void Advance(int index)
    {
        Routine routine = entries[index].Routine;
        try
        {
            // The entry is read again after the step, so a routine that stopped itself during it
            // stays ended.
            if (routine.MoveNext())
                entries[index] = entries[index] with { Wait = routine.Current, LastFrame = Time.FrameCount };
            else
                End(index);
        }
        catch (Exception exception) when (Log.SurvivesFaults)
        {
            Log.Fault(exception);
            End(index);
        }
    }

    private readonly record struct Entry(long Id, Script Owner, Routine Routine, string? Name)
    {
        public Wait Wait { get; init; }
        public long LastFrame { get; init; }
        public bool HasEnded { get; init; }
    }
}
