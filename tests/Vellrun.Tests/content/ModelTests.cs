/*
 * Checks the geometry and joints of generated models, without drawing them. The solids are built
 * one by one through MeshBuilder and tested triangle by triangle; the helicopters are compared
 * with their table rows, and the animation tracks with the node trees they move.
 */
using Vellrun.Content;

namespace Vellrun.Tests;

public sealed class ModelTests
{
    [Fact]
    public void Solids_face_outwards_even_when_mirrored()
    {
        Color any = Color.White;
        (float, float)[] wedge = [(0f, 0f), (1f, 0f), (0f, 1f)];
        Dictionary<string, Action<MeshBuilder>> solids = new()
        {
            ["box"] = mesh => mesh.Box(Vector3.One, Vector3.One, any, new(0.5f, 0.8f)),
            ["rod"] = mesh => mesh.Rod(Vector3.One, Vector3.Down, 0.3f, any),
            ["ball"] = mesh => mesh.Ball(Vector3.One, new(1f, 2f, 3f), any),
            ["column"] = mesh => mesh.Column(Vector3.One, 6, (0f, 1f, any), (1f, 0.5f, any)),
            ["slab"] = mesh => mesh.Slab(0.5f, any, wedge),
            ["slab drawn backwards"] = mesh => mesh.Slab(0.5f, any, [.. Enumerable.Reverse(wedge)]),
            ["wing"] = mesh => mesh.Aerofoil(Vector3.Zero, 1f, Vector3.Right, 0.5f, any),
        };
        foreach ((string name, Action<MeshBuilder> solid) in solids)
        {
            // A negative scale along one axis reverses the order of a triangle's corners, which
            // would turn its normal inwards unless the builder makes up for it.
            foreach (float mirror in (float[])[1f, -1f])
            {
                var builder = new MeshBuilder();
                using (builder.At(Vector3.Zero, scale: new Vector3(mirror, 1f, 1f)))
                    solid(builder);
                Mesh mesh = builder.Build();
                Vector3 middle = MeshBuilder.MiddleOf(mesh.Corners.ToArray());
                // Each triangle has three corners of its own, so triangle i starts at i * 3. Its
                // normal must point away from the middle, which works for solids whose middle lies
                // behind all their faces; a strongly hollow shape would need another test.
                Assert.True(
                    Enumerable.Range(0, mesh.TriangleCount)
                        .All(i => Vector3.Dot(mesh.Normal(i), mesh.Corners[i * 3] - middle) > 0f),
                    $"The {name} shows its inside at mirror {mirror}.");
            }
        }
    }

    [Fact]
    public void Every_helicopter_has_the_seats_and_mounts_that_the_hangar_promises_and_stands_on_the_ground()
    {
        Assert.All(HelicopterTable.Rows, row =>
        {
            HelicopterModel model = HelicopterModels.Flyable[row.Type.ToString()]();
            bool hasDoorGuns = row.Purpose is HelicopterInfo.ePurpose.Cargo or HelicopterInfo.ePurpose.Attack2;
            Assert.Equal(row.Slots, model.Seats.Length);
            // Door guns need a mount on either side, with signs -1 and 1; other helicopters have a
            // single mount on the centre line, with sign 0.
            Assert.Equal(hasDoorGuns ? [-1, 1] : [0], model.MainMounts.Select(mount => MathF.Sign(mount.X)));
            Assert.Equal(row.Purpose != HelicopterInfo.ePurpose.Cargo, model.WingInnerMounts.Length > 0);
            // The hull that meets the ground must end where the drawn body and gear end, within
            // 0.03, or the helicopter would float or sink.
            Assert.Equal(model.Hull.Min.Y, model.Body.Bounds.Including(model.RetractingGear.Bounds).Min.Y, 0.03f);
        });
    }

    [Fact]
    public void Every_clip_finds_the_joints_that_it_moves()
    {
        var soldier = new Node("soldier");
        SoldierModel.Friend.AddTo(soldier);
        // Tracks name their joints by path, so a renamed joint shows up here as null.
        Assert.All(SoldierClips.All.SelectMany(clip => clip.Tracks), track => Assert.NotNull(soldier.Find(track.Path)));

        Node flag = WindFlagModel.AddTo(new Node("pad")).Flag;
        Assert.All(WindFlagModel.Wave.Tracks, track => Assert.NotNull(flag.Find(track.Path)));
    }
}
