/*
 * Checks the popup of an empty tank and the videos that pay in fuel. StartWithAnEmptyTank brings
 * up the popup and FuelVideoFromHangar a running video; the tests then press buttons or raise the
 * advert callback, and compare the static User and Popups. A video counts as running while
 * User.watchingvideo is set, so that flag is what the tests wait on.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class ShopFuelTests
{
    /// <summary>
    /// Looked up at each use, because the popup is closed and opened again during a test.
    /// </summary>
    private static OutOfFuelGUI EmptyTank => Popups.outOfFuelGUI!;

    [Fact]
    public void The_empty_tank_popup_speaks_the_players_language()
    {
        Playthrough game = StartWithAnEmptyTank();
        Assert.Equal(
            new[] { "NO_LIFES_TITLE", "BUY_FUEL", "SHOP", "back" }.Select(Localization.Localize),
            new[] { EmptyTank.windowtitle, EmptyTank.buyfueltext, EmptyTank.shoptext, EmptyTank.backtext }.Select(
                label => label.Text));
    }

    /// <summary>
    /// Room means fewer than 10 units: 9 still allows the video and 10 does not, and without
    /// rewarded videos even an empty tank gets no offer.
    /// </summary>
    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 9, true)]
    [InlineData(false, 0, false)]
    [InlineData(true, 10, false)]
    public void The_video_for_fuel_is_offered_only_while_videos_are_rewarded_and_the_tank_has_room(bool isRewarded, int fuel,
        bool isOffered)
    {
        Playthrough game = StartWithAnEmptyTank(online: true);
        (User.rewardvideoavailable, User.Lifes) = (isRewarded, fuel);
        // Fuel and availability change while the popup is already open, so it needs some frames to
        // update its button.
        game.Wait(0.1f);
        Assert.Equal(isOffered, EmptyTank.LifeBuy1!.IsInteractable);
    }

    [Fact]
    public void Fuel_from_a_video_at_the_empty_tank_is_kept_and_closes_it()
    {
        Playthrough game = StartWithAnEmptyTank(online: true);
        User.rewardvideoavailable = true;
        game.Wait(0.1f);
        game.Click("fuel video");
        game.WaitUntil(() => !User.watchingvideo, "the video to end");
        Assert.Null(Popups.outOfFuelGUI);
        // Reads the stored profile again, so the unit of fuel must have been saved and not just
        // counted in memory.
        ReloadProfile();
        Assert.Equal(1, User.Lifes);
    }

    [Fact]
    public void The_shop_opened_from_the_empty_tank_returns_to_it_and_only_once()
    {
        Playthrough game = StartWithAnEmptyTank();
        game.Click("shop");
        Assert.Null(Popups.outOfFuelGUI);
        Assert.NotNull(Popups.shopPopupGUI);
        game.Click("back");
        Assert.NotNull(Popups.outOfFuelGUI);
        Assert.Null(Popups.shopPopupGUI);

        // Closes the popup itself, so the shop is next opened from the hangar; its back button
        // must not bring the popup up again from the earlier visit.
        game.Click("back");
        game.Click("shop");
        game.Click("back");
        Assert.Null(Popups.outOfFuelGUI);
    }

    [Fact]
    public void A_cancelled_video_pays_nothing_and_lets_another_start()
    {
        Playthrough game = FuelVideoFromHangar();
        // Raises the advert callback directly, as though the player had broken off the video.
        PluginManager.ads!.OnVideoCancelled?.Invoke();
        Assert.False(User.watchingvideo, "A cancelled video still counted as running, so the next one would be refused.");
        // A payment that still came through after the cancellation would show within this time as
        // a sixth unit.
        game.Wait(5f);
        Assert.Equal(5, User.Lifes);

        game.Click("fuel video");
        game.WaitUntil(() => !User.watchingvideo, "the video to end");
        Assert.Equal(6, User.Lifes);
    }
}
