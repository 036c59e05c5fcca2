/*
 * Counts what the helicopter carries and lets it go when the load is lost. The counts add up
 * cabin, rope and hook, and a missing collector counts as zero through Seats. LoseLoad releases
 * the crate first, then cuts both ropes, and last throws out the soldiers in the cabin.
 */
namespace Vellrun;

public sealed partial class Helicopter
{
    /// <summary>The cabin's seats.</summary>
    public SoldierCollector? soldierCollector { get; init; }

    public SoldierCollector? ropeSoldierCollector1 { get; set; }
    public SoldierCollector? ropeSoldierCollector2 { get; set; }
    public Node? ropeSoldier1 { get; set; }
    public Node? ropeSoldier2 { get; set; }

    /// <summary>The hook, in missions with crates.</summary>
    public CargoCollector? cargoCollector { get; set; }

    public int NumberOfSoldiersAndCargoCarried() =>
        TakenSeats(soldierCollector) + TakenSeats(ropeSoldierCollector1) + TakenSeats(ropeSoldierCollector2)
        + (cargoCollector.Exists() && cargoCollector.IsTaken() ? 1 : 0);

    public int NumberOfSoldiersOrCargoCapacity()
    {
        // A hook outranks the seats and makes the capacity 1. Next come the ropes: with 2 seats on
        // each, the result is 4, whatever the cabin holds.
        if (cargoCollector.Exists())
            return 1;
        int onRopes = Seats(ropeSoldierCollector1) + Seats(ropeSoldierCollector2);
        return onRopes > 0 ? onRopes : Seats(soldierCollector);
    }

    /// <summary>Marks the zones to which the soldiers in the cabin want to go.</summary>
    public void CheckSoldierCollector()
    {
        foreach (Node zone in SoldiersInCabin().SelectMany(soldier => soldier.safeZones))
            zone.Require<SafeZone>().SetHighlighted();
    }

    /// <summary>Clears the seats of those whom a crash threw out.</summary>
    public void FreeSeats() => soldierCollector?.DropSoldiers();

    private static int Seats(SoldierCollector? seats) => seats.Exists() ? seats.slots.Count : 0;

    private static int TakenSeats(SoldierCollector? seats)
    {
        int taken = 0;
        // Seats gives 0 for a missing collector, so the loop body is not reached with null.
        for (int i = 0; i < Seats(seats); i++)
            taken += seats!.slots[i].isTaken ? 1 : 0;
        return taken;
    }

    private static void CutRope(Node? rope, SoldierCollector? seats)
    {
        rope?.Destroy();
        if (!seats.Exists())
            return;
        seats.DropSoldiers();

        // The seats wait for the next rope out of the world, where they cannot catch those who fall.
        seats.Node.IsActive = false;
        seats.Node.SetParent(null);
    }

    /// <summary>
    /// Inactive soldiers are included because Started switches the cabin's node off in
    /// DeployFastRope missions.
    /// </summary>
    private List<Soldier> SoldiersInCabin() => soldierCollector?.Node.GetAllInChildren<Soldier>(includeInactive: true) ?? [];

    private void LoseLoad()
    {
        if (cargoCollector.Exists() && cargoCollector.IsTaken())
            cargoCollector.DetachOnDeath(Node.Position);
        CutRope(ropeSoldier1, ropeSoldierCollector1);
        CutRope(ropeSoldier2, ropeSoldierCollector2);
        // ToList takes a snapshot, so destroying joints cannot disturb the walk through Children.
        if (ropeSoldier1 is not null)
            Node.Children.Where(child => child.Name == "HeliJoint").ToList().ForEach(joint => joint.Destroy());
        foreach (Soldier soldier in SoldiersInCabin())
        {
            soldier.Eject();
            // Under the map's node, the soldiers no longer move with the helicopter or turn up in
            // SoldiersInCabin.
            soldier.Node.SetParent(Scenes.Find("map/entities"));
        }
    }
}
