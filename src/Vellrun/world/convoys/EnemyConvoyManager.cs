namespace Vellrun;

/// <summary>A wave of enemies that drives along one lane or two, and that may be replaced when it is destroyed.</summary>
public sealed class EnemyConvoyManager : ConvoyManager
{
    private Node[] spawnpoints = [];
    private EnemyController?[] enemies = [];
    private EnemyController?[] saved_enemies = [];

    /// <summary>The second lane, which every other member takes; empty when there is only one.</summary>
    public Node[] waypoints2 { get; set; } = [];

    /// <summary>What replaces each member, in the members' order.</summary>
    public Template[] memberPrefabs { get; set; } = [];

    /// <summary>The members halt one behind the other instead of all driving to the end.</summary>
    public bool stopInOrder { get; set; } = true;

    protected override ReadOnlySpan<Vehicle?> Vehicles => enemies;

    public override void Init()
    {
        enemies = new EnemyController?[members.Count];
        Span<int> ahead = [0, 0];
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i].OrNull()?.Get<EnemyController>() is not { } enemy)
            {
                Logger.LogWarning("Bexo, valami van itt megint");
                continue;
            }
            int lane = stopInOrder && waypoints2.Length > 0 ? i % 2 : 0;
            enemies[i] = enemy;
            enemy.SetConvojConvoj(this);
            enemy.waypoints = lane == 0 ? waypoints : waypoints2;
            enemy.last_wp_index = enemy.waypoints.Length - (stopInOrder ? ahead[lane]++ : 0);
        }
        fireAllowedTrigger?.objectsToActivate.Clear();
        fireAllowedTrigger?.objectsToActivate.AddRange(enemies.OfType<EnemyController>());
        fireAllowedTrigger?.Init();
    }

    public override bool RespawnNewMembers()
    {
        if (respawnCount == 0)
            return false;
        foreach (Node member in members)
            member.SetParent(null);
        for (int i = 0; i < Math.Min(memberPrefabs.Length, members.Count); i++)
            members[i] = memberPrefabs[i].Spawn(spawnpoints[i].Position, spawnpoints[i].Rotation);
        Init();
        respawnCount--;
        return true;
    }

    public override void Save()
    {
        base.Save();
        saved_enemies = enemies;
    }

    /// <summary>Members that a later wave displaced come back under the convoy, so that they sleep and wake with it.</summary>
    public override void Reset()
    {
        base.Reset();
        enemies = saved_enemies;
        foreach (Node member in members)
            member.SetParent(Node);
    }

    protected override void Created()
    {
        base.Created();
        if (members.Count == 0)
            return;
        Node parent = Node.AddChild("Spawnpoints");
        spawnpoints = new Node[members.Count];
        for (int i = 0; i < members.Count; i++)
        {
            spawnpoints[i] = parent.AddChild($"SP{i}");
            (spawnpoints[i].Position, spawnpoints[i].Rotation) = (members[i].Position, members[i].Rotation);
        }
    }
}
