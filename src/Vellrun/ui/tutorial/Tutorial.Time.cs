/*
 * Controls how fast the world runs during the lessons and which halves of the screen are held. The
 * time scale is driven in two ways: SetGoalTimeScale sets a goal that EaseTimeScale approaches
 * every frame, while the routines write Time.Scale and Time.Step themselves through LerpTimescale.
 * The routines also open the input gate at the right moment and then read the touches afresh.
 */
using static Vellrun.Tutorial.eTutorialState;

namespace Vellrun;

// The means of teaching: the eased time scale and the reading of the player's touches.
public sealed partial class Tutorial
{
    private const float CrawlingTimeScale = 0.001f;

    private float goalTimeScale = 1f;
    private float currentTimeScale = 1f;
    /// <summary>
    /// Scale units per real second, the reciprocal of the duration given to SetGoalTimeScale. A
    /// duration of 0.5 gives 2, so going from 1 to 0 takes half a second.
    /// </summary>
    private float scalingTime = 1f;

    /// <summary>The physics step at time scale 1.</summary>
    public float OriginalFixedDeltaTime { get; private set; }

    public bool leftInputHeld { get; private set; }
    public bool rightInputHeld { get; private set; }

    private static bool WasTapped => Input.PointerWentUp || Input.WentUp(Key.Return);
    private bool BothSidesHeld => leftInputHeld && rightInputHeld;

    /// <summary>Picks the lesson up again after a pause.</summary>
    public void Resume()
    {
        if (currentState is Land1 or Land2 or TakeOff2 or Destroy or EndMission)
            (Time.Scale, Time.Step) = (1f, OriginalFixedDeltaTime);
        else if (currentState is Restore or RotateInfo or CheckpointMenu or PickUp or RotateInfo2 or Rescue or TakeOff3 or Nothing)
            Time.Scale = starting > 0f ? 1f : CrawlingTimeScale;
        // This cuts off any WakeUp that was still due to open the gate, so the gate is opened here
        // instead.
        StopAllRoutines();
        (isInputEnabled, leftInputHeld, rightInputHeld) = (true, false, false);
    }

    public void SetGoalTimeScale(float value, float duration = 1f) => (goalTimeScale, scalingTime) = (value, 1f / duration);

    public void UpdateInputHold()
    {
        ReadOnlySpan<Touch> touches = Input.Touches;
        if (Logger.enabledLog && !touches.IsEmpty)
            Logger.Log($"touch count: {touches.Length}");
        // With three or more touches the held sides are kept and only the first touch can add one;
        // otherwise both are worked out anew, and no touch means neither is held.
        if (touches.Length <= 2)
            leftInputHeld = rightInputHeld = false;
        foreach (Touch touch in touches.Length <= 2 ? touches : touches[..1])
        {
            if (touch.Position.X < Device.Current.ScreenWidth / 2f)
                leftInputHeld = true;
            else
                rightInputHeld = true;
        }
    }

    public Routine WaitForSwipe()
    {
        isInputEnabled = true;
        // Ends at once when the wanted heading is Any, since then no particular swipe is awaited.
        while (!Game.GetDirectionChanged() && Game.GetValidDirection() is var wanted and not (int)Heading.Any
            && Game.GetHeliGoalDirection() != wanted)
            yield return Wait.NextFrame;
        UpdateInputHold();
    }

    /// <summary>Moves the time scale to a value over some seconds of real time.</summary>
    public Routine LerpTimescale(float to, float duration)
    {
        float from = Time.Scale;
        for (float elapsed = 0f; elapsed < duration; elapsed += Time.RealDelta)
        {
            Time.Scale = Maths.Lerp(from, to, elapsed / duration);
            // The physics step shrinks along with the scale, so the number of steps per real
            // second stays the same.
            Time.Step = OriginalFixedDeltaTime * Time.Scale;
            yield return Wait.NextFrame;
        }
        (Time.Scale, Time.Step) = (to, OriginalFixedDeltaTime * to);
    }

    public Routine WaitBeforWipeInfoMethod(float wait)
    {
        for (RunningRoutine slowing = Run(LerpTimescale(CrawlingTimeScale, 0.65f)); slowing.IsRunning;)
            yield return Wait.NextFrame;
        // Started without being awaited, so this routine ends while the gate may still be shut. A
        // wait of 2 becomes 0.002, the game time that passes in two real seconds at the crawling
        // scale.
        Run(WakeUp(wait * CrawlingTimeScale, 3f));
    }

    public Routine WaitBeforPickupMethod() => WakeUp(2f * CrawlingTimeScale, 1f);

    private Routine WakeUp(float afterSeconds, float overRealSeconds)
    {
        yield return Wait.Seconds(afterSeconds);
        isInputEnabled = true;
        for (RunningRoutine quickening = Run(LerpTimescale(1f, overRealSeconds)); quickening.IsRunning;)
            yield return Wait.NextFrame;
        UpdateInputHold();
    }

    private void EaseTimeScale()
    {
        if (goalTimeScale == currentTimeScale || Popups.IsServicePanelOpen)
            return;
        // Real time is needed here: measured in game time, a world stopped at 0 could never start
        // again.
        currentTimeScale = Maths.MoveTowards(currentTimeScale, goalTimeScale, Time.RealDelta * scalingTime);
        TimeScaling.TimeScale(currentTimeScale);
    }
}
