namespace Vellrun.Content;

/// <summary>Names the text that the label on its node shows.</summary>
public sealed class Caption(string key) : Component
{
    public string Key => key;
}
