/*
 * Lays out the interface kit on one canvas over the menu's backdrop, with a folder of text and
 * keys on the left and a panel of icons and instruments on the right. Arrange creates the root and
 * calls AddFolder and AddPanel, which each hang their parts on it. The keys and icons are
 * enumerated, not listed, so new ones appear in the picture by themselves.
 */
using System.Reflection;

namespace Vellrun.Workbench;

/// <summary>The field kit's parts side by side.</summary>
internal sealed class KitShots : IShotList
{
    public IEnumerable<Shot> Shots => [Shot.Staged("kit", Arrange, seconds: 0.1f)];

    private static Scene Arrange()
    {
        var scene = new Scene("Kit");
        MenuBackdrop.AddTo(scene);
        Node root = new Node("kit").Add(new Canvas()).Node;
        root.Icon(Emblem.Title, At.TopLeft(480, 160, 20, 10));
        root.Icon(Emblem.Badge, At.TopLeft(110, 110, 520, 50));
        AddFolder(root);
        AddPanel(root);
        scene.Roots.Add(root);
        return scene;
    }

    private static void AddFolder(Node root)
    {
        Folder folder = root.Folder("folder", At.BottomLeft(640, 500, 20, 20));
        folder.Heading.Text = "Briefing § 12";
        // Mixes capitals, digits, Cyrillic and accented letters, so a gap in the heading font
        // shows up here.
        folder.Sheet.Label("letters", At.TopBand(190, 10, 20), Pen.Heading.Sized(36).TopLeft,
            "ABCDEFGHIJKLMNOPQRSTUVWXYZ 0123456789 Настройки выход миссия Étage größe");
        folder.Sheet.Label("body", At.TopBand(110, 200, 20), Pen.Body.TopLeft,
            "Four men wait <color=#B5362A>beyond the dune</color>. Bring them <b>home</b>. Привет. 任务完成。ミッション 임무 완료");
        folder.Sheet.Stamp("stamp", At.BottomRight(200, 60, 20, 100), Inks.Stamp).Text = "Secret";
        Node keys = folder.Sheet.Row("keys", At.BottomBand(70, 14), gap: 8);
        // One button for each value of the enum; the row has to have room for them all.
        foreach (Keycap keycap in Enum.GetValues<Keycap>())
            keys.Button("key", At.Sized(140, 60), keycap, "", Icons.Play).Label.Text = keycap.ToString();
    }

    private static void AddPanel(Node root)
    {
        Node panel = root.Panel("panel", At.Right(660, 730, 20));
        // Every public static property of Icons must hold a Sprite, or the cast throws.
        Sprite[] icons =
            [.. typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static)
                .Select(icon => (Sprite)icon.GetValue(null)!)];
        for (int i = 0; i < icons.Length; i++)
            panel.Icon(icons[i], At.TopLeft(48, 48, 32 + i % 10 * 60, 34 + i / 10 * 60));
        panel.Lever("lever", At.BottomLeft(170, 150, 30, 30), "music", Icons.Music);
        panel.Knob("dial", At.BottomLeft(130, 130, 220, 30)).Node.Tilted(30);
        panel.Readout("coins", At.BottomRight(220, 52, 40, 120), Icons.Coin).Text = "12480";
        panel.Gauge("gauge", At.BottomRight(220, 22, 40, 80), Inks.Green).Fill = 0.7f;
        panel.Picture("stripes", At.BottomRight(220, 16, 40, 44), Surfaces.Hazard);
    }
}
