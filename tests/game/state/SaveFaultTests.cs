using System.Text;

namespace LunchPunch.Tests.State;

/// <summary>A start and a save of the player's progress, on a disk that fails one of their changes.</summary>
public sealed class SaveFaultTests : ProgressRun
{
    private const int Backup = 2;
    private const int Main = 3;
    private const int New = 4;

    public enum Found
    {
        Sound,
        DamagedRecord,
        DamagedFile,
        MissingFile,
    }

    /// <summary>
    /// Whatever read, write, sync, rename or delete fails, and whatever is lost in a power cut after it, the next start
    /// goes on from the last completed save or the one before it: never from a new player.
    /// </summary>
    [Theory]
    [InlineData(Found.Sound)]
    [InlineData(Found.DamagedRecord)]
    [InlineData(Found.DamagedFile)]
    [InlineData(Found.MissingFile)]
    public void AFailedStepOfAStartOrASaveLeavesTheLastSaveOrTheOneBefore(Found found)
    {
        int goesOnFrom = found == Found.Sound ? Main : Backup;
        int timeGoesOnFrom = found is Found.Sound or Found.DamagedRecord ? Main : Backup;
        for (int failing = 0; ; failing++)
        {
            Lay(found);
            var disk = new FailingFiles(Files, failing, changesOf: IsSaved);
            DataFolder.Store = disk;
            if (Record.Exception(Preferences.Load) is not IOException)
            {
                StartSdk();
                Load();
                Assert.Equal(goesOnFrom, Game.CurrentLevel);
                Reach(New);
                Game.SaveDataImmediate(saveTime: true);
            }

            disk.CutPower();
            Restart();
            Load();

            Assert.Equal(100 * Game.CurrentLevel, CurrencySystem.Coins);
            Assert.Contains(Game.CurrentLevel, new[] { goesOnFrom, New });
            Assert.Contains(Game.LastTimeActive - 1000, new long[] { timeGoesOnFrom, New });
            if (found != Found.DamagedRecord)
                Assert.Equal(Game.CurrentLevel, Game.LastTimeActive - 1000);
            Forgive("Could not save", "Exception while parsing json to save data");
            if (!disk.HasFailed)
                break;
        }
    }

    private static void Reach(int level)
    {
        Game.CurrentLevel = level;
        CurrencySystem.SetCoins(100 * level);
        Game.SetLastTimeActive(1000 + level);
    }

    /// <summary>The save, its backup, their drafts and the copies of what was damaged in them.</summary>
    private static bool IsSaved(string name) =>
        name.StartsWith("preferences", StringComparison.Ordinal) || name.StartsWith("Game", StringComparison.Ordinal);

    /// <summary>Leaves a save of the main level beside a backup of the one before, and does the damage to the save.</summary>
    private void Lay(Found found)
    {
        Quit();
        Files.List().ToList().ForEach(Files.Delete);
        foreach (int level in new[] { Backup, Main })
        {
            Preferences.SetString(Game.GAME_DATA, GameRun.SaveAt(level, coins: 100 * level).ToString());
            Preferences.SetString(Game.GAME_TIME_DATA, new GameSaveTimeData { LastActiveTime = 1000 + level }.ToString());
            Preferences.Flush();
        }

        string file = Encoding.UTF8.GetString(Files.Read(Preferences.FileName));
        switch (found)
        {
            case Found.DamagedRecord:
                Files.Write(Preferences.FileName, Encoding.UTF8.GetBytes(file.Replace("true", "Xrue")));
                break;
            case Found.DamagedFile:
                Files.Write(Preferences.FileName, Encoding.UTF8.GetBytes(file[..(file.Length / 2)]));
                break;
            case Found.MissingFile:
                Files.Delete(Preferences.FileName);
                break;
        }

        Quit();
    }

    private void Forgive(params string[] errors)
    {
        foreach (string error in errors.Where(error => Logged.Errors.Any(line => line.Contains(error))))
            Logged.TakeError(error);
    }
}
