namespace Vellrun.Tests;

/// <summary>
/// What is wrong with a play scene, and what it contains. Each scene is opened once, in its hangar, with the helicopter that a
/// player is expected to have there.
/// </summary>
internal sealed record Inspection(IReadOnlyList<string> Faults, IReadOnlyList<string> Features)
{
    public const string Fire = "a fire", FallingWater = "a waterfall", Wounded = "wounded soldiers";

    private const float SettlingSeconds = 3f;

    private static readonly Dictionary<int, Inspection> Done = [];

    public static Inspection Of(int mission) => Done.GetValueOrDefault(mission) ?? (Done[mission] = Inspect(mission));

    private static Inspection Inspect(int mission)
    {
        MissionPlan plan = Missions.Describe(mission + 1);
        var game = new Playthrough(framesPerSecond: 30);
        new Sortie(mission) { Quality = eQuality.high }.OpenHangar(game);
        game.Wait(SettlingSeconds);
        return new([.. new BriefingRules(plan).Faults(), .. new LayoutRules(plan.Land).Faults()], [.. FeaturesOfScene()]);
    }

    private static IEnumerable<string> FeaturesOfScene()
    {
        foreach (Script script in Scenes.FindAll<Script>(includeInactive: true))
        {
            yield return script.GetType().Name;
            if (script is AchievementTrigger sight)
                yield return sight.ID.ToString();
            if (script is RenderFade { IsCave: false })
                yield return Fire;
            if (script is Soldier { StaticWaitForPickup: true })
                yield return Wounded;
        }
        if (Scenes.Find("/Landscape/Waterfall") is not null)
            yield return FallingWater;
    }
}
