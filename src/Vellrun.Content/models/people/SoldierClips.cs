/*
 * Builds the soldiers' looping clips in code from a handful of poses. Most poses start from AtEase
 * and change a few joints using with; Sway then spreads a list of them evenly over time and makes
 * one track for each joint value. The track paths must match the node names that
 * SoldierModel.AddTo gives to the joints. Clips are made once, when the class is initialised, and
 * then shared.
 */
namespace Vellrun.Content;

/// <summary>Everything that a soldier's body can do. All clips loop and move every joint, so any two blend.</summary>
public static class SoldierClips
{
    /// <summary>
    /// Must stay above the clips: static initialisers run in textual order, and a clip built
    /// earlier would read a zeroed pose with its hips at height 0.
    /// </summary>
    private static readonly SoldierPose AtEase = SoldierPose.Standing;

    public static AnimationClip[] Runs { get; } =
        [Run("run", 0.56f, 10f, 46f), Run("runLow", 0.5f, 28f, 40f), Run("sprint", 0.44f, 18f, 58f)];

    public static AnimationClip[] Idles { get; } =
    [
        Sway("idle", 3f, AtEase, AtEase with { HipHeight = 0.45f, Trunk = new(3f, 6f, 0f), Head = new(4f, 14f, 0f) }),
        Sway("idleLookout", 4f, Lookout(-28f), Lookout(28f)),
        Sway("idleRestless", 2.4f, Restless, Restless.Mirrored),
    ];

    public static AnimationClip Wave { get; } = Sway("wave", 0.6f, Waving(115f), Waving(170f));

    /// <summary>
    /// Mirroring leaves the arms as they were, so only the legs and head move: the left leg's pitch
    /// goes from -62 to -54 while the right leg's does the opposite.
    /// </summary>
    public static AnimationClip Sit { get; } = Sway(
        "sit", 2.6f, SoldierPose.Sitting, SoldierPose.Sitting.Mirrored with { Head = new(10f, 25f, 0f) });

    public static AnimationClip Stand { get; } = Sway("stand", 3f, HoldingOn, HoldingOn with { Head = new(6f, -25f, 0f) });

    /// <summary>Hanging on a rope that runs up the y axis, with the feet at the origin.</summary>
    public static AnimationClip Pilot { get; } =
        Sway("pilot", 2f, OnRope, OnRope with { Head = new(22f, 20f, 0f), RightLeg = new(-8f, 0f, 6f) });

    public static AnimationClip StandHelp { get; } = Sway("standHelp", 0.7f, Hailing(115f, 0.45f), Hailing(172f, 0.51f));

    /// <summary>
    /// Has to follow the clips it gathers, since those declared below it would still be null.
    /// </summary>
    public static AnimationClip[] All { get; } = [.. Runs, .. Idles, Wave, Sit, Stand, Pilot, StandHelp];

    private static SoldierPose Restless =>
        AtEase with { Trunk = new(0f, 10f, 3f), Head = new(0f, 22f, 0f), LeftLeg = new(-8f, 0f, -11f) };

    private static SoldierPose HoldingOn => AtEase with { LeftArm = new(-48f, 0f, -6f), RightArm = new(-48f, 0f, 6f) };

    private static SoldierPose OnRope => AtEase with
    {
        Trunk = new(-8f, 0f, 0f),
        LeftArm = new(-150f, 24f, 0f),
        RightArm = new(-115f, -30f, 0f),
        LeftLeg = new(-34f, 0f, 4f),
        RightLeg = new(-20f, 0f, -4f),
    };

    /// <summary>
    /// Only the trunk's yaw changes, yet the whole body turns, because the other joints hang below
    /// the hips.
    /// </summary>
    private static SoldierPose Lookout(float turn) =>
        AtEase with { Trunk = new(0f, turn, 0f), Head = new(-14f, 0f, 0f), RightArm = new(-118f, -24f, 0f) };

    private static SoldierPose Waving(float lift) => AtEase with { Head = new(-18f, 0f, 0f), RightArm = new(0f, 0f, lift) };

    /// <summary>
    /// Negating the lift makes the left arm mirror the right one.
    /// </summary>
    private static SoldierPose Hailing(float lift, float hips) =>
        Waving(lift) with { HipHeight = hips, LeftArm = new(0f, 0f, -lift) };

    private static AnimationClip Run(string name, float seconds, float lean, float swing)
    {
        SoldierPose passing = AtEase with { HipHeight = 0.45f, Trunk = new(lean, 0f, 0f), Head = new(-lean * 0.7f, 0f, 0f) };
        // Legs hang from the tilted trunk, so taking the lean off again keeps them upright.
        passing = passing with { LeftLeg = new(-lean, 0f, 0f), RightLeg = new(-lean, 0f, 0f) };
        // Opposite arm and leg go forward together. For "run", lean 10 and swing 46 give leg
        // pitches of -56 and 36, which is 46 either way once the trunk's tilt is added.
        SoldierPose stride = passing with
        {
            HipHeight = 0.48f,
            Trunk = new(lean, 9f, 0f),
            LeftArm = new(swing - 15f, 0f, -12f),
            RightArm = new(-swing - 15f, 0f, 12f),
            LeftLeg = new(-swing - lean, 0f, 0f),
            RightLeg = new(swing - lean, 0f, 0f),
        };
        return Sway(name, seconds, stride, passing, stride.Mirrored, passing);
    }

    private static AnimationClip Sway(string name, float seconds, params SoldierPose[] poses)
    {
        return new AnimationClip(
            name, seconds, Loops: true,
            Through("hips", Channel.Position, pose => Vector3.Up * pose.HipHeight),
            Through("hips", Channel.Euler, pose => pose.Trunk),
            Through("hips/head", Channel.Euler, pose => pose.Head),
            Through("hips/leftArm", Channel.Euler, pose => pose.LeftArm),
            Through("hips/rightArm", Channel.Euler, pose => pose.RightArm),
            Through("hips/leftLeg", Channel.Euler, pose => pose.LeftLeg),
            Through("hips/rightLeg", Channel.Euler, pose => pose.RightLeg));

        // Repeating the first pose at the end closes the loop without a jump. Two poses over 3
        // seconds give keys at 0, 1.5 and 3. At least one pose is needed, as poses[0] throws on an
        // empty list.
        Track Through(string path, Channel channel, Func<SoldierPose, Vector3> value) =>
            new(path, channel, [.. poses.Append(poses[0]).Select((pose, i) => (seconds * i / poses.Length, value(pose)))]);
    }
}
