/*
 * Checks which language a launch settles on and which text and font follow from it. The first test
 * weighs the stored "Lang" against the device's language; the second puts three small languages
 * into the bare scene and steps through them.
 */
using static Vellrun.Language.eLanguage;

namespace Vellrun.Tests;

public sealed class LocalizationTests
{
    /// <summary>
    /// With -1 the device decides, and Greek gives English. A stored 40 also gives English, not the
    /// device's German.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", -1, Portugal)]
    [InlineData("el-GR", -1, English)]
    [InlineData("zh-CN", -1, SimplifiedChinese)]
    [InlineData("zh-TW", -1, TraditionalChinese)]
    [InlineData("de-DE", (int)Korean, Korean)]
    [InlineData("de-DE", 40, English)]
    public void The_stored_choice_holds_over_the_devices_language(string device, int stored, Language.eLanguage expected)
    {
        BareGame.Start(BareGame.Launch(BareGame.StoreWith("Lang", stored)) with { Device = new Device { Language = device } });

        Figures.Expect(("the language in use", expected, Localization.Instance!.CurrentLanguageId),
            ("the language stored", (int)expected, StoredSettings.GetInt("Lang")));
    }

    [Fact]
    public void Switching_skips_disabled_languages_changes_the_font_and_falls_back_for_missing_texts()
    {
        BareGame.Start(BareGame.Launch(add: scene => scene.Add("own texts").Add(new Localization
        {
            languages =
            [
                new() { language = English, dictionary = [new("a", "one\\ntwo"), new("b", "bee"), new("c", "sea")] },
                new() { language = French, dictionary = [], Enabled = false },
                new() { language = Japanese, dictionary = [new("a", ""), new("b", "蜂")] },
            ],
        })));
        Assert.Equal("Vellrun2_font", Localization.GetFont().Name);

        // French is disabled, so Japanese comes next. There the empty "a" and the missing "c" fall
        // back to English, and "d", found in neither, gives "N/A".
        Localization.Instance!.ChangeNextLanguage();
        Assert.Equal(["one\ntwo", "蜂", "sea", "N/A"], new[] { "a", "b", "c", "d" }.Select(Localization.Localize));
        Assert.Equal("Vellrun2_east", Localization.GetFont().Name);

        // Past the last language the round begins again with English.
        Localization.Instance.ChangeNextLanguage();
        Assert.Equal("bee", Localization.Localize("b"));
    }
}
