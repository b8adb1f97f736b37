namespace LunchPunch.State;

// Questions about the fight in progress.
public static partial class Game
{
    /// <summary>Swap mode. False until the main scene has chosen the mode.</summary>
    public static bool IsMatchThree =>
        MainManager.Inst.IsAlive() && MainManager.Inst.GameModeManager is { IsDestroyed: false, MatchThree: true };

    /// <summary>The weapon in the player's hand, 0 or less for none; null outside the main scene.</summary>
    internal static int? ActiveWeaponId => MainManager.Inst.IsAlive() ? MainManager.Inst.PlayerHuman.ActiveWeaponID : null;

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
    // PENDING(MainManager): state writes this as soon as the sides and the board have landed.
    public static Dictionary<string, object> CollectBattleInfo(bool excessiveData) => [];
}
