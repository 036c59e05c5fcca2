/*
 * Checks the helicopter on show in the hangar: its name, which one is chosen on opening, and how
 * it answers to a finger. The choice tests compare the model shown with the one kept in the
 * profile and with the sound of a tap. The handling tests feed the pointer by hand or through
 * Drag, then read the node's height and heading after some frames.
 */
using static Vellrun.HelicopterInfo.eType;
using static Vellrun.SoundManager.eSoundType;
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class HangarHelicopterTests
{
    [Fact]
    public void Every_helicopter_browsed_to_bears_its_own_name()
    {
        Playthrough game = InHangar(1);
        // The names are written out here instead of being looked up, so a wrong or swapped name in
        // the game shows up.
        var names = new Dictionary<HelicopterInfo.eType, string>
        {
            [Sokol] = "索科尔",
            [Ninja] = "武士",
            [Cobra] = "眼镜蛇",
            [NH90] = "NH90直升机",
            [WZ10] = "WZ-10",
            [Stallion] = "野马",
            [Apache] = "阿帕奇",
            [Halo] = "哈罗",
            [Hind] = "雌鹿武装直升机",
            [Moonpod] = "月球仓",
            [Platform] = "单兵机",
            [Ufo] = "UFO",
            [BlockHawk] = "灰鹰",
            [Hog] = "飞猪",
            [WarmWind] = "鱼鹰",
        };
        var shown = new Dictionary<HelicopterInfo.eType, string>();
        // The keys serve only to count the steps, so the order of browsing does not matter. A
        // helicopter met twice would overwrite its entry and leave another one missing.
        foreach (HelicopterInfo.eType _ in names.Keys)
        {
            shown[Manager.helicopter.Type] = Hangar.HelicopterName.Text;
            game.Click("next");
        }
        Assert.Equal(names, shown);
    }

    /// <summary>
    /// A row gives the level, whether it is a restart, the helicopter chosen before and the one
    /// expected. At level 5 the Sokol gives way to the Ninja, but a restart keeps the Sokol.
    /// </summary>
    [Theory]
    [InlineData(5, false, Sokol, Ninja)]
    [InlineData(4, false, Ninja, Sokol)]
    [InlineData(5, true, Sokol, Sokol)]
    [InlineData(5, false, Ninja, Ninja)]
    public void The_hangar_opens_on_the_newest_helicopter_for_the_job_unless_the_mission_is_restarted_with_a_tap_if_it_changes(
        int level, bool isRestart, HelicopterInfo.eType current, HelicopterInfo.eType shown)
    {
        var game = new Playthrough();
        game.ComeToHangar(level, current, isRestart);
        // Listened for straight after the opening, before the wait below, and expected only if the
        // choice changed.
        Assert.True(Airfield.IsHeard(GUI) == (shown != current),
            $"The hangar opened on the {shown} after the {current} {(shown != current ? "without" : "with")} a tap.");
        game.Wait(0.5f);
        Figures.Expect(("the helicopter on show", shown, Manager.helicopter.Type),
            ("the helicopter chosen in the profile", shown, User.ActHelicopterType));
        // The first character of the label is skipped, and the rest must be the slot count.
        Assert.Equal(GameSettings.GetHelicopterInfo(shown)!.Slots.ToString(), Hangar.HelicopterCapacity.Text[1..]);

        game.Click("back");
        game.WaitUntil(() => CGame.menuLayer.selectMissionGUI is not null, "the map");
        // Coming in again from the map is no restart, so even the row that kept the Sokol must now
        // show the Ninja at level 5.
        CGame.Instance.ChangeApplicationLevel((CGame.eApplicationLevel)level);
        game.WaitUntil(() => CGame.menuLayer.StartGameGUI is not null, "the hangar");
        game.Wait(0.5f);
        Assert.Equal(level == 5 ? Ninja : Sokol, Manager.helicopter.Type);
    }

    [Fact]
    public void A_held_helicopter_rises_a_little_turns_only_while_the_finger_moves_and_drops_when_let_go()
    {
        Playthrough game = InHangar(1);
        Node heli = Manager.helicopter.Node;
        (float ground, float heading) = (heli.Position.Y, heli.Euler.Y);
        InputFeed.MovePointer(new Vector2(500f, 360f));
        InputFeed.SetPointer(true);
        // The finger rests for a second without moving, so the rise has settled and any turn would
        // be a fault of the hold.
        game.Wait(1f);
        Assert.Equal(ground + 0.1f, heli.Position.Y, 0.03f);
        Assert.Equal(heading, heli.Euler.Y, 0.5f);

        // Five steps of 10 pixels, one a frame, have to turn the helicopter by more than a degree.
        for (int step = 1; step <= 5; step++)
        {
            InputFeed.MovePointer(new Vector2(500f + 10f * step, 360f));
            game.Frame();
        }
        float turned = heli.Euler.Y;
        Assert.NotEqual(heading, turned, 1f);
        // The finger is still down but at rest, so the heading must stay within half a degree.
        game.Wait(0.5f);
        Assert.Equal(turned, heli.Euler.Y, 0.5f);

        InputFeed.SetPointer(false);
        // The drop takes time, so the height is read only after two seconds.
        game.Wait(2f);
        Assert.Equal(ground, heli.Position.Y, 0.05f);
    }

    /// <summary>
    /// The limits are signed turns in degrees, and a drag to the right gives a negative one: -120
    /// to -30 for the fast drag, and at least one degree for the slow one.
    /// </summary>
    [Theory]
    [InlineData(10f, -120f, -30f)]
    [InlineData(1f, -120f, -1f)]
    public void A_drag_right_turns_the_helicopter_on_show_even_at_a_pixel_a_frame_and_letting_go_sets_it_down(
        float pixelsAFrame, float least, float most)
    {
        Playthrough game = InHangar(1);
        float heading = Manager.helicopter.Node.Euler.Y;
        // The distance grows with the frame count, so the speed in pixels a frame stays that of
        // the row whatever the frame rate.
        int frames = (int)(0.25f / game.FrameSeconds);
        game.Drag(new Vector2(500f, 360f), new Vector2(500f + pixelsAFrame * frames, 360f));
        game.Wait(1f);
        float turned = Maths.Turn(heading, Manager.helicopter.Node.Euler.Y);
        Assert.True(turned >= least && turned <= most,
            $"A drag of {pixelsAFrame} pixels a frame to the right for a quarter of a second turned the helicopter by {turned:0.#}.");
        // A held helicopter is kinematic, so this shows that letting go handed it back to the
        // physics.
        Assert.False(Manager.helicopter.r.IsKinematic, "The helicopter stayed held after the drag.");
    }
}
