/*
 * Holds the hip height and the angles of six joints for one moment. SoldierClips turns poses into
 * keys, and SoldierModel.Figure freezes one into a mesh. Use new() for a standing pose: default
 * skips the initialisers and leaves every value at zero.
 */
namespace Vellrun.Content;

/// <summary>One moment of a soldier's movement, in degrees. A negative pitch swings a limb forwards.</summary>
public readonly record struct SoldierPose()
{
    public const float StandingHips = 0.46f;

    public float HipHeight { get; init; } = StandingHips;
    public Vector3 Trunk { get; init; }
    public Vector3 Head { get; init; }
    public Vector3 LeftArm { get; init; } = new(4f, 0f, -9f);
    public Vector3 RightArm { get; init; } = new(4f, 0f, 9f);
    public Vector3 LeftLeg { get; init; } = new(0f, 0f, -4f);
    public Vector3 RightLeg { get; init; } = new(0f, 0f, 4f);

    public static SoldierPose Standing => new();

    public static SoldierPose Sitting => new()
    {
        HipHeight = 0.05f,
        LeftArm = new(-22f, 0f, -2f),
        RightArm = new(-22f, 0f, 2f),
        LeftLeg = new(-62f, -8f, 0f),
        RightLeg = new(-54f, 8f, 0f),
    };

    /// <summary>The same pose with left and right exchanged.</summary>
    public SoldierPose Mirrored => this with
    {
        Trunk = Mirror(Trunk),
        Head = Mirror(Head),
        LeftArm = Mirror(RightArm),
        RightArm = Mirror(LeftArm),
        LeftLeg = Mirror(RightLeg),
        RightLeg = Mirror(LeftLeg),
    };

    /// <summary>
    /// Reflection across the x axis keeps pitch and flips yaw and roll: a left arm at (4, 0, -9)
    /// becomes a right arm at (4, 0, 9).
    /// </summary>
    private static Vector3 Mirror(Vector3 euler) => new(euler.X, -euler.Y, -euler.Z);
}
