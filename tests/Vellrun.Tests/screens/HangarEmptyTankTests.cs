/*
 * Follows the screen that comes up when a mission is started without fuel: closing it, buying
 * unlimited fuel there, and coming back to it from the shop. StartWithAnEmptyTank opens it, and
 * AskForUnlimitedFuelAtTheEmptyTank goes on to a store that has been asked but has not answered.
 * The purchase tests then give the answer themselves and end in TakesOffWithUnlimitedFuel.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class HangarEmptyTankTests
{
    [Fact]
    public void Closing_the_empty_tank_leaves_the_next_video_free()
    {
        Playthrough game = StartWithAnEmptyTank();
        // Stands for a video still running when the screen is closed, and closing has to clear it.
        User.watchingvideo = true;
        game.Click("back");
        Assert.Null(Popups.outOfFuelGUI);
        Assert.False(User.watchingvideo, "A video still counted as running, so the next one would be refused.");
    }

    [Fact]
    public void Unlimited_fuel_bought_at_the_empty_tank_closes_it_shows_the_tank_unlimited_and_flies_with_a_full_tank()
    {
        (Playthrough game, WaitingStore store) = AskForUnlimitedFuelAtTheEmptyTank();
        // Ownership is not set beforehand here, so the report alone has to bring the unlimited
        // fuel.
        store.OnPurchaseSuccess(eIAP.Fuel);
        game.Wait(0.1f);

        Assert.Null(Popups.outOfFuelGUI);
        Assert.True(Hangar.LifesLabel.Text == "§", $"After unlimited fuel was bought the hangar showed \"{Hangar.LifesLabel.Text}\".");
        TakesOffWithUnlimitedFuel(game);
    }

    [Fact]
    public void Unlimited_fuel_that_the_store_has_granted_before_it_reports_stays_unlimited_into_the_flight()
    {
        (Playthrough game, WaitingStore store) = AskForUnlimitedFuelAtTheEmptyTank();

        // The store grants and saves first, then tells the screens.
        (User.HasIAP_fuel, User.Lifes) = (true, 10);
        // Here the profile already owns the fuel when the report arrives, and handling that report
        // must not undo or spend it.
        User.Save();
        store.OnPurchaseSuccess(eIAP.Fuel);
        game.Frame();
        Assert.Null(Popups.outOfFuelGUI);
        TakesOffWithUnlimitedFuel(game);
    }

    /// <summary>Presses unlimited fuel on the empty tank and sees the store asked for it, with no answer yet.</summary>
    private static (Playthrough Game, WaitingStore Store) AskForUnlimitedFuelAtTheEmptyTank()
    {
        Playthrough game = StartWithAnEmptyTank();
        WaitingStore store = WaitingStore.Open();
        game.Click("unlimited fuel");
        // Exactly one request for exactly this item, so a double order would fail too.
        Assert.Equal([eIAP.Fuel], store.Asked);
        return (game, store);
    }

    /// <summary>
    /// Proves the purchase by flying: the mission starts, the fuel still stands at 10 after the
    /// start, and the ownership is kept.
    /// </summary>
    private static void TakesOffWithUnlimitedFuel(Playthrough game)
    {
        game.Click("start");
        Figures.Expect(("the mission's state", GameManager.eState.inprogress, Manager.State), ("fuel left", 10, User.Lifes),
            ("unlimited fuel is owned", true, User.HasIAP_fuel));
    }

    [Fact]
    public void Back_from_a_shop_where_unlimited_fuel_was_bought_finds_the_empty_tank_no_longer_selling_it()
    {
        Playthrough game = StartWithAnEmptyTank();
        game.Click("shop");
        // Ownership changes while the shop is open, so the empty tank must look at it again on the
        // way back.
        User.HasIAP_fuel = true;
        game.Click("back");
        Assert.NotNull(Popups.outOfFuelGUI);
        // Both the button and its price label must be off, while the screen itself stays open.
        Assert.False(Popups.outOfFuelGUI.LifeBuyEndless.IsEnabled || Popups.outOfFuelGUI.IAP_label_fuel.IsEnabled,
            "The empty tank still sold the unlimited fuel that the player had bought.");
    }
}
