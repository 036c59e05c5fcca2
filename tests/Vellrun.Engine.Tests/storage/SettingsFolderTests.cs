/*
 * Drives StoredSettings against a real temporary folder and checks both the files left there and
 * the values that the next launch reads. Open starts the runtime on a new SettingsFile for the
 * same path and so plays the part of a launch; Save changes the profile and flushes at once.
 * StoredSettings is static, so a test opens before it touches the settings and opens again to see
 * what reached the disk. Failures come from damaged or blocking files put in the folder, or from a
 * hook that throws at a chosen flush step. Later tests use the same folder for DataFolder and
 * LogFile.
 */
using System.Text.Json;

namespace Vellrun.Engine.Tests;

/// <summary>What the settings folder holds after a run of flushes, and what the next launch finds there.</summary>
public sealed class SettingsFolderTests : IDisposable
{
    /// <summary>
    /// Thrown by FailAt and looked for in the log, so the cause of a failure has to be carried
    /// through to the log line.
    /// </summary>
    private const string DiskFull = "No space left on device";

    /// <summary>
    /// xUnit makes a new instance for each test, so tests do not see each other's files.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("vellrun").FullName;

    /// <summary>
    /// Hides System.IO.File inside this class, which is why the static file calls are written with
    /// their full name.
    /// </summary>
    private string File => Path.Combine(folder, "settings.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Once_a_damaged_file_is_set_aside_the_last_good_copy_follows_every_flush_again()
    {
        Open();
        Save("first");
        Save("second");
        // The JSON stops in the middle of a string and cannot be parsed. It replaces "second", so
        // the launch below has to fall back on "first", the content one flush older.
        System.IO.File.WriteAllText(File, "{\"profile\": \"sec");

        Open();
        Assert.Equal("first", StoredSettings.GetText("profile"));
        // Several flushes show that the copy keeps moving: after "fifth" is written, the copy
        // holds "fourth" and no longer "first".
        foreach (string profile in new[] { "third", "fourth", "fifth" })
            Save(profile);

        AssertFolderHolds("settings.json", "settings.json.damaged-1", "settings.json.last-good");
        ExpectProfiles(inFile: "fifth", inLastGood: "fourth");
    }

    [Theory]
    [InlineData(".new")]
    [InlineData(".last-good.new")]
    public void A_flush_cut_short_by_a_crash_does_not_stand_in_the_way_of_the_next(string leftover)
    {
        Open();
        Save("old");
        // Plants the half-written file that a crash during a flush would leave, under each of the
        // two temporary names in turn. The folder check below also fails if the leftover is still
        // there after the save.
        System.IO.File.WriteAllText(File + leftover, "{\"profile\": \"ha");

        Open();
        Save("new");

        Assert.False(StoredSettings.CannotSave, "The game would have warned that it cannot save.");
        AssertFolderHolds("settings.json", "settings.json.last-good");
        ExpectProfiles(inFile: "new", inLastGood: "old");
    }

    [Fact]
    public void Removed_and_cleared_settings_are_gone_at_the_next_launch()
    {
        Open();
        StoredSettings.SetInt("launches", 3);
        Save("kept");

        StoredSettings.Remove("launches");
        StoredSettings.Flush();
        Open();
        Figures.Expect(("the launches are stored", false, StoredSettings.Has("launches")),
            ("the profile", "kept", StoredSettings.GetText("profile")));

        StoredSettings.RemoveAll();
        StoredSettings.Flush();
        Open();
        Assert.False(StoredSettings.Has("profile"), "The cleared settings came back.");
    }

    [Fact]
    public void A_removal_after_a_change_keeps_both_for_the_next_flush()
    {
        Open();
        StoredSettings.SetInt("launches", 3);
        Save("kept");

        // Both changes wait for the same flush. Had the removal discarded the pending change,
        // launches would come back as 3.
        StoredSettings.SetInt("launches", 4);
        StoredSettings.Remove("profile");
        StoredSettings.Flush();
        Open();
        Figures.Expect(("the launches", 4, StoredSettings.GetInt("launches")),
            ("the profile is stored", false, StoredSettings.Has("profile")));

        StoredSettings.SetInt("launches", 5);
        StoredSettings.RemoveAll();
        StoredSettings.Flush();
        Open();
        Assert.False(StoredSettings.Has("launches"), "The cleared settings came back.");
    }

    [Fact]
    public void A_value_set_to_what_it_already_was_does_not_hide_an_earlier_change()
    {
        Open();
        Save("kept");

        // The second call sets the value already stored. If it cleared the mark left by the first,
        // the flush would have nothing to write and launches would be missing after the reopen.
        StoredSettings.SetInt("launches", 4);
        StoredSettings.SetText("profile", "kept");
        StoredSettings.Flush();

        Open();
        Assert.Equal(4, StoredSettings.GetInt("launches"));
    }

    [Fact]
    public void A_damaged_file_that_could_not_be_set_aside_at_launch_never_becomes_the_last_good_copy()
    {
        Open();
        Save("first");
        Save("second");
        System.IO.File.WriteAllText(File, "{\"profile\": \"sec");
        // A directory under the name meant for the damaged file makes the move fail, so the
        // damaged file is still in place when the launch ends.
        string inTheWay = Directory.CreateDirectory(File + ".damaged-1").FullName;

        var log = new List<string>();
        Open(log: log.Add);
        Assert.Contains(log, line => line.StartsWith("Error:", StringComparison.Ordinal) && line.Contains("set aside"));
        // With the way clear, the next flush can set the damaged file aside. It must not copy it
        // over "first", as it would copy a sound file.
        Directory.Delete(inTheWay);
        Save("third");

        AssertFolderHolds("settings.json", "settings.json.damaged-1", "settings.json.last-good");
        ExpectProfiles(inFile: "third", inLastGood: "first");
    }

    [Fact]
    public void A_failed_flush_is_logged_with_its_cause_and_forgotten_by_the_next_launch()
    {
        var log = new List<string>();
        Open(FailAt(FlushStep.Rename), log.Add);
        Save("lost");
        Assert.True(StoredSettings.CannotSave, "A flush that failed at the rename did not warn that the settings cannot be saved.");
        Assert.Contains(log, line => line.Contains("settings", StringComparison.Ordinal) && line.Contains(DiskFull));

        // This launch has no failing hook, and the warning must not carry over from the static
        // state of the one before.
        Open();
        Assert.False(StoredSettings.CannotSave, "The next launch would have warned at once that it cannot save.");
    }

    [Fact]
    public void A_launch_that_changes_nothing_writes_nothing_and_so_never_warns()
    {
        Open();
        Save("kept");

        // The hook turns an attempt to write into a failure, so CannotSave staying false proves
        // that none was made. The profile is set to its stored value and the removed key was not
        // stored, so neither counts as a change.
        Open(FailAt(FlushStep.Write));
        StoredSettings.SetText("profile", "kept");
        StoredSettings.Remove("launches");
        Runtime.ReportPause(true);
        Assert.False(StoredSettings.CannotSave, "The player would have been warned that nothing can be saved.");

        // Without the file and its copy the launch starts empty, and clearing nothing must not
        // count as a change either.
        System.IO.File.Delete(File);
        System.IO.File.Delete(File + ".last-good");
        Open(FailAt(FlushStep.Write));
        StoredSettings.RemoveAll();
        Runtime.ReportPause(true);
        Assert.False(StoredSettings.CannotSave, "The player would have been warned that nothing can be saved.");
    }

    [Fact]
    public void Progress_is_kept_where_earlier_versions_kept_it()
    {
        // The variable belongs to the whole process, so it is put back even when the assertion
        // fails. Setting it to null removes it, which restores a variable that was not set before.
        string? before = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", folder);
            Assert.Equal(Path.Combine(folder, "Vellrun2"), DataFolder.DefaultPath);
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", before);
        }

        using DataFolder claimed = DataFolder.Claim(folder)!;
        Figures.Expect(("the settings file", File, claimed.SettingsPath),
            ("the log", Path.Combine(folder, "log.txt"), claimed.LogPath));
    }

    [Fact]
    public void A_folder_is_made_when_it_is_first_claimed_and_then_held()
    {
        string fresh = Path.Combine(folder, "new", "Vellrun2");
        using DataFolder? first = DataFolder.Claim(fresh);

        Assert.True(Directory.Exists(fresh), "The folder claimed for the first time was not made.");
        // The first claim is held until the method ends, so a second claim on the same folder gets
        // null.
        Assert.Null(DataFolder.Claim(fresh));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_played_in_all_the_same_and_each_flush_says_so()
    {
        // A file cannot have children, so the folder below it cannot be created.
        System.IO.File.WriteAllText(Path.Combine(folder, "taken"), "a file where the folder belongs");
        string blocked = Path.Combine(folder, "taken", "Vellrun2");

        using DataFolder? claimed = DataFolder.Claim(blocked);
        // Null means that the folder is held already, so a folder that cannot be made has to give
        // an object instead.
        Assert.NotNull(claimed);

        Runtime.Start(new Launch { Scenes = _ => new Scene("Empty"), Settings = new SettingsFile(claimed.SettingsPath) });
        Save("unsaved");
        Assert.True(StoredSettings.CannotSave, "A flush into a folder that could not be made did not warn that nothing is saved.");
    }

    [Fact]
    public void The_newest_line_is_always_in_the_log()
    {
        string path = Path.Combine(folder, "log.txt");
        // The 200 lines come to about 4,000 bytes, four times the limit, so the limit is passed
        // several times before the last line is written.
        var log = new LogFile(path, byteLimit: 1000);
        for (int i = 0; i < 200; i++)
            log.Write($"Line {i} of the log.");

        Assert.EndsWith($"Line 199 of the log.{Environment.NewLine}", System.IO.File.ReadAllText(path));
    }

    private static void Save(string profile)
    {
        StoredSettings.SetText("profile", profile);
        StoredSettings.Flush();
    }

    /// <summary>
    /// Reads the JSON straight from the disk, past StoredSettings, and throws if the file is
    /// damaged or has no profile.
    /// </summary>
    private static string? Stored(string file) =>
        JsonDocument.Parse(System.IO.File.ReadAllText(file)).RootElement.GetProperty("profile").GetString();

    private void ExpectProfiles(string inFile, string inLastGood) =>
        Figures.Expect(("the profile in the settings file", inFile, Stored(File)),
            ("the profile in the last good copy", inLastGood, Stored(File + ".last-good")));

    /// <summary>
    /// The file system promises no order, so the names are sorted ordinally and callers must list
    /// theirs the same way. An extra file fails the check too, but directories are not listed.
    /// </summary>
    private void AssertFolderHolds(params string[] names) =>
        Assert.Equal(names, Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));

    /// <summary>
    /// Lets the other steps pass and throws at the chosen one.
    /// </summary>
    private static Action<FlushStep> FailAt(FlushStep failing) => step =>
    {
        if (step == failing)
            throw new IOException(DiskFull);
    };

    private void Open(Action<FlushStep>? beforeStep = null, Action<string>? log = null) =>
        Runtime.Start(new Launch
        {
            Scenes = _ => new Scene("Empty"),
            Settings = new SettingsFile(File) { BeforeStep = beforeStep },
            Log = log ?? (_ => { }),
        });
}
