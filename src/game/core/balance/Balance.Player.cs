/*
 * Computes the player's strength, hourly coins and upgrade costs, and looks up gem prices.
 * Strength and income go through Grown. Health and damage upgrades follow the power curve in
 * UpgradeCost, while a generator upgrade is priced from its income, so tuning that income moves
 * its price as well. Only GetAllUpgradesCost reads the player's levels from Game; the rest work
 * from their arguments and Config.
 */
namespace LunchPunch.Core;

public static partial class Balance
{
    /// <summary>
    /// At level 2 an upgrade costs 2^1.9, about 3.73 times its base: 56 coins for damage at the
    /// default base of 15.
    /// </summary>
    private const float UpgradeCostExponent = 1.9f;

    // A level of the coin generator costs what the generator earns in this time.
    private const int GeneratorCostHours = 8;

    /// <summary>
    /// The step is fixed at 1, so level 4 gives 10 + 1 + 2 + 3 = 16 by default.
    /// </summary>
    public static int PlayerDamagePower(int damageLevel) => Grown(Config.BasePlayerDamage, 1, damageLevel);

    public static int PlayerHealth(int healthLevel) =>
        Grown(Config.BasePlayerHealth, Config.PlayerHealthMultiplier, healthLevel);

    public static int IdleCoinsPerHour(int coinGeneratorLevel) =>
        Grown(Config.BaseCoinGeneratorValue, Config.CoinGeneratorMultiplier, coinGeneratorLevel);

    /// <summary>The arguments are the two upgrade levels.</summary>
    public static int CalculateCombatPower(int damage, int health) =>
        PlayerHealth(health) * Config.CPHealthMultiplier + PlayerDamagePower(damage) * Config.CPDamageMultiplier;

    public static int NextPlayerHealthUpgradeCost(int healthLevel) =>
        UpgradeCost(healthLevel, Config.BasePlayerHealthCost);

    public static int NextPlayerDamageUpgradeCost(int damageLevel) =>
        UpgradeCost(damageLevel, Config.BasePlayerDamageCost);

    /// <summary>
    /// At level 3 the defaults earn 25 + 15 = 40 an hour, so the upgrade costs 320.
    /// </summary>
    public static int NextPlayerCoinUpgradeCost(int coinGeneratorLevel) =>
        IdleCoinsPerHour(coinGeneratorLevel) * GeneratorCostHours;

    /// <summary>
    /// The price of one further level of each upgrade together. Game.LevelCritical supplies the
    /// generator's level.
    /// </summary>
    public static int GetAllUpgradesCost() =>
        NextPlayerHealthUpgradeCost(Game.LevelHealth)
        + NextPlayerDamageUpgradeCost(Game.LevelDamage)
        + NextPlayerCoinUpgradeCost(Game.LevelCritical);

    /// <summary>In gems; 0 when the remote configuration sets no price.</summary>
    public static int GetGemPriceOutfit(int fighterId, int outfitId) =>
        GemPriceOf(entry => entry.FighterId == fighterId && entry.OutfitId == outfitId);

    /// <inheritdoc cref="GetGemPriceOutfit"/>
    public static int GetGemPriceWeapon(int weaponId) => GemPriceOf(entry => entry.WeaponId == weaponId);

    /// <inheritdoc cref="GetGemPriceOutfit"/>
    public static int GetGemPriceLoadout(int equipableId) => GemPriceOf(entry => entry.LoadoutId == equipableId);

    /// <summary>Coins for the next level of a weapon, pet or trinket. An odd price is made to end in 50.</summary>
    public static int GetUpgradePrice(int weaponLevel, Rarity weaponRarity)
    {
        int baseCost = Config.WeaponUpgradeBaseCost;
        int price = Round(UpgradeMultiplier(weaponRarity) * baseCost * weaponLevel + baseCost);
        // By default, common at level 1 gives 1.25 x 1500 + 1500 = 3375, which becomes 3300 + 50 =
        // 3350. A multiple of 10, such as 8250 for rare, stays as it is.
        return price % 10 == 0 ? price : price / 100 * 100 + 50;
    }

    private static int UpgradeCost(int level, int baseCost) =>
        Round(MathF.Pow(AtLeastOne(level), UpgradeCostExponent) * baseCost);

    /// <summary>
    /// The first match wins when entries overlap. No match gives 0, on which FighterSkin falls back
    /// to its own price.
    /// </summary>
    private static int GemPriceOf(Predicate<GemPrice> matches) => Array.Find(Config.GemPrices, matches)?.Price ?? 0;

    /// <summary>
    /// A rarity not named here takes the legendary multiplier.
    /// </summary>
    private static float UpgradeMultiplier(Rarity rarity) => rarity switch
    {
        Rarity.Common => Config.WeaponUpgradeCommonMultiplier,
        Rarity.Uncommon => Config.WeaponUpgradeUnCommonMultiplier,
        Rarity.Rare => Config.WeaponUpgradeRareMultiplier,
        Rarity.Epic => Config.WeaponUpgradeEpicMultiplier,
        _ => Config.WeaponUpgradeLegendaryMultiplier,
    };
}
