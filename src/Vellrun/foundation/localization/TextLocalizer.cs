namespace Vellrun;

/// <summary>A label and the key of its text.</summary>
public sealed record LocalizedData(string ID, Label? textObject);

/// <summary>Fills the labels of a screen from their keys when the screen starts.</summary>
public sealed class TextLocalizer : Script
{
    /// <summary>Stay after the start, to be asked again when the language changes.</summary>
    public bool isOptions { get; init; }

    public List<LocalizedData> LocalizableTexts { get; set; } = [];

    public void Work() => Localization.Fill(LocalizableTexts);

    protected override void Started()
    {
        Localization.ApplyFont(Node);
        Work();
        if (!isOptions)
            Remove();
    }
}
