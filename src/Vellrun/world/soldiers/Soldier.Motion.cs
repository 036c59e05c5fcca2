/*
 * Moves a soldier by his flags: Frame sets him on the ground, picks the gait and then runs the
 * step of each flag that is set. The steps share timer, and two of them change the flags through
 * Wave: a waver breaks off his run, waves, and runs on with waver cleared, so he waves once.
 */
namespace Vellrun;

public sealed partial class Soldier
{
    private const float GroundRayLength = 10f, HurryFactor = 1.5f, SettlingSeconds = 10f;

    /// <summary>Shares of the way that the soldier turns in a second; the last is multiplied by his speed.</summary>
    private const float WavingTurn = 3f, SettlingTurn = 5f, RunningOffTurn = 0.7f;

    protected override void Frame()
    {
        if (useFastPhys && !takePlace)
            StandOnGround();
        // Once play is no longer in progress only delivered soldiers go on, so that they finish
        // waving and running off.
        if (!Play.IsInProgress && !waveGoodBye && !goToSave)
            return;
        ChangeGait();
        if (goToHeli)
            RunToHelicopter();
        if (waveGoodBye)
            WaveToHelicopter();
        if (takePlace && trP is not null)
            SettleInto(trP);
        if (goToSave && trP is not null)
            RunOffTo(trP);
    }

    /// <summary>
    /// The ray begins 1 above the feet, so it finds ground from 1 above to 9 below them; on a miss
    /// the soldier stays where he is.
    /// </summary>
    private void StandOnGround()
    {
        if (Physics.Raycast(Node.Position + Vector3.Up, Vector3.Down, GroundRayLength, Layers.GroundMask, out RayHit hit))
            Node.Position = hit.Point;
    }

    private void ChangeGait()
    {
        if (goToHeli == isRunning || (isRunning && takePlace))
            return;
        // isRunning follows goToHeli, so that a clip starts only on a change. A seated soldier is
        // not tagged Soldier and so keeps his seat clip.
        isRunning = goToHeli;
        if (isRunning && !StaticWaitForPickup)
            Animate(Chance.Pick(animRunToHeli));
        else if (!isRunning && Node.Tag == Tags.Soldier)
            Animate(animIdle[Chance.Whole(0, animIdle.Count - 1)]);
    }

    private void RunToHelicopter()
    {
        if (!StaticWaitForPickup)
        {
            Node.SteerTo(Play.Player.Node, Time.Delta * speed);
            Node.Advance(Time.Delta * speed * HurryFactor, Territory);
        }
        if (Play.Player.soldierCollector is { isFull: true })
            goToHeli = false;
    }

    private void WaveToHelicopter()
    {
        Node.SteerTo(Play.Player.Node, Time.Delta * WavingTurn);
        timer += Time.Delta;
        // The limit is drawn afresh in each frame, so waving ends between 1 and 3 seconds, rather
        // early: at 1.1 seconds one frame already ends it with a chance of 5 percent.
        if (timer > Chance.Range(1f, 3f))
            Wave(false);
    }

    private void SettleInto(Node seat)
    {
        Node.Rotation = Node.Rotation.SlerpTo(seat.Rotation, Time.Delta * SettlingTurn);
        timer += Time.Delta;
        takePlace = timer <= SettlingSeconds;
    }

    private void RunOffTo(Node point)
    {
        Node.SteerTo(point, Time.Delta * RunningOffTurn * speed);
        Node.Move(Vector3.Forward * (Time.Delta * speed));
        if (!waver)
            return;
        timer += Time.Delta;
        if (timer > Chance.Range(3f, 5f))
            Wave(true);
    }
}
