namespace Vellrun.Content;

/// <summary>How a part of the landscape is drawn.</summary>
internal enum Finish { Solid, Clutter, Water, Glow }

/// <summary>
/// Sorts the landscape into few meshes, which are wider the farther back they lie, so that little off screen is drawn.
/// </summary>
internal sealed class Chunks
{
    private const float ClutterSight = 60f;
    private const float WaterTextureSize = 14f;
    private static readonly (float UpTo, float Width)[] Belts = [(24f, 36f), (70f, 64f), (170f, 130f), (float.MaxValue, 360f)];

    private readonly Dictionary<(int Belt, int Column, Finish Finish), MeshBuilder> terrain = [];
    private readonly Dictionary<(int Belt, int Column, Finish Finish), List<Piece>> pieces = [];

    public MeshBuilder At(Vector3 place, Finish finish = Finish.Solid)
    {
        var key = KeyOf(place, finish);
        return terrain.TryGetValue(key, out MeshBuilder? mesh) ? mesh : terrain[key] = new MeshBuilder();
    }

    public void Add(Mesh mesh, in Matrix4x4 pose, Color tint, Finish finish)
    {
        if (mesh.TriangleCount > 0)
            PiecesOf(KeyOf(pose.Translation, finish)).Add(new Piece(mesh, pose, tint));
    }

    /// <summary>Takes over all that another, filled at the same time, has collected.</summary>
    public void Absorb(Chunks other)
    {
        foreach ((var key, MeshBuilder mesh) in other.terrain)
            PiecesOf(key).Add(new Piece(mesh.Build(), Matrix4x4.Identity, Color.White));
        foreach ((var key, List<Piece> more) in other.pieces)
            PiecesOf(key).AddRange(more);
    }

    /// <summary>Merges what has been added or absorbed.</summary>
    public void AddViews(Node parent, Material water)
    {
        var chunks = pieces.ToArray();
        var meshes = new Mesh[chunks.Length];
        Parallel.For(0, chunks.Length, i => meshes[i] = Merge(chunks[i].Value, chunks[i].Key.Finish));
        for (int i = 0; i < chunks.Length; i++)
        {
            (int belt, int column, Finish finish) = chunks[i].Key;
            parent.AddChild($"{finish} {belt} {column}").Add(new MeshView(meshes[i])
            {
                Material = finish switch { Finish.Water => water, Finish.Glow => Material.Glowing, _ => Material.Painted },
                CastsShadow = finish == Finish.Solid && belt < 2,
                MaxDistance = finish == Finish.Clutter ? ClutterSight : float.PositiveInfinity,
            });
        }
    }

    private static (int, int, Finish) KeyOf(Vector3 place, Finish finish)
    {
        int belt = finish is Finish.Glow or Finish.Water ? 2 : 0;
        while (place.Z > Belts[belt].UpTo)
            belt++;
        return (belt, (int)MathF.Floor(place.X / Belts[belt].Width), finish);
    }

    private static Mesh Merge(List<Piece> parts, Finish finish)
    {
        var corners = new Vector3[parts.Sum(part => part.Mesh.Corners.Length)];
        var colors = new Color[corners.Length];
        int next = 0;
        foreach ((Mesh mesh, Matrix4x4 pose, Color tint) in parts)
        {
            ReadOnlySpan<Vector3> from = mesh.Corners;
            ReadOnlySpan<Color> paint = mesh.Colors;
            for (int i = 0; i < from.Length; i++, next++)
                (corners[next], colors[next]) = (Vector3.Transform(from[i], pose), paint[i] * tint);
        }
        return finish == Finish.Water
            ? new Mesh(corners, colors, Array.ConvertAll(corners, corner => new Vector2(corner.X, corner.Z) / WaterTextureSize))
            : new Mesh(corners, colors);
    }

    private List<Piece> PiecesOf((int, int, Finish) key) =>
        pieces.TryGetValue(key, out List<Piece>? list) ? list : pieces[key] = [];

    private readonly record struct Piece(Mesh Mesh, Matrix4x4 Pose, Color Tint);
}
