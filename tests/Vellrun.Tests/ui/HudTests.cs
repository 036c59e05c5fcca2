/*
 * Checks the in-flight HUD: the life bar with its blinking and beep, the coin counter, the weapon
 * gauge, the pause button, the back key and the dog tags. Tests set state on Manager, User or the
 * weapon mounts, step the game by frames or waits, and read the Hud nodes. Waits run in real time
 * and go on while the game is paused, which the pause checks rely on. Helpers at the end compare
 * colours, record blinks and try to pause.
 */
using static Vellrun.Tests.Airfield;
using static Vellrun.WeaponInfo.eType;

namespace Vellrun.Tests;

public sealed class HudTests
{
    /// <summary>
    /// Sets the health as a share of the maximum, so 0.25 is a quarter whatever the helicopter.
    /// </summary>
    private static float Life
    {
        set => Manager.health = value * Manager.maxHealth;
    }

    /// <summary>In 255ths of each channel, between the layout's green 86CF45, yellow FFD23A and red F0452F.</summary>
    [Theory]
    [InlineData(1f, 134f, 207f, 69f)]
    [InlineData(0.75f, 194.5f, 208.5f, 63.5f)]
    [InlineData(0.5f, 255f, 210f, 58f)]
    [InlineData(0.26f, 247.8f, 142.32f, 52.72f)]
    [InlineData(0.25f, 240f, 69f, 47f)]
    [InlineData(0.05f, 240f, 69f, 47f)]
    public void The_life_bar_blends_from_green_through_yellow_and_is_red_from_a_quarter_down(
        float life, float red, float green, float blue)
    {
        var field = new Airfield(new Sortie(Rescue));
        // Starting from nearly dead makes every row a real change, the one at full life included,
        // so a colour left over from the start can't pass.
        Life = 0.01f;
        field.Game.Frame();
        Life = life;
        field.Game.Frame();
        // At 0.75 the bar is halfway from green to yellow: red is (134 + 255) / 2 = 194.5. Below a
        // half it heads for red as if to reach it at 0: at 0.26 it is 0.24 / 0.5 = 48 % of the
        // way, so green is 210 - 0.48 × 141 = 142.32. At 0.25 it jumps to full red.
        Assert.True(IsNear(Ink(red, green, blue), Hud.pb_life.Color), $"At {life:P0} life the bar was {Hud.pb_life.Color}.");
        Assert.Equal(life, Hud.pb_life.Fill, tolerance: 1e-4f);
    }

    [Fact]
    public void Low_life_blinks_every_third_of_a_second_stands_still_in_the_pause_and_stops_when_mended()
    {
        var field = new Airfield(new Sortie(Rescue));
        field.Game.Wait(1f);
        Life = 0.25f;
        List<float> changes = Blinks(field, seconds: 2f);
        Assert.True(changes.Count >= 5, $"The background changed colour {changes.Count} times in 2 s.");
        // The gap is a third of a second, and the upper limit leaves room for the frame on which
        // the change falls.
        Assert.All(changes.Zip(changes.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 0.33f, 0.37f));

        field.Game.Tap(DesktopKey.Escape);
        // Checked between two presses of Escape: the first pauses, the second resumes, and the
        // blinking must stand still in between.
        Assert.Empty(Blinks(field, seconds: 1f));
        field.Game.Tap(DesktopKey.Escape);

        // Waits for the red half of a blink, so that the white expected after mending has to be
        // set back and isn't there by chance.
        field.Game.WaitUntil(() => Hud.bg_life.Color == Color.Red, "the background to blink red");
        // Just above the quarter is already enough to count as mended.
        Life = 0.26f;
        field.Game.Frame();
        Assert.Equal(Color.White, Hud.bg_life.Color);
        Assert.Empty(Blinks(field, seconds: 1f));
    }

    [Fact]
    public void The_low_health_beep_sounds_when_life_falls_to_a_quarter_or_below_at_most_every_two_seconds_and_never_in_the_pause()
    {
        var field = new Airfield(new Sortie(Rescue));
        // A beep plays over many frames; the set counts its Voice once.
        var beeps = new HashSet<Voice>();
        field.Game.Draw = () => beeps.UnionWith(Playing(SoundManager.eSoundType.HUD_low_health));
        float life = 0.3f;
        // Lowers the life by a hundredth from its last value, then waits. The beep answers to a
        // fall in life, so each call is one occasion for it.
        void Hurt(float seconds)
        {
            Life = life -= 0.01f;
            field.Game.Wait(seconds);
        }

        Hurt(3f);
        Life = life = 0.26f;
        field.Game.Wait(3f);
        Assert.True(beeps.Count == 0, $"{beeps.Count} beeps on falling to 26 %.");
        // A quarter itself counts as low. The 3 s of rest that follow show that staying low
        // doesn't repeat the beep.
        Life = life = 0.25f;
        field.Game.Wait(3f);
        Assert.True(beeps.Count == 1, $"{beeps.Count} beeps on falling to a quarter and resting there.");
        // The hurts fall at 0, 0.5, 1 and 1.5 s. The first beeps and the other three come within 2
        // s of it. The loop ends at 2 s, so after the next 0.1 s the hurt at 2.1 s may beep again.
        for (int hurt = 0; hurt < 4; hurt++)
            Hurt(0.5f);
        Assert.True(beeps.Count == 2, $"{beeps.Count} beeps for four hurts within 2 s of rest.");
        field.Game.Wait(0.1f);
        Hurt(0.1f);
        Assert.True(beeps.Count == 3, $"{beeps.Count} beeps, with a hurt 2.1 s after the last beep.");

        // Lets the two seconds between beeps run out, so that the silence below is due only to the
        // stopped time.
        field.Game.Wait(2.5f);
        Time.Scale = 0f;
        Hurt(1f);
        Time.Scale = 1f;
        Assert.True(beeps.Count == 3, "A beep sounded with the time stopped.");
        field.Game.Tap(DesktopKey.Escape);
        Hurt(1f);
        Assert.True(beeps.Count == 3, "A beep sounded in the pause.");
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(100, true)]
    [InlineData(-100, false)]
    [InlineData(-100, true)]
    public void The_coin_counter_counts_up_at_200_and_down_at_400_a_second_also_in_the_pause(int change, bool isPaused)
    {
        // At 50 frames a second a frame lasts 0.02 s, so the waits below come out as whole numbers
        // of frames.
        var field = new Airfield(new Sortie(Rescue) { FramesPerSecond = 50 });
        if (isPaused)
            field.Game.Tap(DesktopKey.Escape);
        int before = User.coins, after = before + change;
        // 100 coins up take 100 / 200 = 0.5 s, 100 down take 100 / 400 = 0.25 s.
        float seconds = change > 0 ? change / 200f : -change / 400f;
        User.coins = after;

        field.Game.Wait(seconds / 2f);
        Assert.InRange(Shown(), before + change / 2 - 5, before + change / 2 + 5);
        // Stops 0.04 s, two frames, before the end, when the count must still be running. The next
        // wait goes one frame past the end, when it must be done.
        field.Game.Wait(seconds / 2f - 0.04f);
        Assert.NotEqual(after, Shown());
        field.Game.Wait(0.06f);
        Assert.Equal(after, Shown());

        static int Shown() => int.Parse(Hud.coinLabel!.Text, System.Globalization.CultureInfo.InvariantCulture);
    }

    [Fact]
    public void In_the_tutorial_the_coin_counter_shows_the_players_coins_from_its_first_frame_without_counting_up()
    {
        var game = new Playthrough();
        User.coins = 2500;
        game.Click("tutorial");
        // Waits for the first frame on which the counter can be seen, as a count from 0 would show
        // there: at 200 a second it would need 12.5 s to reach 2500.
        game.WaitUntil(() => CGame.Instance.IsTutorial && Hud is { coinLabel.Node.IsActiveInWorld: true }, "the tutorial's coin counter");
        Assert.Equal("2500", Hud.coinLabel!.Text);
        game.Wait(1f);
        Assert.Equal("2500", Hud.coinLabel!.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Two_rocket_pods_share_one_gauge_that_fades_to_red_and_marks_itself_empty_when_allowed(bool marksEmpty)
    {
        var field = new Airfield(new Sortie(LateRescue)
        {
            Refit = _ => new Loadout(HelicopterInfo.eType.Hind, None, None, [Rocket, Rocket]),
        });
        Picture gauge = Hud.rockets;
        Node marker = gauge.Node.Children[0];
        List<HeliWeapon> pods = [.. Heli.Mounts.Where(mount => mount.Type == Rocket)];
        Assert.True(pods.Count >= 2, $"{pods.Count} rocket pods.");
        // The pods share the gauge, so its capacity is the sum of theirs.
        Assert.Equal(pods.Sum(pod => pod.MaxAmmo), Hud.MaxAmmo[Rocket]);
        // The panel of a weapon is two levels above its gauge. The gun's must be hidden, as no gun
        // is carried.
        Assert.True(gauge.Node.Parent!.Parent!.IsActive && !Hud.gatling.Node.Parent!.Parent!.IsActive,
            "The gauges shown are not those of the weapons carried.");
        if (!marksEmpty)
            Hud.ShowWeaponEmpty(false);

        // The order is half, empty, full: the last step shows that the mark and the red go away
        // again on refilling.
        Load(pods, share: 0.5f);
        Assert.Equal(0.5f, gauge.Fill, tolerance: 1e-4f);
        Assert.True(IsNear(Ink(255f, 210f, 58f), gauge.Color) && !marker.IsActive, $"Half full, the gauge was {gauge.Color}.");
        Load(pods, share: 0f);
        Assert.True(IsNear(Ink(240f, 69f, 47f), gauge.Color), $"Empty, the gauge was {gauge.Color}.");
        Assert.True(marker.IsActive == marksEmpty, $"The empty mark {(marker.IsActive ? "showed" : "did not show")}.");
        Load(pods, share: 1f);
        Assert.True(IsNear(Ink(134f, 207f, 69f), gauge.Color) && !marker.IsActive, $"Refilled, the gauge was {gauge.Color}.");

        void Load(List<HeliWeapon> mounts, float share)
        {
            // The cast cuts fractions, so half a load is exactly 0.5 only for pods with an even
            // MaxAmmo.
            mounts.ForEach(mount => mount.CurrentAmmo = (int)(mount.MaxAmmo * share));
            field.Game.Wait(0.1f);
        }
    }

    [Fact]
    public void The_pause_button_pauses_above_the_checkpoint_screen()
    {
        var field = new Airfield(new Sortie(Rescue));
        field.Game.Wait(1f);
        field.Game.ComeToTheStation();
        field.Game.Wait(0.5f);
        // Unlike the end screens and the congratulation, the checkpoint screen leaves the pause
        // button working.
        Assert.True(PressesPause(field.Game), "The pause did not open above the checkpoint screen.");
    }

    /// <summary>
    /// Wins by setting the state directly, so no objective has to be met first.
    /// </summary>
    [Fact]
    public void The_pause_button_does_nothing_once_the_mission_is_won_and_above_its_screen_nor_the_back_key_before_it() =>
        NothingPausesOnceTheMissionEnds(() => Manager.ChangeState(GameManager.eState.success), "win", "success screen",
            () => CGame.popupLayer.missionCompletedGUI is not null);

    [Fact]
    public void The_pause_button_does_nothing_once_the_mission_is_lost_and_above_its_screen_nor_the_back_key_before_it() =>
        NothingPausesOnceTheMissionEnds(() => Manager.Fail(GameManager.eDeathType.shotDown), "loss", "failed screen",
            () => CGame.popupLayer.missionFailedGUI is not null);

    [Fact]
    public void The_pause_button_does_not_pause_above_the_congratulation()
    {
        var field = new Airfield(new Sortie(Rescue));
        field.Game.Wait(1f);
        CGame.popupLayer.ShowCongratPopupGUI(null);
        field.Game.Wait(0.5f);
        Assert.False(PressesPause(field.Game), "The pause opened above the congratulation.");
    }

    [Fact]
    public void The_back_key_in_the_hangar_leaves_for_the_map_without_pausing()
    {
        var game = new Playthrough();
        new Sortie(Rescue).OpenHangar(game);
        game.PressBack();
        game.WaitUntil(() => CGame.menuLayer.selectMissionGUI is not null, "the map");
        Assert.False(CGame.popupLayer.HasPauseGUI(), "The pause opened over the map on leaving the hangar.");
    }

    [Fact]
    public void A_picked_up_dog_tag_shows_one_symbol_for_each_found_for_the_animation_and_half_a_second()
    {
        var field = new Airfield(new Sortie(Rescue));
        // Places count from 0 and the symbols from 1, so places 0 to 2 light "1", "2" and "3".
        for (int place = 0; place < 3; place++)
            User.RegisterDogtag(Manager.mission.Level, place);
        Hud.ShowDogtags();
        Node row = Hud.dogtagAnim.Node;
        // The child named "place" isn't one of the symbols and is left out, shown or not.
        string[] shown = [.. row.Children.Where(symbol => symbol.IsActive && symbol.Name != "place").Select(symbol => symbol.Name)];
        Assert.Equal(["1", "2", "3"], shown);

        // The time follows the length of the clip, so a longer animation needs no change here. The
        // row is checked 0.1 s before the end and 0.05 s after it.
        float seconds = Hud.dogtagAnim.Clips[0].Length + 0.5f;
        field.Game.Wait(seconds - 0.1f);
        Assert.True(row.IsActive, "The dog tags went before their time.");
        field.Game.Wait(0.15f);
        Assert.False(row.IsActive, "The dog tags stayed on.");
    }

    /// <summary>
    /// Steps the game frame by frame and returns the times, in seconds from the call, at which the
    /// life background changed colour. Time is the frame number times the frame length, so no
    /// rounding error builds up. An empty list means it stood still.
    /// </summary>
    private static List<float> Blinks(Airfield field, float seconds)
    {
        var changes = new List<float>();
        Color last = Hud.bg_life.Color;
        for (int frame = 1; frame * field.Game.FrameSeconds <= seconds; frame++)
        {
            field.Game.Frame();
            if (Hud.bg_life.Color != last)
                changes.Add(frame * field.Game.FrameSeconds);
            last = Hud.bg_life.Color;
        }
        return changes;
    }

    private static Color Ink(float red, float green, float blue) => new(red / 255f, green / 255f, blue / 255f);

    private static bool IsNear(Color expected, Color actual) =>
        MathF.Abs(expected.R - actual.R) + MathF.Abs(expected.G - actual.G) + MathF.Abs(expected.B - actual.B)
            + MathF.Abs(expected.A - actual.A) < 1e-3f;

    /// <summary>Taps where the HUD's pause button stands, whatever covers it, and tells whether the pause opened.</summary>
    private static bool PressesPause(Playthrough game)
    {
        game.Click(Hud.btn_pause!);
        // The click needs a frame to take effect before the answer is read. A pause that opens is
        // left open.
        game.Frame();
        return CGame.popupLayer.HasPauseGUI();
    }

    /// <summary>
    /// Ends the mission, then presses the pause button and the back key before its screen comes, and the button above it.
    /// </summary>
    private static void NothingPausesOnceTheMissionEnds(Action end, string ending, string screen, Func<bool> isScreenShown)
    {
        // One game serves all three attempts. This works because each must fail to pause: the
        // first that succeeds ends the test, so no open pause can spoil the next.
        var field = new Airfield(new Sortie(Rescue));
        field.Game.Wait(1f);
        end();
        Assert.False(PressesPause(field.Game), $"The pause opened between the {ending} and its screen.");
        Assert.False(PausesByKey(field.Game), $"The back key paused between the {ending} and its screen.");
        field.Game.WaitUntil(isScreenShown, $"the {screen}");
        Assert.False(PressesPause(field.Game), $"The pause opened above the {screen}.");
    }

    /// <summary>
    /// The counterpart of PressesPause for the back key; it too leaves an opened pause open.
    /// </summary>
    private static bool PausesByKey(Playthrough game)
    {
        game.Tap(DesktopKey.Escape);
        game.Frame();
        return CGame.popupLayer.HasPauseGUI();
    }
}
