namespace LunchPunch.State;

/// <summary>The player's overall progress, and the small rules that the board, the fight and the menus share.</summary>
public static partial class Game
{
    /// <summary>The level being played or next to play, counted from 0.</summary>
    public static int CurrentLevel { get; set; }

    /// <summary>The level as the player counts, and as the configuration's unlock levels do.</summary>
    public static int CurrentLevelDisplayed => CurrentLevel + 1;

    public static int CurrentEnemy { get; set; }

    public static int LevelHealth { get; private set; } = 1;

    public static int LevelDamage { get; private set; } = 1;

    /// <summary>Despite its name, the level of the offline coin generator.</summary>
    public static int LevelCritical { get; private set; } = 1;

    public static int CurrentEnvironmentId { get; private set; }

    public static int RetriesPerLevelLeft { get; set; }

    /// <summary>Rises with lost fights and falls with won levels; the higher it is, the kinder the fight.</summary>
    public static int AdaptiveFailureCount { get; set; }

    /// <summary>A free upgrade for a rewarded ad may be offered.</summary>
    public static bool AdUpgradeReady { get; set; } = true;

    public static bool UpgradeAffordable { get; set; }

    public static bool TutorialPassed { get; private set; }

    /// <summary>The rate-us prompt has been shown.</summary>
    public static bool RateUsClicked { get; set; }

    public static bool ShownMissionsFirstTime { get; set; }

    /// <summary>Unix seconds.</summary>
    public static long LastTimeActive { get; private set; }

    public static string LastGameVersion { get; set; } = "";

    /// <summary>A developer's switch: without it, interstitials are skipped.</summary>
    public static bool ShowAds { get; set; } = true;

    /// <summary>A developer's switch: rewarded ads end at once.</summary>
    public static bool SkipRewardsAds { get; set; }

    /// <summary>The main scene starts with a new one, so that no listener of an earlier scene stays on it.</summary>
    public static LootController LootController { get; set; } = new();

    /// <summary>Each load makes a new one from the saved game.</summary>
    public static DailyLoginManager DailyLogin { get; set; } = new(new DailyRewardData());

    public static void SetLevelHealth(int value) => LevelHealth = AtLeastOne(value, nameof(LevelHealth));

    public static void SetLevelDamage(int value) => LevelDamage = AtLeastOne(value, nameof(LevelDamage));

    public static void SetLevelCritical(int value) => LevelCritical = AtLeastOne(value, nameof(LevelCritical));

    public static void SetCurrentEnvironmentId(int id) => CurrentEnvironmentId = id;

    public static void SetTutorialPassed(bool passed) => TutorialPassed = passed;

    public static void SetRateUsClicked(bool clicked) => RateUsClicked = clicked;

    public static void SetLastTimeActive(long seconds) => LastTimeActive = seconds;

    public static void UpdateLastActiveTime() => LastTimeActive = Connection.GetCurrentTime();

    /// <summary>A roll in percent. It draws from 0 to 98, so 99 already always succeeds.</summary>
    public static bool RollChance(int chance) => Rng.Range(0, 99) < chance;

    /// <summary>Three times the dearest of the next upgrades.</summary>
    public static int GetDefaultCoinReward()
    {
        int dearest = Math.Max(0, Balance.NextPlayerCoinUpgradeCost(LevelCritical));
        dearest = Math.Max(dearest, Balance.NextPlayerDamageUpgradeCost(LevelDamage));
        dearest = Math.Max(dearest, Balance.NextPlayerHealthUpgradeCost(LevelHealth));
        return Maths.RoundToInt(3f * dearest);
    }

    /// <summary>The upgrade levels, for analytics.</summary>
    public static Dictionary<string, object> CollectPlayerStats() =>
        new() { ["h"] = LevelHealth, ["d"] = LevelDamage, ["c"] = LevelCritical };

    private static int AtLeastOne(int level, string name)
    {
        if (level < 1)
            EngineLog.Warning($"Resulting `{name}` was less than 1. Reverting to default value");
        return Math.Max(1, level);
    }
}
