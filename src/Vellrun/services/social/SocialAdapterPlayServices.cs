/*
 * Keeps the player, friends, achievements and leaderboards of the Android game service, which the
 * getters return directly. Being signed in means that me is not null: a subclass signs the player
 * in by setting it, and the signed-out handler clears it together with User.UsesSocial. The
 * operations here are empty or just log. The GPGManager_ handlers take the service's reports and
 * log them, and a failed authentication ends in the same signed-out state.
 */
namespace Vellrun;

/// <summary>
/// The game's side of the Android game services. The service itself is not part of this edition: a subclass that has it
/// fills the empty operations and the lists, and connects the handlers of its reports.
/// </summary>
public class SocialAdapterPlayServices : ISocialAdapter
{
    private const string LaunchedKey = "FirstLaunchGPS";

    protected SocialFriend? me { get; set; }
    /// <summary>
    /// The lists can't be replaced, only refilled, and the getters hand out these same instances,
    /// so a caller that holds one sees later changes.
    /// </summary>
    protected List<SocialFriend> friends { get; } = [];
    protected List<Achievement> achievements { get; } = [];
    protected List<Leaderboard> leaderboards { get; } = [];

    public static void PostAndRevealAchi(int difference) => Logger.Log("Figyelni:");

    public static void InitAllAchis() { }

    /// <summary>
    /// Doesn't call the base version, which would set the type to Test. With only ACHIEVEMENTS on,
    /// the inherited SendNotification and ChallangeFriends answer with a logged warning.
    /// </summary>
    public override void Init()
    {
        (socialType, featureMatrix) = (eSocialAdapter.GooglePlayServices, new FeatureMatrix(ACHIEVEMENTS: true));
        Logger.Log("gpgs init");
        // The first launch finds 0, stores 1 and doesn't sign in. A later launch finds 1 and signs
        // in only if User.UsesSocial is true, so a player who signed out isn't signed in again.
        if (StoredSettings.GetInt(LaunchedKey) == 0)
            StoredSettings.SetInt(LaunchedKey, 1);
        else if (User.UsesSocial)
            Login();
    }

    /// <summary>
    /// Goes straight to the signed-out handler, so the manager's OnLoggedOut callback isn't invoked
    /// from here.
    /// </summary>
    public override void Logout()
    {
        Logger.Log("gpgs signed out");
        GPGManager_userSignedOutEvent();
    }

    public override void ShowAchievements() => Logger.Log("gpgs show achievements");
    public override void ShowLeaderboards() => Logger.Log("gpgs show achievements");
    public override void SendEvent(string id, int steps) => Logger.Log("gpgs sending event...");
    public override SocialFriend? GetMe() => me;
    public override string? GetID() => me?.id;
    public override bool IsLoggedIn() => me is not null;
    /// <summary>
    /// The list exists from construction, so this doesn't wait for a load.
    /// </summary>
    public override bool IsFriendsLoaded() => true;
    public override List<SocialFriend> GetFriends() => friends;
    public override List<Achievement> GetAchievements() => achievements;
    public override List<Leaderboard> GetLeaderboards() => leaderboards;
    /// <summary>
    /// Friends come with the leaderboards, so a subclass that overrides LoadLeaderboards serves
    /// both calls.
    /// </summary>
    public override void LoadFriends() => LoadLeaderboards();

    public override void Login() { }
    public override void LoadAchievements() { }
    public override void LoadLeaderboards() { }
    public override void SubmitScore(eLeaderboard leaderboard, long score) { }
    public override void ReportAchievement(eAchievement achievement, float progress) { }
    public override void Share(Dictionary<string, string> pars, Texture? pic) { }
    public virtual void OnAuthSuccess(string res) { }
    public virtual void GetEventsList() { }

    /// <summary>
    /// Logs the failure and clears the sign-in state, without invoking the manager's OnLogInFailed.
    /// </summary>
    public void GPGManager_authenticationFailedEvent(string obj)
    {
        Logger.Log($"gpgs Login failed: {socialType} / {obj}");
        GPGManager_userSignedOutEvent();
    }

    /// <summary>
    /// Clears both together, since IsLoggedIn and GetID depend on me while Init depends on the
    /// flag. Afterwards GetID gives null and a new Init skips Login.
    /// </summary>
    public void GPGManager_userSignedOutEvent() => (User.UsesSocial, me) = (false, null);

    /// <summary>
    /// This and the handlers below only log; the achievements and leaderboards lists stay as the
    /// subclass last filled them.
    /// </summary>
    public void GPGManager_unlockAchievementSucceededEvent(string achievementId, bool newlyUnlocked) =>
        Logger.Log($"gpgs unlock achievement succeeded: {achievementId} newlyUnlocked:{newlyUnlocked}");

    public void GPGManager_unlockAchievementFailedEvent(string achievementId, string error) =>
        Logger.Log($"gpgs unlock achievement failed: {achievementId} error:{error}");

    public void GPGManager_incrementAchievementSucceededEvent(string achievementId, bool newlyUnlocked) =>
        Logger.Log($"gpgs increment achievement succeeded: {achievementId} newlyUnlocked:{newlyUnlocked}");

    public void GPGManager_incrementAchievementFailedEvent(string achievementId, string error) =>
        Logger.Log($"gpgs increment achievement failed: {achievementId} error:{error}");

    public void GPGManager_submitScoreSucceededEvent(string leaderboardId, Dictionary<string, object?> scoreReport) =>
        Logger.Log("gpgs submit score succeeded");

    public void GPGManager_submitScoreFailedEvent(string leaderboardId, string error) =>
        Logger.Log($"gpgs submit score failed leaderboard: {leaderboardId} error:{error}");

    public void GPGManager_revealAchievementSucceededEvent(string achievementId) =>
        Logger.Log($"gpgs reveal achievement succeeded: {achievementId}");

    public void GPGManager_revealAchievementFailedEvent(string achievementId, string error) =>
        Logger.Log($"gpgs reveal achievement failed: {achievementId} error: {error}");
}
