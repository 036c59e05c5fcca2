/*
 * Measures the strongest wind over a stretch of hovering, then crashes and restores twice from the
 * save and measures again. The two peaks must agree to within 1, so a change that builds up with
 * each restore would show.
 */
using static Vellrun.Tests.Theatre;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

public sealed class StormTests
{
    [Theory]
    [InlineData(HelicopterInfo.eType.Moonpod)]
    [InlineData(HelicopterInfo.eType.Platform)]
    public void A_light_craft_meets_the_same_storm_after_every_restore(HelicopterInfo.eType type)
    {
        Landscape stormy = new Landscape(Region.Desert, Weather.Storm, from: -40f, to: 140f).Ground((-40f, 0f), (140f, 0f));
        Theatre theatre = Open(Mode.Soldier, stormy, plan => plan.Soldiers(2, 100f), loadout => loadout.Unarmed() with
        {
            Helicopter = type,
        });
        SaveAtBase();
        float first = StrongestGust();

        for (int restore = 0; restore < 2; restore++)
            CrashAndRestore(theatre.Game);

        Assert.Equal(first, StrongestGust(), tolerance: 1f);

        float StrongestGust()
        {
            // The wind stands still until the pilot has the helicopter in hand again.
            theatre.Hover(10f, 6f, seconds: 1f);
            float strongest = 0f;
            // The loop's own step moves the game on by 0.1 s, so 80 beats sample eight seconds,
            // and the absolute value counts gusts from both sides.
            for (int beat = 0; beat < 80; beat++, theatre.Game.Wait(0.1f))
                strongest = MathF.Max(strongest, MathF.Abs(Manager.windSpeed));
            return strongest;
        }
    }
}
