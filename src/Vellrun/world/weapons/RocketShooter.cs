namespace Vellrun;

/// <summary>A launcher that fires only along a clear line to the player's side, and shows that line as a warning first.</summary>
public sealed class RocketShooter : EnemyWeapon
{
    private const float WarningSeconds = 0.5f, SightRange = 300f;

    /// <summary>After a failed aim the next try comes this much sooner than the next shot would.</summary>
    private const float RetrySecondsSaved = 1f;

    /// <summary>Degrees: the holder tilts from level to 60 up.</summary>
    private const float HighestPitch = 300f, LowestPitch = 360f;

    private const int SightMask = Layers.GroundMask | 1 << Layers.Helicopter | 1 << Layers.Friend;

    private LineView? rHLine;
    private float timer;
    private bool isShooting;

    /// <summary>The part that tilts. The aiming line, if there is one, is its <see cref="LineView"/>.</summary>
    public required Node rocketHolder { get; init; }

    /// <summary>The parent of the rockets that are ready.</summary>
    public required Node ammoBox { get; init; }

    /// <summary>Seconds between shots.</summary>
    public required float rateOfFire { get; init; }

    /// <summary>The rockets home on the target.</summary>
    public bool targetLocked { get; init; }

    public float rotationSpeed { get; init; } = 5f;

    public override void Activate(bool i)
    {
        base.Activate(i);
        if (!i)
        {
            rHLine?.IsEnabled = false;
            return;
        }
        timer = Time.Now;
        SoundManager.Instance.playSound(SoundManager.eSoundType.Enemy_Rocket);
    }

    public void ResetWeapon() => (timer, isShooting) = (Time.Now, false);

    public void Shoot()
    {
        if (isShooting)
            return;
        if (!Sight(out RayHit hit) || hit.Node.Tag != Tags.Player)
            timer = Time.Now - RetrySecondsSaved;
        else if (ammoBox.Children.Count > 0)
            Run(WarnAndLaunch(ammoBox.Children[0]));
    }

    protected override void Created()
    {
        base.Created();
        rHLine = rocketHolder.Get<LineView>();
        rHLine?.IsEnabled = false;
    }

    protected override void Disabled()
    {
        ResetWeapon();
        rHLine?.IsEnabled = false;
    }

    protected override void Frame()
    {
        if (IsEngaged)
        {
            if (Time.Now > timer + rateOfFire)
                Shoot();
            if (!Fixed)
                TurnTo(target!);
        }
        if (rHLine is { IsEnabled: true })
            DrawLine(rHLine);
    }

    private void TurnTo(Node aim)
    {
        Node.SteerTo(aim, Time.Delta * rotationSpeed);
        Node.LocalEuler = new Vector3(0f, Node.LocalEuler.Y, 0f);
        rocketHolder.LookAt(aim.Position);
        rocketHolder.LocalEuler = new Vector3(HeliWeapon.ClampAngle(rocketHolder.LocalEuler.X, HighestPitch, LowestPitch), 0f, 0f);
    }

    private bool Sight(out RayHit hit) =>
        Physics.Raycast(rocketHolder.Position, rocketHolder.Forward, SightRange, SightMask, out hit);

    private void DrawLine(LineView line)
    {
        line.Points.Clear();
        line.Points.Add(rocketHolder.Position);
        line.Points.Add(rocketHolder.Position + rocketHolder.Forward * (Sight(out RayHit hit) ? hit.Distance : SightRange));
    }

    private Routine WarnAndLaunch(Node nextRocket)
    {
        isShooting = true;
        rHLine?.IsEnabled = true;
        yield return Wait.Seconds(WarningSeconds);
        CGame.gameManager.PlayAlarmSound();
        if (targetLocked && target.Exists())
            nextRocket.Get<Ammo>()?.SetTarget(target);
        nextRocket.IsActive = true;
        rHLine?.IsEnabled = false;
        ResetWeapon();
    }
}
