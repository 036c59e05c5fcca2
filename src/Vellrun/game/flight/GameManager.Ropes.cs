/*
 * Hangs ropes below the helicopter: one with a hook for crates in Cargo and Build missions, two
 * with soldier seats in DeployFastRope missions unless it is an Attack helicopter, and none
 * otherwise. HangRopes serves a new helicopter, RehangRopes resets the hook or replaces lost fast
 * ropes, and DiscardRopes clears up before the helicopter is replaced. Each call of HangRope
 * overwrites rope and the saved parts, so both describe the rope made last.
 */
namespace Vellrun;

public sealed partial class GameManager
{
    public const int HookRopeIndex = 1;
    public const int FastRopeIndex = 3;

    private const float RopeBelowHelicopter = 0.8f;

    private readonly List<RopeSave> ropes = [];

    public IReadOnlyDictionary<int, Template> ropePrefabs { get; set; } = new Dictionary<int, Template>();

    /// <summary>The rope made last.</summary>
    public Node? rope { get; private set; }

    private bool CarriesCrates => mission.Mode is Mission.eMissionMode.Cargo or Mission.eMissionMode.Build;
    private bool IsFastRopeMission => mission.Mode == Mission.eMissionMode.DeployFastRope;
    private bool NeedsFastRopes => IsFastRopeMission && helicopter.Info.Purpose != HelicopterInfo.ePurpose.Attack;

    public void CreateRopeSave(Node t)
    {
        ropes.Clear();
        ropes.AddRange(t.Children.Select(part => new RopeSave(part, part.Position, part.Rotation)));
    }

    /// <summary>Hangs a fast rope on each side. Their seats outlive a crash and are used again.</summary>
    public void CreateRopeCollector()
    {
        (helicopter.ropeSoldier1, helicopter.ropeSoldierCollector1) = HangFastRope(1f, helicopter.ropeSoldierCollector1);
        (helicopter.ropeSoldier2, helicopter.ropeSoldierCollector2) = HangFastRope(-1f, helicopter.ropeSoldierCollector2);
    }

    public void ResetRopes()
    {
        foreach (RopeSave part in HookRopeParts())
        {
            // The saved places are in world space: X follows the helicopter, while height and Z
            // stay as they were when the rope was made.
            part._object.Position = part.position with { X = helicopter.Node.Position.X };
            part._object.Rotation = part.rotation;
            part._object.IsActive = true;
        }
    }

    public void HideRopes()
    {
        foreach (RopeSave part in HookRopeParts())
            part._object.IsActive = false;
    }

    /// <summary>
    /// Parts destroyed since the save are left out, and fast ropes are neither reset nor hidden
    /// this way.
    /// </summary>
    private List<RopeSave> HookRopeParts() => IsFastRopeMission ? [] : ropes.FindAll(part => part._object.Exists());

    private void HangRopes()
    {
        if (NeedsFastRopes)
            CreateRopeCollector();
        else if (CarriesCrates)
            helicopter.cargoCollector = HangRope(HookRopeIndex);
    }

    /// <summary>
    /// With fast ropes, the first stands for both: if it is gone, both are hung again.
    /// </summary>
    private void RehangRopes()
    {
        if (!NeedsFastRopes)
            helicopter.cargoCollector.OrNull()?.ResetLocalpositions();
        else if (!helicopter.ropeSoldier1.Exists())
            CreateRopeCollector();
    }

    private void DiscardRopes()
    {
        // The second fast rope is made last and so is also held in rope, which is why ropeSoldier2
        // has no entry.
        Node?[] parts = [rope, helicopter.ropeSoldier1, helicopter.ropeSoldierCollector1?.Node,
            helicopter.ropeSoldierCollector2?.Node];
        foreach (Node? part in parts)
        {
            part?.IsActive = false;
            part?.Destroy();
        }
    }

    private CargoCollector HangRope(int templateIndex)
    {
        // The index has to be a key of ropePrefabs, or the lookup throws.
        rope = ropePrefabs[templateIndex].Spawn(helicopter.Node.Position - helicopter.Node.Up * RopeBelowHelicopter, Node.Rotation);
        CargoCollector hook = rope.Find("hook")!.Require<CargoCollector>();
        // Comes before CreateRopeSave, which records the parts as this call leaves them.
        hook.ResetLocalpositions();
        CreateRopeSave(rope);
        return hook;
    }

    private (Node Rope, SoldierCollector Seats) HangFastRope(float side, SoldierCollector? survivor)
    {
        CargoCollector hook = HangRope(FastRopeIndex);
        hook.SetSide(side);
        Node hookModel = hook.Node.Find("hookModel")!;
        // Seats that were destroyed count as missing, and new ones are built.
        Node seats = survivor.OrNull()?.Node ?? Resources.Require<Template>("RopeCollector").Build();
        hookModel.Tag = seats.Tag;
        (seats.LocalPosition, seats.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        hookModel.AddChild(seats).IsActive = true;
        return (rope!, seats.Require<SoldierCollector>());
    }

    /// <summary>Where a part of the rope hung when the rope was made.</summary>
    private readonly record struct RopeSave(Node _object, Vector3 position, Quaternion rotation);
}
