namespace Vellrun.Content;

/// <summary>The sound and music levers that the options and the pause screen both have.</summary>
internal static class Switchboard
{
    public static void Wire(this SwitchboardGUI screen, Lever sound, Lever music)
    {
        (screen.SoundsButton, screen.Soundsledon, screen.Soundsledoff) = (sound.Switch, sound.OnLamp, sound.OffLamp);
        (screen.MusicButton, screen.Musicledon, screen.Musicledoff) = (music.Switch, music.OnLamp, music.OffLamp);
        (screen.SwitchOn, screen.SwitchOff) = (Hardware.SwitchOn, Hardware.SwitchOff);
        (screen.ledYellow, screen.ledRed, screen.ledGray) = (Hardware.YellowLamp, Hardware.RedLamp, Hardware.GreyLamp);
    }
}
