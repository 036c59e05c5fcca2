using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

public sealed class MissionCheckpointTests
{
    private static MissionFailedGUI FailedScreen =>
        Scenes.Find<MissionFailedGUI>() ?? throw new InvalidOperationException("No failed screen is shown.");

    /// <summary>Back at the checkpoint the helicopter faces the camera; back on the base pad it faces away, as at a start.</summary>
    [Theory]
    [InlineData(false, 40f, 0f)]
    [InlineData(true, 0f, 180f)]
    public void AfterTheFailedScreenTheCameraIsCloseBehindTheHelicopterAndTheHudIsBack(bool continuing, float x, float yaw)
    {
        SafeZone zone = null!;
        var field = new Airfield(new Sortie(Rescue), (scene, _) => zone = AddZone(scene, Tags.Checkpoint, 40f));
        field.LandAt(40f);
        zone.SaveState();
        field.Crash();

        if (continuing)
            FailedScreen.ContinueGame();
        else
            FailedScreen.OnLastCheckPoint();
        field.Game.Wait(0.2f);

        Vector3 camera = CGame.mainCamera.Position, away = camera - Position;
        Assert.True(MathF.Abs(Position.X - x) < 0.5f, $"The helicopter came back at {Position}.");
        Assert.True(MathF.Abs(away.X) < 1f && away.Y is > 0.5f and < 6f && away.Z is > -9f and < -4f,
            $"The camera is at {camera}, the helicopter at {Position}.");
        Assert.True(MathF.Abs(Maths.Turn(yaw, Heli.playable.LocalEuler.Y)) < 1f, $"It faces {Heli.playable.LocalEuler.Y}°.");
        Assert.True(Manager.hud.Node.GetInChildren<Canvas>()!.IsEnabled, "The gauges stayed hidden.");
    }
}
