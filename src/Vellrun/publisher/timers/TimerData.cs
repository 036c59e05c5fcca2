namespace Vellrun;

/// <summary>One timer of the <see cref="TimerScheduler"/>. Times are milliseconds of real time.</summary>
public abstract class AbsTimerData
{
    public uint TimerId { get; set; }

    /// <summary>The period; the timer runs once unless this is above 0.</summary>
    public int Interval { get; set; }

    public ulong NextTick { get; set; }

    /// <summary>The handler; a replacement has to take the same arguments.</summary>
    public abstract Delegate Action { get; set; }

    public abstract void DoAction();
}

/// <summary>A timer with a handler of a known shape.</summary>
public abstract class AbsTimerData<THandler>(THandler handler) : AbsTimerData where THandler : Delegate
{
    public override Delegate Action
    {
        get => action;
        set => action = (THandler)value;
    }

    protected THandler action { get; private set; } = handler;
}

public sealed class TimerData(Action handler) : AbsTimerData<Action>(handler)
{
    public override void DoAction() => action();
}

public sealed class TimerData<T>(Action<T> handler, T Arg1) : AbsTimerData<Action<T>>(handler)
{
    public override void DoAction() => action(Arg1);
}

public sealed class TimerData<T, U>(Action<T, U> handler, T Arg1, U Arg2) : AbsTimerData<Action<T, U>>(handler)
{
    public override void DoAction() => action(Arg1, Arg2);
}

public sealed class TimerData<T, U, V>(Action<T, U, V> handler, T Arg1, U Arg2, V Arg3) : AbsTimerData<Action<T, U, V>>(handler)
{
    public override void DoAction() => action(Arg1, Arg2, Arg3);
}
