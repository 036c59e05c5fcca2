/*
 * Brings a mission down in each of the ways listed in Causes and checks the reason that the failed
 * screen gives. An entry pairs a function that sets the loss going with the expected words, and
 * the theory runs once for each key. The crash and gunfire entries build on Fly, which opens a
 * soldier mission on the given land, and then set the helicopter's health, place or attitude. The
 * convoy and defence entries open sample missions unarmed instead, and are lost as time runs on.
 */
using Vellrun.Content;
using static Vellrun.Tests.Theatre;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

public sealed class ResultReasonTests
{
    private const string HardOnTheGround = "You hit the ground too hard. Tap the lift to settle gently.";
    private const string HardOnAnObstacle = "You hit an obstacle too hard. Keep clear, or set down on it gently.";

    /// <summary>What brings the mission down, and how the failed screen puts it.</summary>
    private static readonly Dictionary<string, (Func<Theatre> Lose, string Reason)> Causes = new()
    {
        ["a hard landing on the ground"] = (() => Fall(Plain(), x: 20f, height: 25f, health: 60f), HardOnTheGround),
        ["lying on its side on the ground"] = (TipOver, HardOnTheGround),
        ["flying into a mud tower"] =
            (() => FlyInto(Plain().Place(Scenery.MudTower, 60f, z: 0f), from: 55f), HardOnAnObstacle),
        ["a hard landing on a roof"] =
            (() => Fall(Plain().Place(Scenery.DesertFort, 60f, z: 0f), x: 60f, height: 25f, health: 60f), HardOnAnObstacle),
        ["falling through palm tops"] =
            (() => Fall(Plain().Forest(40f, 60f), x: 50f, height: 14f, health: 60f), "Your rotor struck a tree."),
        ["flying through palms"] = (() => Wear(Plain().Forest(40f, 60f), x: 50f), "Your rotor struck a tree."),
        ["a gun post's fire"] = (() => Wear(Plain(), x: 100f, plan => plan.Enemies(Hostiles.GunPost, 110f)),
            "You were shot down. Keep moving, and repair at checkpoints."),
        ["falling on a jeep"] = (() => FallOn(Hostiles.Jeep), "You collided with a jeep."),
        ["falling on a tank"] = (() => FallOn(Hostiles.Tank), "You collided with a tank."),
        ["falling on a gun post"] = (() => FallOn(Hostiles.GunPost), "You collided with a gun post."),
        ["falling on a flak pillbox"] = (() => FallOn(Hostiles.Flak), "You collided with a gun post."),
        ["falling on a launcher"] = (() => FallOn(Hostiles.Launcher), "You collided with a rocket launcher."),
        ["falling on a decoy"] = (() => FallOn(Hostiles.Decoy), "You collided with a decoy."),
        ["falling into a lake"] =
            (() => Fall(Plain().Lake(-38f, -12f), x: -22f, height: 0.5f), "You went down in the water."),
        ["the prisoners driven off"] = (() => SampleMissions.Open(Mode.Convoj, isArmed: false),
            "The convoy got away with its prisoners."),
        ["the supply convoy through"] = (() => SampleMissions.Open(Mode.AttackSupply, isArmed: false),
            "The enemy convoy got away."),
        ["the escorted convoy destroyed"] = (() => SampleMissions.Open(Mode.Escort, isArmed: false),
            "The convoy you were escorting was destroyed."),
        ["the oasis overrun"] = (() => SampleMissions.Open(Mode.CloseAirSupport, isArmed: false),
            "The position you were defending has fallen."),
    };

    /// <summary>
    /// Hands over the names alone, which the test runner can list and report as plain text; the
    /// test looks up the function and reason by name.
    /// </summary>
    public static TheoryData<string> CauseNames => [.. Causes.Keys];

    [Theory]
    [MemberData(nameof(CauseNames))]
    public void The_failed_screen_names_what_brought_the_mission_down(string cause)
    {
        (Func<Theatre> lose, string reason) = Causes[cause];

        // The function returns while the helicopter is still falling or flying, so the loss itself
        // happens during this wait. A screen that exists but is not yet visible does not count.
        lose().Game.WaitUntil(() => Player.Popups.missionFailedGUI is { Node.IsActiveInWorld: true },
            $"the failed screen after {cause}", realSeconds: 90f);

        string shown = Player.Popups.missionFailedGUI!.lbl_deathType.Text;
        Assert.True(shown == reason, $"After {cause} the failed screen said \"{shown}\".");
    }

    /// <summary>
    /// The one soldier stands at 130, farther out than any place where the helicopter is put here
    /// (-22 to 100). An extra plan adds to that soldier rather than replacing him.
    /// </summary>
    private static Theatre Fly(Landscape land, Action<MissionPlan>? plan = null) =>
        Open(Mode.Soldier, land, each => (plan ?? (_ => { }))(each.Soldiers(1, at: 130f)));

    /// <summary>
    /// Health is set before the drop, so that it already counts at the impact. The falls on ground,
    /// roof and palms start with 60, while those on enemies and into the lake keep 100.
    /// </summary>
    private static Theatre Fall(Landscape land, float x, float height, float health = 100f, Action<MissionPlan>? plan = null)
    {
        Theatre theatre = Fly(land, plan);
        Manager.health = health;
        theatre.Drop(x, height);
        return theatre;
    }

    /// <summary>
    /// The enemy is dug in at 50, the same place the helicopter drops from, so the fall of 3.5 ends
    /// on it and not beside it.
    /// </summary>
    private static Theatre FallOn(Template<EnemyController> enemy) =>
        Fall(Plain(), x: 50f, height: 3.5f, plan: plan => plan.DugIn(enemy, (50f, 0f)));

    /// <summary>Flies right from a hover, full tilt, with little health left.</summary>
    private static Theatre FlyInto(Landscape land, float from)
    {
        Theatre theatre = Fly(land);
        theatre.Hover(from, 2.5f, seconds: 0.5f);
        theatre.Drop(from, 2.5f);
        Manager.health = 10f;
        // The key stays down after the return, so the helicopter keeps flying right during the
        // wait: from 55 it has only 5 to go to the tower at 60.
        theatre.Game.Keys.Set(DesktopKey.D, true);
        return theatre;
    }

    /// <summary>
    /// With health at 5, slight damage is enough to end the mission. At height 5 that comes from
    /// the palms around 50, or from the gun post at 110 when hovering at 100.
    /// </summary>
    private static Theatre Wear(Landscape land, float x, Action<MissionPlan>? plan = null)
    {
        Theatre theatre = Fly(land, plan);
        Manager.health = 5f;
        theatre.Hover(x, 5f);
        return theatre;
    }

    private static Theatre TipOver()
    {
        Theatre theatre = Fly(Plain());
        theatre.Hover(40f, 1f, seconds: 0.5f);
        // A quarter turn about the z axis lays the helicopter on its side just before it is let go
        // from a height of 1. Its health is left as the mission gave it, so the loss must come
        // from the way it lies.
        Heli.Node.Euler = new Vector3(0f, 0f, 90f);
        theatre.Drop(40f, 1f);
        return theatre;
    }
}
