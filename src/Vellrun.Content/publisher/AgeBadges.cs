/*
 * Registers one texture of 64 by 64 for each age in the colour table, under a key such as
 * AgeSprite/age_12, with a delegate that paints it.
 */
namespace Vellrun.Content;

/// <summary>The badges of the age ratings.</summary>
public static class AgeBadges
{
    private static readonly Dictionary<int, Color> colors = new()
    {
        [8] = Color.Hex(0x4C9A3A),
        [12] = Color.Hex(0x2F7FC4),
        [16] = Color.Hex(0xD98A14),
    };

    public static void AddTo(Resources resources)
    {
        foreach (int age in colors.Keys)
            resources.Add($"AgeSprite/age_{age}", () => Paint(age));
    }

    /// <summary>The figures are stroked, so that the badge needs no font.</summary>
    private static Texture Paint(int age) => new PaintedTexture($"age {age}", 64, 64, canvas =>
    {
        const string one = "M10 25l5-4v22", plus = "M43 32h11M48.5 26.5v11";
        canvas.Fill(Brush.Rounded(0, 0, 64, 64, 11), Color.White);
        // The panel runs from 1.12 times the age's colour to 0.88 times, inside a white rim 3
        // units wide.
        canvas.Grade(Brush.Rounded(3, 3, 58, 58, 8), colors[age] * 1.12f, colors[age] * 0.88f);
        // Ages other than 8 and 12 get the strokes of 16, so a new age in the table needs an arm
        // of its own here.
        string figures = age switch
        {
            8 => Brush.Circle(25, 26, 5.5f) + Brush.Circle(25, 38, 6.5f),
            12 => one + "M24 26.5a6 5.8 0 1 1 10.5 4L24 43h12.5",
            _ => one + Brush.Circle(30, 36.5f, 6.5f) + "M23.5 36.5Q23.5 21 34 21",
        };
        canvas.Stroke(figures + plus, Color.White, 4.2f);
    });
}
