/*
 * Watch runs whenever the game draws, through the callback set in the constructor, and fails the
 * run on negative coins or fuel or on time that stands still. Every tenth frame it also calls
 * LookAround, which collects the screens met and checks positions. Failures quote Sight, so the
 * message tells where the game was.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

// What must hold in every frame. A fault in a handler needs no check: the launch lets it through.
internal sealed partial class Monkey
{
    private const float LongestStandstillSeconds = 3f;
    private const int FramesBetweenLooks = 10;

    /// <summary>
    /// The real time of the last frame in which time ran normally or was held for a reason.
    /// </summary>
    private float lastHealthyTime;

    public HashSet<string> ScreensMet { get; } = [];

    private static IEnumerable<string> Screens => new Component[] { CGame.menuLayer, Popups }
        .SelectMany(layer => layer.Node.Children).Where(screen => screen.IsActiveInWorld)
        .SelectMany(screen => screen.Components.OfType<GUILayer>()).Select(screen => screen.GetType().Name)
        .Concat(Input.Cover is null ? [] : ["advert"]);

    /// <summary>The tutorial bends time as it likes; elsewhere only a screen that the player can see may hold a flight.</summary>
    private static bool TimeIsHeldForAReason =>
        !IsFlying || CGame.Instance.IsTutorial || Popups.HasPauseGUI() || Popups.checkpointGUI is not null || Input.Cover is not null;

    private string Sight =>
        $"{Scenes.Name} ({string.Join(", ", Screens)}; buttons: {string.Join(", ", game.Buttons.Select(button => button.Node.Name))})";

    private void Watch()
    {
        if (User.coins < 0 || User.Lifes < 0)
            Assert.Fail($"The player has {User.coins} coins and {User.Lifes} fuel in {Sight}.");
        // A healthy frame restarts the count. If the last one was at 10 seconds, the first
        // unhealthy frame past 13 fails.
        if (TimeIsHeldForAReason || (Time.Scale == 1f && Time.Step > Time.ShortestStep))
            lastHealthyTime = Time.RealNow;
        else if (Time.RealNow - lastHealthyTime > LongestStandstillSeconds)
            Assert.Fail($"Time is stuck at scale {Time.Scale} and step {Time.Step} in {Sight}.");
        if (Time.FrameCount % FramesBetweenLooks == 0)
            LookAround();
    }

    private void LookAround()
    {
        ScreensMet.UnionWith(Screens);
        // OfType drops the camera when there is none.
        foreach (Node node in Scenes.FindAll<Body>().Select(body => body.Node).Append(CGame.mainCamera).OfType<Node>())
        {
            // One NaN or infinite component makes the whole sum non-finite, so a single test
            // covers position and rotation.
            if (!float.IsFinite(node.Position.LengthSquared() + node.Rotation.LengthSquared()))
                Assert.Fail($"{node.Path} is nowhere: {node.Position}, {node.Rotation}.");
        }
    }
}
