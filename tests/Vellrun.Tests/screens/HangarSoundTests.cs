/*
 * Presses hangar buttons one at a time and checks that each gives its kind of sound: opening or
 * fitting, going back, or starting.
 */
using static Vellrun.SoundManager.eSoundType;
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class HangarSoundTests
{
    /// <summary>
    /// The first array holds presses that set the scene, such as opening a picker; their own sounds
    /// are not checked.
    /// </summary>
    public static TheoryData<string[], string, SoundManager.eSoundType> Presses => new()
    {
        { [], "Nose slot", GUI },
        { ["Nose slot"], "close", GUI_back },
        { ["WingInner slot"], "Gunpod/equip", GUI },
        { ["Nose slot"], "M60/unequip", GUI },
        { [], "next", GUI },
        { [], "back", GUI_back },
        { [], "start", GUI_start },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void Each_press_in_the_hangar_is_heard(string[] before, string press, SoundManager.eSoundType kind)
    {
        Playthrough game = InHangar(9);
        foreach (string button in before)
            game.Click(button);
        Assert.True(game.ClickIsHeard(press, kind), $"Pressing \"{press}\" was silent.");
    }
}
