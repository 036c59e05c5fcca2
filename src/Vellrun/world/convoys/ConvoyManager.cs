namespace Vellrun;

/// <summary>A column of trucks and its route, whose points are the triggers under its child "waypoints".</summary>
public class ConvoyManager : SaveableObject
{
    private const float ParkingDistance = 4.6f;

    private readonly List<Node> allWayponts = [];
    private JeepConvoy[] jeeps = [];
    private (int RespawnCount, int Index, Node[] Members, JeepConvoy[] Jeeps) snapshot;

    /// <summary>The route in driving order.</summary>
    public Node[] waypoints { get; set; } = [];

    /// <summary>The parent of the trucks that are on the road now.</summary>
    public Node? newConvoy { get; set; }

    public Template[] convoyPrefabs { get; set; } = [];

    /// <summary>Which of the templates a new column copies.</summary>
    public int index { get; set; }

    public Node? convoySpawnPoint { get; set; }
    public List<Node> members { get; set; } = [];
    public FireAllowedTrigger? fireAllowedTrigger { get; set; }

    /// <summary>How many more times new members may come; any negative number is without limit.</summary>
    public int respawnCount { get; set; } = -1;

    protected virtual ReadOnlySpan<Vehicle?> Vehicles => jeeps;

    public new virtual void Init()
    {
        if (newConvoy is null)
            return;
        members = [.. newConvoy.Children];
        jeeps = [.. newConvoy.Children.Select(truck => truck.Require<JeepConvoy>())];
        foreach (JeepConvoy jeep in jeeps)
            jeep.SetConvoj(this);
    }

    public bool HasWaypoint(Node wp) => allWayponts.Contains(wp);

    /// <summary>The place of a point in the route; -1 for the last one and for a stranger.</summary>
    public int CheckWPIdx(Node target) => target == waypoints[^1] ? -1 : Array.IndexOf(waypoints, target);

    /// <summary>Whether a truck has caught up with one of the column that stands, and has to queue behind it.</summary>
    public bool IsParkedAhead(JeepConvoy truck)
    {
        for (int i = 0; i < jeeps.Length && jeeps[i] != truck; i++)
        {
            if (jeeps[i] is { isKilled: false, IsParked: true } && jeeps[i].Node.DistanceTo(truck.Node) < ParkingDistance)
                return true;
        }
        return false;
    }

    public bool SpawnNewConvoy()
    {
        if (respawnCount == 0 || index >= convoyPrefabs.Length || convoySpawnPoint is null)
            return false;
        newConvoy = convoyPrefabs[index].Spawn(convoySpawnPoint.Position, convoySpawnPoint.Rotation);
        Init();
        respawnCount--;
        return true;
    }

    public virtual bool RespawnNewMembers() => SpawnNewConvoy();

    public bool IsAlive() => GetLivingMemberCount() > 0;

    public int GetLivingMemberCount() => CountMembers(killed: false);

    public int GetKilledMemberCount() => CountMembers(killed: true);

    /// <summary>Members that have not started yet have no blip to change, so they are given one.</summary>
    public void SetRelation(eRelation relation)
    {
        foreach (Node member in members.Where(member => member.IsActiveInWorld))
        {
            Radar.Current?.Add(member, relation);
            Radar.Current?.SetRelation(member, relation);
        }
    }

    public override void Save() => (snapshot, saved_active) = ((respawnCount, index, [.. members], jeeps), Node.IsActiveInWorld);

    public override void Reset()
    {
        (respawnCount, index, members, jeeps) = (snapshot.RespawnCount, snapshot.Index, [.. snapshot.Members], snapshot.Jeeps);
        Node.IsActive = saved_active;
    }

    protected override void Created()
    {
        base.Created();
        Init();
        allWayponts.AddRange(Node.Find("waypoints")?.Children ?? []);
    }

    private int CountMembers(bool killed)
    {
        int count = 0;
        foreach (Vehicle? vehicle in Vehicles)
            count += vehicle?.isKilled == killed ? 1 : 0;
        return count;
    }
}
