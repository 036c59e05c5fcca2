/*
 * Builds the certificate shown after the tutorial: a folder with badge, texts and stamp above a
 * row of three buttons. The TutorialSuccessGUI is added once the buttons exist, then their clicks
 * are tied to it, and the texts are localised at the end.
 */
namespace Vellrun.Content;

/// <summary>The flight school's certificate.</summary>
public static class TutorialSuccessLayout
{
    public static Template<TutorialSuccessGUI> Template { get; } = new("TutorialSuccessGUI", root =>
    {
        root.Veil();
        Folder folder = root.Folder("folder", At.Centre(820, 470, y: -24));
        folder.Cover.PopsUp();
        folder.Heading.Says("TUTORIAL");
        Node sheet = folder.Sheet;
        sheet.Icon(Emblem.Badge, At.TopLeft(200, 200, 40, 56)).Node.Tilted(6f);
        sheet.Caption("TUTORIAL_SUCCESS_TITLE", At.TopLeft(440, 60, 270, 36), Pen.Heading.Left);
        sheet.Caption("TUTORIAL_SUCCESS_TEXT", At.TopLeft(470, 130, 270, 104), Pen.Body.Sized(27).TopLeft);
        sheet.Stamp("stamp", At.TopRight(230, 62, 44, 236), Inks.Stamp).Says("TUTORIAL_PASSED");
        sheet.Rule(At.BottomBand(2, 112, margin: 32));

        Node ways = sheet.Row("ways", At.BottomBand(72, 22), gap: 14);
        Button menu = ways.Button("menu", At.Sized(210, 68), Keycap.Olive, "menu", Icons.Home);
        Button restart = ways.Button("restart", At.Sized(210, 68), Keycap.Olive, "restart", Icons.Restart);
        Button next = ways.Button("next", At.Sized(270, 76), Keycap.Amber, "NEXT", Icons.Next);
        // The component needs the next button's label and the clicks need the component, so it
        // stands between the two steps.
        TutorialSuccessGUI success = root.Add(new TutorialSuccessGUI { next = next.Label });
        (menu.Clicked, restart.Clicked, next.Clicked) = (success.OnMenu, success.OnRestart, success.OnNext);
        // Comes last so that the captions and buttons made above are already in the tree.
        root.Localize();
    });
}
