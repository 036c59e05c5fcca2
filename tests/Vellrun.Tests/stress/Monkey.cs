/*
 * The constructor sets up a random game, and Play drives it: perhaps a quick take-off, then a mix
 * of piloted stretches, blind climbs and random moves, and at last the search for the main menu.
 * The checks in Watch hang on game.Draw and so run during all of these. Both the dice and the game
 * take the seed, so a failed run can be repeated from the number in Setting.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

/// <summary>
/// One launch at the mercy of random input. The seed chooses the mission, the purse, the services, the adverts and every move.
/// The pilot takes turns with it, since chance alone would never reach a checkpoint or win.
/// </summary>
internal sealed partial class Monkey
{
    /// <summary>
    /// Each try waits 0.3 seconds, so the search gets about 120 seconds of game time.
    /// </summary>
    private const int WayOutTries = 400;

    private readonly Random dice;
    private readonly Playthrough game;
    private readonly SimulatedClock clock = new();

    public Monkey(int seed, Action? draw = null)
    {
        dice = new Random(seed);
        List<int> levels = [.. Missions.BuildIndices.Where(level => level <= Sortie.LastMission + 1)];
        // Seeds divisible by 11, such as 22, fly mission 0, for which the tutorial is marked as
        // unplayed below. Others take a level in turn, whose build index is one more than its
        // mission number.
        int mission = seed % 11 == 0 ? 0 : levels[seed % levels.Count] - 1;
        (bool hasServices, bool hasAdverts, bool isRich) = (OneIn(2), OneIn(2), OneIn(2));
        Setting = $"seed {seed}, mission {mission}, services {hasServices}, adverts {hasAdverts}, rich {isRich}";

        Launch launch = Playthrough.CreateLaunch(hasAdverts ? PublisherOffers.Everything : null);
        game = new Playthrough(launch with { Seed = seed, Clock = clock }, framesPerSecond: Pick(20, 30, 60));
        if (hasServices)
            BringInServices();
        StoredSettings.SetInt(StoredKeys.TutorialPlayed, mission > 0 ? 1 : 0);
        // Half of the mission 0 runs skip the hangar and begin where the launch leaves them.
        if (mission > 0 || OneIn(2))
            new Sortie(mission) { Quality = Pick(Enum.GetValues<eQuality>()) }.OpenHangar(game);
        (User.coins, User.Lifes) = isRich ? (200_000, User.MaxLifes) : (dice.Next(400), dice.Next(3));
        game.Frame();
        TimeManager.Instance.playTimes = Pick(0, 0, 3, 4);
        // Set last, so that the frames of the set-up are not watched.
        game.Draw = () =>
        {
            Watch();
            draw?.Invoke();
        };
    }

    public string Setting { get; }

    /// <summary>
    /// OrNull lets this be asked where there is no manager, which counts as not flying.
    /// </summary>
    private static bool IsFlying => Manager.OrNull() is { State: GameManager.eState.inprogress };

    /// <summary>Makes so many moves, and then has to find the way back to the main menu.</summary>
    public void Play(int moves)
    {
        // With fuel and the start screen open, three runs in four take off at once. An advert
        // lying over the game has to be closed before the click.
        if (CGame.menuLayer.StartGameGUI is not null && User.Lifes > 0 && !OneIn(4))
        {
            if (Input.Cover is not null)
                game.Click("close card");
            game.ClickPlay();
        }
        for (int move = 0; move < moves; move++)
        {
            bool hasTheStick = IsFlying && Time.Scale > 0f && !Popups.HasPauseGUI();
            // In flight the pilot gets 1 turn in 5 and the climb 1 in 12 of the rest, about 7 in
            // 100. That leaves about 73 in 100 for random moves.
            if (hasTheStick && OneIn(5))
                LetThePilotFly();
            else if (hasTheStick && OneIn(12))
                ClimbAndFall();
            else
                MakeAMove();
        }
        FindTheWayOut();
    }

    private void BringInServices()
    {
        game.GoOnline();
        PluginManager.social = new SocialManager(new() { [eSocialAdapter.Test] = new SocialAdapterEditor() });
        PluginManager.analytics = new AnalyticsManager(new() { [eAnalytics.Test] = new AnalyticsAdapterEditor() });
        PluginManager.cloudSave = new EditorCloudSave();
    }

    private void LetThePilotFly()
    {
        Note(nameof(LetThePilotFly));
        GameManager flown = Manager;
        var pilot = new Pilot(game);
        // Keys still held from random moves would work against the pilot.
        game.Keys.ReleaseAll();
        float end = Time.RealNow + Pick(2f, 8f, 25f, CGame.Instance.IsTutorial ? 60f : 400f);
        // The turn also ends when another manager takes over, as this pilot's flight is then gone.
        while (Time.RealNow < end && Manager == flown && IsFlying && !Popups.HasPauseGUI() && Input.Cover is null)
        {
            pilot.Frame();
            // Sometimes the pilot lets go with the checkpoint screen open, which leaves that
            // screen to the random moves.
            if (Popups.checkpointGUI is not null && OneIn(20))
                break;
        }
        game.Keys.ReleaseAll();
    }

    private void ClimbAndFall()
    {
        Note(nameof(ClimbAndFall));
        // W is held for 4 seconds, then a sideways key alone, with D twice as likely as A.
        // Afterwards nothing is held for 3 to 9 seconds.
        foreach (DesktopKey key in (DesktopKey[])[DesktopKey.W, Pick(DesktopKey.A, DesktopKey.D, DesktopKey.D)])
        {
            game.Keys.ReleaseAll();
            game.Keys.Set(key, true);
            game.Wait(4f);
        }
        game.Keys.ReleaseAll();
        game.Wait(dice.Next(3, 10));
    }

    private void FindTheWayOut()
    {
        game.Keys.ReleaseAll();
        // The way out is found only when the main menu runs in scene 0.
        for (int tries = 0; CGame.menuLayer.mainMenuGUI is not { IsRunning: true } || Scenes.BuildIndex != 0; tries++)
        {
            Assert.True(tries < WayOutTries, $"There is no way out of {Sight}.");
            // The menu button is taken 2 times in 3 when it is there. The random steps are for
            // screens without one, or where it does not help.
            if (game.FindButton("menu") is { } menu && !OneIn(3))
                game.Click(menu);
            else if (OneIn(3))
                ClickAButton();
            else if (OneIn(4))
                game.Click(AnyPoint());
            else
                game.Tap(DesktopKey.Escape);
            game.Wait(0.3f);
        }
    }

    private bool OneIn(int chances) => dice.Next(chances) == 0;

    /// <summary>
    /// A repeated choice weighs more. The list must not be empty, since indexing it would throw.
    /// </summary>
    private T Pick<T>(params T[] choices) => choices[dice.Next(choices.Length)];
}
