namespace LunchPunch.State;

// Questions about the fight in progress.
public static partial class Game
{
    /// <summary>Swap mode. False until the main scene has chosen the mode.</summary>
    public static bool IsMatchThree =>
        MainManager.Inst.IsAlive() && MainManager.Inst.GameModeManager is { IsDestroyed: false, MatchThree: true };

    /// <summary>The weapon in the player's hand, 0 or less for none; null outside the main scene.</summary>
    internal static int? ActiveWeaponId =>
        MainManager.Inst.IsAlive() ? MainManager.Inst.PlayerHuman.ActiveWeaponID : null;

    public static EnemyStats CurrentEnemyStats() =>
        GameDatabase.Global.GetLevel(CurrentLevel, TutorialPassed).Enemies[CurrentEnemy];

    public static int CurrentEnemyLevel() => Balance.EnemyLevel(CurrentLevel, CurrentEnemy);

    /// <summary>The tier of power-up, 1 to 3, that the chain being collected would leave behind; 0 for none.</summary>
    public static int CurrentChainFinisherPower() =>
        FinisherPowerOf(MainManager.Inst.IsAlive() ? MainManager.Inst.Field.CurrentCollectionSize : 0);

    public static int FinisherPowerOf(int chainLength) =>
        chainLength >= Balance.Config.HighFinisherChainCount ? 3
        : chainLength >= Balance.Config.MedFinisherChainCount ? 2
        : chainLength >= Balance.Config.LowFinisherChainCount ? 1
        : 0;

    /// <summary>The fight's state for analytics; with <paramref name="excessiveData"/>, its outcome too.</summary>
    public static Dictionary<string, object> CollectBattleInfo(bool excessiveData)
    {
        var (field, human, enemy) = (MainManager.Inst.Field, MainManager.Inst.PlayerHuman, MainManager.Inst.PlayerAI);
        Dictionary<string, object> info = new()
        {
            ["cells"] = field.CollectLiveCells(cell => !cell.Blocking).Count,
            ["blocks"] = field.CollectCells(cell => cell.Blocking && cell.Health > 0).Count,
            ["enemy"] = enemy.Name,
            ["enemy_lvl"] = enemy.Level,
            ["enemy_hp"] = enemy.HealthCapacity,
            ["type"] = MainManager.Inst.CurrentEnemyStats.EnemyType,
            ["has_key"] = enemy.Character is { HoldsVaultKey: true } ? 1 : 0,
            ["start_hp_diff"] = human.Health - enemy.HealthCapacity,
        };
        if (!excessiveData)
            return info;

        info["end_hp_diff"] = human.Health > 0 ? human.Health : -enemy.Health;
        info["extra_dmg"] = enemy.OverKillAmount;
        info["revives"] = RetriesPerLevelLeft != GameDatabase.Global.RetriesPerLevel ? 1 : 0;
        info["blocks_removed"] = field.DestroyedBlocksAmount;
        info["weapon_used"] =
            WeaponSystem.WeaponsUsedInBattle.ConvertAll(weapon => $"{weapon.DatabaseWeapon().Name}_{weapon.Level}");
        return info;
    }
}
