namespace Vellrun.Workbench;

public sealed partial class Playthrough
{
    /// <summary>The labels with a text that are drawn within the window, from back to front, covered or not.</summary>
    public List<Label> Labels =>
    [
        .. ShownWidgets.LayOut().ToArray()
            .Where(shown => shown.Place.Tint.A > 0f && shown.Place.Clip.Contains(shown.Place.OnScreen.Centre))
            .Select(shown => shown.Widget).OfType<Label>().Where(label => label.Text != "" && label.Color.A > 0f),
    ];

    public List<string> Texts => [.. Labels.Select(label => label.Text)];

    /// <summary>The buttons and toggles that a click on their middle would reach, from back to front.</summary>
    public List<Button> Buttons =>
        [.. ShownWidgets.LayOut().ToArray().Select(shown => shown.Widget).OfType<Button>().Where(IsWithinReach)];

    public bool Shows(string text) => Texts.Exists(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>
    /// The frontmost button within reach whose node has a name, whose path ends in it, or that bears it as its text.
    /// </summary>
    public Button? FindButton(string name) => Buttons.FindLast(button =>
        button.Node.Path.EndsWith($"/{name}", StringComparison.Ordinal)
        || button.Node.GetAllInChildren<Label>().Exists(label => label.Text == name));

    /// <summary>Clicks a button with the pointer, as soon as it is within reach.</summary>
    public void Click(string name, float patienceSeconds = 3f)
    {
        for (int frames = 0; FindButton(name) is null && frames * FrameSeconds < patienceSeconds; frames++)
            Frame();
        Click(FindButton(name) ?? throw new InvalidOperationException(
            $"No button \"{name}\" can be clicked. There are: {string.Join(", ", Buttons.Select(button => button.Node.Name))}."));
    }

    public void Click(Widget widget) => Click(widget.Box.OnScreen.Centre);

    /// <summary>Presses the pointer, moves it evenly and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, float realSeconds = 0.25f)
    {
        InputFeed.MovePointer(from);
        InputFeed.SetPointer(true);
        Frame();
        int steps = Math.Max((int)(realSeconds / FrameSeconds), 1);
        for (int step = 1; step <= steps; step++)
        {
            InputFeed.MovePointer(Vector2.Lerp(from, to, (float)step / steps));
            Frame();
        }
        InputFeed.SetPointer(false);
        Frame();
    }

    private static bool IsWithinReach(Button button) =>
        button.IsInteractable && ShownWidgets.At(button.Box.OnScreen.Centre)?.Node.GetInParents<Control>() == button;
}
