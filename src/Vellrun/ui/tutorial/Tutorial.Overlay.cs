namespace Vellrun;

// What the lessons write and frame on the overlay.
public sealed partial class Tutorial
{
    private Node? highLight;
    private Vector2? defaultDescPos;

    /// <summary>The overlay exists from the first lesson's text on.</summary>
    private static TutorialGUI Overlay
    {
        get
        {
            if (Popups.tutorialGUI is null)
                Show("", "");
            return Popups.tutorialGUI!;
        }
    }

    /// <summary>The text of a key; a blank key stands for itself.</summary>
    private static string TextOf(string key) => string.IsNullOrWhiteSpace(key) ? key : Localization.Localize(key);

    private static void Show(string titleKey, string descriptionKey, int leftTouch = TutorialGUI.Hidden,
        int rightTouch = TutorialGUI.Hidden) =>
        Popups.ShowTutorialGUI(TextOf(titleKey), TextOf(descriptionKey), leftTouch, rightTouch);

    private static void Describe(string key) => Overlay.Description.Text = TextOf(key);

    private void Highlight(Node? frame)
    {
        if (highLight != frame)
            highLight?.IsActive = false;
        highLight = frame;
        frame?.IsActive = true;
    }

    private void HighlightMovable(float scale = 1f)
    {
        Highlight(Overlay.border);
        Overlay.border.LocalScale = new Vector3(scale, scale, 1f);
    }

    private static void PlaceFrameOn(Node? mark)
    {
        if (mark.Exists())
            Overlay.border.Box.MoveToScreenPoint(mark.Box.OnScreen.Centre);
    }

    /// <summary>Frames a part of the HUD and describes it from beside the frame.</summary>
    private void Explain(string key, Node frame, Alignment align)
    {
        Describe(key);
        Highlight(frame);
        FitDescription(frame, align);
    }

    private void FitDescription(Node? o, Alignment align = Alignment.UpperCenter)
    {
        Label description = Overlay.Description;
        description.Box.Position = defaultDescPos ??= description.Box.Position;
        if (o?.Find("TextHolder") is { } holder)
            description.Box.MoveToScreenPoint(holder.Box.OnScreen.Centre);
        description.Alignment = align;
    }
}
