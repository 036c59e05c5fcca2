/*
 * Follows the press on Start from the hangar into the flight: what is reset and shown at once, and
 * when an unarmed helicopter is questioned first.
 */
using static Vellrun.HelicopterInfo.eType;
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class HangarStartTests
{
    [Fact]
    public void Start_sets_the_turned_helicopter_back_and_shows_the_hud_with_the_coins_left_at_once()
    {
        Playthrough game = InHangar(4);
        Node heli = Manager.helicopter.Node;
        (Vector3 place, float heading) = (heli.Position, heli.Euler.Y);
        // Buying the extra ammunition makes the balance differ from 5000, so the HUD has to show
        // what is left.
        User.coins = 5000;
        game.Click("extra price");
        game.Drag(new Vector2(500f, 360f), new Vector2(650f, 360f));
        game.Wait(1f);
        // Confirms that the drag turned the helicopter by more than 5 degrees; otherwise the check
        // of its heading after the start would prove nothing.
        Assert.NotEqual(heading, Manager.helicopter.Node.Euler.Y, 5f);

        game.Click("start");
        // No time passes after the press, so the checks from here on see the flight's very first
        // state.
        Assert.Null(CGame.menuLayer.StartGameGUI);
        Assert.Equal(heading, Manager.helicopter.Node.Euler.Y, 1f);
        Assert.True(Vector3.Distance(place, Manager.helicopter.Node.Position) < 0.2f, "The helicopter took off from where it was dropped.");
        Assert.True(Manager.hud.Node.GetInChildren<Canvas>()!.IsEnabled, "The flight began without its HUD.");
        Assert.Equal(Wording.Number(User.coins), Manager.hud.coinLabel!.Text);
    }

    /// <summary>
    /// The unarmed Sokol passes in mission 2 but is questioned in mission 3, so the mission decides
    /// as well as the helicopter.
    /// </summary>
    [Theory]
    [InlineData(2, Sokol, false)]
    [InlineData(2, Hind, false)]
    [InlineData(3, Sokol, true)]
    public void Only_a_helicopter_that_could_be_armed_is_questioned_for_flying_unarmed(int mission,
        HelicopterInfo.eType type, bool isQuestioned)
    {
        Playthrough game = InHangar(mission, loadout => loadout.Unarmed() with { Helicopter = type });
        Assert.True(isQuestioned == Hangar.playWarningYellow.IsActive,
            $"The {type} was marked yellow: {Hangar.playWarningYellow.IsActive}.");

        game.Click("start");
        Assert.Equal(isQuestioned ? Localization.Localize("WARNING") : null, DialogTitle);
        Assert.Equal(isQuestioned ? GameManager.eState.waitToStart : GameManager.eState.inprogress, Manager.State);
    }
}
