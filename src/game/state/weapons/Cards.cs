namespace LunchPunch.State;

/// <summary>The card prices that weapons, pets and trinkets share.</summary>
public static class Cards
{
    /// <summary>More than anyone collects: such an item is bought for gems or given as a gift.</summary>
    public const int NotForCards = 999999;

    /// <summary>The cards that take an item one level further. Level 0 is locked.</summary>
    public static int RequiredAt(int level, Rarity rarity) => (level, rarity) switch
    {
        (0, Rarity.Common) => 10,
        (0, Rarity.Uncommon) => 15,
        (0, Rarity.Rare) => 25,
        (0, Rarity.Epic or Rarity.Legendary) => NotForCards,
        _ => level * 5 + 10,
    };
}
