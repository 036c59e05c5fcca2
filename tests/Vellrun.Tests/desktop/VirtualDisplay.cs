using System.Buffers.Binary;
using System.Diagnostics;

namespace Vellrun.Tests;

/// <summary>An X display of a test's own, worked with xdotool and looked at through the file that holds its pixels.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280, Height = 720;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vellrun-display");
    private readonly Process server;

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName];
        server =
            Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd())}";
    }

    public string Name { get; }

    public void Xdotool(string commands)
    {
        using Process tool = Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } })!;
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {commands} failed.");
    }

    /// <summary>Presses and releases in one instant, at a point counted from the bottom left as the game counts.</summary>
    public void Click(Vector2 point) => Xdotool($"mousemove {(int)point.X} {Height - (int)point.Y} mousedown 1 mouseup 1");

    public Screenshot Look()
    {
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int bytesPerRow = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(48));
        return new Screenshot(Width, Height, dump[^(bytesPerRow * Height)..]);
    }

    public void Dispose()
    {
        // Asked politely, the server takes its socket and its lock away with it.
        using (Process ask = Process.Start("sh", ["-c", $"kill {server.Id}"]))
            ask.WaitForExit();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
