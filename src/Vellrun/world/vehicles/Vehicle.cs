/*
 * Adds a cave number, delayed attack orders and an engine sound to a destructible, and supplies
 * the kill sequence for subclasses to call. Each frame carries out the orders that are due, asks
 * for a stand-down while the player is dead, and then updates the engine sound. Save and Reset
 * extend the base checkpoint with the cave number.
 */
namespace Vellrun;

/// <summary>What enemies and convoy trucks share: a cave, weapons that are switched, an engine sound and one way to die.</summary>
public abstract partial class Vehicle : Destructible
{
    private const int FleeingCrew = 2;

    private readonly MovementVoice audio_movement = new();
    private int saved_caveID;

    /// <summary>The convoy that the vehicle belongs to, if any.</summary>
    public ConvoyManager? myConvoj { get; set; }

    /// <summary>None for an emplacement.</summary>
    public Body? body { get; protected set; }

    protected abstract SoundManager.eSoundType MovementSound { get; }

    public override void Save()
    {
        base.Save();
        saved_caveID = caveID;
    }

    public override void Reset()
    {
        base.Reset();
        caveID = saved_caveID;
        body?.Sleep();
    }

    protected override void Created()
    {
        base.Created();
        body = Node.Get<Body>();
    }

    protected override void Frame()
    {
        CarryOutDueOrders();
        if (Play.Player.IsKilled())
            StandDown();
        audio_movement.Follow(Node, MovementSound);
    }

    protected override void Disabled()
    {
        // An order left in the queue would be overdue, and so carried out at once, when the
        // vehicle is active again.
        orders.Clear();
        audio_movement.DestroyVoices();
        CGame.cameraManager.OrNull()?.RemoveEnemy(Node);
    }

    /// <summary>The kill sequence.</summary>
    protected void Kill()
    {
        // ShowWreck sets this flag, so a repeated call neither spawns crew nor reports the kill
        // twice.
        if (isKilled)
            return;
        Logger.Log($"{Node.Name} killed!");
        ShowWreck();
        LetCrewFlee();
        SoundManager.Instance.playSound(SoundManager.eSoundType.Explosions);
        StandDown();
        // Switches the node off, so it has to follow ShowWreck, which detaches the wreck; as a
        // child the wreck would vanish with the node.
        LeaveTheFight();
        Radar.Current?.Remove(Node);
        ReportKill();
        Play.Report(eAchievement.Desrtoy50OfEveryEnemy, 1);
    }

    protected abstract void ReportKill();

    private void LetCrewFlee()
    {
        // A vehicle with the player's tag leaves no enemy soldiers behind.
        if (Node.Tag == Tags.Player)
        {
            Logger.Log("SPAWN FRIENDLIES");
            return;
        }
        for (int i = 0; i < FleeingCrew; i++)
            Storage.Instance.p_enemy_soldier.Spawn(destroyed.Position + Scatter.Level(), Quaternion.Identity);
    }
}
