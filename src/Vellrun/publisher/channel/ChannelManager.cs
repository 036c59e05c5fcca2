/*
 * Holds the channel's configuration and pictures, which the game reads through static methods that
 * work on one lasting instance. Init stores the configuration and the two callbacks, then fetches
 * the logo from the SDK within the call and starts DownAgeInfo, which waits for the web answer
 * over later frames. Each callback runs after its result is stored. GetGameLoGo and GetAgeTex
 * return null while there is no picture.
 */
namespace Vellrun;

/// <summary>Keeps the channel configuration, loads its logo and age rating, and words the rights lines.</summary>
public sealed class ChannelManager : Script
{
    private static ChannelManager? instance;

    private Texture? m_GameLogo;
    private Texture? m_AgeSprite;
    private AgeConfig? m_CurAgeCfg;
    private Action<Texture>? m_OnLogoCome;
    private Action<Texture?>? m_OnAgeTexCome;

    static ChannelManager() => ClassState.AtLaunch(() => (instance, m_CurChannelCfg) = (null, null));

    public static ChannelManager Instance => instance ??= Lasting.Create(nameof(ChannelManager), new ChannelManager());
    public static AppConfig? m_CurChannelCfg { get; private set; }

    /// <summary>The logo's size is not kept: the picture brings its own.</summary>
    public static void Init(
        AppConfig? app, int logoHeight, int logoWidth, Action<Texture>? OnLogoCome, Action<Texture?>? OnAgeTexCome)
    {
        (m_CurChannelCfg, Instance.m_OnLogoCome, Instance.m_OnAgeTexCome) = (app, OnLogoCome, OnAgeTexCome);
        DownLoadSprite();
        DownLoadAgeInfo();
    }

    public static string GetGameName() => m_CurChannelCfg?.GAMENAME ?? "";

    public static Texture? GetGameLoGo() => Instance.m_GameLogo;

    public static string GetAgeInfo() => Instance.m_CurAgeCfg?.data?.info ?? "";

    public static Texture? GetAgeTex()
    {
        // Loads only once an age answer is in, and keeps the picture. Age 12 gives
        // AgeSprite/age_12 and missing data gives age_0; after a failed load the next call tries
        // again.
        if (Instance is { m_AgeSprite: null, m_CurAgeCfg: { } answer })
        {
            string path = $"AgeSprite/age_{Invariant.Text(answer.data?.age ?? 0)}";
            Instance.m_AgeSprite = Resources.Load<Texture>(path);
            if (Instance.m_AgeSprite is null)
                Log.Error($"图片加载失败，请检查路径-----{path}");
        }
        return Instance.m_AgeSprite;
    }

    public static string GetCopyright(bool Oneline)
    {
        if (m_CurChannelCfg is not { } channel)
        {
            Log.Error("当前渠道配置为空--------");
            return "";
        }
        // A publication number adds two lines and also keeps the first two items on one line,
        // whatever Oneline says; without it, Oneline false breaks between them.
        bool isPublished = !string.IsNullOrEmpty(channel.CBWH);
        string rights = $"著作权人:{channel.ZZQR}{(Oneline || isPublished ? "  " : "\n")}软著登记号:{channel.RZDJNum}";
        return isPublished ? $"{rights}\n出版单位名称:{channel.CBDW}  审批文号:{channel.SPWH}\n出版物号:{channel.CBWH}" : rights;
    }

    public static void DownLoadSprite()
    {
        // The pieces are joined before decoding, as a cut may fall inside a Base64 group. No
        // configuration or no text leaves the logo as it was, and the callback is not run.
        if (m_CurChannelCfg is null || string.Concat(OrrinCallSDK.KelmCallIOSBackAppIdCpIdArray()) is not { Length: > 0 } text)
            return;
        Log.Info($"----Base64码如下：{text}");
        if (PaintedTexture.Decode("channel logo", MySDKWRN.FromBase64(text) ?? []) is not { } logo)
            return;
        Instance.m_GameLogo = logo;
        Instance.m_OnLogoCome?.Invoke(logo);
    }

    public static void DownLoadAgeInfo() => Instance.Run(DownAgeInfo());

    public static Routine DownAgeInfo()
    {
        if (m_CurChannelCfg?.AGEURL is not { Length: > 0 } address)
            yield break;
        WebRequest request = Web.Get(address);
        while (!request.IsDone)
            yield return Wait.NextFrame;
        if (request.Answer is not { } answer)
            yield break;
        // Stored before GetAgeTex, which reads it. A body that is not valid JSON still counts as
        // an answer: the default AgeConfig has no data, so the badge asked for is age_0.
        Instance.m_CurAgeCfg = MySDKWRN.FromJson<AgeConfig>(answer.Body) ?? new AgeConfig();
        Texture? badge = GetAgeTex();
        Instance.m_OnAgeTexCome?.Invoke(badge);
    }
}
