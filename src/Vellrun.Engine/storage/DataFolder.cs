namespace Vellrun.Engine;

/// <summary>The folder for the stored settings and the log, claimed by one copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream? claim;

    private DataFolder(string path, FileStream? claim) => (Path, this.claim) = (path, claim);

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Vellrun2");

    public string Path { get; }
    public string SettingsPath => System.IO.Path.Combine(Path, "settings.json");
    public string LogPath => System.IO.Path.Combine(Path, "log.txt");

    /// <summary>
    /// Returns null while another copy holds the folder. A folder that cannot be written is handed out all the same:
    /// the game can be played there, and each flush reports its failure.
    /// </summary>
    public static DataFolder? Claim(string path)
    {
        string lockPath = System.IO.Path.Combine(path, "lock");
        try
        {
            Directory.CreateDirectory(path);
            return new DataFolder(path, new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            return null;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            return new DataFolder(path, null);
        }
    }

    public void Dispose() => claim?.Dispose();

    internal static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
