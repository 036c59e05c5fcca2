/*
 * Starts the game as a process of its own and checks two launches that cannot go on: each must end
 * with exit code 1 and one line that says why. xUnit makes a new instance for each case, so no two
 * cases share a data folder.
 */
namespace Vellrun.Tests;

[Trait("Category", "Windowed")]
public sealed class ProgramTests : IDisposable
{
    private readonly string dataHome = Directory.CreateTempSubdirectory("vellrun-home").FullName;

    public void Dispose() => Directory.Delete(dataHome, recursive: true);

    [Theory]
    [InlineData(null)]
    [InlineData(":4093")]
    public void Without_a_display_the_game_says_so_in_one_line(string? display)
    {
        using var game = new GameProcess(display, dataHome);

        (int exitCode, string line) = game.WaitForEnd();
        Figures.Expect(("the exit code", 1, exitCode), ("the line said", Display.Missing, line));
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so_and_ends()
    {
        using var display = new VirtualDisplay();
        using var first = new GameProcess(display.Name, dataHome);
        // Started before the lock file exists, the second copy could take the folder itself, and
        // the first would be the one to end.
        first.WaitUntil(() => File.Exists(Path.Combine(dataHome, "Vellrun2", "lock")), "the first copy to take the folder");

        using var second = new GameProcess(display.Name, dataHome);

        (int exitCode, string line) = second.WaitForEnd();
        Figures.Expect(("the exit code", 1, exitCode), ("the line said", "Vellrun II is already running.", line));
    }
}
