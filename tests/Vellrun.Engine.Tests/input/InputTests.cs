/*
 * Key and pointer events are fed in before a frame runs, and three frames then show when each is
 * reported. The key's press and release both count in the first frame, whereas the pointer's
 * release is held back until the second.
 */
namespace Vellrun.Engine.Tests;

public class InputTests
{
    [Fact]
    public void A_press_and_release_between_two_frames_still_count()
    {
        Stage.Open(_ => { });
        InputFeed.SetKey(Key.Z, true);
        InputFeed.SetKey(Key.Z, false);
        InputFeed.MovePointer(new(10, 20));
        InputFeed.SetPointer(true);
        InputFeed.SetPointer(false);
        // This move comes after the release, so the position read stays where the pointer was
        // pressed.
        InputFeed.MovePointer(new(500, 500));

        Runtime.Frame(0.01f);
        Figures.Expect(("Z went down", true, Input.WentDown(Key.Z)), ("Z is held", true, Input.IsHeld(Key.Z)),
            ("Z went up", true, Input.WentUp(Key.Z)), ("the pointer went down", true, Input.PointerWentDown));
        Assert.Equal(new(10, 20), Input.PointerPosition);

        Runtime.Frame(0.01f);
        Figures.Expect(("the pointer went up", true, Input.PointerWentUp), ("Z is held", false, Input.IsHeld(Key.Z)));
        Assert.Equal(new(10, 20), Input.PointerPosition);

        Runtime.Frame(0.01f);
        Assert.True(Input.Touches.IsEmpty, $"{Input.Touches.Length} touches were still down two frames after the release.");
    }
}
