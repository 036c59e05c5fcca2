namespace Vellrun.Content;

public static partial class Missions
{
    private static (int Number, Func<MissionPlan> Plan)[] Taiga() =>
    [
        (17, Mission17),
    ];
}
