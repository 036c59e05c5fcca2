/*
 * Passes each message to the engine's log only while the switch for its level is on.
 */
namespace Vellrun;

/// <summary>The game's switchable log. All three switches are off in the shipped game.</summary>
public static class Logger
{
    static Logger() => ClassState.AtLaunch(() => enabledLog = enabledError = enabledWarning = false);

    public static bool enabledLog { get; set; }
    public static bool enabledError { get; set; }
    public static bool enabledWarning { get; set; }

    /// <summary>
    /// The caller builds the message before the switch is checked, so costly texts cost the same
    /// when logging is off.
    /// </summary>
    public static void Log(string msg)
    {
        if (enabledLog)
            Engine.Log.Info(msg);
    }

    public static void LogWarning(string msg)
    {
        if (enabledWarning)
            Engine.Log.Warning(msg);
    }

    public static void LogError(string msg)
    {
        if (enabledError)
            Engine.Log.Error(msg);
    }
}
