namespace Vellrun;

/// <summary>A label that shows a whole number. Its text is made anew only when the number changes.</summary>
public sealed class Readout(Label label, Func<int, string> write)
{
    private int? shown;

    public static Readout OfNumber(Label label) => new(label, Wording.Number);

    public static Readout OfSeconds(Label label) => new(label, static seconds => Wording.Clock(seconds));

    public void Show(int value)
    {
        if (value == shown)
            return;
        shown = value;
        label.Text = write(value);
    }
}
