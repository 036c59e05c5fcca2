namespace Vellrun.Content;

/// <summary>The slabs of rock between the caverns' ceilings and the ground above them.</summary>
internal static class CaveRoofs
{
    public static void Build(Relief relief, Lattice lattice, Noise noise, Action<Vector3, Vector3, Vector3> add)
    {
        foreach (Cavern cavern in relief.Caverns)
        {
            List<Vector3[]> slab = [];
            for (int i = 0; i < lattice.Columns.Length; i++)
            {
                float x = lattice.Columns[i];
                if (relief.RoofedAt(x) == cavern)
                    slab.Add(Section(x, cavern, lattice, noise));
                else if (slab.Count > 0)
                {
                    Skin(slab, add);
                    slab.Clear();
                }
            }
        }
    }

    /// <summary>Round the slab: back along the ground, forwards along the ceiling, and up the cut face.</summary>
    private static Vector3[] Section(float x, Cavern cavern, Lattice lattice, Noise noise)
    {
        Vector3[] top = [.. Lattice.RoofRows.Select(row => lattice.Corner(x, row, onSurface: true))];
        float ceiling = cavern.CeilingAt(x), thickness = top[0].Y - ceiling;
        return
        [
            .. top,
            top[^1] with { Y = MathF.Min(ceiling, top[^1].Y) },
            new(x, ceiling + noise.Speckle(x, 1f) * 0.4f, 2f),
            new(x, ceiling + noise.Speckle(x, 2f) * 0.5f, Landscape.LaneFront + 1.2f),
            new(x, ceiling + thickness * (0.3f + noise.Speckle(x, 3f) * 0.4f),
                Landscape.LaneFront + 0.5f - noise.Speckle(x, 4f) * 1.1f),
        ];
    }

    private static void Skin(List<Vector3[]> slab, Action<Vector3, Vector3, Vector3> add)
    {
        Vector3[] first = slab[0], last = slab[^1];
        Vector3 firstHub = Hub(first), lastHub = Hub(last);
        for (int side = 0; side < first.Length; side++)
        {
            int next = (side + 1) % first.Length;
            for (int i = 1; i < slab.Count; i++)
            {
                add(slab[i - 1][side], slab[i - 1][next], slab[i][next]);
                add(slab[i - 1][side], slab[i][next], slab[i][side]);
            }
            add(firstHub, first[next], first[side]);
            add(lastHub, last[side], last[next]);
        }

        static Vector3 Hub(Vector3[] section) => Bounds.Of(section).Centre with { Y = (section[0].Y + section[^2].Y) * 0.5f };
    }
}
