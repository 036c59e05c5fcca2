/*
 * Ends missions by winning or losing and checks the stars, coins, progress, leaderboard scores,
 * achievements and screens that follow. Most tests set up an Airfield, bring the flight to the
 * wanted moment with FlyFor, and end it through Win, a direct change of state or a loss. Profile
 * figures are often read after a reload, so that they prove what was saved and not just what was
 * in memory. Calls to the game service land as text lines in the list of things heard, once the
 * setup callback has signed in.
 */
using static Vellrun.GameManager.eState;
using static Vellrun.HelicopterInfo.eType;
using static Vellrun.Tests.Airfield;
using static Vellrun.Tests.Aloft;

namespace Vellrun.Tests;

/// <summary>What a won or lost mission leaves in the profile and tells the game service.</summary>
public sealed class ResultRecordTests
{
    /// <summary>
    /// Rescue, IronBird, BeforeIronBird and Search are numbers as Sortie takes them, while Level is
    /// the profile's index, one higher.
    /// </summary>
    private const int Level = Rescue + 1, IronBird = 30, BeforeIronBird = 29, Search = 4;

    /// <summary>A frame of a sixteenth of a second adds up to whole seconds without rounding.</summary>
    private const int ExactFrames = 16;

    private const string NoAmmo = "CompleteMissionWithNoAmmo 100";

    /// <summary>The achievements that a result can report; the world reports others on its own.</summary>
    private static readonly string[] OfResults =
        ["CompleteMissionWithNoAmmo", "CompleteAttackWithCargo", "CompleteLastMissionWithoutRespawn", "DestroyHeliInTutorial"];

    /// <summary>
    /// xUnit makes a new instance for each case, so the list starts empty every time.
    /// </summary>
    private readonly List<string> heard = [];

    /// <summary>
    /// The space after the name stops it from matching a longer name that begins the same way.
    /// </summary>
    private IEnumerable<string> Achievements =>
        heard.Where(line => Array.Exists(OfResults, name => line.StartsWith(name + " ", StringComparison.Ordinal)));

    /// <summary>The first mission's limit is 80 s, and its reward 1500 coins whether the time star is earned or not.</summary>
    [Theory]
    [InlineData(0, true, 0b111)]
    [InlineData(1, false, 0b101)]
    public void The_time_star_is_earned_up_to_the_limit_itself(int framesOver, bool hasStar, int stars)
    {
        var field = new Airfield(new Sortie(Rescue) { FramesPerSecond = ExactFrames });
        int coins = User.coins;
        // One frame over makes 80.0625 s, the shortest flight that misses the star.
        FlyFor(field, 80f + framesOver / (float)ExactFrames);

        Manager.ChangeState(success);
        field.Game.WaitUntil(() => CGame.popupLayer.missionCompletedGUI is not null, "the completed screen");

        Assert.True(User.Missionrewards[Level] == stars,
            $"Stars {Convert.ToString(User.Missionrewards[Level], 2)}, not {Convert.ToString(stars, 2)}, after {Manager.elapsedTime} s.");
        Assert.True(User.coins - coins == 1500, $"The win paid {User.coins - coins} coins, not the whole reward of 1500.");
        MissionCompletedGUI screen = CGame.popupLayer.missionCompletedGUI!;
        // The screen's stars count from 0, so index 1 is the time star, worth 2 in the profile.
        Assert.Equal(hasStar, screen.stars[1].IsActive);
        Assert.Contains(Wording.Clock(User.GetMissionTime(Level)), screen.bestTime.Text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(Rescue + 1, Rescue + 1, Rescue + 2)]
    [InlineData(Rescue + 5, Rescue + 1, Rescue + 1)]
    public void A_start_marks_the_mission_played_last_and_a_first_win_marks_the_next_one(int reached, int started, int afterWin)
    {
        // The 9 is a mark that the start has to overwrite. In the second case a later mission is
        // already open, so the win moves neither figure.
        var field = new Airfield(new Sortie(started - 1), (_, _) => (User.ActLevel, User.LastLevelPlayed) = (reached, 9));
        Assert.Equal(started, User.LastLevelPlayed);

        Win(field);
        Player.ReloadProfile();

        Figures.Expect(("the mission played last", afterWin, User.LastLevelPlayed),
            ("the highest mission open", Math.Max(reached, afterWin), User.ActLevel));
    }

    [Fact]
    public void A_replay_pays_a_quarter_of_the_reward_rounded_up_and_brings_the_rating_ask_nearer()
    {
        const int SecondMission = 2;
        // A star value of 1 marks the mission as won before, which makes this win a replay.
        var field = new Airfield(new Sortie(SecondMission), (_, _) => User.Missionrewards[SecondMission + 1] = 1);
        (int coins, int rateAsk) = (User.coins, User.nextRateAsk);
        Assert.Equal(1750f, Manager.mission.RewardComplete);
        Manager.CollectedCoins = 30;

        Win(field);
        Assert.Equal(rateAsk - 1, User.nextRateAsk);
        Player.ReloadProfile();

        // A quarter of 1750 is 437.5, rounded up to 438; the 30 coins picked up are added whole,
        // not quartered.
        Assert.Equal(438 + 30, User.coins - coins);
    }

    [Fact]
    public void A_tutorial_win_pays_only_the_coins_picked_up_and_opens_its_own_screen()
    {
        var game = new Playthrough();
        game.LoadTheTutorial();
        (int coins, int rateAsk) = (User.coins, User.nextRateAsk);
        // These 30 coins are all that the win may add: the tutorial pays no reward, earns no stars
        // and leaves the count to the rating ask as it was.
        Manager.CollectedCoins = 30;

        Player.WinTheTutorialPastItsLessons();
        game.WaitUntil(CGame.popupLayer.IsTutorialSuccessOpen, "the tutorial's success screen");
        Player.ReloadProfile();

        Figures.Expect(("coins in the profile", coins + 30, User.coins),
            ("wins left until the rating is asked", rateAsk, User.nextRateAsk),
            ("the first mission's stars", 0, User.Missionrewards[1]));
        Assert.Null(CGame.popupLayer.missionCompletedGUI);
    }

    [Fact]
    public void The_tutorial_is_flown_in_a_Hind_and_counts_as_the_first_mission_on_the_map()
    {
        var game = new Playthrough();
        (User.LastLevelPlayed, User.ActHelicopterType, User.isRestart) = (9, Sokol, true);
        // Loading must override the mission, the helicopter and the restart flag set just before.
        game.LoadTheTutorial();
        Figures.Expect(("the mission played last", Level, User.LastLevelPlayed), ("the helicopter flown", Hind, Heli.Type));
    }

    /// <summary>The score is the time in milliseconds, rounded half to even, and a flight of ten seconds or less is not ranked.</summary>
    [Theory]
    [InlineData(10f, new string[0])]
    [InlineData(10.1875f, new[] { "mission1 10188" })]
    [InlineData(12.5625f, new[] { "mission1 12562" })]
    public void A_win_of_more_than_ten_seconds_goes_on_the_missions_leaderboard(float seconds, string[] scores)
    {
        var field = new Airfield(new Sortie(Rescue) { FramesPerSecond = ExactFrames }, (_, _) => SignInToTheGameService(heard));
        // Both half-way cases go to the even number: 10187.5 ms becomes 10188 and 12562.5 ms
        // becomes 12562.
        FlyFor(field, seconds);
        Manager.ChangeState(success);
        Assert.Equal(scores, heard.Where(line => line.StartsWith("mission", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Cargo on an attack counts with the Sokol but not with the Ninja, and the last mission's
    /// achievement is lost by a continue. The names stand in the order they are reported, as the
    /// comparison is ordered.
    /// </summary>
    [Theory]
    [InlineData(Rescue, Sokol, false, new[] { NoAmmo })]
    [InlineData(Search, Sokol, false, new[] { "CompleteAttackWithCargo 100", NoAmmo })]
    [InlineData(Search, Ninja, false, new[] { NoAmmo })]
    [InlineData(IronBird, Sokol, false, new[] { "CompleteLastMissionWithoutRespawn 100", NoAmmo })]
    [InlineData(IronBird, Sokol, true, new[] { NoAmmo })]
    [InlineData(BeforeIronBird, Ninja, false, new[] { NoAmmo })]
    public void A_win_reports_the_achievements_it_earns(
        int mission, HelicopterInfo.eType type, bool isContinued, string[] achievements)
    {
        var field = new Airfield(Flying(type, mission), (scene, manager) =>
        {
            SignInToTheGameService(heard);
            // Gives this mission a crate still to be delivered, which Win later takes off the
            // list.
            if (mission == IronBird)
                manager.cargos = [AddCrate(scene, -200f, 100f)];
        });
        if (isContinued)
        {
            field.Crash();
            field.Game.ContinueFromTheBase();
            // Forgets what was reported up to the crash, so that only the win after the continue
            // is judged.
            heard.Clear();
        }

        Win(field);

        Assert.Equal(achievements, Achievements);
    }

    [Fact]
    public void A_loss_in_the_tutorial_alone_earns_an_achievement_and_no_loss_is_ranked()
    {
        var field = new Airfield(new Sortie(Rescue) { FramesPerSecond = ExactFrames }, (_, _) => SignInToTheGameService(heard));
        // Twenty seconds would be enough for the leaderboard, so a missing score can only be due
        // to the loss.
        FlyFor(field, 20f);
        Heli.KillHeli(GameManager.eDeathType.crash);
        field.Game.Wait(1f);
        Assert.Empty(Achievements);
        Assert.DoesNotContain(heard, line => line.StartsWith("mission", StringComparison.Ordinal));

        field.Game.LoadTheTutorial();
        Heli.AddHealth(-Manager.maxHealth, GameManager.eDeathType.crash);
        field.Game.Wait(1f);
        // The list was not cleared after the first loss, so this also shows that nothing else was
        // reported in between.
        Assert.Equal(["DestroyHeliInTutorial 100"], Achievements);
    }

    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 1, false)]
    [InlineData(false, 0, false)]
    public void A_loss_with_the_tank_empty_asks_again_for_notifications_when_the_player_once_agreed(
        bool hasAgreed, int fuel, bool isAsked)
    {
        // Set after the mission has begun, so that nothing the start does to the fuel can upset
        // the case.
        var field = new Airfield(new Sortie(Rescue));
        (User.askedForNotification, User.Lifes) = (hasAgreed, fuel);

        Manager.Fail(GameManager.eDeathType.shotDown);
        // Long enough for the failed screen to open, which is when the question would appear
        // beside it.
        field.Game.Wait(4.5f);

        Assert.NotNull(CGame.popupLayer.missionFailedGUI);
        Assert.Equal(isAsked, CGame.popupLayer.NotificationGUI is not null);
    }

    [Fact]
    public void A_loss_by_the_rules_leaves_the_helicopter_hovering_where_it_was()
    {
        var field = new Airfield(new Sortie(Rescue));
        field.FlyTo(30f, 8f, seconds: 10f);
        float height = Position.Y;

        // Fails the mission without harming the helicopter, unlike KillHeli, so it should hold its
        // height to within 2.5.
        Manager.Fail(GameManager.eDeathType.hostages);
        field.Game.Wait(3.5f);

        Assert.InRange(Position.Y, height - 2.5f, height + 2.5f);
    }

    private static void FlyFor(Airfield field, float seconds)
    {
        field.Game.WaitUntil(() => Manager.elapsedTime >= seconds, $"{seconds} s of flight", realSeconds: seconds + 1f);
        // Exact equality holds only if the frame rate is ExactFrames and the time is a multiple of
        // 1/16 s; otherwise the wait ends past the mark.
        Assert.Equal(seconds, Manager.elapsedTime);
    }

    /// <summary>Everything delivered, and the helicopter on the base pad. A search of an empty field is won at once.</summary>
    private static void Win(Airfield field)
    {
        // Missions without soldiers have a null array and need none saved.
        Manager.saved = Manager.soldiers?.Length ?? 0;
        Manager.cargos.Clear();
        // A key still held could carry the helicopter off the pad, where the win is decided.
        field.Game.Keys.ReleaseAll();
        field.Game.WaitUntil(() => Manager.State == success, "the win on the base pad", realSeconds: 5f);
    }
}
