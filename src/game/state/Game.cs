namespace LunchPunch.State;

// PENDING(state): only what the balance formulas, the ads and the time source read.
public static class Game
{
    public static int CurrentLevel { get; set; }
    public static int LevelHealth { get; set; } = 1;
    public static int LevelDamage { get; set; } = 1;
    public static int LevelCritical { get; set; } = 1;
    public static int AdaptiveFailureCount { get; set; }
    public static long LastTimeActive { get; set; }
    public static bool RateUsClicked { get; set; }
    public static bool ShowAds { get; set; } = true;
    public static bool SkipRewardsAds { get; set; }

    public static int GetPlayerBuffLevel(BuffType type) => 0;
}
