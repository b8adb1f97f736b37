using static LunchPunch.State.MissionTriggers;

namespace LunchPunch.Content;

/// <summary>
/// The missions. Their places matter: 0, 1 and 2 are a new player's first set and 4, 6 and 7 the second; 0 and 7
/// lead to the vault and give way to one of 1 to 5 once it has no fighter left.
/// </summary>
public static class MissionList
{
    // The first set is about done when the missions open after three levels. A full one takes some six levels.
    public static Mission[] Missions() =>
    [
        Make("open_chests", VaultChestOpened, low: 2, full: 6, easy: 4),
        Make("defeat_enemies", EnemyDefeated, low: 10, full: 20, easy: 15),
        Make("collect_food", ItemMatched, low: 120, full: 300, easy: 200),
        Make("land_hits", EnemyHit, low: 100, full: 250, easy: 160),
        Make("win_levels", LevelComplete, low: 3, full: 6, easy: 4),
        Make("use_finishers", FinisherUsed, low: 5, full: 12, easy: 8),
        Make("overkill", OverkillDone, low: 8, full: 20, easy: 12),
        Make("collect_keys", CollectedVaultKey, low: 3, full: 6, easy: 4),
        Make("break_crates", BlockBroken, low: 6, full: 15, easy: 10, fromLevel: 15),
        Make("weapon_hits", WeaponUsed, low: 15, full: 30, easy: 20, fromLevel: 12),
        Make("defeat_bosses", BossDefeated, low: 2, full: 2, easy: 2, fromLevel: 9),
        Make("brawl", EnemyDefeated, low: 20, full: 35, easy: 25, fromLevel: 25),
    ];

    private static Mission Make(string name, string trigger, int low, int full, int easy, int fromLevel = 0) => new()
    {
        Name = $"mission_{name}",
        TriggerString = trigger,
        LowRequirement = low,
        MediumRequirement = full,
        MatchThreeRequirement = easy,
        LevelRequirement = fromLevel,
    };
}
