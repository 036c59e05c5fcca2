/*
 * Yields one sentence for each disagreement between a mission's table row, its plan, its story and
 * the scene, and nothing if they agree. Figures compares the numbers and kinds that the briefing
 * shows, and Story looks for number words in the English text that match no count in the scene.
 * Both read the open scene through CGame.gameManager, so Faults has to be called while the scene
 * that the plan describes is open.
 */
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

/// <summary>Compares what the map and the hangar say about the open scene with what is in it.</summary>
internal sealed class BriefingRules(MissionPlan plan)
{
    private const int LongestStory = 330;

    /// <summary>"One" and "two" are too often mere words to be checked.</summary>
    private const int SmallestCount = 3;

    /// <summary>
    /// A word's place in the list is its value: "three" stands at index 3. New words can only be
    /// added at the end, in order.
    /// </summary>
    private static readonly string[] NumberWords = ("zero one two three four five six seven eight nine ten eleven twelve thirteen "
        + "fourteen fifteen sixteen seventeen eighteen nineteen twenty").Split(' ');

    private static GameManager Manager => CGame.gameManager;
    private static Mission Row => Manager.mission;
    private static List<EnemyController> Enemies => Scenes.FindAll<EnemyController>(includeInactive: true);

    /// <summary>
    /// The spreads run both checks to the end at once, so the result no longer depends on the scene
    /// staying open. A test scene has no story to check.
    /// </summary>
    public IEnumerable<string> Faults() => [.. Figures(), .. plan.Kind == Mode.Test ? [] : Story()];

    private IEnumerable<string> Figures()
    {
        // The tutorial changes its own kind from lesson to lesson.
        Mode listed = MissionTable.Rows.Single(row => row.Level == Row.Level).Mode;
        if (listed != plan.Kind)
            yield return $"The table says {listed}, the scene is {plan.Kind}.";
        // The two weathers are different enum types, so they are compared by name. A member
        // renamed in one of them shows up here as a fault.
        if (Row.AmbientType.ToString() != plan.Land.Weather.ToString())
            yield return $"The table says {Row.AmbientType}, the sky is {plan.Land.Weather}.";
        if (Row.Checkpoints != Manager.allcheckp)
            yield return $"The briefing shows {Row.Checkpoints} checkpoints, the scene has {Manager.allcheckp}.";
        // Objectives is null for kinds without a counter, and those are not compared.
        if (Objectives() is { } count && count != Row.targetCount)
            yield return $"The briefing shows {Row.targetCount} targets, the scene has {count}.";
        // Both kinds are checked, as "or" belongs to the pattern. A missing enemies array gives
        // null, which equals no count and so is reported too.
        if (plan.Kind is Mode.SearchAndDestroy or Mode.PrecisionStrike && Manager.enemies?.Length != Objectives())
            yield return $"The game counts to {Manager.enemies?.Length} kills, the scene has {Objectives()} targets.";
        if (plan.Kind == Mode.CloseAirSupport && Manager.enemiConvoys.Length < 2)
            yield return "A defence against a single wave never ends.";
    }

    /// <summary>What the counter in flight runs up to. A defence shows a percentage.</summary>
    private int? Objectives() => plan.Kind switch
    {
        Mode.Test or Mode.CloseAirSupport => null,
        Mode.SearchAndDestroy => Enemies.Count,
        Mode.PrecisionStrike => Enemies.Count(enemy => enemy.mustBeDestroyed),
        Mode.Escort or Mode.AttackSupply => Manager.targetConvoys.Sum(convoy => convoy.members.Count),
        _ => Manager.soldiers?.Length ?? 0,
    };

    private static IEnumerable<string> Story()
    {
        // Story keys count from 0 and levels from 1, so level 5 reads MISSION_4.
        string story = Localization.Localize($"MISSION_{Row.Level - 1}");
        if (story == Localization.MissingText || story.Length > LongestStory)
            yield return $"The story is missing, or longer than {LongestStory} characters.";
        HashSet<int> counts = [.. Counts()];
        // A hyphen does not split, so "twenty-one" stays one word, is not in the list and goes
        // unchecked. Distinct reports a repeated number once.
        foreach (string word in story.ToLowerInvariant().Split([' ', ',', '.', ':', ';', '!']).Distinct())
        {
            // An ordinary word gives -1, which fails the lower bound just as "one" and "two" do.
            if (Array.IndexOf(NumberWords, word) is >= SmallestCount and int number && !counts.Contains(number))
                yield return $"The story says \"{word}\", but nothing in the scene comes in that number.";
        }
    }

    /// <summary>Everything that a story may count.</summary>
    private static IEnumerable<int> Counts()
    {
        List<Soldier> soldiers = Scenes.FindAll<Soldier>();
        // The counts are generous, since a story may mean any of them. With 3 soldiers at one
        // flare and 4 at another, it may say "seven", "three" or "four".
        return
        [
            Row.targetCount, Row.Checkpoints, soldiers.Count, Manager.helicopter.NumberOfSoldiersOrCargoCapacity(),
            Scenes.FindAll<Cage>().Count, Scenes.FindAll<TargetObject>().Count, soldiers.DistinctBy(GroupOf).Count(),
            Scenes.FindAll<EnemyConvoyManager>(includeInactive: true).Count,
                Scenes.FindAll<JeepConvoy>(includeInactive: true).Count,
            .. soldiers.CountBy(GroupOf).Select(group => group.Value),
            .. Enemies.CountBy(enemy => enemy.Node.Name).Select(kind => kind.Value),
            .. Manager.targetConvoys.Select(convoy => convoy.members.Count),
            .. Enemies.OfType<MultiTankController>().Select(boss => boss.Stages.Count()),
        ];
    }

    /// <summary>Soldiers belong together by their flare, their captor or their drop zone.</summary>
    private static Node GroupOf(Soldier soldier) =>
        soldier.flare ?? soldier.Node.GetInParents<SoldierCollector>()?.Node ?? soldier.safeZones[0];
}
