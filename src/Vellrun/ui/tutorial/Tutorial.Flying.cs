/*
 * Runs the flying lessons, one method each: it checks the held sides or the helicopter and, once
 * the goal is met, sets the next state and shows its text. Meanwhile isInputEnabled opens or shuts
 * the controls, and SetGoalTimeScale can stop the world until the right input comes. The lessons
 * go from take-off through a landing in two stages, a hop, a left turn, flight to the left and
 * braking to the right turn.
 */
using static Vellrun.TutorialGUI;

namespace Vellrun;

// The first lessons: climbing, landing, turning and flying sideways.
public sealed partial class Tutorial
{
    private const float ClimbHeight = 15f;
    private const float BrakingHeight = 10f;
    private const float HopHeight = 2.5f;
    private const float TurningPointX = -50f;

    /// <summary>Units a second along the lane below which the helicopter counts as slowed down.</summary>
    private const float BrakedSpeed = 2f;

    private bool lookingInDirection;
    private float wait_for_turn = 1f;

    private static float Height => Heli.Node.LocalPosition.Y;

    private UpdateDelegate BeginTakeOff()
    {
        // Keeps the climb and the landing over one spot; Land2Method lifts the lock after
        // touchdown.
        Heli.r.Locks |= Locks.MoveX;
        return Stopped(Facing(Heading.Front, TakeOffMethod));
    }

    private void TakeOffMethod()
    {
        // Whether the popup is open tells which branch ran last, so each acts only when the hold
        // changes: holding both sides closes it and lets time run, letting go brings it back and
        // shuts the controls.
        if (BothSidesHeld && Popups.IsTutorialOpen())
        {
            Popups.CloseTutorialGUI();
            isInputEnabled = true;
            SetGoalTimeScale(1f);
        }
        else if (!BothSidesHeld && !Popups.IsTutorialOpen())
        {
            Show("TUTORIAL_title_1", "TUTORIAL_desc_1", Lit, Lit);
            isInputEnabled = false;
        }
        if (Height <= ClimbHeight)
            return;
        SetState(eTutorialState.Land1);
        Show("TUTORIAL_title_2", "TUTORIAL_desc_2", Unlit, Unlit);
        isInputEnabled = true;
    }

    private void Land1Method()
    {
        // Both sides or neither are let through; a single side, which would tilt the helicopter,
        // is not. The lesson starts above 15 and ends below 10.
        isInputEnabled = leftInputHeld == rightInputHeld;
        if (Height >= BrakingHeight)
            return;
        SetState(eTutorialState.Land2);
        Show("TUTORIAL_title_3", "TUTORIAL_desc_3", Blinking, Blinking);
        isInputEnabled = true;
    }

    private void Land2Method()
    {
        isInputEnabled = BothSidesHeld;
        // Time is only ever released here, so letting go afterwards shuts the controls but the
        // helicopter keeps falling.
        if (BothSidesHeld)
            SetGoalTimeScale(1f);
        if (!Heli.isLanded)
            return;
        SetState(eTutorialState.TakeOff2);
        Show("TUTORIAL_title_4", " ", Lit, Lit);
        isInputEnabled = true;
        Heli.r.Locks &= ~Locks.MoveX;
    }

    private void TakeOff2Method()
    {
        isInputEnabled = BothSidesHeld;
        if (Height <= HopHeight)
            return;
        Highlight(null);
        Run(WaitForSwipe());
        SetState(eTutorialState.RotateLeft);
        Show("TUTORIAL_title_10", "TUTORIAL_desc_10_b", SwipeSideways, Unlit);
    }

    private void TurnAroundMethodLeft()
    {
        isInputEnabled = true;
        // Remembers the turn once seen, so the test need not hold again while wait_for_turn runs
        // down its second.
        if (!lookingInDirection && HasTurnedAsAsked())
        {
            lookingInDirection = true;
            SetGoalTimeScale(1f);
            Popups.CloseTutorialGUI();
        }
        if (!lookingInDirection)
            return;
        if (wait_for_turn <= 0f)
        {
            SetState(eTutorialState.GoLeft);
            Show("TUTORIAL_title_6", "TUTORIAL_desc_6", Lit, Unlit);
        }
        wait_for_turn -= Time.Delta;
    }

    private void GoLeftMethod()
    {
        RunOnlyWhile(leftInputHeld && !rightInputHeld);
        if (Heli.Node.LocalPosition.X >= TurningPointX)
            return;
        SetState(eTutorialState.Restore);
        Show("TUTORIAL_title_7", "TUTORIAL_desc_7", Unlit, Lit);
        isInputEnabled = false;
    }

    private void RestoreMethod()
    {
        bool leansBack = rightInputHeld && !leftInputHeld;
        RunOnlyWhile(leansBack);

        // The helicopter levels itself while the gate is shut: only the player's own braking ends the lesson.
        bool isLevel = Heli.Node.LocalEuler.Z is < 10f or > 260f;
        // All three must hold at once: only the right side held, a nearly level helicopter, and
        // leftward speed of at most 2. At a velocity of -5 the lesson goes on; at -1.5 it can end.
        if (!leansBack || !isLevel || Heli.r.Velocity.X < -BrakedSpeed)
            return;
        Show("TUTORIAL_title_10", "TUTORIAL_desc_10", Unlit, SwipeSideways);
        SetState(eTutorialState.RotateRight);
        Run(WaitForSwipe());
    }

    private void TurnAroundMethodRight()
    {
        isInputEnabled = true;
        if (!HasTurnedAsAsked())
            return;
        Show("", "TUTORIAL_desc_11_c");
        SetState(eTutorialState.RotateInfo);
    }

    // The heading itself counts too: a turn made during a pause is reported only once, and cannot be made again.
    private static bool HasTurnedAsAsked() => Game.GetDirectionChanged() || Game.GetHeliGoalDirection() == Game.GetValidDirection();

    /// <summary>
    /// Wrong input stops the world as well as the controls, so the helicopter cannot drift on while
    /// the player looks for the right side.
    /// </summary>
    private void RunOnlyWhile(bool inputIsRight)
    {
        isInputEnabled = inputIsRight;
        SetGoalTimeScale(inputIsRight ? 1f : 0f);
    }
}
