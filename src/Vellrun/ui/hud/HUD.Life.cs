/*
 * Draws the life bar and warns when it runs low. SetLife sets the bar's fill and colour;
 * BlinkWhileLifeIsLow and WarnOfLowHealth, called from Frame, read that fill back and compare it
 * with LowLife, so the bar itself is the state they share.
 */
namespace Vellrun;

// The life bar and its warnings.
public sealed partial class HUD
{
    private const float LowLife = 0.25f;
    private const float BlinkSeconds = 0.33f;
    private const float SecondsBetweenWarnings = 2f;

    /// <summary>
    /// Below any real fill, so that the first SetLife gets past the check for an unchanged value.
    /// </summary>
    private float _lastLife = -1f;
    private float lasthp = 3f;
    private float sinceBlink;
    private float sinceWarning;

    public required Picture pb_life { get; init; }
    public required Picture bg_life { get; init; }
    public required Color red { get; init; }
    public required Color yellow { get; init; }
    public required Color green { get; init; }

    public void SetLife(float value)
    {
        if (value == _lastLife)
            return;
        _lastLife = value;
        pb_life.Fill = value;
        pb_life.Color = value <= LowLife ? red : GaugeColor(value);
    }

    /// <summary>
    /// Two blends that meet at yellow at 0.5: a fill of 0.75 lies halfway from yellow to green,
    /// 0.25 halfway from red to yellow.
    /// </summary>
    private Color GaugeColor(float fill) =>
        fill > 0.5f ? Color.Lerp(yellow, green, (fill - 0.5f) * 2f) : Color.Lerp(red, yellow, fill * 2f);

    private void BlinkWhileLifeIsLow()
    {
        if (pb_life.Fill > LowLife)
        {
            bg_life.Color = Color.White;
        }
        else if ((sinceBlink += Time.Delta) > BlinkSeconds)
        {
            bg_life.Color = bg_life.Color == Color.White ? Color.Red : Color.White;
            sinceBlink = 0f;
        }
    }

    private void WarnOfLowHealth()
    {
        // True just in a frame where life has dropped, as lasthp is renewed at the end of every
        // call. A drop that comes while a warning is held back is not made up for later.
        bool wasHurtBadly = pb_life.Fill <= LowLife && lasthp > pb_life.Fill;
        if (wasHurtBadly && sinceWarning > SecondsBetweenWarnings && Time.Scale > 0f && !Sounds.IsPlayingHPLow()
            && !Popups.HasPauseGUI())
        {
            sinceWarning = 0f;
            Sounds.PlayHPLow();
        }
        else
        {
            sinceWarning += Time.Delta;
        }
        lasthp = pb_life.Fill;
    }
}
