/*
 * Shared colour constants in two forms: hex RGB marks in brackets for use inside a text, and Color
 * values whose channels are fractions, so that 0.33 is about 84 of 255.
 */
namespace Vellrun;

/// <summary>Colours for labels, and their marks in text.</summary>
public static class Smile
{
    public const string FONT_COLOR_BLACK = "[#000000]";
    public const string FONT_COLOR_WHITE = "[#FFFFFF]";
    public const string FONT_COLOR_ERROR = "[#800000]";
    public const string FONT_COLOR_LABEL = "[#FFD800]";

    public static readonly Color BUTTON_LABEL_COLOR = Color.White;
    public static readonly Color BUTTON_LABEL_BORDERCOLOR = new(0.33f, 0f, 0f);
    public static readonly Color BUTTON_LABEL_BORDERCOLOR_FACEBOOK = new(0f, 0f, 0.2f);
}
