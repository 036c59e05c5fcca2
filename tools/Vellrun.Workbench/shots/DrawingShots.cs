/*
 * Builds one scene and photographs it twice, once at the default quality and once at quality 2, so
 * that the two pictures differ by the renderer's setting alone. TestCard makes the blocks, a flier
 * with a line, and a half-transparent ball, and hands them to Studio with the camera's place and
 * target.
 */
namespace Vellrun.Workbench;

/// <summary>A test card for the renderer: light, shadows, haze, glass and a line, at each quality level.</summary>
internal sealed class DrawingShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Staged("drawing-mid", TestCard),
        Shot.Staged("drawing-high", TestCard) with { Quality = 2 },
    ];

    private static Scene TestCard()
    {
        var blocks = new Node("Blocks");
        blocks.Add(new MeshView(MeshBuilder.Make(model =>
        {
            // The spacing grows with the square of the row: 0, 2, 8, 18 and so on to 242, so a few
            // rows stand close and the last ones deep in the haze.
            for (int row = 0; row < 12; row++)
            {
                model.Box(new Vector3(-7f, 1f, row * row * 2f), new Vector3(2f), Color.Hex(0xB5673E));
                model.Rod(new Vector3(7f, 0f, row * row * 2f), new Vector3(7f, 4f, row * row * 2f),
                    1f, Color.Hex(0x6F8F4A), endRadius: 0f);
            }
        })));
        var flier = new Node("Flier") { LocalPosition = new Vector3(0f, 6f, 0f) };
        flier.Add(new Body { IsKinematic = true });
        flier.Add(new MeshView(MeshBuilder.Make(model => model.Ball(Vector3.Zero,
            new Vector3(2.5f, 0.8f, 0.8f), Color.Hex(0x66753C), 8, 6))));
        flier.Add(new LineView { Color = Color.Black, Points = { new(0f, 5.5f, 0f), new(0.4f, 4f, 0f), new(1.2f, 2.5f, 0f) } });
        var glass = new Node("Glass") { LocalPosition = new Vector3(-4f, 1f, -4f) };
        glass.Add(new MeshView(MeshBuilder.Make(model => model.Ball(Vector3.Zero, Vector3.One, Color.Hex(0x3A6E8C, 0.5f), 10, 6)))
        {
            Material = new Material { Blend = Blend.Alpha, Shader = Shaders.Glass },
        });
        return Studio.Create(new Vector3(0f, 5f, -15f), new Vector3(0f, 4f, 0f), blocks, flier, glass);
    }
}
