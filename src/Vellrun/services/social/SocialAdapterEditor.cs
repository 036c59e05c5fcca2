/*
 * Simulates a game service in memory. Init waits for a connection, switches on the features and
 * signs in again if the stored flag says the player was signed in. Loading and sharing go through
 * Serve, which checks the connection and then the sign-in before it acts and raises the matching
 * event. The list getters return what has been loaded so far, and null before that. Friends should
 * be loaded before leaderboards if the scores are to carry names.
 */
namespace Vellrun;

/// <summary>The test game service, with a fake player, friends, achievements and leaderboards.</summary>
public sealed class SocialAdapterEditor : ISocialAdapter
{
    private const string LoggedInKey = "SocialLoggedIn";
    private const string Offline = "No Connection!";
    private const string SignedOut = "Not logged in!";
    private const float SignInSeconds = 1f;

    private readonly SocialFriend me = new("player_me", "editor");
    private bool initied;
    private bool loggedin;
    private List<SocialFriend>? friends;
    private List<Achievement>? achievements;
    private List<Leaderboard>? leaderboards;

    public override void Init()
    {
        // Init is handed over to be called again when offline, so initied stops a repeated call
        // from signing in a second time.
        if (!PluginManager.IsOnlineElseRetry(Init) || initied)
            return;
        // Must come before the matrix is assigned, because the base version replaces it with an
        // empty one.
        base.Init();
        featureMatrix = new FeatureMatrix(ACHIEVEMENTS: true, LEADERBOARDS: true, SHARE: true, NOTIFICATION: true);
        // Set before the stored sign-in is replayed, since Login refuses while this is false.
        initied = true;
        if (StoredSettings.GetInt(LoggedInKey) == 1)
            Login();
    }

    public override void Login()
    {
        if (!initied)
        {
            Logger.LogError("Not initied!");
            return;
        }
        loggedin = PluginManager.IsOnline;
        if (!loggedin)
        {
            OnLogInFailed("No Connection");
            return;
        }
        PluginManager.AnswerAfter(SignInSeconds, () =>
        {
            // Checked again after the delay: a Logout during that second clears loggedin, and the
            // sign-in is then not announced.
            if (loggedin)
                OnLoggedIn();
        });
        StoredSettings.SetInt(LoggedInKey, 1);
    }

    public override void Logout()
    {
        if (!PluginManager.IsOnline)
        {
            OnLogOutFailed(Offline);
            return;
        }
        loggedin = false;
        OnLoggedOut();
        StoredSettings.SetInt(LoggedInKey, 0);
    }

    public override void LoadFriends() => Serve(OnLoadFriendsFailed, () =>
    {
        friends =
            [new("Rinu", "453245234523"), new("Bexo", "345345334673"), new("Tavo", "234345396ghg"), new("Vuna", "453453535643")];
        OnLoadedFriends();
    });

    public override void LoadAchievements() => Serve(OnLoadAchievementsFailed, () =>
    {
        achievements = [.. Enum.GetValues<eAchievement>().Select(InventAchievement)];
        OnLoadedAchievements();
    });

    public override void LoadLeaderboards() => Serve(OnLoadLeaderboardsFailed, () =>
    {
        // Enum.GetValues returns members in order of value, so mission1 lands at index 0, as the
        // index lookup in the base GetScores requires.
        leaderboards = [.. Enum.GetValues<eLeaderboard>().Select(InventLeaderboard)];
        OnLoadedLeaderboards();
    });

    public override List<Score>? GetScores(eLeaderboard leaderBoard)
    {
        // Only logs; the base method then finds no list and returns null.
        if (leaderboards is null)
            Logger.LogError("Leaderboards are not loaded!");
        return base.GetScores(leaderBoard);
    }

    public override void Share(Dictionary<string, string> pars, Texture? pic) => Serve(OnShareFailed, OnShared);
    public override SocialFriend? GetMe() => IsSignedIn(Logger.Log) ? me : null;
    public override string? GetID() => IsSignedIn(Logger.LogError) ? me.id : null;
    public override bool IsLoggedIn() => loggedin;
    public override bool IsFriendsLoaded() => friends is not null;
    public override List<SocialFriend>? GetFriends() => friends;
    public override List<Achievement>? GetAchievements() => achievements;
    public override List<Leaderboard>? GetLeaderboards() => leaderboards;
    public override void SendEvent(string id, int steps) { }

    /// <summary>
    /// The D format prints the enum's number, so LandOnEveryCheckpoint, with the value 1, becomes
    /// "ach1" and "desc1".
    /// </summary>
    private static Achievement InventAchievement(eAchievement n) =>
        new($"ach{n:D}", $"desc{n:D}", $"zgdfgd{n:D}", Chance.Range(0f, 100f));

    private Leaderboard InventLeaderboard(eLeaderboard n)
    {
        // Created with an empty list first, because each Score needs a reference to its board. If
        // friends aren't loaded, the scores get a null friend and keep it until the boards are
        // loaded again.
        var board = new Leaderboard($"sdfsafasdfas{n:D}", $"leaderboard{n:D}", []);
        board.scores = [new Score(board, friends?[0], score: 10000, rank: 1), new Score(board, friends?[1], score: 1000, rank: 2)];
        return board;
    }

    private void Serve(Action<string> fail, Action serve)
    {
        // Being offline is reported through fail; being signed out is only logged, and no event
        // follows.
        if (!PluginManager.IsOnline)
            fail(Offline);
        else if (IsSignedIn(Logger.LogError))
            serve();
    }

    private bool IsSignedIn(Action<string> complain)
    {
        if (!loggedin)
            complain(SignedOut);
        return loggedin;
    }
}
