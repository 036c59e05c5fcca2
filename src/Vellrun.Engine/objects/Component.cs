namespace Vellrun.Engine;

/// <summary>Something a node carries. Game behaviour derives from <see cref="Script"/>.</summary>
public abstract class Component
{
    private bool isEnabled = true;

    public Node Node { get; internal set; } = null!;

    /// <summary>This component's own switch.</summary>
    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            RefreshActivity();
        }
    }

    /// <summary>Enabled, on a node that is active in the world.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>True once destruction has been carried out.</summary>
    public bool IsGone { get; private set; }

    internal bool WasCreated { get; private set; }

    /// <summary>Removes this component, and not its node, at the end of the frame.</summary>
    public void Remove() => Lifecycle.RemoveAtEndOfFrame(this);

    public void RemoveNow()
    {
        Dismantle();
        Node.Remove(this);
    }

    /// <summary>Runs once, when the node is first active in the world, with all authored fields set.</summary>
    protected virtual void Created() { }

    /// <summary>Runs whenever the component begins to run, the first time right after <see cref="Created"/>.</summary>
    protected virtual void Enabled() { }

    /// <summary>Runs whenever the component stops running, also just before <see cref="Destroyed"/>.</summary>
    protected virtual void Disabled() { }

    /// <summary>Runs once at destruction, if the component was ever created.</summary>
    protected virtual void Destroyed() { }

    /// <summary>The engine's own bookkeeping, which subclasses cannot forget to call.</summary>
    private protected virtual void ActivityChanged() { }

    internal void RefreshActivity()
    {
        if (Node is null)
            return;
        if (!WasCreated && !IsGone && Node.IsActiveInWorld)
        {
            WasCreated = true;
            Log.Guard(this, static component => component.Created());
        }

        bool running = isEnabled && !IsGone && Node.IsActiveInWorld;
        bool changed = running != IsRunning;
        IsRunning = running;
        ActivityChanged();
        if (changed)
            Log.Guard(this, running ? static component => component.Enabled() : static component => component.Disabled());
    }

    internal void Dismantle()
    {
        if (IsGone)
            return;
        IsEnabled = false;
        IsGone = true;
        ActivityChanged();
        if (WasCreated)
            Log.Guard(this, static component => component.Destroyed());
    }
}
