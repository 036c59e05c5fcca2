namespace Vellrun.Workbench;

/// <summary>
/// The wordiest screens in the language with the longest words and in those with other scripts, in the narrowest window.
/// </summary>
internal sealed class LanguageShots : IShotList
{
    private static readonly string[] Languages = ["de", "ru", "ko", "zh-Hans", "zh-Hant", "ja"];

    private static readonly string[] Screens =
        ["main-menu", "options", "lesson", "pause", "briefing", "hangar-armed", "hangar-weapons", "checkpoint", "completed"];

    public IEnumerable<Shot> Shots =>
        from language in Languages
        from screen in Screens
        select new Shot($"language-{language}-{screen}", launch =>
        {
            launch.Device.Language = language;
            var game = new Playthrough(launch);
            game.Wait(0.2f);
            (MenuShots.Screens.GetValueOrDefault(screen) ?? MissionScreenShots.Screens[screen])(game);
            game.Wait(1.2f);
            return game;
        })
        { Size = (1024, 768) };
}
