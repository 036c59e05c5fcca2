namespace Vellrun.Content;

/// <summary>Smoked glass that hugs a label's text wherever the label is moved, and goes when the text does.</summary>
public sealed class TextPlate(Label label, Picture glass) : Script
{
    private static readonly Vector2 Padding = new(22f, 12f);

    /// <summary>The label has to be the last child of its parent so far, and anchored at one point.</summary>
    public static void PutBehind(Label label)
    {
        Picture glass = label.Node.Parent!.Picture("plate", At.Sized(0, 0), Surfaces.Glass);
        glass.Node.SiblingIndex = label.Node.SiblingIndex;
        glass.Node.Add(new TextPlate(label, glass));
    }

    protected override void LateFrame()
    {
        glass.IsEnabled = label.IsRunning && !string.IsNullOrWhiteSpace(label.Text);
        if (!glass.IsEnabled)
            return;
        (Box from, Box to, Vector2 text) = (label.Box, glass.Box, label.TextSize);
        var side = new Vector2((int)label.Alignment % 3 * 0.5f, 1f - (int)label.Alignment / 3 * 0.5f);
        to.AnchorAt(from.AnchorMin);
        to.Size = text + 2f * Padding;
        to.Position = from.Position - from.Pivot * from.Size + (from.Size - text) * side + text * 0.5f;
    }
}
