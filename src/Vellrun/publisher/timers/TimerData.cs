namespace Vellrun;

/// <summary>One timer of the <see cref="TimerScheduler"/>. Times are milliseconds of real time.</summary>
public abstract class AbsTimerData
{
    public uint TimerId { get; set; }

    /// <summary>The period; the timer runs once unless this is above 0.</summary>
    public int Interval { get; set; }

    public ulong NextTick { get; set; }

    public abstract void DoAction();
}

public sealed class TimerData(Action Action) : AbsTimerData
{
    public override void DoAction() => Action();
}

public sealed class TimerData<T>(Action<T> Action, T Arg1) : AbsTimerData
{
    public override void DoAction() => Action(Arg1);
}

public sealed class TimerData<T, U>(Action<T, U> Action, T Arg1, U Arg2) : AbsTimerData
{
    public override void DoAction() => Action(Arg1, Arg2);
}

public sealed class TimerData<T, U, V>(Action<T, U, V> Action, T Arg1, U Arg2, V Arg3) : AbsTimerData
{
    public override void DoAction() => Action(Arg1, Arg2, Arg3);
}
