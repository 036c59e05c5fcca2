using System.Diagnostics.CodeAnalysis;

namespace Vellrun;

/// <summary>The two ways in which a script becomes the single instance that outlives its scene.</summary>
public static class Lasting
{
    /// <summary>For a creation handler: true for the first copy, which is kept; a later copy's node is destroyed.</summary>
    public static bool KeepFirst(Script copy, [NotNullWhen(false)] Script? first)
    {
        if (first.Exists())
        {
            copy.Node.Destroy();
            return false;
        }
        copy.Node.KeepAcrossScenes();
        return true;
    }

    /// <summary>Puts a script on a node of its own that survives scene changes.</summary>
    public static T Create<T>(string name, T script) where T : Script
    {
        Node node = new Node(name).Spawn();
        node.KeepAcrossScenes();
        return node.Add(script);
    }
}
