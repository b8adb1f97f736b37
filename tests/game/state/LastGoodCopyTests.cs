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

    /// <summary>Leaves a player in both files, and answers the backup.</summary>
    private byte[] StoreTwice()
    {
        BootToHome(SaveAt(Level, Coins));
        Game.SaveDataImmediate(saveTime: true);
        Quit();
        return Files.Read(Preferences.BackupName);
    }
}
