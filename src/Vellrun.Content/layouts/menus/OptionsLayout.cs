/*
 * Builds the options screen and connects it to OptionsGUI. Controls whose labels, pictures or
 * nodes the component needs are made first, then the component, then the click handlers, which are
 * its methods. The helpers below build the right-hand fields and the buttons for services. The
 * language dial pairs three lists by position, so their order is one shared rule.
 */
namespace Vellrun.Content;

/// <summary>
/// An instrument panel in four fields: levers for sound and music, flight mode, a quality knob and the language dial.
/// </summary>
public static class OptionsLayout
{
    /// <summary>
    /// Two fields and two margins take 2 * 440 + 2 * 36 = 952 of the panel's 966, which leaves 14
    /// between the columns. Widening either constant means widening the panel too.
    /// </summary>
    private const float FieldWidth = 440f, Margin = 36f;

    /// <summary>Each in its own language, so that a player can find theirs from any other.</summary>
    private static readonly string[] Languages =
        ["English", "Français", "Italiano", "Deutsch", "Español", "Português", "Русский", "한국어", "简体中文", "繁體中文", "日本語"];

    /// <summary>
    /// Where each name stands round the dial, in degrees as the dial's own: beside its mark, and fanned out a little where
    /// two marks are close, so that Spanish and Portuguese, and Russian and Korean, do not read as one name.
    /// </summary>
    private static readonly float[] NameAngles = [33, 56, 77, 101, 121, 147, -24, -53, -78, -101, -126];

    private static readonly Pen Legend = Pen.PanelNote.Sized(22).In(Inks.Cream);

    public static Template<OptionsGUI> Template { get; } = new("OptionsGUI", root =>
    {
        root.Veil(opacity: 0.4f);
        Node panel = root.Panel("panel", At.Centre(966, 704)).PopsUp();
        panel.Caption("OPTIONS", At.TopBand(60, 18, margin: 60), Pen.PanelHeading.Sized(46));

        Node audio = panel.Well("audio", At.TopLeft(FieldWidth, 190, Margin, 86));
        Lever sound = audio.Lever("sound", At.Left(190, 154, 20), "SOUND", Icons.Speaker);
        Lever music = audio.Lever("music", At.Right(190, 154, 20), "MUSIC", Icons.Music);

        Node flight = panel.Well("flight", At.TopLeft(FieldWidth, 300, Margin, 288));
        flight.Caption("ADVANCED_FLIGHT", At.TopBand(36, 14, margin: 20), Legend);
        Label mode = flight.Glass("display", At.TopLeft(278, 62, 20, 64)).Label("mode", At.Fill(10),
            Pen.PanelFigure.Sized(25).In(Inks.Amber));
        Button advanced = flight.Button("advanced flight", At.TopRight(112, 64, 20, 64), Keycap.Olive, "");
        flight.Caption("ADVANCED_FLIGHT_TEXT", At.Inset(24, 142, 24, 18), Pen.PanelBody.Sized(23).In(Inks.Khaki));

        Button quality = Field(panel, "quality", At.TopRight(FieldWidth, 190, Margin, 86));
        Button language = Field(panel, "language", At.TopRight(FieldWidth, 300, Margin, 288));
        // This row hangs from the root, not the panel, though it lies over the panel's foot: its
        // lower edge is at -287 - 32 = -319, 33 above the panel's at -352. It has to be moved by
        // hand if the panel changes size. Its four buttons need 230 + 3 * 68 + 3 * 8 = 458 of the
        // 480.
        Node services = root.Row("services", At.Centre(480, 64, y: -287), gap: 8);
        Button signIn = services.Button("sign in", At.Sized(230, 64), Keycap.Olive, "", Icons.Person);

        OptionsGUI options = root.Add(new OptionsGUI
        {
            btn_close = panel.Button("back", At.BottomLeft(196, 66, Margin, 32), Keycap.Amber, "back", Icons.Back),
            lbl_control_difficulty = mode,
            lbl_control_button_label = advanced.Label,
            lbl_gameServices = signIn.Label,
            LanguageDial = LanguageDial(language.Node),
            qualitySwitch = QualityKnob(quality.Node),
        });
        // Hands the levers' switches and lamps to the component, which therefore has to exist by
        // now. The clicks are not part of Wire and are set separately.
        options.Wire(sound, music);
        (sound.Button.Clicked, music.Button.Clicked, advanced.Clicked) =
            (options.OnSounds, options.OnMusic, options.OnControlDifficulty);
        (quality.Clicked, language.Clicked, options.btn_close.Clicked) = (options.OnQuality, options.OnLocalization,
            options.OnClose);
        panel.Button("credits", At.BottomRight(196, 66, Margin, 32), Keycap.Olive, "credits", Icons.Info).Does(options.OnCredits);

        // What needs an absent service is left off.
        signIn.Does(options.OnLogInOut).Node.IsActive = PluginManager.social is not null;
        ServiceButton(services, "restore", Icons.Cart, options.OnRestorePurchase, PluginManager.iap);
        ServiceButton(services, "cloud save", Icons.CloudUp, options.OnSaveToCloud, PluginManager.cloudSave);
        ServiceButton(services, "cloud load", Icons.CloudDown, options.OnLoadFromCloud, PluginManager.cloudSave);
        root.Localize(isOptions: true);
    });

    /// <summary>
    /// The button is made in either case and only switched off when the service is null. The check
    /// is made once, while the screen is being built, so a service that turns up later does not
    /// bring the button back.
    /// </summary>
    private static void ServiceButton(Node row, string name, Sprite icon, Action action, object? service) =>
        row.Button(name, At.Sized(68, 64), Keycap.Olive, icon: icon).Does(action).Node.IsActive = service is not null;

    private static Button Field(Node panel, string name, At at) => panel.Well($"{name} field", at).Hotspot(name, At.Fill());

    private static Picture QualityKnob(Node field)
    {
        field.Caption("GRAPHICS", At.TopBand(36, 14, margin: 20), Legend);
        Node dial = field.Group("scale", At.Bottom(92, 92, y: 10));
        // Positive degrees lie to the left: 33.66 gives x = -0.554 * 54 = -30 and y = 0.832 * 54 =
        // 45, beside the caption for low quality. The dial's own radius is 46, so the marks stand
        // 8 outside it.
        Mark(dial, 33.66f, 54f);
        Mark(dial, 0f, 54f);
        Mark(dial, -33.66f, 54f);
        dial.Caption("QUALITY_LOW", At.Centre(130, 26, -112, 50), Pen.PanelNote.Right);
        dial.Caption("QUALITY_MID", At.Centre(130, 26, 0, 75), Pen.PanelNote);
        dial.Caption("QUALITY_HIGH", At.Centre(130, 26, 112, 50), Pen.PanelNote.Left);
        return dial.Knob("seat", At.Fill());
    }

    private static Node LanguageDial(Node field)
    {
        const float namesRadius = 104f, nameWidth = 108f;
        field.Caption("LANGUAGE", At.TopBand(36, 14, margin: 20), Legend);
        Node dial = field.Group("scale", At.Centre(150, 150, y: -22));
        foreach ((string name, float markDegrees, float degrees) in Languages.Zip(OptionsGUI.LanguageAngles, NameAngles))
        {
            Mark(dial, markDegrees, 82f);
            Pen pen = Pen.PanelBody.Bold.Sized(21).In(Inks.Khaki);
            // Puts the inner end of the name on the circle, whatever its length. For 33 degrees
            // the circle is at -0.545 * 104 = -57, and half a width more gives -111; the box then
            // ends at -57 and its text is aligned right, against the dial. Negative angles mirror
            // this with text aligned left. No angle is 0, so each name has a side.
            float x = -Maths.Sin(degrees) * namesRadius - Maths.Sign(degrees) * nameWidth / 2f;
            dial.Label("name", At.Centre(nameWidth, 26, x, Maths.Cos(degrees) * (namesRadius + 10f)),
                degrees > 0f ? pen.Right : pen.Left, name);
        }
        return dial.Knob("seat", At.Fill()).Node;
    }

    /// <summary>A tick where a knob that is turned anticlockwise by some degrees points.</summary>
    private static void Mark(Node dial, float degrees, float radius) =>
        dial.Picture("mark", At.Centre(7, 7, -Maths.Sin(degrees) * radius, Maths.Cos(degrees) * radius), Surfaces.Disc, Inks.Amber);
}
