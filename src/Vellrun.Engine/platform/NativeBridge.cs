namespace Vellrun.Engine;

/// <summary>A class of the device's own code, whose static methods are called by name.</summary>
public interface INativePlugin
{
    /// <summary>Gives what the method returns, or null. Any call may throw.</summary>
    object? Call(string method, params string[] arguments);
}

/// <summary>A component that takes the named messages which native code sends to its node.</summary>
public interface INativeReceiver
{
    void Receive(string message, string argument);
}

/// <summary>The way to native plugins, and their way back.</summary>
public static class NativeBridge
{
    private static readonly Queue<(string Node, string Message, string Argument)> pending = [];
    private static Func<string, INativePlugin?> plugins = _ => null;

    public static INativePlugin Open(string className) =>
        plugins(className) ?? throw new InvalidOperationException($"This device has no plugin class {className}.");

    /// <summary>For plugins: sends a message to the node with a name. It arrives at the beginning of the next frame.</summary>
    public static void Send(string nodeName, string message, string argument) => pending.Enqueue((nodeName, message, argument));

    internal static void Begin(Func<string, INativePlugin?> devicePlugins)
    {
        pending.Clear();
        plugins = devicePlugins;
    }

    internal static void DeliverMessages()
    {
        // What a receiver's own calls bring back waits for the next frame.
        for (int due = pending.Count; due > 0; due--)
            Log.Guard(pending.Dequeue(), Deliver);
    }

    private static void Deliver((string Node, string Message, string Argument) sent) =>
        Scenes.Find(sent.Node)?.Get<INativeReceiver>()?.Receive(sent.Message, sent.Argument);
}
