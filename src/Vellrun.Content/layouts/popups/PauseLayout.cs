/*
 * Lays out the pause screen on one desk, so that folder and panel pop up together, and gives the
 * parts to PauseGUI. Unlike most screens it does not call Localize on the root but hands the
 * component a list of captions. Handlers and levers are connected once the component exists.
 */
namespace Vellrun.Content;

/// <summary>The mission's folder on the left; switches and the ways on in a panel on the right.</summary>
public static class PauseLayout
{
    public static Template<PauseGUI> Template { get; } = new("PauseGUI", root =>
    {
        root.Veil();
        // The folder's 596 and the panel's 368 leave 20 between them. The tab's height is taken
        // off the folder so that, tab included, it stands as high as the panel.
        Node desk = root.Group("desk", At.Centre(984, 600)).PopsUp();

        Folder folder = desk.Folder("folder", At.BottomLeft(596, 600 - Layout.TabHeight), tabWidth: 400);
        Label story = folder.Sheet.Label("story", At.Inset(28, 28, 56, 252), Pen.Body.Sized(27).TopLeft);
        folder.Sheet.Caption("DOGTAGS_FOUND", At.BottomLeft(230, 56, 28, 186), Pen.Note.Sized(21).Left);
        Node dogtags = folder.Sheet.DogtagPlaces(At.BottomRight(270, 54, 24, 186));
        folder.Sheet.Rule(At.BottomBand(2, 174, margin: 24));
        // The chart reaches up to 20 + 138 = 158, below the rule at 174. A fourth row of keys
        // would cross it.
        KeyChart.AddTo(folder.Sheet, At.Bottom(516, KeyChart.Height, y: 20));

        Node panel = desk.Panel("panel", At.RightBand(368));
        panel.Caption("PAUSED", At.TopBand(64, 24, margin: 36), Pen.PanelHeading.Sized(46));
        Node switches = panel.Well("switches", At.TopBand(176, 100, margin: 24));
        Lever sound = switches.Lever("sound", At.Left(156, 150, 4), "SOUND", Icons.Speaker);
        Lever music = switches.Lever("music", At.Right(156, 150, 4), "MUSIC", Icons.Music);
        Node ways = panel.Column("ways", At.Inset(bottom: 38), gap: 14, gravity: 0f);

        // Initializers run from top to bottom and the captions are collected on the spot, so
        // LocalizableTexts has to come after the three buttons; above them it would miss their
        // captions.
        PauseGUI pause = root.Add(new PauseGUI
        {
            btn_resume = ways.Button("resume", At.Sized(312, 92), Keycap.Amber, "RESUME", Icons.Play),
            btn_restart = ways.Button("restart", At.Sized(312, 72), Keycap.Olive, "restart", Icons.Restart),
            btn_menu = ways.Button("menu", At.Sized(312, 72), Keycap.Olive, "menu", Icons.Home),
            MissionTitle = folder.Heading,
            MissionDescr = story,
            dogtags = dogtags,
            LocalizableTexts = [.. root.Captions()],
        });
        (pause.btn_resume.Clicked, pause.btn_restart.Clicked, pause.btn_menu.Clicked) =
            (pause.OnResume, pause.OnRestart, pause.OnMenu);
        pause.Wire(sound, music);
        (sound.Button.Clicked, music.Button.Clicked) = (pause.OnSound, pause.OnMusic);
    });
}
