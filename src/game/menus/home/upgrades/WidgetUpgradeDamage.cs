/*
 * Ties the upgrade card to the damage stat: level, price and text come from Game and Balance,
 * while WidgetUpgrade runs the purchase.
 */
namespace LunchPunch.Menus;

public sealed class WidgetUpgradeDamage(UpgradeCardView view) : WidgetUpgrade(view)
{
    protected override string AnalyticsTag => "damage";

    protected override int GetLevel() => Game.LevelDamage;

    public override string GetDescription() => Balance.PlayerDamagePower(GetLevel()).ToDesignatedString();

    public override int CalculatePrice() => Balance.NextPlayerDamageUpgradeCost(GetLevel());

    protected override void StoreLevel(int level) => Game.SetLevelDamage(level);

    /// <summary>
    /// Without a character on the player there is no animation to play.
    /// </summary>
    protected override void Apply(Player player) => player.Character?.CharacterAnimations.UpgradeDamageAnimation();
}
