/*
 * Spins the rotors every frame while a routine started in Enabled loops without end: pause, play a
 * random clip, wait for it to finish.
 */
namespace Vellrun;

/// <summary>A helicopter in the far background, which flies one of its clips every now and then.</summary>
public sealed class FarCopter : Script
{
    private const float RotorDegreesPerSecond = 1000f, ShortestPause = 5f, LongestPause = 10f;

    public required Node rotorMain { get; init; }
    public Node? rotorSecondary { get; init; }
    public required IReadOnlyList<string> animations { get; init; }

    protected override void Enabled() => Run(Fly(Node.Require<Animator>()));

    protected override void Frame()
    {
        // Scaled by the frame time, so a frame of 0.02 seconds turns the rotor 20 degrees at any
        // frame rate.
        Vector3 turn = Vector3.Up * (RotorDegreesPerSecond * Time.Delta);
        rotorMain.Turn(turn);
        rotorSecondary?.Turn(-turn);
    }

    private Routine Fly(Animator an)
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(ShortestPause, LongestPause));
            an.Play(Chance.Pick(animations));
            // Waiting for the clip to end makes the next pause count from its end, so clips never
            // cut each other off.
            while (an.Playing is not null)
                yield return Wait.NextFrame;
        }
    }
}
