namespace Vellrun.Workbench;

/// <summary>One characteristic moment of each mission, as the pilot flies it.</summary>
internal sealed class MissionShots : IShotList
{
    /// <summary>The picture is taken so many seconds after the helicopter first comes to an x.</summary>
    private static readonly (int Mission, float X, float Later)[] Moments =
    [
        // The desert
        (1, 70f, 3f),

        // The taiga
        (17, 40f, 0f),

        // The coast
    ];

    public IEnumerable<Shot> Shots => Moments.Select(moment => Shot.Played($"mission-{moment.Mission:00}", game =>
    {
        new Sortie(moment.Mission).Begin(game);
        var pilot = new Pilot(game);
        pilot.Fly(until: () => MathF.Abs(CGame.gameManager.helicopter.Node.Position.X - moment.X) < 1f);
        pilot.Fly(moment.Later);
    }));
}
