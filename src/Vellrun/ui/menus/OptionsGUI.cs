/*
 * Turns taps into changes of the saved User settings and redraws the control concerned. Init must
 * run first: it fetches the localizer and brings the knobs, labels and lamps into line with what
 * was saved. Sound and music go through the switches of the base class, which save by themselves.
 * The change of flight controls is static, so that the control hint can make it without this popup
 * being open.
 */
namespace Vellrun;

/// <summary>
/// The options: sound, music, quality, flight controls, language and the online services. Each change is saved at once.
/// </summary>
public sealed partial class OptionsGUI : SwitchboardGUI
{
    private const float QualityKnobDegrees = 33.66f;

    private TextLocalizer? Localizer;

    /// <summary>Where the dial points for each language, in degrees anticlockwise from the top.</summary>
    public static IReadOnlyList<float> LanguageAngles { get; } = [33, 56, 77, 101, 126, 142, -29, -50, -78, -101, -126];

    public required Button btn_close { get; init; }
    public required Label lbl_control_difficulty { get; init; }
    public required Label lbl_control_button_label { get; init; }
    public required Label lbl_gameServices { get; init; }
    public required Node LanguageDial { get; init; }
    public required Picture qualitySwitch { get; init; }

    /// <summary>Changes between the self-levelling and the advanced flight controls.</summary>
    public static void SwitchControlDifficulty()
    {
        Sounds.PlayGUITap();
        User.ControlDifficulty = User.ControlDifficulty == eControl.amateur ? eControl.pro : eControl.amateur;
        User.Save();
    }

    public void Init()
    {
        Localizer = Node.Get<TextLocalizer>();
        InitOkButtons(null, OnClose);
        DrawQuality();
        DrawControlDifficulty();
        DrawSwitches();
        DrawLanguage();
    }

    public void OnClose()
    {
        Sounds.PlayGUIBack();
        Popups.CloseOptionsGUI();
        Menus.ShowMainMenuGUI();
    }

    public void OnMusic() => SwitchMusic(CGame.Instance.InitMenuMusic, CGame.Instance.DestroyMenuMusic);

    public void OnSounds() => SwitchSound();

    public void OnQuality()
    {
        Sounds.PlayGUITap();
        // Steps up by one and wraps round: high, or anything above it, goes back to low.
        User.Quality = User.Quality >= eQuality.high ? eQuality.low : User.Quality + 1;
        CGame.Instance.UpdateQualitySettings();
        User.Save();
        DrawQuality();
    }

    public void OnControlDifficulty()
    {
        SwitchControlDifficulty();
        DrawControlDifficulty();
    }

    public void OnLocalization()
    {
        Sounds.PlayGUITap();
        Localization.Instance!.ChangeNextLanguage();
        // Both this and DrawLanguage need the language already changed. DrawLanguage also looks up
        // the game services label again, since its text depends on the language.
        Localizer?.Work();
        DrawLanguage();
        User.Save();
    }

    public void OnCredits()
    {
        Sounds.PlayGUITap();
        Popups.CloseOptionsGUI();
        Popups.ShowCreditsGUI(end: false);
    }

    private static void Turn(Node knob, float degrees) => knob.LocalEuler = new Vector3(0f, 0f, degrees);

    /// <summary>
    /// Anything but high and mid is drawn as low, a positive turn of 33.66 degrees; high is the
    /// same turn the other way.
    /// </summary>
    private void DrawQuality() => Turn(qualitySwitch.Node, User.Quality switch
    {
        eQuality.high => -QualityKnobDegrees,
        eQuality.mid => 0f,
        _ => QualityKnobDegrees,
    });

    private void DrawControlDifficulty()
    {
        bool isOff = User.ControlDifficulty == eControl.amateur;
        (lbl_control_difficulty.Text, lbl_control_button_label.Text) =
            isOff ? ("ADVANCED FLIGHT OFF", "OFF") : ("ADVANCED FLIGHT ON", "ON");
    }

    private void DrawLanguage()
    {
        // The language id is the index into LanguageAngles. An id outside the list gives 0, which
        // points the dial to the top, so a new language needs an angle at its own place.
        Turn(LanguageDial, LanguageAngles.ElementAtOrDefault((int)Localization.Instance!.currentLanguageId));
        lbl_gameServices.Text = Localization.Localize(Device.Current.Platform == DevicePlatform.Android ? "gpgs" : "gamecenter");
    }
}
