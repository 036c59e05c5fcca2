/*
 * Checks where the camera stands and looks while the helicopter hovers, sits on the ground, ends a
 * mission or begins one. The hovering tests share a course: open a landscape, press the lift key,
 * hold the helicopter still for SettlingSeconds, then compare through AssertSeenFrom. Offsets are
 * camera minus helicopter, so a negative z lies behind and a negative x to the left. Comparing
 * before the spring settles would measure its lag instead of its goal.
 */
using static Vellrun.Tests.Theatre;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

public sealed class CameraRuleTests
{
    /// <summary>Long enough for the camera's spring to come within a few hundredths of its goal.</summary>
    private const float SettlingSeconds = 30f;

    private static Vector3 Camera => CGame.mainCamera.Position;

    /// <summary>
    /// The rows fit two lines in h, the height above ground counted up to 20: 5 + h behind in the
    /// open and 10 + 0.75h under cover, with the gaze 0.55h down. At 3 in the tunnel that gives
    /// 12.25 and 1.65; at 20 both lines meet at 25.
    /// </summary>
    public static TheoryData<string, float, float, float, float> Chases => new()
    {
        // Where the helicopter hovers with nobody near, how far behind it the camera comes to rest, and how far below its
        // own height it looks. Beyond 100 the ground lies 20 lower; a cave open to the sky stands at 20 and at 125, and a
        // roof that is no cave at 52.
        { "in the open, low", 40f, 2f, 7f, 1.1f },
        { "in the open, at 10", 40f, 10f, 15f, 5.5f },
        { "in the open, 25 above the ground", 110f, 5f, 25f, 11f },
        { "in a tunnel, low", 80f, 3f, 12.25f, 1.65f },
        { "in a cave, low", 20f, 4f, 13f, 2.2f },
        { "in a cave, 22 above the ground", 125f, 2f, 25f, 11f },
        { "under a roof, low", 52f, 3f, 12.25f, 1.65f },
    };

    [Theory]
    [MemberData(nameof(Chases))]
    public void The_camera_hangs_farther_back_the_higher_the_helicopter_and_farther_still_low_in_a_cave(
        string place, float x, float height, float behind, float lookingDown)
    {
        Theatre theatre = Open(Mode.Soldier, Plain().Tunnel(65f, 95f).Canyon(103f, 140f, floor: -20f),
            plan => plan.Soldiers(1, at: 50f));
        AddOpenCave(20f);
        AddOpenCave(125f);
        AddRoof(52f, 8f);
        // Held in place against the lift key, it is flying, not landed.
        theatre.Game.Keys.Set(DesktopKey.W, true);
        theatre.Hover(x, height, seconds: SettlingSeconds);

        AssertSeenFrom(new Vector3(0f, 1f, -behind), place);
        // Only direction counts, so the dot product of the two unit vectors is the cosine of the
        // angle between them, and 0.9999 allows about 0.8 degrees.
        Vector3 look = new Vector3(0f, -lookingDown, behind).Normalized;
        Assert.True(Vector3.Dot(CGame.mainCamera.Forward, look) > 0.9999f,
            $"{place}: the camera looks along {CGame.mainCamera.Forward}.");
    }

    /// <summary>
    /// A framed enemy draws the camera about half the way towards it: a decoy at 40 is 10 off,
    /// giving x -5, and one at 32 gives -9. Where x is 0 the fight is not framed and the chase
    /// distance holds: 11 behind at 6 above the ground, 8 at 3.
    /// </summary>
    public static TheoryData<string, float, DesktopKey[], Spot[], Vector3> Fights => new()
    {
        // The helicopter hovers at x 50 at this height above 0, after these turns, with decoys here; the camera comes to rest
        // there. A mesa of 9 stands at 36 to 44 on the left, a pit 10 deep lies there, a canyon 20 deep, a shaft 8 deep
        // under the helicopter, or a tunnel.
        { "one 10 to the left", 6f, [], [40f], new(-5f, 4f, -15f) },
        { "the farther of two on the left", 6f, [], [32f, 40f], new(-9f, 6.32f, -17.79f) },
        { "one too far to the left to frame whole", 6f, [], [24f], new(-12.68f, 9f, -21f) },
        { "one close by, down the shaft", 6f, [], [48f], new(-0.94f, 9f, -21f) },
        { "one on the right, not faced", 6f, [], [60f], new(0f, 1f, -11f) },
        { "one on the right, faced", 6f, [DesktopKey.RightShift], [40f, 60f], new(5f, 4f, -15f) },
        { "one on the left, faced again", 6f, [DesktopKey.RightShift, DesktopKey.LeftShift], [60f, 40f], new(-5f, 4f, -15f) },
        { "one on the mesa", 6f, [], [Spot.OnTop(40f)], new(0f, 1f, -11f) },
        { "one deep in the pit", 3f, [], [40f], new(0f, 1f, -8f) },
        { "one in the canyon below a helicopter 25 above its floor", 5f, [], [40f], new(0f, 1f, -25f) },
        { "one 10 to the left in the tunnel", 3f, [], [40f], new(-5f, 0f, -15f) },
    };

    [Theory]
    [MemberData(nameof(Fights))]
    public void Hovering_low_and_slow_the_camera_frames_the_farthest_enemy_ahead_and_below(
        string situation, float height, DesktopKey[] turns, Spot[] decoys, Vector3 offset)
    {
        // The row's name also chooses its terrain, so rewording a name can change the ground under
        // the test.
        Landscape land = situation switch
        {
            _ when situation.Contains("mesa") => Plain().Mesa(36f, 44f, 9f),
            _ when situation.Contains("pit") => Plain().Canyon(36f, 44f, floor: -10f),
            _ when situation.Contains("canyon") => Plain().Canyon(30f, 60f, floor: -20f),
            _ when situation.Contains("shaft") => Plain().Canyon(44f, 54f, floor: -8f),
            _ when situation.Contains("tunnel") => Plain().Tunnel(25f, 70f),
            _ => Plain(),
        };
        Theatre theatre = Open(Mode.SearchAndDestroy, land, plan => plan.Enemies(Hostiles.Decoy, decoys));
        theatre.Game.Keys.Set(DesktopKey.W, true);
        // The last turn decides: right and then left ends facing left, so the decoy at 40 is
        // framed and not the one at 60.
        foreach (DesktopKey turn in turns)
            theatre.Game.Tap(turn);
        theatre.Hover(50f, height, seconds: SettlingSeconds);

        AssertSeenFrom(offset, situation);
    }

    [Fact]
    public void On_the_ground_the_camera_stands_close_behind_and_looks_at_the_helicopter_even_with_an_enemy_beside()
    {
        Theatre theatre = Open(Mode.SearchAndDestroy, Plain(), plan => plan.Enemies(Hostiles.Decoy, 30f));
        // No lift key is pressed, so the helicopter comes down. The decoy is 10 to its left, which
        // in low flight would draw the camera to x -5.
        theatre.Drop(40f, 1.5f);
        theatre.Game.Wait(SettlingSeconds);

        Assert.True(Manager.landed, "The helicopter has not settled.");
        AssertSeenFrom(new Vector3(0f, 1f, -7.5f), "landed");
        AssertLooksAtTheHelicopter();
    }

    [Theory]
    [InlineData(GameManager.eState.failed)]
    [InlineData(GameManager.eState.success)]
    public void At_the_end_the_camera_glides_in_to_five_behind_the_helicopter(GameManager.eState end)
    {
        Theatre theatre = Open(Mode.Soldier, Plain(), plan => plan.Soldiers(1, at: 100f));
        theatre.Game.Keys.Set(DesktopKey.W, true);
        theatre.Hover(50f, 10f, seconds: SettlingSeconds);
        var goal = new Vector3(0f, 1f, -5f);
        // Hovering at 10 the camera hangs 15 behind, so about 10 are left to go. Two seconds later
        // 3 to 4.5 of them should remain, which tells a glide from a jump.
        float before = Vector3.Distance(Camera - Heli.Node.Position, goal);

        if (end == GameManager.eState.failed)
            Heli.KillHeli(GameManager.eDeathType.crash);
        else
            Manager.ChangeState(end);
        theatre.Game.Wait(2f);
        float after = Vector3.Distance(Camera - Heli.Node.Position, goal);
        Assert.True(after / before is > 0.3f and < 0.45f, $"Two seconds in, {after} of {before} were left to go.");
        theatre.Game.Wait(12f);

        AssertSeenFrom(goal, $"{end}");
        AssertLooksAtTheHelicopter();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_tutorial_opens_with_the_camera_already_in_place(bool isTutorial)
    {
        var game = new Playthrough();
        if (isTutorial)
            game.LoadTheTutorial();
        else
        {
            new Sortie(Airfield.Rescue).OpenHangar(game);
            game.ClickPlay();
        }
        game.WaitUntil(() => CGame.gameManager.OrNull()?.State == GameManager.eState.inprogress, "the flight to begin");
        // One frame only, since each further one would carry a mission's camera nearer its place
        // and shrink the gap asserted below.
        game.Frame();

        // A mission begins with the hangar's picture and glides from there.
        float away = Vector3.Distance(Camera - Heli.Node.Position, new Vector3(0f, 1f, -7.5f));
        Assert.True(isTutorial ? away < 0.01f : away > 2f, $"The camera began {away} from its place behind the helicopter.");
    }

    private static void AssertLooksAtTheHelicopter()
    {
        // Taken from where the camera really stands, so an error in its place is left to
        // AssertSeenFrom; 0.999 allows about 2.6 degrees.
        Vector3 towards = (Heli.Node.Position - Camera).Normalized;
        Assert.True(Vector3.Dot(CGame.mainCamera.Forward, towards) > 0.999f,
            $"The camera looks along {CGame.mainCamera.Forward}.");
    }

    private static void AssertSeenFrom(Vector3 offset, string situation)
    {
        Vector3 seen = Camera - Heli.Node.Position;
        Assert.True(Vector3.Distance(seen, offset) < 0.25f, $"{situation}: the camera looks from {seen}, not from {offset}.");
    }
}
