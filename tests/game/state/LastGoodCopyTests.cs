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

        Assert.Equal(backup, Files.Read(Preferences.BackupName));
        Assert.Equal((Level, Coins), (Game.CurrentLevel, CurrencySystem.Coins));
        Assert.Single(Logged.Warnings, warning => warning.Contains("Going on from the last good copy"));
    }

    [Theory]
    [InlineData(Game.GAME_DATA, "true", "Xrue")]
    [InlineData(Game.GAME_TIME_DATA, "LastActiveTime\\\":", "LastActiveTime\\\":X")]
    public void ADamagedRecordIsReadFromTheBackupWhichStays(string key, string sound, string damaged)
    {
        byte[] backup = StoreTwice();
        long lastActive = RecordJson.Read<GameSaveTimeData>(Record(backup, Game.GAME_TIME_DATA))!.LastActiveTime;
        string file = Encoding.UTF8.GetString(Files.Read(Preferences.FileName));
        int place = file.IndexOf(sound, file.IndexOf($"\"{key}\":", StringComparison.Ordinal), StringComparison.Ordinal);
        Files.Write(Preferences.FileName, Encoding.UTF8.GetBytes(file[..place] + damaged + file[(place + sound.Length)..]));

        BootToHome();

        Logged.TakeError("Exception while parsing json to save data: ");
        Assert.Equal(backup, Files.Read(Preferences.BackupName));
        Assert.Equal((Level, Coins), (Game.CurrentLevel, CurrencySystem.Coins));
        if (key == Game.GAME_TIME_DATA)
            Assert.Equal(lastActive, Game.LastTimeActive);
    }

    private static string Record(byte[] file, string key) =>
        RecordJson.Read<Dictionary<string, string>>(Encoding.UTF8.GetString(file))![key];

    /// <summary>Leaves a player in both files, and answers the backup.</summary>
    private byte[] StoreTwice()
    {
        BootToHome(SaveAt(Level, Coins));
        Game.SaveDataImmediate(saveTime: true);
        Quit();
        return Files.Read(Preferences.BackupName);
    }
}
