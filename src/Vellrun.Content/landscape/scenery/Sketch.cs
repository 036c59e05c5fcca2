namespace Vellrun.Content;

/// <summary>The strokes of which scenery is drawn. Places are the middle of a thing's foot, and colours are 0xRRGGBB.</summary>
internal sealed class Sketch
{
    /// <summary>What stands on the ground reaches this far into it, so that no slope shows its underside.</summary>
    private const float Footing = 0.6f;

    public MeshBuilder Body { get; } = new();
    public MeshBuilder Lamps { get; } = new();

    /// <summary>Panes, which are dark by day and lit at dusk and in a storm.</summary>
    public MeshBuilder Windows { get; } = new();

    public List<Bounds> Solids { get; } = [];

    /// <summary>Draws a part moved, turned by Euler angles and scaled.</summary>
    public Sketch At(Vector3 position, Vector3 euler, Action<Sketch> part, float scale = 1f)
    {
        var size = new Vector3(scale);
        using (Body.At(position, euler, size))
        using (Lamps.At(position, euler, size))
        using (Windows.At(position, euler, size))
            part(this);
        return this;
    }

    public Sketch Add(SceneryModel model, Vector3 position, float turn = 0f, float scale = 1f) =>
        At(position, new Vector3(0f, turn, 0f), _ =>
        {
            Body.Add(model.Body);
            Lamps.Add(model.Lamps);
            Windows.Add(model.Windows);
        }, scale);

    /// <summary>Draws a part for each of some values evenly spaced from the first to the last.</summary>
    public Sketch Row(float first, float last, int count, Action<float> part)
    {
        for (int i = 0; i < count; i++)
            part(float.Lerp(first, last, count == 1 ? 0.5f : i / (count - 1f)));
        return this;
    }

    /// <summary>Draws a part for -1 and for 1.</summary>
    public Sketch Pair(Action<float> part) => Row(-1f, 1f, 2, part);

    public Sketch Block(Vector3 foot, Vector3 size, int color, float taper = 1f)
    {
        float sunk = foot.Y == 0f && size.Y > 1.5f ? Footing : 0f;
        Body.Box(foot + Vector3.Up * (size.Y - sunk) * 0.5f, size + Vector3.Up * sunk, Color.Hex(color), new Vector2(taper));
        return this;
    }

    /// <summary>A block that can be hit and stood on. Only for the model's top level, not within <see cref="At"/>.</summary>
    public Sketch Solid(Vector3 foot, Vector3 size, int color, float taper = 1f) =>
        Block(foot, size, color, taper).Barrier(foot, size);

    public Sketch Barrier(Vector3 foot, Vector3 size)
    {
        Solids.Add(Bounds.Around(foot + Vector3.Up * size.Y * 0.5f, size));
        return this;
    }

    /// <summary>A thin bar with open ends.</summary>
    public Sketch Beam(Vector3 from, Vector3 to, float radius, int color, int sides = 4, float? endRadius = null)
    {
        var along = Quaternion.Looking(to - from);
        Body.Loft((_, side) => side < 0 ? null : Color.Hex(color),
            MeshBuilder.Circle(from, along, radius, sides), MeshBuilder.Circle(to, along, endRadius ?? radius, sides));
        return this;
    }

    public Sketch Post(Vector3 foot, float height, float radius, int color) =>
        Beam(foot.Y == 0f ? foot - Vector3.Up * Footing : foot, foot + Vector3.Up * height, radius, color);

    public Sketch Drum(Vector3 from, Vector3 to, float radius, int color, int sides = 8, float? endRadius = null)
    {
        Body.Rod(from, to, radius, Color.Hex(color), sides, endRadius);
        return this;
    }

    public Sketch Lathe(Vector3 foot, int color, int sides, params (float Radius, float Height)[] profile)
    {
        Body.Lathe(foot, Color.Hex(color), sides, profile);
        return this;
    }

    public Sketch Ball(Vector3 centre, Vector3 radii, int color, int sides = 6, int bands = 3)
    {
        Body.Ball(centre, radii, Color.Hex(color), sides, bands);
        return this;
    }

    /// <summary>A convex outline in x and y, running clockwise, drawn out between two depths.</summary>
    public Sketch Slab(float front, float back, int color, params Vector2[] outline)
    {
        Body.Loft(Color.Hex(color), Ring(front), Ring(back));
        return this;

        Vector3[] Ring(float z) => [.. Enumerable.Reverse(outline).Select(point => new Vector3(point, z))];
    }

    /// <summary>A pitched roof whose gable faces the camera, over walls of the given width and depth.</summary>
    public Sketch Gable(Vector3 foot, Vector3 size, int wall, int roof) => At(foot, default, _ =>
    {
        const float eaves = 0.3f, thickness = 0.2f;
        float half = size.X * 0.5f, end = size.Z * 0.5f, rise = size.Y, reach = half + eaves, drop = -rise * eaves / half;
        Slab(-end, end, wall, new(-half, 0f), new(0f, rise), new(half, 0f));
        Slab(-end - eaves, end + eaves, roof, new(-reach, drop), new(-reach, drop + thickness), new(0f, rise + thickness),
            new(0f, rise));
        Slab(-end - eaves, end + eaves, roof, new(0f, rise), new(0f, rise + thickness), new(reach, drop + thickness),
            new(reach, drop));
    });

    /// <summary>A pitched roof whose ridge runs along the lane.</summary>
    public Sketch Ridge(Vector3 foot, Vector3 size, int wall, int roof) =>
        At(foot, new Vector3(0f, 90f, 0f), _ => Gable(Vector3.Zero, new Vector3(size.Z, size.Y, size.X), wall, roof));

    /// <summary>Paint on a wall that faces the camera: a door, a sign, a stripe.</summary>
    public Sketch Panel(Vector3 foot, float width, float height, int color)
    {
        Rectangle(Body, foot - Vector3.UnitZ * 0.03f, width, height, Color.Hex(color));
        return this;
    }

    public Sketch Window(Vector3 foot, float width, float height, int? frame = null)
    {
        if (frame is { } color)
            Panel(foot - Vector3.Up * 0.09f, width + 0.18f, height + 0.18f, color);
        Rectangle(Windows, foot - Vector3.UnitZ * 0.06f, width, height, Color.White);
        return this;
    }

    public Sketch Lamp(Vector3 centre, float radius, int color = 0xFFE2A0)
    {
        Lamps.Ball(centre, new Vector3(radius), Color.Hex(color), 5, 3);
        return this;
    }

    /// <summary>A flat piece that shows from both sides: a leaf, a sail, a cloth.</summary>
    public Sketch Sheet(int color, params Vector3[] outline)
    {
        Body.Face(outline, Color.Hex(color)).Face([.. Enumerable.Reverse(outline)], Color.Hex(color));
        return this;
    }

    /// <summary>A square lattice tower, narrowing from one half-width to another.</summary>
    public Sketch Truss(Vector3 foot, float height, float lower, float upper, int bays, int color, float bar = 0.09f)
    {
        for (int side = 0; side < 4; side++)
        {
            Beam(Joint(side, 0), Joint(side, bays), bar, color, 3);
            for (int bay = 0; bay < bays; bay++)
            {
                Beam(Joint(side + bay % 2, bay), Joint(side + 1 - bay % 2, bay + 1), bar * 0.6f, color, 3);
                if (side % 2 == 0 || bay == bays - 1)
                    Beam(Joint(side, bay + 1), Joint(side + 1, bay + 1), bar * 0.6f, color, 3);
            }
        }
        return this;

        Vector3 Joint(int side, int bay)
        {
            float half = float.Lerp(lower, upper, (float)bay / bays);
            return foot + new Vector3(side % 4 is 0 or 3 ? -half : half, height * bay / bays, side % 4 < 2 ? -half : half);
        }
    }

    public Sketch Railing(Vector3 from, Vector3 to, int color, float height = 0.7f) =>
        Beam(from + Vector3.Up * height, to + Vector3.Up * height, 0.045f, color, 3)
            .Row(0f, 1f, (int)(Vector3.Distance(from, to) / 1.4f) + 2, t =>
                Beam(from.LerpTo(to, t), from.LerpTo(to, t) + Vector3.Up * height, 0.045f, color, 3));

    private static void Rectangle(MeshBuilder mesh, Vector3 foot, float width, float height, Color color)
    {
        Vector3 left = foot - Vector3.UnitX * width * 0.5f, right = foot + Vector3.UnitX * width * 0.5f, up = Vector3.Up * height;
        mesh.Quad(left, left + up, right + up, right, color);
    }
}
