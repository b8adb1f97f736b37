/*
 * Feeds the shared card bar with the numbers of one pet or trinket: ownership and collected cards
 * from the saved record, the rest from the loadout manager by the record's id.
 */
using System.Diagnostics.CodeAnalysis;

namespace LunchPunch.Menus;

/// <summary>The pet or trinket panel's bar of collected cards.</summary>
public sealed class LoadoutInfoProgressBar : CardProgressBar
{
    [SetsRequiredMembers]
    public LoadoutInfoProgressBar(BarParts parts)
        : base(parts)
    {
    }

    /// <summary>
    /// A blank record stands here until the first Refresh, so the field is never null at the start.
    /// </summary>
    public EquipableData Equipable { get; set; } = new();

    private static LoadoutManager Manager => LoadoutManager.Inst!;

    protected override bool IsUnlocked => Equipable.IsUnlocked;

    protected override bool IsMaxLevel => Manager.IsMaxLevel(Equipable.Id);

    protected override int CollectedCards => Equipable.CollectedCards;

    protected override int RequiredCards => Manager.RequiredCardsToUpgrade(Equipable.Id);

    protected override Rarity Rarity => Manager.GetConfigById(Equipable.Id)!.Rarity;

    public void Refresh(EquipableData equipable)
    {
        // Set before the two updates, because the properties above read from it.
        Equipable = equipable;
        UpdateVisuals();
        UpdateSlider();
    }
}
