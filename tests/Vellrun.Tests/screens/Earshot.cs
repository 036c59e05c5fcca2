namespace Vellrun.Tests;

/// <summary>What the screen tests hear of the buttons.</summary>
internal static class Earshot
{
    /// <summary>Silences every voice, clicks the button and tells whether its sound is now heard.</summary>
    public static bool ClickIsHeard(this Playthrough game, string button, SoundManager.eSoundType sound)
    {
        foreach (Voice voice in Voice.All)
            voice.Stop();
        game.Click(button);
        return Airfield.Playing(sound).Any();
    }
}
