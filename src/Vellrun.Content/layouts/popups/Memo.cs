/*
 * Lays out the veiled sheet that several popups share and returns the parts they fill in. On
 * builds it once for each root, and Sign puts an icon on its seal.
 */
namespace Vellrun.Content;

/// <summary>The sheet of paper on which dialogs and notices are written.</summary>
internal readonly record struct Memo(Label Title, Label Text, Node Seal, Node Answers)
{
    public static Memo On(Node root)
    {
        root.Veil();
        Node sheet = root.Sheet("memo", At.Centre(740, 410)).PopsUp();
        Node band = sheet.Plate("band", At.TopBand(84, y: -6, margin: -8));
        sheet.Rule(At.BottomBand(2, 112, margin: 32));
        return new Memo(
            band.Label("title", At.Inset(28, 8, 28, 10), Pen.PanelHeading),
            sheet.Label("text", At.Inset(204, 94, 36, 124), Pen.Body.Sized(29).Left),
            sheet.Picture("seal", At.TopLeft(132, 132, 42, 122), Surfaces.Disc, Inks.DarkOlive).Node,
            sheet.Row("answers", At.BottomBand(70, 24)));
    }

    /// <summary>
    /// Each call adds another icon over the last. Coloured icons are tinted white, which leaves
    /// their colours as they are; the others are painted amber.
    /// </summary>
    public Node Sign(Sprite icon) => Seal.Icon(icon, At.Fill(27), Icons.IsColoured(icon) ? Color.White : Inks.Amber).Node;
}
