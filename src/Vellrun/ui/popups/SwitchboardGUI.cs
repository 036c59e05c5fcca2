namespace Vellrun;

/// <summary>A popup with the sound switch and the music switch, each between two lamps.</summary>
public abstract class SwitchboardGUI : GUIPopup
{
    public required Picture SoundsButton { get; init; }
    public required Picture Soundsledon { get; init; }
    public required Picture Soundsledoff { get; init; }
    public required Picture MusicButton { get; init; }
    public required Picture Musicledon { get; init; }
    public required Picture Musicledoff { get; init; }
    public required Sprite SwitchOn { get; init; }
    public required Sprite SwitchOff { get; init; }
    public required Sprite ledYellow { get; init; }
    public required Sprite ledRed { get; init; }
    public required Sprite ledGray { get; init; }

    protected void DrawSwitches()
    {
        Draw(User.IsSoundEnabled, SoundsButton, Soundsledon, Soundsledoff);
        Draw(User.IsMusicEnabled, MusicButton, Musicledon, Musicledoff);
    }

    protected void SwitchSound()
    {
        Sounds.PlayGUITap();
        User.IsSoundEnabled = !User.IsSoundEnabled;
        DrawSwitches();
        User.Save();
    }

    protected void SwitchMusic(Action start, Action stop)
    {
        Sounds.PlayGUITap();
        User.IsMusicEnabled = !User.IsMusicEnabled;
        (User.IsMusicEnabled ? start : stop)();
        DrawSwitches();
        User.Save();
    }

    private void Draw(bool isOn, Picture lever, Picture onLamp, Picture offLamp) =>
        (lever.Sprite, onLamp.Sprite, offLamp.Sprite) = isOn ? (SwitchOn, ledYellow, ledGray) : (SwitchOff, ledGray, ledRed);
}
