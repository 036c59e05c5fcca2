/*
 * Draws lightning without being told of it: each frame it reads the global light intensity and
 * shows a bolt while that is above a threshold. The four bolt meshes are built once from fixed
 * seeds and shared, and each new stroke picks one of them and a new foot.
 */
namespace Vellrun.Content;

/// <summary>Shows a forked bolt far ahead of the camera whenever the scene's light flashes.</summary>
internal sealed class LightningBolt : Script
{
    private const float FlashBrightness = 1.5f;
    private const float Distance = 110f;
    private const float Height = 75f;

    /// <summary>Flashes less far apart than this are one stroke, and show the same bolt.</summary>
    private const float StrokeSeconds = 1f;

    private static readonly Material Light = new() { IsLit = false, IsFogged = false, IsTwoSided = true, Blend = Blend.Alpha };
    private static readonly Mesh[] Bolts = [.. Enumerable.Range(1,
        4).Select(seed => MeshBuilder.Make(model => Fork(model, new Random(seed), Vector3.Up * Height, 0.5f, 0f)))];

    private readonly Random random = new(1);
    private readonly MeshView view = new(Bolts[0]) { Material = Light, IsEnabled = false };
    /// <summary>
    /// Minus infinity makes the first flash count as a new stroke, so that a foot is chosen before
    /// the bolt is placed.
    /// </summary>
    private float lastFlash = float.NegativeInfinity;
    private Vector3 foot;

    protected override void Started() => Node.AddChild("bolt").Add(view);

    protected override void LateFrame()
    {
        view.IsEnabled = Shader.GetGlobal(Shader.LightIntensity, 1f) > FlashBrightness;
        if (!view.IsEnabled || Camera.Main is not { } camera)
            return;
        // lastFlash moves on in every lit frame, so the gap is measured from the end of the last
        // flash, not from its start.
        if (Time.Now - lastFlash > StrokeSeconds)
        {
            view.Mesh = Bolts[random.Next(Bolts.Length)];
            // Up to 55 to either side of the camera; the foot at -10 puts the top at 65.
            foot = new Vector3(camera.Node.Position.X + (random.NextSingle() - 0.5f) * Distance, -10f, Distance);
        }
        (lastFlash, view.Node.Position, view.Node.Rotation) = (Time.Now, foot, Quaternion.Identity);
    }

    /// <summary>
    /// A lean of 0 marks the trunk, which alone may fork, so the recursion goes one level deep.
    /// Changing the number or order of the random draws reshapes the bolts.
    /// </summary>
    private static void Fork(MeshBuilder model, Random random, Vector3 from, float width, float lean)
    {
        Color glow = Color.Hex(0xB9C8FF, 0.5f), clear = glow with { A = 0f };
        // The trunk narrows slowly and ends at the ground. A branch starts at 0.35 or less and
        // thins by a quarter each step, so it ends after six segments at most.
        for (; from.Y > 0f && width > 0.08f; width *= lean == 0f ? 0.97f : 0.75f)
        {
            Vector3 to = from + new Vector3((random.NextSingle() - 0.5f) * 7f + lean, -2f - random.NextSingle() * 4f, 0f);
            Vector3 side = Vector3.Right * width;
            foreach (Vector3 halo in new[] { side * 6f, side * -6f })
                model.Triangle(from, from + halo, to + halo, glow, clear, clear).Triangle(from, to + halo, to, glow, clear, glow);
            model.Quad(from - side, from + side, to + side, to - side, Color.White);
            if (lean == 0f && random.NextSingle() < 0.3f)
                Fork(model, random, to, width * 0.7f, random.Next(2) * 6f - 3f);
            from = to;
        }
    }
}
