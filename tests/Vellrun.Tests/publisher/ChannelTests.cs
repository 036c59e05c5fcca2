/*
 * Tests what the game learns over the network and from the publisher's channel: the age badge, the
 * advert configuration, the logo, the rights lines and the store link. A LoopbackServer stands in
 * for the web, and BareGame starts a game without a mission. Answers arrive while frames run, so
 * the tests that need one go through WaitForNetwork before they check anything.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Vellrun.Tests;

public sealed class ChannelTests
{
    /// <summary>
    /// The last two cases are an age that is no number and an answer that is no JSON: both must end
    /// in no badge and an empty notice, with the callback still called.
    /// </summary>
    [Theory]
    [InlineData("""{"result":1,"data":{"age":16,"info":"For older pilots"}}""", "age 16", "For older pilots")]
    [InlineData("""{"data":{"age":"../x"}}""", null, "")]
    [InlineData("<html>", null, "")]
    public void The_age_answer_chooses_the_badge(string answer, string? badge, string info)
    {
        using var server = new LoopbackServer(answer);
        Playthrough game = BareGame.Start();
        bool wasTold = false;

        ChannelManager.Init(new AppConfig(AGEURL: server.Address), 100, 100, null, _ => wasTold = true);
        WaitForNetwork(game, () => wasTold);

        Figures.Expect(("the age badge shown", badge, ChannelManager.GetAgeTex()?.Name),
            ("the age notice", info, ChannelManager.GetAgeInfo()));
    }

    [Fact]
    public void The_advert_configuration_is_asked_for_and_read_in_the_publishers_encoding()
    {
        // The null entry comes first on purpose: the reader has to pass over it to reach 104.
        string config = Uri.EscapeDataString("""{"ADList":[null,{"ID":"104","AD":"3","TI":"45"}]}""");
        using var server = new LoopbackServer(MySDKWRN.Base64.Encode($"{config}?0"));
        Playthrough game =
            BareGame.Start(BareGame.Launch(offers: new PublisherOffers { Channel = new AppConfig("11", "22", "33") }));
        // The host is set before InitAdConfig, so that the request goes to the local server.
        MyAdsManager.m_adcfHost = server.Address;

        MyOrrinAdsManager.Instance.InitAdConfig();
        WaitForNetwork(game, () => MyOrrinAdsManager.Instance.m_CurAdCfg is not null);
        OrrinCallSDK.bOrrinEDITOR = true;

        Assert.Equal("POST /sdk/yyds HTTP/1.1", server.RequestHead[0]);
        Assert.Contains("Content-Encoding: utf-myen", server.RequestHead);
        // The channel's three figures 11, 22 and 33 must come back as cp, ap and mi.
        Assert.Equal("cp=11&ap=22&av=3018&mi=33&ve=0&vp=0&api=adconf", MySDKWRN.Base64.Decode(server.RequestBody));
        Assert.Equal(["3", "45"], MyAdsManager.GetAdState("104"));
    }

    [Fact]
    public void A_silent_or_endless_server_gives_no_answer()
    {
        using LoopbackServer silent = new(null), endless = new(new string('x', Web.LargestAnswerBytes + 1));
        // The short limit keeps the silent server from holding the test up; the endless one fails
        // by size instead, one byte over the largest answer.
        BareGame.Start(BareGame.Launch() with { WebTimeLimit = TimeSpan.FromSeconds(0.5) });

        Assert.Null(Web.Get(silent.Address).Answer);
        Assert.Null(Web.Get(endless.Address).Answer);
    }

    [Fact]
    public void The_logo_is_joined_from_its_pieces_and_the_rights_lines_follow_the_channel()
    {
        using SKBitmap picture = new PaintedTexture("logo", 7, 5, canvas => canvas.Clear(SKColors.Red)).Rasterise();
        string logo = Convert.ToBase64String(picture.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        var channel = new AppConfig(ZZQR: "A", RZDJNum: "B", CBDW: "C", SPWH: "D");

        // Nine characters are no whole number of Base64 groups of four, so the pieces cannot be
        // decoded one by one and must be joined first.
        BareGame.Start(BareGame.Launch(offers: new PublisherOffers { Channel = channel, Logo = [logo[..9], logo[9..]] }));
        Assert.Equal(7, ChannelManager.GetGameLoGo()?.Width);
        Assert.Equal("著作权人:A\n软著登记号:B", ChannelManager.GetCopyright(Oneline: false));

        // Without CBWH the values C and D were left out although they were set; with it all five
        // appear, two to a line.
        ChannelManager.Init(channel with { CBWH = "E" }, 100, 100, null, null);
        Assert.Equal("著作权人:A  软著登记号:B\n出版单位名称:C  审批文号:D\n出版物号:E", ChannelManager.GetCopyright(Oneline: false));
    }

    [Theory]
    [InlineData("https://example.org/game", true)]
    [InlineData("", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("market://details", false)]
    public void Only_a_web_address_is_opened_and_any_other_shows_a_notice(string link, bool opens)
    {
        Playthrough game = BareGame.Start();
        bool wasOpened = false;
        Device.Current.Browser = _ => wasOpened = true;
        StorePages.ThisGame = link;

        StorePages.OpenThisGame();

        Figures.Expect(("the store page was opened", opens, wasOpened),
            ("the notice of no store page is shown", !opens, game.Shows("no store page")));
    }

    /// <summary>
    /// Runs frames until the condition holds, since the answer comes from another thread and
    /// reaches the game only as frames pass. The limit of 15 s is real time, not game time, and the
    /// pause of 5 ms leaves the server room to work.
    /// </summary>
    private static void WaitForNetwork(Playthrough game, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 15, "The server's answer never reached the game.");
            game.Frame();
        }
    }
}
