/*
 * Checks answers that arrive late, after their screen was closed: a purchase confirmed back in the
 * menu, and a fuel video whose shop was closed.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

/// <summary>What a store answer or a video brings once the screen that asked for it has gone.</summary>
public class ShopClosingTests
{
    [Fact]
    public void A_store_answer_after_the_mission_was_left_opens_no_screen_of_it()
    {
        var game = new Playthrough();
        WaitingStore store = WaitingStore.Open();
        new Sortie(1).Begin(game);
        game.MeetTheOffer(eIAP.SuperPack);
        game.Click("buy");
        game.Click("close");
        game.Click("menu");
        game.WaitUntil(() => Scenes.BuildIndex == 0, "the menu");
        game.Wait(0.5f);

        // The answer is given by hand now that scene 0 is loaded, so it reaches a purchase whose
        // failed screen no longer exists.
        store.OnPurchaseSuccess(eIAP.SuperPack);
        game.Frame();
        Assert.True(Popups.missionFailedGUI is null, "the failed screen of the mission left came back over the menu");
    }

    [Fact]
    public void A_fuel_video_left_by_closing_the_shop_gives_nothing_then_or_with_the_next_video()
    {
        var game = new Playthrough();
        game.GoOnline();
        User.Lifes = 1;
        game.Click("shop");
        game.Click("fuel video");
        game.Click("back");
        // Leaves the abandoned video time to pay out, should it still be running.
        game.Wait(5f);
        Figures.Expect(("fuel left", 1, User.Lifes), ("a video counts as running", false, User.watchingvideo));

        game.Click("shop");
        game.Click("fuel video");
        game.WaitUntil(() => User.Lifes > 1, "the video's fuel");
        // The wait above ends at the first gain; this further second would reveal a late second
        // payment, and the total must be 1 + 1 = 2.
        game.Wait(1f);
        Assert.True(User.Lifes == 2, $"One video in the shop brought {User.Lifes - 1} units of fuel.");
    }
}
