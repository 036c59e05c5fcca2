using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Content;

// A column's leader starts at "from" and the others behind him, 6 units apart. It drives along the lane, through any cave or
// tunnel, to "to". A Road on the landscape makes it look right. Speeds are units a second; helicopters manage 8 or more.
public sealed partial class MissionPlan
{
    private const float ColumnSpacing = 6f, WaypointSpacing = 20f, UsualTruckSpeed = 1.5f;

    /// <summary>The depths of a wave's two lanes.</summary>
    private static readonly float[] WaveLanes = [1.7f, -1.7f];

    /// <summary>
    /// Prison trucks, which lose the mission by reaching their goal with anyone aboard. They pick up stragglers too.
    /// </summary>
    /// <param name="from">Where the leader starts.</param>
    /// <param name="to">Where the road ends.</param>
    /// <param name="prisoners">How many are in each truck, eight at most.</param>
    /// <param name="speed">Units a second.</param>
    /// <param name="replacements">How many times an empty truck sets out for the freed men when one is destroyed.</param>
    public MissionPlan PrisonConvoy(float from, float to, int[] prisoners, float speed = UsualTruckSpeed, int replacements = 0)
    {
        SetObjective("A prison convoy", Mode.Convoj);
        ConvoyManager convoy = AddColumn(from, to, speed, [.. prisoners.Select(_ => Trucks.Prison)]);
        foreach ((int count, Node truck) in prisoners.Zip(convoy.newConvoy!.Children))
            Imprison(count, truck, truck.Require<JeepConvoy>().collector!);
        convoy.respawnCount = replacements;
        convoy.convoyPrefabs = [new Template("Replacement", column => column.AddChild(Trucks.Prison.Build()))];
        convoy.convoySpawnPoint = Put(new Node("spawnPoint"), Land.At(from), Heading(from, to), convoy.Node);
        prisonersCanChangeHands |= replacements != 0;
        return this;
    }

    /// <summary>Hostile <see cref="Trucks"/>, all of which have to be destroyed before one reaches the end of the road.</summary>
    public MissionPlan SupplyConvoy(float from, float to, Template<JeepConvoy>[] trucks, float speed = UsualTruckSpeed)
    {
        SetObjective("A supply convoy", Mode.AttackSupply);
        manager.targetConvoys = [.. manager.targetConvoys, AddColumn(from, to, speed, trucks)];
        return this;
    }

    /// <summary>Friendly <see cref="Trucks"/>. The escort is done when one arrives, or when every enemy is destroyed.</summary>
    public MissionPlan Escort(float from, float to, Template<JeepConvoy>[] trucks, float speed = UsualTruckSpeed)
    {
        SetObjective("An escort", Mode.Escort);
        manager.targetConvoys = [.. manager.targetConvoys, AddColumn(from, to, speed, trucks)];
        return this;
    }

    /// <summary>
    /// Jeeps and tanks that drive up two abreast at 2 units a second and halt in ranks, the first at "to". The first wave sets out
    /// with the mission and each further one when the one before is destroyed. To hurt defended buildings, a wave has to halt
    /// within 18 units of each of them.
    /// </summary>
    public MissionPlan Wave(float from, float to, params Template<EnemyController>[] members)
    {
        Require(
            Kind is Mode.CloseAirSupport or Mode.SearchAndDestroy or Mode.PrecisionStrike or Mode.Build,
            $"Waves do not set out by themselves in a {Kind} mission: use an ambush.");
        EnemyConvoyManager wave = AddWave(from, to, members);
        // A search counts a wave's members once for each respawn, and never asks for one.
        wave.respawnCount = Kind == Mode.SearchAndDestroy ? 1 : 0;
        manager.enemiConvoys = [.. manager.enemiConvoys, wave];
        return this;
    }

    /// <summary>Like a <see cref="Wave"/>, in any kind of mission, but it appears when a place is passed.</summary>
    /// <param name="whenPassing">Passed by the trucks in an escort, by the player otherwise; keep other enemies away from it.</param>
    /// <param name="from">Where the first rank appears; best out of sight.</param>
    /// <param name="to">Where it halts.</param>
    /// <param name="members">Jeeps and tanks.</param>
    /// <param name="repeats">In an escort, how many times it comes again after it is destroyed.</param>
    /// <param name="holdsFireUntil">A place on its way before which it does not shoot.</param>
    public MissionPlan Ambush(
        float whenPassing, float from, float to, Template<EnemyController>[] members, int repeats = 0, float? holdsFireUntil = null)
    {
        Require(repeats == 0 || Kind == Mode.Escort, "Only in an escort does an ambush come again.");
        EnemyConvoyManager wave = AddWave(from, to, members);
        wave.respawnCount = repeats;
        if (repeats != 0)
            manager.enemiConvoys = [.. manager.enemiConvoys, wave];
        if (holdsFireUntil is { } x)
            wave.fireAllowedTrigger = AddGate("openFire", Layers.Route, x, wave.Node).Add(new FireAllowedTrigger());
        int layer = Kind == Mode.Escort ? Layers.Tripwire : Layers.Zone;
        AddGate("ambush", layer, whenPassing).Add(new ConvoyActivator { objectToActivate = wave.Node });
        return this;
    }

    private static float Heading(float from, float to) => 90f * Maths.Sign(to - from);

    /// <summary>The place so many vehicles' lengths before a point of the way.</summary>
    private static float Behind(float x, int places, float from, float to) => x - places * ColumnSpacing * Maths.Sign(to - from);

    private ConvoyManager AddColumn(float from, float to, float speed, Template<JeepConvoy>[] trucks)
    {
        survey.CheckRoad(Behind(from, trucks.Length, from, to), to, "A convoy");
        var root = new Node("ConvoyManager");
        Node column = root.AddChild("convoy"), points = root.AddChild("waypoints");
        for (int i = 0; i < trucks.Length; i++)
            Put(trucks[i].Build(), Land.At(Behind(from, i, from, to)), Heading(from, to), column)
                .Require<JeepConvoy>().maxSpeed = speed;
        int legs = (int)MathF.Ceiling(MathF.Abs(to - from) / WaypointSpacing);
        Node[] route = [.. Enumerable.Range(1, legs)
            .Select(leg => AddWaypoint(points, Maths.Lerp(from, to, (float)leg / legs), 0f, 14f))];
        roots.Add(root);
        return root.Add(new ConvoyManager { newConvoy = column, waypoints = route, respawnCount = 0 });
    }

    private EnemyConvoyManager AddWave(float from, float to, Template<EnemyController>[] members)
    {
        int ranks = (members.Length + 1) / 2;
        Require(!members.Except([Hostiles.Jeep, Hostiles.Tank, Hostiles.HeavyTank]).Any(), "Only jeeps and tanks drive in a wave.");
        Require(MathF.Abs(to - from) >= ranks * ColumnSpacing, $"A wave of {members.Length} needs a longer way to line up in.");
        survey.CheckRoad(Behind(from, ranks, from, to), to, "A wave");
        Node root = entities.AddChild("wave"), points = root.AddChild("waypoints");
        Template[] templates = [.. members.Select(kind => new Template(kind.Name, Enlisted(kind)))];
        enemyCount += members.Length;
        return root.Add(new EnemyConvoyManager
        {
            waypoints = Lane(WaveLanes[0]),
            waypoints2 = Lane(WaveLanes[1]),
            memberPrefabs = templates,
            members = [.. templates.Select((kind, i) =>
                Put(kind.Build(), Land.At(Behind(from, i / 2, from, to), WaveLanes[i % 2]), Heading(from, to), root))],
        });

        Node[] Lane(float depth) =>
            [.. Enumerable.Range(0, ranks).Reverse().Select(rank => AddWaypoint(points, Behind(to, rank, from, to), depth, 1f))];
    }

    /// <summary>A member of a wave is moved by the physics, so it is drawn between the steps.</summary>
    private static Action<Node> Enlisted(Template kind) => root =>
    {
        kind.Fill(root);
        root.Require<Body>().IsInterpolated = true;
    };

    private Node AddWaypoint(Node parent, float x, float depth, float width)
    {
        Node point = parent.AddVolume("waypoint", Layers.Route, Bounds.Around(Land.At(x, depth), new Vector3(1f, 5f, width)));
        point.Tag = Tags.Waypoint;
        return point;
    }
}
