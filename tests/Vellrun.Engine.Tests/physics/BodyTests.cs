/*
 * These tests run whole physics scenes for some seconds and check speeds, heights and distances
 * against narrow ranges. Stage.Open builds the scene, handlers in Hooks push bodies in each
 * physics step, and Stage.Run or single frames advance time. AddDrivenBox supplies a box that
 * steers itself to 2 units a second along x. Bodies are assigned to outer variables inside the
 * arrange callback, which Open calls before it returns, so they can be used straight afterwards.
 */
namespace Vellrun.Engine.Tests;

public class BodyTests
{
    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.02f)]
    public void A_drive_that_asks_for_the_whole_difference_holds_its_speed_over_the_ground(float step)
    {
        var speeds = new List<float>();
        Body body = null!;
        Stage.Open(scene =>
        {
            scene.AddGround();
            body = AddDrivenBox(scene, new(0, 0.5f, 0));
            body.Node.Add(new Hooks { OnStep = () => speeds.Add(body.Velocity.X) });
        }, step);

        Stage.Run(10f);

        // The first reading is skipped because the box starts at rest and the drive's force has
        // not yet acted on it.
        Assert.All(speeds.Skip(1), speed => Assert.InRange(speed, 1.98f, 2.02f));
        Assert.InRange(body.Node.Position.Y, 0.45f, 0.55f);
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.02f)]
    public void A_swinging_crate_stretches_its_rope_by_less_than_a_tenth(float step)
    {
        const int Links = 5;
        Body carrier = null!, crate = null!;
        Stage.Open(scene =>
        {
            Body above = carrier = scene.AddBox("carrier", new(0, 20, 0), 2000f);
            // The force carries 2500, the weight of the whole chain: 2000 for the carrier, 5 links
            // of 20 and 400 for the crate. The second term brakes the carrier's own motion, so it
            // hovers while the crate swings.
            carrier.Node.Add(new Hooks { OnStep = () => carrier.AddForce(-Physics.Gravity * 2500f - carrier.Velocity * 2000f) });
            for (int i = 1; i <= Links; i++)
            {
                Node link = scene.Add("link", new(0, 20 - i * 0.8f, 0));
                // The anchor lies 0.8 above the link, which is where the previous body's centre
                // is, so the joints start without stretch.
                link.Add(new Joint { Connected = above, Anchor = new(0, 0.8f, 0) });
                above = link.Add(new Body { Mass = 20f });
            }
            crate = scene.AddBox("crate", new(0, 15.7f, 0), 400f);
            crate.Node.Add(new FixedJoint { Connected = above });
        }, step);
        crate.Velocity = new(6, 0, 0);

        float longest = 0f, widest = 0f;
        for (int frame = 0; frame < 600; frame++)
        {
            Runtime.Frame(1f / 60f);
            longest = MathF.Max(longest, crate.Node.DistanceTo(carrier.Node));
            widest = MathF.Max(widest, crate.Node.Position.X - carrier.Node.Position.X);
        }

        // The rope starts with the crate at 15.7 below a carrier at 20, hence 4.3, and may reach
        // 4.73. The width is checked too, because a crate that merely hung still would also keep
        // its length.
        Assert.InRange(longest, 4.2f, 4.3f * 1.1f);
        Assert.True(widest > 1.5f, "The crate did not swing.");
    }

    [Fact]
    public void A_time_scale_eased_to_zero_and_back_leaves_the_world_sound()
    {
        Body body = null!;
        Stage.Open(scene =>
        {
            scene.AddGround();
            body = AddDrivenBox(scene, new(0, 2, 0));
            body.IsInterpolated = true;
        });

        for (int frame = -200; frame <= 200; frame++)
        {
            // The scale goes from 1 at frame -200, by a factor of 0.9 a frame, to about 8e-10 at
            // frame -1, then exactly 0, and back up the same way.
            Time.Scale = frame == 0 ? 0f : MathF.Pow(0.9f, 200 - Math.Abs(frame));
            // The step shrinks with the scale, so the number of steps in a frame stays about the
            // same. The drive divides by this step, so its forces grow enormous as the scale nears
            // 0.
            Time.Step = 0.02f * Time.Scale;
            Runtime.Frame(1f / 60f);
        }
        Stage.Run(2f);

        Assert.InRange(body.Node.Position.Y, 0.45f, 0.55f);
        Assert.InRange(body.Velocity.X, 1.9f, 2.1f);
    }

    [Fact]
    public void An_interpolated_body_moves_evenly_at_any_frame_rate_and_obeys_its_locks()
    {
        Body body = null!;
        Stage.Open(scene => body = scene.AddBox("box", default));
        (body.IsInterpolated, body.Locks, body.Velocity) = (true, Locks.MoveY | Locks.TurnZ, new(10, 0, 0));
        body.AngularVelocity = new(0, 0, 3);
        Stage.Run(0.1f);

        // At 144 frames a second a step of 0.02 falls due only about every third frame. Without
        // interpolation the node would stand still in some frames and jump 0.2 in others, instead
        // of moving 0.069 in each.
        for (int frame = 0; frame < 50; frame++)
        {
            Vector3 before = body.Node.Position;
            Runtime.Frame(1f / 144f);
            Assert.InRange(Vector3.Distance(body.Node.Position - before, new(10f / 144f, 0, 0)), 0f, 1e-3f);
        }
        // The body was given a spin about z, which its lock must cancel; gravity is likewise held
        // off by the lock on y.
        Assert.Equal(Quaternion.Identity, body.Node.Rotation);
    }

    [Fact]
    public void A_body_lands_sleeps_and_wakes_and_its_hull_follows_a_turning_child()
    {
        var notes = new List<string>();
        Body body = null!;
        Node hull = null!;
        Stage.Open(scene =>
        {
            scene.AddGround();
            body = scene.Add("craft", new(0, 2, 0)).Add(new Body { Locks = Locks.Turn });
            body.Node.Add(new Witness(notes));
            hull = body.Node.AddChild("hull");
            hull.Add(new BoxCollider(new(1, 1, 6)));
        });
        notes.Clear();
        Stage.Run(4f);
        Assert.True(body.IsAsleep, "The body that landed was still awake after four seconds on the ground.");
        Assert.Equal(["craft touched ground"], notes);

        // The hull is 6 long in z and 1 wide in x, so only after this quarter turn does it reach x
        // = 2.5, where the ray comes down. The impulse then has to wake the sleeping body.
        hull.LocalEuler = new(0, 90, 0);
        body.AddImpulse(new(0, 5, 0));
        Stage.Run(0.3f);

        Assert.Equal("craft left ground", notes[^1]);
        Assert.True(Physics.Raycast(new(2.5f, 10000, 0), Vector3.Down, float.PositiveInfinity, Physics.AllLayers, out RayHit hit),
            "A ray down at x = 2.5 met nothing, though the hull had turned across it.");
        // The collider sits on the child, but the hit names the node that carries the body.
        Assert.Same(body.Node, hit.Node);
    }

    [Fact]
    public void The_same_seed_gives_the_same_world_twice()
    {
        Assert.Equal(Tumble(seed: 7), Tumble(seed: 7));
        Assert.NotEqual(Tumble(seed: 7), Tumble(seed: 8));

        static List<Vector3> Tumble(int seed)
        {
            var bodies = new List<Body>();
            Stage.Open(scene =>
            {
                scene.AddGround();
                // Columns are 0.6 apart and the boxes 1 wide, so each overhangs the next and they
                // topple as they land. Heights 1.2 apart keep them from overlapping at the start.
                bodies.AddRange(Enumerable.Range(0, 20).Select(i => scene.AddBox("box", new(i % 4 * 0.6f, 1 + i * 1.2f, 0))));
            }, seed: seed);
            // The seed takes effect through these random spins, drawn in a fixed order after Open
            // has set it.
            bodies.ForEach(body => body.AddAngularImpulse(new(Chance.Value, Chance.Value, Chance.Value)));
            Stage.Run(3f);
            return [.. bodies.Select(body => body.Node.Position)];
        }
    }

    [Fact]
    public void A_frame_of_a_thousand_objects_and_forty_moving_bodies_allocates_nothing()
    {
        Stage.Open(scene =>
        {
            scene.AddGround();
            scene.Add("zone").Add(new BoxCollider(new(100, 5, 5)) { IsTrigger = true });
            for (int i = 0; i < 40; i++)
                AddDrivenBox(scene, new(i * 2.3f - 50, 0.5f, 0));
            for (int i = 0; i < 960; i++)
            {
                Node node = scene.Add("prop");
                node.Add(new Hooks { OnFrame = () => node.Turn(Vector3.Up) });
            }
        });
        // Ten seconds of warming up let buffers and pools reach their size before anything is
        // measured.
        Stage.Run(10f);

        // A pool may still grow once, or the runtime recompile a method, but nothing may be allocated frame after frame.
        long[] bytesInEachSecond = [.. Enumerable.Range(0, 6).Select(_ => BytesAllocatedInASecond())];
        Assert.True(bytesInEachSecond.Count(bytes => bytes == 0) >= 3,
            $"The six seconds allocated {string.Join(", ", bytesInEachSecond)} bytes; at least three should allocate none.");

        static long BytesAllocatedInASecond()
        {
            // Counts only what the calling thread allocates.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Stage.Run(1f);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private static Body AddDrivenBox(Scene scene, Vector3 position)
    {
        Body body = scene.AddBox("vehicle", position, 500f);
        body.Friction = 0f;
        // Force times step over mass gives exactly the missing speed, so one step is enough: from
        // rest, 500 kg at a step of 0.02 takes 2 * 500 / 0.02 = 50000. Friction is 0 so that the
        // ground takes nothing away.
        body.Node.Add(new Hooks { OnStep = () => body.AddForce(Vector3.Right * (2f - body.Velocity.X) * body.Mass / Time.Step) });
        return body;
    }

    [Fact]
    public void A_body_locked_in_its_lane_rests_on_ground_that_is_a_hair_off_level()
    {
        Body box = null!;
        Stage.Open(scene =>
        {
            // One corner is 4e-18 higher than the others, so the ground's normal can have a tiny z
            // component, along which the box is locked. The box has to settle at half its height
            // all the same.
            Vector3[] corners = [new(-4f, 0f, -4f), new(0f, 4e-18f, 4f), new(4f, 0f, -4f)];
            scene.Add("ground").Add(new MeshCollider(new Mesh(corners, new Color[corners.Length])));
            box = scene.AddBox("box", Vector3.Up * 0.6f, mass: 4800f);
            box.Locks = Locks.MoveZ | Locks.TurnX | Locks.TurnY;
        });
        Stage.Run(1f);

        Assert.Equal(0.5f, box.Node.Position.Y, 0.05f);
    }
}
