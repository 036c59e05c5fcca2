namespace Vellrun.Tests;

/// <summary>An SDK that notes its calls, has every advert available and sends only the replies that a test makes it send.</summary>
internal sealed class RecordingSdk : INativePlugin
{
    private static readonly Dictionary<string, string> verbs = new()
    {
        ["KelmCallIOS"] = "send",
        ["KelmCallIOSBackString"] = "ask",
        ["getAndRe"] = "query",
        ["getGameProgress"] = "report",
    };

    public List<string> Calls { get; } = [];

    /// <summary>The answer to a method, or a failure thrown in its place.</summary>
    public Func<string, object?> Answer { get; set; } = method => method == "KelmCallIOSBackString" ? "1,30" : null;

    public static void Reply(string message, string argument) => NativeBridge.Send("OrrinCallSDK", message, argument);

    public static void ReplyState(string code, string state, string seconds) =>
        Reply("ThreadGetState", $$"""{"id":"{{code}}","state":"{{state}}","timeInterval":"{{seconds}}"}""");

    public Playthrough Start(Launch? launch = null) =>
        BareGame.Start((launch ?? BareGame.Launch()) with { NativePlugins = _ => this });

    public object? Call(string method, params string[] arguments)
    {
        Calls.Add(verbs.TryGetValue(method, out string? verb) ? $"{verb} {arguments[0]}" : method);
        return Answer(method);
    }

    /// <summary>Exactly these calls were made since the last look.</summary>
    public void Expect(params string[] calls)
    {
        Assert.Equal(calls, Calls);
        Calls.Clear();
    }
}
