using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

/// <summary>How often a player who keeps failing is shown the offer or an advert.</summary>
public sealed class PacingTests
{
    private readonly Playthrough game = new(framesPerSecond: 10);

    [Theory]
    [InlineData(5, new int[0])]
    [InlineData(6, new[] { 5 })]
    public void TheOfferComesOnceALaunchAtTheFifthTryOfALaterMission(int mission, int[] triesWithOffer) =>
        Assert.Equal(triesWithOffer, Enumerable.Range(1, 10).Where(_ => game.FailsIntoOffer(mission)).ToArray());

    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(2, false, 2)]
    [InlineData(2, true, 0)]
    public void EveryThirdResultBringsAnAdvertExceptToBeginnersAndBuyers(int mission, bool hasBought, int adverts)
    {
        var network = new CountingNetwork();
        PluginManager.ads = new AdManager(new() { [eAdNetwork.SuperSonic] = network });
        User.hasIAP_noads = User.hasIAP_PremiumHelicopter = hasBought;
        for (int tries = 0; tries < 7; tries++)
            game.FailsIntoOffer(mission);
        Assert.Equal(adverts, network.Shown);
    }

    private sealed class CountingNetwork : IADAdapter
    {
        public int Shown { get; private set; }

        public override void Init() { }

        public override bool IsFullscreenAdAvailable() => true;

        public override bool ShowFullscreenAd() => ++Shown > 0;
    }
}
