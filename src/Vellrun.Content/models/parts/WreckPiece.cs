namespace Vellrun.Content;

/// <summary>A burnt fragment, modelled about its own middle so that it can tumble, and the place where it breaks off.</summary>
public sealed record WreckPiece(Mesh Mesh, Vector3 Position)
{
    private const float SmallestSize = 0.15f;

    /// <summary>The size of a box about the piece's origin that it can rest on.</summary>
    public Vector3 Size => Vector3.Max(Mesh.Bounds.Size * 0.8f, new Vector3(SmallestSize));

    public Node AddTo(Node wreck) => wreck.AddPart("piece", Mesh, Position, Paints.Sheet);

    public static WreckPiece Burnt(Mesh mesh, Vector3 position = default) => Torn(mesh, _ => 0, position)[0];

    /// <summary>Tears a mesh apart; the rule gives the number of the piece that a point belongs to.</summary>
    public static WreckPiece[] Torn(Mesh mesh, Func<Vector3, int> pieceAt, Vector3 position = default) =>
    [
        .. Enumerable.Range(0, mesh.TriangleCount)
            .GroupBy(i => pieceAt((mesh.Corners[i * 3] + mesh.Corners[i * 3 + 1] + mesh.Corners[i * 3 + 2]) / 3f))
            .OrderBy(piece => piece.Key)
            .Select(piece => Gather(mesh, [.. piece.SelectMany(i => Enumerable.Range(i * 3, 3))], position)),
    ];

    /// <summary>A colour after a fire, which leaves patches of soot, rust and scorched paint.</summary>
    public static Color Charred(Color color, Vector3 at)
    {
        float heat = MathF.Sin(at.X * 5.1f + at.Z * 3.3f) * MathF.Cos(at.Y * 4.7f - at.Z * 1.9f);
        return Color.Lerp(color, heat > 0.45f ? Paints.Rust * 0.7f : Paints.Soot, 0.58f - heat * 0.2f);
    }

    private static WreckPiece Gather(Mesh mesh, int[] indices, Vector3 position)
    {
        Vector3[] corners = [.. indices.Select(i => mesh.Corners[i])];
        Vector3 middle = Bounds.Of(corners).Centre;
        Color[] colors = [.. indices.Select(i => Charred(mesh.Colors[i], mesh.Corners[i]))];
        return new WreckPiece(new Mesh([.. corners.Select(corner => corner - middle)], colors), position + middle);
    }
}
