using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

/// <summary>The real game in a mission that a test has planned, with the helicopter held wherever the test wants it.</summary>
internal sealed class Theatre
{
    private Theatre(Playthrough game) => Game = game;

    public static GameManager Manager => CGame.gameManager;
    public static Helicopter Heli => Manager.helicopter;
    public static bool IsLost => Manager.State == GameManager.eState.failed;

    public Playthrough Game { get; }

    public static Landscape Plain() =>
        new Landscape(Region.Desert, Weather.Day, from: -40f, to: 140f).Ground((-40f, 0f), (140f, 0f));

    /// <summary>The same level stretch, in the taiga under a storm.</summary>
    public static Landscape StormyTaiga() =>
        new Landscape(Region.Taiga, Weather.Storm, from: -40f, to: 140f).Ground((-40f, 0f), (140f, 0f));

    /// <summary>Takes off, with the loadout of the last mission of the plan's kind or with no weapons at all.</summary>
    public static Theatre Open(
        Mode kind, Landscape land, Action<MissionPlan> describe, bool isArmed = false, eQuality quality = eQuality.mid) =>
        Open(kind, land, describe, loadout => isArmed ? loadout : loadout.Unarmed(), quality);

    /// <summary>Takes off with the loadout that the test makes of the one expected there.</summary>
    public static Theatre Open(
        Mode kind, Landscape land, Action<MissionPlan> describe, Func<Loadout, Loadout> refit, eQuality quality = eQuality.mid)
    {
        var plan = new MissionPlan(kind, land).DogTags([.. Enumerable.Repeat<(Spot, float)>((-30f, 30f), 7)]);
        describe(plan);
        Launch launch = GameContent.CreateLaunch();
        var sortie = new Sortie(MissionTable.Rows.FindLast(row => row.Mode == kind)!.Level - 1)
        {
            Quality = quality,
            Refit = refit,
        };
        var game = new Playthrough(launch with { Scenes = index => index == 0 ? launch.Scenes(0) : plan.Build("Theatre") });
        sortie.OpenHangar(game);
        game.ClickPlay();
        return new Theatre(game);
    }

    /// <summary>Takes off on a deployment with these squads, each bound for the zone at its x, and waits until all are aboard.</summary>
    public static Theatre WithSquadsAboard(params (int Men, float To)[] squads)
    {
        Theatre theatre = Open(Mode.Deploy, Plain(), plan =>
        {
            foreach ((int men, float to) in squads)
                plan.Squad(men, to: to);
        });
        int aboard = squads.Sum(squad => squad.Men);
        theatre.Game.WaitUntil(() => Heli.NumberOfSoldiersAndCargoCarried() == aboard, "the squads to board");
        return theatre;
    }

    public static T The<T>() where T : class => Scenes.FindAll<T>(includeInactive: true).Single();

    public static void SaveAtBase() => Manager.safeZones.Single(zone => zone.Node.Tag == Tags.BaseZone).SaveState();

    /// <summary>Loses the helicopter and, on the failed screen, presses the way back to the last checkpoint.</summary>
    public static void CrashAndRestore(Playthrough game)
    {
        game.Keys.ReleaseAll();
        Heli.r.Locks &= ~Locks.MoveX & ~Locks.MoveY;
        Heli.KillHeli(GameManager.eDeathType.crash);
        game.WaitUntil(() => Scenes.Find<MissionFailedGUI>() is not null, "the failed screen");
        game.TakeUpAtTheCheckpoint();
    }

    /// <summary>A cave with no roof, 16 wide and 60 high, so that being in a cave and under a roof can be told apart.</summary>
    public static void AddOpenCave(float x)
    {
        Node cave = new Node("cave") { Layer = Layers.Cave, LocalPosition = Vector3.Right * x }.Spawn();
        cave.Add(new BoxCollider(new Vector3(16f, 60f, 20f)) { IsTrigger = true });
        cave.Add(new CaveTrigger());
        cave.Add(new RenderFade { end = new(Color.Black, 20f, 110f, Color.Black) });
    }

    /// <summary>A slab of ground 16 wide whose underside is at this height, over the lane but not towards the camera.</summary>
    public static void AddRoof(float x, float underside) =>
        new Node("roof") { Tag = Tags.Ground, Layer = Layers.Ground, LocalPosition = new Vector3(x, underside + 0.5f, 2f) }
            .Spawn().Add(new BoxCollider(new Vector3(16f, 1f, 8f)));

    public void Hover(float x, float y, float seconds = 0f)
    {
        Drop(x, y);
        Heli.r.Locks |= Locks.Move;
        Game.Wait(seconds);
    }

    public void Drop(float x, float y)
    {
        Heli.r.Locks &= ~Locks.MoveX & ~Locks.MoveY;
        Heli.r.Sleep();
        Heli.Node.Position = new Vector3(x, y, 0f);
    }
}
