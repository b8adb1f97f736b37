/*
 * Starts the game on damaged or missing save files and checks what it goes on with. Each test
 * first calls StoreTwice, which leaves the same player in the save and the backup, then spoils one
 * or both files in memory and boots again without a new save. The level and coins show which copy
 * was used, and the backup's bytes show whether it was left alone. A save file is JSON whose
 * values are strings that hold JSON themselves, so one record can be broken while the file around
 * it still parses.
 */
using System.Text;

namespace LunchPunch.Tests.State;

/// <summary>The real game started on a save that has gone or is damaged, beside a backup that is sound.</summary>
public sealed class LastGoodCopyTests : GameRun
{
    private const int Level = 4;
    private const int Coins = 2500;

    [Fact]
    public void AMissingSaveGoesOnFromTheBackupAndSaysSo()
    {
        byte[] backup = StoreTwice();
        Files.Delete(Preferences.FileName);

        BootToHome();

        // The bytes are compared, not just the values, so a start that rewrites the backup with
        // equal progress fails too.
        Assert.Equal(backup, Files.Read(Preferences.BackupName));
        Assert.Equal((Level, Coins), (Game.CurrentLevel, CurrencySystem.Coins));
        Assert.Single(Logged.Warnings, warning => warning.Contains("Going on from the last good copy"));
    }

    /// <summary>
    /// The quotes inside a record are escaped in the file, so the second case has to look for a
    /// backslash before the quote. Both changes leave the outer JSON valid and break the inner
    /// record.
    /// </summary>
    [Theory]
    [InlineData(Game.GAME_DATA, "true", "Xrue")]
    [InlineData(Game.GAME_TIME_DATA, "LastActiveTime\\\":", "LastActiveTime\\\":X")]
    public void ADamagedRecordIsReadFromTheBackupWhichStays(string key, string sound, string damaged)
    {
        byte[] backup = StoreTwice();
        long lastActive = RecordJson.Read<GameSaveTimeData>(Record(backup, Game.GAME_TIME_DATA))!.LastActiveTime;
        string file = Encoding.UTF8.GetString(Files.Read(Preferences.FileName));
        // The search starts at the record's own key, because the same text may occur in an earlier
        // record. If the text is not found, place is -1 and the slice below throws, so the test
        // cannot pass on an undamaged file.
        int place = file.IndexOf(sound, file.IndexOf($"\"{key}\":", StringComparison.Ordinal), StringComparison.Ordinal);
        Files.Write(Preferences.FileName, Encoding.UTF8.GetBytes(file[..place] + damaged + file[(place + sound.Length)..]));

        BootToHome();

        Logged.TakeError("Exception while parsing json to save data: ");
        Assert.Equal(backup, Files.Read(Preferences.BackupName));
        Assert.Equal((Level, Coins), (Game.CurrentLevel, CurrencySystem.Coins));
        if (key == Game.GAME_TIME_DATA)
            Assert.Equal(lastActive, Game.LastTimeActive);
    }

    /// <summary>Files that the game never writes, whose progress can only have been lost.</summary>
    [Theory]
    [InlineData("an empty file")]
    [InlineData("no GameData")]
    [InlineData("a misspelt GameData")]
    [InlineData("an empty GameData")]
    [InlineData("a negative level")]
    public void ASaveWithNoUsableProgressGoesOnFromTheBackupWhichStays(string damage)
    {
        byte[] backup = StoreTwice();
        var file = Records(Files.Read(Preferences.FileName));
        // The record is kept before it is removed, since two of the cases put it back in another
        // form.
        string game = file[Game.GAME_DATA];
        file.Remove(Game.GAME_DATA);
        // The "empty file" is an empty JSON object, not a file of zero bytes. The first two cases
        // have no GameData key, the third has it in the wrong case, and the last two have the
        // right key with content that gives no usable progress.
        file = damage switch
        {
            "an empty file" => [],
            "no GameData" => file,
            "a misspelt GameData" => new(file) { ["gamedata"] = game },
            "an empty GameData" => new(file) { [Game.GAME_DATA] = "{}" },
            _ => new(file) { [Game.GAME_DATA] = game.Replace($"\"CurrentLevel\":{Level}", "\"CurrentLevel\":-20") },
        };
        Files.Write(Preferences.FileName, Encoding.UTF8.GetBytes(RecordJson.Write(file)));

        BootToHome();

        Assert.Equal(backup, Files.Read(Preferences.BackupName));
        Assert.Equal((Level, Coins), (Game.CurrentLevel, CurrencySystem.Coins));
        Assert.Contains(Logged.Warnings, warning => warning.StartsWith("The saved GameData ", StringComparison.Ordinal)
            && warning.EndsWith("Going on from the last good copy.", StringComparison.Ordinal));
        // The next save must put the recovered progress in the backup too, not the damaged record.
        // The comma after the level keeps 4 from matching 40.
        Game.SaveDataImmediate(saveTime: true);
        Assert.Contains($"\"CurrentLevel\":{Level},", Record(Files.Read(Preferences.BackupName), Game.GAME_DATA));
    }

    [Fact]
    public void AnAmountOutOfRangeIsBroughtBackAndTheBackupStays()
    {
        byte[] backup = StoreTwice();
        var file = Records(Files.Read(Preferences.FileName));
        file[Game.GAME_DATA] = file[Game.GAME_DATA].Replace($"\"Coins\":{Coins},", "\"Coins\":-5,");
        Files.Write(Preferences.FileName, Encoding.UTF8.GetBytes(RecordJson.Write(file)));

        BootToHome();

        // Zero coins beside level 4 prove that the damaged save itself was used and corrected: the
        // backup would have given 2500.
        Assert.Equal((Level, 0), (Game.CurrentLevel, CurrencySystem.Coins));
        Assert.Single(Logged.Warnings, warning => warning.Contains("Negative amount of coins", StringComparison.Ordinal));
        Assert.Equal(backup, Files.Read(Preferences.BackupName));
    }

    /// <summary>A backup that is no way out is still all that is left of the player, and is kept aside.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADamagedBackupIsKeptAsideBeforeTheGameStartsAfresh(bool saveMissing)
    {
        byte[] backup = StoreTwice();
        // Half of the file is no complete JSON object, so the backup is there but cannot be
        // parsed.
        byte[] cut = backup[..(backup.Length / 2)];
        Files.Write(Preferences.BackupName, cut);
        if (saveMissing)
            Files.Delete(Preferences.FileName);
        else
            Files.Write(Preferences.FileName, Files.Read(Preferences.FileName)[..100]);

        BootToHome();

        Assert.Equal(0, Game.CurrentLevel);
        // The copy set aside must hold the cut bytes exactly, since they may still be of use to
        // restore the player.
        Assert.Equal(cut, Files.Read("preferences.backup.damaged"));
        Assert.Contains(Logged.Warnings, warning => warning.Contains("preferences.backup.damaged", StringComparison.Ordinal));
    }

    /// <summary>A backup that is there but cannot be read is no missing backup: nothing may be written over it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABackupThatCannotBeReadStopsAStartThatNeedsIt(bool saveMissing)
    {
        StoreTwice();
        if (saveMissing)
            Files.Delete(Preferences.FileName);
        else
            Files.Write(Preferences.FileName, Files.Read(Preferences.FileName)[..100]);
        // The snapshot is taken through Files before the store is swapped. The checks at the end
        // read through Files as well, so they can see the backup that the game cannot.
        var before = Files.List().ToDictionary(name => name, Files.Read);
        DataFolder.Store = new UnreadableFile(Files, Preferences.BackupName);

        // Load is called directly, as the refusal has to come before the rest of the game starts.
        var refusal = Assert.Throws<IOException>(Preferences.Load);

        Assert.StartsWith($"{Preferences.BackupName} cannot be read: ", refusal.Message, StringComparison.Ordinal);
        // Comparing names as well as contents catches a new file, such as a backup moved aside or
        // a fresh save.
        Assert.Equal(before.Keys.Order(), Files.List().Order());
        Assert.All(before, file => Assert.Equal(file.Value, Files.Read(file.Key)));
    }

    private static Dictionary<string, string> Records(byte[] file) =>
        RecordJson.Read<Dictionary<string, string>>(Encoding.UTF8.GetString(file))!;

    private static string Record(byte[] file, string key) => Records(file)[key];

    /// <summary>A folder in which every read of one file fails, as on a disk that has gone bad there.</summary>
    private sealed class UnreadableFile(MemoryFiles disk, string unreadable) : IFileStore
    {
        public string PathOf(string name) => disk.PathOf(name);

        public IEnumerable<string> List() => disk.List();

        /// <summary>
        /// Size and listing still answer for the unreadable file, so it looks present and only
        /// reading it fails.
        /// </summary>
        public long? SizeOf(string name) => disk.SizeOf(name);

        public byte[] Read(string name) => name == unreadable ? throw new IOException("Input/output error") : disk.Read(name);

        public void Write(string name, byte[] bytes) => disk.Write(name, bytes);

        public void Append(string name, byte[] bytes) => disk.Append(name, bytes);

        public void Sync(string name) => disk.Sync(name);

        public void Move(string name, string newName) => disk.Move(name, newName);

        public void Delete(string name) => disk.Delete(name);
    }

    /// <summary>Leaves a player in both files, and answers the backup.</summary>
    private byte[] StoreTwice()
    {
        // This player must have a level and coins that differ from a fresh start, or the tests
        // could not tell recovery from starting again.
        BootToHome(SaveAt(Level, Coins));
        Game.SaveDataImmediate(saveTime: true);
        Quit();
        return Files.Read(Preferences.BackupName);
    }
}
