namespace Vellrun;

public partial class MyAdsManager
{
    private const string ConfigEncoding = "utf-myen";
    private const int StatusOk = 200;

    /// <summary>The scheme and host of the advert configuration's server. It is empty until a deployment sets it.</summary>
    public static string m_adcfHost { get; set; } = "";

    public static string m_adcfUrl => $"{m_adcfHost}/sdk/yyds";

    public string? m_AppID { get; private set; }
    public string? m_CPID { get; private set; }
    public string? m_OAID { get; private set; }
    public AdConfig? m_CurAdCfg { get; set; }

    /// <summary>Reads the channel configuration from the SDK, whose identifiers hold over the ones given here.</summary>
    public virtual void InitAPPConfig(
        string APPID, string CPID, int logoheight, int logowidth, Action<Texture>? OnLogoCome =
            null, Action<Texture?>? OnAgeTexCome = null)
    {
        if (MySDKWRN.FromJson<AppConfig>(OrrinCallSDK.KelmCallIOSBackAppIdCpId()) is { } channel)
        {
            (m_AppID, m_CPID, m_OAID) = (channel.APPID, channel.CPID, channel.OAID);
            ChannelManager.Init(channel, logoheight, logowidth, OnLogoCome, OnAgeTexCome);
        }
        Log.Info($"my专属测试log------AppID--{m_AppID}----CPID--{m_CPID}----OAID--{m_OAID}");
    }

    public void InitAdConfig() =>
        Run(PostAdUrl(m_adcfUrl, MySDKWRN.Base64.Encode($"cp={m_CPID}&ap={m_AppID}&av=3018&mi={m_OAID}&ve=0&vp=0&api=adconf")));

    public Routine PostAdUrl(string url, string body)
    {
        WebRequest request = Web.Post(url, body, ConfigEncoding);
        while (!request.IsDone)
            yield return Wait.NextFrame;
        TakeAdConfig(request.Answer, "---------请求错误");
    }

    /// <summary>The same request, but it blocks until the answer has come.</summary>
    public void PostData(string url, string body) => TakeAdConfig(Web.Post(url, body, ConfigEncoding).Answer, "发送文件流失败！");

    public ADItem? GetAdConfigByID(string id)
    {
        if (m_CurAdCfg?.ADList is not { } adverts)
            return null;
        ADItem? found = adverts.Find(item => Invariant.ToInt(item?.ID) is { } code && code == Invariant.ToInt(id));
        if (found is null)
            Log.Error($"未查询到广告，请检查后台配置，广告ID是--------{id}");
        return found;
    }

    private static AdConfig? ParseAdConfig(string body)
    {
        string json = System.Net.WebUtility.UrlDecode(MySDKWRN.Base64.Decode(body)) ?? "";

        // The server pads its answer with up to three characters.
        if (json.Contains('?') && json.Length >= 2)
            json = json[..^2];
        return MySDKWRN.FromJson<AdConfig>(json is [.., not '}'] ? json[..^1] : json);
    }

    private void TakeAdConfig(WebAnswer? answer, string failure)
    {
        if (answer is { Status: StatusOk } && ParseAdConfig(answer.Body) is { } config)
            m_CurAdCfg = config;
        else
            Log.Error(failure);
    }
}
