/*
 * Fronts the registered game services: a call either names a service by its key or leaves it out
 * to use defaultAdapter. Keyed calls look the adapter up with Find, which logs an absent key, and
 * the caller then gets null, false or no action. Load and sign-in results don't come back as
 * return values; adapters deliver them through the Action properties, which they reach by way of
 * PluginManager.social. Listeners therefore subscribe here before they start an operation.
 */
using System.Runtime.CompilerServices;

namespace Vellrun;

/// <summary>Hands sign-in, friends, achievements and leaderboards to one game service by its key, or to the default one.</summary>
public sealed class SocialManager
{
    /// <summary>The progress that unlocks an achievement, and the one that adds a step to it.</summary>
    public const float Unlock = 100f, OneStep = 1f;

    /// <summary>
    /// Runs Init on the adapters given. Nothing else can reach this object until the constructor
    /// ends, so a report raised inside Init can't arrive at callbacks set on it; a delayed one,
    /// such as the sign-in answer of SocialAdapterEditor, can.
    /// </summary>
    public SocialManager(Dictionary<eSocialAdapter, ISocialAdapter> adapters)
    {
        SocialAdapters = adapters;
        foreach (ISocialAdapter adapter in adapters.Values)
            adapter.Init();
    }

    /// <summary>
    /// The caller's own dictionary. An adapter added to it later will be found by key, but its Init
    /// isn't run here.
    /// </summary>
    public Dictionary<eSocialAdapter, ISocialAdapter> SocialAdapters { get; }
    /// <summary>
    /// Begins as Test, the enum's zero value, until SetDefaultAdapter or a keyed Login changes it.
    /// </summary>
    public eSocialAdapter defaultAdapter { get; private set; }

    /// <summary>
    /// These are plain delegate properties rather than events: += adds a listener, while = drops
    /// those already there. The first argument is the socialType of the adapter that reports.
    /// </summary>
    public Action<eSocialAdapter>? OnLoggedIn { get; set; }
    public Action<eSocialAdapter, string>? OnLogInFailed { get; set; }
    public Action<eSocialAdapter>? OnLoggedOut { get; set; }
    public Action<eSocialAdapter, string>? OnLogOutFailed { get; set; }
    public Action<eSocialAdapter>? OnLoadedFriends { get; set; }
    public Action<eSocialAdapter, string>? OnLoadFriendsFailed { get; set; }
    public Action<eSocialAdapter>? OnLoadedAchievements { get; set; }
    public Action<eSocialAdapter, string>? OnLoadAchievementsFailed { get; set; }
    public Action<eSocialAdapter>? OnLoadedLeaderboards { get; set; }
    public Action<eSocialAdapter, string>? OnLoadLeaderboardsFailed { get; set; }
    public Action<eSocialAdapter>? OnShared { get; set; }
    public Action<eSocialAdapter, string>? OnShareFailed { get; set; }
    public Action<eSocialAdapter, string>? OnNotification { get; set; }

    /// <summary>
    /// Accepts a key that isn't registered; that shows only in later calls, which find no adapter.
    /// </summary>
    public void SetDefaultAdapter(eSocialAdapter adapter)
    {
        Logger.Log($"Adapter setting default to {adapter}");
        defaultAdapter = adapter;
    }

    public void Login() => Login(defaultAdapter);

    public void Login(eSocialAdapter adapter)
    {
        // Changed before the outcome is known, so the service stays the default even if the
        // sign-in fails or the key isn't registered. Later calls without a key then go to it.
        defaultAdapter = adapter;
        Find(adapter)?.Login();
    }

    /// <summary>
    /// Looks the default up without Find, so an absent default adapter gives null with no error
    /// logged, unlike the keyed overload. GetFriends works the same way.
    /// </summary>
    public SocialFriend? GetMe() => SocialAdapters.GetValueOrDefault(defaultAdapter)?.GetMe();
    public SocialFriend? GetMe(eSocialAdapter adapter) => Find(adapter)?.GetMe();

    public List<SocialFriend>? GetFriends() => SocialAdapters.GetValueOrDefault(defaultAdapter)?.GetFriends();
    public List<SocialFriend>? GetFriends(eSocialAdapter adapter) => Find(adapter)?.GetFriends();

    public void Logout() => Logout(defaultAdapter);
    public void Logout(eSocialAdapter adapter) => Find(adapter)?.Logout();

    public void LoadFriends() => LoadFriends(defaultAdapter);
    public void LoadFriends(eSocialAdapter adapter) => Find(adapter)?.LoadFriends();

    public void ShowLeaderboards() => ShowLeaderboards(defaultAdapter);
    public void ShowLeaderboards(eSocialAdapter adapter) => Find(adapter)?.ShowLeaderboards();

    public void ShowAchievements() => ShowAchievements(defaultAdapter);
    public void ShowAchievements(eSocialAdapter adapter) => Find(adapter)?.ShowAchievements();

    public string? GetID() => GetID(defaultAdapter);
    public string? GetID(eSocialAdapter adapter) => Find(adapter)?.GetID();

    public void Share(Dictionary<string, string> pars, Texture? pic) => Share(defaultAdapter, pars, pic);
    public void Share(eSocialAdapter adapter, Dictionary<string, string> pars, Texture? pic) =>
        Find(adapter)?.Share(pars, pic);

    public void SendNotification(List<SocialFriend> to, Dictionary<string, string> pars) =>
        SendNotification(defaultAdapter, to, pars);
    public void SendNotification(eSocialAdapter adapter, List<SocialFriend> to, Dictionary<string, string> pars) =>
        Find(adapter)?.SendNotification(to, pars);

    public bool IsLoggedIn() => IsLoggedIn(defaultAdapter);
    /// <summary>
    /// A service that isn't registered counts as signed out, after Find has logged it.
    /// </summary>
    public bool IsLoggedIn(eSocialAdapter adapter) => Find(adapter)?.IsLoggedIn() ?? false;

    public bool IsFriendsLoaded() => IsFriendsLoaded(defaultAdapter);
    public bool IsFriendsLoaded(eSocialAdapter adapter) => Find(adapter)?.IsFriendsLoaded() ?? false;

    public void LoadLeaderboards() => LoadLeaderboards(defaultAdapter);
    public void LoadLeaderboards(eSocialAdapter adapter) => Find(adapter)?.LoadLeaderboards();

    public void LoadAchievements() => LoadAchievements(defaultAdapter);
    public void LoadAchievements(eSocialAdapter adapter) => Find(adapter)?.LoadAchievements();

    public void SubmitScore(eLeaderboard leaderboard, long score) => SubmitScore(defaultAdapter, leaderboard, score);
    public void SubmitScore(eSocialAdapter adapter, eLeaderboard leaderboard, long score) =>
        Find(adapter)?.SubmitScore(leaderboard, score);

    /// <summary>
    /// Progress is passed on unchanged, so its meaning rests with the adapter; callers use Unlock
    /// (100) or OneStep (1) for the two usual cases.
    /// </summary>
    public void ReportAchievement(eAchievement achievement, float progress) =>
        ReportAchievement(defaultAdapter, achievement, progress);
    public void ReportAchievement(eSocialAdapter adapter, eAchievement achievement, float progress) =>
        Find(adapter)?.ReportAchievement(achievement, progress);

    public void ChallangeFriends(List<SocialFriend> friends, eLeaderboard leaderBoard, long score, string msg) =>
        ChallangeFriends(defaultAdapter, friends, leaderBoard, score, msg);
    public void ChallangeFriends(
        eSocialAdapter adapter, List<SocialFriend> friends, eLeaderboard leaderBoard, long score, string msg) =>
        Find(adapter)?.ChallangeFriends(friends, leaderBoard, score, msg);

    public List<Achievement>? GetAchievements() => GetAchievements(defaultAdapter);
    public List<Achievement>? GetAchievements(eSocialAdapter adapter) => Find(adapter)?.GetAchievements();

    public List<Leaderboard>? GetLeaderboards() => GetLeaderboards(defaultAdapter);
    public List<Leaderboard>? GetLeaderboards(eSocialAdapter adapter) => Find(adapter)?.GetLeaderboards();

    /// <summary>
    /// Null can mean an unregistered service, boards not loaded yet, or a leaderboard beyond the
    /// end of the list.
    /// </summary>
    public List<Score>? GetScores(eLeaderboard leaderboard) => GetScores(defaultAdapter, leaderboard);
    public List<Score>? GetScores(eSocialAdapter adapter, eLeaderboard leaderboard) => Find(adapter)?.GetScores(leaderboard);

    /// <summary>
    /// Goes to GooglePlayServices whatever the default is, and does nothing, without a log, when
    /// that adapter isn't registered.
    /// </summary>
    public void SendEvent(string id, int steps) =>
        SocialAdapters.GetValueOrDefault(eSocialAdapter.GooglePlayServices)?.SendEvent(id, steps);

    /// <summary>
    /// The compiler fills operation with the name of the calling method, so callers leave it out.
    /// If Steam isn't registered, Logout(Steam) logs "Adapter Steam not found! Logout".
    /// </summary>
    private ISocialAdapter? Find(eSocialAdapter key, [CallerMemberName] string operation = "")
    {
        if (!SocialAdapters.TryGetValue(key, out ISocialAdapter? adapter))
            Logger.LogError($"Adapter {key} not found! {operation}");
        return adapter;
    }
}
