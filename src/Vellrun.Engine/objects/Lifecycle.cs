/*
 * Keeps scripts listed from Enlist until EndFrame finds them not running. CallRunning first starts
 * the scripts that are waiting and then passes its handler to the running ones. Destruction asked
 * for during the frame is only queued, and EndFrame carries it out before it drops the stopped
 * scripts.
 */
namespace Vellrun.Engine;

/// <summary>Calls the handlers of running scripts in the order in which they began to run, and carries out destruction.</summary>
internal static class Lifecycle
{
    private static readonly List<Script> scripts = [];
    private static readonly List<Script> unstarted = [];
    private static readonly List<Node> doomedNodes = [];
    private static readonly List<Component> doomedComponents = [];

    public static void Clear()
    {
        scripts.Clear();
        unstarted.Clear();
        doomedNodes.Clear();
        doomedComponents.Clear();
    }

    public static void Enlist(Script script)
    {
        script.IsListed = true;
        scripts.Add(script);
        if (!script.WasStarted)
            unstarted.Add(script);
    }

    public static void DestroyAtEndOfFrame(Node node) => doomedNodes.Add(node);

    public static void RemoveAtEndOfFrame(Component component) => doomedComponents.Add(component);

    public static void StartNewScripts()
    {
        // The count is read again at each step, so a script enlisted by a Started handler can
        // still start in this pass.
        for (int i = 0; i < unstarted.Count; i++)
        {
            Script script = unstarted[i];
            if (script.WasStarted || !script.IsRunning)
                continue;
            script.WasStarted = true;
            Log.Guard(script, static script => script.Started());
        }
        unstarted.RemoveAll(static script => script.WasStarted || !script.IsListed);
    }

    public static void CallRunning(Action<Script> handler)
    {
        StartNewScripts();
        for (int i = 0; i < scripts.Count; i++)
        {
            Script script = scripts[i];
            if (script.IsRunning && script.WasStarted)
                Log.Guard(script, handler);
        }
    }

    /// <summary>Calls a handler of every script on a node, enabled or not, for as long as the node stays active.</summary>
    public static void Tell<T>(Node node, T argument, Action<Script, T> handler)
    {
        // A handler that deactivates the node keeps the remaining scripts from being told.
        for (int i = 0; i < node.Components.Count && node.IsActiveInWorld; i++)
        {
            if (node.Components[i] is Script script)
                Log.Guard((script, argument, handler), static call => call.handler(call.script, call.argument));
        }
    }

    public static void EndFrame()
    {
        for (int i = 0; i < doomedNodes.Count; i++)
            doomedNodes[i].DestroyNow();
        // Components doomed by the handlers above are still removed in this call, but a node
        // doomed by the loop below waits for the next EndFrame.
        doomedNodes.Clear();
        for (int i = 0; i < doomedComponents.Count; i++)
            doomedComponents[i].RemoveNow();
        doomedComponents.Clear();
        // The predicate also updates IsListed. A script that stopped and resumed within the frame
        // keeps its place.
        scripts.RemoveAll(static script => !(script.IsListed = script.IsRunning));
    }
}
