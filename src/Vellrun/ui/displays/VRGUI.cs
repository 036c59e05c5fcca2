namespace Vellrun;

/// <summary>Gaze input: finds the button in the middle of the view, and scrolls the view there with the axes.</summary>
public sealed class VRGUI : Script
{
    private const float ScrollUnits = -250f;

    /// <summary>The button or toggle that was looked at last.</summary>
    public Button? Selected { get; private set; }

    public void CheckInput()
    {
        var ped = new PointerEvent(new Vector2(Device.Current.ScreenWidth, Device.Current.ScreenHeight) / 2f, default, null);
        List<Node> hits =
        [
            .. ShownWidgets.LayOut().ToArray().Where(shown => shown.Place.Covers(ped.Position))
            .Select(shown => shown.Widget.Node).Reverse(),
        ];
        _ = hits.Exists(hit => Click(hit, ped, Input.WentUp(Key.Return)));
        var axes = new Vector2(Input.Axis("Horizontal"), Input.Axis("Vertical"));
        if (axes != default)
            _ = hits.Exists(hit => Scroll(hit, ped with { Delta = axes * ScrollUnits }));
    }

    /// <summary>Selects the button at or above a node, without pressing it.</summary>
    public bool Click(Node o, PointerEvent ped, bool click)
    {
        Button? button = o.GetInParents<Button>();
        Selected = button ?? Selected;
        return button is not null;
    }

    public bool Scroll(Node o, PointerEvent ped)
    {
        ScrollView? view = o.Get<ScrollView>();
        view?.MoveContent(ped.Delta);
        return view is not null;
    }
}
