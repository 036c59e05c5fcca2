namespace Vellrun.Engine;

/// <summary>
/// Lets one process launch the game many times. A class with class-wide state sets it in one place, from its static
/// constructor: <c>static Shop() => ClassState.AtLaunch(() => visits = 0);</c>
/// </summary>
public static class ClassState
{
    private static readonly List<Action> resets = [];

    /// <summary>Runs the reset now and again at every launch.</summary>
    public static void AtLaunch(Action reset)
    {
        resets.Add(reset);
        reset();
    }

    internal static void Reset()
    {
        foreach (Action reset in resets.ToArray())
            reset();
    }
}
