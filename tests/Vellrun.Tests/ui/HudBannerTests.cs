/*
 * Follows the banner from a rescue flight into the pause and into the menu after a crash. The
 * constructor does the common part: it launches the game with publisher offers, closes the cards
 * that come up, begins the sortie and waits for the banner. xUnit runs it before each test, so
 * both start in flight with the banner up.
 */
using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

/// <summary>The publisher's banner at the foot of the in-flight display, where the publisher offers banners.</summary>
public sealed class HudBannerTests
{
    private readonly Playthrough game = new(Playthrough.CreateLaunch(PublisherOffers.Everything with { BannerSeconds = 2 }));

    private static bool IsBannerUp => Scenes.Find("banner") is not null;

    /// <summary>
    /// False as well when the HUD or its holder node doesn't exist, so it can be asked in any
    /// scene.
    /// </summary>
    private static bool IsHolderShown => Scenes.Find("HUD(Clone)")?.Find("DigPrefab") is { IsActive: true };

    public HudBannerTests()
    {
        game.Wait(1f);
        // Closing one card may leave another, hence the loop.
        while (game.FindButton("close card") is not null)
            game.Click("close card");
        new Sortie(Rescue).Begin(game);
        game.WaitUntil(() => IsBannerUp && IsHolderShown, "the banner in flight");
    }

    [Fact]
    public void The_banner_goes_with_the_pause_and_comes_back_after_it()
    {
        game.Tap(DesktopKey.Escape);
        Assert.True(CGame.popupLayer.HasPauseGUI(), "The pause did not open.");
        // The banner and its holder must both be gone; either one left fails the test.
        Assert.False(IsBannerUp || IsHolderShown, "The banner stayed up in the pause.");
        game.Wait(0.5f);
        game.Click("resume");
        game.WaitUntil(() => IsBannerUp && IsHolderShown, "the banner after the pause");
    }

    [Fact]
    public void The_banner_does_not_follow_a_lost_mission_into_the_menu()
    {
        Heli.KillHeli(GameManager.eDeathType.crash);
        game.WaitUntil(() => CGame.popupLayer.missionFailedGUI is not null, "the failed screen");
        game.Wait(4.2f);
        while (game.FindButton("close card") is not null)
            game.Click("close card");
        Assert.True(IsBannerUp, "The banner went with the crash already.");

        game.Click("menu");
        // Leaving a lost mission may end in the main menu or on the map, and either will do.
        game.WaitUntil(() => CGame.menuLayer.mainMenuGUI is not null || CGame.menuLayer.selectMissionGUI is not null, "the menu");
        // The further wait also catches a banner that would come up late.
        game.Wait(3f);
        Assert.False(IsBannerUp, "The banner stayed up in the menu.");
    }
}
