/*
 * Looks at a label's text when the script starts and, if it begins with one of the known phrases,
 * adds a translated label inside it and shrinks the phrase to the top. Text set after that is not
 * looked at again.
 */
namespace Vellrun.Content;

/// <summary>
/// Makes room under one of the fixed Chinese texts of the reward dialogs, and says it there in the player's language.
/// </summary>
public sealed class Gloss : Script
{
    private const float Shrinking = 0.62f;

    /// <summary>
    /// Array.Find takes the first match, so longer beginnings must stand before shorter ones: with
    /// "恭喜获得" moved up, the texts for 30000 coins and for the doubled reward would both get the
    /// helicopter's meaning.
    /// </summary>
    private static readonly (string Beginning, string Key)[] Meanings =
    [
        ("购买成功", "reward_received"), ("双倍奖励领取成功", "reward_doubled"), ("恭喜获得30000", "reward_coins_text"),
        ("恭喜获得双倍", "reward_doubled_text"), ("恭喜获得", "reward_helicopter_text"), ("继续", "continue"), ("返回主菜单", "map"),
    ];

    public static void AddTo(params Label[] labels) => Array.ForEach(labels, label => label.Node.Add(new Gloss()));

    protected override void Started()
    {
        Label label = Node.Require<Label>();
        // With no match Find returns a default tuple, whose Key is null despite its declared type.
        string? key = Array.Find(Meanings, meaning => label.Text.StartsWith(meaning.Beginning, StringComparison.Ordinal)).Key;
        bool readsChinese = Localization.Instance?.currentLanguageId
            is Language.eLanguage.SimplifiedChinese or Language.eLanguage.TraditionalChinese;
        if (key is null || readsChinese)
            return;
        // The pen is copied before the label is changed below, so the translation keeps the full
        // size and the old alignment.
        var pen = new Pen(label.Style, label.FontSize, label.Color, label.IsUpperCase,
            label.Shadow)
        { Alignment = label.Alignment };
        bool isParagraph = label.Alignment == Alignment.MiddleLeft;
        Node.Label("gloss", At.Shares(0f, 0f, 1f, isParagraph ? 0.85f : 0.6f), pen, Localization.Localize(key)).Font = label.Font;
        label.FontSize *= Shrinking;
        label.Alignment = isParagraph ? Alignment.UpperLeft : Alignment.UpperCenter;
    }
}
