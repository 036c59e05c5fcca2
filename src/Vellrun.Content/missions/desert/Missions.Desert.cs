/*
 * Pairs the numbers 1 to 14 with the methods themselves, not their results, so making the list
 * builds no landscape or plan.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    private static (int Number, Func<MissionPlan> Plan)[] Desert() =>
    [
        (1, Mission01),
        (2, Mission02),
        (3, Mission03),
        (4, Mission04),
        (5, Mission05),
        (6, Mission06),
        (7, Mission07),
        (8, Mission08),
        (9, Mission09),
        (10, Mission10),
        (11, Mission11),
        (12, Mission12),
        (13, Mission13),
        (14, Mission14),
    ];
}
