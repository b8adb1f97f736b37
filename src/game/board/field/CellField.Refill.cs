namespace LunchPunch.Board;

public sealed partial class CellField
{
    private const int DefaultLimit = 10;
    private const int LimitAboveGoal = 4;

    private List<ECell> FillPattern { get; set; } = [];
    private int FillPatternRowIndex { get; set; }
    private ItemTemplate<CellItem>[] FillPatternItemPrefabs { get; set; } = [];
    private Food[] ItemsAmountLimits { get; set; } = [];

    /// <summary>Gives each vacant cell of the hidden row a new item.</summary>
    public void FillTopRow()
    {
        for (int x = 0; x < Width; x++)
        {
            if (GetCell(x, Height - 1) is { Vacant: true } cell && NextItemFor(x) is { } prefab)
                CreateItem(prefab, cell);
        }

        if (FillPattern.Count > 0)
            FillPatternRowIndex = (FillPatternRowIndex + 1) % (FillPattern.Count / Width);
    }

    /// <summary>Refills from the rows of a layout in turn, in place of chance. Null goes back to chance.</summary>
    public void SetFillPattern(ScriptableTiles? levelData, ItemTemplate<CellItem>[]? itemPrefabs = null)
    {
        FillPatternRowIndex = 0;
        FillPatternItemPrefabs = itemPrefabs ?? [];
        FillPattern = levelData?.Cells ?? [];
    }

    /// <summary>Caps each kind, a little above the level's goal for it where there is one.</summary>
    public void SetItemLimits() =>
        ItemsAmountLimits = Array.ConvertAll(GameDatabase.Global.CellItems, prefab =>
        {
            var kind = (ComboItems.CellItems)prefab.Id;
            var goal = Fight.CurrentLevelData.ComboItems.LastOrDefault(goal => goal.Item == kind);
            return new Food(prefab.Id, kind, goal?.Count + LimitAboveGoal ?? DefaultLimit);
        });

    /// <summary>Any kind that is below its cap, or any kind at all when none is.</summary>
    public ItemTemplate<CellItem> GetRandomItemPrefab()
    {
        var kinds = GameDatabase.Global.CellItems;
        var allowed = Array.FindAll(kinds, kind => !HasReachedLimit(kind.Id));
        return (allowed.Length > 0 ? allowed : kinds).RandomResult();
    }

    private bool HasReachedLimit(int id) =>
        ItemsAmountLimits.Any(limit => limit.ID == id && _cells.Count(cell => cell.Item?.Id == id) >= limit.MAXAmount);

    private ItemTemplate<CellItem>? NextItemFor(int column)
    {
        if (FillPattern.Count == 0)
            return GetRandomItemPrefab();

        var entry = FillPattern[column + Width * FillPatternRowIndex];
        return entry.type == ECell.PlainType ? null : FillPatternItemPrefabs[entry.variation];
    }

    /// <summary>How many items of a kind may lie on the board before refills stop choosing it.</summary>
    public sealed record Food(int ID, ComboItems.CellItems CellItem, int MAXAmount);
}
