/*
 * Keeps the settings in a main file, backed by a last good copy and a temporary file that a write
 * fills first. Reading tries the main file, then the copy, and starts empty when neither can be
 * parsed. Writing syncs the temporary file, copies the main file to the last good one, then moves
 * the temporary file over the main one. Files that could not be read are remembered between calls,
 * so that both paths can move them away.
 */
using System.Text.Json;

namespace Vellrun.Engine;

public enum FlushStep { Write, Sync, KeepLastGood, Rename }

/// <summary>
/// The stored settings as one JSON object on disk. Wherever a flush is cut off, the old or the new contents are whole.
/// A damaged file is set aside, never overwritten, and the last good one is used.
/// </summary>
public sealed class SettingsFile(string path) : ISettingsStore
{
    /// <summary>
    /// An entry leaves only once its file is moved or gone, so a move that failed during a read is
    /// tried again by the next write.
    /// </summary>
    private readonly List<string> unreadable = [];

    /// <summary>Runs before each step of a flush; a test throws from it to make that step fail.</summary>
    public Action<FlushStep>? BeforeStep { get; init; }

    /// <summary>Creates the file that a flush fills before it takes the old one's place.</summary>
    public Func<string, FileStream> CreateNew { get; init; } = static newPath => new FileStream(newPath, FileMode.Create);

    private string LastGoodPath => path + ".last-good";
    private string TemporaryPath => path + ".new";

    public IReadOnlyDictionary<string, object> Read()
    {
        Dictionary<string, object> values = TryRead(path) ?? TryRead(LastGoodPath) ?? [];
        Attempt(SetAsideUnreadable, "A damaged settings file could not be set aside");
        return values;
    }

    public bool Write(IReadOnlyDictionary<string, object> values) =>
        Attempt(() => Replace(values), "The settings could not be saved");

    private static bool Attempt(Action work, string failure)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            Log.Error($"{failure}: {exception.Message}");
            return false;
        }
    }

    private Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            using JsonDocument document = JsonDocument.Parse(File.ReadAllBytes(file));
            var values = new Dictionary<string, object>();
            // A repeated key keeps its last value. One value that is neither text nor a 32-bit
            // integer, such as 1.5 or true, throws and condemns the whole file, as does a root
            // that is not an object.
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String
                    ? entry.Value.GetString()! : entry.Value.GetInt32();
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException
            || DataFolder.IsDiskFault(exception))
        {
            Log.Warning($"{file} cannot be read and is set aside: {exception.Message}");
            unreadable.Add(file);
            return null;
        }
    }

    private void SetAsideUnreadable()
    {
        foreach (string file in unreadable.ToArray())
        {
            // Takes the first free number: with damaged-1 present, the file becomes damaged-2.
            if (File.Exists(file))
                File.Move(file, Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}")
                    .First(name => !File.Exists(name)));
            unreadable.Remove(file);
        }
    }

    private void Replace(IReadOnlyDictionary<string, object> values)
    {
        // Must come first, or a damaged main file would be copied over the last good one below. If
        // the move fails, the write ends here.
        SetAsideUnreadable();
        using (FileStream file = CreateNew(TemporaryPath))
        {
            BeforeStep?.Invoke(FlushStep.Write);
            WriteJson(file, values);
            BeforeStep?.Invoke(FlushStep.Sync);
            // The contents must reach the disk before the rename does, or a power cut could leave
            // the new name on an incomplete file.
            file.Flush(flushToDisk: true);
        }
        BeforeStep?.Invoke(FlushStep.KeepLastGood);
        if (File.Exists(path))
        {
            // Copied under another name first, so that a copy cut off halfway leaves the last good
            // file whole.
            File.Copy(path, LastGoodPath + ".new", overwrite: true);
            File.Move(LastGoodPath + ".new", LastGoodPath, overwrite: true);
        }
        BeforeStep?.Invoke(FlushStep.Rename);
        File.Move(TemporaryPath, path, overwrite: true);
    }

    private static void WriteJson(Stream file, IReadOnlyDictionary<string, object> values)
    {
        // Disposing the writer passes its buffered text to the stream, which stays open for the
        // caller to sync.
        using var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach ((string key, object value) in values)
        {
            if (value is int number)
                json.WriteNumber(key, number);
            else
                json.WriteString(key, (string)value);
        }
        json.WriteEndObject();
    }
}
