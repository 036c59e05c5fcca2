namespace Vellrun.Engine;

public enum Channel { Position, Euler, Scale }

/// <summary>Local values of one node, found by its path under the animator, at moments in seconds.</summary>
public sealed record Track(string Path, Channel Channel, params (float Time, Vector3 Value)[] Keys)
{
    public Vector3 ValueAt(float time)
    {
        int next = 0;
        while (next < Keys.Length - 1 && Keys[next].Time < time)
            next++;
        (float Time, Vector3 Value) from = Keys[Math.Max(next - 1, 0)], to = Keys[next];
        return Vector3.Lerp(from.Value, to.Value, from.Time == to.Time ? 1f : Maths.Progress(from.Time, to.Time, time));
    }
}

public sealed record AnimationClip(string Name, float Length, bool Loops, params Track[] Tracks);

/// <summary>Plays keyframe clips on the nodes under it, one at a time, blending from the pose that it finds.</summary>
public sealed class Animator(params AnimationClip[] clips) : Script
{
    private readonly Dictionary<AnimationClip, Node?[]> targets = [];
    private AnimationClip? current;
    private float time;
    private float fadeLeft;

    public IReadOnlyList<AnimationClip> Clips => clips;

    /// <summary>The clip that plays whenever the animator is enabled with nothing playing.</summary>
    public string? DefaultClip { get; init; }

    public float Speed { get; set; } = 1f;

    /// <summary>Keeps the clips going while the time scale is slowed or stopped, as screens need.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>The name of the clip that is playing.</summary>
    public string? Playing => current?.Name;

    public void Play(string name) => CrossFade(name, 0f);

    /// <summary>Plays a clip from a share of its length on.</summary>
    public void PlayFrom(string name, float share)
    {
        Play(name);
        time = share * current!.Length;
    }

    /// <summary>Changes to a clip over some seconds. The clip that is already playing just goes on.</summary>
    public void CrossFade(string name, float seconds)
    {
        if (Playing == name)
            return;
        current = Array.Find(clips, clip => clip.Name == name)
            ?? throw new ArgumentException($"{Node.Path} has no animation \"{name}\".", nameof(name));
        (time, fadeLeft) = (0f, seconds);
    }

    public void Stop() => current = null;

    /// <summary>Puts the nodes into the pose of a moment of a clip; this works on a dormant tree too.</summary>
    public void Pose(AnimationClip clip, float moment, float weight = 1f)
    {
        if (!targets.TryGetValue(clip, out Node?[]? nodes))
            targets[clip] = nodes = [.. clip.Tracks.Select(FindTarget)];
        for (int i = 0; i < nodes.Length; i++)
        {
            if (nodes[i] is not { } node)
                continue;
            Vector3 value = clip.Tracks[i].ValueAt(moment);
            if (clip.Tracks[i].Channel == Channel.Position)
                node.LocalPosition = node.LocalPosition.LerpTo(value, weight);
            else if (clip.Tracks[i].Channel == Channel.Euler)
                node.LocalRotation = node.LocalRotation.SlerpTo(Quaternion.FromEuler(value), weight);
            else
                node.LocalScale = node.LocalScale.LerpTo(value, weight);
        }
    }

    protected override void Enabled()
    {
        if (current is null && DefaultClip is not null)
            Play(DefaultClip);
    }

    protected internal override void Frame()
    {
        float seconds = UsesRealTime ? Time.RealDelta : Time.Delta;
        if (current is null || seconds * Speed == 0f)
            return;
        time = current.Loops ? Maths.Repeat(time + seconds * Speed, current.Length) : time + seconds * Speed;
        Pose(current, time, fadeLeft > seconds ? seconds / fadeLeft : 1f);
        fadeLeft -= seconds;
        if (time >= current.Length && fadeLeft <= 0f)
            current = null;
    }

    private Node? FindTarget(Track track) => track.Path == "" ? Node : Node.Find(track.Path);
}
