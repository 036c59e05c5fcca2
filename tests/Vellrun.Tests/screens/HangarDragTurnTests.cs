/*
 * Checks that a very slow drag is not lost as no movement at all.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class HangarDragTurnTests
{
    [Fact]
    public void A_slow_drag_of_one_pixel_a_frame_still_turns_the_helicopter_on_show()
    {
        Playthrough game = InHangar(1);
        float heading = Manager.helicopter.Node.Euler.Y;
        // The drag covers as many pixels as a quarter of a second has frames, rounded down: at
        // 0.02 seconds a frame, 12.
        int frames = (int)(0.25f / game.FrameSeconds);
        game.Drag(new Vector2(500f, 360f), new Vector2(500f + frames, 360f));
        game.Wait(1f);
        Assert.True(Maths.Turn(heading, Manager.helicopter.Node.Euler.Y) < -1f,
            $"A slow drag right left the helicopter at {Manager.helicopter.Node.Euler.Y:0.#} degrees, from {heading:0.#}.");
    }
}
