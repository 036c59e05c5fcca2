namespace Vellrun.Content;

/// <summary>
/// Where a widget stands in its parent. Distances count inwards from the named edges; on an axis with no edge named they count
/// from the middle, rightwards and upwards.
/// </summary>
public readonly record struct At(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Size, Vector2 Position)
{
    public static At Fill(float margin = 0f) => Inset(margin, margin, margin, margin);

    public static At Inset(float left = 0f, float top = 0f, float right = 0f, float bottom = 0f) =>
        new(Vector2.Zero, Vector2.One, new(0.5f), -new Vector2(left + right, top + bottom),
            new Vector2(left - right, bottom - top) * 0.5f);

    public static At Centre(float width, float height, float x = 0f, float y = 0f) => Point(0.5f, 0.5f, width, height, x, y);

    public static At Top(float width, float height, float x = 0f, float y = 0f) => Point(0.5f, 1f, width, height, x, -y);

    public static At Bottom(float width, float height, float x = 0f, float y = 0f) => Point(0.5f, 0f, width, height, x, y);

    public static At Left(float width, float height, float x = 0f, float y = 0f) => Point(0f, 0.5f, width, height, x, y);

    public static At Right(float width, float height, float x = 0f, float y = 0f) => Point(1f, 0.5f, width, height, -x, y);

    public static At TopLeft(float width, float height, float x = 0f, float y = 0f) => Point(0f, 1f, width, height, x, -y);

    public static At TopRight(float width, float height, float x = 0f, float y = 0f) => Point(1f, 1f, width, height, -x, -y);

    public static At BottomLeft(float width, float height, float x = 0f, float y = 0f) => Point(0f, 0f, width, height, x, y);

    public static At BottomRight(float width, float height, float x = 0f, float y = 0f) => Point(1f, 0f, width, height, -x, y);

    /// <summary>The parent's whole width, less a margin on each side.</summary>
    public static At TopBand(float height, float y = 0f, float margin = 0f) =>
        new(Vector2.UnitY, Vector2.One, new(0.5f, 1f), new(-2f * margin, height), new(0f, -y));

    public static At BottomBand(float height, float y = 0f, float margin = 0f) =>
        new(Vector2.Zero, Vector2.UnitX, new(0.5f, 0f), new(-2f * margin, height), new(0f, y));

    /// <summary>The parent's whole height, less a margin at each end.</summary>
    public static At LeftBand(float width, float x = 0f, float margin = 0f) =>
        new(Vector2.Zero, Vector2.UnitY, new(0f, 0.5f), new(width, -2f * margin), new(x, 0f));

    public static At RightBand(float width, float x = 0f, float margin = 0f) =>
        new(Vector2.UnitX, Vector2.One, new(1f, 0.5f), new(width, -2f * margin), new(-x, 0f));

    /// <summary>Between shares of the parent, counted from its bottom left.</summary>
    public static At Shares(float left, float bottom, float right, float top) =>
        new(new(left, bottom), new(right, top), new(0.5f), default, default);

    /// <summary>For the child of a row or a column, which does the placing.</summary>
    public static At Sized(float width, float height) => Centre(width, height);

    public Box ToBox() => new() { AnchorMin = AnchorMin, AnchorMax = AnchorMax, Pivot = Pivot, Size = Size, Position = Position };

    private static At Point(float across, float up, float width, float height, float x, float y) =>
        new(new(across, up), new(across, up), new(across, up), new(width, height), new(x, y));
}
