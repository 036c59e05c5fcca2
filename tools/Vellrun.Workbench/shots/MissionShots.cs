namespace Vellrun.Workbench;

/// <summary>One characteristic moment of each mission, as the pilot flies it.</summary>
internal sealed class MissionShots : IShotList
{
    /// <summary>The picture is taken so many seconds after the helicopter first comes to an x.</summary>
    private static readonly (int Mission, float X, float Later)[] Moments =
    [
        // The desert
        (1, 84f, 0.5f), (2, -60f, 2f), (3, 66f, 1f), (4, 176f, 1f), (5, 104f, 2f), (6, 96f, 1.5f), (7, 68f, 2f),
        (8, 160f, 2f), (9, -76f, 1f), (10, 62f, 0f), (11, -50f, 70f), (12, 112f, 2f), (13, 124f, 1f), (14, 118f, 0f),

        // The taiga
        (15, 166f, 2f), (16, 148f, 1f), (17, 124f, 2f), (18, 186f, 1f), (19, 100f, 1f), (20, 128f, 2f), (21, 96f, 1f),
        (22, 112f, 1f), (23, 178f, 0f), (24, 166f, 1f), (25, 116f, 0f), (26, 122f, 0f), (27, 146f, 0f),

        // The coast
        (28, 128f, 1f), (29, 366f, 0f), (30, 120f, 84f), (31, 106f, 1f), (32, 214f, 0f), (33, 62f, 0f), (34, 112f, 0f),
        (35, 344f, 3f), (36, 70f, 0f), (37, 142f, 1f), (38, -190f, 1f), (39, 130f, 6f), (40, 94f, 1f),
    ];

    public IEnumerable<Shot> Shots => Moments.Select(moment => Shot.Played($"mission-{moment.Mission:00}", game =>
    {
        new Sortie(moment.Mission).Begin(game);
        var pilot = new Pilot(game);
        pilot.Fly(until: () => MathF.Abs(CGame.gameManager.helicopter.Node.Position.X - moment.X) < 1f);
        pilot.Fly(moment.Later);
    }));
}
