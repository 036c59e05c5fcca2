/*
 * Turns a gun to its target and fires by activating shots from a pool. While IsEngaged holds,
 * Frame calls Engage, which quickens the turn, calls Shoot when the interval since timer has
 * passed, and then aims; otherwise the gun swings back to its starting rotation. Activate, Shoot
 * and the interval test share timer, so whatever sets it also puts off the next shot.
 */
namespace Vellrun;

/// <summary>A machine gun that turns to its target and fires pooled shots at a steady rate.</summary>
public sealed class EnemyMG : EnemyWeapon
{
    private const float FirstShotDelay = 0.5f, FlashSeconds = 0.05f;
    private const float SlowestTurn = 2f, FastestTurn = 20f, RestingTurn = 10f;

    /// <summary>Degrees of pitch against the mount; negative is up.</summary>
    private const float HighestPitch = -60f, LowestPitch = 30f;

    private readonly HeldSound firingSound = new();
    private Quaternion startRot;
    private float timer;
    private float flashEnd;
    private float rotSpeed = SlowestTurn;
    private bool firstShot = true;
    /// <summary>
    /// Set by Activate for on and off alike, and cleared while a pause popup or a video is up. If
    /// isActive still holds afterwards, Frame calls Activate(true) once, which restarts the sound
    /// and the interval.
    /// </summary>
    private bool activated;

    /// <summary>Shots a second.</summary>
    public required float rateOfFire { get; init; }

    /// <summary>Degrees by which a shot may stray in pitch and in yaw.</summary>
    public required float fireCone { get; init; }

    /// <summary>The parent of the shots that are ready.</summary>
    public required Node ammoBox { get; init; }

    public required View muzzleMesh { get; init; }

    public override void Activate(bool i)
    {
        base.Activate(i);
        activated = true;
        firingSound.Stop();
        if (!i)
            return;
        timer = Time.Now;
        firingSound.Play(SoundManager.eSoundType.Enemy_Shot);
    }

    public void Shoot()
    {
        // The first call only sets timer half a second ahead. At 4 shots a second that call comes
        // 0.25 s after Activate, and the first shot more than 0.75 s after that.
        if (firstShot)
        {
            (firstShot, timer) = (false, Time.Now + FirstShotDelay);
            return;
        }
        // An empty box leaves timer alone, so the next frame tries again.
        if (ammoBox.Children.Count == 0)
            return;
        Node ammo = ammoBox.Children[0];
        ammo.LocalEuler = new Vector3(Chance.Range(-fireCone, fireCone), Chance.Range(-fireCone, fireCone), 0f);
        ammo.IsActive = true;
        timer = Time.Now;
        Muzzle();
    }

    protected override void Created()
    {
        base.Created();
        (startRot, muzzleMesh.IsEnabled) = (Node.LocalRotation, false);
    }

    protected override void Disabled() => firingSound.Stop();

    protected override void Frame()
    {
        if (muzzleMesh.IsEnabled && Time.Now >= flashEnd)
            muzzleMesh.IsEnabled = false;
        if (IsEngaged)
            Engage(target!);
        else
            (rotSpeed, Node.LocalRotation) = (SlowestTurn, Node.LocalRotation.SlerpTo(startRot, Time.Delta * RestingTurn));
        if (CGame.gameManager.State is GameManager.eState.failed or GameManager.eState.success)
            firingSound.Stop();
        if (CGame.popupLayer.HasPauseGUI() || User.watchingvideo)
            activated = false;
        else if (isActive && !activated)
            Activate(true);
    }

    private void Engage(Node aim)
    {
        // Gains 1 a second, so going from the slowest to the fastest turn takes 18 seconds of
        // unbroken engagement; Frame drops it back to the slowest when the gun is not engaged.
        rotSpeed = Math.Clamp(rotSpeed + Time.Delta, SlowestTurn, FastestTurn);
        if (Time.Now > timer + 1f / rateOfFire)
            Shoot();
        // A fixed gun still fires, but skips the aiming.
        if (Fixed)
            return;
        Node.Rotation = Node.Rotation.SlerpTo(Quaternion.Looking(aim.Position - Node.Position), Time.Delta * rotSpeed);
        Vector3 angles = Node.LocalEuler;
        // The turn is made in world space and the limit holds in the mount's space, so the clamp
        // has to come after it.
        Node.LocalEuler = angles with { X = HeliWeapon.ClampAngle(angles.X, HighestPitch, LowestPitch) };
    }

    private void Muzzle()
    {
        muzzleMesh.Node.LocalEuler = muzzleMesh.Node.LocalEuler with { Z = Chance.Range(0f, 90f) };
        (muzzleMesh.IsEnabled, flashEnd) = (true, Time.Now + FlashSeconds);
    }
}
