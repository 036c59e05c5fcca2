/*
 * Crashes the helicopter three times, with a return to the checkpoint between crashes, and
 * compares how the wreck's parts are turned. The first crash sets the pattern, so parts left
 * displaced by an earlier wreck would show in a later one.
 */
using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

public sealed class WreckTests
{
    [Fact]
    public void Every_wreck_of_the_helicopter_appears_put_together_as_the_first()
    {
        var field = new Airfield(Flying(HelicopterInfo.eType.Sokol));
        Theatre.SaveAtBase();
        field.FlyTo(20f, 6f, seconds: 4f);
        Quaternion[] first = CrashAndLookAtTheWreck();

        for (int restore = 0; restore < 2; restore++)
        {
            field.Game.WaitUntil(() => Scenes.Find<MissionFailedGUI>() is not null, "the failed screen");
            field.Game.TakeUpAtTheCheckpoint();
            field.FlyTo(20f, 6f, seconds: 4f);
            Quaternion[] again = CrashAndLookAtTheWreck();
            // A quaternion and its negative are the same rotation, hence the absolute value; 0.999
            // allows about 5 degrees.
            Assert.All(first.Zip(again), pair => Assert.True(MathF.Abs(Quaternion.Dot(pair.First, pair.Second)) > 0.999f,
                $"A part of the wreck lies turned by {pair.First} against {pair.Second}."));
        }
    }

    /// <summary>Every part of the wreck as it stands against the helicopter, the moment the wreck is shown.</summary>
    private static Quaternion[] CrashAndLookAtTheWreck()
    {
        Heli.KillHeli(GameManager.eDeathType.crash);
        // Taking the wreck's own rotation out lets crashes at different tilts be compared.
        Quaternion towardsWorld = Quaternion.Inverse(Heli.destroyed.Rotation);
        return [.. Heli.destroyed.GetAllInChildren<Body>().Select(part => towardsWorld * part.Node.Rotation)];
    }
}
