/*
 * Pairs the numbers 28 to 40 with the methods that build their plans, so no landscape is made
 * until a delegate is called.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    private static (int Number, Func<MissionPlan> Plan)[] Coast() =>
    [
        (28, Mission28),
        (29, Mission29),
        (30, Mission30),
        (31, Mission31),
        (32, Mission32),
        (33, Mission33),
        (34, Mission34),
        (35, Mission35),
        (36, Mission36),
        (37, Mission37),
        (38, Mission38),
        (39, Mission39),
        (40, Mission40),
    ];
}
