/*
 * Flips the sound and music settings in User, draws levers and lamps from them and saves. A
 * subclass calls DrawSwitches once its pictures and sprites are set, then sends its taps to
 * SwitchSound and SwitchMusic, giving the latter its own ways to start and stop music.
 */
namespace Vellrun;

/// <summary>A popup with the sound switch and the music switch, each between two lamps.</summary>
public abstract class SwitchboardGUI : GUIPopup
{
    public Picture SoundsButton { get; set; } = null!;
    public Picture Soundsledon { get; set; } = null!;
    public Picture Soundsledoff { get; set; } = null!;
    public Picture MusicButton { get; set; } = null!;
    public Picture Musicledon { get; set; } = null!;
    public Picture Musicledoff { get; set; } = null!;
    public Sprite SwitchOn { get; set; } = null!;
    public Sprite SwitchOff { get; set; } = null!;
    public Sprite ledYellow { get; set; } = null!;
    public Sprite ledRed { get; set; } = null!;
    public Sprite ledGray { get; set; } = null!;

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

    /// <summary>
    /// The setting is flipped before the choice, so start runs when music has just been enabled and
    /// stop when it has just been disabled.
    /// </summary>
    protected void SwitchMusic(Action start, Action stop)
    {
        Sounds.PlayGUITap();
        User.IsMusicEnabled = !User.IsMusicEnabled;
        (User.IsMusicEnabled ? start : stop)();
        DrawSwitches();
        User.Save();
    }

    /// <summary>
    /// One lamp is lit at a time: yellow for on, red for off, with the other gray.
    /// </summary>
    private void Draw(bool isOn, Picture lever, Picture onLamp, Picture offLamp) =>
        (lever.Sprite, onLamp.Sprite, offLamp.Sprite) = isOn ? (SwitchOn, ledYellow, ledGray) : (SwitchOff, ledGray, ledRed);
}
