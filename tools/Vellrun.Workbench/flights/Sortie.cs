namespace Vellrun.Workbench;

/// <summary>How a flight ended. The health is a share of the whole.</summary>
public sealed record FlightReport(int Mission, bool IsWon, string Outcome, float Seconds, float TimeLimit, float Health)
{
    public override string ToString() => FormattableString.Invariant(
        $"{(Mission == 0 ? "tutorial" : $"mission {Mission}")}: {Outcome}, {Seconds:0} s of {TimeLimit:0}, health {Health * 100f:0}%");
}

/// <summary>One mission, flown by a player whose saved profile has just reached it. Mission 0 is the tutorial.</summary>
public sealed record Sortie(int Mission)
{
    public const int LastMission = 40;

    private const int PocketMoney = 300;
    private const float Patience = 720f;

    public int Seed { get; init; } = 1;
    public int FramesPerSecond { get; init; } = 60;

    /// <summary>High quality simulates in steps of 0.01 s, the others in steps of 0.02 s.</summary>
    public eQuality Quality { get; init; } = eQuality.high;

    /// <summary>Changes the loadout that is expected there.</summary>
    public Func<Loadout, Loadout> Refit { get; init; } = loadout => loadout;

    public static FlightReport Report(Pilot pilot)
    {
        GameManager manager = CGame.gameManager;
        Vector3 at = manager.helicopter.Node.Position;
        string outcome = manager.State switch
        {
            GameManager.eState.success => "won",
            GameManager.eState.failed =>
                FormattableString.Invariant($"lost ({manager.deathType}) while {pilot.Intent} at {at.X:0}, {at.Y:0}"),
            _ => FormattableString.Invariant($"stuck {pilot.Intent} at {at.X:0}, {at.Y:0}"),
        };
        return new FlightReport(manager.mission.Level - 1, manager.State == GameManager.eState.success, outcome,
            manager.elapsedTime, manager.mission.TimeLimit, manager.LifeRatio());
    }

    public FlightReport Fly(Action<Pilot>? watch = null)
    {
        var pilot = new Pilot(Begin());
        pilot.AfterFrame = () => watch?.Invoke(pilot);
        pilot.Fly(Patience);
        return Report(pilot);
    }

    /// <summary>Launches the game and brings it to the moment of take-off.</summary>
    public Playthrough Begin(Launch? launch = null)
    {
        var game = new Playthrough((launch ?? GameContent.CreateLaunch()) with { Seed = Seed }, FramesPerSecond);
        Begin(game);
        return game;
    }

    /// <summary>Brings a game that stands in its menu to the moment of take-off.</summary>
    public void Begin(Playthrough game)
    {
        OpenHangar(game);
        if (Mission > 0)
            game.ClickPlay();
    }

    public void OpenHangar(Playthrough game)
    {
        int level = Mission + 1;
        Loadout loadout = Refit(Loadout.ExpectedFor(GameSettings.GetMission(level)!));
        WriteProfile(level, loadout);
        CGame.Instance.ChangeApplicationLevel((CGame.eApplicationLevel)level);
        game.WaitUntil(() => Scenes.BuildIndex == level, "the mission to load");
        game.Wait(0.5f);
    }

    private void WriteProfile(int level, Loadout loadout)
    {
        (User.ActLevel, User.coins, User.Quality) = (Math.Max(level, User.FirstMissionLevel), PocketMoney, Quality);
        User.OwnedHelicopters = [.. User.OwnedHelicopters.Union([(int)loadout.Helicopter])];
        User.OwnedWeapons = [.. loadout.Wings.Append(loadout.Door).Append(loadout.Nose).Select(weapon => (int)weapon)
            .Where(weapon => weapon != 0)];
        (User.ActHelicopterType, User.ActDoorWeaponType, User.ActMainWeaponType) = (loadout.Helicopter, loadout.Door, loadout.Nose);
        User.ActWingInnerWeaponType = loadout.Wings.ElementAtOrDefault(0);
        User.ActWingMiddleWeaponType = loadout.Wings.ElementAtOrDefault(1);
        User.ActWingOuterWeaponType = loadout.Wings.ElementAtOrDefault(2);

        // As after a restart, the hangar then shows this helicopter rather than the newest for the job.
        User.isRestart = true;
        User.Save();
    }
}
