/*
 * Drives the publisher's bridge with a RecordingSdk in place of the real one: calls from the game
 * are written down, and Reply and ReplyState play the SDK's answers. Time passes only through Wait
 * and Frame, so each list given to Expect shows what a known stretch of game time brought about.
 * The tests cover the handshake, the timed reports, the rewards for videos, the banners, and
 * replies or SDKs that are broken. Rewards are counted in a field that starts at zero for each
 * test.
 */
using static Vellrun.Tests.RecordingSdk;

namespace Vellrun.Tests;

public sealed class BridgeTests
{
    private const string Channel = "KelmCallIOSBackAppIdCpId", Logo = "KelmCallIOSBackAppIdCpIdArray";

    private readonly RecordingSdk sdk = new();
    private int rewards;

    [Fact]
    public void The_handshake_leads_to_the_first_interstitial_the_reports_and_the_timed_interstitial()
    {
        Playthrough game = sdk.Start();
        // A minute without an answer brings nothing beyond the opening calls; the rest waits for
        // the 801 reply.
        game.Wait(60f);
        sdk.Expect("send 800", Channel, Logo, Channel, Logo);

        Reply("SDKCallKelm", "801|0");
        game.Wait(0.9f);
        sdk.Expect("ask 103", "send 103", "send 500", "ask 120", "report GS_0_TimerStep0_定时上报_0", "ask 902");

        game.Wait(49.5f);
        sdk.Expect(
            "send 120",
            "report GS_0_TimerStep1_定时上报_15",
            "report GS_0_TimerStep2_定时上报_30",
            "report GS_0_TimerStep3_定时上报_45",
            "query 106");

        // The last figure is the delay in seconds: 5 here, so a wait of five seconds brings the
        // advert and the next query.
        ReplyState("106", "3", "5");
        game.Wait(5f);
        sdk.Expect("send 106", "query 106");

        game.Wait(700f);
        // Reports come every 15 s and end at step 39, which is 39 x 15 = 585 s, although some 755
        // s have passed since the handshake, time enough for 50 steps.
        Assert.Equal("report GS_0_TimerStep39_定时上报_585", sdk.Calls.Last(call => call.StartsWith("report")));
    }

    [Fact]
    public void Focus_reports_carry_the_launch_count_and_the_seconds_since_the_first()
    {
        Launch launch = BareGame.Launch();
        // Both starts share one launch, whose saved state lets the second count itself as 1, seen
        // as GS_1 in the reports.
        sdk.Start(launch);
        Runtime.ReportQuit();
        sdk.Start(launch);
        sdk.Calls.Clear();

        Runtime.ReportFocus(true);
        ((SimulatedClock)launch.Clock).Start += TimeSpan.FromSeconds(2.5);
        Runtime.ReportFocus(false);

        sdk.Expect("report GS_1_BackGroundStep0_游戏切换到后台_0", "report GS_1_BackGroundStep1_后台切回到游戏_2.5");
    }

    [Fact]
    public void Only_the_reply_to_the_latest_video_pays_and_only_once()
    {
        Playthrough game = sdk.Start();
        MyOrrinAdsManager.Instance.ShowAVideo(MyAdID.Video_50, () => rewards += 100);
        MyOrrinAdsManager.Instance.ShowAVideo(MyAdID.Video_52, () => rewards++);

        // The reply for 50 comes after video 52 has taken its place, and the second 52 repeats a
        // reply already paid. The rewards of 100 and 1 tell the cases apart: 101 would mean both
        // paid, 2 a double payment.
        foreach (string reply in new[] { "50|0", "52|0", "52|0" })
            Reply("SDKCallKelm", reply);
        game.Frame();

        Assert.Equal(1, rewards);
    }

    [Fact]
    public void No_malformed_reply_pays_pauses_or_breaks_anything()
    {
        Playthrough game = sdk.Start();
        MyOrrinAdsManager.Instance.ShowAVideo(MyAdID.Video_50, () => rewards++);
        MyOrrinAdsManager.Instance.ShowBanner(BannerType.Top);
        game.Wait(30.2f);
        string[] texts = ["", "|", "|50", "500", "_", "106_203", "106_202_1", "null", "{", "[]", "{}", """{"id":50}""", "\ud800"];

        // Each of the 13 texts goes to each of the five messages while video 50 still waits for
        // its reward, so a text read too loosely could pay it.
        foreach (string message in new[] { "SDKCallKelm", "SDKCallKelmNew", "ThreadGetState", "GetCompanyName", "Close" })
            Array.ForEach(texts, text => Reply(message, text));
        // The interval is no number, so the refresh time must stay at 30 seconds.
        ReplyState("104", "1", "often");
        game.Frame();

        Figures.Expect(("rewards paid", 0, rewards), ("the game's speed", 1f, Time.Scale),
            ("seconds between banner refreshes", 30f, OrrinCallSDK.updateInterval));
    }

    [Theory]
    [InlineData("throws")]
    [InlineData("")]
    [InlineData("0,soon")]
    [InlineData("bm90IGEgcGljdHVyZQ==")]
    [InlineData("{\"AGEURL\":\"file:///etc/passwd\",\"CBWH\":null}")]
    public void A_broken_sdk_leaves_the_player_with_a_short_notice_and_no_reward(string answer)
    {
        // The logo is asked for as an array of pieces, so its broken answer has to be wrapped in
        // one.
        sdk.Answer = method =>
            answer == "throws" ? throw new IOException("The SDK died.") : method == Logo ? new[] { answer } : answer;
        Playthrough game = sdk.Start();
        // With the game's time standing still, the notice must run on real time: it is there after
        // 2.8 s and gone after 3.2 s.
        Time.Scale = 0f;

        Reply("SDKCallKelm", "801|0");
        MyGameAdsManager.instance!.OpenInGameDigPrefab();
        ChannelManager.Init(ChannelManager.m_CurChannelCfg ?? new AppConfig(), 1, 1, _ => rewards++, _ => rewards++);
        MyOrrinAdsManager.Instance.ShowAVideo(MyAdID.Video_50, () => rewards++);
        Reply("SDKCallKelm", "50|0");
        game.Wait(2.8f);
        Assert.Equal(["暂无广告！"], game.Texts);
        game.Wait(0.4f);

        Assert.Empty(game.Texts);
        Figures.Expect(("rewards paid", 0, rewards), ("banners are off", true, OrrinCallSDK.m_BannerOpened));
    }

    [Fact]
    public void A_banner_is_refreshed_until_it_is_closed_even_without_a_HUD()
    {
        sdk.Answer = _ => "1,60";
        Playthrough game = sdk.Start();
        sdk.Calls.Clear();

        MyGameAdsManager.instance!.OpenInGameDigPrefab();
        // The second opening must not ask again: only one ask 126 is expected.
        MyGameAdsManager.instance.OpenInGameDigPrefab();
        ReplyState("126", "1", "10");
        game.Wait(10.2f);
        sdk.Expect("ask 126", "query 126", "send 126", "query 126");

        MyGameAdsManager.instance.CloseInGameDigPrefab();
        // An answer that arrives after the closing must not start the refresh again, so thirty
        // seconds bring nothing but the closing call.
        ReplyState("126", "1", "10");
        game.Wait(30f);
        sdk.Expect("send 112");
    }
}
