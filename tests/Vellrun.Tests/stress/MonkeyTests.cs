/*
 * Plays launch after launch with random input until a budget of frames is used up, and fails if a
 * launch threw. Both tests go through Unleash, which gives each launch a new Monkey and the next
 * seed; one test plays without drawing, the other draws into a hidden window. Faults are gathered,
 * not rethrown, so one bad launch doesn't hide those after it.
 */
using Xunit.Abstractions;
using ConfigFlags = Raylib_cs.ConfigFlags;

namespace Vellrun.Tests;

/// <summary>
/// See <see cref="LongRuns"/> for the million frames. VELLRUN_MONKEY_SEED names the first seed, to play a failure again.
/// </summary>
public class MonkeyTests(ITestOutputHelper output)
{
    private const int MovesPerLaunch = 300;

    [Fact]
    public void Random_input_breaks_nothing() => Unleash(LongRuns.AreOn ? 1_000_000 : 15_000, MovesPerLaunch);

    [Fact]
    [Trait("Category", "Windowed")]
    public void Whatever_random_input_brings_up_can_be_drawn()
    {
        Display.OpenWindow(320, 200, ConfigFlags.HiddenWindow);
        // The block disposes the renderer before the window it draws into is closed.
        using (var renderer = new Renderer())
        {
            Unleash(LongRuns.AreOn ? 100_000 : 1, LongRuns.AreOn ? MovesPerLaunch : 30, () =>
            {
                if (Time.FrameCount % 10 == 0)
                    renderer.Draw();
            });
        }
        Raylib_cs.Raylib.CloseWindow();
    }

    private void Unleash(int framesInAll, int movesPerLaunch, Action? draw = null)
    {
        int firstSeed = Invariant.ToInt(Environment.GetEnvironmentVariable("VELLRUN_MONKEY_SEED") ?? "") ?? 1;
        (long frames, int launches) = (0, 0);
        var faults = new List<string>();
        var screens = new List<string>();
        // The budget is checked only between launches, so the last launch may overrun it, and a
        // budget of 1 still plays a whole launch. The sum relies on Time.FrameCount counting the
        // frames of the latest launch alone.
        for (; frames < framesInAll; frames += Time.FrameCount)
        {
            var monkey = new Monkey(firstSeed + launches++, draw);
            if (Record.Exception(() => monkey.Play(movesPerLaunch)) is { } fault)
                faults.Add($"{monkey.Setting}: {fault}\n{monkey.LastMoves}");
            screens.AddRange(monkey.ScreensMet);
        }
        string met = string.Join(", ", screens.Order().CountBy(name => name).Select(screen => $"{screen.Key} {screen.Value}"));
        output.WriteLine($"{frames} frames in {launches} launches. Launches that met each screen: {met}.");
        Assert.True(faults.Count == 0, string.Join("\n\n", faults));
    }
}
