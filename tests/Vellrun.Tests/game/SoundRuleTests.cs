/*
 * Plays real missions through Airfield and follows the voices over time: the music must outlast
 * its clip, and the pause must tap once on opening and once on closing.
 */
using static Vellrun.SoundManager.eSoundType;
using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

public sealed class SoundRuleTests
{
    [Fact]
    public void The_mission_music_goes_on_past_the_end_of_its_clip()
    {
        var field = new Airfield(new Sortie(Rescue) { FramesPerSecond = 20 });
        Voice music = Assert.Single(Playing(Music_Ingame_Desert));
        // A clip played only once would have ended a second before the check.
        field.Game.Wait(music.Clip.Seconds + 1f);
        Assert.True(music.IsPlaying, $"The music fell silent after its {music.Clip.Seconds:0} s.");
    }

    [Fact]
    public void Opening_the_pause_taps_and_closing_it_taps_again()
    {
        var field = new Airfield(new Sortie(Rescue));
        field.Game.Wait(1f);
        var taps = new HashSet<Voice>();
        // One tap is seen in many frames, so the voices are gathered in a set, which counts each
        // voice once however long it sounds.
        field.Game.Draw = () => taps.UnionWith(Playing(GUI));

        field.Game.Tap(DesktopKey.Escape);
        Assert.True(CGame.popupLayer.HasPauseGUI() && taps.Count == 1, $"{taps.Count} taps on opening the pause.");
        field.Game.Wait(0.5f);
        field.Game.Click("resume");
        field.Game.Frame();
        Assert.True(!CGame.popupLayer.HasPauseGUI() && taps.Count == 2, $"{taps.Count} taps after closing the pause.");
    }
}
