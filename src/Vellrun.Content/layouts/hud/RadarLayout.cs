using static Vellrun.Content.Brush;

namespace Vellrun.Content;

/// <summary>The strip of the radar: the ground seen from the camera's side, with the helicopter in its middle.</summary>
internal static class RadarLayout
{
    public const float Width = 440f, Height = 52f;

    /// <summary>The glass reaches this far beyond the strip, so that blips on its edges stay on it.</summary>
    private const float Rim = 10f;

    private static readonly Sprite Screen = Sprite.Painted("radar", 480, 72, canvas =>
    {
        const string glass = "M3 71L68 5Q71 1 77 1H403Q409 1 412 5L477 71z";
        canvas.Grade(glass, Color.Hex(0x1C3520, 0.86f), Color.Hex(0x2C5230, 0.88f));
        canvas.Stroke("M52 23H428M26 49H454M130 70L163 3M185 70L201 3M295 70L279 3M350 70L317 3M75 70L124 3M405 70L356 3",
            Inks.Green.Thinned(0.2f), 1f);
        canvas.Stroke("M39 36H441M240 3V70", Inks.Green.Thinned(0.45f), 1.2f);
        canvas.Stroke(glass, Inks.Khaki.Thinned(0.6f), 1.5f);
    });

    private static readonly Mark Arrow = new("arrow", "M3 12L19 2.5v19z");

    private static readonly Template<Picture> Dot = Blip(new("dot", Circle(12, 12, 8.5f)), 12f);
    private static readonly Template<Picture> Wanted = Blip(new("wanted", "M12 2l10 10-10 10L2 12z"), 15f);
    private static readonly Template<Picture> Protect = Blip(new("protect", "M12 2.5l8.5 3v6q0 7-8.5 10-8.5-3-8.5-10v-6z"), 15f);
    private static readonly Template<Picture> Checkpoint = Blip(new("checkpoint", "M3 4h6v5.5h6V4h6v16h-6v-5.5H9V20H3z"), 16f);

    public static Radar AddTo(Node parent, At at)
    {
        Node strip = parent.Group("radar", at);
        strip.Picture("screen", At.Inset(-2 * Rim, -Rim, -2 * Rim, -Rim), Screen);
        strip.Icon(Icons.Helicopter, At.Centre(24, 24, y: 23), Inks.Cream);
        return strip.Add(new Radar
        {
            p_dot = Dot,
            p_wanted = Wanted,
            p_protect = Protect,
            p_checkpoint = Checkpoint,
            goLeft = Arrow.AddTo(strip.Group("leftarrow", At.Centre(40, 40, -Width / 2f - 10f, 12f))),
            goRight = Arrow.AddTo(strip.Group("rightarrow", At.Centre(40, 40, Width / 2f + 10f, 12f)).Tilted(180f)),
        });
    }

    private static Template<Picture> Blip(Mark mark, float size) => new(mark.Name, root =>
    {
        root.Add(At.Sized(size, size).ToBox());
        mark.AddTo(root);
    });

    /// <summary>
    /// A shape that the radar colours. It has a light rim, without which a blue one would be lost on the dark glass.
    /// </summary>
    private sealed class Mark(string name, string shape)
    {
        private readonly Sprite face = Sprite.Painted(name, 24, 24, canvas => canvas.Fill(shape, Color.White));

        private readonly Sprite rim = Sprite.Painted($"{name} rim", 24, 24, canvas =>
        {
            canvas.Fill(shape, Color.White.Thinned(0.2f));
            canvas.Stroke(shape, Inks.Cream, 1.6f);
        });

        public string Name => name;

        public Picture AddTo(Node node) => node.Add(new Picture { Sprite = face, Gloss = rim, Color = Color.Blue });
    }
}
