/*
 * Checks that saved preferences survive failed writes, power cuts, damaged files and values too
 * long to write. Start stands for launching the game: it sets the store and loads from it. Save
 * sets two keys to one value and flushes, and Stored reads both back. The preferences and the
 * current store are static, so each Start replaces what the one before had loaded, and Save writes
 * to whichever store was set last. Most tests use files in memory, and some claim a real folder.
 */
using System.Text;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class PreferencesTests : EngineRun
{
    /// <summary>
    /// Two keys are read so that a mixture of saves shows, for example as "new old".
    /// </summary>
    private static string Stored => $"{Preferences.GetString("a")} {Preferences.GetString("b")}";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFaultAtAnyOperationAndThenAPowerCutLeaveAllOldOrAllNew(bool startsDamaged)
    {
        // Each round fails one operation later than the last, until a round finishes without
        // reaching its failure.
        for (int failing = 0; ; failing++)
        {
            // The last save is in the main file and the one before it in the backup. Emptying the
            // main file therefore makes "old" the good copy in both variants.
            var disk = startsDamaged ? DiskWith("old", "lost") : DiskWith("older", "old");
            if (startsDamaged)
                disk.Write(Preferences.FileName, []);
            var faulty = new FailingFiles(disk, failing);

            bool saved = TryStartAndSave(faulty, "new");
            faulty.CutPower();
            Assert.DoesNotContain(disk.List(), name => name.EndsWith(".tmp", StringComparison.Ordinal));
            // The backup may be from before or after this save renewed it, but it must be whole.
            // When the main file is damaged, the backup holds the only good copy and must stay as
            // it is.
            string[] backups = startsDamaged ? ["old old"] : ["older older", "old old"];
            Assert.Contains(Alone(disk.Read(Preferences.BackupName)), backups);

            Start(disk);
            Assert.Equal(saved ? "new new" : "old old", Stored);
            if (!faulty.HasFailed)
            {
                // The round without a failure must have saved. Requiring at least 5 proves that
                // operations 0 to 4 each had their turn to fail.
                Assert.True(saved && failing >= 5);
                break;
            }
        }

        Logged.TakeError("Could not save");
    }

    [Fact]
    public void AFileCutOrZeroedAnywhereGivesTheLastGoodCopyAndIsKept()
    {
        byte[] whole = DiskWith("old", "new").Read(Preferences.FileName);
        for (int length = 0; length < whole.Length; length++)
        {
            // For every length the file is once cut there and once filled up with zeros to its
            // full size. Length 0 gives an empty file and one of zeros only.
            byte[][] damages = [whole[..length], [.. whole[..length], .. new byte[whole.Length - length]]];
            foreach (byte[] damaged in damages)
            {
                // Loading changes the disk by setting the damaged file aside, so each damage needs
                // a new one.
                var disk = DiskWith("old", "new");
                disk.Write(Preferences.FileName, damaged);

                Start(disk);

                Assert.Equal("old old", Stored);
                Assert.Equal(damaged, disk.Read("preferences.damaged"));
            }
        }
    }

    [Fact]
    public void ASaveThatBeginsWithAByteOrderMarkIsRead()
    {
        var disk = DiskWith("old", "new");
        disk.Write(Preferences.FileName, [.. Encoding.UTF8.Preamble, .. disk.Read(Preferences.FileName)]);

        Start(disk);

        // The backup holds "old", so this value can only have come from the marked file itself.
        Assert.Equal("new new", Stored);
        Assert.Empty(Logged.Warnings);
    }

    [Fact]
    public void TheFlushAfterAFailedOneStoresItsChanges()
    {
        var disk = DiskWith("old");
        // The save itself fails, after the backup has been written.
        DataFolder.Store = new FailingFiles(disk, failingOperation: 4);

        Assert.False(Save("new"));
        // Nothing is set in between, so the changes must still count as unsaved after the failure.
        Assert.True(Preferences.Flush());

        Start(disk);
        Assert.Equal("new new", Stored);
        Logged.TakeError("Could not save");
    }

    [Fact]
    public void ATextTooLongToWriteIsAFailedSaveAndTheGameGoesOn()
    {
        // DiskWith leaves its disk as the current store, so the calls below write to it without
        // another Start.
        var disk = DiskWith("old");
        Preferences.SetString("b", new string('x', 170_000_000));

        Assert.False(Preferences.Flush());
        Assert.Equal(1, Logged.TakeError("Could not save"));

        // A shorter value takes the place of the long one, so the next flush can succeed. Only "b"
        // changes, which is why "a" still reads "old".
        Preferences.SetString("b", "new");
        Assert.True(Preferences.Flush());
        Start(disk);
        Assert.Equal("old new", Stored);
    }

    [Fact]
    public void ASavedTextTooLongToWriteAgainIsLeftOutAndKeptAside()
    {
        var disk = DiskWith("older", "old");
        // The file is put together by hand because a flush could not write the long value.
        byte[] file = Encoding.UTF8.GetBytes($"{{\"a\":\"old\",\"huge\":\"{new string('x', 170_000_000)}\",\"b\":\"old\"}}");
        disk.Write(Preferences.FileName, file);

        Start(disk);
        Assert.True(Save("new"));

        Assert.False(Preferences.HasKey("huge"));
        Assert.Equal(file, disk.Read("preferences.unwritable"));
        Assert.Single(Logged.Warnings, warning => warning.Contains("\"huge\"", StringComparison.Ordinal));
        // The file that was set aside must not replace the backup, which still holds the first
        // save.
        Assert.Equal("older older", Alone(disk.Read(Preferences.BackupName)));
    }

    [Fact]
    public void ARealFolderKeepsAnyTextAndHasOneOwner()
    {
        const string Text = "{\"quote\": \"\\\"\"}\n\0 ünï 🍕";
        var folder = Directory.CreateTempSubdirectory("lunch-punch-");
        using (var files = DiskFiles.Claim(folder.FullName))
        {
            TryStartAndSave(files, Text);
            // The claim lasts until the store is disposed, and so the one after this block
            // succeeds.
            Assert.Throws<FolderInUseException>(() => DiskFiles.Claim(folder.FullName));
        }

        using (var files = DiskFiles.Claim(folder.FullName))
            Start(files);
        folder.Delete(recursive: true);

        // The value was loaded before the folder was deleted and is read from memory.
        Assert.Equal(Text, Preferences.GetString("a"));
    }

    [Fact]
    public void ABackupThatCannotBeWrittenNeverStopsTheSaveAndIsToldOnce()
    {
        var folder = Directory.CreateTempSubdirectory("lunch-punch-");
        // A folder at the backup's name makes every attempt to write the backup fail.
        Directory.CreateDirectory(Path.Combine(folder.FullName, Preferences.BackupName));
        using (var files = DiskFiles.Claim(folder.FullName))
        {
            Start(files);
            Assert.True(Save("old") && Save("new") && Save("newer"));
        }

        using (var files = DiskFiles.Claim(folder.FullName))
            Start(files);
        string[] left = [.. folder.GetFiles().Select(file => file.Name)];
        folder.Delete(recursive: true);

        Assert.Equal("newer newer", Stored);
        // Three saves and a second start together give a single warning.
        Assert.Single(Logged.Warnings, warning => warning.Contains(Preferences.BackupName, StringComparison.Ordinal));
        // GetFiles lists no folders, so the one at the backup's name is missing here. No draft may
        // be left either.
        Assert.Equal([Preferences.FileName, "running.lock"], left.Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("../save")]
    [InlineData(@"..\save")]
    [InlineData("/etc/hostname")]
    [InlineData("C:save")]
    [InlineData("..")]
    [InlineData("save\0")]
    [InlineData("")]
    public void NoNameLeadsOutOfTheDataFolder(string name)
    {
        // A bad name is simply absent when asked for, and only writing to it throws.
        Assert.False(DataFolder.Exists(name));
        Assert.Throws<IOException>(() => DataFolder.WriteText(name, "x"));
    }

    /// <summary>
    /// Saves the values in turn to a new disk in memory. With "older" and "old", the main file
    /// holds "old" and the backup "older".
    /// </summary>
    private static MemoryFiles DiskWith(params string[] saves)
    {
        var disk = new MemoryFiles();
        Start(disk);
        foreach (string value in saves)
            Save(value);
        return disk;
    }

    /// <summary>What a file holds, as the only one in its folder.</summary>
    private static string Alone(byte[] file)
    {
        // With no backup beside it, a damaged file cannot pass by falling back to another. This
        // changes the current store, so callers that go on with their own disk must call Start
        // again.
        var folder = new MemoryFiles();
        folder.Write(Preferences.FileName, file);
        Start(folder);
        return Stored;
    }

    private static void Start(IFileStore store)
    {
        DataFolder.Store = store;
        Preferences.Load();
    }

    /// <summary>
    /// An IOException while starting counts as not saved, and nothing is then written.
    /// </summary>
    private static bool TryStartAndSave(IFileStore store, string value) =>
        Record.Exception(() => Start(store)) is not IOException && Save(value);

    private static bool Save(string value)
    {
        Preferences.SetString("a", value);
        Preferences.SetString("b", value);
        return Preferences.Flush();
    }
}
