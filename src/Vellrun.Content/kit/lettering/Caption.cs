namespace Vellrun.Content;

/// <summary>Names the text that the label on its node shows.</summary>
public sealed class Caption(string key) : Component
{
    public string Key => key;

    /// <summary>A screen that the back key opens is drawn once before its localizer starts, and must not be blank then.</summary>
    protected override void Created()
    {
        if (Node.Get<Label>() is { Text: "" } label)
            label.Text = Localization.Localize(key);
    }
}
