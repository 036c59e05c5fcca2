/*
 * Steers through the tutorial by its current state, mostly by holding the two lift keys directly.
 * Decide calls FollowLesson before service and fighting; true ends the decision, while false lets
 * those behaviours fly. Enter is let go at each call and pressed again by TapToContinue at
 * intervals, so that every press is a new one.
 */
using static Vellrun.Tutorial.eTutorialState;

namespace Vellrun.Workbench;

public sealed partial class Pilot
{
    private const float ReadingSeconds = 0.7f;

    private float nextTap;

    /// <summary>Does what the tutorial asks; false where it leaves the flying to the player.</summary>
    private bool FollowLesson()
    {
        if (CGame.Instance.p_Tutorial is not { } tutorial)
            return false;
        Intent = $"in the lesson {tutorial.currentState}";
        game.Keys.Set(DesktopKey.Enter, false);
        switch (tutorial.currentState)
        {
            case TakeOff1 or TakeOff2:
                Hold(left: CGame.popupLayer.IsTutorialOpen() || Tutorial.isInputEnabled, right: CGame.popupLayer.IsTutorialOpen()
                    || Tutorial.isInputEnabled);
                return true;
            case Land2:
                // The allowed rate of descent shrinks with the height: 4 at 10 units above the
                // skids, 1 at the ground.
                bool brakes = Time.Scale < 0.3f || Velocity.Y < -1f - 0.3f * (Craft.altitude - SkidHeight);
                Hold(brakes, brakes);
                return true;
            case RotateLeft or RotateRight:
                // Lift only while falling roughly keeps the height during the turn.
                Hold(left: Velocity.Y < 0f, right: Velocity.Y < 0f);
                Face(Position.X + (tutorial.currentState == RotateLeft ? -10f : 10f));
                return true;
            case Nothing or Land1 or GoLeft or Restore:
                Hold(left: tutorial.currentState == GoLeft, right: tutorial.currentState == Restore);
                return true;
            case RotateInfo:
                LandIn(tutorial.tutorialSafeZone, Intent);
                return true;
            case LeftHUD or CheckpointMenu or Radar1:
                stick.Release();
                // Without an open station, VisitStation would fly off to land at a checkpoint.
                if (tutorial.currentState == CheckpointMenu && Station is not null)
                    VisitStation(station => Buy(station.btn_ammo_coin));
                TapToContinue();
                return true;
            default:
                TapToContinue();
                return false;
        }
    }

    /// <summary>
    /// Sets both keys each time, so false also releases one held before.
    /// </summary>
    private void Hold(bool left, bool right)
    {
        game.Keys.Set(DesktopKey.A, left);
        game.Keys.Set(DesktopKey.D, right);
    }

    private void TapToContinue()
    {
        if (Time.RealNow < nextTap)
            return;
        // Counts in real time, so slowed game time does not delay the taps.
        nextTap = Time.RealNow + ReadingSeconds;
        game.Keys.Set(DesktopKey.Enter, true);
    }
}
