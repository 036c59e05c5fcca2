/*
 * AddTimer wraps a handler and its arguments in a timer, GetTimerData stamps it with an id and a
 * due time, and the queue orders timers by that time. Tick takes the due ones off one by one, puts
 * repeating ones back and runs the handlers. Nothing runs unless Tick is called.
 */
namespace Vellrun;

/// <summary>
/// Delays and repeats actions by milliseconds of real time. Handlers run outside the lock, so they may add and remove
/// timers.
/// </summary>
public static class TimerScheduler
{
    private static readonly KeyedPriorityQueue<uint, AbsTimerData, ulong> queue = new();
    private static readonly Lock queueLock = new();
    private static uint nextTimerId;

    static TimerScheduler() => ClassState.AtLaunch(Reset);

    private static uint Now => (uint)(Time.RealNow * 1000d);

    public static uint AddTimer(uint delay, int Interval, Action Handler) =>
        AddTimer(GetTimerData(new TimerData(Handler), delay, Interval));

    public static uint AddTimer<T>(uint delay, int Interval, Action<T> Handler, T arg1) =>
        AddTimer(GetTimerData(new TimerData<T>(Handler, arg1), delay, Interval));

    public static uint AddTimer<T, U>(uint delay, int Interval, Action<T, U> Handler, T arg1, U arg2) =>
        AddTimer(GetTimerData(new TimerData<T, U>(Handler, arg1, arg2), delay, Interval));

    public static uint AddTimer<T, U, V>(uint delay, int Interval, Action<T, U, V> Handler, T arg1, U arg2, V arg3) =>
        AddTimer(GetTimerData(new TimerData<T, U, V>(Handler, arg1, arg2, arg3), delay, Interval));

    public static uint AddTimer(object first, object second) =>
        throw new NotImplementedException("A timer needs a delay, an interval and a handler.");

    /// <summary>
    /// The queue reads TimerId and NextTick here, so both have to be set first, as GetTimerData
    /// does.
    /// </summary>
    public static uint AddTimer(AbsTimerData Data)
    {
        lock (queueLock)
            queue.Enqueue(Data.TimerId, Data, Data.NextTick);
        return Data.TimerId;
    }

    /// <summary>
    /// The extra 1 puts even a delay of 0 past the current millisecond. A timer that a handler adds
    /// during Tick therefore waits for a later Tick and cannot keep the loop going.
    /// </summary>
    public static T GetTimerData<T>(T Data, uint delay, int Interval) where T : AbsTimerData
    {
        (Data.Interval, Data.TimerId, Data.NextTick) = (Interval, ++nextTimerId, (ulong)delay + Now + 1);
        return Data;
    }

    public static void RemoveTimer(uint TimerId)
    {
        lock (queueLock)
            queue.Remove(TimerId);
    }

    /// <summary>Runs every due timer; one that repeats runs once for each period that it has missed.</summary>
    public static void Tick()
    {
        uint tick = Now;
        while (TakeDue(tick) is { } timer)
        {
            if (timer.Interval > 0)
            {
                // The period is added to the due time, not to the present. With an interval of
                // 100, due at 1000 and a tick of 1250, it runs for 1000, 1100 and 1200 and is next
                // due at 1300.
                timer.NextTick += (uint)timer.Interval;
                // Queued again before the handler runs, so a handler can stop its own timer with
                // RemoveTimer.
                AddTimer(timer);
            }
            timer.DoAction();
        }
    }

    public static void Reset()
    {
        nextTimerId = 0;
        lock (queueLock)
            queue.Clear();
    }

    private static AbsTimerData? TakeDue(uint tick)
    {
        // On an empty queue the comparison with null is false, which ends Tick's loop. One lock
        // spans the look and the removal, so the timer checked is the one taken.
        lock (queueLock)
            return queue.Peek()?.NextTick <= tick ? queue.Dequeue() : null;
    }
}
