namespace Vellrun.Tests;

/// <summary>What the screen tests hear of the buttons.</summary>
internal static class Earshot
{
    /// <summary>
    /// Silences every voice, makes sure that the sound does not come back by itself, clicks the button and tells whether the
    /// sound is now heard.
    /// </summary>
    public static bool ClickIsHeard(this Playthrough game, string button, SoundManager.eSoundType sound)
    {
        Silence();
        game.Frame();
        Assert.False(Airfield.IsHeard(sound), $"{sound} was heard before \"{button}\" was pressed.");
        game.Click(button);
        return Airfield.IsHeard(sound);
    }

    /// <summary>Stops every voice, so that what is heard next is new.</summary>
    public static void Silence()
    {
        foreach (Voice voice in Voice.All)
            voice.Stop();
    }
}
