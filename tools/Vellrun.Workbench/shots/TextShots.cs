/*
 * Opens each text in its popup, once per language, to show how the lines break. Shots joins the
 * briefings, lessons and dialogs of every language, and all of them go through In, which launches
 * the game in that language before the popup is opened. In builds the Shot directly because it
 * must change the launch, which Shot.Played does not hand to its action.
 */
namespace Vellrun.Workbench;

/// <summary>
/// Every briefing, lesson and dialog text in the languages whose lines break without spaces, and in Korean, in the narrowest
/// window: "text-ja-briefing-05", "text-ko-lesson-desc_3", "text-zh-Hant-dialog-QUIT_TEXT".
/// </summary>
internal sealed class TextShots : IShotList
{
    private static readonly string[] Languages = ["ja", "zh-Hans", "zh-Hant", "ko"];

    /// <summary>
    /// Endings of the TUTORIAL_desc_ keys. The part before the underscore names the lesson whose
    /// title is shown.
    /// </summary>
    private static readonly string[] Lessons =
    [
        "1", "2", "3", "6", "7", "8", "10", "10_b", "11_b", "11_c", "12", "12_b", "12_c", "14", "15", "17", "18", "19", "20",
        "21", "22", "23", "24",
    ];

    /// <summary>
    /// The lessons that have a title; LessonsIn shows the others with an empty one.
    /// </summary>
    private static readonly string[] Titled =
        [.. new[] { 1, 2, 3, 6, 7, 8, 10, 12 }.Select(lesson => $"TUTORIAL_title_{lesson}")];

    private static readonly string[] Dialogs =
    [
        "QUIT_TEXT", "RESTART_DESC", "RESTART_DESC_CP", "UNLOCK_PREV_LEVEL_DESCRIPTION", "NEED_MORE_STARS_DESCRIPTION",
        "BAD_HELI_TYPE", "WRONG_HELI_TYPE", "NO_WEAPONS_EQUIPPED", "INSUFFICIENT_FUNDS_DESCRIPTION",
        "Item_in_bigger_pack_freedom", "Item_in_bigger_pack_freesave", "CANNOT_SAVE", "CLOUD_NOTHING_SAVED", "CLOUD_UNREADABLE",
        "Store_not_available", "PURCHASE_SUCCESS", "PURCHASE_FAILED", "PURCHASE_CANCELLED", "reward_received",
        "reward_doubled", "reward_coins_text", "reward_doubled_text", "reward_helicopter_text", "NO_STORE_PAGE",
    ];

    public IEnumerable<Shot> Shots =>
        from language in Languages
        from shot in Briefings(language).Concat(LessonsIn(language)).Concat(DialogsIn(language))
        select shot;

    /// <summary>
    /// Names count missions from 0 to 40, but the popup is given the number plus one: "briefing-05"
    /// opens with 6.
    /// </summary>
    private static IEnumerable<Shot> Briefings(string language) =>
        Enumerable.Range(0, 41).Select(mission => In(language, $"briefing-{mission:00}", _ =>
            CGame.popupLayer.ShowMissionDetailsGUI(mission + 1)));

    private static IEnumerable<Shot> LessonsIn(string language) => Lessons.Select(lesson => In(language, $"lesson-desc_{lesson}",
        game =>
        {
            new Sortie(0).Begin(game);
            // Parts of a lesson share its title: "12_b" looks up TUTORIAL_title_12. For "11_b" the
            // key is not in Titled, so the title stays empty.
            string titleKey = $"TUTORIAL_title_{lesson.Split('_')[0]}";
            string title = Titled.Contains(titleKey) ? Localization.Localize(titleKey) : "";
            CGame.popupLayer.ShowTutorialGUI(title, Localization.Localize($"TUTORIAL_desc_{lesson}"), 0, 0);
        }));

    /// <summary>
    /// The texts are looked up inside the action, when the game already runs in the shot's
    /// language.
    /// </summary>
    private static IEnumerable<Shot> DialogsIn(string language) =>
    [
        .. Dialogs.Select(key => In(language, $"dialog-{key}", _ => CGame.popupLayer.ShowDialogGUI(
            Localization.Localize("WARNING"), Localization.Localize(key), () => { }, () => { }, Localization.Localize("back"),
            Localization.Localize("OK"), DialogGUI.eDialogType.none))),
        In(language, "dialog-rate", _ => CGame.popupLayer.ShowRateGUI("")),
        In(language, "dialog-notification", _ => CGame.popupLayer.ShowNotificationGUI()),
    ];

    private static Shot In(string language, string name, Action<Playthrough> open) => new($"text-{language}-{name}", launch =>
    {
        // Must come before the Playthrough is made, so that the game starts in this language.
        launch.Device.Language = language;
        var game = new Playthrough(launch);
        game.Wait(0.2f);
        open(game);
        // Gives the popup time to finish opening before the picture.
        game.Wait(1.2f);
        return game;
    })
    { Size = (1024, 768) };
}
