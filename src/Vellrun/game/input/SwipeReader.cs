namespace Vellrun;

/// <summary>
/// Reads swipes as headings. Each half of the screen has its own anchor, so a finger can swipe while another lifts.
/// </summary>
internal sealed class SwipeReader
{
    private const float ShareOfWidth = 1f / 8f;

    private Vector2 firstTouchLeft;
    private Vector2 firstTouchRight;

    /// <summary>The heading swiped in this frame, if any.</summary>
    public int? Read()
    {
        float width = Device.Current.ScreenWidth, threshold = width * ShareOfWidth;
        Vector2 swipe = Vector2.Zero;
        foreach (Touch touch in Input.Touches)
        {
            ref Vector2 anchor = ref touch.Position.X < width * 0.5f ? ref firstTouchLeft : ref firstTouchRight;
            if (touch.Phase == TouchPhase.Began)
                anchor = touch.Position;
            if (MathF.Abs(touch.Delta.X) > MathF.Abs(touch.Delta.Y))
                Follow(touch.Position.X, ref anchor.X, ref swipe.X, threshold);
            else
                Follow(touch.Position.Y, ref anchor.Y, ref swipe.Y, threshold);
        }
        if (MathF.Abs(swipe.X) > MathF.Abs(swipe.Y))
            return swipe.X > threshold ? GameManager.FacingRight : swipe.X < -threshold ? GameManager.FacingLeft : null;
        return swipe.Y > threshold ? GameManager.FacingAway : swipe.Y < -threshold ? GameManager.FacingCamera : null;
    }

    private static void Follow(float position, ref float anchor, ref float longest, float threshold)
    {
        float distance = position - anchor;
        if (MathF.Abs(distance) >= threshold)
            anchor = position;
        longest = MathF.MaxMagnitude(longest, distance);
    }
}
