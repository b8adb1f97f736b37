/*
 * Ties the upgrade card to the health stat, and also brings the fighter's health up to date after
 * a purchase.
 */
namespace LunchPunch.Menus;

public sealed class WidgetUpgradeHealth(UpgradeCardView view) : WidgetUpgrade(view)
{
    protected override string AnalyticsTag => "health";

    protected override int GetLevel() => Game.LevelHealth;

    public override string GetDescription() => Balance.PlayerHealth(GetLevel()).ToDesignatedString();

    public override int CalculatePrice() => Balance.NextPlayerHealthUpgradeCost(GetLevel());

    protected override void StoreLevel(int level) => Game.SetLevelHealth(level);

    protected override void Apply(Player player)
    {
        // SetLevel stores the level before calling Apply, so this reads the new capacity, which
        // the heal then uses as its amount.
        player.HealthCapacity = Balance.PlayerHealth(GetLevel());
        player.Heal(player.HealthCapacity);
        player.Character?.CharacterAnimations.UpgradeHealthAnimation();
    }
}
