/*
 * Builds the credits screen once a root node is handed to the template. The handler for the back
 * button belongs to CreditsGUI, so it is wired after that component exists, and Localize runs
 * last, when the captions are in place.
 */
namespace Vellrun.Content;

/// <summary>A dark display through which the credits roll.</summary>
public static class CreditsLayout
{
    private const float RollLength = 2000f;

    public static Template<CreditsGUI> Template { get; } = new("CreditsGUI", root =>
    {
        root.Veil(opacity: 0.4f);
        Node panel = root.Panel("panel", At.Centre(780, 690)).PopsUp();
        Node display = panel.Well("display", At.Inset(36, 88, 36, 114));
        ScrollView roll = display.Scroller("roll", At.Fill(6), RollLength, isHorizontal: false);
        roll.IsInteractable = false;
        roll.Content.Node.Icon(Emblem.Title, At.Top(540, 180, y: 70));
        display.Picture("upper fade", At.TopBand(60, 4, margin: 6), Surfaces.Fade, Inks.Night);
        // The display is 690 - 88 - 114 = 488 high, so its lower edge is at -244. A strip 60 high
        // centred at -210 ends at -240, 4 inside that edge, just as the upper one does.
        display.Picture("lower fade", At.Centre(696, 60, y: -210), Surfaces.Fade, Inks.Night).Node.Tilted(180f);

        CreditsGUI credits = root.Add(new CreditsGUI
        {
            btn_close = panel.Button("back", At.Bottom(220, 66, y: 32), Keycap.Amber, "back", Icons.Back),
            windowtitle = panel.Label("title", At.TopBand(60, 18, margin: 60), Pen.PanelHeading.Sized(46)),
            scrollable = roll,
            content = roll.Content.Node.Label("text", At.Inset(left: 20, right: 20), Pen.PanelBody.Sized(28).Top),
        });
        credits.btn_close.Clicked = credits.OnClose;
        root.Localize();
    });
}
