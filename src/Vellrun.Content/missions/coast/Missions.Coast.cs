namespace Vellrun.Content;

public static partial class Missions
{
    private static (int Number, Func<MissionPlan> Plan)[] Coast() =>
    [
    ];
}
