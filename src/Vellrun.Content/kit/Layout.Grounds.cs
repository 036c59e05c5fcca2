namespace Vellrun.Content;

/// <summary>A folder's cover, the heading on its tab and the sheet of paper in it.</summary>
public readonly record struct Folder(Node Cover, Label Heading, Node Sheet);

// What screens are laid out on. All of it stops the pointer.
public static partial class Layout
{
    /// <summary>How far a folder's tab stands above its place.</summary>
    public const float TabHeight = 62f;

    extension(Node parent)
    {
        /// <summary>Darkens the whole window behind a popup and keeps the pointer from what lies there.</summary>
        public Picture Veil(float opacity = 0.62f)
        {
            Picture veil = parent.Picture("veil", At.Fill(), null, Inks.Night.Thinned(opacity));
            veil.BlocksPointer = true;
            return veil;
        }

        public Folder Folder(string name, At at, float tabWidth = 440f)
        {
            Node cover = parent.Ground(name, at, Surfaces.Manila, hasShadow: true, hasGrain: false);
            Node tab = cover.Picture("tab", At.TopLeft(tabWidth, TabHeight + 14f, y: -TabHeight), Surfaces.FolderTab).Node;
            Label heading = tab.Label("heading", At.Inset(28, 8, 44, 12), Pen.Heading.Sized(40).Left);
            heading.LeastScale = 0.45f;
            cover.Picture("under sheet", At.Inset(20, 20, 16, 20), Surfaces.Paper with { IsHollow = true }, Color.White * 0.86f)
                .Node.Tilted(-0.6f);
            Node sheet = cover.Ground("sheet", At.Inset(18, 16, 20, 24), Surfaces.Paper, hasShadow: false, hasGrain: true);
            cover.Icon(Hardware.PaperClip, At.TopRight(28, 74, 40, -10)).Node.Tilted(-5f);
            return new Folder(cover, heading, sheet);
        }

        /// <summary>A loose sheet or card of paper.</summary>
        public Node Sheet(string name, At at) => parent.Ground(name, at, Surfaces.Paper, hasShadow: true, hasGrain: true);

        /// <summary>An olive instrument panel; its screws take 28 units of each corner.</summary>
        public Node Panel(string name, At at) => parent.Ground(name, at, Surfaces.Panel, hasShadow: true, hasGrain: false);

        public Node Plate(string name, At at) => parent.Ground(name, at, Surfaces.Plate, hasShadow: false, hasGrain: false);

        /// <summary>A dark display, for light figures. It lets the pointer through, as glass does.</summary>
        public Node Well(string name, At at) => parent.Picture(name, at, Surfaces.Well).Node;

        public Node Glass(string name, At at) => parent.Picture(name, at, Surfaces.Glass).Node;

        /// <summary>An icon and a figure on glass. The figure's parent is the whole read-out.</summary>
        public Label Readout(string name, At at, Sprite icon, Color? iconColor = null)
        {
            Node glass = parent.Glass(name, at);
            float height = at.Size.Y;
            glass.Icon(icon, At.Left(height * 0.62f, height * 0.62f, height * 0.24f), iconColor);
            return glass.Label("figure", At.Inset(left: height, right: height * 0.3f), Pen.PanelFigure.Sized(height * 0.58f).Right);
        }

        /// <summary>A rubber stamp's print, set askew.</summary>
        public Label Stamp(string name, At at, Color color, float degrees = 6f) =>
            parent.Picture(name, at, Surfaces.Outline, color.Thinned(0.85f)).Node.Tilted(degrees)
                .Label("words", At.Inset(14, 6, 14, 6), Pen.Heading.Sized(at.Size.Y * 0.6f).In(color.Thinned(0.85f)));

        /// <summary>A photograph with a white margin, taped on. The picture within is returned.</summary>
        public Picture Snapshot(string name, At at, Sprite? sprite, float degrees = 2f)
        {
            Node print = parent.Ground(name, at, Surfaces.Rounded4, hasShadow: true, hasGrain: false).Tilted(degrees);
            Picture picture = print.Picture("picture", At.Fill(10), sprite);
            print.Picture("tape", At.Top(96, 28, y: -12), Hardware.Tape).Node.Tilted(-3f);
            return picture;
        }

        private Node Ground(string name, At at, Sprite surface, bool hasShadow, bool hasGrain)
        {
            Node node = parent.Group(name, at);
            if (hasShadow)
                node.Picture("shadow", At.Fill(-Surfaces.ShadowReach), Surfaces.DropShadow);
            node.Picture("surface", At.Fill(), surface).BlocksPointer = true;
            if (hasGrain)
                node.Picture("grain", At.Fill(2), Surfaces.Grain);
            return node;
        }
    }
}
