namespace LunchPunch.Core;

public static partial class Extensions
{
    /// <summary>Marks the finishers in the cells, until it meets one that is marked already: then it is true.</summary>
    public static bool HasFinisher(this IEnumerable<Cell> cells)
    {
        foreach (var cell in cells)
        {
            if (cell.Item is not CellPowerupFinisher { IsDestroyed: false } finisher)
                continue;
            if (finisher.Marked)
                return true;

            finisher.Marked = true;
        }

        return false;
    }
}
