namespace Vellrun.Content;

/// <summary>The words of a layout. Each adds a child, over the earlier ones, and returns it.</summary>
public static partial class Layout
{
    extension(Node parent)
    {
        public Node Group(string name, At at)
        {
            Node node = parent.AddChild(name);
            node.Add(at.ToBox());
            return node;
        }

        /// <summary>Lines up its active children from left to right; gravity 0 packs them to the left, 1 to the right.</summary>
        public Node Row(string name, At at, float gap = 16f, float gravity = 0.5f) =>
            parent.Group(name, at).Add(new WidgetStack { Gap = gap, Gravity = new(gravity, 0.5f) }).Node;

        /// <summary>
        /// Has the shown ones among these children, laid out already, take the places of the first ones in order, so that
        /// hiding one leaves no hole.
        /// </summary>
        public void ClosesUp(params Node[] members) => parent.Add(new WidgetPlaces { Members = members });

        /// <summary>Lines up its active children downwards; gravity 1 packs them to the top, 0 to the bottom.</summary>
        public Node Column(string name, At at, float gap = 12f, float gravity = 1f) =>
            parent.Group(name, at).Add(new WidgetStack { IsVertical = true, Gap = gap, Gravity = new(0.5f, gravity) }).Node;

        public Picture Picture(string name, At at, Sprite? sprite, Color? color = null) =>
            parent.Group(name, at).Add(new Picture { Sprite = sprite, Color = color ?? Color.White });

        /// <summary>A picture that keeps its proportions, named after its sprite unless a name is given.</summary>
        public Picture Icon(Sprite sprite, At at, Color? color = null, string? name = null) =>
            parent.Group(name ?? sprite.Name, at)
                .Add(new Picture { Sprite = sprite, Color = color ?? Color.White, KeepsAspect = true });

        /// <summary>A label that the screen's code fills, or that shows the same text in every language.</summary>
        public Label Label(string name, At at, Pen pen, string text = "") => parent.Group(name, at).Add(new Label
        {
            Text = text,
            Font = Fonts.Western,
            Style = pen.Style,
            FontSize = pen.Size,
            Color = pen.Color,
            Shadow = pen.Shadow,
            Alignment = pen.Alignment,
            IsUpperCase = pen.IsUpperCase,
        });

        /// <summary>A label that shows the text of a key.</summary>
        public Label Caption(string key, At at, Pen pen) => parent.Label(key, at, pen).Says(key);

        /// <summary>A thin line; it is as thick as its place is.</summary>
        public Picture Rule(At at, Color? color = null) => parent.Picture("rule", at, null, color ?? Inks.Faded.Thinned(0.45f));

        /// <summary>A gauge in a dark track. The filling is returned.</summary>
        public Picture Gauge(string name, At at, Color color) =>
            parent.Picture(name, at, Surfaces.Rounded4, Color.Hex(0x0B0D08, 0.85f)).Node
                .Picture("fill", At.Fill(2.5f), Surfaces.Bar, color);

        /// <summary>A scroll view over a content of the given length; lay out in its <c>Content.Node</c>.</summary>
        public ScrollView Scroller(string name, At at, float length, bool isHorizontal)
        {
            Node view = parent.Group(name, at);
            Box content = view.Group("content", isHorizontal ? At.LeftBand(length) : At.TopBand(length)).Box;
            return view.Add(new ScrollView { Content = content, IsHorizontal = isHorizontal });
        }

        /// <summary>The captions under the node, with their keys.</summary>
        public List<LocalizedData> Captions() =>
            [.. parent.GetAllInChildren<Caption>(includeInactive: true)
                .Select(caption => new LocalizedData(caption.Key, caption.Node.Get<Label>()))];

        /// <summary>The last word of a layout: has its captions filled when the screen starts.</summary>
        public void Localize(bool isOptions = false) =>
            parent.Add(new TextLocalizer { LocalizableTexts = parent.Captions(), isOptions = isOptions });

        /// <summary>Switches the node off.</summary>
        public Node Hidden()
        {
            parent.IsActive = false;
            return parent;
        }

        /// <summary>Turns the node about its pivot, anticlockwise.</summary>
        public Node Tilted(float degrees)
        {
            parent.LocalEuler = new Vector3(0f, 0f, degrees);
            return parent;
        }
    }

    /// <summary>Has the label show the text of a key, once its screen is localized.</summary>
    public static Label Says(this Label label, string key)
    {
        label.Node.Add(new Caption(key));
        return label;
    }
}
