/*
 * Lets the automatic pilot fly the tutorial, from its start for each picture, until the popup
 * shows the wanted lesson's localized text. The flight is given 400 seconds to reach it.
 */
namespace Vellrun.Workbench;

/// <summary>The tutorial's lessons as the pilot meets them, in the narrowest window.</summary>
internal sealed class LessonShots : IShotList
{
    private static readonly string[] Lessons = ["3", "10_b", "6", "11_c", "18", "15", "23", "11_b", "12_b"];

    public IEnumerable<Shot> Shots => Lessons.Select(lesson => Shot.Played($"lesson-{lesson}", game =>
    {
        new Sortie(0).Begin(game);
        string text = Localization.Localize($"TUTORIAL_desc_{lesson}");
        new Pilot(game).Fly(seconds: 400f, until: () => CGame.popupLayer.tutorialGUI?.Description.Text == text);
        game.Wait(0.05f);
    }) with
    { Size = (1024, 768) });
}
