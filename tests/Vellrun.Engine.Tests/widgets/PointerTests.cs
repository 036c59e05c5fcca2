/*
 * Drives buttons, scroll views and toggles with simulated pointer input. Board.Open gives each
 * test a stage with a 1024 by 768 screen, and Board.Stroke presses, moves and releases while
 * running frames. AddButton places a 100 by 100 button at (100, 100) in its parent. Its buttons
 * share the clicks field, so the expected counts run on through a test.
 */
namespace Vellrun.Engine.Tests;

public class PointerTests
{
    private static readonly Vector2 Inside = new(150f, 150f), Outside = new(600f, 600f);

    private readonly Node canvas = Board.Open();
    private int clicks;

    [Fact]
    public void A_click_needs_the_press_and_the_release_on_a_usable_button()
    {
        Button button = AddButton(canvas);
        Board.Stroke(Inside, Outside);
        Board.Stroke(Outside, Inside);
        // The touch goes down and up before a frame runs, and this must not count as a click.
        InputFeed.SetTouch(1, Inside, isDown: true);
        InputFeed.SetTouch(1, Inside, isDown: false);
        Stage.Run(0.1f);
        button.IsInteractable = false;
        Board.Stroke(Inside);
        Assert.Equal(0, clicks);

        button.IsInteractable = true;
        // The pointer moves from the centre to (180, 180), still inside the button, so the small
        // drag remains a click.
        Board.Stroke(Inside, Inside + new Vector2(30f));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_higher_canvas_stops_the_pointer_until_it_is_disabled()
    {
        Node popup = Board.AddCanvas(sortOrder: 5);
        popup.AddChild("veil").Add(new Picture { BlocksPointer = true });
        AddButton(Board.AddCanvas(sortOrder: 2));
        Board.Stroke(Inside);
        Assert.Equal(0, clicks);

        // The veil goes with its canvas, and the same stroke now reaches the button on the lower
        // one.
        popup.Require<Canvas>().IsEnabled = false;
        Board.Stroke(Inside);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_button_is_hit_where_anchors_scale_turn_and_the_window_put_it()
    {
        (Device.Current.ScreenWidth, Device.Current.ScreenHeight) = (3072, 1536);
        Button button = AddButton(canvas);
        button.Box.AnchorAt(Vector2.One);
        (button.Box.Position, button.Box.Size) = (new(-100f, -300f), new(100f, 20f));
        (button.Node.LocalScale, button.Node.LocalEuler) = (new(2f), new(0f, 0f, 90f));

        // The canvas scales by 2 here, 1536 / 768. The corner at (3072, 1536) less (200, 600) puts
        // the pivot at (2872, 936). Turned by 90 degrees, the button reaches 100 * 2 * 2 = 400 up
        // and 20 * 2 * 2 = 80 to the left, which gives 2792. The first stroke below is right of
        // it, the second inside.
        Assert.True(Vector2.Distance(new(2792f, 936f), button.Box.OnScreen.Min) < 0.01f, $"It stands at {button.Box.OnScreen}.");
        Board.Stroke(new Vector2(2900f, 950f));
        Board.Stroke(new Vector2(2800f, 1330f));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_drag_from_a_button_scrolls_its_view_and_the_view_hides_what_leaves_it()
    {
        Node window = canvas.Place(100, 0, 400, 400);
        ScrollView view = window.Add(new ScrollView { Content = window.Place(0, 0, 1400, 400).Box, IsHorizontal = true });
        AddButton(view.Content.Node);
        // The pointer travels 150 to the left, and the content is 1000 wider than the window, so
        // the share is about 0.15. The long rest at the end lets the view settle before the
        // release.
        Board.Stroke([new(280f, 150f), new(200f, 150f), .. Enumerable.Repeat(new Vector2(130f, 150f), 30)]);
        Assert.InRange(view.Share, 0.15f, 0.195f);

        // The button now spans roughly 50 to 150 across, but the window begins at 100. So 80 hits
        // its hidden part and 110 its visible part.
        Board.Stroke(new Vector2(80f, 150f));
        Assert.Equal(0, clicks);
        Board.Stroke(new Vector2(110f, 150f));
        Assert.Equal(1, clicks);

        InputFeed.TurnWheel(-30f);
        Stage.Run(1f);
        Assert.Equal(1f, view.Share, 0.001f);
    }

    [Fact]
    public void A_toggle_reports_clicks_but_not_what_it_is_told_to_show()
    {
        var changes = new List<bool>();
        Node node = canvas.Place(100, 100, 100, 100), mark = node.AddChild("mark");
        Toggle toggle = node.Add(new Toggle { OnMark = mark, Changed = changes.Add });
        toggle.Show(true);
        Assert.True(mark.IsActive, "The toggle told to show itself on did not show its mark.");
        Board.Stroke(Inside);
        Assert.Equal([false], changes);
        Assert.False(mark.IsActive, "The toggle's mark still showed after the click turned it off.");
    }

    [Fact]
    public void A_resting_screen_allocates_nothing()
    {
        Node row = canvas.Place(0, 0, 1000, 300).Add(new WidgetStack()).Node;
        Label label = AddButton(row).Node.Add(new Label { Text = "Take <b>off</b>" });
        InputFeed.MovePointer(new Vector2(500f, 150f));
        long allocated = 0;
        for (int frame = 0; frame < 20; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Runtime.Frame(0f);
            label.LayOut(label.Box.Extent);
            // Overwritten in each round, so the last frame alone counts and the earlier ones may
            // fill caches.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // Shows that the pointer rested on a widget, so the measured frame included the work of
        // hovering.
        Assert.NotNull(Pointer.Hovered);
        Assert.Equal(0, allocated);
    }

    private Button AddButton(Node parent) => parent.Place(100, 100, 100, 100).Add(new Button { Clicked = () => clicks++ });
}
