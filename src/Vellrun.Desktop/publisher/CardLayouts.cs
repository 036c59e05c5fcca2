/*
 * Lays out each card under a root node that the caller supplies, and leaves showing and removing
 * it to that caller. Cards that can be closed take a close action and tie it to their button.
 * Video and Interstitial share the Advert panel. Video adds a footer and returns the parts that
 * change during play, which the caller moves through VideoCard.Show.
 */
using Vellrun.Content;
using static Vellrun.Localization;

namespace Vellrun.Desktop;

/// <summary>The moving parts of the rewarded video's card.</summary>
internal sealed record VideoCard(Box Helicopter, Picture Progress, Label Countdown)
{
    /// <summary>
    /// The share runs from 0 to 1. The helicopter crosses at an even pace but climbs with an eased
    /// curve: at 0.5 its anchor is (0.44, 0.36), and at 1 it is (0.82, 0.42).
    /// </summary>
    public void Show(float sharePlayed, int secondsLeft)
    {
        Helicopter.AnchorAt(new Vector2(0.06f + 0.76f * sharePlayed, 0.3f + 0.12f * Maths.SmoothStep(0f, 1f, sharePlayed)));
        Progress.Fill = sharePlayed;
        Countdown.Text = Localize("VIDEO_COUNTDOWN").Replace("{0}", Invariant.Text(secondsLeft));
    }
}

/// <summary>The look of the stand-in's cards. Every advert among them is one for the game itself.</summary>
internal static class CardLayouts
{
    private static readonly Color Dusk = Color.Hex(0x2B1B26);

    private static readonly Sprite Sunset = Sprite.Painted("advert sunset", 800, 400, canvas =>
    {
        canvas.Grade("M0 0H800V330H0z", Color.Hex(0x35406F), Color.Hex(0xB5586A), Color.Hex(0xF59A4A), Color.Hex(0xFFD98A));
        canvas.Blur(Brush.Circle(610, 268, 92), Color.Hex(0xFFF0B8, 0.8f), 34f);
        canvas.Fill(Brush.Circle(610, 268, 52), Color.Hex(0xFFF6D6));
        canvas.Fill("M0 292l46-6 24-44h84l22 46 110 12 60-22 74 18 96 4 128-8 30-52h70l20 44 36 6V400H0z", Color.Hex(0xC8694C));
        canvas.Fill("M0 330l120-22 130 20 50-34h58l30 36 150-10 140 14 122-24V400H0z", Color.Hex(0x7E3D3F));
        canvas.Fill("M0 356l150 14 190-12 170 14 150-30h90l50 12V400H0z", Dusk);
        canvas.Fill(Brush.Circle(694, 314, 3.6f), Dusk);
        canvas.Stroke("M690 342l4-12 4 12M694 330v-10M685 309l9 13 9-13", Dusk, 3.2f);
    });

    /// <summary>
    /// The footer of 92 makes the panel 564 high instead of 472, which leaves room under the
    /// picture for the gauge and the two labels.
    /// </summary>
    public static VideoCard Video(Node root, Action close)
    {
        (Node panel, Box helicopter) = Advert(root, close, footer: 92f);
        panel.Label("note", At.BottomRight(380, 36, 40, 58), Pen.PanelNote.Right, Localize("VIDEO_SKIP_NOTE"));
        return new VideoCard(
            helicopter,
            panel.Gauge("progress", At.BottomBand(20, y: 34, margin: 40), Inks.Amber),
            panel.Label("countdown", At.BottomLeft(400, 36, 40, 58), Pen.PanelBody.Bold.Left));
    }

    /// <summary>
    /// With no footer and nothing to animate from outside, the returned parts are dropped and the
    /// helicopter stays at the centre.
    /// </summary>
    public static void Interstitial(Node root, Action close) => Advert(root, close, footer: 0f);

    public static void PrivacyPage(Node root, Action close)
    {
        root.Veil();
        Folder folder = root.Folder("privacy page", At.Centre(820, 520, y: -24));
        folder.Cover.PopsUp();
        folder.Heading.Text = Localize("PRIVACY_TITLE");
        folder.Sheet.Label("policy", At.Inset(44, 44, 64, 112), Pen.Body.TopLeft, Localize("PRIVACY_TEXT"));
        folder.Sheet.Button("close card", At.Bottom(260, 68, y: 28), Keycap.Amber, "").Does(close).Label.Text = Localize("back");
    }

    public static void Banner(Node root, bool isAtTop) =>
        Strip(root.Well("banner", isAtTop ? At.Top(440, 56) : At.Bottom(440, 56)));

    public static void NativeAdvert(Node root, PosJson place)
    {
        // The place arrives in pixels while the layout counts in canvas units, hence the division.
        // At 2 pixels per unit, a width of 600 becomes 300.
        float unit = Canvas.PixelsPerUnit;
        Node advert =
            root.Well("native advert", At.TopLeft(place.width / unit, place.height / unit, place.x / unit, place.y / unit));
        advert.Add(new WidgetGroup { Opacity = place.alpha });
        Strip(advert);
    }

    /// <summary>
    /// The age is part of the texture's name, so 12 loads AgeSprite/age_12, and an age can be
    /// offered only if a texture exists for it.
    /// </summary>
    public static void AgeBadge(Node root, int age) =>
        root.Icon(new Sprite(Resources.Require<Texture>($"AgeSprite/age_{age}")), At.BottomRight(56, 56, 24, 22),
            name: "age badge");

    private static (Node Panel, Box Helicopter) Advert(Node root, Action close, float footer)
    {
        root.Veil(0.88f);
        Node panel = root.Panel("advert", At.Centre(872, 472 + footer)).PopsUp();
        Node screen = panel.Picture("screen", At.Top(800, 400, y: 36), Sunset).Node;
        screen.Icon(Emblem.Title, At.TopLeft(360, 120, 28, 14));
        screen.Label("slogan", At.BottomLeft(600, 38, 28, 2), Pen.PanelBody.Bold.Sized(24).Left, Localize("ADVERT_SLOGAN"));
        screen.Icon(Icons.Flag, At.BottomRight(34, 34, 48, 56), Dusk);
        // The group and the icon inside it are separate nodes on purpose: VideoCard.Show
        // re-anchors the group, while the tilt and the bobbing act on the icon, so neither
        // movement overwrites the other.
        Node helicopter = screen.Group("helicopter", At.Centre(120, 120));
        helicopter.Icon(Icons.Helicopter, At.Fill(), Dusk).Node.Tilted(-9f).Bobs(0f, 6f);
        panel.Button("close card", At.TopRight(64, 64, -14, -14), Keycap.Red, icon: Icons.Close).Does(close);
        return (panel, helicopter.Box);
    }

    private static void Strip(Node ground)
    {
        ground.Icon(Emblem.Badge, At.Left(40, 40, 10));
        ground.Label("slogan", At.Inset(60, 4, 12, 4), Pen.PanelBody.Sized(22), Localize("ADVERT_SLOGAN"));
    }
}
