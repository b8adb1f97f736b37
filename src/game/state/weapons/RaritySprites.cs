/*
 * Holds the pictures for one rarity, fixed once the object is built; each may be null, and
 * WeaponSlot passes CardInsideEquipped on to its background without checking for that.
 */
namespace LunchPunch.State;

/// <summary>What cards, slots and panels are dressed in for one rarity.</summary>
public sealed class RaritySprites
{
    public Sprite? CardFrame { get; init; }
    public Sprite? CardInside { get; init; }
    public Sprite? CardInsideEquipped { get; init; }
    public Sprite? FullTextSprite { get; init; }
    public Sprite? ProgressBarBckg { get; init; }
    public Sprite? ProgressBarFill { get; init; }
    public Sprite? WeaponBuySprite { get; init; }
    public Sprite? PreviewTable { get; init; }
    public Sprite? BuffsHolder { get; init; }
    public Sprite? UpgradeProgressBar { get; init; }
    public Sprite? ExitButton { get; init; }
}
