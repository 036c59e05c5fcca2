namespace Vellrun.Content;

/// <summary>The places of a mission's dog tags. The tags in them are hidden, and named "1" to "5".</summary>
internal static class DogtagRow
{
    private const int Count = 5;

    public static Node AddTo(Node parent, At at, Color emptyPlace)
    {
        Node row = parent.Group("dogtags", at);
        for (int i = 0; i < Count; i++)
        {
            At place = At.Shares((float)i / Count, 0f, (i + 1f) / Count, 1f);
            row.Icon(Icons.DogTag, place, emptyPlace, "place");
            row.Icon(Icons.DogTag, place, name: Wording.Number(i + 1)).Node.Hidden();
        }
        return row;
    }
}
