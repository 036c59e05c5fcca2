/*
 * Plays real missions up to moments that show the player's helicopter. Held keeps a key down for a
 * fixed time, while Flown lets a Pilot fly until a condition holds and then a little longer. Crash
 * steers by hand and waits for the loss. The conditions read the running game through Heli, so
 * they make sense only once a Sortie has begun.
 */
using static Vellrun.HelicopterInfo.eType;

namespace Vellrun.Workbench;

/// <summary>The player's helicopter at work, as the game's own camera shows it.</summary>
internal sealed class PlayerShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        .. new[] { Sokol, Apache, Halo, Ufo }
            .Select(type => Shot.Played($"player-hangar-{type}", game => Flying(type, 14).OpenHangar(game))),
        Held("player-take-off", Flying(Sokol, 1), DesktopKey.D, seconds: 1f),
        Held("player-cruise", Flying(Sokol, 1), DesktopKey.D, seconds: 5f),
        Held("player-cruise-Halo", Flying(Halo, 1), DesktopKey.D, seconds: 2.5f),
        Flown("player-landed", new Sortie(1), () => Heli.NumberOfSoldiersAndCargoCarried() > 1, more: 0.5f),
        Flown("player-crate", new Sortie(3), () => Heli.NumberOfSoldiersAndCargoCarried() > 0, more: 3f),
        Flown("player-fast-ropes", new Sortie(17), () => Heli.NumberOfSoldiersAndCargoCarried() > 3, more: 4f),
        Flown("player-firing", new Sortie(9), () => CGame.gameManager.ammos.Count > 6, more: 0.3f),
        Shot.Played("player-wreck", Crash),
    ];

    /// <summary>
    /// Looked up at each use, because every shot starts a game with a helicopter of its own.
    /// </summary>
    private static Helicopter Heli => CGame.gameManager.helicopter;

    /// <summary>
    /// Changes the helicopter alone and keeps the rest of the mission's loadout.
    /// </summary>
    private static Sortie Flying(HelicopterInfo.eType type, int mission) =>
        new(mission) { Refit = loadout => loadout with { Helicopter = type } };

    /// <summary>
    /// The key is not released, so the picture shows the helicopter still under way.
    /// </summary>
    private static Shot Held(string name, Sortie sortie, DesktopKey key, float seconds) => Shot.Played(name, game =>
    {
        sortie.Begin(game);
        game.Keys.Set(key, true);
        game.Wait(seconds);
    });

    private static Shot Flown(string name, Sortie sortie, Func<bool> until, float more) => Shot.Played(name, game =>
    {
        sortie.Begin(game);
        var pilot = new Pilot(game);
        pilot.Fly(120f, until);
        pilot.Fly(more);
    });

    private static void Crash(Playthrough game)
    {
        new Sortie(1).Begin(game);
        game.Keys.Set(DesktopKey.D, true);
        game.Wait(4f);
        game.Keys.ReleaseAll();
        // No key is down any more, so the wait ends only when the helicopter is lost by itself;
        // the last wait then lets the wreck be seen.
        game.WaitUntil(Heli.IsKilled, "the crash");
        game.Wait(1.5f);
    }
}
