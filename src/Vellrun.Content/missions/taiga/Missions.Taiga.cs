/*
 * Pairs the numbers 15 to 27 with the methods that build those missions; listing them builds no
 * plan until a delegate is called.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    private static (int Number, Func<MissionPlan> Plan)[] Taiga() =>
    [
        (15, Mission15),
        (16, Mission16),
        (17, Mission17),
        (18, Mission18),
        (19, Mission19),
        (20, Mission20),
        (21, Mission21),
        (22, Mission22),
        (23, Mission23),
        (24, Mission24),
        (25, Mission25),
        (26, Mission26),
        (27, Mission27),
    ];
}
