/*
 * Draws a table of keys in two columns of three rows, filled column by column. Callers reserve
 * Height for it and must pass a place with a fixed width, because the columns are worked out from
 * its size.
 */
namespace Vellrun.Content;

/// <summary>The flight keys and what they do, for a sheet of paper.</summary>
internal static class KeyChart
{
    public const float Height = 3 * RowHeight;
    /// <summary>
    /// KeysWidth is two keys and the gap of 4 between them, 84, which is also the width of a single
    /// long key such as Esc.
    /// </summary>
    private const float RowHeight = 46f, KeySize = 40f, KeysWidth = 2 * KeySize + 4f;

    private static readonly (string Key, string[] Caps)[] Entries =
    [
        ("KEYS_CLIMB", ["W"]), ("KEYS_FLY", ["A", "D"]), ("KEYS_PAUSE", ["Esc"]),
        ("KEYS_TURN", ["Q", "E"]), ("KEYS_FACE_AWAY", ["Space"]), ("KEYS_FACE_FRONT", ["S"]),
    ];

    public static void AddTo(Node sheet, At at)
    {
        Node chart = sheet.Group("keys", at);
        float width = at.Size.X / 2f;
        foreach ((int i, (string key, string[] caps)) in Entries.Index())
        {
            // Whole-number division picks the column and the remainder the row: entry 4 goes to
            // column 1, row 1, at y = 46. A seventh entry would land in column 2, outside the
            // chart.
            Node entry = chart.Group(key, At.TopLeft(width, RowHeight, i / 3 * width, i % 3 * RowHeight));
            Node row = entry.Row("caps", At.LeftBand(KeysWidth), gap: 4, gravity: 1f);
            foreach (string cap in caps)
                AddCap(row, At.Sized(cap.Length > 1 ? KeysWidth : KeySize, KeySize), cap);
            entry.Caption(key, At.Inset(left: KeysWidth + 10, right: 4), Pen.Body.Sized(22).Left);
        }
    }

    /// <summary>The picture of a key of the keyboard.</summary>
    public static void AddCap(Node parent, At at, string name) => parent.Picture("cap", at, Surfaces.PaperKey).Node
        .Label("name", At.Inset(4, 2, 4, 7), Pen.Figure.Sized(at.Size.Y * 0.52f), name);
}
