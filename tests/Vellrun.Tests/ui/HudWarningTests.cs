/*
 * Collects the distinct low-health voices playing at each drawn frame while the life is set first
 * to 0.3 and then to the tested share, so the final count tells whether a beep began.
 */
using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

/// <summary>Where the life bar's warnings begin.</summary>
public sealed class HudWarningTests
{
    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0.26f, false)]
    public void AHurtThatLeavesAQuarterOfTheLifeBeepsAndOneThatLeavesMoreDoesNot(float life, bool beeps)
    {
        var field = new Airfield(new Sortie(Rescue));
        var heard = new HashSet<Voice>();
        field.Game.Draw = () => heard.UnionWith(Playing(SoundManager.eSoundType.HUD_low_health));
        // A beep at 0.3 would also be counted and fail the 0.26 case.
        Manager.health = 0.3f * Manager.maxHealth;
        field.Game.Wait(3f);

        Manager.health = life * Manager.maxHealth;
        field.Game.Wait(0.5f);

        Assert.True(heard.Count == (beeps ? 1 : 0), $"{heard.Count} beeps on falling to {life:P0} of the life.");
    }
}
