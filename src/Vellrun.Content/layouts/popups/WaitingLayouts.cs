/*
 * Builds the loading screen and the two waiting panels around one shared spinner. WaitPanel adds
 * the veil, the panel and its caption, and returns the spinner, on which each screen puts its own
 * icon.
 */
using static Vellrun.Content.Brush;

namespace Vellrun.Content;

/// <summary>What is shown while a scene loads or a service is at work.</summary>
public static class WaitingLayouts
{
    private static readonly Sprite Sweep = Sprite.Painted("sweep", 128, 128, canvas =>
    {
        canvas.Stroke(Circle(64, 64, 59), Inks.Khaki.Thinned(0.22f), 6f);
        // Two opposite quarters of the circle, from the top to the right and from the bottom to
        // the left. With a radius of 59 and half the stroke's 6 they reach 62 of the 64 available,
        // so nothing is cut off at the edge.
        canvas.Stroke("M64 5a59 59 0 0 1 59 59M64 123A59 59 0 0 1 5 64", Inks.Amber, 6f);
    });

    public static Template<LoadingGUI> Loading { get; } = new("LoadingGUI", root =>
    {
        root.Veil(opacity: 1f);
        root.Picture("sheen", At.Fill(), Surfaces.Fade, Inks.DarkOlive);
        root.Picture("upper stripes", At.TopBand(24, 40), Surfaces.Hazard);
        root.Picture("lower stripes", At.BottomBand(24, 40), Surfaces.Hazard);
        Spinner(root, At.Centre(250, 250, y: 50)).Icon(Emblem.Badge, At.Fill(22));
        root.Add(new LoadingGUI { lbl_text = root.Label("text", At.Centre(700, 70, y: -130), Pen.PanelHeading.Sized(52)) });
    });

    public static Template<PurchaseLoadingGUI> Purchase { get; } = new("PurchaseLoadingGUI", root =>
    {
        WaitPanel(root).Icon(Icons.Cart, At.Fill(40), Inks.Cream);
        root.Add(new PurchaseLoadingGUI());
        root.Localize();
    });

    public static Template<WaitGUI> Service { get; } = new("WaitGUI", root =>
    {
        // The arrows are children of the cloud, so hiding the cloud hides them too. The coin is a
        // sibling in the same place, and WaitGUI is given each of them to switch.
        Node spinner = WaitPanel(root), cloud = spinner.Icon(Icons.Cloud, At.Fill(30), Inks.Cream).Node;
        WaitGUI wait = root.Add(new WaitGUI
        {
            coin = spinner.Icon(Icons.Coin, At.Fill(34)),
            cloud = cloud,
            load = cloud.Icon(Icons.Down, At.Centre(40, 40, y: -4), Inks.DarkOlive),
            save = cloud.Icon(Icons.Up, At.Centre(40, 40, y: -4), Inks.DarkOlive),
        });
        // The spinner's parent is the panel made in WaitPanel; the negative offsets let the button
        // overhang its corner.
        spinner.Parent!.Button("close", At.TopRight(56, 56, -18, -18), Keycap.Red, icon: Icons.Close).Does(wait.OnClose);
        root.Localize();
    });

    private static Node WaitPanel(Node root)
    {
        root.Veil();
        Node panel = root.Panel("panel", At.Centre(340, 300)).PopsUp();
        panel.Caption("PLEASE_WAIT", At.BottomBand(50, 36, margin: 34), Pen.PanelHeading.Sized(30));
        return Spinner(panel, At.Top(160, 160, y: 40));
    }

    private static Node Spinner(Node parent, At at)
    {
        Node spinner = parent.Group("spinner", at);
        // Only the sweep turns, not the group that is returned, so icons placed on the spinner
        // stay upright.
        spinner.Picture("sweep", At.Fill(), Sweep).Node.Spins(seconds: 1.4f);
        return spinner;
    }
}
