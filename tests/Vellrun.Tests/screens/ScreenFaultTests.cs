/*
 * Checks warnings and offers that must appear only where they apply: the question about flying
 * unarmed, the buttons of a fitted weapon and the stars a mission asks for. The first two tests
 * use InHangar, which stops before the start with a chosen loadout; the last sets the profile and
 * opens the mission map.
 */
using static Vellrun.HelicopterInfo.eType;
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class ScreenFaultTests
{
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
        // An unanswered question holds the flight in waitToStart; without one the press starts it
        // directly.
        Assert.Equal(isQuestioned ? GameManager.eState.waitToStart : GameManager.eState.inprogress, Manager.State);
    }

    [Fact]
    public void The_fitted_weapon_offers_to_be_removed_and_not_to_be_fitted_again()
    {
        Playthrough game = InHangar(9, loadout => loadout with { Wings = [WeaponInfo.eType.Rocket] });
        game.Click("WingInner slot");
        Assert.NotNull(game.FindButton("Rocket/unequip"));
        // The search is limited to labels under Rocket, since other weapons in the list may
        // rightly offer to be fitted.
        Assert.DoesNotContain(Localization.Localize("EQUIP"),
            game.Labels.Where(label => label.Node.Path.Contains("/Rocket/", StringComparison.Ordinal)).Select(label => label.Text));
    }

    [Fact]
    public void A_marker_asks_for_stars_only_while_they_are_lacking()
    {
        var game = new Playthrough();
        (User.ActLevel, User.LastLevelPlayed, Tutorial.WasPlayed) = (4, 4, true);
        // 7 is 1 + 2 + 4, all three star bits of one mission, which gives the three stars held.
        User.Missionrewards[2] = 7;
        game.Click("start");

        // Missions 4, 5 and 6 need 1, 3 and 5 stars; three are held, and none of the three is reached yet.
        List<SelectMissionItemGUI> markers = CGame.menuLayer.selectMissionGUI!.selectMissionItemGUIs;
        // Three held against three needed is enough for mission 5, so mission 6 alone still asks.
        Assert.Equal([false, false, true], new[] { 4, 5, 6 }.Select(mission => markers[mission].StarsNeeded.Node.IsActiveInWorld));
    }
}
