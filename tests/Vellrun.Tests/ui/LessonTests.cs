/*
 * Plays the tutorial lesson by lesson and checks what each one shows, which controls it lets
 * through, whether it stops time and what ends it. Most tests let the pilot fly to a lesson
 * through FlyTo, then act as the player with keys, taps, clicks or touches, wait, and read the
 * current lesson and the overlay. The tests share one playthrough and its pilot, so the game
 * carries on from wherever the pilot left it. The overlay tests at the end need no pilot and open
 * the tutorial popup directly with codes of their own.
 */
using static Vellrun.Localization;
using static Vellrun.Tests.Player;
using static Vellrun.Tutorial.eTutorialState;

namespace Vellrun.Tests;

public class LessonTests
{
    private readonly Playthrough game = InTheTutorial();
    private readonly Pilot pilot;

    public LessonTests() => pilot = new Pilot(game);

    /// <summary>
    /// Looked up anew at each read, because the lesson changes while the game runs; it throws if no
    /// tutorial is loaded.
    /// </summary>
    private static Tutorial.eTutorialState Lesson => CGame.Instance.p_Tutorial!.currentState;
    private static Helicopter Heli => Manager.helicopter;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Levelling_out_waits_until_the_player_has_braked_with_the_right_side_alone(bool arrivesSlowly)
    {
        FlyTo(Restore);
        // With no speed left to brake, a lesson that only looked at the speed would end at once;
        // it must still wait for the player.
        if (arrivesSlowly)
            Heli.r.Velocity = Vector3.Zero;
        game.Wait(4f);
        // The left key must not end the lesson, so the same title is expected after it.
        Hold(DesktopKey.A, 1f);
        Assert.True(Lesson == Restore && game.Shows(Localize("TUTORIAL_title_7")),
            $"The player saw \"{Popups.tutorialGUI!.Title.Text}\" in the lesson {Lesson} without having braked.");

        game.Keys.Set(DesktopKey.D, true);
        game.WaitUntil(() => Lesson != Restore, "the lesson to end", realSeconds: 5f);
        Assert.Equal(RotateRight, Lesson);
        // Leftward speed is negative, so anything above -2.5 means that the flight to the left has
        // been braked or turned round.
        Assert.True(Heli.r.Velocity.X > -2.5f, $"The lesson ended at {Heli.r.Velocity.X} units a second to the left.");
    }

    [Fact]
    public void The_word_on_the_rearming_stays_until_a_tap_after_its_first_second()
    {
        FlyTo(Radar1);
        string rearmed = Localize("TUTORIAL_desc_17");
        // This tap comes as soon as the lesson begins, inside the first second, and must be
        // ignored; the text is still expected three seconds later.
        game.Tap(DesktopKey.Enter);
        game.Wait(3f);
        Assert.True(game.Shows(rearmed), $"After take-off the player read \"{Popups.tutorialGUI!.Description.Text}\".");

        // The same tap now falls after the first second and must bring up the next text without a
        // further wait.
        game.Tap(DesktopKey.Enter);
        Assert.False(game.Shows(rearmed), "The word on the rearming stayed after the tap.");
        Assert.True(game.Shows(Localize("TUTORIAL_desc_22")),
            $"After the tap the player read \"{Popups.tutorialGUI!.Description.Text}\".");
    }

    /// <summary>
    /// Each row gives the lesson, the keys held in it, whether the controls work and the time
    /// scale. GoLeft, for example, keeps the world stopped with no key or with D held, and lets it
    /// run at 1 only with A.
    /// </summary>
    public static TheoryData<Tutorial.eTutorialState, DesktopKey[], bool, float> Gates => new()
    {
        { TakeOff1, [], false, 0f },
        { TakeOff1, [DesktopKey.W], true, 1f },
        { Land2, [], false, 0f },
        { TakeOff2, [], false, 1f },
        { RotateLeft, [], true, 0f },
        { GoLeft, [], false, 0f },
        { GoLeft, [DesktopKey.D], false, 0f },
        { GoLeft, [DesktopKey.A], true, 1f },
        { Restore, [DesktopKey.W], false, 0f },
        { RotateRight, [], true, 0f },
        { RotateInfo, [], true, 1f },
        { LeftHUD, [], false, 1f },
        { Radar1, [], false, 0f },
        { PickUp, [], true, 1f },
    };

    [Theory]
    [MemberData(nameof(Gates))]
    public void Each_lesson_lets_the_controls_through_and_stops_the_world_as_it_teaches(
        Tutorial.eTutorialState lesson, DesktopKey[] held, bool controlsWork, float timeScale)
    {
        FlyTo(lesson);
        foreach (DesktopKey key in held)
            game.Keys.Set(key, true);
        game.Wait(1.2f);
        // The lesson must not have moved on during the wait, or the values below would belong to
        // another one.
        Assert.Equal(lesson, Lesson);
        Assert.True((Tutorial.isInputEnabled, Time.Scale) == (controlsWork, timeScale),
            $"Holding [{string.Join(", ", held)}] in {lesson}, the controls worked: {Tutorial.isInputEnabled}, "
            + $"and the world ran at {Time.Scale}.");
    }

    [Fact]
    public void A_touch_beyond_the_second_leaves_the_other_side_as_it_was()
    {
        FlyTo(GoLeft);
        // The points lie at a fifth and four fifths of the width, so each is well inside its own
        // half of the screen.
        Vector2 left = new(Device.Current.ScreenWidth * 0.2f, 300f), right = new(Device.Current.ScreenWidth * 0.8f, 300f);
        (string Fingers, (int Finger, Vector2 At, bool IsDown)[] Changes, bool LeftAlone)[] steps =
        [
            ("one on the left", [(11, left, true)], true),
            ("two more on the right", [(12, right, true), (13, right, true)], true),
            ("one on the left again", [(12, right, false), (13, right, false)], true),
            ("one on each side", [(12, right, true)], false),
            ("one more on the left", [(13, left, true)], false),
            ("two on the left", [(12, right, false)], true),
        ];
        // The steps build on each other: a finger stays down until a later step lifts it, so
        // finger 11 rests on the left throughout. In the second step 12 and 13 land together and
        // flying left goes on working; in the fourth 12 lands alone on the right and stops it, and
        // 13 on the left then changes nothing.
        foreach ((string fingers, (int Finger, Vector2 At, bool IsDown)[] changes, bool leftAlone) in steps)
        {
            foreach ((int finger, Vector2 at, bool isDown) in changes)
                InputFeed.SetTouch(finger, at, isDown);
            game.Wait(0.1f);
            Assert.True(Tutorial.isInputEnabled == leftAlone, $"With {fingers}, flying left worked: {Tutorial.isInputEnabled}.");
        }
    }

    [Fact]
    public void The_tour_of_the_HUD_ignores_taps_in_its_first_second_and_then_shows_one_part_a_tap()
    {
        FlyTo(LeftHUD);
        game.Tap(DesktopKey.Enter);
        game.Wait(0.3f);
        // Both early taps fall within the first second, at its start and after 0.3 seconds. The
        // waits add up to one second, so the first tap in the loop is the first that counts, and
        // the loop must still find the first part on show.
        game.Tap(DesktopKey.Enter);
        game.Wait(0.7f);
        foreach (string part in (string[])["TUTORIAL_desc_18", "TUTORIAL_desc_19", "TUTORIAL_desc_20", "TUTORIAL_desc_21"])
        {
            Assert.True(game.Shows(Localize(part)), $"The tour showed \"{Popups.tutorialGUI!.Description.Text}\".");
            game.Tap(DesktopKey.Enter);
        }
        // The fourth tap ends the tour, and one more frame runs before the new lesson is read.
        game.Frame();
        Assert.True(Lesson == CheckpointMenu && game.Shows(Localize("TUTORIAL_desc_14")), $"The tour led to {Lesson}.");
    }

    [Fact]
    public void The_checkpoint_screen_comes_back_while_the_lesson_needs_it()
    {
        FlyTo(CheckpointMenu);
        pilot.Fly(30f, until: () => Popups.checkpointGUI is not null);
        // Closing the screen from outside leaves the lesson unfinished, so the lesson itself has
        // to open it again.
        Popups.CloseCheckpointGUI();
        game.Wait(0.1f);
        Assert.NotNull(Popups.checkpointGUI);
    }

    [Fact]
    public void At_the_checkpoint_the_player_can_take_off_only_with_ammunition_aboard()
    {
        FlyTo(CheckpointMenu);
        // The pattern also fails on a null screen, so the flight goes on until the screen exists
        // and its button can be seen.
        pilot.Fly(30f, until: () => Popups.checkpointGUI is { CPButton.Node.IsActiveInWorld: true });
        CheckpointGUI station = Popups.checkpointGUI!;
        game.Click(station.CPButton);
        game.Wait(0.5f);
        TakeOff();
        // The screen object from before the attempt must still be the one on show, not just the
        // lesson unchanged.
        Assert.True(Lesson == CheckpointMenu && station.Panel.IsActiveInWorld, "The helicopter took off without ammunition.");

        // Buying ammunition is the only thing that changes between the two attempts, so it alone
        // accounts for the second one succeeding.
        game.Click(station.btn_ammo_coin);
        game.Wait(0.3f);
        TakeOff();
        Assert.Equal(Radar1, Lesson);
    }

    [Fact]
    public void Turning_left_is_taught_by_the_left_turn_alone_and_the_lesson_goes_on_a_second_after_it()
    {
        FlyTo(RotateLeft);
        // E turns the other way and must not count, even after two seconds.
        game.Tap(DesktopKey.E);
        game.Wait(2f);
        Assert.Equal(RotateLeft, Lesson);
        game.Tap(DesktopKey.Q);
        // After 0.8 seconds the lesson must still hold, and within one more second it must be
        // over, which brackets the pause of one second.
        game.Wait(0.8f);
        Assert.Equal(RotateLeft, Lesson);
        game.WaitUntil(() => Lesson == GoLeft, "the next lesson", realSeconds: 1f);
    }

    [Fact]
    public void An_enemy_explanation_ends_and_the_world_runs_on_when_the_enemy_drives_out_of_reach()
    {
        FlyTo(Destroy);
        string explanation = Localize("TUTORIAL_desc_12_b");
        pilot.Fly(60f, until: () => game.Shows(explanation));
        // Picks the enemy with the smallest horizontal distance to the helicopter, taken as the
        // one being explained.
        Node enemy = CGame.Instance.p_Tutorial!.Node.Find("enemies")!.Children
            .MinBy(enemy => MathF.Abs(enemy.Position.X - Heli.Node.Position.X))!;
        // The enemy is moved 100 units away without being destroyed, so the explanation can end
        // only because it is out of reach.
        enemy.Position += new Vector3(100f, 0f, 0f);
        game.Wait(1.5f);
        Assert.False(game.Shows(Localize("Tap_to_continue")), "The explanation still asked for a tap.");
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void The_tutorial_counts_as_played_once_its_goals_are_met_and_the_radar_then_points_home()
    {
        FlyTo(Destroy);
        Assert.False(Tutorial.WasPlayed, "The tutorial counted as played before its goals were met.");
        FlyTo(EndMission);
        // One frame runs after the lesson is reached, before the played mark and the radar are
        // read.
        game.Frame();
        Assert.True(Tutorial.WasPlayed, "The tutorial did not count as played when its goals were met.");
        Figures.Expect(("the mission", GameManager.eState.inprogress, Manager.State),
            ("the radar points to", eRadarMode.eRM_ShowLandingZone, Manager.hud.radar.radarMode));
    }

    /// <summary>
    /// Pairs each way out of the certificate with the scene it must load; only the restart leads to
    /// the tutorial.
    /// </summary>
    public static TheoryData<string, int> Ways => new()
    {
        { "next", (int)CGame.eApplicationLevel.menu },
        { "menu", (int)CGame.eApplicationLevel.menu },
        { "back", (int)CGame.eApplicationLevel.menu },
        { "restart", (int)CGame.eApplicationLevel.tutorial },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void The_certificate_leads_to_the_map_or_to_the_tutorial_again(string way, int level)
    {
        pilot.Fly(300f);
        game.WaitUntil(Popups.IsTutorialSuccessOpen, "the certificate");
        // A restart loads the scene that is already open, so its index proves nothing; only a new
        // manager shows that the scene was really loaded again.
        GameManager tutorial = Manager;
        if (way == "back")
            game.PressBack();
        else
            game.Click(way);
        game.WaitUntil(() => Scenes.BuildIndex == level && Manager != tutorial, $"the way \"{way}\" to be taken", 5f);
        game.Wait(0.5f);
        // The map must be open after the ways to the menu and absent after the restart.
        Assert.Equal(level == (int)CGame.eApplicationLevel.menu, CGame.menuLayer.selectMissionGUI is not null);
    }

    /// <summary>
    /// Codes 0 and 1 show a zone at opacity 0 and 0.75, and -1 hides it. Codes -3 and -4 hide it
    /// too and show an arrow that depends on the side: -3 gives left or right, -4 gives up or down.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0f, 0.75f, "")]
    [InlineData(-1, -1, -1f, -1f, "")]
    [InlineData(-3, 0, -1f, 0f, "left")]
    [InlineData(1, -3, 0.75f, -1f, "right")]
    [InlineData(-4, 1, -1f, 0.75f, "up")]
    [InlineData(0, -4, 0f, -1f, "down")]
    public void The_overlay_shows_its_touch_zones_and_swipe_arrows_by_their_codes(
        int leftCode, int rightCode, float leftAlpha, float rightAlpha, string arrows)
    {
        Popups.ShowTutorialGUI("", "", leftCode, rightCode);
        game.Wait(0.5f);
        TutorialGUI overlay = Popups.tutorialGUI!;
        (Node Arrow, string Name)[] all =
            [(overlay.SwipeleftImage, "left"), (overlay.SwiperightImage, "right"), (overlay.SwipeupImage, "up"), (overlay.SwipedownImage, "down")];
        // The names of the visible arrows are joined, so an extra arrow fails the comparison just
        // as a missing one does.
        Figures.Expect(("the left zone's opacity (-1 hidden)", leftAlpha, Shown(overlay.LeftSide)),
            ("the right zone's opacity (-1 hidden)", rightAlpha, Shown(overlay.RightSide)),
            ("the swipe arrows shown", arrows,
                string.Join(" ", all.Where(arrow => arrow.Arrow.IsActiveInWorld).Select(arrow => arrow.Name))));
    }

    [Fact]
    public void Blinking_touch_zones_keep_their_look_until_they_blink_in_step_four_times_a_second_also_while_time_stands_still()
    {
        game.WaitUntil(() => Time.Scale == 0f, "the first lesson to stop time");
        // Both zones are hidden first, so that the blinking code called next has a known look to
        // keep; 0.2 seconds later they must still be hidden.
        Popups.ShowTutorialGUI("", "", -1, -1);
        Popups.ShowTutorialGUI("", "", 2, 2);
        TutorialGUI overlay = Popups.tutorialGUI!;
        game.Wait(0.2f);
        Figures.Expect(("the left zone's opacity (-1 hidden)", -1f, Shown(overlay.LeftSide)),
            ("the right zone's opacity (-1 hidden)", -1f, Shown(overlay.RightSide)));

        var seen = new List<float>();
        for (int blink = 0; blink < 3; blink++)
        {
            // Sixteen frames are meant to reach past one blink but not two, so each sample must
            // differ from the one before.
            game.Wait(16 * game.FrameSeconds);
            Assert.Equal(Shown(overlay.LeftSide), Shown(overlay.RightSide));
            seen.Add(Shown(overlay.LeftSide));
        }
        // Either opacity may come first, as only the alternation matters.
        Assert.True(seen is [0.75f, 0.25f, 0.75f] or [0.25f, 0.75f, 0.25f], $"The zones showed {string.Join(", ", seen)}.");
    }

    /// <summary>
    /// Gives -1 for a hidden zone, which no opacity can equal, so hidden and fully transparent stay
    /// apart. Rounding to two places allows exact comparison.
    /// </summary>
    private static float Shown(Picture zone) => zone.Node.IsActiveInWorld ? MathF.Round(zone.Color.A, 2) : -1f;

    /// <summary>
    /// Flies until the lesson is reached or the limit of 200 runs out; the assertion then stops the
    /// test with the pilot's report instead of letting later steps run in the wrong lesson.
    /// </summary>
    private void FlyTo(Tutorial.eTutorialState lesson)
    {
        pilot.Fly(200f, until: () => Lesson == lesson);
        Assert.True(Lesson == lesson, Sortie.Report(pilot).ToString());
    }

    /// <summary>
    /// Clicks 8 units from the left edge at half the height, then gives the game 0.2 seconds to
    /// respond.
    /// </summary>
    private void TakeOff()
    {
        game.Click(new Vector2(8f, Device.Current.ScreenHeight * 0.5f));
        game.Wait(0.2f);
    }

    /// <summary>
    /// Releases the key at the end, so that later steps don't start with it down.
    /// </summary>
    private void Hold(DesktopKey key, float realSeconds)
    {
        game.Keys.Set(key, true);
        game.Wait(realSeconds);
        game.Keys.Set(key, false);
    }
}
