/*
 * Seats soldiers and keeps track of the seats. TriggerEntered finds the first free seat, and Seat
 * hands the soldier to it through GrabSlot, which makes him a child of the seat and changes his
 * tag, so that no trigger takes him twice. Each seat's isTaken is the basis for Occupant and for
 * the next boarding; isFull and isEmpty sum up the whole set.
 */
namespace Vellrun;

/// <summary>A set of seats that takes in every free soldier who enters its trigger: a cabin, a rope, a cage or a truck.</summary>
public sealed partial class SoldierCollector : SaveableObject
{
    private const int FramesBetweenCounts = 10;

    private (bool[] Taken, bool IsFull, bool IsEmpty) snapshot;
    private bool dirty;
    private int frames;

    /// <summary>The seats in boarding order.</summary>
    public List<slot> slots { get; init; } = [];

    /// <summary>The set belongs to the player's helicopter.</summary>
    public bool isFriendly { get; init; }

    public bool ropeCollector { get; init; }

    /// <summary>Shown while soldiers are aboard.</summary>
    public Node? signal { get; init; }

    /// <summary>Benches that are shown when soldiers are carried and hidden when cargo is.</summary>
    public List<Node> carrierMesh { get; init; } = [];

    public bool isFull { get; private set; }
    public bool isEmpty { get; private set; } = true;

    /// <summary>
    /// Applies the same test as EmptySlots, so true means that unloading at this zone would let
    /// someone out.
    /// </summary>
    public bool containsValidSoldiers(Node zone)
    {
        foreach (slot seat in slots)
        {
            if (seat.Occupant?.IsValidSafeZone(zone) == true)
                return true;
        }
        return false;
    }

    public override void Save() => snapshot = ([.. slots.Select(seat => seat.isTaken)], isFull, isEmpty);

    public override void Reset()
    {
        // Needs an earlier Save, and seats that have kept their number and order since. Only flags
        // are restored here; the soldiers go back to their seats in their own Reset.
        for (int i = 0; i < slots.Count; i++)
            slots[i].isTaken = snapshot.Taken[i];
        (isFull, isEmpty, dirty) = (snapshot.IsFull, snapshot.IsEmpty, true);
    }

    protected override void Started()
    {
        signal?.IsActive = false;
        if (!isFriendly)
            return;
        bool carriesSoldiers = Play.Mode is Mission.eMissionMode.Soldier or Mission.eMissionMode.Convoj;
        if (carriesSoldiers)
            CGame.gameManager.hud.SetHeliMax(slots.Count);
        if (carriesSoldiers || Play.Mode == Mission.eMissionMode.Cargo)
            carrierMesh.ForEach(bench => bench.IsActive = carriesSoldiers);
    }

    protected override void Frame()
    {
        if (dirty && Play.Mode == Mission.eMissionMode.DeployFastRope)
        {
            dirty = false;
            // A soldier's own Reset may take him off the rope, so the snapshot's flag can be out
            // of date by now. The seat's children decide: exactly one means taken.
            foreach (slot seat in slots)
                seat.isTaken = seat.position.Children.Count == 1;
        }
        if (++frames % FramesBetweenCounts == 0 && isFriendly)
            isFull = Play.Player.NumberOfSoldiersAndCargoCarried() == Play.Player.NumberOfSoldiersOrCargoCapacity();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Tag != Tags.Soldier || other.Node.Get<Soldier>() is not { } soldier)
            return;
        // The truck loses its target even if no seat is free.
        if (!isFriendly && Node.Parent is { Tag: Tags.Convoy } truck)
            truck.Get<JeepConvoy>()?.target = null;
        if (slots.Find(static seat => !seat.isTaken) is { } free)
            Seat(soldier, free);
    }

    /// <summary>
    /// Seats fill from the front, so when the last one is given out the others are taken: with four
    /// seats, isFull turns true at slots[3].
    /// </summary>
    private void Seat(Soldier soldier, slot seat)
    {
        if (isFriendly)
            CGame.gameManager.SoldierOnHeli();
        soldier.GrabSlot(seat.isStanding, seat.position);
        seat.isTaken = true;
        seat.collider?.IsEnabled = true;
        (isFull, isEmpty) = (isFull || seat == slots[^1], false);
        signal?.IsActive = true;
        if (ropeCollector && isFull)
            SoundManager.Instance.playSound(SoundManager.eSoundType.SoldierOnTheRope);
        else if (!CGame.gameManager.isInBaseZone && Play.IsInProgress)
            SoundManager.Instance.playSound(SoundManager.eSoundType.SoldierSafe);
    }

    /// <summary>One seat. A seated soldier is the child of its <see cref="position"/>.</summary>
    public sealed class @slot
    {
        public required Node position { get; init; }
        public bool isStanding { get; init; }

        /// <summary>Switched on while the seat is taken.</summary>
        public Collider? collider { get; init; }

        public bool isTaken { get; set; }
        /// <summary>
        /// Null for a free seat, and also for a taken one without a soldier under it, as after
        /// SavedFromConvoy.
        /// </summary>
        public Soldier? Occupant => isTaken ? position.GetInChildren<Soldier>() : null;
    }
}
