namespace Vellrun.Engine;

/// <summary>
/// A component with behaviour. Frame and step handlers run while it is enabled; trigger, contact and visibility handlers
/// and routines need only an active node.
/// </summary>
public abstract class Script : Component
{
    internal bool WasStarted { get; set; }
    internal bool IsListed { get; set; }
    internal int RoutineCount { get; set; }

    /// <summary>Runs a routine at once, up to its first wait. It ends when this script's node is deactivated.</summary>
    public RunningRoutine Run(Routine routine, string? name = null) => Routines.Start(this, routine, name);

    /// <summary>Stops the routines that were started under a name.</summary>
    public void StopRoutines(string name) => Routines.Stop(this, name);

    public void StopAllRoutines() => Routines.Stop(this, null);

    /// <summary>Makes a call after some seconds of game time, unless this script is gone by then.</summary>
    public void CallAfter(float seconds, Action call, string? name = null) => DelayedCalls.Add(this, seconds, call, name);

    public void CancelCalls(string name) => DelayedCalls.Cancel(this, name);

    /// <summary>Runs once, before the first frame or step and after every creation handler of the scene.</summary>
    protected internal virtual void Started() { }

    protected internal virtual void PhysicsStep() { }

    protected internal virtual void Frame() { }

    protected internal virtual void LateFrame() { }

    protected internal virtual void TriggerEntered(Collider other) { }

    /// <summary>Runs in every physics step of an overlap.</summary>
    protected internal virtual void TriggerStayed(Collider other) { }

    protected internal virtual void TriggerExited(Collider other) { }

    /// <summary>A solid contact began. The other is the node of its body, or of its collider when it has no body.</summary>
    protected internal virtual void ContactBegan(Node other) { }

    protected internal virtual void ContactEnded(Node other) { }

    /// <summary>A <see cref="View"/> on this node came into the main camera's sight.</summary>
    protected internal virtual void BecameVisible() { }

    protected internal virtual void BecameInvisible() { }

    protected internal virtual void FocusChanged(bool hasFocus) { }

    protected internal virtual void PauseChanged(bool isPaused) { }

    protected internal virtual void Quitting() { }

    private protected sealed override void ActivityChanged()
    {
        if (IsRunning && !IsListed)
            Lifecycle.Enlist(this);
        if (RoutineCount > 0 && (IsGone || !Node.IsActiveInWorld))
            StopAllRoutines();
    }
}
