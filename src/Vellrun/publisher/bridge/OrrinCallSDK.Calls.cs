namespace Vellrun;

// The calls into the SDK. None of its failures reaches a caller.
public partial class OrrinCallSDK
{
    public const string PluginClass = "com.quelbrook.sdk.KelmPlugin";
    public const string NoArgument = "strNull";

    private const string CallFailed = "not find func";
    private const string SampleChannel = """{"CPID":"0000","APPID":"0000","OAID":""}""";

    private static INativePlugin? KelmPlugin;

    public bool loadingDoing { get; private set; }
    public Action? _closeUI { get; private set; }

    public static void KelmCallSDK(string code, params string[]? args)
    {
        Log.Info($"{code}   检查");
        Log.Info($"{code}--------------my--------:{string.Concat((args ?? []).Select(argument => $"{argument},"))}");
        if (code == ADsID.LoadingInterstitial)
            Instance?.loadingDoing = true;
        Call(LogFailure, "KelmCallIOS", WithArguments(code, args));
    }

    /// <summary>The fields of the SDK's answer; there is always a first one.</summary>
    public static string[] KelmCallSDKReturnString(string code, params string[]? args)
    {
        Log.Info($"abc + 查询 {code}");
        return (Call(_ => Log.Info(CallFailed), "KelmCallIOSBackString", WithArguments(code, args)) as string ?? "0").Split(',');
    }

    /// <summary>The channel configuration as JSON.</summary>
    public static string KelmCallIOSBackAppIdCpId() => Call(Log.Error, nameof(KelmCallIOSBackAppIdCpId)) as string ?? SampleChannel;

    /// <summary>The channel logo as Base64 text in pieces.</summary>
    public static string[] KelmCallIOSBackAppIdCpIdArray() =>
        Call(Log.Error, nameof(KelmCallIOSBackAppIdCpIdArray)) as string[] ?? [];

    public static void KelmCallSDKGameProgress(string key, string a1 = "", string a2 = "", string a3 = "", string a4 = "")
    {
        Log.Info($"游戏端进行数据上报：{key}");
        Call(LogFailure, "getGameProgress", key, a1, a2, a3, a4);
    }

    public static void KelmCallSDKGameProgressQorvSDK(string key, string value) =>
        Call(LogFailure, "getGameProgressQorvSDK", key, value);

    /// <summary>
    /// Asks for a state that the SDK sends later. The query replaces one for the same code that is still pending.
    /// </summary>
    public static void SendQueryStateID(string code, GetStateFunc callback)
    {
        listEvent[code] = callback;
        Call(_ => Log.Error("发送查询状态id 出错"), "getAndRe", code, "", "");
    }

    public static void KelmCallSDKAction(Action closeUI, string code)
    {
        Instance?._closeUI = closeUI;
        KelmCallSDK(code, code);
    }

    private static string[] WithArguments(string code, string[]? args) => args switch
    {
        [var a1] => [code, a1, NoArgument],
        [var a1, var a2] => [code, a1, a2],
        _ => [code, NoArgument, NoArgument],
    };

    private static void LogFailure(string failure) => Log.Info(CallFailed + failure);

    private static object? Call(Action<string> reportFailure, string method, params string[] arguments)
    {
        try
        {
            KelmPlugin ??= NativeBridge.Open(PluginClass);
            return KelmPlugin.Call(method, arguments);
        }
        catch (Exception failure)
        {
            reportFailure(failure.Message);
            return null;
        }
    }
}
