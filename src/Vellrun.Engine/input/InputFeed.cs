/*
 * Queues what the host reports between frames and turns it into the state that Input reads.
 * BeginFrame applies the key changes, ages the touches, applies the touch changes and then
 * publishes the pointer and the wheel. Key changes are used up in one frame, while touch changes
 * can stay queued for later ones. Axis values skip the queue and are stored at once.
 */
namespace Vellrun.Engine;

/// <summary>
/// The host's side of <see cref="Input"/>. What is fed between two frames is seen in the next, however brief it was.
/// </summary>
public static class InputFeed
{
    private const int PointerId = 0;

    private static readonly List<(Key Key, bool IsDown)> keyChanges = [];
    private static readonly List<(int Id, Vector2 Position, bool IsDown)> touchChanges = [];
    private static Vector2 pointer;
    private static float wheel;

    static InputFeed() => ClassState.AtLaunch(() =>
    {
        keyChanges.Clear();
        touchChanges.Clear();
        Held.Clear();
        Touches.Clear();
        Axes.Clear();
        (pointer, wheel) = (-Vector2.One, 0f);
    });

    internal static HashSet<Key> Held { get; } = [];
    internal static HashSet<Key> Pressed { get; } = [];
    internal static HashSet<Key> Released { get; } = [];
    internal static List<Touch> Touches { get; } = [];
    internal static Dictionary<string, float> Axes { get; } = [];

    public static void SetKey(Key key, bool isDown) => keyChanges.Add((key, isDown));

    public static void SetAxis(string name, float value) => Axes[name] = value;

    /// <summary>Puts down, moves or lifts a finger that presses no widget. Its id is above 0.</summary>
    public static void SetTouch(int id, Vector2 position, bool isDown) => touchChanges.Add((id, position, isDown));

    public static void MovePointer(Vector2 position) => pointer = position;

    /// <summary>
    /// The position is taken at this moment, so a move to the place of the press has to be fed
    /// first.
    /// </summary>
    public static void SetPointer(bool isDown) => touchChanges.Add((PointerId, pointer, isDown));

    public static void TurnWheel(float notches) => wheel += notches;

    internal static void BeginFrame()
    {
        ApplyKeyChanges();
        // Ageing comes before the new changes, because afterwards it would turn a touch that has
        // just begun into a stationary one before its beginning was seen.
        AgeTouches();
        ApplyTouchChanges();
        int index = IndexOfTouch(PointerId);
        Input.PointerPhase = index < 0 ? null : Touches[index].Phase;
        Input.PointerPosition = index < 0 ? pointer : Touches[index].Position;
        (Input.Wheel, wheel) = (wheel, 0f);
    }

    private static void ApplyKeyChanges()
    {
        Pressed.Clear();
        Released.Clear();
        foreach ((Key key, bool isDown) in keyChanges)
        {
            // Add and Remove return false when nothing changes, so a repeated press is not
            // reported again. A press and release between two frames puts the key in both Pressed
            // and Released.
            if (isDown ? Held.Add(key) : Held.Remove(key))
                (isDown ? Pressed : Released).Add(key);
        }
        keyChanges.Clear();
    }

    private static void AgeTouches()
    {
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < Touches.Count; i++)
            Touches[i] = Moved(Touches[i], Touches[i].Id == PointerId ? pointer : Touches[i].Position);
    }

    /// <summary>A touch shows its beginning and its end for a frame each, so a change that would hide one waits its turn.</summary>
    private static void ApplyTouchChanges()
    {
        int applied = 0;
        foreach ((int id, Vector2 position, bool isDown) in touchChanges)
        {
            int index = IndexOfTouch(id);
            // Stopping here also holds back later changes of other fingers, which keeps the order.
            // Down, up and down again between two frames show as Began, Ended and Began in three
            // successive frames.
            if (index >= 0 && Touches[index].Phase is TouchPhase.Began or TouchPhase.Ended)
                break;
            if (index >= 0)
                Touches[index] = isDown
                    ? Moved(Touches[index], position) : Touches[index] with { Position = position, Phase = TouchPhase.Ended };
            else if (isDown)
                Touches.Add(new Touch(id, position, Vector2.Zero, TouchPhase.Began));
            // Lifting an unknown finger changes nothing but still leaves the queue.
            applied++;
        }
        touchChanges.RemoveRange(0, applied);
    }

    private static Touch Moved(Touch touch, Vector2 to) =>
        new(touch.Id, to, to - touch.Position, to == touch.Position ? TouchPhase.Stationary : TouchPhase.Moved);

    private static int IndexOfTouch(int id)
    {
        int index = Touches.Count - 1;
        while (index >= 0 && Touches[index].Id != id)
            index--;
        return index;
    }
}
