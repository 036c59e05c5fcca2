/*
 * Runs the built desktop program as a child process and lets a test wait for what it does. The
 * program starts as soon as an instance is made, with its data folder also as its working
 * directory. Progress is judged from outside, by a condition that the test supplies, by the log or
 * by the exit code.
 */
using System.Diagnostics;

namespace Vellrun.Tests;

/// <summary>The real program, started as a player starts it, on a display and with a home for its data.</summary>
internal sealed class GameProcess(string? display, string dataHome) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    private readonly Process process = Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Vellrun.Desktop"))
    {
        Environment = { ["DISPLAY"] = display, ["XDG_DATA_HOME"] = dataHome, ["LC_ALL"] = "en_US.UTF-8" },
        WorkingDirectory = dataHome,
        RedirectStandardError = true,
    })!;

    /// <summary>
    /// Empty until the program has written its log, so it can be read at any time.
    /// </summary>
    public string Log =>
        Path.Combine(dataHome, "Vellrun2", "log.txt") is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    public void WaitUntil(Func<bool> condition, string expectation)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            // A program that has ended will not meet the condition any more, so this fails at once
            // with its error output instead of using up the 40 seconds.
            if (process.HasExited)
                Assert.Fail($"The game ended before {expectation}: {process.StandardError.ReadToEnd()}");
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {expectation}. The log says:\n{Log}");
        }
    }

    public (int ExitCode, string Complaint) WaitForEnd()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, process.StandardError.ReadToEnd().Trim());
    }

    public void Kill() => process.Kill();

    public void Dispose()
    {
        Kill();
        // Kill only asks for the end. Waiting for it lets the caller delete the data folder
        // afterwards.
        process.WaitForExit();
        process.Dispose();
    }
}
