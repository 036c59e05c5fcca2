/*
 * Shows a lesson's texts, touch zones and swipe arrows, all set in one call to Init. A code per
 * side decides what its zone shows: ShowZone applies the steady codes at once, while Blinking is
 * left to Frame, which alternates two brightnesses. The HUD frames and the tap sign are outside
 * Init, so they stay as they are between texts until someone switches them or Clear is called.
 */
namespace Vellrun;

/// <summary>
/// The tutorial's overlay: a title, a description, two touch zones, swipe arrows and frames around the HUD's parts.
/// </summary>
public sealed class TutorialGUI : GUIPopup
{
    // What a touch zone shows. A swipe's direction depends on the side: left or right, up or down.
    public const int Unlit = 0;
    /// <summary>
    /// The order of the codes matters: ShowZone treats those from Unlit up as visible, those below
    /// as hidden, and leaves Blinking and above alone.
    /// </summary>
    public const int Lit = 1;
    public const int Blinking = 2;
    public const int Hidden = -1;
    public const int SwipeSideways = -3;
    public const int SwipeUpright = -4;

    /// <summary>
    /// Seconds between two changes of brightness, so a larger value blinks more slowly.
    /// </summary>
    private const float blinkSpeed = 0.25f;

    private static readonly Color alpha0 = Color.White with { A = 0f };
    private static readonly Color alpha1 = Color.White with { A = 0.25f };
    private static readonly Color alpha2 = Color.White with { A = 0.75f };

    /// <summary>
    /// The left code alone decides whether both zones blink. It starts as Blinking, so they blink
    /// until Init says otherwise.
    /// </summary>
    private int _leftTouch = Blinking;
    private float blink;

    public required Picture LeftSide { get; init; }
    public required Picture RightSide { get; init; }
    public required Node SwiperightImage { get; init; }
    public required Node SwipeleftImage { get; init; }
    public required Node SwipeupImage { get; init; }
    public required Node SwipedownImage { get; init; }

    // Each frame's child "TextHolder" marks where its description stands.
    public required Node border_capacity { get; init; }
    public required Node border_money { get; init; }
    public required Node border_time { get; init; }
    public required Node border_mission { get; init; }
    public required Node border_weapons { get; init; }
    public required Node border_radar { get; init; }
    public required Node border_hpbar { get; init; }

    /// <summary>The frame that follows marks on the radar.</summary>
    public required Node border { get; init; }

    public required Label Title { get; init; }
    public required Label Description { get; init; }
    public required Node TapToContinue { get; init; }
    public required Label TapToContinueText { get; init; }
    public Label? TapToContinueText2 { get; init; }

    public void Init(string title, string desc, int leftTouch, int rightTouch)
    {
        (Title.Text, Description.Text, _leftTouch) = (title, desc, leftTouch);
        ShowZone(LeftSide, leftTouch);
        ShowZone(RightSide, rightTouch);
        // One code means opposite arrows on the two sides: SwipeSideways gives the left arrow on
        // the left and the right arrow on the right, and SwipeUpright gives up on the left and
        // down on the right.
        SwipeleftImage.IsActive = leftTouch == SwipeSideways;
        SwiperightImage.IsActive = rightTouch == SwipeSideways;
        SwipeupImage.IsActive = leftTouch == SwipeUpright;
        SwipedownImage.IsActive = rightTouch == SwipeUpright;
        TapToContinueText.Text = Localization.Localize("Tap_to_continue");
        TapToContinueText2?.Text = TapToContinueText.Text;
    }

    /// <summary>Takes everything off the overlay, the frames and the tap sign included.</summary>
    public void Clear()
    {
        Init("", "", Hidden, Hidden);
        // Init touches neither the frames nor the tap sign, so both are put away separately.
        HideFrames();
        TapToContinue.IsActive = false;
    }

    public void OnClose() { }

    protected override void Created()
    {
        ApplyLanguage();
        HideFrames();
    }

    protected override void Frame()
    {
        // Uses real time, because lessons stop game time while the zones blink. The timer advances
        // only while the left code is Blinking.
        if (_leftTouch == Blinking && (blink += Time.RealDelta) > blinkSpeed)
        {
            LeftSide.Node.IsActive = RightSide.Node.IsActive = true;
            // The left colour decides for both sides, which keeps them in step. Any colour other
            // than alpha1 turns into alpha1, so a blink that follows a steady zone starts with the
            // faint one.
            LeftSide.Color = RightSide.Color = LeftSide.Color == alpha1 ? alpha2 : alpha1;
            blink = 0f;
        }
        base.Frame();
    }

    private void HideFrames()
    {
        // A new frame must be listed here, or neither Created nor Clear will hide it.
        Node[] frames = [border_capacity, border_money, border_time, border_mission, border_weapons, border_radar,
            border_hpbar, border];
        foreach (Node frame in frames)
            frame.IsActive = false;
    }

    private static void ShowZone(Picture zone, int code)
    {
        if (code >= Blinking)
            return;
        zone.Node.IsActive = code >= Unlit;
        // An Unlit zone stays active but fully transparent; a hidden one keeps its last colour.
        if (code >= Unlit)
            zone.Color = code == Lit ? alpha2 : alpha0;
    }
}
