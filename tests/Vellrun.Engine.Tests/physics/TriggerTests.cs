/*
 * These tests cover which colliders meet and which scripts hear of it: swept triggers, triggers on
 * a body's children, and layers. Names or handler notes are collected in notes, and Stage.Run
 * gives the engine the frames in which to find the contacts. After wraps one change to the scene
 * and returns just the notes that followed from it.
 */
namespace Vellrun.Engine.Tests;

public class TriggerTests
{
    private readonly List<string> notes = [];

    [Theory]
    [InlineData(0f, "near")]
    [InlineData(3.15f, "ground")]
    public void A_fast_shot_stops_at_the_first_thing_in_its_way(float pitch, string expected)
    {
        // Yaw 90 points the shot along +x. At pitch 3.15 its path falls from height 1 to the
        // ground after 1 / tan 3.15° = 18.2, short of both boxes.
        var shot = new Node("shot") { Position = new(0, 1, 0), Euler = new(pitch, 90, 0) };
        Stage.Open(scene =>
        {
            scene.AddGround();
            // At 150 a second and 30 frames the shot moves 5 a frame, from x = 20 to 25, past both
            // boxes at once. The far one is added first, so the order of adding cannot give the
            // right answer by luck.
            scene.Add("far", new(23.2f, 1, 0)).Add(new BoxCollider(Vector3.One));
            scene.Add("near", new(22, 1, 0)).Add(new BoxCollider(Vector3.One));
            scene.Add(shot).Add(new SphereCollider(0.05f) { IsTrigger = true, IsSwept = true });
            shot.Add(new Hooks
            {
                OnFrame = () => shot.Move(Vector3.Forward * 150f * Time.Delta),
                OnEnter = other =>
                {
                    notes.Add(other.Node.Name);
                    // Going inactive at the first hit keeps the shot at the place that is checked
                    // and stops further notes.
                    shot.IsActive = false;
                },
            });
        });

        Stage.Run(1f, framesPerSecond: 30);

        Assert.Equal([expected], notes);
        Assert.InRange(shot.Position.X, expected == "near" ? 21.4f : 18f, expected == "near" ? 21.5f : 18.3f);
    }

    [Fact]
    public void A_solid_collider_reports_to_its_body_but_a_child_trigger_does_not()
    {
        var visitor = new Node("visitor") { Position = new(30, 0, 0) };
        Stage.Open(scene =>
        {
            Node craft = scene.Add("craft");
            craft.Add(new Body { UsesGravity = false });
            craft.AddChild("hull").Add(new BoxCollider(Vector3.One));
            craft.AddChild("sphere").Add(new SphereCollider(10f) { IsTrigger = true });
            craft.Tree().ForEach(node => node.Add(new Witness(notes)));
            scene.Add(visitor).Add(new SphereCollider(0.2f) { IsTrigger = true });
        });

        Assert.Empty(After(() => { }));
        // At x = 5 the visitor is inside the sphere of radius 10 but outside the hull, which ends
        // at 0.5. The sphere's note comes without one from craft, though craft holds the body.
        Assert.Equal(["sphere entered visitor"], After(() => visitor.Position = new(5, 0, 0)));
        Assert.Equal(["hull entered visitor", "craft entered visitor"], After(() => visitor.Position = default));
        Assert.Equal(["hull exited visitor", "craft exited visitor"], After(() => visitor.Position = new(5, 0, 0)));
        // Deactivation reports no exit, yet the visitor counts as gone: activating it in the same
        // place reports a new entry.
        Assert.Empty(After(() => visitor.IsActive = false));
        Assert.Equal(["sphere entered visitor"], After(() => visitor.IsActive = true));
    }

    [Fact]
    public void Layers_that_do_not_meet_pass_through_each_other()
    {
        var scene = new Scene("Layers");
        scene.AddGround().Layer = 9;
        (Body resting, Body falling) = (scene.AddBox("resting", new(0, 1, 0)), scene.AddBox("falling", new(5, 1, 0)));
        resting.Node.Layer = 1;
        Runtime.Start(new Launch { Scenes = _ => scene, Layers = new LayerTable().Meet(9, 1) });

        Stage.Run(1f);

        Assert.True(resting.Node.Position.Y > 0f && falling.Node.Position.Y < 0f,
            $"The box whose layer meets the ground is at height {resting.Node.Position.Y:0.00} and the other at "
            + $"{falling.Node.Position.Y:0.00}: the first should rest on the ground and the second fall through it.");
        // The mask 1 << 9 picks out layer 9 alone. The ray passes through the resting box, whose
        // top is at 1, and goes the full 5 to the ground instead of 4.
        Assert.True(Physics.Raycast(new(0, 5, 0), Vector3.Down, 10f, 1 << 9, out RayHit hit),
            "A ray down onto the ground's layer met nothing.");
        Figures.Expect(("what the ray met", "ground", hit.Node.Name), ("how far it went", 5f, MathF.Round(hit.Distance, 3)));
    }

    private List<string> After(Action change)
    {
        notes.Clear();
        change();
        Stage.Run(0.1f);
        // This is the shared list itself, which the next call clears, so a result must be checked
        // before After is called again.
        return notes;
    }
}
