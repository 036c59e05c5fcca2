/*
 * Yields one sentence for each thing in the open scene that is misplaced, and nothing if all is
 * well. The checks ask in turn whether the scene has stayed peaceful, whether things stand on
 * ground, whether the helicopter can get to them, whether the dog tags have good places and
 * whether the borders hold. Access and DogTags share one survey of where the helicopter can go.
 * The scene must be open and settled before an instance is made.
 */
namespace Vellrun.Tests;

/// <summary>
/// Checks that everything in the open scene stands on the ground, within the borders, where the helicopter can get.
/// </summary>
internal sealed class LayoutRules(Landscape land)
{
    private const int FewestDogtagPlaces = 7;

    /// <summary>
    /// A waiting soldier runs about so far to a helicopter, and the shortest gun reaches so far from the side and above.
    /// </summary>
    private const int RunningRange = 8, FiringRange = 10;

    /// <summary>The helicopter's middle is at most so high above what it lands on, hooks or serves.</summary>
    private const int WorkingHeight = 4;

    /// <summary>
    /// Surveyed when the instance is made, before any check runs, and for the helicopter that is in
    /// the scene then.
    /// </summary>
    private readonly Reach reach = Pilot.SurveyReach();

    private static GameManager Manager => CGame.gameManager;

    /// <summary>
    /// Soldiers held below a SoldierCollector are left out, as they are neither on the ground nor
    /// waiting for a lift.
    /// </summary>
    private static IEnumerable<Node> FreeSoldiers =>
        Scenes.FindAll<Soldier>().Select(soldier => soldier.Node).Where(node => node.GetInParents<SoldierCollector>() is null);

    /// <summary>
    /// Enemy helicopters are vehicles too, but they are not expected to stand on the ground.
    /// </summary>
    private static IEnumerable<Node> Vehicles => All<Vehicle>().Where(node => node.Tag != Tags.EnemyHeli);

    public IEnumerable<string> Faults() => [.. Peace(), .. Footing(), .. Access(), .. DogTags(), .. Borders()];

    private static IEnumerable<Node> All<T>() where T : Component =>
        Scenes.FindAll<T>(includeInactive: true).Select(component => component.Node);

    private static string Where(Node node) =>
        FormattableString.Invariant($"{node.Name} at {node.Position.X:0}, {node.Position.Y:0.#}");

    /// <summary>
    /// The ray starts 1 above the point, so that a thing sunk slightly into the ground still counts
    /// as standing. With 0.7 for within, the ground may lie from 1 above the point to 0.7 below it.
    /// </summary>
    private static bool HasGroundUnder(Vector3 point, float within) =>
        Physics.Raycast(point + Vector3.Up, Vector3.Down, 1f + within, Layers.GroundMask, out _);

    private static IEnumerable<string> Peace() =>
    [
        .. Manager.LifeRatio() < 1f ? ["The helicopter is shot at in the hangar."] : Array.Empty<string>(),
        .. Scenes.FindAll<Destructible>(includeInactive: true).Where(thing => thing.isKilled)
            .Select(thing => $"{Where(thing.Node)} died by itself."),
        .. Scenes.FindAll<Body>().Where(body => body.Velocity.Y < -2f).Select(body => $"{Where(body.Node)} is falling."),
    ];

    private static IEnumerable<string> Footing()
    {
        List<ConvoyManager> convoys = Scenes.FindAll<ConvoyManager>(includeInactive: true);
        IEnumerable<Node> standing =
        [
            .. FreeSoldiers, .. Vehicles, .. All<Cage>(), .. All<TargetObject>(), .. Scenes.FindTagged(Tags.Cargo),
            .. convoys.SelectMany(convoy => convoy.waypoints),
        ];
        // Convoy waypoints are checked like things, since vehicles will drive over them.
        return standing.Where(node => !HasGroundUnder(node.Position, within: 0.7f))
            .Select(node => $"{Where(node)} is not on the ground.");
    }

    private IEnumerable<string> Access()
    {
        (IEnumerable<Node> Things, int Sideways, int Above)[] errands =
        [
            (FreeSoldiers.Where(node => !node.Require<Soldier>().StaticWaitForPickup), RunningRange, WorkingHeight),
            (FreeSoldiers.Where(node => node.Require<Soldier>().StaticWaitForPickup), 1, WorkingHeight),
            ([.. All<SafeZone>(), .. Scenes.FindTagged(Tags.Cargo)], 1, WorkingHeight),
            ([.. Vehicles, .. All<Cage>()], FiringRange, FiringRange),
        ];
        // Each errand has its own reach. Soldiers who can run may be 8 to the side, while those
        // who wait where they are, drop zones and cargo allow only 1; targets have to come within
        // gun range.
        return from errand in errands
               from thing in errand.Things
               where !reach.ComesWithin(thing.Position, errand.Sideways, errand.Above)
               select $"{Where(thing)} cannot be reached by the {Manager.helicopter.Type}.";
    }

    private IEnumerable<string> DogTags()
    {
        // The tutorial may have fewer places, but those it has are checked below like any others.
        if (!CGame.Instance.IsTutorial && Manager.dogtagPlaces.Count < FewestDogtagPlaces)
            yield return $"There are only {Manager.dogtagPlaces.Count} places for dog tags.";
        foreach (Node place in Manager.dogtagPlaces)
        {
            // A place beyond a border is reported for that alone, not for being out of reach as
            // well.
            if (place.Position.X < land.From || place.Position.X > land.To)
                yield return $"{Where(place)} lies beyond a border.";
            else if (!reach.Touches(place.Position))
                yield return $"{Where(place)} cannot be reached by the {Manager.helicopter.Type}.";
        }
    }

    private IEnumerable<string> Borders()
    {
        // The second number is the direction that leads out of the land: -1 at the near end, 1 at
        // the far end.
        foreach ((float x, float outwards) in (ValueTuple<float, float>[])[(land.From, -1f), (land.To, 1f)])
        {
            var beyond = new Vector3(x + outwards, 20f, 0f);
            // A border counts only if its collider holds the point 1 past the edge and its right
            // side faces outwards. At the near end Right.X has to be below -0.9, so that the
            // product comes out above 0.9.
            if (!All<Border>().Any(border =>
                border.Require<Collider>().WorldBounds.Contains(beyond) && border.Right.X * outwards > 0.9f))
                yield return FormattableString.Invariant($"No border turns the helicopter back at {x}.");
        }
    }
}
