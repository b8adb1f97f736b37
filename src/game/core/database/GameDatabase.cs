namespace LunchPunch.Core;

/// <summary>
/// Everything that the game is made of. An id is a place in one of these lists and is kept in saved games, so the
/// lists only ever grow at the end.
/// </summary>
public sealed partial class GameDatabase
{
    public const string ResourceName = "GameDatabase";

    public static GameDatabase? Inst { get; private set; }

    public static GameDatabase Global => Inst ??= Resources.Load<GameDatabase>(ResourceName)
        ?? throw new InvalidOperationException($"The resource \"{ResourceName}\" is not registered.");

    /// <summary>Shorter chains vibrate softly, others hard.</summary>
    public int SoftHapticsChainLength { get; init; } = 5;

    /// <summary>How often a board without a move is shuffled in one turn before the level is lost.</summary>
    public int MaxPlayerShuffleMoves { get; init; } = 10;

    public int RetriesPerLevel { get; init; } = 1;

    /// <summary>Seconds before a reward dialog's way of declining fades in.</summary>
    public float NoThanksDelay { get; init; } = 1.5f;

    public Fighter[] Fighters { get; init; } = [];

    /// <summary>The unarmed attacks, by animation id.</summary>
    public AnimationStep[] CharacterAnimations { get; init; } = [];

    public Mission[] Missions { get; init; } = [];

    /// <summary>Weapon 0 stands for bare fists.</summary>
    public Weapon[] Weapons { get; init; } = [];

    /// <summary>Pets and trinkets.</summary>
    public List<EquipableConfig> Equipables { get; init; } = [];

    public Reward[] DailyGiftRewards { get; init; } = [];

    public UpgradeWrapper[] WeaponUpgradeWrapper { get; init; } = [];

    public UpgradeWrapper[] TrinketsUpgradeWrapper { get; init; } = [];

    public UpgradeWrapper[] PetsUpgradeWrapper { get; init; } = [];

    public UpgradeWrapper[]? GetUpgradeWrapper(EquipableConfig equipable) => equipable switch
    {
        TrinketConfig => TrinketsUpgradeWrapper,
        PetConfig => PetsUpgradeWrapper,
        _ => null,
    };
}
