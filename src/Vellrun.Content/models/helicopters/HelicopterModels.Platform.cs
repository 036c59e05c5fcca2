using static Vellrun.Content.Paints;

namespace Vellrun.Content;

public static partial class HelicopterModels
{
    /// <summary>An open ducted fan with a railing, on which the pilot stands.</summary>
    public static HelicopterModel Platform => field ??= new Airframe(new Livery(0x687E3A, 0x566C32, 0x46562C))
        .Detail(mesh => mesh
            .Hoop(Vector3.Down * 0.55f, 1.36f, 1.46f, 0.42f, Olive, 16)
            .Hoop(Vector3.Down * 0.42f, 1.4f, 1.475f, 0.13f, FriendBlue, 16)
            .Hoop(Vector3.Down * 0.13f, 1.33f, 1.56f, 0.1f, Chalk, 16)
            .Column(
                Vector3.Zero, 12, (-0.6f, 0.15f, Gunmetal), (-0.12f, 0.25f, Gunmetal), (-0.06f, 0.82f, Warning),
                (0f, 0.82f, Warning), (0f, 0.72f, Slate), (0f, 0f, Slate))
            .Hoop(Vector3.Up * 0.58f, 0.75f, 0.82f, 0.06f, Orange)
            .Radially(6, spoke => spoke
                .Tubing(0.03f, Steel, new(0f, -0.06f, 1.36f), new(0f, -0.02f, 0.77f), new(0f, 0.6f, 0.77f)), 30f)
            .Radially(4, leg => leg
                .Tubing(0.05f, Gunmetal, new(0f, -0.45f, 1.42f), new(0f, -0.8f, 1.58f))
                .Ball(new(0f, -0.79f, 1.58f), new(0.13f, 0.11f, 0.13f), Rubber), 45f)
            .Box(new(0f, 0.32f, -0.68f), new(0.3f, 0.64f, 0.16f), Olive, new(1.4f, 1.3f))
            .Placed(new(0f, 0f, -0.3f), Vector3.Up * 180f, pilot => pilot
                .Add(SoldierModel.Friend.Figure(
                    SoldierPose.Standing with { LeftArm = new(-50f, 0f, 0f), RightArm = new(-50f, 0f, 0f) })))
            .Whip(new(0f, 0.6f, 0.78f), 1.1f))
        .Pair(side => side.FuelDrum(new(0.22f, -0.05f, 1.08f), Olive).FriendMark(new(1.45f, -0.35f, 0f), Vector3.Right, 0.18f))
        .Glazing(mesh => mesh.Box(new(0f, 0.82f, -0.8f), new(0.6f, 0.38f, 0.02f), Airframe.GlassAt(0.8f), new(0.7f, 1f)))
        .Fin(-0.1f, 1.4f, 0.5f, 0.7f, 1.8f, 0.3f)
        .Sensor(new(0f, -0.3f, -1.5f), 0.14f)
        .Seats(SeatPose.Rows(new(0.36f, 0f, 0.28f), 1, 0f, isStanding: true))
        .DoorGuns(new(1.05f, 0.62f, 0f))
        .Build(
            RotorModel.Lifting(new(0f, -0.24f, 0f), 1.3f, 5, Warning, 0.3f),
            RotorModel.Lifting(new(0f, -0.44f, 0f), 1.3f, 5, Chalk, 0.3f), 2.6f, 0.7f, 2.6f);
}
