namespace LunchPunch.Playtest;

/// <summary>A player far ahead of every level: past the tutorial, with the upgrades of one who has played for weeks.</summary>
internal static class StrongSave
{
    private const int UpgradeLevel = 120;

    public static GameSaveData Create()
    {
        var save = GameRun.SaveAt(0, coins: 1_000_000, gems: 10_000);
        (save.LevelDamage, save.LevelHealth, save.LevelCritical) = (UpgradeLevel, UpgradeLevel, UpgradeLevel);
        return save;
    }
}
