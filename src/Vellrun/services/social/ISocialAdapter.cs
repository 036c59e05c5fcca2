/*
 * Defines what SocialManager can ask of a service and carries the service's answers back. The
 * optional operations have base versions that only consult the feature matrix through Gate: a
 * false flag sends a refusal to a failure event or the warning log, and a true flag does nothing,
 * leaving the work to an override. Outcomes leave through the On... methods, which invoke the
 * callbacks of PluginManager.social with this adapter's socialType. The sign-in and sign-out
 * reports also update User.UsesSocial.
 */
namespace Vellrun;

public enum eSocialAdapter { Test, Facebook, Twitter, LINE, WeChat, GameCenter, GooglePlayServices, GameCircle, Steam }

/// <summary>
/// One game service or social network. It refuses what its feature matrix lacks, and reports through the hub's manager.
/// </summary>
public abstract class ISocialAdapter
{
    public eSocialAdapter socialType { get; protected set; }

    /// <summary>
    /// Starts with all flags false, so the gated base operations refuse until a subclass assigns
    /// its own matrix.
    /// </summary>
    protected FeatureMatrix featureMatrix { get; set; } = new();
    protected Dictionary<eLeaderboard, string> leaderboard_Ids { get; private set; } = [];
    protected Dictionary<eAchievement, string> achievement_Ids { get; private set; } = [];
    protected Dictionary<string, string> login_Ids { get; private set; } = [];

    /// <summary>
    /// Read afresh for each report. While it is null the callbacks are skipped, but the sign-in
    /// reports still change User.UsesSocial.
    /// </summary>
    private static SocialManager? Manager => PluginManager.social;

    public FeatureMatrix GetFeatureMatrix() => featureMatrix;
    /// <summary>
    /// Keeps the caller's own dictionary and replaces the earlier one whole; ids from two calls are
    /// not merged. The other two Apply methods do the same.
    /// </summary>
    public void ApplyLeaderboardIds(Dictionary<eLeaderboard, string> ids) => leaderboard_Ids = ids;
    public void ApplyAchievementIds(Dictionary<eAchievement, string> ids) => achievement_Ids = ids;
    public void ApplyLoginIds(Dictionary<string, string> ids) => login_Ids = ids;

    public abstract SocialFriend? GetMe();
    public abstract void Login();
    public abstract void Logout();
    public abstract void LoadFriends();
    public abstract string? GetID();
    public abstract List<SocialFriend>? GetFriends();
    public abstract bool IsLoggedIn();
    public abstract bool IsFriendsLoaded();
    public abstract void SendEvent(string id, int steps);

    /// <summary>
    /// Sets the type to Test and clears the matrix, so an override that calls this must assign its
    /// features afterwards.
    /// </summary>
    public virtual void Init() => (socialType, featureMatrix) = (eSocialAdapter.Test, new FeatureMatrix());
    /// <summary>
    /// Showing has no failure event of its own, so a refusal reaches listeners as a load failure.
    /// </summary>
    public virtual void ShowLeaderboards() => GateLeaderboards(OnLoadLeaderboardsFailed);
    public virtual void LoadLeaderboards() => GateLeaderboards(OnLoadLeaderboardsFailed);
    public virtual void SubmitScore(eLeaderboard leaderboard, long score) => GateLeaderboards(Logger.LogWarning);
    public virtual void ShowAchievements() => GateAchievements(OnLoadAchievementsFailed);
    public virtual void LoadAchievements() => GateAchievements(OnLoadAchievementsFailed);
    public virtual void ReportAchievement(eAchievement achievement, float progress) => GateAchievements(Logger.LogWarning);

    public virtual void Share(Dictionary<string, string> pars, Texture? pic) =>
        Gate(featureMatrix.SHARE, nameof(FeatureMatrix.SHARE), OnShareFailed);

    public virtual void SendNotification(List<SocialFriend> to, Dictionary<string, string> pars) =>
        Gate(featureMatrix.NOTIFICATION, nameof(FeatureMatrix.NOTIFICATION), Logger.LogWarning);

    public virtual void ChallangeFriends(List<SocialFriend> friends, eLeaderboard leaderBoard, long score, string msg) =>
        Gate(featureMatrix.CHALLANGE_FRIENDS, nameof(FeatureMatrix.CHALLANGE_FRIENDS), Logger.LogWarning);

    public virtual List<Achievement>? GetAchievements()
    {
        // The gate only decides whether a warning is logged; the answer is null either way.
        GateAchievements(Logger.LogWarning);
        return null;
    }

    public virtual List<Leaderboard>? GetLeaderboards()
    {
        GateLeaderboards(Logger.LogWarning);
        return null;
    }

    /// <summary>
    /// Uses the enum value as a list index, so GetLeaderboards must return boards in eLeaderboard
    /// order: mission3 has the value 2 and reads the third board. A null or shorter list gives
    /// null.
    /// </summary>
    public virtual List<Score>? GetScores(eLeaderboard leaderBoard) =>
        GetLeaderboards()?.ElementAtOrDefault((int)leaderBoard)?.scores;

    public void OnLoggedIn()
    {
        // Listeners run before the flag changes, so one that reads User.UsesSocial still sees the
        // earlier value.
        Manager?.OnLoggedIn?.Invoke(socialType);
        User.UsesSocial = true;
    }

    public void OnLogInFailed(string error)
    {
        Manager?.OnLogInFailed?.Invoke(socialType, error);
        Logger.Log($"Login failed: {socialType} / {error}");
        User.UsesSocial = false;
    }

    public void OnLoggedOut()
    {
        Manager?.OnLoggedOut?.Invoke(socialType);
        User.UsesSocial = false;
    }

    public void OnLogOutFailed(string error)
    {
        Manager?.OnLogOutFailed?.Invoke(socialType, error);
        User.UsesSocial = false;
    }

    public void OnLoadedFriends() => Manager?.OnLoadedFriends?.Invoke(socialType);
    public void OnLoadFriendsFailed(string error) => Manager?.OnLoadFriendsFailed?.Invoke(socialType, error);
    public void OnLoadedAchievements() => Manager?.OnLoadedAchievements?.Invoke(socialType);
    public void OnLoadAchievementsFailed(string error) => Manager?.OnLoadAchievementsFailed?.Invoke(socialType, error);
    public void OnLoadedLeaderboards() => Manager?.OnLoadedLeaderboards?.Invoke(socialType);
    public void OnLoadLeaderboardsFailed(string error) => Manager?.OnLoadLeaderboardsFailed?.Invoke(socialType, error);
    public void OnShared() => Manager?.OnShared?.Invoke(socialType);
    public void OnShareFailed(string error) => Manager?.OnShareFailed?.Invoke(socialType, error);
    public void OnNotificationCompleted(string result) => Manager?.OnNotification?.Invoke(socialType, result);

    private static void Gate(bool isOffered, string feature, Action<string> refuse)
    {
        // With LEADERBOARDS false, refuse receives "Feature 'LEADERBOARDS' is not available!".
        // Nothing is returned, so the calling method can't tell whether the feature was refused.
        if (!isOffered)
            refuse($"Feature '{feature}' is not available!");
    }

    private void GateLeaderboards(Action<string> refuse) =>
        Gate(featureMatrix.LEADERBOARDS, nameof(FeatureMatrix.LEADERBOARDS), refuse);

    private void GateAchievements(Action<string> refuse) =>
        Gate(featureMatrix.ACHIEVEMENTS, nameof(FeatureMatrix.ACHIEVEMENTS), refuse);

    /// <summary>What a service offers.</summary>
    public sealed record FeatureMatrix(
        bool CHALLANGE_FRIENDS =
            false, bool ACHIEVEMENTS = false, bool LEADERBOARDS = false, bool SHARE = false, bool NOTIFICATION = false);
}
