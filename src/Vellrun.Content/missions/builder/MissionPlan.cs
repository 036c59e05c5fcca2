using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Content;

/// <summary>
/// A mission as its briefing tells it. Describe the <see cref="Landscape"/> first and completely; then chain, in any order, the
/// zones, people, loads, enemies and sights. Everything is placed by a <see cref="Spot"/> and set on the ground. The base pad at
/// the origin, the borders, the storm, and the effects of water, trees, caves and fire come by themselves.
/// <para>What each kind needs:</para>
/// <list type="table">
/// <item>Soldier: <see cref="Soldiers"/>, <see cref="Cage"/></item>
/// <item>Convoj: <see cref="PrisonConvoy"/></item>
/// <item>Deploy, DeployFastRope: <see cref="Squad"/></item>
/// <item>Cargo: <see cref="Crates"/>. Build: <see cref="Construction"/></item>
/// <item>SearchAndDestroy: any enemies, all of which count. PrecisionStrike: <see cref="Targets"/></item>
/// <item>CloseAirSupport: <see cref="Defend"/> and one <see cref="Wave"/> or more</item>
/// <item>Escort: <see cref="Escort"/> and enemies. AttackSupply: <see cref="SupplyConvoy"/></item>
/// </list>
/// A plan that could not be played, such as a pad on a slope or a road over a cliff, is refused with the reason and the place.
/// </summary>
public sealed partial class MissionPlan
{
    private const int FewestDogtagPlaces = 7;

    /// <summary>
    /// How far behind its pad a delivered soldier finds shelter: in a tent on the ground, by the stairs on a roof.
    /// </summary>
    private const float ShelterDepth = 9f, RoofShelterDepth = 4f;

    private readonly Node map = new("map");
    private readonly Node entities;
    private readonly List<Node> roots = [];
    private readonly GameManager manager = new();
    private readonly Survey survey;
    private readonly SafeZone home;
    private bool hasObjective;

    /// <param name="kind">The mode that the table of missions gives this one.</param>
    /// <param name="land">The finished landscape, usually with its <see cref="Landscape.BaseCamp"/>.</param>
    public MissionPlan(Mode kind, Landscape land)
    {
        (Kind, Land, survey, entities) = (kind, land, new Survey(land), map.AddChild("entities"));
        home = Zones.CreateBase(new Vector3(0f, 0f, ShelterDepth));
        // Where the work is done with weapons, the base rearms and repairs.
        home.isCheckpoint = kind is >= Mode.Convoj and <= Mode.AttackSupply;
        Put(home.Node, survey.LocatePad(0f, PadModels.BaseRadius, "The base"));
        AddWindSock(land.At(-5.5f, 4.5f));
    }

    public Mode Kind { get; }
    public Landscape Land { get; }

    /// <summary>A pad, on level ground 7 wide, where the player can repair, rearm and save.</summary>
    public MissionPlan Checkpoint(Spot at)
    {
        AddCheckpoint(at);
        return this;
    }

    /// <summary>Places for dog tags, each as a spot and a height above it. A mission needs seven or more, and shows five.</summary>
    public MissionPlan DogTags(params (Spot At, float Height)[] places)
    {
        foreach ((Spot at, float height) in places)
        {
            Vector3 ground = at.IsOnTop ? Land.TopAt(at.X) : Land.At(at.X);
            // Over water the height counts from the surface.
            while (Land.IsUnderWater(ground))
                ground.Y += 0.1f;
            manager.dogtagPlaces = [.. manager.dogtagPlaces, map.AddChild("dogtagPlace", ground + Vector3.Up * height)];
        }
        return this;
    }

    /// <summary>The strongest push of a storm's wind for each unit of height; 1000 unless this says otherwise.</summary>
    public MissionPlan Wind(float strongest)
    {
        manager.maxWindSpeed = strongest;
        return this;
    }

    /// <summary>Makes the scene. A plan can be built once.</summary>
    public Scene Build(string name)
    {
        CheckComplete();
        BindRescuedSoldiers();
        if (Land.Weather == Weather.Storm)
            roots.Add((manager.thunder = Surroundings.CreateStorm(Land.Region)).Node);
        return PlayScene.Create(name, manager, AddWorld, tutorial, Land.DustColor);
    }

    private void AddWorld(Scene scene)
    {
        Light sun = Land.AddTo(scene);
        new Surroundings(Land, map, sun, scene.Atmosphere).AddAll();
        scene.Roots.AddRange([map, .. roots]);
    }

    private void CheckComplete()
    {
        bool hasEnemies = enemyCount > 0;
        Require(hasObjective || (Kind == Mode.SearchAndDestroy && hasEnemies), $"A {Kind} mission has nothing to achieve.");
        Require(Kind != Mode.Escort || hasEnemies, "An escort without enemies is complete before it has begun.");
        Require(Kind != Mode.CloseAirSupport || manager.enemiConvoys.Length > 0, "Close air support needs a wave to beat.");
        Require(tutorial is not null
            || manager.dogtagPlaces.Count >= FewestDogtagPlaces, "A mission needs seven places for dog tags.");
    }

    private static void Require(bool isSound, string fault)
    {
        if (!isSound)
            throw new InvalidOperationException(fault);
    }

    /// <summary>
    /// Notes that an objective was given which only some kinds of mission can count. A test mission takes them all.
    /// </summary>
    private void SetObjective(string what, params Mode[] kinds)
    {
        Require(Kind == Mode.Test || kinds.Contains(Kind), $"{what} cannot be part of a {Kind} mission.");
        hasObjective = true;
    }

    private Node Put(Node thing, Vector3 position, float heading = 0f, Node? parent = null)
    {
        (thing.LocalPosition, thing.LocalEuler) = (position, Vector3.Up * heading);
        return (parent ?? entities).AddChild(thing);
    }

    private SafeZone AddCheckpoint(Spot at)
    {
        SafeZone zone = Zones.CreateCheckpoint(Vector3.Forward * ShelterDepth);
        Vector3 centre = survey.LocatePad(at, PadModels.CheckpointRadius, "A checkpoint");
        Put(zone.Node, centre);
        Land.Clear(at.X - 4f, at.X + 4f, back: ShelterDepth);
        AddWindSock(centre + new Vector3(-3.2f, 0f, 3.4f));
        return zone;
    }

    private SafeZone AddDropZone(Spot at, bool isForCrates)
    {
        Vector3 centre = survey.LocatePad(at, PadModels.DropZoneRadius, "A drop zone");
        bool hasRoomBehind = !at.IsOnTop && MathF.Abs(Land.HeightAt(at.X, ShelterDepth) - centre.Y) < 1f;
        SafeZone zone = Zones.CreateDropZone(Vector3.Forward * (hasRoomBehind ? ShelterDepth : RoofShelterDepth), isForCrates);
        Put(zone.Node, centre);
        Land.Clear(at.X - 4f, at.X + 4f, back: ShelterDepth);
        return zone;
    }

    private void AddWindSock(Vector3 foot)
    {
        (Node pivot, Node flag) = WindFlagModel.AddTo(map.AddChild("windSock", foot));
        manager.flagPos.Add(pivot);
        manager.flag.Add(flag);
    }

    /// <summary>A trigger across the whole lane, from the deepest cave to the top of the sky.</summary>
    private Node AddGate(string name, int layer, float x, Node? parent = null) =>
        (parent ?? map).AddVolume(name, layer, Bounds.Around(Vector3.Right * x, new Vector3(1f, 200f, 14f)));
}
