using ConfigFlags = Raylib_cs.ConfigFlags;

namespace Vellrun.Tests;

/// <summary>
/// Plays the real program with xdotool. An understudy plays the same moves in this process: it tells where the buttons are,
/// and what the program's window should look like after each move.
/// </summary>
[Trait("Category", "Windowed")]
public sealed class MainRoadWindowTests : IDisposable
{
    private const float SettlingSeconds = 4f;

    private readonly string dataHome = Directory.CreateTempSubdirectory("vellrun-home").FullName;
    private readonly VirtualDisplay display = new();
    private readonly Renderer renderer;
    private readonly Playthrough understudy;
    private readonly GameProcess game;
    private Screenshot expected =
        new(VirtualDisplay.Width, VirtualDisplay.Height, new byte[4 * VirtualDisplay.Width * VirtualDisplay.Height]);

    public MainRoadWindowTests()
    {
        Assert.True(Display.IsPresent, "These tests need a display: run them through ./test.sh or xvfb-run.");
        Display.OpenWindow(64, 64, ConfigFlags.HiddenWindow);
        renderer = new Renderer();
        string settings = Path.Combine(Directory.CreateDirectory(Path.Combine(dataHome, "Vellrun2")).FullName, "settings.json");
        File.WriteAllText(settings, $$"""{ "{{StoredKeys.TutorialPlayed}}": 1 }""");
        game = new GameProcess(display.Name, dataHome);

        Launch launch = GameContent.CreateLaunch();
        launch.Device.Graphics = GraphicsKind.Software;
        understudy = new Playthrough(launch with { NativePlugins = PublisherStandIn.Offering(PublisherOffers.Desktop) });
        StoredSettings.SetInt(StoredKeys.TutorialPlayed, 1);
    }

    public void Dispose()
    {
        game.Dispose();
        renderer.Dispose();
        Raylib_cs.Raylib.CloseWindow();
        display.Dispose();
        Directory.Delete(dataHome, recursive: true);
    }

    [Fact]
    public void Instant_clicks_lead_from_the_menu_to_the_pad_and_a_held_key_lifts_off()
    {
        See("the main menu");
        Click("start", "the map");
        Click("mission 1", "the briefing");
        Click("start", "the hangar");
        Click("start", "the helicopter on its pad");

        display.Xdotool("keydown w");
        understudy.Keys.Set(DesktopKey.W, true);
        See("the helicopter high in the air");

        Assert.True(CGame.gameManager.helicopter.Node.Position.Y > 8f, "The understudy did not take off.");
        Assert.DoesNotContain("Fault:", game.Log);
    }

    private void Click(string button, string leadsTo)
    {
        understudy.Click(button);
        display.Click(Input.PointerPosition);
        See(leadsTo);
    }

    /// <summary>
    /// The two games differ in chance and timing, so the window need only be far more like the new picture than the last.
    /// </summary>
    private void See(string sight)
    {
        understudy.Wait(SettlingSeconds);
        (Screenshot before, expected) = (expected, Screenshot.Of(renderer));
        float change = expected.Unlikeness(before);
        Assert.True(change > 0.05f, $"Nothing much changes on the way to {sight}.");
        game.WaitUntil(() => display.Look().Unlikeness(expected) < change / 3f, sight);

        // A screen that looks right may still be sliding into place.
        Thread.Sleep(500);
    }
}
