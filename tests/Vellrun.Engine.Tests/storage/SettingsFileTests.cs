/*
 * These tests check that settings outlast failed writes and damaged files, and that the data
 * folder and log keep their limits. Open starts the runtime on a settings file, Save changes the
 * profile and flushes it, and a new SettingsFile reads back what is really on the disk. xUnit
 * makes an instance for each case, so each has a temporary folder of its own, which Dispose
 * deletes.
 */
namespace Vellrun.Engine.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vellrun").FullName;

    private string File => Path.Combine(folder, "settings.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(FlushStep.Write)]
    [InlineData(FlushStep.Sync)]
    [InlineData(FlushStep.KeepLastGood)]
    [InlineData(FlushStep.Rename)]
    public void A_flush_that_fails_loses_nothing_and_is_tried_again(FlushStep failing)
    {
        bool diskIsFull = false;
        Open(step =>
        {
            // The callback runs before each step of a flush, so throwing here stops the flush with
            // the earlier steps done and this one not.
            if (diskIsFull && step == failing)
                throw new IOException("No space left on device");
        });
        Save("old 旧");

        diskIsFull = true;
        Save("new");
        Assert.True(StoredSettings.CannotSave, $"A flush that failed at {failing} did not warn that the settings cannot be saved.");
        Assert.Equal("old 旧", new SettingsFile(File).Read()["profile"]);

        diskIsFull = false;
        // Nothing is set again before this flush, so "new" must have been kept in memory when the
        // first attempt failed.
        StoredSettings.Flush();
        Assert.False(StoredSettings.CannotSave, "After the flush tried again had succeeded, it still warned that it cannot save.");
        Assert.Equal("new", new SettingsFile(File).Read()["profile"]);
    }

    [Fact]
    public void The_new_contents_are_on_the_disk_before_they_take_the_old_ones_place()
    {
        bool synced = false, syncedBeforeRename = false;
        Runtime.Start(new Launch
        {
            Scenes = _ => new Scene("Empty"),
            Settings = new SettingsFile(File)
            {
                CreateNew = newPath => new SyncWatcher(newPath, () => synced = true),
                BeforeStep = step => syncedBeforeRename |= step == FlushStep.Rename && synced,
            },
        });
        Save("new");
        // The flag is raised only if the sync had finished when the rename was about to start; a
        // sync that came later would leave it false.
        Assert.True(syncedBeforeRename, "the new settings replaced the old ones while they might still lie in the system's cache");
        Assert.Equal("new", new SettingsFile(File).Read()["profile"]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"profile\": \"cut sh")]
    [InlineData("[1]")]
    [InlineData("{\"launches\": 1.5}")]
    public void A_damaged_file_is_set_aside_and_the_last_good_one_used(string damage)
    {
        Open();
        StoredSettings.SetInt("launches", 3);
        Save("good");
        // The second save makes "good" the previous contents, which are kept as the last good
        // copy. Damaging the main file then loses "newest", and the reopened settings fall back to
        // "good" with 3 launches.
        Save("newest");
        System.IO.File.WriteAllText(File, damage);

        Open();
        Figures.Expect(("the profile", "good", StoredSettings.GetText("profile")),
            ("the launches", 3, StoredSettings.GetInt("launches")));

        Save("later");
        // The damaged bytes must still be there, unchanged, after a later save has written a new
        // main file.
        Assert.Equal(damage, System.IO.File.ReadAllText(File + ".damaged-1"));
    }

    [Fact]
    public void Only_one_copy_holds_the_folder()
    {
        // The second claim gives null while the first is held; once the using statement has
        // released it, the folder can be claimed again.
        using (DataFolder.Claim(folder))
            Assert.Null(DataFolder.Claim(folder));
        using DataFolder? next = DataFolder.Claim(folder);
        Assert.NotNull(next);
    }

    [Fact]
    public void The_log_stays_bounded()
    {
        var log = new LogFile(Path.Combine(folder, "log.txt"), byteLimit: 1000);
        for (int i = 0; i < 500; i++)
            log.Write("A line of the log.");
        // 500 lines of 18 characters come to at least 9000 bytes. Summing the whole folder counts
        // any older log files too, and the lower bound shows that the log was not simply emptied.
        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(file => file.Length), 1000, 2200);
    }

    private static void Save(string profile)
    {
        StoredSettings.SetText("profile", profile);
        StoredSettings.Flush();
    }

    private void Open(Action<FlushStep>? beforeStep = null) =>
        Runtime.Start(new Launch { Scenes = _ => new Scene("Empty"), Settings = new SettingsFile(File) { BeforeStep = beforeStep } });

    /// <summary>A file that tells when it is forced out of the system's cache onto the disk.</summary>
    private sealed class SyncWatcher(string path, Action synced) : FileStream(path, FileMode.Create)
    {
        public override void Flush(bool flushToDisk)
        {
            // The base call comes first, so synced is reported only after the flush has returned
            // without throwing.
            base.Flush(flushToDisk);
            if (flushToDisk)
                synced();
        }
    }
}
