namespace LunchPunch.State;

/// <summary>Of weapons, pets and trinkets. It indexes the database's card art and colours.</summary>
public enum Rarity
{
    Common,
    Uncommon,
    Rare,
    Epic,
    Legendary,
}
