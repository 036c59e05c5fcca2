/*
 * Puts a listener in place of the usage service, ends a mission by a win or a kill, and checks
 * that exactly one matching report was heard.
 */
using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

/// <summary>What the usage service hears of how a mission ended.</summary>
public sealed class MissionUsageTests
{
    private readonly UsageListener listener = new();

    [Theory]
    [InlineData(false, "MissionFailed MissionLevel=2 DeathType=shotDown")]
    [InlineData(true, "MissionSuccess MissionLevel=2 ")]
    public void The_end_of_a_mission_is_reported_with_its_level_and_the_cause_of_a_loss(bool isWon, string report)
    {
        var field = new Airfield(new Sortie(Rescue), (_, _) =>
            PluginManager.analytics = new AnalyticsManager(new() { [eAnalytics.Flurry] = listener }));
        // Drops whatever the start of the mission reported, so that only its end is counted.
        listener.Heard.Clear();

        if (isWon)
            Manager.saved = Manager.soldiers!.Length;
        else
            Heli.KillHeli(GameManager.eDeathType.shotDown);
        field.Game.Wait(1f);

        // Only the start of the line is compared, so further values may follow it.
        Assert.True(listener.Heard.Count(line => line.StartsWith(report, StringComparison.Ordinal)) == 1,
            $"The usage service heard: {string.Join("; ", listener.Heard)}.");
    }
}
