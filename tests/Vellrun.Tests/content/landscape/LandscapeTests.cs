/*
 * Checks a landscape's answers about height, ceiling and water against its solid ground, its own
 * neighbouring points and its water volumes. The tests share one strip of land from
 * OneOfEverything, which has each kind of feature in a row, and sample it at the positions that
 * Lane gives. Only the first test puts the land into a running scene, because it casts rays. The
 * last test is about the scenery models alone.
 */
using System.Reflection;
using Vellrun.Content;
using Vellrun.Workbench;

namespace Vellrun.Tests;

public class LandscapeTests
{
    private const float Length = 620f;

    [Fact]
    public void What_is_answered_is_what_a_helicopter_meets()
    {
        Landscape land = OneOfEverything();
        // The playthrough is wanted for its effect only: it opens the scene with the land in it,
        // so that the rays have something to hit.
        _ = new Playthrough(GameContent.CreateLaunch() with { Scenes = _ => SceneOf(land) });

        foreach (float x in Lane())
        {
            // These rays come from high above, so they meet the topmost surface, which over a cave
            // or tunnel is the roof. That is why they are compared with TopAt and not with
            // HeightAt.
            foreach (float z in new[] { -3f, 0f, 4f })
                AssertHit(new Vector3(x, 100f, z), Vector3.Down, land.TopAt(x, z).Y, 0.25f);
            // Under a roof, the floor and the ceiling are measured from 1 above the floor. Where
            // less than 2 is left between them, that starting point would be too close to the
            // roof, so the place is skipped.
            if (land.CeilingAt(x) is not { } ceiling || land.HeightAt(x) > ceiling - 2f)
                continue;
            AssertHit(land.At(x) + Vector3.Up, Vector3.Down, land.HeightAt(x), 0.25f);
            AssertHit(land.At(x) + Vector3.Up, Vector3.Up, ceiling, 0.6f);
        }

        static void AssertHit(Vector3 from, Vector3 direction, float height, float slack)
        {
            Assert.True(Physics.Raycast(from, direction, 200f, Layers.GroundMask, out RayHit hit),
                $"Nothing solid {direction} of {from}.");
            Assert.True(MathF.Abs(hit.Point.Y - height) < slack,
                $"From {from} the ground is met at {hit.Point.Y}, not at {height}.");
            Assert.Equal(Tags.Ground, hit.Node.Tag);
        }
    }

    [Fact]
    public void The_lane_is_level_across_and_nothing_before_it_hides_the_helicopter()
    {
        Landscape land = OneOfEverything();

        foreach (float x in Lane())
        {
            for (float z = Landscape.LaneFront; z <= Landscape.LaneBack; z += 2f)
                Assert.True(MathF.Abs(land.HeightAt(x, z) - land.HeightAt(x)) < 0.001f, $"The lane tilts at {x}, {z}.");
            // Nearer to the camera than the lane, the ground may fall away but not rise above the
            // lane's own height at the same x.
            for (float z = -25f; z < Landscape.LaneFront; z += 2f)
                Assert.True(land.HeightAt(x, z) <= land.HeightAt(x) + 0.001f, $"The camera would be in the ground at {x}, {z}.");
        }
    }

    [Fact]
    public void Water_hurts_where_it_is_seen_and_nowhere_else()
    {
        Landscape land = OneOfEverything();
        IReadOnlyList<Bounds> waters = land.Waters;

        foreach (float x in Lane())
        {
            // Half a unit above the ground, where a landed helicopter would touch the water. The
            // volumes that hurt and IsUnderWater must agree on this point, whether it is wet or
            // dry.
            Vector3 skids = land.At(x) + Vector3.Up * 0.5f;
            bool hurts = waters.Any(water => water.Contains(skids));
            Assert.True(hurts == land.IsUnderWater(skids), $"At {x} the water {(hurts ? "hurts unseen" : "is harmless")}.");
        }
    }

    [Fact]
    public void Every_model_of_the_catalogue_can_be_drawn()
    {
        foreach (PropertyInfo entry in typeof(Scenery).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            Mesh body = ((SceneryModel)entry.GetValue(null)!).Body;
            // A size that is infinite or not a number in any direction makes the length so too, so
            // one check covers all three.
            Assert.True(body.TriangleCount > 0 && float.IsFinite(body.Bounds.Size.Length()), $"{entry.Name} would not show.");
        }
    }

    private static Landscape OneOfEverything() => new Landscape(Region.Coast, Weather.Day, -40f, Length)
        .Ground((12f, 0f), (40f, 2f), (70f, 0f)).Hill(30f, 24f, 3f).Mesa(60f, 75f, 8f).Canyon(95f, 115f, -11f).Lake(135f, 165f)
        .Cave(8f, (185f, -13f), (220f, -16f), (240f, -13f)).Shaft(180f, 198f).Tunnel(275f, 310f).Gorge(335f, 350f, -8f)
        .Ice(370f, 395f)
        .Flat(410f, 450f).Sea(470f, 600f).SeaStack(495f, 7f, 6f).Island(525f, 540f)
        .BaseCamp().Village(20f, 50f).Place(Scenery.MiddleBlock, 430.2f, 1f).Place(Scenery.Keep, 445f, 12f)
        .Place(Scenery.SeaRig, 572.2f, 0f);

    /// <summary>
    /// Gives 620 positions, from 0.37 to 619.37. The fraction keeps them off the whole numbers at
    /// which the lakes, canyons and tunnels begin and end, where a height could be read from either
    /// side.
    /// </summary>
    private static IEnumerable<float> Lane() => Enumerable.Range(0, (int)Length).Select(x => x + 0.37f);

    private static Scene SceneOf(Landscape land)
    {
        var scene = new Scene("Land");
        land.AddTo(scene);
        return scene;
    }
}
