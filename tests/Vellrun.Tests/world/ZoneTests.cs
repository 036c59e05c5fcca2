/*
 * Checks what happens when the helicopter comes upon a radio or a hidden sight, by holding it
 * first out of reach and then at the spot.
 */
using static Vellrun.Tests.Theatre;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

public sealed class ZoneTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_radio_speaks_on_the_first_pass_and_only_a_repeating_one_again_after_half_a_minute(
        bool repeats, bool speaksAgain)
    {
        Theatre theatre = Open(Mode.Soldier, Plain(), plan => plan.Soldiers(1, at: 125f).Radio(50f, repeats));
        bool SpeaksAfter(float seconds)
        {
            // Leaves for x 20 and waits there, then returns to 50. Voices still sounding from an
            // earlier pass are subtracted, so only a newly started one counts.
            theatre.Hover(20f, 8f, seconds);
            List<Voice> earlier = [.. Airfield.Playing(SoundManager.eSoundType.MilitaryRadio)];
            theatre.Hover(50f, 8f, seconds: 0.2f);
            return Airfield.Playing(SoundManager.eSoundType.MilitaryRadio).Except(earlier).Any();
        }

        // The calls run in this order and their times add up: the second pass comes about 15 s
        // after the first, the third about 31 s after it.
        Figures.Expect(("the radio speaks on the first pass", true, SpeaksAfter(0.2f)),
            ("the radio speaks again a quarter of a minute later", false, SpeaksAfter(15f)),
            ("the radio speaks again past half a minute", speaksAgain, SpeaksAfter(16f)));
    }

    [Fact]
    public void A_hidden_sight_is_found_by_flying_up_to_it()
    {
        Theatre theatre = Open(Mode.Soldier, Plain(), plan => plan.Soldiers(1, at: 125f).HiddenSight(eAchievement.FindSwords, 60f));
        var heard = new List<string>();
        PluginManager.social = new SocialManager(new() { [eSocialAdapter.GooglePlayServices] = new RecordingService(heard) });
        PluginManager.social.SetDefaultAdapter(eSocialAdapter.GooglePlayServices);

        // Both hovers are at the same x, so height alone separates them: nothing may be reported
        // from 25 up, and the sight must be at 6.
        theatre.Hover(60f, 25f, seconds: 0.2f);
        Assert.Empty(heard);
        theatre.Hover(60f, 6f, seconds: 0.2f);
        Assert.Equal(["FindSwords 100"], heard);
    }
}
