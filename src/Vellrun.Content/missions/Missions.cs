using Level = Vellrun.CGame.eApplicationLevel;

namespace Vellrun.Content;

/// <summary>Every play scene. Each mission is one method of this class, in a file of its own, named for its number.</summary>
public static partial class Missions
{
    /// <summary>The plans by build index: the tutorial, the forty missions and the proving ground.</summary>
    private static readonly SortedDictionary<int, Func<MissionPlan>> Plans = new(
        Desert().Concat(Taiga()).Concat(Coast())
            .ToDictionary(mission => (int)Level.tutorial + mission.Number, mission => mission.Plan))
    {
        [(int)Level.tutorial] = TutorialPlan,
        [(int)Level.missionDEBUG] = ProvingGround,
    };

    public static IEnumerable<int> BuildIndices => Plans.Keys;

    /// <summary>A fresh plan of the scene at a build index; mission 1 has index 2.</summary>
    public static MissionPlan Describe(int buildIndex) => Plans.TryGetValue(buildIndex, out Func<MissionPlan>? plan)
        ? plan()
        : throw new ArgumentException($"There is no scene {(Level)buildIndex}.");

    public static Scene Build(int buildIndex) => Describe(buildIndex).Build(((Level)buildIndex).ToString());
}
