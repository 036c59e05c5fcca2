namespace Vellrun.Engine;

/// <summary>
/// Keeps the places at which some of its node's children were laid out, and gives them to the active ones in order, so that
/// hiding one leaves no hole. Unlike a <see cref="WidgetStack"/>, it leaves the node's other children where they are.
/// </summary>
public sealed class WidgetPlaces : Widget
{
    private readonly Vector2[] places = [];

    /// <summary>Children that share their anchors and pivot, each already at its place.</summary>
    public IReadOnlyList<Node> Members
    {
        get;
        init => (field, places) = (value, [.. value.Select(member => member.Box.Position)]);
    } = [];

    internal override void Arrange()
    {
        int place = 0;
        for (int i = 0; i < Members.Count; i++)
        {
            if (Members[i].IsActive)
                Members[i].Box.Position = places[place++];
        }
    }
}
