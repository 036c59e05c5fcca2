/*
 * Shows and hides the controller hint on a television, and switches its node off on other
 * platforms. Started keeps the hint away once firstStartHint is set, and Visible sets that flag
 * when it hides the hint, while FadeOut dims the canvas before disabling it.
 */
namespace Vellrun;

/// <summary>
/// Explains the controller's buttons on a television, until it has been dismissed once. Elsewhere it hides itself.
/// </summary>
public sealed class GamepadHint : Script
{
    private const float BackgroundOpacity = 0.75f;

    public required Canvas canvas { get; init; }
    public required Picture panel { get; init; }
    public required Label navigation { get; init; }
    public required Label back { get; init; }
    public required Label a { get; init; }
    public required Label b { get; init; }
    public required Label left { get; init; }
    public required Label right { get; init; }
    public required Label dismiss { get; init; }

    private static bool IsTelevision => PlatformChecker.PlatformType == PlatformTypes.ANDROID_TV;
    private WidgetGroup group => canvas.Node.Require<WidgetGroup>();

    public void Refresh() => Localization.Fill(
    [
        new("hint_navigate", navigation), new("hint_back", back), new("hint_a", a), new("hint_b", b),
        new("hint_left", left), new("hint_right", right), new("hint_dismiss", dismiss),
    ]);

    public void Visible(bool visible, bool pause)
    {
        if (!IsTelevision)
        {
            Node.IsActive = false;
            return;
        }
        // Ends a fade still under way, which would otherwise disable a hint just shown again.
        // Hiding leaves the canvas enabled for now, because the fade has to be seen.
        StopAllRoutines();
        (canvas.IsEnabled, group.Opacity) = (canvas.IsEnabled || visible, 1f);
        if (!visible)
        {
            Run(FadeOut());
            User.firstStartHint = true;
        }
        panel.Color = Color.Black with { A = pause ? 0f : BackgroundOpacity };
        dismiss.Node.IsActive = !pause;
    }

    protected override void Started() => Node.IsActive = IsTelevision && !User.firstStartHint;

    private Routine FadeOut()
    {
        // Real time lets the fade run, for about a second, even while the game is paused. Opacity
        // then returns to 1, ready for the next showing.
        for (; group.Opacity > 0f; group.Opacity -= Time.RealDelta)
            yield return Wait.NextFrame;
        (canvas.IsEnabled, group.Opacity) = (false, 1f);
    }
}
