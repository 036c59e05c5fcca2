/*
 * Turns the visible body towards goalX, while X holds the present heading and may leave the range
 * 0 to 3 so that a turn takes the short way. ReadHeading takes a key or swipe and TurnTowards sets
 * the goal. StepHeading, called from PhysicsStep while the helicopter is not landed, moves X with
 * acceleration and damping, and ShowHeading writes the angle. After a take-off, StepHeading can
 * also set the goal itself from the sideways speed.
 */
namespace Vellrun;

// The heading turns only the visible body. It is counted in quarter turns, named as the player swipes them.
public sealed partial class GameManager
{
    public const int FacingAway = 0;
    public const int FacingLeft = 1;
    public const int FacingCamera = 2;
    public const int FacingRight = 3;
    public const int AnyDirection = -1;

    private const float FullTurn = 4f;
    private const float DegreesPerHeading = -90f;
    private const float AutoTurnSpeed = 1f;
    private const float turningAcc = 2.5f;
    private const float turningDamp = 2.5f;

    private readonly SwipeReader swipes = new();
    private int goalX = FacingCamera;
    private float X = FacingCamera;
    private int validDirection = AnyDirection;
    private bool directionChanged;
    private bool takeOff = true;
    private bool autoTurn = true;
    private float turningSpeed;
    private float turningDelta;
    private float turningHalf;

    public int GetHeliGoalDirection() => goalX;

    /// <summary>The player chose another heading in this frame.</summary>
    public bool GetDirectionChanged() => directionChanged;

    /// <summary>Accepts only this heading from the player.</summary>
    public void SetValidDirection(int value) => validDirection = value;

    public int GetValidDirection() => validDirection;

    /// <summary>Whether the helicopter turns into its direction of travel after each take-off.</summary>
    public void SetAutoTurn(bool value) => autoTurn = value;

    private static int? HeadingOfKeys() =>
        Input.WentUp(Key.Space) ? FacingAway
        : Input.WentUp(Key.LeftAlt) ? FacingCamera
        : Input.WentUp(Key.RightShift) ? FacingRight
        : Input.WentUp(Key.LeftShift) ? FacingLeft
        : null;

    private void ReadHeading()
    {
        // Read before the keys are looked at, so that the reader gets its call even when a key
        // decides.
        int? swiped = swipes.Read();
        if ((HeadingOfKeys() ?? swiped) is not { } goal || (validDirection != AnyDirection && goal != validDirection))
            return;
        directionChanged = goal != goalX;
        // Four quarters less is the same angle on screen. With X at 3 and goal 0, X becomes -1 and
        // turns one quarter instead of three.
        if ((goal == FacingAway && X > 2f) || (goal == FacingLeft && X > 3f))
            X -= FullTurn;
        TurnTowards(goal);
    }

    private void TurnTowards(int goal)
    {
        // The same in the other direction: with X at 0 and goal 3, X becomes 4 and turns back one
        // quarter.
        if (goal != FacingCamera && goal - X > 2f)
            X += FullTurn;
        goalX = goal;
        turningHalf = MathF.Abs(goal - X) * 0.5f;
    }

    private void SnapHeading(int heading)
    {
        (goalX, X, turningSpeed, turningDelta) = (heading, heading, 0f, 0f);
        ShowHeading();
    }

    private void StepHeading()
    {
        float sideways = helicopter.r.Velocity.X;
        if (takeOff && autoTurn && MathF.Abs(sideways) > AutoTurnSpeed)
        {
            TurnTowards(sideways > 0f ? FacingRight : FacingLeft);
            takeOff = false;
        }
        float difference = goalX - X;
        if (difference != 0f)
        {
            turningSpeed += Maths.Sign(difference) * turningAcc * Time.Step;
            // In the last half of the way, the shrinking difference works against the speed: going
            // from 0.5 to 0.48 takes off 2.5 times 0.02, or 0.05.
            if (MathF.Abs(difference) < turningHalf)
                turningSpeed += turningDamp * (difference - turningDelta);
            X += turningSpeed * Time.Step;
            ShowHeading();
        }
        turningDelta = difference;
    }

    /// <summary>
    /// FacingCamera is the unturned pose; FacingRight gives -90 degrees and FacingLeft 90.
    /// </summary>
    private void ShowHeading() => helicopter.playable.LocalEuler = new Vector3(0f, (X - FacingCamera) * DegreesPerHeading, 0f);
}
