namespace Vellrun.Engine;

/// <summary>The engine's log, and the place where the faults of handlers end.</summary>
public static class Log
{
    internal static Action<string> Sink { get; set; } = _ => { };
    internal static bool SurvivesFaults { get; set; }

    public static void Info(string message) => Sink(message);

    public static void Warning(string message) => Sink($"Warning: {message}");

    public static void Error(string message) => Sink($"Error: {message}");

    internal static void Fault(Exception exception) => Sink($"Fault: {exception}");

    /// <summary>Calls a handler. A fault in it is logged and the frame goes on, unless the launch wants faults thrown.</summary>
    internal static void Guard<T>(T target, Action<T> handler)
    {
        try
        {
            handler(target);
        }
        catch (Exception exception) when (SurvivesFaults)
        {
            Fault(exception);
        }
    }
}
