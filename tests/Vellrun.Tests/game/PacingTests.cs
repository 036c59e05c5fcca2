using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

/// <summary>How often a player who keeps failing is shown the offer or an advert.</summary>
public sealed class PacingTests
{
    private readonly Playthrough game = new(framesPerSecond: 10);

    /// <summary>
    /// The tries of mission 5 and later count and earlier ones do not; the offer comes at every fifth try counted, but only in
    /// mission 6 and later, and once a launch.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 6, 6, 6, 6, 6 }, new[] { 6 })]
    [InlineData(new[] { 5, 5, 5, 5, 5, 5, 5, 5, 5, 6 }, new[] { 10 })]
    [InlineData(new[] { 6, 6, 6, 6, 6, 6, 6, 6, 6, 6 }, new[] { 5 })]
    public void The_offer_comes_once_a_launch_at_the_fifth_counted_try_of_a_later_mission(int[] missions, int[] triesWithOffer) =>
        Assert.Equal(triesWithOffer, (int[])[.. missions.Index().Where(each => game.FailsIntoOffer(each.Item)).Select(each => each.Index + 1)]);

    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(2, false, 2)]
    [InlineData(2, true, 0)]
    public void Every_third_result_brings_an_advert_except_to_beginners_and_buyers(int mission, bool hasBought, int adverts)
    {
        CountingNetwork network = new CountingNetwork().Serve();
        User.hasIAP_noads = User.hasIAP_PremiumHelicopter = hasBought;
        for (int tries = 0; tries < 7; tries++)
            game.FailsIntoOffer(mission);
        Assert.Equal(adverts, network.Shown);
    }

    [Fact]
    public void The_count_towards_the_next_advert_outlives_a_launch()
    {
        CountingNetwork network = new CountingNetwork().Serve();
        game.FailsIntoOffer(mission: 2);
        game.FailsIntoOffer(mission: 2);
        Assert.Equal(0, network.Shown);

        Playthrough relaunched = new(game.Launch, framesPerSecond: 10);
        network.Serve();
        relaunched.FailsIntoOffer(mission: 2);

        Assert.True(network.Shown == 1, "The third failed screen, the first after a new launch, brought no advert.");
    }

    /// <summary>An advert that is due but not ready is sent for, so that the next one due can be shown.</summary>
    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 0, 1)]
    public void An_advert_due_but_not_ready_is_sent_for(bool isReady, int shown, int sentFor)
    {
        CountingNetwork network = new CountingNetwork { IsReady = isReady }.Serve();
        for (int tries = 0; tries < 3; tries++)
            game.FailsIntoOffer(mission: 2);

        Figures.Expect(("adverts shown", shown, network.Shown), ("adverts sent for", sentFor, network.SentFor));
    }
}
