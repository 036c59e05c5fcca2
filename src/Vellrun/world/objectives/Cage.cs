/*
 * Frees the prisoners once hits have used up the cage's life: Kill starts emptying the seats,
 * hides the collector and shows the wreck. Save and Reset carry the collector's active state, so a
 * cage opened after a save gets its prisoners' seats back.
 */
namespace Vellrun;

/// <summary>Holds prisoners in its seats until it is shot open.</summary>
public sealed class Cage : Destructible
{
    private bool saved_collector_active;

    public required SoldierCollector collector { get; init; }

    public bool IsClosed => !isKilled;

    protected override eRelation Relation => eRelation.eR_Enemy;

    public void Kill()
    {
        if (isKilled)
            return;
        // The routine is started on the cage itself, since the collector's node is switched off
        // next.
        Run(collector.EmptySlots(Node));
        collector.Node.IsActive = false;
        ShowWreck();
        LeaveTheFight();
    }

    public override void Save()
    {
        base.Save();
        saved_collector_active = collector.Node.IsActiveInWorld;
    }

    public override void Reset()
    {
        base.Reset();
        collector.Node.IsActive = saved_collector_active;
    }

    protected override void TriggerEntered(Collider other)
    {
        base.TriggerEntered(other);
        if (life <= 0f)
            Kill();
    }
}
