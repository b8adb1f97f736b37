namespace LunchPunch.Core;

/// <summary>One line of a level's goal: so many gems of one kind.</summary>
public sealed record ComboItems(ComboItems.CellItems Item, int Count)
{
    /// <summary>The gem kinds; each value is the gem's id on the board.</summary>
    public enum CellItems
    {
        Pizza,
        Chips,
        Donut,
        HotDog,
        Energy,
    }
}
