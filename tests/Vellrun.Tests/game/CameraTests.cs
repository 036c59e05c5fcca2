/*
 * Flies a whole mission over a hill, a mesa and two canyons, checking through the pilot's
 * AfterFrame callback that the camera stays above the ground and the helicopter well inside the
 * picture. Soldiers wait in both canyons, at -38 and 64, so the route has to dip into them as well
 * as cross the heights between.
 */
namespace Vellrun.Tests;

public sealed class CameraTests
{
    [Fact]
    public void Over_rough_country_the_camera_keeps_out_of_the_ground_and_the_helicopter_in_the_picture()
    {
        Landscape land = new Landscape(Region.Desert, Weather.Day, from: -70f, to: 110f, seed: 3)
            .Hill(-14f, 12f, 6f).Canyon(-48f, -34f, floor: -9f).Mesa(22f, 36f, 9f).Canyon(60f, 74f, floor: -12f);
        Scene Build() => new MissionPlan(Mission.eMissionMode.Soldier, land)
            .Soldiers(1, at: -38f).Soldiers(1, at: 44f).Soldiers(1, at: 64f)
            .DogTags([.. Enumerable.Repeat(((Spot)100f, 3f), 7)]).Build("Rough");
        Launch launch = GameContent.CreateLaunch();
        // Scene 0 still comes from the real launch; any other index gets the rough country.
        var pilot = new Pilot(new Sortie(1) { FramesPerSecond = 30 }
            .Begin(launch with { Scenes = index => index == 0 ? launch.Scenes(0) : Build() }));
        pilot.AfterFrame = () =>
        {
            Vector3 camera = CGame.mainCamera.Position, seenAt = Camera.Main!.ToScreenPoint(Airfield.Position);
            Assert.True(camera.Y > land.HeightAt(camera.X, camera.Z) + 0.4f, $"The camera is in the ground at {camera}.");
            Assert.True(seenAt is { X: > 100f and < 1180f, Y: > 60f and < 660f }, $"The helicopter is drawn at {seenAt}.");
        };

        // Begin sunk into the hill, out where its ground is only drawn.
        CGame.mainCamera.Position = new Vector3(-14f, -1f, -12f);
        CGame.cameraManager.ResetValues();
        pilot.Fly(300f);
        // Success shows that the checks covered a finished mission.
        Assert.Equal(GameManager.eState.success, CGame.gameManager.State);
    }
}
