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

        Assert.Equal((1, Display.Missing), game.WaitForEnd());
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so_and_ends()
    {
        using var display = new VirtualDisplay();
        using var first = new GameProcess(display.Name, dataHome);
        first.WaitUntil(() => File.Exists(Path.Combine(dataHome, "Vellrun2", "lock")), "the first copy to take the folder");

        using var second = new GameProcess(display.Name, dataHome);

        Assert.Equal((1, "Vellrun II is already running."), second.WaitForEnd());
    }
}
