using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Content;

public sealed partial class MissionPlan
{
    private const float GroupDepth = 2.2f, GroupSpacing = 0.9f, CrateSpacing = 2.4f, UsualCrateMass = 200f;

    /// <summary>Running speeds. They differ, so that a group strings out instead of merging into one figure.</summary>
    private static readonly float[] Paces = [2.3f, 1.7f, 2.1f, 1.5f, 1.9f];

    private readonly List<Soldier> rescued = [];
    private readonly List<Node> captors = [];
    private readonly Dictionary<Spot, SafeZone> crateZones = [];
    private bool prisonersCanChangeHands;
    private int squadMembers;

    /// <summary>A group that waits by a flare to be flown home. Give it somewhere to land within about 10 units.</summary>
    /// <param name="count">How many there are.</param>
    /// <param name="at">The middle of the group, which is about half a unit wide for each man.</param>
    /// <param name="areWounded">They stay where they are, on the lane, and the helicopter has to land right by them.</param>
    public MissionPlan Soldiers(int count, Spot at, bool areWounded = false)
    {
        SetObjective("Soldiers to rescue", Mode.Soldier, Mode.Convoj);
        float depth = at.Depth ?? (areWounded ? -0.4f : GroupDepth);
        Bounds territory = survey.WalkableAround(at);
        Node flare = People.AddFlare(entities, survey.Locate(at with { Depth = depth + 1.8f }, 0f, "A flare"));
        for (int i = 0; i < count; i++)
        {
            Spot place = at with { X = at.X + (i - (count - 1) / 2f) * GroupSpacing * 0.6f, Depth = depth + i % 2 * GroupSpacing };
            Soldier soldier = AddSoldier(survey.Locate(place, 0f, "A soldier"), isHailing: i % 3 != 2);
            (soldier.StaticWaitForPickup, soldier.Territory, soldier.flare) = (areWounded, territory, flare);
            rescued.Add(soldier);
        }
        return this;
    }

    /// <summary>A cage with up to six prisoners, who run out when it is shot open. The player needs a weapon.</summary>
    public MissionPlan Cage(int prisoners, Spot at)
    {
        SetObjective("A cage", Mode.Soldier, Mode.Convoj);
        Cage cage = Objectives.CreateCage();
        Put(cage.Node, survey.Locate(at, 3.5f, "A cage"));
        foreach (Soldier prisoner in Imprison(prisoners, cage.Node, cage.collector))
            prisoner.Territory = survey.WalkableAround(at);
        return this;
    }

    /// <summary>
    /// Soldiers who wait at the base to be set down at a drop zone, which needs level ground or a roof 6 wide. Each call makes
    /// a zone of its own. Fast ropes carry four at a time.
    /// </summary>
    public MissionPlan Squad(int count, Spot to)
    {
        const int RankLength = 6;
        SetObjective("A squad", Mode.Deploy, Mode.DeployFastRope);
        SafeZone zone = AddDropZone(to, isForCrates: false);
        for (int i = 0; i < count; i++, squadMembers++)
        {
            Vector3 place = Land.At(4.6f + squadMembers % RankLength * GroupSpacing,
                GroupDepth + squadMembers / RankLength * GroupSpacing);
            Soldier soldier = AddSoldier(place, isHailing: false);
            soldier.safeZones.Add(zone.Node);
            soldier.Territory = new Bounds(new Vector3(-11f, -5f, -11f), new Vector3(11f, 5f, 11f));
        }
        return this;
    }

    /// <summary>Crates in a row, and the drop zone, on level ground 6 wide, to which they go one at a time.</summary>
    /// <param name="count">How many there are.</param>
    /// <param name="from">The first of the row, which runs on away from the base; 7 is beside the base pad.</param>
    /// <param name="to">The drop zone, which several rows may share; 0 is the base itself.</param>
    /// <param name="look">One of <see cref="CrateModels"/>; wooden unless given.</param>
    /// <param name="mass">Every helicopter that may fly the mission has to lift it.</param>
    public MissionPlan Crates(int count, Spot from, Spot to, PropModel? look = null, float mass = UsualCrateMass)
    {
        SetObjective("Crates", Mode.Cargo);
        SafeZone zone = to.X == 0f ? home : crateZones.GetValueOrDefault(to)
            ?? (crateZones[to] = AddDropZone(to, isForCrates: true));
        for (int i = 0; i < count; i++)
        {
            Cargo crate = Objectives.CreateCrate(look ?? CrateModels.Wooden, mass);
            crate.safeZones.Add(zone.Node);
            Put(crate.Node, CratePlace(from.Shifted(i * CrateSpacing * Maths.Sign(from.X))));
            Node sight = crate.Node.AddChild("sight");
            sight.ReportVisibility(4f);
            sight.Add(new CargoReplacer());
        }
        return this;
    }

    /// <summary>A structure that rises by a piece with each crate. The crates appear at one place, one after the other.</summary>
    /// <param name="site">What is built.</param>
    /// <param name="at">Its foot, at depth 6 unless given. A crate is delivered on the lane, in front of its piece.</param>
    /// <param name="cratesFrom">Where the crates appear; 7 is beside the base pad.</param>
    /// <param name="height">For a bridge, the absolute height of its deck.</param>
    public MissionPlan Construction(BuildSite site, Spot at, Spot cratesFrom, float? height = null)
    {
        SetObjective("A construction", Mode.Build);
        Require(manager.cargoStartPoint is null, "A mission can have only one construction.");
        Vector3 foot = height is { } deck ? new Vector3(at.X, deck, at.Depth ?? 3f) : survey.Locate(at, 6f, "A building site");
        Node structure = Put(site.Foundation.CreateNode("buildingSite"), foot);
        manager.cargoStartPoint = map.AddChild("cargoStartPoint", CratePlace(cratesFrom));
        foreach (SceneryModel model in site.Pieces)
        {
            Cargo crate = Objectives.CreateCrate(CrateModels.Girders, UsualCrateMass);
            Node point = Zones.CreateBuildPoint(crate.Node).Node, piece = structure.AddChild(model.CreateNode("piece"));
            // The point starts first, so that it has moved the crate by the time the crate notes where it stands.
            Put(point, new Vector3(model.Body.Bounds.Centre.X, 0f, -foot.Z), parent: structure);
            Put(crate.Node, model.Body.Bounds.Centre, parent: structure);
            crate.safeZones.Add(point);
            piece.IsActive = false;
            structure.Add(new BuiltPiece(crate.Node, piece));
            manager.cargos.Add(crate.Node);
        }
        return this;
    }

    private Vector3 CratePlace(Spot at) =>
        survey.LocatePad(at, CrateModels.Size.X, "A crate") + Vector3.Up * (CrateModels.Size.Y / 2f + 0.02f);

    private Soldier AddSoldier(Vector3 position, bool isHailing)
    {
        Soldier soldier = People.CreateSoldier(isHailing, Paces[entities.Children.Count % Paces.Length]);
        Put(soldier.Node, position, heading: 180f + Maths.Sign(position.X) * 35f);
        return soldier;
    }

    /// <summary>The prisoners stand within the captor, whose seats take them in as the scene begins.</summary>
    private List<Soldier> Imprison(int count, Node captor, SoldierCollector cell)
    {
        Require(count <= cell.slots.Count, $"{captor.Name} has room for {cell.slots.Count} prisoners, not {count}.");
        List<Soldier> prisoners = [.. Enumerable.Range(0, count).Select(_ => AddSoldier(captor.Position, isHailing: true))];
        captors.Add(captor);
        rescued.AddRange(prisoners);
        return prisoners;
    }

    /// <summary>A soldier gets out only where his list allows, and that has to include whoever may capture him.</summary>
    private void BindRescuedSoldiers()
    {
        foreach (Soldier soldier in prisonersCanChangeHands ? [] : rescued)
            soldier.safeZones.AddRange([home.Node, .. captors]);
    }
}
