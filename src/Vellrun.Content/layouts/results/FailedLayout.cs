/*
 * Builds the screen of a lost mission and returns a MissionFailedGUI with its cause label, dogtag
 * places and four buttons. The left side is laid out on the sheet directly, while Way adds each
 * button to the column on the right and ties it to a method of the report.
 */
namespace Vellrun.Content;

/// <summary>The report of a lost mission: its cause on the left, the ways on down the right.</summary>
public static class FailedLayout
{
    public static Template<MissionFailedGUI> Template { get; } = ScreenParts.Screen<MissionFailedGUI>(root =>
    {
        root.Veil(0.55f);
        (Node cover, Label heading, Node sheet) = root.Folder("Folder", At.Centre(880, 450, y: -24));
        cover.PopsUp();
        heading.Says("mission_report");
        sheet.Stamp("stamp", At.TopLeft(420, 92, 36, 56), Inks.Stamp, 4f).Says("mission_failed");
        sheet.Rule(At.TopLeft(430, 2, 32, 300));
        sheet.Caption("dogtags", At.TopLeft(140, 64, 36, 320), Pen.Note.Sized(22).Left);
        // The column arranges its buttons, so Way gives them a size but no position.
        Node ways = sheet.Patch("ways", At.RightBand(336, 20, 24)).Column("buttons", At.Fill(), gravity: 0.5f);
        // The buttons are created by these initialisers, so the order of the lines is the order in
        // which they join the column.
        return new MissionFailedGUI
        {
            lbl_deathType = sheet.Label("cause", At.TopLeft(430, 130, 32, 162), Pen.Body.Sized(30)),
            dogtags = sheet.DogtagPlaces(At.TopLeft(280, 56, 180, 324)),
            btn_checkpoint = Way(ways, "last_checkpoint", Keycap.Olive, Icons.Flag, report => report.OnLastCheckPoint()),
            btn_continue = Way(ways, "continue", Keycap.Olive, Icons.Play, report => report.ContinueGame()),
            btn_restart = Way(ways, "restart", Keycap.Amber, Icons.Restart, report => report.OnRestart()),
            btn_menu = Way(ways, "menu", Keycap.Olive, Icons.Map, report => report.OnMenu()),
        };
    });

    /// <summary>
    /// One key names the node and picks the text. The action's parameter type tells Calls which
    /// component to look for.
    /// </summary>
    private static Button Way(Node ways, string key, Keycap keycap, Sprite icon, Action<MissionFailedGUI> action) =>
        ways.Button(key, At.Sized(300, 72), keycap, key, icon).Calls(action);
}
