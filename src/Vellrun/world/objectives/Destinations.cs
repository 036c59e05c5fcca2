namespace Vellrun;

/// <summary>The list of places at which a soldier or a crate may be set down. An empty list allows them all.</summary>
internal static class Destinations
{
    public static bool Allow(this List<Node> zones, Node zone) => zones.Count == 0 || zones.Contains(zone);

    public static void Highlight(this List<Node> zones, bool isWanted)
    {
        foreach (Node zone in zones)
        {
            if (isWanted)
                zone.Get<SafeZone>()?.SetHighlighted();
            else
                zone.Get<SafeZone>()?.ClearHighlighted();
        }
    }
}
