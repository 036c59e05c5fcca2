/*
 * Looks up the first argument in a table of verbs, passes the rest to the verb found and returns
 * its result as the exit code. A missing or unknown verb prints the choices and returns 2.
 */
namespace Vellrun.Workbench;

/// <summary>The workbench's command line: a verb and its arguments.</summary>
internal static class Program
{
    private static readonly Dictionary<string, Func<string[], int>> Verbs = new()
    {
        ["fly"] = FlyVerb.Run,
        ["campaign"] = CampaignVerb.Run,
        ["sounds"] = SoundsVerb.Run,
        ["shots"] = ShotsVerb.Run,
        ["bench"] = BenchVerb.Run,
    };

    private static int Main(string[] arguments)
    {
        if (arguments.Length > 0 && Verbs.TryGetValue(arguments[0], out Func<string[], int>? verb))
            return verb(arguments[1..]);
        Console.Error.WriteLine($"Give one of these verbs: {string.Join(", ", Verbs.Keys)}.");
        return 2;
    }
}
