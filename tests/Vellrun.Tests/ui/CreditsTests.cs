/*
 * Checks the text of the credits, the speed at which they scroll, their restart after the bottom
 * and where closing them leads. The argument of ShowCreditsGUI picks the slow closing version.
 * Scrolling is read from View.Share, which falls from 1 at the top to 0 at the bottom.
 */
using static Vellrun.Localization;
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class CreditsTests
{
    private const int MarginLines = 8;

    private readonly Playthrough game = new();

    private static ScrollView View => Popups.creditsGUI!.scrollable;

    [Fact]
    public void The_credits_colour_and_translate_their_headings_and_leave_names_and_the_closing_lines_as_they_are()
    {
        Popups.ShowCreditsGUI(false);
        string[] lines = Popups.creditsGUI!.content.Text.Split('\n');
        Assert.DoesNotContain('\r', Popups.creditsGUI.content.Text);
        // The end has one empty piece more than the margin, as Split also returns the empty piece
        // after a final line break: 8 above, 9 below.
        Assert.All(lines[..MarginLines].Concat(lines[^(MarginLines + 1)..]), line => Assert.Equal("", line));
        Assert.Equal(
        [
            "<color=#FFDF2EFF>VELLRUN II</color>", "",
            $"<color=#FFDF2EFF>{Localize("CREDITS_Designed_developed_and_published_by")}</color>", "The Vellrun project", "",
        ], lines[MarginLines..(MarginLines + 5)]);
        Assert.Equal(["", "", "The Vellrun project", "© The Vellrun project's contributors"],
            lines[^(MarginLines + 5)..^(MarginLines + 1)]);
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0.95f)]
    public void In_the_menu_the_credits_take_twenty_seconds_a_pass_and_the_closing_ones_ten_times_as_long(
        bool closing, float shareLeftAfterTenSeconds)
    {
        Popups.ShowCreditsGUI(closing);
        game.Wait(10f);
        // Ten seconds of a 20 s pass leave 0.5; ten of a 200 s pass leave 0.95.
        Assert.InRange(View.Share, shareLeftAfterTenSeconds - 0.01f, shareLeftAfterTenSeconds + 0.01f);
    }

    [Fact]
    public void After_the_bottom_the_credits_start_again_from_the_top()
    {
        Popups.ShowCreditsGUI(false);
        game.WaitUntil(() => View.Share == 0f, "the bottom", realSeconds: 25f);
        game.Wait(1f);
        // One second into a new 20 s pass the share is about 0.95. The range shuts out both 0,
        // stuck at the bottom, and 1, not yet moving.
        Assert.InRange(View.Share, 0.9f, 0.99f);
    }

    [Fact]
    public void Closing_the_closing_credits_leads_to_the_menu_scene()
    {
        // A mission is begun first, so that closing the credits has to change the scene.
        new Sortie(1).Begin(game);
        Popups.ShowCreditsGUI(true);
        game.Click("back");
        game.WaitUntil(() => Scenes.BuildIndex == (int)CGame.eApplicationLevel.menu && CGame.menuLayer.OrNull() is not null,
            "the menu scene");
    }
}
