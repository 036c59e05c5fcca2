/*
 * Builds a wind sock from a pole, a pivot and a chain of cloth segments, each the child of the one
 * before. One clip bends the links, finding them by node path, while the caller turns the pivot,
 * so wind direction and flutter do not overwrite each other.
 */
using static Vellrun.Content.Paints;

namespace Vellrun.Content;

/// <summary>A striped wind sock on a pole. It streams towards +x while its pivot is not turned.</summary>
public static class WindFlagModel
{
    private const float Height = 2.7f, SegmentLength = 0.42f;
    /// <summary>
    /// These must match the node names and nesting that AddTo makes. Their count also sets the
    /// number of segments and tracks, and they must stay above Wave, whose initialiser reads them.
    /// </summary>
    private static readonly string[] Paths = ["cloth", "cloth/cloth", "cloth/cloth/cloth"];

    public static AnimationClip Wave { get; } = new("wave", 1.2f, Loops: true, [.. Paths.Select(Flutter)]);

    private static Mesh Pole => field ??= MeshBuilder.Make(mesh => mesh.Column(
        Vector3.Zero, 6, (-0.3f, 0.26f, Concrete), (0.14f, 0.2f, Concrete), (0.14f, 0.045f, Chalk), (1f, 0.04f, Orange),
        (1.8f, 0.035f, Chalk), (Height + 0.25f, 0.03f, Chalk)));

    /// <summary>
    /// Radii start at 0.21, 0.17 and 0.13; each segment narrows by 0.04, so its end fits the next
    /// one's start.
    /// </summary>
    private static Mesh[] Segments => field ??= [.. Paths.Select((_, i) => Segment(0.21f - i * 0.04f))];

    /// <summary>Returns the pivot to turn with the wind, and the node whose animator plays <see cref="Wave"/>.</summary>
    public static (Node Pivot, Node Flag) AddTo(Node parent)
    {
        Node pivot = parent.AddPart("pole", Pole).AddChild("pivot", Vector3.Up * Height);
        Node flag = pivot.AddChild("flag"), link = flag;
        foreach (Mesh segment in Segments)
            link = link.AddPart("cloth", segment, Vector3.Right * (link == flag ? 0.05f : SegmentLength));
        // The animator sits on the flag because the paths are relative to it.
        flag.Add(new Animator(Wave) { DefaultClip = Wave.Name });
        return (pivot, flag);
    }

    /// <summary>
    /// The quarter turn lays the spindle's z axis along +x.
    /// </summary>
    private static Mesh Segment(float radius) => MeshBuilder.Make(mesh => mesh.Placed(Vector3.Zero, new(0f, 90f, 0f), sock => sock
        .Spindle(
            Vector3.Zero, 6, (-0.04f, radius, Orange), (SegmentLength * 0.55f, radius - 0.02f, Chalk),
            (SegmentLength, radius - 0.04f, Chalk))));

    /// <summary>
    /// Nine keys, 0.15 s apart, fill the 1.2 s clip. Over them the angles advance by 360 and 720
    /// degrees, so the last key equals the first and the loop has no jump. The -7 makes each link
    /// droop.
    /// </summary>
    private static Track Flutter(string path, int link) => new(path, Channel.Euler,
    [
        .. Enumerable.Range(0, 9)
        .Select(i => (
            i * 0.15f, new Vector3(0f, 11f * Maths.Sin(i * 45f - link * 70f), 5f * Maths.Cos(i * 90f - link * 60f) - 7f))),
    ]);
}
