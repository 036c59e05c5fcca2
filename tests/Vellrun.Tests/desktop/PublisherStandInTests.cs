/*
 * Drives the adverts, videos and consent of a publisher through simulated clicks, keys and frames.
 * Start builds the scene for each launch: a menu whose "watch" button asks for a video and counts
 * its reward, the compliance layout, and a Watcher that notes any input reaching the game behind.
 * What a launch offers is set by its PublisherOffers. Both fields begin anew with each test, since
 * xUnit makes an instance per case.
 */
namespace Vellrun.Tests;

public sealed class PublisherStandInTests
{
    /// <summary>
    /// Watcher only ever adds to this with |=, so once true it stays true until a test clears it,
    /// as it must after its own opening clicks.
    /// </summary>
    private bool sawInput;
    private int rewards;

    [Fact]
    public void A_video_watched_to_its_end_pays_once_even_while_the_game_is_paused()
    {
        Playthrough game = Start(PublisherOffers.Desktop);
        // At scale 0 scaled time stands still, so the video has to count real frames. The reward
        // must come after 4.7 seconds and before 14.7.
        Time.Scale = 0f;

        game.Click("watch");
        game.Wait(4.7f);
        Assert.Equal(0, rewards);
        game.Wait(10f);

        Assert.Equal(1, rewards);
        Assert.NotNull(game.FindButton("watch"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_behind_a_video_hears_the_player_and_closing_it_early_pays_nothing(bool closeByKey)
    {
        Playthrough game = Start(PublisherOffers.Desktop);
        Button behind = game.FindButton("watch")!;
        game.Click(behind);
        // What Watcher saw of the opening click is dropped by the reset that follows. The button
        // then pays directly, so a click that leaks through shows up in rewards too.
        game.Frame();
        (sawInput, behind.Clicked) = (false, () => rewards++);

        game.Click(behind);
        game.Tap(DesktopKey.W);
        game.Tap(DesktopKey.Enter);
        if (closeByKey)
            game.Tap(DesktopKey.Escape);
        else
            game.Click("close card");
        // Waits on after the closing, so that a reward paid late would be counted as well.
        game.Wait(6f);

        Figures.Expect(("rewards paid", 0, rewards), ("the game behind heard the player", false, sawInput));
        // The probe in the other direction: input must reach Watcher again, which shows that the
        // false above was not merely a Watcher that hears nothing.
        game.Tap(DesktopKey.Escape);
        Assert.True(sawInput, "The game stayed deaf after the video.");
    }

    [Fact]
    public void The_desktop_never_interrupts_the_player()
    {
        Playthrough game = Start(PublisherOffers.Desktop);

        // With everything offered the same call brings up a banner, as the next test shows.
        MyGameAdsManager.instance!.OpenInGameDigPrefab();
        game.Wait(130f);

        Assert.False(game.Shows(Localization.Localize("ADVERT_SLOGAN")), "The in-game advert showed on the desktop.");
    }

    [Fact]
    public void With_everything_offered_the_timed_interstitial_pauses_the_game_and_banners_come_and_go()
    {
        Playthrough game = Start(PublisherOffers.Everything with { BannerSeconds = 2 });
        game.Click("close card");
        game.Click("close card");

        MyGameAdsManager.instance!.OpenInGameDigPrefab();
        game.WaitUntil(() => Scenes.Find("banner") is not null, "the banner");
        MyGameAdsManager.instance.CloseInGameDigPrefab();
        Assert.Null(Scenes.Find("banner"));

        game.WaitUntil(() => Time.Scale == 0f, "the timed interstitial", realSeconds: 51f);
        game.Click("close card");
        game.WaitUntil(() => Time.Scale == 1f, "the game to go on");
    }

    [Fact]
    public void A_native_advert_covers_its_picture_while_that_is_shown()
    {
        Start(PublisherOffers.Everything);
        Node place = Scenes.Find("menu")!.Group("place", At.TopLeft(320, 96, 64, 128));

        place.Add(new NativeAdCtl { m_AdImage = place });
        Area covered = Scenes.Find("native advert")!.Box.OnScreen;
        // Adds the distances between both pairs of opposite corners, so a shift and a wrong size
        // both count. A shift of 2 pixels moves each corner by 2 and gives 4, the limit.
        Assert.InRange(
            Vector2.Distance(covered.Min, place.Box.OnScreen.Min) + Vector2.Distance(covered.Max, place.Box.OnScreen.Max), 0f, 4f);

        place.IsActive = false;
        Assert.Null(Scenes.Find("native advert"));
    }

    [Fact]
    public void The_consent_and_the_age_badge_appear_only_where_they_are_offered()
    {
        Playthrough game = Start(PublisherOffers.Desktop);
        Assert.NotNull(Scenes.Find("age badge"));
        game.Click("privacy policy");
        Assert.True(game.Shows("no network request"), "The privacy card did not say that the game makes no network request.");
        game.Click("close card");
        game.Click("accept privacy");
        Assert.False(Str400Main.instance!.PrivacyToggle.IsOn, "The consent's tick box stayed ticked after a click on it.");
        Scenes.Find("menu")!.IsActive = false;
        Assert.Null(Scenes.Find("age badge"));

        // Default offers include neither consent nor badge. The toggle must then be on by itself,
        // as there is no button to set it.
        game = Start(new PublisherOffers());
        Assert.True(Str400Main.instance.PrivacyToggle.IsOn, "Where no consent is offered, its toggle was off.");
        Assert.Null(game.FindButton("accept privacy"));
        Assert.Null(Scenes.Find("age badge"));
    }

    private Playthrough Start(PublisherOffers offers) => BareGame.Start(BareGame.Launch(offers: offers, add: scene =>
    {
        Node menu = scene.Add("menu").Add(new Canvas()).Node;
        menu.Hotspot("watch", At.TopLeft(60, 60)).Does(
            () => MyOrrinAdsManager.Instance.ShowAVideo(MyAdID.Video_50, () => rewards++));
        ComplianceLayout.AddTo(menu);
        menu.Add(new Watcher(this));
    }));

    private sealed class Watcher(PublisherStandInTests test) : Script
    {
        protected override void Frame() => test.sawInput |=
            !Input.Touches.IsEmpty || Input.Fire1WentDown || Input.PointerWentUp || Input.IsHeld(Key.Z) || Input.WentUp(Key.Z);
    }
}
