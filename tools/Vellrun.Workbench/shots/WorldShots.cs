namespace Vellrun.Workbench;

/// <summary>Moments of real missions, as the pilot comes upon them.</summary>
internal sealed class WorldShots : IShotList
{
    private static GameManager Manager => CGame.gameManager;
    private static Helicopter Heli => Manager.helicopter;

    public IEnumerable<Shot> Shots =>
    [
        Moment("boarding", 1, () => Heli.NumberOfSoldiersAndCargoCarried() == 1),
        Moment("flare", 2, () => Heli.Node.Position.X is > 62f or < -62f),
        Moment("crate", 3, () => Manager.onHeli == 1 && Heli.Node.Position.X > 60f),
        Moment("firefight", 4, () => Manager.LifeRatio() < 0.97f),
        Moment("wreck", 4, () => Manager.destroyed == 1, thenSeconds: 1.6f),
        Moment("prisoners", 6, () => Scenes.Find<JeepConvoy>()?.GetHPRate() < 0.6f),
        Moment("drop", 7, () => Manager.saved == 2, thenSeconds: 0.6f),
        Moment("strike", 9, () => Manager.destroyed == 1, thenSeconds: 0.3f),
        Moment("escort", 10, () => Manager.destroyed == 1, thenSeconds: 3f),
        Moment("mast", 11, () => Manager.saved == 3, thenSeconds: 0.5f),
        Moment("oasis", 14, () => Manager.destroyed == 3),
        Moment("ropes", 17, () => Heli.Node.Position.X > 66f),
    ];

    private static Shot Moment(string name, int mission, Func<bool> hasCome, float thenSeconds = 0f) => Shot.Played($"world-{name}", game =>
    {
        new Sortie(mission).Begin(game);
        var pilot = new Pilot(game);
        pilot.Fly(until: hasCome);
        pilot.Fly(thenSeconds);
    });
}
