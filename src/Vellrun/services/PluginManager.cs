namespace Vellrun;

/// <summary>
/// The hub through which the game reaches outside services. A manager that is null means that the service is absent, and
/// the shipped game creates none.
/// </summary>
public sealed class PluginManager : Script
{
    private const float ConnectionPollSeconds = 1.5f;
    private const float ControllerPollSeconds = 2f;
    private const float ImmersiveDelaySeconds = 2f;

    private Reachability lastReachability;

    static PluginManager() => ClassState.AtLaunch(() =>
    {
        (Instance, iap, ads, social, analytics, cloudSave) = (null, null, null, null, null, null);
        OnConnectionOpened = OnConnectionClosed = Init = null;
        FlurryApiKey = ANDROID_PublicKey = AdMob_Intersitial_AdUnit = AdMob_RewardedVide_AdUnit = "";
        Array.Fill(Achievements, "");
        Array.Fill(Leaderboards, "");
    });

    public static event Action? OnConnectionOpened;
    public static event Action? OnConnectionClosed;

    public static PluginManager? Instance { get; private set; }
    public static IAPManager? iap { get; set; }
    public static AdManager? ads { get; set; }
    public static SocialManager? social { get; set; }
    public static AnalyticsManager? analytics { get; set; }
    public static CloudSave? cloudSave { get; set; }

    /// <summary>Called once when the hub starts: the place for a deployment to create its managers.</summary>
    public static Action? Init { get; set; }

    public static IReadOnlyDictionary<eIAP, string> IAP_Ids { get; } = new Dictionary<eIAP, string>
    {
        [eIAP.CoinPack1] = "com.morvaine.coinpack1",
        [eIAP.CoinPack2] = "com.morvaine.coinpack2",
        [eIAP.CoinPack3] = "com.morvaine.coinpack3",
        [eIAP.CoinPack4] = "com.morvaine.coinpack4",
        [eIAP.Checkpoint] = IAPItem.IdPrefix + "checkpoints",
        [eIAP.Hind] = IAPItem.IdPrefix + "hind",
        [eIAP.Fuel] = IAPItem.IdPrefix + "fuel",
        [eIAP.CheckpoinSave] = IAPItem.IdPrefix + "freesaves",
        [eIAP.HindFullCPFuel] = IAPItem.IdPrefix + "hindfullservicefuel",
        [eIAP.DoubleReward] = IAPItem.IdPrefix + "2xreward",
        [eIAP.Blockhawk] = IAPItem.IdPrefix + "blockhawk",
        [eIAP.HawkPack] = IAPItem.IdPrefix + "hawkpack",
        [eIAP.SuperPack] = IAPItem.IdPrefix + "superpack",
    };

    /// <summary>
    /// The game service's identifiers by <see cref="eAchievement"/>. Like the keys below, a deployment sets them.
    /// </summary>
    public static string[] Achievements { get; } = new string[Enum.GetValues<eAchievement>().Length];

    public static string[] Leaderboards { get; } = new string[Enum.GetValues<eLeaderboard>().Length];
    public static string FlurryApiKey { get; set; } = "";
    public static string ANDROID_PublicKey { get; set; } = "";
    public static string AdMob_Intersitial_AdUnit { get; set; } = "";
    public static string AdMob_RewardedVide_AdUnit { get; set; } = "";

    internal static bool IsOnline => Device.Current.Reachability != Reachability.NotReachable;

    public void OnConnection() =>
        (lastReachability == Reachability.NotReachable ? OnConnectionClosed : OnConnectionOpened)?.Invoke();

    /// <summary>Watches the connection for as long as it runs. A deployment with managers starts it.</summary>
    public Routine CheckConnection()
    {
        while (true)
        {
            yield return Wait.Seconds(ConnectionPollSeconds);
            if (Device.Current.Reachability != lastReachability)
                NoteConnection();
        }
    }

    public Routine Detection()
    {
        while (true)
        {
            ControlManager.DetectController();
            yield return Wait.RealSeconds(ControllerPollSeconds);
        }
    }

    public Routine ImmersiveMode()
    {
        yield return Wait.Seconds(ImmersiveDelaySeconds);
    }

    /// <summary>The place for a platform's own rating prompt. This edition asks through its dialog instead.</summary>
    public void RateAsk(bool now) { }

    /// <summary>For an adapter's set-up: true when it can go on; otherwise it is called again once the connection opens.</summary>
    internal static bool IsOnlineElseRetry(Action init)
    {
        OnConnectionOpened -= init;
        if (!IsOnline)
            OnConnectionOpened += init;
        return IsOnline;
    }

    /// <summary>For the test adapters: answers after some seconds of game time, as a service would.</summary>
    internal static void AnswerAfter(float seconds, Action answer) => Instance.OrNull()?.CallAfter(seconds, answer);

    protected override void Created()
    {
        if (!Lasting.KeepFirst(this, Instance))
            return;
        Instance = this;
        Logger.Log("Figyelni: android resz1");
        Logger.Log("Figyelni: android end");
        NoteConnection();
        cloudSave?.Initialize();
        Logger.Log("Figyelni: pluginmanager init end");
    }

    protected override void Started()
    {
        if (this == Instance)
            Init?.Invoke();
    }

    private void NoteConnection()
    {
        lastReachability = Device.Current.Reachability;
        OnConnection();
    }
}
