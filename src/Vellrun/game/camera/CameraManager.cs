/*
 * Keeps a smoothed camera position in Pos and a smoothed target in LookAt, and writes both to the
 * camera node at the end of LateFrame. The game's state picks the path: waiting copies the present
 * view, flying goes through Follow to FrameFight or Chase, and the other states use GlideIn.
 * StayAboveGround then corrects Pos before it is shown. SetHelicopterParams has to run again
 * whenever the helicopter is replaced, because position and velocity are read through the cached
 * reference.
 */
namespace Vellrun;

/// <summary>Drives the main camera in a mission: it chases the helicopter, frames a fight, and glides in at the end.</summary>
public sealed partial class CameraManager : Script
{
    /// <summary>The share of the way to its goal that the camera covers in a second.</summary>
    private const float SPEED = 0.25f;

    private const float GlideSpeed = 0.5f;
    private const float FullSpeed = 15f;
    private const float HighestAltitude = 20f;
    private const float LandedDistance = 7.5f;
    private const float NearestDistance = 5f;
    private const float NearestDistanceInCaves = 10f;
    private const float FarthestDistance = 25f;
    private const float LookDownPerAltitude = 0.55f;
    private const float Lead = 5f;
    private const float GroundClearance = 0.7f;
    private const float GroundProbeHeight = 12f;

    /// <summary>The ground is solid only near the lane, and never rises from there towards the camera.</summary>
    private const float FrontOfSolidGround = -9.5f;

    private Helicopter helicopter = null!;
    private Vector3 Pos;
    private Vector3 LookAt;
    private Vector3 hV;
    private Vector3 prevHelipos;
    /// <summary>
    /// While this is false, the next Chase jumps straight to its goal; once true, Chase closes in
    /// smoothly.
    /// </summary>
    private bool INIT;

    public Camera mCamera => Camera.Main!;

    private static GameManager Game => CGame.gameManager;
    private Vector3 HeliPosition => helicopter.Node.Position;
    private float TANFOV => MathF.Tan(mCamera.FieldOfView * 0.5f * Maths.DegreesToRadians);
    private float TANHFOV => TANFOV * Device.Current.ScreenWidth / Math.Max(Device.Current.ScreenHeight, 1);

    public float GetHorizontalFOV() => 2f * MathF.Atan(TANHFOV) * Maths.RadiansToDegrees;

    public void SetHelicopterParams()
    {
        helicopter = Game.helicopter;
        helicopter.r.IsInterpolated = true;
        (hV, prevHelipos) = (helicopter.r.Velocity, HeliPosition);
    }

    /// <summary>Starts the smoothing afresh from where the camera and the helicopter are.</summary>
    public void ResetValues()
    {
        Pos = mCamera.Node.Position;
        // The previous position moves along, or a restart 100 units away would count as a speed of
        // 5000 in a frame of 0.02 seconds.
        LookAt = prevHelipos = HeliPosition;
        enemies.Clear();
    }

    /// <summary>Unloading has no view of its own.</summary>
    public void SetUnloadCargoMode(bool isUnloading) { }

    protected override void Started()
    {
        SetHelicopterParams();
        INIT = !CGame.Instance.IsTutorial;
    }

    protected override void LateFrame()
    {
        if (Game.State == GameManager.eState.waitToStart)
        {
            // The flight begins with the very picture that the hangar shows.
            (Pos, prevHelipos) = (mCamera.Node.Position, HeliPosition);
            LookAt = Pos + mCamera.Node.Forward * Vector3.Distance(Pos, HeliPosition);
            return;
        }
        if (Game.State == GameManager.eState.inprogress)
            Follow();
        else
            GlideIn();
        StayAboveGround();
        mCamera.Node.Position = Pos;
        mCamera.Node.LookAt(LookAt);
    }

    private void Follow()
    {
        elevation = Maths.Lerp(elevation, Game.altitude, Time.Delta);
        // Measured from the shown positions at normal speed; the body's own velocity serves when
        // time is scaled or stands still, which also avoids a division by zero.
        hV = Time.Scale == 1f && Time.Delta > 0f ? (HeliPosition - prevHelipos) / Time.Delta : helicopter.r.Velocity;
        prevHelipos = HeliPosition;
        bool isHovering = !Game.landed && hV.Length() <= FastestFraming && helicopter.altitude <= HighestAltitude;
        if (!isHovering || !FrameFight())
            Chase();
    }

    private void Chase()
    {
        float altitude = MathF.Min(helicopter.altitude, HighestAltitude);
        Vector3 climbLead = Vector3.Up * (Lead * MathF.Abs(MathF.Min(hV.Y / FullSpeed, 1f)));
        Vector3 goalPos = HeliPosition + new Vector3(0f, 1f, -LandedDistance), goalLookAt = HeliPosition;
        if (!Game.landed)
        {
            float pace = MathF.Min(hV.Length() / FullSpeed, 1f);
            float nearest = Game.isInCave || Game.isInTunnel ? NearestDistanceInCaves : NearestDistance;
            // Altitude 10 gives a distance of 15 in the open and 17.5 in a cave or tunnel.
            float distance = Maths.Lerp(nearest, FarthestDistance, altitude / HighestAltitude);
            goalPos = HeliPosition + new Vector3(pace * Maths.Sign(hV.X), 1f, -distance);
            // X and Y start from the camera's own position, not the helicopter's: at altitude 20
            // the camera aims 11 below itself, and at full pace up to 5 to the side.
            goalLookAt = new Vector3(
                Pos.X - Lead * pace * helicopter.playable.Forward.X, Pos.Y - LookDownPerAltitude * altitude, HeliPosition.Z);
        }
        if (INIT)
            Approach(goalPos + climbLead, goalLookAt + climbLead);
        else
            (Pos, LookAt, INIT) = (goalPos + climbLead, goalLookAt + climbLead, true);
    }

    private void Approach(Vector3 goalPos, Vector3 goalLookAt)
    {
        // Adding the helicopter's velocity makes the camera keep pace, so SPEED only has to close
        // the gap that is left. Without it, the camera would trail a steady flight at speed 10 by
        // 40 units.
        Pos += (SPEED * (goalPos - Pos) + hV) * Time.Delta;
        LookAt += (SPEED * (goalLookAt - LookAt) + hV) * Time.Delta;
    }

    private void GlideIn()
    {
        Pos = Pos.LerpTo(HeliPosition + new Vector3(0f, 1f, -NearestDistance), GlideSpeed * Time.Delta);
        LookAt = LookAt.LerpTo(HeliPosition, GlideSpeed * Time.Delta);
    }

    private void StayAboveGround()
    {
        var above = new Vector3(Pos.X, Pos.Y + GroundProbeHeight, MathF.Max(Pos.Z, FrontOfSolidGround));
        // The ray starts 12 above the camera and ends 0.7 below it, so it also finds ground that
        // the camera has sunk under. Ground at 3 lifts a camera at 3.2 to 3.7.
        if (Physics.Raycast(above, Vector3.Down, GroundProbeHeight + GroundClearance, Layers.GroundMask, out RayHit ground))
            Pos.Y = ground.Point.Y + GroundClearance;
    }
}
