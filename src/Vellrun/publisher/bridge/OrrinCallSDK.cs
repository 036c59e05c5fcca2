/*
 * Starts the publisher's SDK and acts on what it sends back. InitSDK leads through
 * StartAndroidInit to InitAndroid, which stores InitSucced as the action and sends the start
 * command; the SDK's messages enter at Receive, and SDKCallKelm runs that action when the start
 * reply comes. Answers to state queries enter the same way, and ThreadGetState pairs them with the
 * callbacks kept in listEvent. Frame drives the advert clocks and TimerScheduler.
 */
namespace Vellrun;

/// <summary>The bridge to the publisher's native SDK: the start handshake and the SDK's named replies.</summary>
public partial class OrrinCallSDK : Script, INativeReceiver
{
    public const string NodeName = "OrrinCallSDK";

    private const uint FirstLaunchDelayMilliseconds = 120_000;
    private const string ReplyTrace = "ABCDE  收到消息：";

    private static readonly Dictionary<string, GetStateFunc> listEvent = [];

    private Action? InitAndroidAction;
    private uint DelayADsTimer;

    static OrrinCallSDK() => ClassState.AtLaunch(() =>
    {
        (Instance, KelmPlugin, str_902, bOrrinEDITOR) = (null, null, null, false);
        (updateInterval, m_BannerState, m_BannerOpened) = (0f, BannerType.Top, true);
        listEvent.Clear();
    });

    public static OrrinCallSDK? Instance { get; protected set; }

    /// <summary>Mock mode: adverts are drawn by <see cref="BaseAdsShown"/>. Starting the SDK switches it off.</summary>
    public static bool bOrrinEDITOR { get; set; }

    /// <summary>The state of the more-games feature when the SDK started.</summary>
    public static string? str_902 { get; private set; }

    public bool isInitSucced { get; private set; }
    public bool startProtection { get; private set; }
    public string? companyName { get; private set; }

    public virtual void InitSDK()
    {
        Log.Error("---------InitSDK");
        StartAndroidInit();
    }

    public virtual void StartAndroidInit() => InitAndroid(InitSucced);

    public virtual void InitAndroid(Action action)
    {
        Log.Error("----------------!!!!!!!!!!");
        // Stored before the command goes out, because the reply runs whatever is stored here.
        InitAndroidAction = action;
        KelmCallSDK(ADsID.initAndroid);
    }

    /// <summary>Runs when the SDK has answered the start, whether it succeeded or not.</summary>
    public virtual void InitSucced()
    {
        Log.Info($"初始化完成>>>>>>>>>>>>>{isInitSucced}");
        if (isInitSucced)
            Log.Info("初始化安卓成功");
        StartGame();
        KelmCallSDK(ADsID.GameStarted);
    }

    public void StartGame()
    {
        Log.Info("跳转场景");
        startProtection = true;
    }

    public void KaiPing() => SendIfAvailable(ADsID.KaiPing);

    public void InformationBoard() => SendIfAvailable(ADsID.InformationBoard);

    public void StartADsTimer()
    {
        // Anything but 0 means that the wait has been served once. The mark is written only when
        // the two minutes end, so quitting sooner leaves it at 0 and the next run waits again.
        if (StoredSettings.GetInt(PlayerPrefsIDS.CheckFirstInGame) != 0)
            return;
        Log.Info("第一次打开游戏，2分钟之后再开广告");
        DelayADsTimer = TimerScheduler.AddTimer(FirstLaunchDelayMilliseconds, 0, DelayToOpenADs);
    }

    public void DelayToOpenADs()
    {
        TimerScheduler.RemoveTimer(DelayADsTimer);
        StoredSettings.SetInt(PlayerPrefsIDS.CheckFirstInGame, 1);
        Log.Info("2分钟到了开启广告");
    }

    public void test() => Log.Info(" 测试");

    public void Receive(string message, string argument)
    {
        // Messages are matched by method name through nameof, so renaming one of these methods
        // changes the message it answers. An unknown message is ignored.
        Action<string>? handler = message switch
        {
            nameof(SDKCallKelm) => SDKCallKelm,
            nameof(SDKCallKelmNew) => SDKCallKelmNew,
            nameof(ThreadGetState) => ThreadGetState,
            nameof(GetCompanyName) => GetCompanyName,
            _ => null,
        };
        handler?.Invoke(argument);
    }

    /// <summary>A reply whose first field is the code of a finished advert, or the outcome of the start.</summary>
    public virtual void SDKCallKelm(string? s)
    {
        Log.Info(ReplyTrace + s);
        string id = CodeOf(s);
        CloseIfFinished(MyAdsManager.m_MyCurrentVideo, id, "--------激励视频道具下发");
        CloseIfFinished(MyAdsManager.m_MyCurrentInsert, id, "插屏广告关闭");
        if (id is not (ADsID.StartSucceeded or ADsID.StartFailed))
            return;
        // Set before the stored action runs, since InitSucced reads it. The splash request and the
        // action follow on failure too; the more-games state is asked for on success alone.
        isInitSucced = id == ADsID.StartSucceeded;
        KaiPing();
        InitAndroidAction?.Invoke();
        Log.Info($"开屏{id}");
        if (isInitSucced)
            str_902 = MyAdsManager.GetAdState(ADsID.MoreGames)[0];
    }

    /// <summary>Pauses and resumes the game around the timed interstitial.</summary>
    public virtual void SDKCallKelmNew(string? s)
    {
        Log.Info(ReplyTrace + s);
        if (string.IsNullOrEmpty(s))
            return;
        string[] fields = s.Split('_');
        Log.Info($"SDKCallKelm.strs[0]:{fields[0]}");
        // Fields are split at underscores: 106_203_1 stops game time, while 106_203_2 or 106_203_3
        // sets it running, turns the timed interstitial on and zeroes its clock. Further fields
        // are allowed.
        if (fields is [ADsID.InsertAD_01, "203", "1", ..])
            Time.Scale = 0f;
        else if (fields is [ADsID.InsertAD_01, "203", "2" or "3", ..])
            (Time.Scale, m_FiftyAd, fiftyTime) = (1f, false, 0f);
    }

    public void ThreadGetState(string json)
    {
        // The callback leaves the table before it runs, so it may query the same code again
        // without losing the new entry. Bad JSON, a missing id and a code with no pending query
        // all end in the error log.
        if (MySDKWRN.FromJson<MySDKWRN.Data>(json) is { id: { } code } answer && listEvent.Remove(code, out GetStateFunc? callback))
            callback(answer);
        else
            Log.Error("异步查询状态 出错");
    }

    public void GetCompanyName(string name) => companyName = name;

    /// <summary>
    /// The reply 801|0 gives 801, a text without a bar gives itself, and null gives an empty text.
    /// </summary>
    protected static string CodeOf(string? reply) => (reply ?? "").Split('|')[0];

    protected override void Created() => Node.KeepAcrossScenes();

    protected override void Frame()
    {
        // A developer's stand-in for the SDK's answer. The shipped game, whose logger is off, does not hear it.
        if (Logger.enabledLog && Input.WentDown(Key.X))
            SDKCallKelm($"{ADsID.StartSucceeded}|0");
        TimeManager();
        if (!m_FiftyAd)
            StartFifty();
        TimerScheduler.Tick();
    }

    private static void SendIfAvailable(string code)
    {
        if (MySDKWRN.IsAvailable(MyAdsManager.GetAdState(code)[0]))
            KelmCallSDK(code);
    }

    private static void CloseIfFinished(MyADBase? advert, string finishedCode, string trace)
    {
        // With no current advert the left side is null, which differs from the code because CodeOf
        // never returns null; past this test the advert is present.
        if (advert?.m_AdID != finishedCode)
            return;
        Log.Info(trace);
        advert.Close();
    }
}
