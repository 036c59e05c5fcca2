using System.Diagnostics;

namespace Vellrun.Workbench;

/// <summary>Times the game without a window, at the fine physics step.</summary>
internal static class SimulationBench
{
    private const float Seconds = 75f;
    private const float Plain = 240f;
    private const int FewEnemies = 10, ScalingFrames = 600;

    /// <summary>The mission whose rules and loadout the battlefield borrows.</summary>
    private const int FirstHunt = 4;

    public static void Measure(int mission)
    {
        Playthrough game = new Sortie(mission) { Quality = eQuality.high }.Begin();
        var watch = new Stopwatch();
        float start = Time.Now;
        new Pilot(game) { BeforeFrame = watch.Start, AfterFrame = watch.Stop }.Fly(Seconds);
        Figure.Print("simulation_speed", (Time.Now - start) / watch.Elapsed.TotalSeconds);
        Figure.Print("scaling_ratio", FrameAmong(10 * FewEnemies) / FrameAmong(FewEnemies));
    }

    /// <summary>
    /// The milliseconds of a frame in which the helicopter climbs among jeeps and tanks, spread along an open plain.
    /// </summary>
    private static double FrameAmong(int enemies)
    {
        Spot[] Places(float side) =>
            [.. Enumerable.Range(0, enemies / 2).Select(i => (Spot)(side * (15f + 2f * Plain * i / enemies)))];
        Scene Battlefield() =>
            new MissionPlan(
                Mission.eMissionMode.SearchAndDestroy,
                new Landscape(Region.Desert, Weather.Day, -Plain - 30f, Plain + 30f, seed: 1)
                    .Ground((-2f * Plain, 0f), (2f * Plain, 0f)))
            .Enemies(Hostiles.Jeep, Places(-1f)).Enemies(Hostiles.Tank, Places(1f))
            .DogTags([.. Enumerable.Range(1, 7).Select(i => ((Spot)(30f * i), 5f))]).Build("Battlefield");

        Launch launch = GameContent.CreateLaunch();
        Playthrough game = new Sortie(FirstHunt)
            .Begin(launch with { Scenes = index => index == 0 ? launch.Scenes(0) : Battlefield() });
        game.Keys.Set(DesktopKey.W, true);
        List<double> frames = [];
        while (frames.Count < ScalingFrames && CGame.gameManager.State == GameManager.eState.inprogress)
            frames.Add(Figure.Milliseconds(game.Frame));
        return frames.Median();
    }
}
