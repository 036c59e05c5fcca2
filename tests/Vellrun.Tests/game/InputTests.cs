/*
 * These tests feed keys, sticks and drags into a running game and check what comes out. The first
 * two collect the buttons that ControlManager reports through its static callback, which Listening
 * points at the list; the other two fly a mission and read the helicopter's position or heading.
 */
using static Vellrun.ControlManager.eControlButton;
using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

public sealed class InputTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<ControlManager.eControlButton> reported = [];

    [Fact]
    public void Without_a_controller_only_the_back_key_is_reported_once_a_press_and_not_right_after_a_scene_change()
    {
        Playthrough game = Listening();
        // A joystick button pressed with no controller connected must leave no entry; only the
        // Escape press that follows may.
        InputFeed.SetKey(Key.JoystickButton0, true);
        game.Wait(0.2f);
        InputFeed.SetKey(Key.JoystickButton0, false);
        game.Keys.Set(DesktopKey.Escape, true);
        game.Wait(0.2f);
        game.Keys.ReleaseAll();
        Assert.Equal([BACK], reported);

        CGame.Instance.ChangeApplicationLevel(CGame.eApplicationLevel.menu);
        game.Wait(0.5f);
        // The callback is set again after the scene change, so an unchanged list means the tap was
        // not reported, not that nobody was listening.
        ControlManager.OnButtonPressed = reported.Add;
        game.Tap(DesktopKey.Escape);
        Assert.Equal([BACK], reported);
    }

    [Fact]
    public void A_controllers_buttons_and_sticks_are_reported_once_each_through_its_profile()
    {
        Playthrough game = Listening();
        (ControlManager.IsControllerConnected, ControlManager.currentProfile) = (true, new PXbox360Android());
        InputFeed.SetKey(Key.JoystickButton0 + 2, true);
        game.Wait(0.1f);
        // The first three pushes count as one press and give one LEFT; the return to 0 releases
        // the stick, so the last push gives the second. The OK comes from the joystick button held
        // since before the loop.
        foreach (float push in (float[])[-0.5f, -0.9f, -1f, 0f, -0.9f])
        {
            InputFeed.SetAxis("H3", push);
            game.Wait(0.1f);
        }
        Assert.Equal([OK, LEFT, LEFT], reported);
    }

    [Theory]
    [InlineData(GameManager.cMode.Hold, true)]
    [InlineData(GameManager.cMode.Tap, false)]
    public void Off_mobile_platforms_a_key_lifts_while_held_or_just_once(GameManager.cMode mode, bool takesOff)
    {
        Launch launch = GameContent.CreateLaunch() with { Device = new Device { Platform = DevicePlatform.Linux } };
        var field = new Airfield(new Sortie(Rescue), (_, manager) => manager.control = mode, launch);
        InputFeed.SetKey(Key.A, true);
        field.Game.Wait(2f);
        // The same key is held for two seconds in both modes. Hold keeps lifting, so the
        // helicopter ends well up and to the left; Tap takes it as a single press, which is not
        // enough.
        Assert.Equal(takesOff, Position is { X: < -2f, Y: > 2f });
    }

    [Fact]
    public void Swipes_and_keys_turn_the_helicopter_unless_another_heading_is_demanded()
    {
        var field = new Airfield(new Sortie(Rescue));
        Manager.SetAutoTurn(false);
        field.Game.Drag(new Vector2(500f, 400f), new Vector2(400f, 400f));
        Assert.Equal(GameManager.FacingCamera, Manager.GetHeliGoalDirection());
        field.Game.Drag(new Vector2(500f, 400f), new Vector2(300f, 400f));
        Assert.Equal(GameManager.FacingLeft, Manager.GetHeliGoalDirection());

        // While right is the demanded heading, Space leaves the goal at left and starts no turn,
        // but E, which turns towards the demanded side, is still obeyed.
        Manager.SetValidDirection(GameManager.FacingRight);
        field.Game.Tap(DesktopKey.Space);
        Figures.Expect(("the heading sought", GameManager.FacingLeft, Manager.GetHeliGoalDirection()),
            ("the helicopter turns", false, Manager.GetDirectionChanged()));
        field.Game.Tap(DesktopKey.E);
        Assert.True(Manager.GetDirectionChanged(), "The right turn key did not turn the helicopter.");
        field.Hold(DesktopKey.W, 4f);
        // The model's Forward points away from its nose, hence the minus sign. An X above 0.99
        // allows about 8 degrees off due right.
        Vector3 nose = -Heli.playable.Forward.Flat.Normalized;
        Assert.True(nose.X > 0.99f, $"The nose points along {nose}.");
    }

    private Playthrough Listening()
    {
        var game = new Playthrough();
        ControlManager.OnButtonPressed = reported.Add;
        return game;
    }
}
