using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Content;

// Enemies open fire from about 25 units, so keep them 35 or more from the base and from checkpoints.
public sealed partial class MissionPlan
{
    private const float EnemyDepth = 3f, CruisingHeight = 10f;

    private int enemyCount;

    /// <summary>
    /// One of <see cref="Hostiles"/> at each spot, at depth 3 unless given. Those that can drive go for whatever they see,
    /// as far as the ground lets them and at most 35 units from their spot.
    /// </summary>
    public MissionPlan Enemies(Template<EnemyController> kind, params Spot[] spots)
    {
        foreach (Spot spot in spots)
            AddEnemy(kind, spot);
        return this;
    }

    /// <summary>Like <see cref="Enemies"/>, but jeeps and tanks stay where they are put.</summary>
    public MissionPlan DugIn(Template<EnemyController> kind, params Spot[] spots)
    {
        foreach (Spot spot in spots)
            AddEnemy(kind, spot).stationary = true;
        return this;
    }

    /// <summary>Like <see cref="Enemies"/>, but these are what a precision strike has to destroy.</summary>
    public MissionPlan Targets(Template<EnemyController> kind, params Spot[] spots)
    {
        SetObjective("Marked targets", Mode.PrecisionStrike);
        foreach (Spot spot in spots)
            Mark(AddEnemy(kind, spot));
        return this;
    }

    /// <summary>A helicopter that patrols between two places, 10 above the ground, which should be lower than 5 there.</summary>
    public MissionPlan Gunship(float from, float to)
    {
        AddGunship(from).Checkpoints.AddRange([map.AddChild("patrol", AirAt(from)), map.AddChild("patrol", AirAt(to))]);
        return this;
    }

    /// <summary>A helicopter that appears at x when the player passes another place, and then stays at his side.</summary>
    public MissionPlan Pursuer(float x, float whenPassing)
    {
        HelicopterController pursuer = AddGunship(x);
        pursuer.followPlayer = true;
        // A restore switches an enemy itself on, so it is the node around it that waits.
        Node hideout = entities.AddChild("pursuer");
        hideout.AddChild(pursuer.Node);
        AddGate("pursuit", Layers.Zone, whenPassing).Add(new ConvoyActivator { objectToActivate = hideout });
        return this;
    }

    /// <summary>The buildings that close air support defends, from <see cref="OutpostModels"/>, at depth 5 unless given.</summary>
    /// <param name="health">Of each building. A jeep takes about 4 a second, and so does a tank.</param>
    /// <param name="buildings">Each needs about 6 units of level ground.</param>
    public MissionPlan Defend(float health, params (PropModel Model, Spot At)[] buildings)
    {
        SetObjective("Buildings to defend", Mode.CloseAirSupport);
        Node group = entities.Find("defended") ?? entities.AddChild("defended").Add(new TargetOjectContainer()).Node;
        foreach ((PropModel model, Spot at) in buildings)
        {
            Put(Objectives.CreateBuilding(model, health).Node, survey.Locate(at, 5f, "A building"), parent: group);
            Land.Clear(at.X - 3f, at.X + 3f, back: 9f);
        }
        return this;
    }

    private static void Mark(EnemyController enemy)
    {
        enemy.mustBeDestroyed = true;
        enemy.Node.AddMarker(enemy.Node.Find("healthBar")!.LocalPosition.Y + 0.3f);
    }

    private Vector3 AirAt(float x) => new(x, MathF.Max(Land.TopAt(x).Y, Landscape.SeaLevel) + CruisingHeight, EnemyDepth);

    private EnemyController AddEnemy(Template<EnemyController> kind, Spot spot, Node? parent = null)
    {
        Node node = Put(kind.Build(), survey.Locate(spot, EnemyDepth, kind.Name), heading: -90f * Maths.Sign(spot.X), parent);
        GroundEnemy enemy = node.Require<GroundEnemy>();
        enemy.Territory = survey.DrivableAround(spot, node.Require<BoxCollider>().Size.Z);
        Land.Clear(spot.X - 2f, spot.X + 2f, back: Landscape.LaneBack);
        enemyCount++;
        return enemy;
    }

    private HelicopterController AddGunship(float x)
    {
        enemyCount++;
        return Put(Hostiles.Gunship.Build(), AirAt(x), heading: -90f * Maths.Sign(x)).Require<HelicopterController>();
    }
}
