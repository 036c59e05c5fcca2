namespace Vellrun.Content;

/// <summary>Amber is for a screen's one main action, paper for prices, red for what cannot be undone.</summary>
public enum Keycap { Olive, Amber, Paper, Red }

/// <summary>A lever with its two lamps.</summary>
public readonly record struct Lever(Button Button, Picture Switch, Picture OnLamp, Picture OffLamp);

// What the player presses.
public static partial class Layout
{
    /// <summary>The height of a button's side, which shows under its face.</summary>
    private const float KeySide = 5f;

    extension(Node parent)
    {
        /// <summary>A button with the text of a key, an icon, both or neither. With the key "" its code fills its label.</summary>
        public Button Button(string name, At at, Keycap keycap, string? key = null, Sprite? icon = null)
        {
            Node node = parent.Picture(name, at, FaceOf(keycap)).Node;
            bool isLight = keycap is Keycap.Amber or Keycap.Paper;
            float height = at.Size.Y > 0f ? at.Size.Y : 64f;
            float iconSize = MathF.Min(height * 0.5f, 44f), margin = MathF.Min(height * 0.3f, 24f);
            Pen pen = (isLight ? Pen.Heading : Pen.PanelHeading) with
            {
                Style = keycap == Keycap.Amber ? TextStyle.Heading : TextStyle.Bold,
                Size = MathF.Min(height * (keycap == Keycap.Amber ? 0.48f : 0.41f), 46f),
            };
            if (icon is not null)
            {
                At place = key is null
                    ? At.Centre(iconSize, iconSize, y: KeySide / 2f)
                    : At.Left(iconSize, iconSize, margin, KeySide / 2f);
                node.Icon(icon, place, Icons.IsColoured(icon) ? Color.White : pen.Color, "icon");
            }
            if (key is not null)
            {
                Label label = node.Label("label", At.Inset(icon is null ? 14f : margin + iconSize + 8f, 4f, 14f, KeySide + 4f),
                    pen);
                label.LeastScale = 0.5f;
                if (key != "")
                    label.Says(key);
            }
            return node.Add(new Button());
        }

        /// <summary>A button with no face of its own; what is laid out under it shows its state.</summary>
        public Button Hotspot(string name, At at) => parent.Group(name, at).Add(new Button());

        /// <summary>A lever on a panel under the text of a key; it takes about 150 by 150.</summary>
        public Lever Lever(string name, At at, string key, Sprite icon)
        {
            Button button = parent.Hotspot(name, at);
            button.Node.Caption(key, At.TopBand(36), Pen.PanelNote.Sized(22).In(Inks.Cream));
            button.Node.Icon(icon, At.Bottom(30, 30, -54, 40), Inks.Khaki);
            return new Lever(
                button,
                button.Node.Picture("switch", At.Bottom(76, 110), Hardware.SwitchOn),
                button.Node.Picture("on lamp", At.Bottom(48, 48, 54, 56), Hardware.YellowLamp),
                button.Node.Picture("off lamp", At.Bottom(48, 48, 54, 8), Hardware.GreyLamp));
        }

        /// <summary>A knob in its seat. The knob, which turns about its middle, is returned.</summary>
        public Picture Knob(string name, At at) =>
            parent.Picture(name, at, Hardware.KnobSeat).Node.Picture("knob", At.Fill(), Hardware.Knob);

        /// <summary>A box to tick, with the text of a key beside it.</summary>
        public Toggle TickBox(string name, At at, string key, Pen pen)
        {
            Node node = parent.Group(name, at);
            Node box = node.Well("box", At.Left(32, 32));
            node.Caption(key, At.Inset(left: 42), pen.Left);
            return node.Add(new Toggle { OnMark = box.Icon(Icons.Check, At.Fill(5), Inks.Amber).Node });
        }
    }

    extension(Button button)
    {
        /// <summary>The label of a button that was made with a key.</summary>
        public Label Label =>
            button.Node.Find("label")?.Get<Label>() ?? throw new InvalidOperationException($"{button.Node.Path} has no label.");

        public Button Does(Action action)
        {
            button.Clicked = action;
            return button;
        }
    }

    private static Sprite FaceOf(Keycap keycap) => keycap switch
    {
        Keycap.Amber => Surfaces.AmberKey,
        Keycap.Paper => Surfaces.PaperKey,
        Keycap.Red => Surfaces.RedKey,
        _ => Surfaces.OliveKey,
    };
}
