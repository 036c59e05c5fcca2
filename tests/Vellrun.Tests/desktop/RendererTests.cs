/*
 * Draws scenes in a hidden window and judges them by the pixels of a Screenshot, or by the draw
 * calls and bytes a frame costs. The constructor opens the window before it makes the Renderer,
 * and Dispose undoes the two in reverse. Tests make their things with Block and hand them to
 * Stage, which starts a Playthrough that draws with this renderer.
 */
using ConfigFlags = Raylib_cs.ConfigFlags;

namespace Vellrun.Tests;

[Trait("Category", "Windowed")]
public sealed class RendererTests : IDisposable
{
    private static readonly Mesh Cube = MeshBuilder.Make(model => model.Box(Vector3.Zero, new Vector3(2f), Color.White));

    private readonly Renderer renderer;

    public RendererTests()
    {
        Assert.True(Display.IsPresent, "These tests need a display: run them through ./test.sh or xvfb-run.");
        Display.OpenWindow(320, 180, ConfigFlags.HiddenWindow);
        renderer = new Renderer();
    }

    public void Dispose()
    {
        renderer.Dispose();
        Raylib_cs.Raylib.CloseWindow();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Things_are_seen_where_the_camera_says_and_blend_in_the_order_of_their_queues(int quality)
    {
        Vector3 left = new(-6f, 6f, 0f), right = new(6f, 2f, 0f);
        // Green at 3000 is drawn before blue at 3100, so the right point must come out pure blue
        // whatever the half unit between them. Unlit materials keep the colours exact enough for a
        // plain comparison.
        Stage(
            Block(left, new Material { IsLit = false, Color = Color.Red }),
            Block(right + Vector3.Back * 0.5f,
                new Material { IsLit = false, Color = Color.Green, Blend = Blend.Alpha, RenderQueue = 3000 }),
            Block(right, new Material { IsLit = false, Color = Color.Blue, Blend = Blend.Alpha, RenderQueue = 3100 }));
        // Stage launches with a Device of its own, so the quality can be set only after it.
        Device.Current.QualityLevel = quality;

        Screenshot picture = Screenshot.Of(renderer);

        Assert.Equal(Vector3.UnitX, picture.At(left));
        Assert.Equal(Vector3.UnitZ, picture.At(right));
    }

    [Fact]
    public void What_flies_shades_the_ground_below_it_and_scenery_that_goes_takes_its_shadow_along()
    {
        Node flier = Block(new Vector3(-6f, 15f, 0f)), tower = Block(new Vector3(4f, 3f, 0f));
        flier.Add(new Body { IsKinematic = true });
        flier.LocalScale = new Vector3(1f, 0.3f, 1f);
        Playthrough game = Stage(flier, tower);
        Vector3 light = Light.Main!.Node.Forward, belowFlier = flier.Position.Flat;
        // Follows the light from the tower's centre, 3 above the ground, down to height 0. With a
        // light of (0.5, -1, 0) the point would be (4, 3, 0) - (-1.5, 3, 0) = (5.5, 0, 0).
        Vector3 behindTower = tower.Position - light * (3f / light.Y);

        Screenshot before = Screenshot.Of(renderer);
        tower.Destroy();
        game.Wait(0.1f);
        Screenshot after = Screenshot.Of(renderer);

        // Open ground away from both shadows is the yardstick: a shadow must be at least a fifth
        // darker.
        float sunlit = before.At(new Vector3(0f, 0f, -3f)).X;
        Assert.True(before.At(belowFlier).X < 0.8f * sunlit, "There is no shadow below what flies.");
        Assert.True(before.At(behindTower).X < 0.8f * sunlit, "The scenery throws no shadow.");
        Assert.Equal(sunlit, after.At(behindTower).X, 0.02f);
    }

    [Fact]
    public void A_crowd_of_moving_parts_shares_its_draw_calls_and_allocates_nothing()
    {
        Node[] crowd = [.. Enumerable.Range(0, 300).Select(i => Block(new Vector3(i % 20 - 10f, 1f, i / 20)))];
        Playthrough game = Stage([.. crowd, Effects.WreckFire(), Effects.Smoke()]);
        game.Wait(0.5f);

        long bytes = 0;
        for (int frame = 0; frame < 6; frame++)
        {
            Array.ForEach(crowd, part => part.Turn(Vector3.Up));
            // Read after the turning, so only Draw is measured. Each round overwrites the last, so
            // what the first five frames allocate while warming up does not count.
            bytes = GC.GetAllocatedBytesForCurrentThread();
            renderer.Draw();
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        }

        Assert.InRange(FrameCost.DrawCalls, 1, 8);
        Assert.Equal(0, bytes);
    }

    private static Node Block(Vector3 position, Material? material = null)
    {
        var block = new Node("Block") { LocalPosition = position };
        block.Add(new MeshView(Cube) { Material = material ?? Material.Painted });
        return block;
    }

    /// <summary>
    /// The device has the size of the window, because Screenshot.At takes the camera's screen
    /// points as pixel positions.
    /// </summary>
    private Playthrough Stage(params Node[] things) => new(new Launch
    {
        Scenes = _ => Studio.Create(new Vector3(0f, 8f, -18f), Vector3.Up * 2f, things),
        Device = new Device { ScreenWidth = 320, ScreenHeight = 180 },
    })
    { Draw = renderer.Draw };
}
