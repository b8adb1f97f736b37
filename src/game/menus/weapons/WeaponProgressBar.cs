/*
 * Supplies CardProgressBar with the figures of one saved weapon, which Refresh swaps.
 */
using System.Diagnostics.CodeAnalysis;

namespace LunchPunch.Menus;

/// <summary>The weapon panel's bar of collected cards.</summary>
public sealed class WeaponProgressBar : CardProgressBar
{
    /// <summary>
    /// Lets callers construct the bar from its parts alone, without an initializer for required
    /// members.
    /// </summary>
    [SetsRequiredMembers]
    public WeaponProgressBar(BarParts parts)
        : base(parts)
    {
    }

    /// <summary>
    /// Starts as a blank weapon, so the properties below have an object to read before the first
    /// Refresh.
    /// </summary>
    public SavedWeapon Weapon { get; set; } = new();

    protected override bool IsUnlocked => Weapon.IsUnlocked;

    protected override bool IsMaxLevel => WeaponSystem.IsMaxLevel(Weapon.WeaponID);

    protected override int CollectedCards => Weapon.CollectedCards;

    protected override int RequiredCards => Weapon.RequiredCardsToUpgrade();

    protected override Rarity Rarity => GameDatabase.Global.Weapons[Weapon.WeaponID].Rarity;

    public void Refresh(SavedWeapon weapon)
    {
        // Assigned first, because both updates draw from properties that read it.
        Weapon = weapon;
        UpdateVisuals();
        UpdateSlider();
    }
}
