namespace Vellrun;

/// <summary>A text bubble that attaches itself to another widget, on the side that its text is aligned towards.</summary>
public sealed class TextBubi : Script
{
    public required Label Description { get; init; }
    public Node? line { get; init; }
    public Node? linked_object { get; private set; }

    public static TextBubi? CreateTextBubi(Node link_to_object, Alignment _align)
    {
        TextBubi? bubble = Resources.Load<Template<TextBubi>>("TextBubi")?.Spawn();
        bubble?.LinkToElement(link_to_object, _align, draw_line: false);
        return bubble;
    }

    public void LinkToElement(Node _o, bool draw_line) => linked_object = _o;

    public void LinkToElement(Node _o, Alignment _align, bool draw_line)
    {
        LinkToElement(_o, draw_line);
        _o.AddChild(Description.Node);

        // The alignments run left to right, then top to bottom; the anchor is the opposite point.
        var anchor = new Vector2(1f - (int)_align % 3 / 2f, (int)_align / 3 / 2f);
        Vector2 edge = (anchor - new Vector2(0.5f)) * Description.Box.Extent;
        Description.Box.AnchorAt(anchor);
        (Description.Box.Position, Description.Alignment) = (_o.Box.Position + edge, _align);
    }

    protected override void Created() => line?.IsActive = false;

    protected override void Enabled() => Description.Node.IsActive = true;

    protected override void Disabled() => Description.Node.IsActive = false;
}
