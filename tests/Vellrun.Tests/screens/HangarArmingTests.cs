/*
 * Checks that two parts of the hangar follow the helicopter's arming in opposite ways: unarmed it
 * shows the warning and no extra ammunition, and one fitted weapon turns both round.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class HangarArmingTests
{
    [Fact]
    public void Fitting_the_first_weapon_takes_the_warning_off_the_start_and_brings_the_extra_ammunition_offer()
    {
        // The loadout is stripped of its weapons first, or the warning would have no reason to
        // show.
        Playthrough game = InHangar(9, loadout => loadout.Unarmed() with { Helicopter = HelicopterInfo.eType.Apache });
        Assert.True(
            (Hangar.playWarningYellow.IsActiveInWorld, Hangar.exrtabuttonholder.IsActiveInWorld) == (true, false),
            $"Unarmed, the warning showed {Hangar.playWarningYellow.IsActiveInWorld} and the extra ammunition "
            + $"{Hangar.exrtabuttonholder.IsActiveInWorld}.");

        // A slot has to be picked before the weapon can be fitted to it.
        game.Click("WingInner slot");
        game.Click("Gunpod/equip");
        Assert.True(
            (Hangar.playWarningYellow.IsActiveInWorld, Hangar.exrtabuttonholder.IsActiveInWorld) == (false, true),
            $"Armed, the warning showed {Hangar.playWarningYellow.IsActiveInWorld} and the extra ammunition "
            + $"{Hangar.exrtabuttonholder.IsActiveInWorld}.");
    }
}
