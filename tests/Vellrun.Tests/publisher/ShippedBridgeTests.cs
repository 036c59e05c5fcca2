/*
 * Checks what the game sends to the SDK for the X key and for changes of focus. Each test starts a
 * game on the recording SDK, clears the calls of the start-up so that they do not count, acts, and
 * then looks at the new calls.
 */
using static Vellrun.Tests.RecordingSdk;

namespace Vellrun.Tests;

public sealed class ShippedBridgeTests
{
    private readonly RecordingSdk sdk = new();

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_X_key_replays_the_start_of_the_sdk_only_for_a_developer(bool isDeveloper, int replays)
    {
        Playthrough game = sdk.Start();
        Reply("SDKCallKelm", "801|0");
        game.Wait(2f);
        sdk.Calls.Clear();
        Logger.enabledLog = isDeveloper;

        InputFeed.SetKey(Key.X, true);
        game.Frame();
        InputFeed.SetKey(Key.X, false);
        game.Wait(0.5f);

        Assert.Equal(replays, sdk.Calls.Count(call => call == "send 500"));
        Assert.Equal(replays, sdk.Calls.Count(call => call.StartsWith("report", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_loss_of_focus_that_comes_first_starts_the_clock_of_the_focus_reports()
    {
        Launch launch = BareGame.Launch();
        sdk.Start(launch);
        sdk.Calls.Clear();

        // With no earlier change of focus to measure from, this report gives 0; the return 4
        // simulated seconds later gives 4.
        Runtime.ReportFocus(false);
        ((SimulatedClock)launch.Clock).Start += TimeSpan.FromSeconds(4);
        Runtime.ReportFocus(true);

        sdk.Expect("report GS_0_BackGroundStep0_后台切回到游戏_0", "report GS_0_BackGroundStep1_游戏切换到后台_4");
    }
}
