namespace LunchPunch.Playtest;

/// <summary>What a player would miss if it went: the balance, the level reached and the upgrades bought.</summary>
internal readonly record struct Progress(int Coins, int Gems, int Level, int Health, int Damage, int Generator)
{
    public static Progress Live => new(
        CurrencySystem.Coins, CurrencySystem.Gems, Game.CurrentLevel, Game.LevelHealth, Game.LevelDamage, Game.LevelCritical);

    public static Progress Of(GameSaveData save) =>
        new(save.Coins, save.Gems, save.CurrentLevel, save.LevelHealth, save.LevelDamage, save.LevelCritical);

    public bool FallsShortOf(Progress kept) =>
        Coins < kept.Coins || Gems < kept.Gems || Level < kept.Level
        || Health < kept.Health || Damage < kept.Damage || Generator < kept.Generator;
}
