/*
 * These tests fix when the engine calls scripts and resumes routines, what outlives a change of
 * scene or a fault, and how poses combine. Where order matters, Witness, Hooks or a routine writes
 * into notes, and the whole list is compared. xUnit makes a new instance for each test, so notes
 * starts empty; clearing it later drops what the setup wrote.
 */
namespace Vellrun.Engine.Tests;

public class LifecycleTests
{
    private readonly List<string> notes = [];

    [Fact]
    public void All_creation_handlers_run_before_any_start_and_inactive_nodes_wait()
    {
        var hidden = new Node("hidden") { IsActive = false };
        Stage.Open(scene =>
        {
            scene.Add("a").Add(new Witness(notes));
            scene.Add(hidden).Add(new Witness(notes));
            scene.Add("b").Add(new Witness(notes));
        });
        Assert.Equal(["a created", "a enabled", "b created", "b enabled", "a started", "b started"], notes);
        Assert.Null(Scenes.Find("hidden"));

        notes.Clear();
        hidden.IsActive = true;
        Runtime.Frame(0f);
        Assert.Equal(["hidden created", "hidden enabled", "hidden started"], notes);
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order_and_destroys_last()
    {
        var script = new Witness(notes, notesFrames: true);
        Stage.Open(scene => scene.Add("a").Add(script));
        notes.Clear();
        // Run carries the routine to its first yield before it returns, so "at once" is noted
        // ahead of the frame.
        script.Run(Steps());
        script.CallAfter(0f, () => notes.Add("call"));
        script.Node.Destroy();
        Assert.True(script.Exists(), "The script was gone at once, before the frame in which its node is destroyed.");

        // The frame is as long as Stage's default step, 0.02 seconds, so one physics step falls in
        // it. The destruction asked for above waits until the drawing and the end-of-frame
        // routines are done.
        Runtime.Frame(0.02f, () => notes.Add("draw"));

        Assert.Equal(["at once", "a step", "a frame", "resumed", "call", "a late", "draw", "end", "a disabled", "a destroyed"],
            notes);
        Assert.False(script.Exists(), "The script was still there after the frame that destroyed its node.");

        Routine Steps()
        {
            notes.Add("at once");
            yield return Wait.NextFrame;
            notes.Add("resumed");
            yield return Wait.EndOfFrame;
            notes.Add("end");
        }
    }

    [Fact]
    public void Routines_wait_on_their_own_clock_and_die_with_their_node()
    {
        var script = new Hooks();
        Stage.Open(scene => scene.Add("a").Add(script));
        script.Run(After(Wait.Seconds(1f), "game"));
        script.Run(After(Wait.RealSeconds(1f), "real"));
        script.Run(After(Wait.RealSeconds(1f), "stopped"), "named");
        script.Run(After(Wait.Seconds(5f), "deactivated"));
        script.StopRoutines("named");

        Time.Scale = 0f;
        // Two seconds of frames pass on the real clock and none on the game's, so only the wait in
        // real seconds ends.
        Stage.Run(2f);
        Assert.Equal(["real"], notes);

        Time.Scale = 1f;
        Stage.Run(2f);
        // The routine called "deactivated" has waited 2 of its 5 game seconds here. The 5 seconds
        // played after reactivation would be enough to finish it, so its missing note shows that
        // deactivation ended it for good.
        script.Node.IsActive = false;
        script.Node.IsActive = true;
        Stage.Run(5f);
        Assert.Equal(["real", "game"], notes);

        Routine After(Wait wait, string note)
        {
            yield return wait;
            notes.Add(note);
        }
    }

    [Fact]
    public void Only_kept_nodes_survive_a_scene_change()
    {
        Stage.Open(_ => { });
        var template = new Template("thing", _ => { });
        (Node kept, Node lost) = (template.Spawn(), template.Spawn());
        kept.KeepAcrossScenes();

        // Stage supplies an empty scene for index 1. Both spawned nodes bear the same name, so the
        // test compares the object found, not just its name.
        Scenes.Load(1);
        Runtime.Frame(0f);

        Assert.Same(kept, Scenes.Find("/thing(Clone)"));
        Assert.False(lost.Exists(), "A node that was not kept survived the change of scene.");
    }

    [Fact]
    public void A_faulty_handler_is_logged_and_the_frame_goes_on()
    {
        var scene = new Scene("Faulty");
        scene.Add("a").Add(new Hooks { OnFrame = () => throw new InvalidOperationException("broken") });
        scene.Add("b").Add(new Hooks { OnFrame = () => notes.Add("went on") });
        // Started directly because Stage.Open sets neither Log nor SurvivesFaults. The log shares
        // the list with b's handler, so the order shows that the fault was logged before b ran.
        Runtime.Start(new Launch { Scenes = _ => scene, Log = notes.Add, SurvivesFaults = true });

        Runtime.Frame(0f);

        Assert.Contains("broken", notes[0]);
        Assert.Equal("went on", notes[1]);
    }

    [Fact]
    public void Poses_follow_the_left_handed_conventions_through_reparenting()
    {
        var parent = new Node("parent") { Position = new(1, 2, 3), Euler = new(20, 130, 310), LocalScale = new(2) };
        var child = new Node("child") { Position = new(5, 0, 0), Euler = new(30, 0, 40) };
        Assert.True(child.Forward.Y < 0f, "Positive pitch lowers the nose.");
        Assert.True(child.Up.X < 0f, "Positive roll leans the top towards -x.");

        child.SetParent(parent);

        Assert.InRange(Vector3.Distance(child.Position, new(5, 0, 0)), 0f, 1e-4f);
        // Compares what the rotations do to a vector, since a quaternion and its negative are the
        // same rotation with different components.
        Assert.InRange(Vector3.Distance(child.Rotation.Rotate(Vector3.One), Quaternion.FromEuler(30, 0, 40).Rotate(Vector3.One)),
            0f, 1e-4f);
        Assert.InRange(Vector3.Distance(parent.Euler, new(20, 130, 310)), 0f, 1e-3f);
    }
}
