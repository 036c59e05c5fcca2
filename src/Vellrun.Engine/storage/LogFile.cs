namespace Vellrun.Engine;

/// <summary>The log on disk. A full file replaces the one before it, so the two never grow far beyond twice the limit.</summary>
public sealed class LogFile(string path, int byteLimit = 512 * 1024)
{
    public void Write(string message)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= byteLimit)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path,
                FormattableString.Invariant($"{Clock.Now:yyyy-MM-dd HH:mm:ss} {message}{Environment.NewLine}"));
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            // There is nowhere left to report this, and the game can be played without a log.
        }
    }
}
