/*
 * Answers the InfoButtons base's questions about one weapon and carries out its presses.
 * SetupButton chooses the weapon, and the properties look it up by WeaponId at each call, so no
 * state of the weapon is cached here. Presses go to WeaponSystem.
 */
namespace LunchPunch.Menus;

/// <summary>The weapon panel's action, by the weapon system's rules.</summary>
public sealed class WeaponInfoButtons : InfoButtons
{
    public int WeaponId { get; set; }

    public WeaponCategory WeaponCategory => MainReferencer.Dialogs.WeaponCategory;

    private SavedWeapon Saved => WeaponSystem.Weapons[WeaponId];

    private Weapon Weapon => GameDatabase.Global.Weapons[WeaponId];

    protected override bool IsUnlocked => Saved.IsUnlocked;

    protected override bool IsMaxLevel => WeaponSystem.IsMaxLevel(WeaponId);

    protected override Rarity Rarity => Weapon.Rarity;

    protected override bool NextLevelReady => Saved.NextLevelReady();

    protected override int UpgradePrice => WeaponSystem.GetUpgradePrice(WeaponId);

    protected override bool CanAffordUpgrade => WeaponSystem.CanAffordWeaponUpgrade(WeaponId);

    protected override string GemPriceText => Plain(Weapon.Price);

    private static WidgetWeaponInfo Panel => MainReferencer.Widgets.WeaponInfoWidget;

    public void SetupButton(int weaponId)
    {
        // Must be set before the button type is worked out, because the overridden properties find
        // their weapon by it.
        WeaponId = weaponId;
        AssignButton(GetButtonType());
    }

    protected override void Upgrade()
    {
        // A refused upgrade ends here, with neither the cards nor the panel redrawn.
        if (!WeaponSystem.TryUpgradeWeapon(WeaponId))
            return;

        WeaponCategory.RefreshPageVisuals();
        Panel.UpdateUI();
        Panel.Upgrade();
    }

    /// <summary>
    /// The outcome arrives through the callback, and the press is raised only for a completed
    /// purchase.
    /// </summary>
    protected override void Purchase() => WeaponSystem.TryToPurchaseWeapon(WeaponId, bought =>
    {
        if (bought)
            RaiseButtonPressed();
    });

    protected override void UnlockWithCards()
    {
        WeaponSystem.UnlockWeapon(WeaponId, SourceType.Free, "weapon_dialog", showDialog: true, debug: false);
        RaiseButtonPressed();
    }

    protected override void PressedAtMaxLevel()
    {
        if (WeaponSystem.TryUpgradeWeapon(WeaponId))
            WeaponCategory.RefreshPageVisuals();
        // Runs whether or not the upgrade went through, unlike in Upgrade.
        Panel.UpdateUI();
    }
}
