/*
 * Restarts a one-second blend on each entry with the player's tag; Frame then carries it on and
 * ends it.
 */
namespace Vellrun;

/// <summary>Changes the ambient colour, over a second, when the player enters.</summary>
public sealed class AmbientColorSwitch : Script
{
    private float timer;
    private bool switching;

    public required Color color { get; init; }

    public void ChangeAC() => (timer, switching) = (0f, true);

    protected override void TriggerEntered(Collider other)
    {
        if (other.Tag == Tags.Player)
            ChangeAC();
    }

    protected override void Frame()
    {
        if (!switching)
            return;
        timer += Time.Delta;
        // Worked out before the colour is written, so the frame that passes one second still
        // blends.
        switching = timer < 1f;
        // Blends from the colour reached so far, so the change speeds up: at 0.5 s, half of what
        // is left goes in one frame.
        Atmosphere.Current.AmbientColor = Color.Lerp(Atmosphere.Current.AmbientColor, color, timer);
    }
}
